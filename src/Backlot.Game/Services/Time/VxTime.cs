using System.Globalization;
using System.Text.Json;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;
using Backlot.Game.Services.Rest;

namespace Backlot.Game.Services.Time;

/// <summary>
/// The current time from the time server (the setting "timeServerUrl"), as a local date-time on the epoch's offset.
/// With no address set the request is not sent and the caller hears of the failure.
/// </summary>
public static class VxTime
{
    const string Rfc1123 = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";
    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    static Settings settings => CoreServices.runtime.Services.Find<Settings>() ?? Settings.Defaults;

    public static string TIME_URL => settings.TimeServerUrl ?? "";

    /// <summary>A web page whose answer carries a Date header (setting "webTimeUrl"); empty sends nothing.</summary>
    public static string WEB_TIME_URL => settings.GetString("webTimeUrl") ?? "";

    /// <summary>An NTP pool's host name (setting "ntpServer"); empty sends nothing.</summary>
    public static string NTP_SERVER => settings.GetString("ntpServer") ?? "";

    /// <summary>The Unix epoch in local time, with the device zone's offset at that instant.</summary>
    public static DateTime localBaseTime
    {
        get
        {
            var zone = CoreServices.runtime.platform.timeZone;
            return DateTime.SpecifyKind(Epoch + zone.GetUtcOffset(Epoch), DateTimeKind.Local);
        }
    }

    /// <summary>The server's time as a local date-time on <see cref="localBaseTime"/>, as the Unix-seconds conversion gives it.</summary>
    public static IEnumerator<object?> GetNetworkTime(Action<DateTime> onFetched, Action<string>? onFailed) =>
        GetNetworkTimeUtc(TIME_URL, utc => onFetched(localBaseTime + (utc - Epoch)), onFailed);

    /// <summary>
    /// Asks the time server at <paramref name="url"/> (a GET answering {"data":{"unix_time":N}}) and calls
    /// <paramref name="onFetched"/> with that instant in UTC, so that callers measuring spans never mix in local
    /// offsets. The request is polled once a frame and times out, so an error, junk or a hang never holds up a frame.
    /// </summary>
    public static IEnumerator<object?> GetNetworkTimeUtc(string url, Action<DateTime> onFetched, Action<string>? onFailed)
    {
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
            else if (TryParse(r.text, out var utc, out var fault))
            {
                Log.Info(url + ": " + r.text);
                onFetched(utc);
            }
            else
            {
                Log.Info("Failed to get network time: " + fault);
                onFailed?.Invoke(fault);
            }
        });
    }

    /// <summary>The UTC instant of a time-server answer; the Unix time may be a JSON integer or a string of digits.</summary>
    public static bool TryParse(string body, out DateTime utc, out string fault)
    {
        utc = default;
        fault = "";
        try
        {
            using var document = JsonDocument.Parse(body);
            var value = document.RootElement.GetProperty("data").GetProperty("unix_time");
            var text = value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
            utc = Epoch.AddSeconds(long.Parse(text ?? "", NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
            return true;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            fault = e.ToString();
            return false;
        }
    }

    /// <summary>
    /// The local time of an HTTP-style date: "GMT", or a numeric offset of any sign and size (+0800, -05:00,
    /// +10:00, GMT+0930). Other texts go to the device culture's parser. The minimum date when nothing reads.
    /// </summary>
    public static DateTime GMT2Local(string text)
    {
        var zone = CoreServices.runtime.platform.timeZone;
        var s = text.Trim();
        if (TryOffsetDate(s, out var instant))
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(instant, zone), DateTimeKind.Local);
        if (s.ToUpperInvariant().Contains("GMT") || s.Contains('+'))
        {
            Log.Warning("Failed to convert GMT to local date time: " + text);
            return DateTime.MinValue;
        }
        if (DateTime.TryParse(s, CoreServices.runtime.platform.uiCulture, DateTimeStyles.None, out var general)) return general;
        Log.Warning("Failed to convert GMT to local date time: " + text);
        return DateTime.MinValue;
    }

    static readonly string[] offsetFormats = [Rfc1123, "ddd, dd MMM yyyy HH':'mm':'ss zzz"];

    static bool TryOffsetDate(string s, out DateTime utc)
    {
        utc = default;
        // "GMT+0800" and "+0800" become "+08:00", which the offset pattern reads whatever its sign or size.
        var m = System.Text.RegularExpressions.Regex.Match(s, @"^(.*?)\s*(?:GMT)?\s*([+-])(\d{1,2}):?(\d{2})$", System.Text.RegularExpressions.RegexOptions.IgnoreCase);
        var candidate = m.Success ? m.Groups[1].Value + " " + m.Groups[2].Value + m.Groups[3].Value.PadLeft(2, '0') + ":" + m.Groups[4].Value : s;
        if (!DateTimeOffset.TryParseExact(candidate, offsetFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)) return false;
        utc = at.UtcDateTime;
        return true;
    }

    /// <summary>The Date header of <see cref="WEB_TIME_URL"/>, as a local time.</summary>
    public static IEnumerator<object?> FetchNetTime(Action<DateTime>? onFetched, Action<string>? onFailed)
    {
        var url = WEB_TIME_URL;
        if (url.Length == 0)
        {
            onFailed?.Invoke("No web time page is set.");
            yield break;
        }
        yield return HttpFetch.Get(url, HttpFetch.DefaultTimeout(CoreServices.runtime), r =>
        {
            var error = r.timedOut ? "The request timed out" : r.error;
            if (error != null) onFailed?.Invoke(error);
            else if (r.headers == null || r.headers.Count == 0) onFailed?.Invoke("Response headers is empty!");
            else if (r.headers.TryGetValue("Date", out var date)) onFetched?.Invoke(GMT2Local(date));
            else onFailed?.Invoke("Invalid response headers of url: " + url);
        });
    }

    /// <summary>
    /// Asks <see cref="NTP_SERVER"/> for the time, blocking for up to three seconds; the game never calls it. On
    /// any failure the device's time now, as UTC, so the result is always one clock.
    /// </summary>
    public static DateTime GetNTPTime()
    {
        var fallback = CoreServices.runtime.platform.utcNow();
        try
        {
            var data = new byte[48];
            data[0] = 0x1B;
            var address = System.Net.Dns.GetHostAddresses(NTP_SERVER).First(a => a.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork);
            using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Dgram, System.Net.Sockets.ProtocolType.Udp);
            socket.Connect(new System.Net.IPEndPoint(address, 123));
            socket.ReceiveTimeout = 3000;
            socket.Send(data);
            socket.Receive(data);
            ulong seconds = SwapEndianness(BitConverter.ToUInt32(data, 40));
            ulong fraction = SwapEndianness(BitConverter.ToUInt32(data, 44));
            ulong ms = seconds * 1000 + fraction * 1000 / 0x100000000UL;
            return new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMilliseconds(ms);
        }
        catch (Exception e) when (e is System.Net.Sockets.SocketException or InvalidOperationException or ArgumentException)
        {
            Log.Error(e.ToString());
            return fallback;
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
