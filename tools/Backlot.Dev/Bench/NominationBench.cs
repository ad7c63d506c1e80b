/*
 * Times how long MovieRecordNomineeManager takes to open a nomination when the record book is
 * large. Boot installs the catalog and creates the managers, then Run fills the book and the box
 * office through their static instances. After half a second of play and one untimed call for each
 * of the three arguments, thirty calls are timed.
 */
using System.Diagnostics;
using Backlot.Content;
using Backlot.Content.Templates;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;

namespace Backlot.Dev.Bench;

/// <summary>
/// Opening a nomination over a record book of 10,000 films, 20 of them still at the box office: the best-film search,
/// the rival field and the combined list. <c>nomination_ms_max</c> must stay below a frame (16.7 ms).
/// </summary>
sealed class NominationBench : IBenchFamily
{
    const int Films = 10_000, Showing = 20, Rounds = 30;

    public string name => "awards";

    public void Run(BenchReport report)
    {
        using var host = new HeadlessHost(new HostOptions { seed = 3, fps = 30, boot = Boot });
        var book = MovieRecordManager.instance!;
        var random = new Random(7);
        for (int n = 0; n < Films; n++)
        {
            // The two arguments repeat every 60 films, so each of the 60 pairs gets 166 or 167
            // films. Film 61 gives 2 and 0, the same pair as film 1.
            int id = MovieRecordManager.GetMovieSeriesId(1 + n % 4, n / 4 % 15);
            book.AddMovieRecord(id, 0, [0], 1000, random.Next(0, 1000) / 10f, random.Next(0, 1000) / 10f, random.Next(1, 5_000_000));
        }
        var office = BoxOfficeManager.Instance!;
        // The entries use k up to 19 within series that already hold at least 166 films, so the
        // book must be filled first.
        for (int k = 0; k < Showing; k++) office.boxOffices.AddFirst(new BoxOfficeInfo(default, book.GetMoveNameByNameSeriesIdAndSeq(MovieRecordManager.GetMovieSeriesId(1, k % 15), k), 5, 1000));
        host.RunFor(0.5);
        var cycle = MovieRecordNomineeManager.instance!;
        for (int t = 0; t < 3; t++) cycle.NewNominee(t);
        var times = new List<double>();
        for (int r = 0; r < Rounds; r++)
        {
            var watch = Stopwatch.StartNew();
            // The argument cycles through 0, 1 and 2, so each is timed ten times.
            cycle.NewNominee(r % 3);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        report.Add("nomination_ms_median", times[times.Count / 2]);
        // The list is sorted by now, so its last element is the slowest call.
        report.Add("nomination_ms_max", times[^1]);
    }

    static void Boot(Runtime runtime)
    {
        Catalog.Install(runtime);
        new SceneObject("Book").AddComponent<MovieRecordManager>(m =>
        {
            m.photoStudioNamePrefixCounts = [0];
            m.titleParts = StudioManagers.TitleParts();
        });
        foreach (var name in new[] { nameof(WallOfFameConfigManager), nameof(WallOfFameRecordManager), nameof(MovieRecordNomineeManager), nameof(BoxOfficeManager) })
            runtime.Resources.Instantiate(name);
    }
}
