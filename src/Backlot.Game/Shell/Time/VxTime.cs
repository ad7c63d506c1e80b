using System.Globalization;
using System.Text.Json;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;

namespace Backlot.Game.Shell.Time;

/// <summary>
/// The current time from the time server: a GET of its root answers {"data":{"unix_time":N}}. Results are UTC, so
/// the server's clock and the device's are never mixed with local offsets. The request runs off the frame; the
/// routine only polls it, so an error, junk or a hang never holds up a frame, and a hang fails after
/// <see cref="TimeoutSeconds"/>.
/// </summary>
public static class VxTime
{
    public const double TimeoutSeconds = 10;
    static readonly DateTime epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The Unix epoch in local time, with the offset of that instant.</summary>
    public static DateTime localBaseTime => TimeZoneInfo.ConvertTimeFromUtc(epoch, CoreServices.runtime.platform.timeZone);

    public static IEnumerator<object?> GetNetworkTime(string url, Action<DateTime> onFetched, Action<string>? onFailed)
    {
        var http = CoreServices.runtime.platform.http;
        if (http == null || string.IsNullOrEmpty(url))
        {
            onFailed?.Invoke("No time server.");
            yield break;
        }
        using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
        var request = http.GetStringAsync(url, cancel.Token);
        while (!request.IsCompleted) yield return null;
        if (!request.IsCompletedSuccessfully)
        {
            var error = request.Exception?.GetBaseException().Message ?? "timed out";
            Log.Warning("Failed to get network time: " + error);
            onFailed?.Invoke(error);
            yield break;
        }
        var body = request.Result;
        if (string.IsNullOrEmpty(body))
        {
            Log.Warning("Failed to get network time: empty response!");
            onFailed?.Invoke("Cannot get network time from time server.");
            yield break;
        }
        if (!TryParse(body, out var utc, out var fault))
        {
            Log.Warning("Failed to get network time: " + fault);
            onFailed?.Invoke(fault);
            yield break;
        }
        onFetched(utc);
    }

    /// <summary>The UTC instant of a time-server answer; the Unix time may be a JSON integer or a string of digits.</summary>
    public static bool TryParse(string body, out DateTime utc, out string fault)
    {
        utc = default;
        fault = "";
        try
        {
            using var doc = JsonDocument.Parse(body);
            var value = doc.RootElement.GetProperty("data").GetProperty("unix_time");
            var text = value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
            var seconds = long.Parse(text ?? "", NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            utc = epoch.AddSeconds(seconds);
            return true;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            fault = e.ToString();
            return false;
        }
    }

    /// <summary>The local time of an HTTP date with "GMT" or any numeric offset; the minimum date when it does not read.</summary>
    public static DateTime GMT2Local(string text)
    {
        var s = text.Trim();
        string[] formats = ["ddd, dd MMM yyyy HH':'mm':'ss 'GMT'", "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'zzz", "ddd, dd MMM yyyy HH':'mm':'ss zzz"];
        var clean = s.Replace("GMT+", "+").Replace("GMT-", "-");
        if (DateTimeOffset.TryParseExact(clean, formats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)
            || DateTimeOffset.TryParseExact(clean.Length > 5 ? clean[..^2] + ":" + clean[^2..] : clean, formats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out at))
            return TimeZoneInfo.ConvertTimeFromUtc(at.UtcDateTime, CoreServices.runtime.platform.timeZone);
        Log.Warning("Failed to convert GMT to local date time: " + text);
        return DateTime.MinValue;
    }

    /// <summary>RFC 1123 form of the UTC instant of a local time.</summary>
    public static string LocalToGMTString(DateTime local) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), CoreServices.runtime.platform.timeZone)
            .ToString("ddd, dd MMM yyyy HH':'mm':'ss 'GMT'", CultureInfo.InvariantCulture);
}
