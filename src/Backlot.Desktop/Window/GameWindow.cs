using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Window;

/// <summary>Opens the resizable, vsynced "Backlot" window, which runs on when minimised, sized to the display at first, and checks its OpenGL.</summary>
static class GameWindow
{
    /// <summary>How much of the display's height the window takes at first.</summary>
    const float DisplayShare = 0.85f;

    /// <summary>Opens the window; on failure returns the sentence to tell the player, with no window left open.</summary>
    public static string? Open((int width, int height)? requested)
    {
        if (DisplayCheck.Problem() is { } problem) return problem;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Always-run: left to itself the window layer stops the loop while minimised, and the game must play on (and
        // hear a stop request) there; the host paces its own frames instead.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        var (w, h) = requested ?? (540, 960);
        if (requested != null) RendererThreads.Choose(w, h);
        Raylib.InitWindow(w, h, "Backlot");
        if (!Raylib.IsWindowReady())
            return "Backlot could not open a window with OpenGL 3.3; check the display and the graphics driver.";
        Gl.Load();
        if (!GpuInfo.HasOpenGl33())
        {
            string found = Gl.GetString(Gl.Version);
            Raylib.CloseWindow();
            return $"Backlot needs OpenGL 3.3, and this display offers only {found}.";
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        if (requested == null) FitToDisplay();
        AppIcon.Apply();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return null;
    }

    static void FitToDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        int h = (int)(mh * DisplayShare);
        int w = Math.Min(mw, (int)MathF.Round(h * 9f / 16f));
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
    }
}
