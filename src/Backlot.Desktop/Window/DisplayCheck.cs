namespace Backlot.Desktop.Window;

/// <summary>Checks before opening a window, so a missing display ends in one clear sentence instead of a crash.</summary>
static class DisplayCheck
{
    /// <summary>Why no window can open here, or null.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        bool x = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return x || wayland ? null : "Backlot needs a graphical display, and neither DISPLAY nor WAYLAND_DISPLAY is set.";
    }
}
