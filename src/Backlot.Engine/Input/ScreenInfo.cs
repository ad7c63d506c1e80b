using Backlot.Engine.Geometry;

namespace Backlot.Engine.Input;

/// <summary>The game's view: a 9:16 area of the window in pixels, and the window around it.</summary>
public sealed class ScreenInfo
{
    public const float UiWidth = 1080f;
    public const float UiHeight = 1920f;

    public int width { get; private set; } = 540;
    public int height { get; private set; } = 960;
    public int windowWidth { get; private set; } = 540;
    public int windowHeight { get; private set; } = 960;

    /// <summary>The view's place in the window, in window pixels (origin top left).</summary>
    public Rect viewInWindow { get; private set; } = new(0, 0, 540, 960);

    public float dpiScale { get; private set; } = 1f;

    /// <summary>View pixels per UI unit.</summary>
    public float uiScale => width / UiWidth;

    /// <summary>Fits a 9:16 view inside a window. A minimised window reports size 0: the last real size stays.</summary>
    public void SetWindow(int windowW, int windowH, float dpi = 1f)
    {
        if (windowW <= 0 || windowH <= 0) return;
        windowWidth = windowW;
        windowHeight = windowH;
        dpiScale = dpi;
        float viewW = Math.Min(windowW, windowH * 9f / 16f);
        float viewH = viewW * 16f / 9f;
        width = Math.Max(1, (int)MathF.Round(viewW));
        height = Math.Max(1, (int)MathF.Round(viewH));
        viewInWindow = new Rect(MathF.Floor((windowW - width) / 2f), MathF.Floor((windowH - height) / 2f), width, height);
    }

    /// <summary>Window pixels (origin top left) to view pixels (origin bottom left).</summary>
    public System.Numerics.Vector2 WindowToView(System.Numerics.Vector2 p) =>
        new(p.X - viewInWindow.x, viewInWindow.y + height - p.Y);
}
