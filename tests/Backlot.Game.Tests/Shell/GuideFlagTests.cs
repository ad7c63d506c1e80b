/*
 * Checks the flags that remember which guide lessons are done, and what the flag manager repairs
 * when it starts. Start builds a fixture with tables, runs an optional step that seeds levels and
 * preferences, and only then adds GuideStateManager, so the seeds look like the state left by an
 * earlier run. Passing the same store to a second Start plays the next run. The last test uses a
 * whole studio lot instead and follows a lesson through its analytics events.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.Game.Tests.Core;
using Backlot.Game.Tests.Studio;

namespace Backlot.Game.Tests.Shell;

public class GuideFlagTests
{
    const string Studio1Item1 = "Scenes1Studio1Config.Upgrade1Effect", Lounge1 = "Scenes1LoungeGroupConfig.Upgrade1Effect";

    /// <summary>A start over the store: tables first, then the flags, as the game orders its managers.</summary>
    static (ShellFixture f, GuideStateManager flags) Start(FakeStore? store = null, Action? before = null)
    {
        var f = new ShellFixture(store: store).WithTables();
        // Runs after the tables, so that level properties exist to be set, and before the manager,
        // which acts on what it finds when it is added.
        before?.Invoke();
        new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
        return (f, GuideStateManager.instance!);
    }

    [Fact]
    public void A_fresh_store_has_every_stored_flag_down_but_the_box_office_one()
    {
        var (f, g) = Start();
        using var _ = f;
        BoolPersistentProperty[] stored =
        [
            g.UnlockPhotoStudioGuideFinish, g.UpDirGuideFinish, g.firstStartGuide5, g.closeFilmDetaiWindows, g.guide6CheckFinish,
            g.guide6Finish, g.Guide3Finish, g.Guide5, g.guide7Finish, g.guide8Finish, g.guide9Finish, g.guide10Finish,
            g.firstGuide5follow, g.Guide5follow, g.firstGuide10, g.guide11Finish, g.guide11CheckFinish, g.CheckGuide4Finish,
            g.guideRestRoomFinish, g.guideFollowDirectorRestFinish, g.startGuide1, g.startGuide6, g.endGuide1, g.endGuide6,
        ];
        Assert.All(stored, p => Assert.False(p.Value));
        // This flag is up even on an empty store, so it is left out of the list above.
        Assert.True(g.Guide4Finish.Value);
        Assert.True(g.guide4Hint1Click && g.guide4Hint6Click);
        Assert.False(g.upDirGuidaeHide9Click);
        Assert.Equal((15, 45, 3), (g.unlockCardGuide, g.unlockwallGuide, g.maxFilmDetail));
    }

    [Fact]
    public void Until_their_lessons_are_done_studio_1_and_the_lounge_lose_their_first_levels_at_every_start()
    {
        var (f, _) = Start(before: () =>
        {
            ObservableProperty<double>.SetValue(Studio1Item1, 3);
            ObservableProperty<double>.SetValue(Lounge1, 2);
        });
        // With both lessons unfinished, the seeded levels 3 and 2 are put back to 0.
        Assert.Equal(0, ObservableProperty<double>.GetValue(Studio1Item1));
        Assert.Equal(0, ObservableProperty<double>.GetValue(Lounge1));
        Assert.True(f.t.Logged("重置摄影棚1升级级别"));
        // The store is kept and the first runtime disposed before the second start reads the same
        // data.
        var store = f.t.store;
        f.runtime.Dispose();

        var (again, g) = Start(store, () =>
        {
            // These two flags guard the levels: guide6Finish the studio item, guideRestRoomFinish
            // the lounge item. With both up, the levels stay.
            VxPrefs.SetBool("guide6Finish", true, true);
            VxPrefs.SetBool("guideRestRoomFinish", true, true);
            // The first start reset the levels to 0, so they are seeded again.
            ObservableProperty<double>.SetValue(Studio1Item1, 3);
            ObservableProperty<double>.SetValue(Lounge1, 2);
        });
        using var _ = again;
        Assert.Equal(3, ObservableProperty<double>.GetValue(Studio1Item1));
        Assert.Equal(2, ObservableProperty<double>.GetValue(Lounge1));
        Assert.True(g.guide6Finish.Value);
    }

    [Fact]
    public void A_lesson_entered_in_an_earlier_run_counts_as_done()
    {
        var (f, g) = Start(before: () =>
        {
            // Lesson 4 was entered but its finish flag is down, as after a run that ended midway.
            // The start then raises the finish flag along with two flags that follow it. Lesson 11
            // has only its entered flag and is finished the same way.
            VxPrefs.SetBool("CheckGuide4Finish", true, true);
            VxPrefs.SetBool("Guide4", false, true);
            VxPrefs.SetBool("guide11CheckFinish", true, true);
            VxPrefs.SetBool("guideFollowDirectorRestFinish", true, true);
        });
        using var _ = f;
        Assert.True(g.Guide4Finish.Value && g.closeFilmDetaiWindows.Value && g.firstStartGuide5.Value && g.guide11Finish.Value);
        // The default passed is false, so true shows that the repaired flag was written back under
        // its key and not just held in memory.
        Assert.True(VxPrefs.GetBool("Guide4", false, true));
        Assert.True(g.guideFollowDirectorDialog1Click && g.guideFollowDirectorDialog2Click);
    }

    [Fact]
    public void Directors_chosen_anywhere_finish_the_assign_director_lesson_with_one_start_and_one_skip_each()
    {
        using var lot = new StudioLot(standIn: false);
        lot.host.Step();
        var g = GuideStateManager.instance!;
        var sdk = (LocalAnalyticsSdk)lot.runtime.Services.Get<AnalyticsServices>().analytics;
        // Counts the recorded events by the last part of their name, "Start" or "Skip".
        int Count(string what) => sdk.events.Count(e => e.text == "Guide:AssignDirector:" + what);

        // Studio 2 gets director 1 and studio 3 director 2, without going through the guide.
        lot.Staff(2, 1).Staff(3, 2);
        lot.host.Step();
        Assert.True(g.guide8Finish.Value);
        // The finish and the two starts come within one step, while the skips follow later, within
        // the next 3.2 seconds.
        Assert.Equal((2, 0), (Count("Start"), Count("Skip")));
        lot.Run(3.2);
        Assert.Equal((2, 2), (Count("Start"), Count("Skip")));
    }
}
