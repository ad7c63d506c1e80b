/*
 * Checks when the hint marks over the main building and over a studio show. Each test sets up the
 * fakes, calls the hinter's refresh method itself and reads activeSelf of the mark objects.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

public class HintTests
{
    [Fact]
    public void The_building_mark_follows_the_cheapest_locked_area_only()
    {
        using var t = new TapRig();
        var coins = new ObservableProperty<double>(0, MainBuildHinter.Coins, true);
        var mark = new SceneObject("Mark");
        var hinter = new SceneObject("Hinter").AddComponent<MainBuildHinter>(h => h.hinter = mark);
        t.records.areas["Scenes1Studio1Config"] = (true, 0);
        t.records.areas["Scenes1Studio2Config"] = (false, 5000);
        t.records.areas["Scenes1Studio3Config"] = (false, 90000);
        // One coin short of the cheaper locked studio keeps the mark off, and exactly 5000 turns
        // it on. The studio at 90000 is out of reach both times.
        coins.Value = 4999;
        hinter.RefreshHinter();
        Assert.False(mark.activeSelf);
        coins.Value = 5000;
        hinter.RefreshHinter();
        Assert.True(mark.activeSelf);

        t.records.areas["Scenes1Studio2Config"] = (true, 5000);
        t.records.areas["Scenes1Studio3Config"] = (true, 90000);
        // With nothing left to buy, even a huge sum must not bring the mark back.
        coins.Value = 1e12;
        hinter.RefreshHinter();
        Assert.False(mark.activeSelf);
    }

    /// <summary>
    /// The first two rows differ only in the director and the second and third only in the script,
    /// so each pair shows what that one value does to the script mark.
    /// </summary>
    [Theory]
    [InlineData(WaitActorAndScript, 19, 0, false, false)]
    [InlineData(WaitActorAndScript, 0, 0, true, false)]
    [InlineData(WaitActorAndScript, 0, 1, false, false)]
    [InlineData(Shooting, 0, 0, false, false)]
    [InlineData(GoBack, 19, 0, true, true)]
    public void A_studio_marks_a_missing_script_and_missing_actors(int state, int director, int script, bool scriptMark, bool actorMark)
    {
        // The cycle is held, since its frames could otherwise move the studio out of the state
        // under test.
        using var w = new StaffingWorld([state, 0, 0, 0], directors: [director, 29, 39, 49], more: rt => rt.FindObjectOfType<FakeCycle>()!.hold = true);
        var records = new FakeRecords();
        records.scripts[1] = script;
        w.runtime.Services.Set<IStudioRecords>(records);
        // Written straight into the array, which raises no event, so the hinter has to find the
        // empty slot when CheckHinter runs.
        if (actorMark) w.cycle.actors[0][2] = 0;
        var scriptHint = new SceneObject("Script");
        var actorHint = new SceneObject("Actors");
        var hinter = new SceneObject("Hinter").AddComponent<PhotostudioHinter>(h =>
        {
            h.photostudioId = 1;
            h.scriptNotFillHinter = scriptHint;
            h.actorNotFullHinter = actorHint;
        });
        hinter.CheckHinter();
        Assert.Equal((scriptMark, actorMark), (scriptHint.activeSelf, actorHint.activeSelf));
    }
}
