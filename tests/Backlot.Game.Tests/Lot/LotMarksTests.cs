/*
 * Checks the marks that show over a studio without cast or script, and the places used by the next
 * action hint. The short tests start from a save with only studio 1 bought, find objects by path
 * and press marks through the host's pointer. The long test lets an Autoplayer play a new game and
 * compares, after each frame, what a studio lacks with the marks on show. Mark and Shown carry the
 * lookups, so both depend on the names of the objects under the marker canvas.
 */
using System.Globalization;
using Backlot.Content.Lot;
using Backlot.Content.Lot.Marks;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Lot;

/// <summary>A studio that lacks its cast and its script says so on the lot, and a tap on what it shows leads to the fix.</summary>
public class LotMarksTests
{
    /// <summary>
    /// Only studio 1 gets an unlock value, and the first test relies on studio 2 staying locked.
    /// The key is formatted with the invariant culture, so it does not vary with the machine's
    /// settings.
    /// </summary>
    static Playthrough.Playthrough FirstStudioBought() => Playthrough.Playthrough.From(new Save("studio 1 bought, nobody cast", _ =>
    {
        foreach (var flag in Saves.TutorialFlags) VxPrefs.SetBool(flag, true, true);
        VxPrefs.SetDouble(string.Format(CultureInfo.InvariantCulture, PhotoStudioUnlockController.UnlockFormat, 1), 1, true);
    }));

    static SceneObject Mark(Playthrough.Playthrough game, string name) =>
        game.runtime.FindObject(Content.Lot.Choreography.LotMarkers.Canvas)!.Find(HintMarks.Layer + "/" + name)!;

    /// <summary>
    /// Asks for activeInHierarchy, so a body under a switched-off parent counts as hidden even if
    /// it is active itself.
    /// </summary>
    static bool Shown(SceneObject mark) => mark.Find("Body") is { activeInHierarchy: true };

    /// <summary>
    /// Holds the pointer down for two steps before the release, then runs half a second more so the
    /// panel has time to open before the caller looks.
    /// </summary>
    static void TapMark(Playthrough.Playthrough game, SceneObject mark)
    {
        game.host.Press(mark.Find("Body/Badge")!.Rect().viewRect.center).Step(2).Release().Step(1);
        game.RunFor(0.5);
    }

    [Fact]
    public void An_empty_studio_shows_both_marks_and_each_leads_to_its_panel_with_the_studio_in_sight()
    {
        using var game = FirstStudioBought();
        game.RunFor(1);
        var actor = Mark(game, "ActorMark1");
        var script = Mark(game, "ScriptMark1");
        Assert.True(Shown(actor) && Shown(script), "an empty studio without a script shows both marks");
        Assert.False(Shown(Mark(game, "ActorMark2")), "a locked studio shows no mark");
        Assert.False(game.runtime.FindObject(LotAreas.PathOf(1))!.Find("ShootingBar/Bar")!.activeSelf, "a waiting studio shows no bar");

        TapMark(game, script);
        Assert.True(Panel.IsOpened(Game.Studio.Screens.ScriptsGamePanel.Name), "the script mark opens the script panel");
        Panel.top!.Close();
        game.RunFor(1);

        TapMark(game, actor);
        Assert.True(Panel.IsOpened("PhotostudioPanel"), "the actor mark opens the studio's panel");
        game.RunFor(3);
        var rt = game.runtime;
        var centre = Camera.main!.WorldToScreenPoint(LotPlan.Of(1).at);
        float shift = rt.FindObjectOfType<PhotoStudioOperate>()!.panelViewShift;
        Assert.True(shift > 0.2f, "the studio's panel covers the lower two thirds of the view");
        // Screen Y grows upward and the panel covers the lower part, so the studio should sit
        // above the middle. With a shift of 0.3 on a screen 1000 high, the target is 800 and the
        // tolerance 50.
        float wanted = rt.Screen.height * (0.5f + shift);
        Assert.True(MathF.Abs(centre.Y - wanted) < rt.Screen.height * 0.05f, $"studio 1 is at {centre.Y} of {rt.Screen.height}, above the panel is {wanted}");
    }

    /// <summary>A quarter hour of a new game played by pointer: no studio waits for its cast or its script for over 2 s unmarked.</summary>
    [Fact]
    public void A_new_game_never_leaves_a_studio_waiting_unmarked_for_more_than_two_seconds()
    {
        using var player = new TestScenes.Autoplay.Autoplayer(1, null, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        // The length of each studio's current unmarked wait, indexed by id minus one.
        var unmarked = new double[LotAreas.Studios.Length];
        double longest = 0;
        string worst = "";
        player.afterFrame = p =>
        {
            var rt = p.runtime;
            // Frames before the cycle, the records and the mark layer are ready are skipped, and
            // the waits keep their values.
            if (Game.Studio.Staffing.LotLinks.Cycle(rt) is not { initialized: true } cycle ||
                Game.Studio.Staffing.LotLinks.Records(rt) is not { initialized: true } records ||
                rt.FindObject(Content.Lot.Choreography.LotMarkers.Canvas)?.Find(HintMarks.Layer) is not { } layer) return;
            foreach (var id in LotAreas.Studios)
            {
                int seq = id - 1, state = cycle.GetStudioState(id);
                bool open = rt.FindObject(LotAreas.PathOf(id)) != null && state != Game.Studio.Staffing.StudioCodes.Shooting;
                bool noCast = open && !cycle.AllActorSlotIfFilled(id) && !Shown(layer.Find("ActorMark" + id)!);
                // A missing script needs no mark while the studio is in state 0 with a director
                // assigned.
                bool noScript = open && records.GetScriptState(id) == 0 && !(state == 0 && cycle.GetCurrentDiractorId(id) != 0) &&
                                !Shown(layer.Find("ScriptMark" + id)!);
                // One marked or satisfied frame resets the wait. A cast gap that turns straight
                // into a script gap goes on as the same wait.
                unmarked[seq] = noCast || noScript ? unmarked[seq] + 1 / TestScenes.Autoplay.Autoplayer.StepsPerSecond : 0;
                if (unmarked[seq] <= longest) continue;
                longest = unmarked[seq];
                // False in this text means that the cast or script was missing without its mark.
                worst = $"studio {id} in state {state} at {p.gameSeconds:0} s, cast {!noCast}, script {!noScript}";
            }
        };
        player.PlayUntil(15 * 60);
        // Guards against an empty pass: a game that stalled early would say little about marks.
        Assert.True(player.timeline.films >= 5, "the quarter hour made fewer than five films");
        Assert.True(longest <= 2, $"a studio waited {longest:0.0} s without its mark: {worst}");
    }

    [Theory]
    [InlineData("Hinters/MiniGames_scenario")]
    [InlineData("Hinters/MiniGames_Audition")]
    public void The_next_action_hint_finds_its_place_in_every_studio(string place)
    {
        using var game = FirstStudioBought();
        // A locked studio's area is switched off, and the hint never sends the camera there.
        var controller = game.runtime.FindObject(LotAreas.Controller)!;
        // Cuts the controller's path and the slash after it from the studio's path, because Find
        // here searches from the controller down.
        foreach (var id in LotAreas.Studios)
            Assert.NotNull(controller.Find(LotAreas.PathOf(id)[(LotAreas.Controller.Length + 1)..] + "/" + place));
        Assert.NotNull(game.runtime.FindObject(LotAreas.PathOf(1) + "/" + place));
        Assert.NotNull(game.runtime.FindObject(LotAreas.MainBuilding));
    }
}
