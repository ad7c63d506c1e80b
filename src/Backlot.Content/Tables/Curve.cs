namespace Backlot.Content.Tables;

/// <summary>The vocabulary of the table sources: rows of numbers made from a few parameters.</summary>
public static class Curve
{
    /// <summary>first, first × ratio, first × ratio², … rounded to three significant digits.</summary>
    public static List<double> Geometric(double first, double ratio, int rows) =>
        Enumerable.Range(0, rows).Select(n => Nice(first * Math.Pow(ratio, n))).ToList();

    /// <summary>first, first + step, first + 2 step, …</summary>
    public static List<double> Linear(double first, double step, int rows) =>
        Enumerable.Range(0, rows).Select(n => Math.Round(first + step * n, 6)).ToList();

    /// <summary>A value per row that changes at each milestone level: values[k] from levels[k] on.</summary>
    public static List<double> Steps(int rows, IReadOnlyList<int> levels, IReadOnlyList<double> values) =>
        Enumerable.Range(0, rows).Select(n => values[LastAtOrBelow(levels, n)]).ToList();

    /// <summary>Fractions that grow by <paramref name="step"/> a level from <paramref name="first"/> and never pass <paramref name="cap"/>.</summary>
    public static List<double> Fraction(double first, double step, double cap, int rows) =>
        Enumerable.Range(0, rows).Select(n => Math.Round(Math.Min(cap, first + step * n), 4)).ToList();

    /// <summary>The position of the last milestone at or below the level.</summary>
    public static int LastAtOrBelow(IReadOnlyList<int> levels, int level)
    {
        int k = 0;
        for (int i = 0; i < levels.Count; i++)
            if (levels[i] <= level) k = i;
        return k;
    }

    /// <summary>Rounded to three significant digits, so prices read as 1,150 rather than 1,147.83.</summary>
    public static double Nice(double value)
    {
        if (value < 100) return Math.Round(value);
        double scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 2);
        return Math.Round(value / scale) * scale;
    }
}
