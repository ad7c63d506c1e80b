namespace Backlot.Engine.Timing;

/// <summary>
/// The one rule by which every wait, timer and tween of the engine and the game decides that a span of time is over.
/// Game time is a sum of frame steps that lands a hair short of a span the steps cover exactly (thirty steps of 1/60
/// make 0.49999999999999994, not 0.5), and spans are often stored as floats; so a span counts as covered once less
/// than <see cref="Tolerance"/> of it is left. A wait of N frame steps thus ends on step N at any frame rate.
/// </summary>
public static class TimeRule
{
    /// <summary>A tenth of a millisecond: far above the rounding of the sums, far below a frame step at any real rate.</summary>
    public const double Tolerance = 1e-4;

    /// <summary>Whether the clock reading <paramref name="now"/> has reached <paramref name="due"/>.</summary>
    public static bool Reached(double now, double due) => now >= due - Tolerance;

    /// <summary>Whether <paramref name="elapsed"/> seconds cover a span of <paramref name="span"/> seconds.</summary>
    public static bool Covers(double elapsed, double span) => elapsed >= span - Tolerance;
}
