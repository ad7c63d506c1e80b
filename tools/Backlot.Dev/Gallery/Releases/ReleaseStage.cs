using Backlot.Content.Templates;
using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Dev.Gallery.Releases;

/// <summary>
/// The studio stage with the game's own script table, the release list, the strip and the flying rewards: three
/// studios open, so no release opens its detail by itself.
/// </summary>
static class ReleaseStage
{
    public static void Boot(HeadlessHost host, double coins = 2_450_000, double diamonds = 64)
    {
        StudioStage.Boot(host, coins, diamonds);
        foreach (var id in new[] { 1, 2, 3 }) GameData.instance!.SetGameDataLevel("Scenes1Studio" + id + "Config.UnlockMoneyRequired", 1);
        // The stage's book has no posters and its script table stands-in tags: the game's own take their place.
        MovieRecordManager.instance!.spritesByPhotosudios = StudioManagers.Posters();
        MovieRecordManager.instance.titleParts = StudioManagers.TitleParts();
        PhotostudioScriptManager.instance!.owner.Destroy();
        host.Step();
        host.runtime.Resources.Instantiate(nameof(PhotostudioScriptManager));
        _ = RewardEffectSpawners.instance;
        _ = FilmDisplayManager.instance;
        host.runtime.Resources.Instantiate(nameof(FilmDisplayPanel));
        host.Step();
    }

    /// <summary>
    /// A release of studio <paramref name="studio"/>: film <paramref name="seq"/> (0 the first) of one of its scripts,
    /// titled as the book titles it, added to the strip.
    /// </summary>
    public static FilmDisplayItem Release(int studio, int script, double total, int weeks, double critics, double audience, int seq = 0)
    {
        var manager = FilmDisplayManager.instance!;
        var item = new FilmDisplayItem
        {
            StudioID = studio,
            StudioName = FilmDisplayManager.GetStudioName(studio),
            FilmName = MovieRecordManager.instance!.GetMoveNameByNameSeriesIdAndSeq(MovieRecordManager.GetMovieSeriesId(studio, script), seq),
            TotalProfit = total,
            PremiereProfit = manager.CalcPremiereProfit(total),
            Weeks = weeks,
            MediaScore = critics,
            AudiScore = audience,
        };
        item.Init();
        manager.AddDisplayFilmEvent(item);
        return item;
    }

    /// <summary>Four releases in every state a player sees at once: two in their weekly run, one paying its premiere, one premiering.</summary>
    public static FilmDisplayItem Busy(HeadlessHost host)
    {
        var first = Release(1, 2, 1_850_000, 9, 82, 91);
        host.RunFor(34, 10);
        Release(2, 0, 960_000, 5, 64, 58, seq: 7);
        host.RunFor(18, 10);
        Release(3, 1, 5.2e9, 4, 71, 77, seq: 12);
        host.RunFor(4.2, 10);
        Release(1, 3, 2_300_000, 6, 45, 66, seq: 3);
        host.RunFor(1.2, 10);
        return first;
    }

    public static void Script(int studio) => PhotostudioScriptManager.instance!.SetScript(studio, PhotostudioScriptManager.instance.GetRandomScriptIdNotRecorede(studio));

}
