namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Clock texts of whole seconds: hh:mm:ss, or mm:ss while under an hour.</summary>
public static class TimeText
{
    /// <summary>Negative seconds show as zero; hours count on past a day ("26:00:00") rather than wrapping.</summary>
    public static string Clock(long seconds, bool showHours = false)
    {
        if (seconds < 0) seconds = 0;
        long hours = seconds / 3600;
        int minutes = (int)(seconds / 60 % 60), secs = (int)(seconds % 60);
        Span<char> buffer = stackalloc char[24];
        int n = 0;
        if (hours > 0 || showHours)
        {
            hours.TryFormat(buffer, out n, "00", System.Globalization.CultureInfo.InvariantCulture);
            buffer[n++] = ':';
        }
        Two(buffer, ref n, minutes);
        buffer[n++] = ':';
        Two(buffer, ref n, secs);
        return new string(buffer[..n]);
    }

    static void Two(Span<char> buffer, ref int n, int value)
    {
        buffer[n++] = (char)('0' + value / 10);
        buffer[n++] = (char)('0' + value % 10);
    }
}
