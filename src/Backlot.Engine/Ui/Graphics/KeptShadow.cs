using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// A shape's soft drop shadow kept as pixels while it stands still: a HUD button under a bobbing badge is painted again
/// in every frame, and blurring its shadow again each time costs more than the rest of the button. The pixels are
/// drawn as the canvas would draw the shadow, at the same fraction of a pixel, onto a surface of their own, and put
/// back on whole pixels: the same blur, to a level. Only a shadow drawn twice running in the same place, size and
/// colour is kept, so one that moves, grows or fades (a panel opening) is drawn as it stands.
/// </summary>
sealed class KeptShadow : IDisposable
{
    /// <summary>The most pixels kept: a button's or the HUD's balance pill's shadow, not a panel's card.</summary>
    const int MaxPixels = 256 * 128;

    readonly record struct Key(float scaleX, float scaleY, SKRect rect, float radius, float blur, SKColor color, float fractionX, float fractionY);

    readonly SKPixmap pixels = new();
    SKSurface? surface;
    int surfaceWidth, surfaceHeight;
    SKColorType surfaceKind;
    Key kept, seen;
    bool holds;
    int left, top;

    /// <summary>
    /// Draws the round rectangle <paramref name="rect"/> (own units) with <paramref name="fill"/>, whose mask filter
    /// blurs by <paramref name="blur"/> own units, from kept pixels where it can; false leaves the drawing to the caller.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKRect rect, float radius, float blur, SKPaint fill)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        if (!canvas.IsClipRect) return false;
        var device = m.MapRect(rect);
        float wholeX = MathF.Floor(device.Left), wholeY = MathF.Floor(device.Top);
        var key = new Key(m.ScaleX, m.ScaleY, rect, radius, blur, fill.Color, device.Left - wholeX, device.Top - wholeY);
        if (!(holds && key == kept))
        {
            bool steady = key == seen;
            seen = key;
            if (!steady || !Make(canvas, rect, radius, blur, fill, m, key, device, wholeX, wholeY)) return false;
        }
        int save = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawSurface(surface!, left, top);
        canvas.RestoreToCount(save);
        return true;
    }

    bool Make(SKCanvas onto, SKRect rect, float radius, float blur, SKPaint fill, SKMatrix m, in Key key, SKRect device, float wholeX, float wholeY)
    {
        // A normal blur fades out within three of its deviations, half the blur each.
        int margin = (int)MathF.Ceiling(1.5f * blur * MathF.Max(m.ScaleX, m.ScaleY)) + 2;
        int w = (int)MathF.Ceiling(device.Right) - (int)wholeX + 2 * margin;
        int h = (int)MathF.Ceiling(device.Bottom) - (int)wholeY + 2 * margin;
        if ((long)w * h > MaxPixels) return false;
        var kind = ColorTypeOf(onto);
        if (surface == null || surfaceWidth != w || surfaceHeight != h || surfaceKind != kind)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(w, h, kind, SKAlphaType.Premul));
            (surfaceWidth, surfaceHeight, surfaceKind) = (w, h, kind);
            if (surface == null)
            {
                holds = false;
                return false;
            }
        }
        (left, top) = ((int)wholeX - margin, (int)wholeY - margin);
        var c = surface.Canvas;
        c.ResetMatrix();
        c.Clear(SKColors.Transparent);
        c.SetMatrix(m.PostConcat(SKMatrix.CreateTranslation(-left, -top)));
        c.DrawRoundRect(rect, radius, radius, fill);
        c.ResetMatrix();
        (kept, holds) = (key, true);
        return true;
    }

    /// <summary>The byte order of the canvas's pixels, which the kept pixels share so that they round as a drawing there does.</summary>
    SKColorType ColorTypeOf(SKCanvas canvas) =>
        canvas.Surface is { } target && target.PeekPixels(pixels) ? pixels.ColorType : SKImageInfo.PlatformColorType;

    public void Dispose()
    {
        pixels.Dispose();
        surface?.Dispose();
        surface = null;
        holds = false;
    }
}
