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
    ];

    public static int Run(string[] args)
    {
        foreach (var name in args)
            if (Array.Find(families, f => f.name == name) == null)
            {
                Console.Error.WriteLine($"Unknown bench family '{name}'; known: {string.Join(", ", families.Select(f => f.name))}");
                return 1;
            }
        var report = new BenchReport(Console.Out);
        foreach (var family in families)
            if (args.Length == 0 || args.Contains(family.name)) family.Run(report);
        return 0;
    }
}
