using Backlot.Engine.Input;
using Backlot.Engine.Platform;
using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.Game.Tests.Playthrough;

namespace Backlot.Game.Tests.Guides;

/// <summary>A new player, reading only the holes and hands, is led through the first seven lessons and cannot be derailed.</summary>
public class FirstLessonsTests
{
    /// <summary>The first lessons by what marks each done: the follow-director lesson counts as done once entered.</summary>
    static readonly (string lesson, Func<GuideStateManager, bool> done)[] FirstLessons =
    [
        (nameof(UnlockPhotoStudioGuide), g => g.UnlockPhotoStudioGuideFinish.Value),
        (nameof(UpDirGuide), g => g.UpDirGuideFinish.Value),
        (nameof(Guide3), g => g.Guide3Finish.Value),
        (nameof(FollowDirectorRestGuide), g => g.guideFollowDirectorDialog2Click),
        (nameof(Guide5), g => g.Guide5.Value),
        (nameof(UpgradeRestRoomGuide), g => g.guideRestRoomFinish.Value),
        (nameof(Guide6), g => g.guide6Finish.Value),
    ];

    static void FinishFirstLessons(GuidedPlayer player)
    {
        foreach (var (lesson, done) in FirstLessons)
            player.Until(() => GuideStateManager.instance is { } g && done(g) && GuideManager.instance?.current == null, lesson, 600);
    }

    [Fact]
    public void A_new_player_following_the_holes_and_hands_finishes_the_first_lessons_and_a_restart_replays_none()
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        var player = new GuidedPlayer(game);
        FinishFirstLessons(player);
        var g = GuideStateManager.instance!;
        Assert.True(g.UpDirGuideFinish.Value && g.Guide3Finish.Value && g.guide6Finish.Value && g.guideRestRoomFinish.Value);
        Assert.Equal(5, ObservableProperty<double>.GetValue(GuideStateManager.Studio1Item1));
        Assert.True(ObservableProperty<double>.GetValue(UnlockPhotoStudioGuide.Studio1Unlock) >= 1);
        double lounge = ObservableProperty<double>.GetValue(GuideStateManager.LoungeItem1);
        Assert.Equal(5, lounge);

        game.Kill().Restart().RunFor(5);
        Assert.Null(GuideManager.instance!.current);
        Assert.Equal(5, ObservableProperty<double>.GetValue(GuideStateManager.Studio1Item1));
        Assert.Equal(lounge, ObservableProperty<double>.GetValue(GuideStateManager.LoungeItem1));
        Assert.True(ObservableProperty<double>.GetValue(UnlockPhotoStudioGuide.Studio1Unlock) >= 1);
    }

    /// <summary>
    /// Killed once at every step of the first lessons (each restart starting the lesson again), with the wall clock
    /// two hours on at every start, the player still gets through; so too when every tap is a double tap among stray
    /// taps, Escapes and wheel turns.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killed_at_every_step_and_restarted_hours_later_the_player_still_finishes(bool unruly)
    {
        var now = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        using var game = Playthrough.Playthrough.On(new PlatformServices { utcNow = () => now }, Saves.Fresh);
        var player = new GuidedPlayer(game);
        if (unruly) Unruly(player);
        var killedAt = new HashSet<string>();
        player.onStep = step =>
        {
            if (!killedAt.Add(step)) return false;
            now = now.AddHours(2);
            game.Kill().Restart();
            return true;
        };
        FinishFirstLessons(player);
        Assert.True(killedAt.Count > 30, "only " + killedAt.Count + " steps were killed at");
        Assert.Equal(5, ObservableProperty<double>.GetValue(GuideStateManager.Studio1Item1));
    }

    /// <summary>Every tap a double tap, with a stray tap, an Escape and a wheel turn after each.</summary>
    static void Unruly(GuidedPlayer player)
    {
        var game = player.game;
        player.doubleTaps = true;
        int turn = 0;
        player.betweenTaps = () =>
        {
            var corner = new System.Numerics.Vector2(30 + turn++ % 3 * 200, 930);
            player.Tap(corner);
            game.host.Key(Key.Escape).Step(1);
            game.host.Wheel(turn % 2 == 0 ? 1 : -1).Step(1);
        };
    }

    /// <summary>Every tap a double tap, with a stray tap, an Escape and a wheel turn between taps: nothing derails the lessons.</summary>
    [Fact]
    public void Double_taps_stray_taps_escapes_and_wheel_turns_do_not_derail_the_lessons()
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        var player = new GuidedPlayer(game);
        Unruly(player);
        FinishFirstLessons(player);
        // Five taps on the hand buy five levels, not ten: the hand takes one tap of a double tap.
        Assert.Equal(5, ObservableProperty<double>.GetValue(GuideStateManager.LoungeItem1));
        Assert.Equal(5, ObservableProperty<double>.GetValue(GuideStateManager.Studio1Item1));
    }

    /// <summary>
    /// A player who reads every line slowly (half a minute on each) may find the director already resting when the
    /// camera is to follow him: the line that says "this is the lounge" still shows the lounge.
    /// </summary>
    [Fact]
    public void A_slow_reader_is_shown_the_lounge_when_told_of_it()
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        System.Numerics.Vector3? seen = null;
        var player = new GuidedPlayer(game)
        {
            onStep = step =>
            {
                if (step.Contains(nameof(FollowDirectorRestGuideStepDialog2))) seen = Backlot.Engine.Rendering.Camera.main!.transform.position;
                else game.host.RunFor(30);
                return true;
            },
        };
        player.Until(() => seen != null, "the line about the lounge", 900);
        var lounge = Content.Lot.LotCamera.PositionFor(GuideActs.Lounge!.position);
        Assert.True(MathF.Abs(seen!.Value.X - lounge.X) < 2 && MathF.Abs(seen.Value.Z - lounge.Z) < 2, $"the camera is at {seen}, the lounge seen from {lounge}");
        Assert.DoesNotContain(game.host.log.lines, l => l.level == Backlot.Engine.Diagnostics.LogLevel.Error);
    }
}

