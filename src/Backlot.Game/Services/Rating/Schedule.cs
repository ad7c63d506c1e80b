namespace Backlot.Game.Services.Rating;

/// <summary>When a counted check is due: from the first-th on, once (interval 0), every time (−1) or every interval-th.</summary>
public static class Schedule
{
    public static bool Due(int count, int first, int interval) =>
        count >= first && (interval == 0 ? count == first : interval == -1 || (interval > 0 && (count - first) % interval == 0));
}
