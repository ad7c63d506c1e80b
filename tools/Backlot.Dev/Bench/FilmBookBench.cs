using System.Globalization;
using System.Runtime.InteropServices;
using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Engine.Testing;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Films;

namespace Backlot.Dev.Bench;

/// <summary>
/// The complete lot with a long history: <c>growth_ratio</c> is a frame's mean cost, no window, with 10,000 films in
/// the record book over that with 100. The films are in the store before Home loads, as a long-played save has them,
/// and the lot goes on shooting while it is timed (its first films end just after the last round). Rounds alternate
/// between the two lots, and each is timed in this thread's processor time.
/// </summary>
sealed class FilmBookBench : IBenchFamily
{
    const double Step = 1.0 / 60;
    const int Few = 100, Many = 10_000, Rounds = 6, FramesPerRound = 600;

    public string name => "films";

    public void Run(BenchReport report)
    {
        using var few = Lot(Few);
        using var many = Lot(Many);
        // What building the two lots left on the heap is collected now: otherwise the collections it sets off land in
        // whichever rounds the earlier work of the process puts them, and one lot's rounds pay for both lots' loading.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var fewCosts = new List<double>();
        var manyCosts = new List<double>();
        for (int r = 0; r < Rounds; r++)
        {
            fewCosts.Add(MeanFrame(few));
            manyCosts.Add(MeanFrame(many));
        }
        // The first round of each only lets the JIT settle.
        report.Add("growth_ratio", Median(manyCosts.Skip(1)) / Median(fewCosts.Skip(1)));
    }

    /// <summary>A frame's mean processor time on this thread, in microseconds: a busy machine's pre-emptions are not in it.</summary>
    static double MeanFrame(Runtime runtime)
    {
        double start = ThreadCpuMicros();
        for (int i = 0; i < FramesPerRound; i++) runtime.Frame(Step);
        return (ThreadCpuMicros() - start) / FramesPerRound;
    }

    static double ThreadCpuMicros()
    {
        clock_gettime(ThreadCpuClock, out var t);
        return t.seconds * 1e6 + t.nanoseconds / 1e3;
    }

    const int ThreadCpuClock = 3;

    struct TimeSpec
    {
        public long seconds, nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    static Runtime Lot(int films)
    {
        var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        Seed(films);
        Shared.CompleteHome.Build(runtime, Step);
        int read = MovieRecordManager.instance!.movieSeriesById.Values.Sum(s => s.moveiRecords.Count);
        if (read < films) throw new InvalidOperationException($"The record book read {read} of the {films} stored films");
        return runtime;
    }

    /// <summary>Spreads the films over the 4 studios' 16 scripts' series, each stored whole as the book stores it.</summary>
    static void Seed(int films)
    {
        var random = new Random(5);
        var series = new Dictionary<int, MovieRecordsByNameSeriesId>();
        for (int n = 0; n < films; n++)
        {
            int id = MovieRecordManager.GetMovieSeriesId(1 + n % 4, n / 4 % 16);
            if (!series.TryGetValue(id, out var s)) series[id] = s = new MovieRecordsByNameSeriesId();
            s.moveiRecords.Add(MovieRecordManager.ConstructMovieRecord(1 + n % 4, [1 + n % 20, 1 + n % 17], n % 6, random.Next(0, 1000) / 10f,
                random.Next(0, 1000) / 10f, random.Next(1, 5_000_000)));
        }
        foreach (var (id, s) in series)
            VxPrefs.SetString(MovieRecordManager.SeriesKeyPrefix + id.ToString(CultureInfo.InvariantCulture), RecordJson.ToJson(s), true);
    }
}
