/*
 * Paints a rectangle as a sprite or a flat colour, whole, in nine slices or partly filled. Paint
 * settles the destination, clips it to the filled part, then draws with paint objects shared
 * across the UI system. The blur, colour filter and radial path are kept with the values they were
 * made from, rebuilt during painting when those differ, and freed in OnRemoved. PaintState has to
 * cover whatever Paint reads from the image, because the painter finds changed places by it.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using SkiaSharp;

namespace Backlot.Engine.Ui;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite tinted by its colour (a plain rectangle of that colour without one). Sliced keeps the sprite's border
/// unstretched; filled shows <see cref="fillAmount"/> of it from <see cref="fillOrigin"/> (horizontal: 0 left, 1 right;
/// vertical: 0 bottom, 1 top; radial: 0 bottom, 1 right, 2 top, 3 left). Grey shows it desaturated.
/// </summary>
public class UiImage : UiGraphic
{
    public Sprite? sprite;
    public bool preserveAspect;
    public ImageType type;
    public FillMethod fillMethod;
    /// <summary>
    /// Read only for Filled: 0 or less paints nothing, 1 or more paints without a clip.
    /// </summary>
    public float fillAmount = 1f;
    /// <summary>
    /// Straight fills test only for 1 and treat other values as 0; radial uses the low two bits, so
    /// 5 acts as 1.
    /// </summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool grey;

    /// <summary>Values for the image's shader: "Size" (0 to 20) blurs it by that many units.</summary>
    public Rendering.Material? material;

    SKImageFilter? blur;
    float blurSize;

    SKColorFilter? filter;
    uint filterColor;
    bool filterGrey;
    SKPath? pie;
    (SKRect, float, int, bool) pieKey;

    /// <summary>
    /// HashCode.Combine takes at most eight values, so four are hashed together first.
    /// </summary>
    protected internal override int PaintState() =>
        HashCode.Combine(sprite, shownColor, type, fillMethod, fillAmount, fillOrigin,
            HashCode.Combine(fillClockwise, preserveAspect, grey, material?.GetFloat("Size") ?? 0f));

    /// <summary>A blur reaches three of its sizes past the picture before it fades out.</summary>
    protected internal override float PaintMargin(SKRect area) => 3 * Math.Clamp(material?.GetFloat("Size") ?? 0f, 0f, 20f);

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        if (type == ImageType.Filled && fillAmount <= 0) return;
        var dest = sprite != null && preserveAspect ? Fit(area, sprite.size.X, sprite.size.Y) : area;
        int save = canvas.Save();
        if (type == ImageType.Filled && fillAmount < 1) ClipFill(canvas, dest);
        if (sprite == null) PaintPlain(canvas, dest, alpha, paints);
        else
        {
            var paint = paints.image;
            // Opacity travels in the paint's alpha and the tint in the filter, so the colour stays
            // white. With both alphas at 0.5 the byte is 64.
            paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp((int)(shownColor.a * alpha * 255f + 0.5f), 0, 255));
            paint.ColorFilter = Filter(paints);
            paint.ImageFilter = Blur();
            if (type == ImageType.Sliced) PaintSliced(canvas, sprite, dest, paint, paints.sampling);
            else sprite.Draw(canvas, dest, paint, paints.sampling, paints.scaling);
            // The paint is shared, so filters left on it would carry over to the next graphic that
            // uses it.
            paint.ColorFilter = null;
            paint.ImageFilter = null;
        }
        canvas.RestoreToCount(save);
    }

    void PaintPlain(SKCanvas canvas, SKRect dest, float alpha, UiPaints paints)
    {
        var c = shownColor;
        if (grey)
        {
            // The same weights as the shared greyscale filter, so pure red becomes 0.299 in each
            // channel.
            float l = 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
            c = new Color(l, l, l, c.a);
        }
        paints.fill.Color = ToSk(c, alpha);
        canvas.DrawRect(dest, paints.fill);
    }

    /// <summary>The material's blur, made again only when its size changes.</summary>
    SKImageFilter? Blur()
    {
        // The same clamp as in PaintMargin, which keeps the reported margin in step with the blur
        // drawn.
        float size = Math.Clamp(material?.GetFloat("Size") ?? 0f, 0f, 20f);
        if (size <= 0) return null;
        if (blur != null && blurSize == size) return blur;
        blur?.Dispose();
        blurSize = size;
        blur = SKImageFilter.CreateBlur(size, size);
        return blur;
    }

    /// <summary>The tint (and grey) as a colour filter, made again only when they change.</summary>
    SKColorFilter? Filter(UiPaints paints)
    {
        // Alpha is forced to 1 so that a fade does not rebuild the filter.
        uint rgb = (uint)ToSk(shownColor with { a = 1 });
        bool white = rgb == 0xFFFFFFFF;
        if (white && !grey) return null;
        if (filter != null && filterColor == rgb && filterGrey == grey) return filter;
        filter?.Dispose();
        filterColor = rgb;
        filterGrey = grey;
        var tint = white ? null : SKColorFilter.CreateBlendMode(new SKColor(rgb), SKBlendMode.Modulate);
        // Compose applies its second filter first: grey, then tint. Without a tint, greying twice
        // changes nothing more, as the weights add up to 1, and gives this image a filter it can
        // dispose without touching the shared one.
        filter = grey ? (tint == null ? SKColorFilter.CreateCompose(paints.greyscale, paints.greyscale) : SKColorFilter.CreateCompose(tint, paints.greyscale)) : tint;
        return filter;
    }

    static SKRect Fit(SKRect area, float w, float h)
    {
        // The smaller ratio fits both sides: a 20 by 20 sprite in a 100 by 50 area gets 2.5, so it
        // is 50 wide with 25 free on either side.
        float k = MathF.Min(area.Width / w, area.Height / h);
        float fw = w * k, fh = h * k;
        float x = area.MidX - fw / 2, y = area.MidY - fh / 2;
        return new SKRect(x, y, x + fw, y + fh);
    }

    static void PaintSliced(SKCanvas canvas, Sprite s, SKRect dest, SKPaint paint, SKSamplingOptions sampling)
    {
        var b = s.border;
        float l = b.X, bottom = b.Y, r = b.Z, t = b.W;
        // Borders shrink when they do not fit: 10 and 10 in a width of 15 give 0.75, or 7.5 each
        // with no middle. One factor serves both axes, so corners keep their proportions.
        float k = MathF.Min(1f, MathF.Min(l + r > 0 ? dest.Width / (l + r) : 1f, t + bottom > 0 ? dest.Height / (t + bottom) : 1f));
        Span<float> sx = [0, l, s.size.X - r, s.size.X];
        Span<float> sy = [0, t, s.size.Y - bottom, s.size.Y];
        Span<float> dx = [dest.Left, dest.Left + l * k, dest.Right - r * k, dest.Right];
        Span<float> dy = [dest.Top, dest.Top + t * k, dest.Bottom - bottom * k, dest.Bottom];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                s.DrawRegion(canvas, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), paint, sampling);
    }

    void ClipFill(SKCanvas canvas, SKRect d)
    {
        float a = Math.Clamp(fillAmount, 0f, 1f);
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(fillOrigin == 1 ? new SKRect(d.Right - d.Width * a, d.Top, d.Right, d.Bottom) : new SKRect(d.Left, d.Top, d.Left + d.Width * a, d.Bottom));
                break;
            case FillMethod.Vertical:
                // With y down, Top is the smaller value: origin 1 keeps the upper part, others the
                // lower.
                canvas.ClipRect(fillOrigin == 1 ? new SKRect(d.Left, d.Top, d.Right, d.Top + d.Height * a) : new SKRect(d.Left, d.Bottom - d.Height * a, d.Right, d.Bottom));
                break;
            default:
                canvas.ClipPath(Pie(d, a), SKClipOperation.Intersect, true);
                break;
        }
    }

    /// <summary>The radial fill's wedge, made again only when the fill or the area changes.</summary>
    SKPath Pie(SKRect d, float amount)
    {
        var key = (d, amount, fillOrigin & 3, fillClockwise);
        if (pie != null && pieKey == key) return pie;
        pie?.Dispose();
        pieKey = key;
        // Half the diagonal plus one puts the arc beyond the corners, so only the wedge's straight
        // edges cut the picture; 30 by 40 gives 26.
        float radius = MathF.Sqrt(d.Width * d.Width + d.Height * d.Height) / 2 + 1;
        // Skia counts degrees from the right, clockwise on a y-down canvas, so the bottom is 90.
        float start = (fillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        using var b = new SKPathBuilder();
        b.MoveTo(d.MidX, d.MidY);
        // A quarter fill clockwise from the top sweeps 90 degrees from 270, ending at the right.
        b.ArcTo(new SKRect(d.MidX - radius, d.MidY - radius, d.MidX + radius, d.MidY + radius), start, 360f * amount * (fillClockwise ? 1 : -1), false);
        b.Close();
        pie = b.Detach();
        return pie;
    }

    protected internal override void OnRemoved()
    {
        filter?.Dispose();
        blur?.Dispose();
        pie?.Dispose();
    }
}
