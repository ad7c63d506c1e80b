using System.Globalization;
using System.Text.Json;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;
using Backlot.Game.Services.Rest;
using Backlot.Game.Shell.Common;

namespace Backlot.Game.Services.Time;

/// <summary>
/// The current time from the time server (the setting "timeServerUrl"), as a local date-time on the epoch's offset.
/// With no address set the request is not sent and the caller hears of the failure.
/// </summary>
public static class VxTime
{
    const string Rfc1123 = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";

    static Settings settings => CoreServices.runtime.Services.Find<Settings>() ?? Settings.Defaults;

    public static string TIME_URL => settings.TimeServerUrl ?? "";

    /// <summary>The Unix epoch in local time, with the device zone's offset at that instant.</summary>
    public static DateTime localBaseTime
    {
        get
        {
            var zone = CoreServices.runtime.platform.timeZone;
            var epoch = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            return DateTime.SpecifyKind(epoch + zone.GetUtcOffset(epoch), DateTimeKind.Local);
        }
    }

    public static IEnumerator<object?> GetNetworkTime(Action<DateTime> onFetched, Action<string>? onFailed)
    {
        var url = TIME_URL;
        if (url.Length == 0)
        {
            Log.Info("Failed to get network time: no time server is set");
            onFailed?.Invoke("No time server is set.");
            yield break;
        }
        yield return HttpFetch.Get(url, HttpFetch.DefaultTimeout(CoreServices.runtime), r =>
        {
            var error = r.timedOut ? "The request timed out" : r.error;
            if (error != null)
            {
                Log.Info("Failed to get network time: " + error);
                onFailed?.Invoke(error);
            }
            else if (r.text.Length == 0)
            {
                Log.Info("Failed to get network time: empty response!");
                onFailed?.Invoke("Cannot get network time from time server.");
            }
            else
            {
                Log.Info(url + ": " + r.text);
                try { onFetched(Parse(r.text)); }
                catch (Exception e)
                {
                    Log.Info("Failed to get network time: " + e);
                    onFailed?.Invoke(e.ToString());
                }
            }
        });
    }

    static DateTime Parse(string body)
    {
        using var document = JsonDocument.Parse(body);
        var value = document.RootElement.GetProperty("data").GetProperty("unix_time");
        var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture).ToDateTime();
    }

    public static DateTime GMT2Local(string text)
    {
        try
        {
            string? pattern = null;
            if (text.Contains("+0"))
            {
                text = text.Replace("GMT", "");
                pattern = "ddd, dd MMM yyyy HH':'mm':'ss zzz";
            }
            if (text.ToUpperInvariant().Contains("GMT")) pattern = Rfc1123;
            if (pattern == null) return DateTime.Parse(text, CoreServices.runtime.platform.uiCulture);
            var instant = DateTimeOffset.ParseExact(text.Trim(), pattern, CultureInfo.InvariantCulture,
                DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.AssumeUniversal).UtcDateTime;
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(instant, CoreServices.runtime.platform.timeZone), DateTimeKind.Local);
        }
        catch (FormatException e)
        {
            Log.Warning("Failed to convert GMT to local date time: " + e.Message);
            return DateTime.MinValue;
        }
    }

    public static string LocalToGMTString(DateTime dt) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(dt, DateTimeKind.Unspecified), CoreServices.runtime.platform.timeZone)
            .ToString(Rfc1123, CultureInfo.InvariantCulture);

    public static string LocalToGMTFormat(DateTime dt)
    {
        var offset = CoreServices.runtime.platform.timeZone.GetUtcOffset(dt);
        var sign = offset < TimeSpan.Zero ? "-" : "+";
        return dt.ToString(Rfc1123, CultureInfo.InvariantCulture) + sign + offset.ToString("hhmm", CultureInfo.InvariantCulture);
    }

    public static ulong SwapEndianness(ulong x) =>
        ((x & 0x000000ff) << 24) + ((x & 0x0000ff00) << 8) + ((x & 0x00ff0000) >> 8) + ((x & 0xff000000) >> 24);
}
