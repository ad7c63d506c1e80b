/*
 * Checks the names given, then runs the chosen bench families against one report that writes to
 * the console. Overlapping families are started first and finished last, so their waiting time
 * passes while the others run.
 */
namespace Backlot.Dev.Bench;

/// <summary>./dev bench [FAMILY...]: runs every family, or the ones named.</summary>
static class BenchCommand
{
    /// <summary>Add a family here; one file a family in this folder.</summary>
    static readonly IBenchFamily[] families =
    [
        new EngineLoopBench(),
        new NominationBench(),
        new LotBench(),
        new FilmBookBench(),
        new DesktopBench(),
    ];

    public static int Run(string[] args)
    {
        // An unknown name stops the command before any family has run. Matching is case-sensitive.
        foreach (var name in args)
            if (Array.Find(families, f => f.name == name) == null)
            {
                Console.Error.WriteLine($"Unknown bench family '{name}'; known: {string.Join(", ", families.Select(f => f.name))}");
                return 1;
            }
        var report = new BenchReport(Console.Out);
        var chosen = families.Where(f => args.Length == 0 || args.Contains(f.name)).ToList();
        var finish = new List<Action>();
        try
        {
            foreach (var family in chosen.OfType<IOverlappingBench>()) finish.Add(family.Start(report));
            foreach (var family in chosen.Where(f => f is not IOverlappingBench)) family.Run(report);
        }
        finally
        {
            // In a finally block, so families already started are still finished when another one
            // throws.
            foreach (var f in finish) f();
        }
        return 0;
    }
}
