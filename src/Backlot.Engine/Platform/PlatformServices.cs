/*
 * Bundles the clock, time zone, culture, clipboard, link opener and HTTP client for a runtime in
 * one init-only object, whose default clock stands still and whose default clipboard and opener
 * work in memory.
 */
using System.Globalization;

namespace Backlot.Engine.Platform;

public interface IClipboard
{
    string GetText();
    void SetText(string text);
}

public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>What a runtime is handed from outside: time, language, and the operating system's small services.</summary>
public sealed class PlatformServices
{
    /// <summary>
    /// A replacement must not return a Local time, since localNow passes it to ConvertTimeFromUtc,
    /// which throws for that kind.
    /// </summary>
    public Func<DateTime> utcNow { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo timeZone { get; init; } = TimeZoneInfo.Utc;
    public CultureInfo uiCulture { get; init; } = CultureInfo.InvariantCulture;
    public IClipboard clipboard { get; init; } = new MemoryClipboard();
    public IUrlOpener urlOpener { get; init; } = new LoggingUrlOpener();
    public HttpClient? http { get; init; }
    public string platformName { get; init; } = "Desktop";

    public DateTime localNow => TimeZoneInfo.ConvertTimeFromUtc(utcNow(), timeZone);
}

public sealed class MemoryClipboard : IClipboard
{
    string text = "";
    public string GetText() => text;
    /// <summary>
    /// Null is stored as "", so GetText never returns null.
    /// </summary>
    public void SetText(string value) => text = value ?? "";
}

public sealed class LoggingUrlOpener : IUrlOpener
{
    public List<string> opened { get; } = new();
    public void Open(string url) => opened.Add(url);
}
