namespace Backlot.Game.Core.Util;

public static class DateTimeExtension
{
    /// <summary>
    /// Whole seconds since 1970-01-01 UTC, truncated toward zero. A UTC value counts as it is, a local one through its
    /// own zone, and one of unspecified kind as wall-clock time in the runtime's time zone.
    /// </summary>
    public static long ToUnixTimeStamp(this DateTime self)
    {
        var utc = self.Kind switch
        {
            DateTimeKind.Utc => self,
            DateTimeKind.Local => self.ToUniversalTime(),
            _ => TimeZoneInfo.ConvertTimeToUtc(self, CoreServices.runtime.platform.timeZone),
        };
        return (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
    }
}
