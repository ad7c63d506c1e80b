/*
 * Draws pictures and then texts at the screen points of their world positions, sized by the UI
 * scale and not by distance from the camera. Changes works out the same places without drawing and
 * hands them to the ledger; the skip tests and the sums stand in both methods and have to agree,
 * or changed pixels go unreported. Paint keeps a shaped TextLine per text in lines, which Prune
 * and Dispose free. The one font is set anew for each text, so neither method relies on what the
 * other left in it.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Paints the world texts and sprites where the main camera sees their points, under the UI. The host registers it
/// with the overlays; it allocates nothing per frame once its paints exist.
/// </summary>
public sealed class WorldLabelPainter(Runtime runtime, SKTypeface typeface) : IOverlayPainter, IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    readonly SKFont font = new(typeface, 40) { Edging = SKFontEdging.Antialias, Subpixel = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    readonly Dictionary<WorldText, TextLine> lines = new();
    readonly List<WorldText> gone = new();

    /// <summary>Under everything the UI paints.</summary>
    public int order => -1000;

    public void Paint(SKCanvas canvas, int widthPixels, int heightPixels)
    {
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera == null || !camera.isActiveAndEnabled) return;
        var labels = runtime.Services.Get<WorldLabels>();
        float scale = runtime.Screen.uiScale;
        var sprites = labels.allSprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.image == null || s.destroyed || s.opacity <= 0) continue;
            var p = camera.WorldToScreenPoint(s.transform.position + s.offset);
            // Height follows from the image's proportions: w 100 with a 200 by 50 image gives 25.
            float w = s.width * scale, h = w * s.image.Height / Math.Max(1, s.image.Width);
            // pivot.Y counts from the bottom: 0 stands the image on its point, 1 hangs it below.
            float x = p.X - w * s.pivot.X, y = heightPixels - p.Y - h * (1 - s.pivot.Y);
            fill.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)(s.opacity * 255), 0, 255));
            canvas.DrawImage(s.image, SKRect.Create(x, y, w, h), sampling, fill);
        }
        var texts = labels.allTexts;
        for (int i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (t.text.Length == 0 || t.destroyed) continue;
            float grow = t.transform.lossyScale.Z;
            if (grow <= 0.01f) continue;
            var p = camera.WorldToScreenPoint(t.transform.position + t.offset);
            font.Size = t.size * scale * grow;
            font.Typeface = FaceFor(t.text);
            // Text is drawn from its baseline, so it is lowered by about a third of its size to
            // sit roughly centred on the point: 14 pixels at size 40.
            float x = p.X, y = heightPixels - p.Y + font.Size * 0.35f;
            if (!lines.TryGetValue(t, out var line)) lines[t] = line = new TextLine();
            // The outline goes first: the fill covers the inner half of the stroke, so 0.09 of the
            // size shows outside the letters. Both draws reuse one shaped line, as text, size and
            // face are the same.
            if (t.outline.a > 0)
            {
                stroke.Color = ToSk(t.outline);
                stroke.StrokeWidth = font.Size * 0.18f;
                line.Draw(canvas, t.text, x, y, SKTextAlign.Center, font, stroke);
            }
            fill.Color = ToSk(t.color);
            line.Draw(canvas, t.text, x, y, SKTextAlign.Center, font, fill);
        }
        // Lines of texts no longer listed pile up until this sweep; with 10 texts it waits for
        // more than 28 lines, so a few stale ones do not cost a walk each frame.
        if (lines.Count > texts.Count * 2 + 8) Prune(labels);
    }

    readonly PaintLedger ledger = new();

    /// <summary>Where each world sprite and text lands, and how it looks, against the last frame.</summary>
    public bool Changes(PaintChanges changes, int widthPixels, int heightPixels)
    {
        ledger.Begin();
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera != null && camera.isActiveAndEnabled)
        {
            var labels = runtime.Services.Get<WorldLabels>();
            float scale = runtime.Screen.uiScale;
            var sprites = labels.allSprites;
            for (int i = 0; i < sprites.Count; i++)
            {
                var s = sprites[i];
                // An item skipped here counts as gone, so End marks the pixels it held last frame,
                // as when its opacity reaches 0.
                if (s.image == null || s.destroyed || s.opacity <= 0) continue;
                var p = camera.WorldToScreenPoint(s.transform.position + s.offset);
                float w = s.width * scale, h = w * s.image.Height / Math.Max(1, s.image.Width);
                float x = p.X - w * s.pivot.X, y = heightPixels - p.Y - h * (1 - s.pivot.Y);
                var r = SKRect.Create(x, y, w, h);
                r.Inflate(2, 2);
                ledger.Record(s, HashCode.Combine(s.image, s.opacity, r), r);
            }
            var texts = labels.allTexts;
            for (int i = 0; i < texts.Count; i++)
            {
                var t = texts[i];
                if (t.text.Length == 0 || t.destroyed) continue;
                float grow = t.transform.lossyScale.Z;
                if (grow <= 0.01f) continue;
                var p = camera.WorldToScreenPoint(t.transform.position + t.offset);
                font.Size = t.size * scale * grow;
                font.Typeface = FaceFor(t.text);
                float width = font.MeasureText(t.text), size = font.Size;
                float x = p.X, y = heightPixels - p.Y + size * 0.35f;
                // Leaves room for the letters and their outline about the baseline: at size 40, 48
                // pixels above, 20 below and 12 beyond each end of the measured width.
                var r = new SKRect(x - width / 2 - size * 0.3f, y - size * 1.2f, x + width / 2 + size * 0.3f, y + size * 0.5f);
                ledger.Record(t, HashCode.Combine(t.text, t.color, t.outline, size, r), r);
            }
        }
        ledger.End(changes, widthPixels, heightPixels);
        return true;
    }

    void Prune(WorldLabels labels)
    {
        // Removal waits until the walk is over, so lines is not changed while it is being
        // enumerated. A text that was only hidden gets a new line when next painted.
        foreach (var (t, line) in lines)
            if (t.destroyed || !t.isActiveAndEnabled) { line.Dispose(); gone.Add(t); }
        foreach (var t in gone) lines.Remove(t);
        gone.Clear();
        _ = labels;
    }

    /// <summary>The label face, or for a text it lacks letters of (Chinese, say) the face the font library finds for them.</summary>
    SKTypeface FaceFor(string text)
    {
        if (runtime.Services.Get<Ui.FontLibrary>() is not { } fonts) return typeface;
        // The first character from 0x80 up that the label face lacks decides the face for the
        // whole text; plain ASCII is not looked up.
        for (int i = 0; i < text.Length; i++)
            if (text[i] >= 0x80 && !fonts.Has(typeface, text[i])) return fonts.FaceFor(text[i], true);
        return typeface;
    }

    static SKColor ToSk(Color c) => new(c.ToArgb());

    /// <summary>
    /// The typeface was handed in by the caller and is not freed here.
    /// </summary>
    public void Dispose()
    {
        foreach (var line in lines.Values) line.Dispose();
        lines.Clear();
        fill.Dispose();
        stroke.Dispose();
        font.Dispose();
    }
}
