using Backlot.Engine.Scenes;
using Backlot.Game.Films;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Awards;

/// <summary>The record book, the award tables, the wall of fame and the award cycle over a test runtime.</summary>
sealed class Festival : IDisposable
{
    public TestRuntime t;

    public Festival(TestRuntime? over = null)
    {
        t = over ?? new TestRuntime();
        Start();
    }

    void Start()
    {
        Backlot.Content.EmbeddedAssets.Install(t.runtime);
        new SceneObject("Book").AddComponent<MovieRecordManager>(m => m.photoStudioNamePrefixCounts = [0]);
        new SceneObject("Tables").AddComponent<WallOfFameConfigManager>();
        new SceneObject("Wall").AddComponent<WallOfFameRecordManager>();
        new SceneObject("Cycle").AddComponent<MovieRecordNomineeManager>();
        Run(0.1);
    }

    public MovieRecordManager book => MovieRecordManager.instance!;
    public WallOfFameRecordManager wall => WallOfFameRecordManager.instance!;
    public MovieRecordNomineeManager cycle => MovieRecordNomineeManager.instance!;

    /// <summary>A film of studio 1's script <paramref name="script"/>; returns its (series, seq).</summary>
    public (int id, int seq) Film(int script, float rateA, float rateT, double earn)
    {
        int id = MovieRecordManager.GetMovieSeriesId(1, script);
        return (id, book.AddMovieRecord(id, 0, [0], 1000, rateA, rateT, earn));
    }

    /// <summary>Steps the game in frames of at most 0.25 s.</summary>
    public void Run(double seconds)
    {
        for (double left = seconds; left > 1e-9; left -= 0.25) t.runtime.Frame(Math.Min(0.25, left));
    }

    /// <summary>Runs until a nomination opens; false when none opens within the limit.</summary>
    public bool RunUntilOpen(double limit = 101)
    {
        for (double s = 0; s < limit; s += 0.25)
        {
            if (cycle.isNominationOpen) return true;
            Run(0.25);
        }
        return cycle.isNominationOpen;
    }

    public Festival Kill()
    {
        t = t.Restart();
        Start();
        return this;
    }

    public void Dispose() => t.Dispose();
}
