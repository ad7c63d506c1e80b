namespace Backlot.Content.Lot.Choreography;

/// <summary>The cleaners' points (studio n's four among 700 + 10n + k) and the cleaners' ids.</summary>
public static class CleanerIds
{
    public const int Home = 700, Sweep = 701, Cart = 702, Bench = 703;
    public const int FirstCleaner = 7001, Cleaners = 4;

    public static int GoTo(int studio) => 700 + 10 * studio + 1;
    public static int CleanAt(int studio) => 700 + 10 * studio + 2;
    public static int TakeAround(int studio) => 700 + 10 * studio + 3;
    public static int GoBack(int studio) => 700 + 10 * studio + 4;

    public static int[] All() => [.. Enumerable.Range(FirstCleaner, Cleaners)];
}
