using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Tests.Studio;

public class ShippedLotTests
{
    static void Boot(Runtime runtime)
    {
        Catalog.Install(runtime);
        new SceneObject("GameData").AddComponent<GameData>();
        new SceneObject("GameDataManager").AddComponent<GameDataManager>();
        new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
        GuideStateManager.instance!.UpDirGuideFinish.Value = true;
        // With this flag false a shoot takes ten seconds whatever the table says, so it must be
        // set for the tables' own shooting times to be tested.
        GuideStateManager.instance.guideFollowDirectorRestFinish.Value = true;
        _ = StaffDataManager.instance;
        _ = MovieRecordManager.instance;
        _ = PhotoStudioItemDataManager.instance;
        _ = PhotostudioStatesManager.instance;
        _ = PhotostudioScriptManager.instance;
        _ = PhotostudioTimeManager.instance;
        new SceneObject("ProfitManager").AddComponent<ProfitManager>();
        _ = ReportManager.instance;
        _ = FilmDisplayManager.instance;
        new SceneObject("Lot").AddComponent<LotStandIn>();
    }

    [Fact]
    public void The_shipped_tables_shoot_a_titled_film_with_a_poster_in_every_studio()
    {
        using var host = new HeadlessHost(new HostOptions { fps = 10, boot = Boot });
        var roster = StaffDataManager.instance!;
        var studios = PhotostudioStatesManager.instance!;
        for (int k = 1; k <= 4; k++)
        {
            var director = roster.directorModels[k - 1];
            roster.StaffUpgrade(director);
            studios.SetPhotostudioDiractorId(k, director.id);
            var slots = PhotoStudioItemDataManager.instance!.GetActorSlots(PhotostudioStatesManager.StudioConfigName(k))!;
            foreach (var slot in slots.Where(s => s.isUnlocked))
            {
                // Upgrading the actor on the next line hires them, so the isUnlocked test also
                // stops one actor from being placed twice. First throws if the roster has no
                // unhired actor of the slot's sex left.
                var actor = roster.actorModels.First(a => !a.isUnlocked && a.sexy == slot.sexy);
                roster.StaffUpgrade(actor);
                studios.SetPhotostudioSlotActorId(k, slot.index, actor.id);
            }
        }
        var scripts = PhotostudioScriptManager.instance!;
        // At 10 frames a second a step is 0.1 s, so t follows simulated time and the limit of 600
        // is about 6000 steps.
        for (double t = 0; Enumerable.Range(1, 4).Any(k => scripts.GetMovieCount(k) == 0); t += 0.1)
        {
            Assert.True(t < 600, "a studio did not finish a film");
            host.Step();
        }

        foreach (var release in FilmDisplayManager.instance!.mDisplayItems)
        {
            // A text key without a translation comes back with the [NoDefine] prefix, so its
            // absence shows that the title exists.
            Assert.DoesNotContain("[NoDefine]", release.FilmName);
            Assert.DoesNotContain("[NoDefine]Star", string.Concat(release.MediaComments));
            Assert.InRange(release.Weeks, 3, 6);
            Assert.True(release.TotalProfit > 0);
        }
        var book = MovieRecordManager.instance!;
        foreach (var film in book.movieSeriesById.Values.SelectMany(s => s.moveiRecords))
        {
            Assert.NotNull(book.GetPoster(film.posterId));
            Assert.InRange(film.rateT, 0.1f, 100);
        }
        // The two excepted messages report resets of upgrade levels; any other error line fails
        // the test.
        Assert.Empty(host.log.lines.Where(l => l.level == Backlot.Engine.Diagnostics.LogLevel.Error).Select(l => l.text).Distinct()
            .Except(["重置摄影棚1升级级别, 假设首先解锁的摄影棚是情景剧而非侦探", "重置休息室升级级别"]));
    }
}
