/*
 * Plays the audition from its button on the lot to its end: sorting résumés, judging candidates on
 * stage, then winning, failing or leaving. Ready loads a save and makes the button available,
 * Start goes through the introduction to the Filter state, and Swipe gives a verdict. The tests
 * read the manager's state and correct answer between swipes but act mostly through the pointer.
 * Waits matter, because transitions and verdicts run on timers.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Audition;

/// <summary>Auditions played by pointer alone in the real Home scene, after the lessons.</summary>
public class AuditionPlayTests
{
    static readonly Vector2 Middle = new(270, 420);

    /// <summary>
    /// Switches the feature on and moves the timer past its cooldown, since the button is offered
    /// only then. The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playthrough.Playthrough Ready()
    {
        var game = Playthrough.Playthrough.From(Saves.AfterTutorials);
        var audition = AuditionGameManager.instance!;
        audition.AudiGameActive.Value = true;
        audition.mCDTimer = audition.mCDTime + 1;
        game.RunFor(1);
        Assert.True(game.Has("Audition"));
        return game;
    }

    /// <summary>A swipe to accept (right) or reject (left) that ends outside the window.</summary>
    static void Swipe(Playthrough.Playthrough game, bool accept)
    {
        var to = Middle + new Vector2(accept ? 900 : -900, 0);
        game.host.Press(Middle).Step(2);
        // The drag is spread over eight frames so that the game sees movement and not a jump. It
        // ends 900 units from the middle, at x = 1170 or x = -630.
        for (int i = 1; i <= 8; i++) game.host.Move(Vector2.Lerp(Middle, to, i / 8f)).Step();
        game.host.Release().Step(2);
    }

    static AuditionGameManager manager => AuditionGameManager.instance!;

    /// <summary>
    /// Reads the alpha inherited through the tree, so the strip counts as hidden when a parent is
    /// faded out.
    /// </summary>
    static float StripAlpha() => Engine.Ui.UiTree.InheritedAlpha(Game.Films.FilmDisplayPanel.instance!.owner.GetComponent<Engine.Ui.UiRect>());

    /// <summary>
    /// Expects a game from Ready with the button showing. The lot must stop taking clicks at once,
    /// while the 3.2 seconds cover the transition that puts up the task pop-up.
    /// </summary>
    static void Start(Playthrough.Playthrough game)
    {
        game.Click("Audition").RunFor(0.1);
        Assert.Equal(EAuditionGameState.Transition, manager.State);
        Assert.False(MainPanel.instance!.canvasGroup!.blocksRaycasts);
        game.RunFor(3.2);
        // The audition lesson finds the stage camera by this path.
        Assert.NotNull(game.runtime.FindObject("AuditionManager/AuditionScencePref/Main Camera"));
        game.Click("Let's go!").RunFor(0.5);
        Assert.Equal(EAuditionGameState.Filter, manager.State);
    }

    [Fact]
    public void The_resume_on_the_desk_never_shows_without_its_candidate_and_the_hand_brings_the_first_one_up()
    {
        using var game = Ready();
        var scene = manager.AuditionGameScene!;
        var paper = scene.ResumePaper!;
        game.Click("Audition");
        // Looks at each frame separately, because an empty résumé might show for a single frame
        // that a longer run would pass over. The 240 frame limit keeps a stuck transition from
        // looping for ever.
        for (int frame = 0; frame < 240 && manager.State != EAuditionGameState.Filter; frame++)
        {
            Assert.False(paper.activeInHierarchy && scene.AgeText!.text.Length == 0, $"an empty résumé showed at frame {frame}");
            game.host.Step();
        }
        Assert.Equal(EAuditionGameState.Filter, manager.State);
        Assert.True(paper.activeInHierarchy);
        Assert.NotEqual("", scene.AgeText!.text);
        // The height is taken on arrival in Filter and compared 0.6 seconds later: a paper that is
        // carried in must have risen, while one that simply appeared would already be in its final
        // place.
        float start = paper.transform.localPosition.Y;
        game.RunFor(0.6);
        Assert.True(paper.transform.localPosition.Y > start + 0.1f, "the first résumé popped up in place of being brought in");
    }

    [Fact]
    public void The_back_arrow_offers_to_leave_while_the_task_shows_and_staying_keeps_the_task()
    {
        using var game = Ready();
        // Stops while the task pop-up is still up, so the exit window opens over it and "Stay" has
        // something to return to.
        game.Click("Audition").RunFor(3.3);
        Assert.True(game.Has("Let's go!"));
        game.Click("AuditionManager/AuditionUI/UIAdapter/SafeArea/AuditionPanel(Copy)/BackBtn").RunFor(0.5);
        Assert.True(manager.mAuditionPanel!.IsExitWindow);
        Assert.True(game.Has("Leave the audition?"));
        game.Click("Stay").RunFor(0.5);
        Assert.False(manager.mAuditionPanel.IsExitWindow);
        // The pop-up's button must still work after the detour; mCheck turning true shows that the
        // click got through.
        game.Click("Let's go!").RunFor(0.5);
        Assert.True(manager.mAuditionPanel.mCheck);
    }

    [Fact]
    public void Half_a_swipe_shows_the_localised_verdict_on_the_paper_partly_faded()
    {
        using var game = Ready();
        Start(game);
        var scene = game.runtime.FindObjectOfType<AuditionGameScene>()!;
        game.host.Press(Middle).Step(2);
        // Four moves of 40 units stop 160 from the middle with the pointer still down, so the
        // verdict is only part formed and its label partly transparent.
        for (int i = 1; i <= 4; i++) game.host.Move(Middle + new Vector2(40 * i, 0)).Step();

        var label = scene.YesProgressText!;
        Assert.True(label.owner.activeInHierarchy);
        Assert.Equal(Localization.GetMultilineText("Audition_Yes"), label.textMesh!.text);
        Assert.InRange(label.textMesh.color.a, 0.01f, 0.99f);
        Assert.False(scene.NoProgressText!.owner.activeInHierarchy);
        game.host.Release().Step(2);
    }

    [Fact]
    public void A_won_audition_grants_the_target_gives_the_lot_back_and_the_button_returns_after_its_cooldown()
    {
        using var game = Ready();
        Start(game);
        // Nothing of the lot's screen is drawn over the audition: not the release strip, not the flying rewards.
        Assert.Equal(0, StripAlpha());
        Assert.Equal(0, Engine.Ui.UiTree.InheritedAlpha(Game.Progression.Rewards.RewardEffectSpawners.instance!.owner.GetComponent<Engine.Ui.UiRect>()));
        // One counter limits both loops: at most 20 swipes for the résumés, and whatever is left
        // up to 40 for the stage. A game that never advances then fails on an assertion and does
        // not hang.
        int guard = 0;
        while (manager.State == EAuditionGameState.Filter && guard++ < 20)
        {
            Swipe(game, manager.IsRightActor());
            game.RunFor(2.5);
        }
        Assert.Equal(EAuditionGameState.Check, manager.State);
        var target = manager.mCurModel!;
        // Read before the stage test, because the win raises this level by one.
        int level = target.level;
        game.RunFor(0.5);
        // ...and the stage test's pop-up by this one.
        Assert.NotNull(game.runtime.FindObject("AuditionManager/AuditionUI/UIAdapter/SafeArea/AuditionPanel(Copy)/TaskDetail2"));
        game.Click("Let's go!");
        while (manager.State == EAuditionGameState.Check && guard++ < 40)
        {
            game.RunUntil(() => manager.mCurActorState is EAuditionActorState.Arrive or EAuditionActorState.ShowComplete || manager.State != EAuditionGameState.Check, "a candidate on stage", 10);
            // The wait also ends when the audition does, and then there is no candidate left to
            // judge.
            if (manager.State != EAuditionGameState.Check) break;
            bool right = manager.IsRightActor();
            Swipe(game, right);
            // Accepting the target ends the audition, so a short wait is enough. A rejection needs
            // longer for the next candidate to come on.
            game.RunFor(right ? 0.5 : 2.5);
        }
        Assert.Equal(EAuditionGameState.Disable, manager.State);
        Assert.Equal(level + 1, target.level);
        Assert.True(Panel.IsOpened("CardAbilityPanel"));
        // The silent device records what it was asked to play. Correct verdicts alone were given,
        // so the wrong-verdict sound must be missing.
        var played = ((Engine.Audio.NullAudioDevice)Game.Toolkit.Audio.AudioPlayer.Device(game.runtime)).Plays.Select(p => p.clip.name).ToList();
        Assert.Contains("swipe", played);
        Assert.Contains("verdict_right", played);
        Assert.DoesNotContain("verdict_wrong", played);
        Assert.Equal(1, MissionManager.instance!.auditionGameTotalFinishCount.Value);
        Assert.False(game.Has("Audition"));
        game.Click("OK").RunFor(1);
        Assert.True(MainPanel.instance!.canvasGroup!.blocksRaycasts);
        Assert.Equal(1, StripAlpha());
        // Fails only if the current main camera is an active object called "Main Camera" whose
        // camera is switched off.
        Assert.True(Engine.Rendering.Camera.main!.owner.name != "Main Camera" || !Engine.Rendering.Camera.main.owner.activeInHierarchy || Engine.Rendering.Camera.main.enabled);
        // The button vanished because the cooldown started again; 305 seconds is enough for it to
        // run out.
        game.RunFor(305);
        Assert.True(game.Has("Audition"));
    }

    [Fact]
    public void Leaving_right_after_a_swipe_stops_its_timers_counts_once_and_a_second_start_is_ignored_while_one_runs()
    {
        using var game = Ready();
        Start(game);
        // Asking for a new start in the middle of a game must leave the running one in Filter.
        manager.State = EAuditionGameState.Transition;
        Assert.Equal(EAuditionGameState.Filter, manager.State);
        Swipe(game, manager.IsRightActor());
        // Escape comes two frames after the release, while the swipe's follow-up is still pending.
        // The four seconds after "Leave" outlast the 2.5 that other tests allow a swipe, so a
        // surviving timer would show as a changed state or a second count.
        game.host.Key(Key.Escape).Step(2);
        game.RunFor(0.5).Click("Leave").RunFor(4);
        Assert.Equal(EAuditionGameState.Disable, manager.State);
        Assert.Equal(1, MissionManager.instance!.auditionGameTotalFinishCount.Value);
        Assert.Null(manager.AuditionGameUI!.mAuditionPanel);
        Assert.True(MainPanel.instance!.canvasGroup!.blocksRaycasts);
    }

    [Fact]
    public void Until_the_lesson_allows_it_a_wrong_swipe_is_held_back_and_then_a_lost_audition_is_rescued_by_a_video()
    {
        using var game = Ready();
        Start(game);
        // The negated answer is the wrong verdict for whichever résumé is showing: it accepts a
        // misfit or rejects a match.
        bool wrong = !manager.IsRightActor();
        Swipe(game, wrong);
        game.RunFor(2.5);
        Assert.Equal(EAuditionGameState.Filter, manager.State);
        manager.CanErrorSlide.Value = true;
        // The answer is read again, not reused, so the swipe is wrong for the résumé now on the
        // desk.
        Swipe(game, !manager.IsRightActor());
        game.RunFor(2.5);
        Assert.Equal(EAuditionGameState.GameFail, manager.State);
        var target = manager.mCurModel!;
        int level = target.level;
        // The button's wording follows the target's sex. The wait covers the video and the
        // signing, after which the loss is rewarded like a win: one level more and one finished
        // audition.
        game.RunFor(0.5).Click("Watch a video and sign " + (target.sexy == 1 ? "him" : "her")).RunFor(8);
        Assert.Equal(EAuditionGameState.Disable, manager.State);
        Assert.Equal(level + 1, target.level);
        Assert.Equal(1, MissionManager.instance!.auditionGameTotalFinishCount.Value);
    }

    [Fact]
    public void An_audition_leaves_none_of_its_panel_at_the_top_of_the_scene()
    {
        using var game = Ready();
        // Counted before the audition starts, so labels already at the root do not matter and only
        // new strays fail the test.
        int before = Labels(game);
        Start(game);
        Assert.Equal(before, Labels(game));
    }

    /// <summary>Bare text objects at the top of the scene: a part of some panel that was never put in its tree.</summary>
    static int Labels(Playthrough.Playthrough game) =>
        game.runtime.Scenes.loaded.SelectMany(s => s.rootObjects).Count(o => o.name == "Label");
}
