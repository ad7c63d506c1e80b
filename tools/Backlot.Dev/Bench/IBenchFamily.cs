using System.Globalization;

namespace Backlot.Dev.Bench;

/// <summary>A family of measurements that ./dev bench runs together; each adds its figures to the report.</summary>
interface IBenchFamily
{
    string name { get; }

    void Run(BenchReport report);
}

/// <summary>
/// A family that leaves something running while the others measure: <see cref="Start"/> takes its first figures and
/// returns what takes the last ones once the others are done.
/// </summary>
interface IOverlappingBench : IBenchFamily
{
    Action Start(BenchReport report);
}

/// <summary>Prints each figure as it comes: one 'name value' a line, numbers in the invariant culture.</summary>
sealed class BenchReport(TextWriter output)
{
    public void Add(string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {Math.Round(value, 2)}"));
}
