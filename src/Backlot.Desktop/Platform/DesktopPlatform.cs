using System.Globalization;
using Backlot.Engine.Platform;

namespace Backlot.Desktop.Platform;

/// <summary>The operating system's services for a runtime: the real clock, the user's language and time zone, clipboard and browser.</summary>
static class DesktopPlatform
{
    /// <summary>The HTTP client opens no socket by itself: only a request to an address from the settings does.</summary>
    public static PlatformServices Create(HttpClient http) => new()
    {
        utcNow = static () => DateTime.UtcNow,
        timeZone = TimeZoneInfo.Local,
        uiCulture = CultureInfo.CurrentUICulture,
        clipboard = new EditorClipboard(),
        urlOpener = new SystemUrlOpener(),
        http = http,
        platformName = "Desktop",
    };
}
