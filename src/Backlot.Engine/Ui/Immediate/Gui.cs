using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Ui;

public enum GuiAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>How an immediate-mode label is drawn: its colour, size, alignment in its rectangle, wrapping and face.</summary>
public sealed class GuiStyle
{
    public Color textColor = Color.white;
    public int fontSize = 12;
    public GuiAnchor alignment = GuiAnchor.UpperLeft;
    public bool wordWrap;

    /// <summary>None: the default face.</summary>
    public SKTypeface? font;
}

/// <summary>A component that draws with immediate-mode calls at every pass of the GUI, over the UI.</summary>
public interface IGuiDrawer
{
    void OnGui(Gui gui);
}

/// <summary>
/// The immediate-mode GUI: each pass, every live drawer is handed this object and draws labels and boxes in screen
/// pixels (origin top left). Drawing changes no state of the game.
/// </summary>
public sealed class Gui : IOverlayPainter, IDisposable
{
    readonly Runtime runtime;
    readonly List<IGuiDrawer> drawers = new();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKFont font = new() { Edging = SKFontEdging.Antialias, Subpixel = true };
    readonly List<string> lines = new();
    SKCanvas? canvas;

    Gui(Runtime runtime) => this.runtime = runtime;

    public static Gui Of(Runtime runtime)
    {
        if (runtime.Services.Find<Gui>() is { } g) return g;
        var made = new Gui(runtime);
        runtime.Services.Set(made);
        runtime.Services.Get<Overlays>().Add(made);
        return made;
    }

    public void Add(IGuiDrawer d) { if (!drawers.Contains(d)) drawers.Add(d); }
    public void Remove(IGuiDrawer d) => drawers.Remove(d);

    public int order => 2000;

    public int screenWidth { get; private set; }
    public int screenHeight { get; private set; }

    public void Paint(SKCanvas target, int widthPixels, int heightPixels)
    {
        canvas = target;
        screenWidth = widthPixels;
        screenHeight = heightPixels;
        for (int i = 0; i < drawers.Count; i++)
            if (drawers[i] is not Component c || c.isActiveAndEnabled) drawers[i].OnGui(this);
        canvas = null;
        _ = runtime;
    }

    /// <summary>A text in <paramref name="rect"/> (screen pixels, origin top left), laid out by the style.</summary>
    public void Label(Rect rect, string text, GuiStyle style)
    {
        if (canvas == null || text.Length == 0) return;
        font.Typeface = style.font ?? SKTypeface.Default;
        font.Size = style.fontSize * MathF.Max(1f, screenHeight / 960f);
        fill.Color = new SKColor((uint)style.textColor.ToArgb());
        Wrap(text, style.wordWrap ? rect.width : float.PositiveInfinity);
        float lineHeight = font.Spacing;
        float total = lineHeight * lines.Count;
        int col = (int)style.alignment % 3, row = (int)style.alignment / 3;
        float y = rect.y + (row == 0 ? 0 : row == 1 ? (rect.height - total) / 2 : rect.height - total) - font.Metrics.Ascent;
        foreach (var line in lines)
        {
            float w = font.MeasureText(line);
            float x = rect.x + (col == 0 ? 0 : col == 1 ? (rect.width - w) / 2 : rect.width - w);
            canvas.DrawText(line, x, y, SKTextAlign.Left, font, fill);
            y += lineHeight;
        }
    }

    void Wrap(string text, float width)
    {
        lines.Clear();
        foreach (var para in text.Split('\n'))
        {
            if (float.IsPositiveInfinity(width) || font.MeasureText(para) <= width)
            {
                lines.Add(para);
                continue;
            }
            var current = "";
            foreach (var word in para.Split(' '))
            {
                var tryLine = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && font.MeasureText(tryLine) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else current = tryLine;
            }
            lines.Add(current);
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        font.Dispose();
    }
}
