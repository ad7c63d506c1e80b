namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The lounge's points and the ids of the staff who rest there: a studio's actor in slot n takes
/// 100 × (studio − 1) + 101 + n, its director 100 × (studio − 1) + 120.
/// </summary>
public static class LoungeIds
{
    public const int Wander = 800, Chat = 801;
    public const int Sofa = 810, SofaMore = 815, Coffee = 820, Stools = 825, Tv = 830, Arcade = 835, Massage = 840, MassageMore = 845;

    public static readonly int[] SlotCounts = [4, 3, 5, 4];

    public static int Actor(int studio, int slot) => 100 * (studio - 1) + 101 + slot;

    public static int Director(int studio) => 100 * (studio - 1) + 120;

    /// <summary>Every staff id that can rest in the lounge.</summary>
    public static int[] All() =>
    [
        .. Enumerable.Range(1, SlotCounts.Length).SelectMany(s => Enumerable.Range(0, SlotCounts[s - 1]).Select(n => Actor(s, n)).Append(Director(s))),
    ];
}
