using Backlot.Dev.Gallery.Releases;
using Backlot.Engine.Testing;
using Backlot.Game.Films;

namespace Backlot.Dev.Gallery.Awards;

/// <summary>The release stage with the festival's managers and a record book of the player's films.</summary>
static class AwardStage
{
    public static MovieRecordNomineeManager Boot(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        var r = host.runtime.Resources;
        r.Instantiate(nameof(WallOfFameConfigManager));
        r.Instantiate(nameof(WallOfFameRecordManager));
        r.Instantiate(nameof(MovieRecordNomineeManager));
        var book = MovieRecordManager.instance!;
        films.Clear();
        Film(book, 1, 1, 88, 76, 1_850_000, 7, [22, 11]);
        Film(book, 2, 0, 71, 93, 960_000, 14, [3]);
        // The wall's page shows this one: a hired director and a cast of two with an extra.
        Film(book, 3, 1, 64, 58, 5.2e6, 17, [9, 0, 13101]);
        // The award card shows this one: the player directed it and nobody acted in it.
        Film(book, 1, 3, 92, 81, 2_300_000, 0, [0]);
        host.RunFor(0.5, 10);
        return MovieRecordNomineeManager.instance!;
    }

    /// <summary>The stage's films as (series id, seq), in the order made.</summary>
    public static readonly List<(int id, int seq)> films = [];

    /// <summary>A film of the studio's script with its own poster among the studio's.</summary>
    static void Film(MovieRecordManager book, int studio, int script, float audience, float critics, double earn, int director, int[] actors)
    {
        int id = MovieRecordManager.GetMovieSeriesId(studio, script);
        films.Add((id, book.AddMovieRecord(id, director, actors, studio * 1000 + script * 5 + studio, audience, critics, earn)));
    }
}
