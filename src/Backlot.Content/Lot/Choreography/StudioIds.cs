namespace Backlot.Content.Lot.Choreography;

/// <summary>The ids of a studio's points and characters. Seats are roles 1 to 5; extras take 51 to 56, apart from them.</summary>
public static class StudioIds
{
    public const int FirstExtra = 51, LastExtra = 56;
    public const int Enter = 80, Recycle = 89, LeaveCue = 90;

    public static int Seat(int seat) => seat + 1;
    public static int Mark(int seat) => 10 + seat;
    public static int Beat(int seat) => 20 + seat;
    public static int Exit(int seat) => 30 + seat;
    public static int Duet(int k) => 40 + k;
    public static int Cross(int k) => 81 + k;
}
