using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Guides.PlayerUiHinter;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;
using Backlot.TestScenes.Autoplay;

namespace Backlot.Game.Tests.Guides;

/// <summary>The HUD's hint button in the shipped game: when it shows, what it says and where a tap on it leads.</summary>
public class HintButtonTests
{
    /// <summary>
    /// From an empty store the button stays away through the first lessons; once the studio-upgrade lesson is done it
    /// shows whenever studio 1 waits for an actor or a script, goes when the player has mended that, and comes back
    /// with the next need: after a film the stand-in walks off and the slot is empty again.
    /// </summary>
    [Fact]
    public void After_the_studio_upgrade_lesson_the_button_shows_each_time_studio_1_waits_for_an_actor_or_a_script()
    {
        using var player = new Autoplayer(1, null, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        // What the button showed, each time that changed: the suggestion's priority (0 for none) and "w" while studio 1 waits.
        var log = new List<string>();
        bool shownUntaught = false;
        string last = "";
        player.afterFrame = p =>
        {
            if (p.frameCount % 15 != 0 || Hinter(p.runtime) is not { } c) return;
            shownUntaught |= Shown(c) && !Taught();
            string now = (Shown(c) ? c.currentHinterPriority : 0) + (Waits() ? "w" : "");
            if (now != last) log.Add($"{p.gameSeconds:0.0}:{last = now}");
        };
        string Log() => string.Join(" ", log);

        Assert.True(player.PlayUntil(() => Taught() && Waits(), 10 * 60), "studio 1 never waited for an actor or a script after the lessons");
        Assert.False(shownUntaught, "the button showed before the studio-upgrade lesson was done: " + Log());
        // A check every half second, then the pop-in: the player leaves the lot alone meanwhile.
        player.Advance((int)(2 * Autoplayer.StepsPerSecond));
        var hinter = Running(player.runtime);
        var manager = PlayerUiHinterManager.GetInstance();
        Assert.True(Waits(), "studio 1 stopped waiting by itself");
        Assert.True(Shown(hinter), "no hint while studio 1 waits for an actor or a script: " + Log());
        Assert.Contains(manager.GetCurrentHinterPriority(), new[] { 1010, 1011 });
        Assert.Equal(Localization.GetText(PlayerUiHinterModel.Text), hinter.hinterText!.text);
        Assert.NotNull(hinter.hinterIcon!.sprite);
        Assert.Same(manager.GetCurrentHinterSprite(), hinter.hinterIcon.sprite);

        // The player mends it: the button shrinks away and stays away; after the next film studio 1 waits again and it comes back.
        Assert.True(player.PlayUntil(() => !Waits(), player.gameSeconds + 120), "the player never cast and scripted studio 1");
        Assert.True(player.PlayUntil(() => !Shown(hinter), player.gameSeconds + 2), "the button stayed after studio 1 was cast and scripted: " + Log());
        Assert.True(player.PlayUntil(Waits, player.gameSeconds + 8 * 60), "studio 1 never waited again: " + Log());
        player.Advance((int)(2 * Autoplayer.StepsPerSecond));
        Assert.True(!Waits() || Shown(hinter), "no hint when studio 1 waited again: " + Log());
    }

    /// <summary>With the lessons done and coins for the first studio, the button suggests it; a tap glides the camera to the main building.</summary>
    [Fact]
    public void A_tap_on_the_unlock_suggestion_glides_the_camera_to_the_main_building()
    {
        using var game = Playthrough.Playthrough.From(Playthrough.Saves.AfterTutorials);
        game.RunFor(2);
        var hinter = Running(game.runtime);
        var manager = PlayerUiHinterManager.GetInstance();
        Assert.True(Shown(hinter), "no hint with coins for the first studio");
        Assert.Equal(MainBuildingPlayerUiHinterModel.basePriority, manager.GetCurrentHinterPriority());

        var building = game.runtime.FindObject(LotAreas.MainBuilding)!.transform;
        float before = Off(building);
        var at = hinter.hinterButton!.owner.GetComponent<UiRect>()!.viewRect.center;
        game.host.Press(at).Step(3).Release().Step(2);
        var mover = CameraMoverAndZoomer.instance!;
        Assert.Same(building, Assert.IsAssignableFrom<FollowTargetStrategy>(mover.currentStrategy).target);
        game.RunFor(PlayerUiHinterManager.GlideTime + 0.5);
        Assert.True(Off(building) < Math.Max(0.5f, before * 0.1f), $"the camera stopped {Off(building):0.0} from the main building (it started {before:0.0} away)");
    }

    static PlayerUiHinterController? Hinter(Runtime runtime) => runtime.FindObjectOfType<PlayerUiHinterController>();

    static PlayerUiHinterController Running(Runtime runtime)
    {
        var hinter = Hinter(runtime);
        Assert.True(hinter != null, "the hint button's controller no longer runs");
        return hinter;
    }

    static bool Shown(PlayerUiHinterController c) => c.hinterButton is { owner.activeInHierarchy: true };

    static bool Taught() => GuideStateManager.instance?.guide6Finish?.Value ?? false;

    static bool Waits() =>
        PhotostudioStatesManager.instance is { initialized: true } states && PhotostudioScriptManager.instance is { initialized: true } scripts &&
        (!states.AllActorSlotIfFilled(1) || scripts.photostudioCurrentScriptIds[0].Value == 0);

    /// <summary>How far, across the ground, the point the camera looks at lies from <paramref name="target"/>.</summary>
    static float Off(Transform target)
    {
        var camera = Camera.main!.transform;
        var f = Vector3.Normalize(camera.forward);
        var ground = camera.position + f * ((target.position.Y - camera.position.Y) / f.Y);
        return Vector2.Distance(new Vector2(ground.X, ground.Z), new Vector2(target.position.X, target.position.Z));
    }
}
