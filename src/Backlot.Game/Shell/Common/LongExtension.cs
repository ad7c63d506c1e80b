using Backlot.Game.Services.Time;

namespace Backlot.Game.Shell.Common;

public static class LongExtension
{
    /// <summary>Seconds after the local base time: the zone's 1970 offset, with no summer-time correction.</summary>
    public static DateTime ToDateTime(this long unixTimeStamp) => VxTime.localBaseTime.AddSeconds(unixTimeStamp);
}
