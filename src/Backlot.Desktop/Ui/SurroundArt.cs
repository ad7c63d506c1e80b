/*
 * Draws the backdrop for the margins around the view rectangle in back-to-front layers: two
 * gradients over the whole canvas, then strips, bands, a shadow and bulbs. Paint skips the strips,
 * bands or bulbs when the margins they need are too thin. One SKPaint is handed through the
 * helpers, so each sets its own color and must leave no shader or mask filter behind for the next.
 */
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>
/// The designed surround outside the 9:16 view: a dusky extension of the sky and lawn, film strips running down each
/// side, and marquee bulbs framing the view.
/// </summary>
static class SurroundArt
{
    static readonly SKColor Ink = new(0x3A, 0x33, 0x50);
    static readonly SKColor Cream = new(0xFF, 0xF7, 0xEA);
    static readonly SKColor Gold = new(0xF5, 0xB8, 0x3D);

    public static void Paint(SKCanvas canvas, int width, int height, SKRect view)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [new SKColor(0xC4, 0x9E, 0x8E), new SKColor(0x8A, 0x98, 0x7C), new SKColor(0x4E, 0x7A, 0x52)], [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
        // The vignette stays clear out to 0.3 of its radius: a 1920 by 1080 canvas gives a radius
        // of 1440, so darkening starts 432 pixels from the view's center.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(view.MidX, view.MidY), Math.Max(width, height) * 0.75f,
            [SKColors.Transparent, Ink.WithAlpha(170)], [0.3f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
        // A shader takes the place of the paint's color, so the later layers need it gone.
        paint.Shader = null;
        float side = view.Left;
        if (side >= 40) FilmStrips(canvas, paint, view, height, side);
        if (view.Top >= 24) Bands(canvas, paint, view, width);
        ViewShadow(canvas, paint, view);
        if (side >= 16 || view.Top >= 16) Bulbs(canvas, paint, view);
    }

    static void FilmStrips(SKCanvas canvas, SKPaint paint, SKRect view, int height, float side)
    {
        // A margin of 100 gives a strip 42 wide; a margin of 40 would give 16.8 and is raised to
        // 28.
        float stripW = Math.Clamp(side * 0.42f, 28f, 96f);
        float hole = stripW * 0.22f;
        foreach (float cx in new[] { side * 0.5f, view.Right + side * 0.5f })
        {
            var strip = new SKRect(cx - stripW / 2, -4, cx + stripW / 2, height + 4);
            paint.Color = Ink.WithAlpha(165);
            canvas.DrawRect(strip, paint);
            paint.Color = Cream.WithAlpha(60);
            float frameH = stripW * 0.9f;
            for (float y = frameH * 0.2f; y < height; y += frameH * 1.1f)
                canvas.DrawRoundRect(new SKRect(cx - stripW * 0.28f, y, cx + stripW * 0.28f, y + frameH * 0.9f), 4, 4, paint);
            paint.Color = Cream.WithAlpha(120);
            for (float y = hole; y < height; y += hole * 2.2f)
            {
                canvas.DrawRoundRect(new SKRect(strip.Left + hole * 0.35f, y, strip.Left + hole * 1.05f, y + hole), 2, 2, paint);
                canvas.DrawRoundRect(new SKRect(strip.Right - hole * 1.05f, y, strip.Right - hole * 0.35f, y + hole), 2, 2, paint);
            }
        }
    }

    static void Bands(SKCanvas canvas, SKPaint paint, SKRect view, int width)
    {
        paint.Color = Ink.WithAlpha(120);
        // Each band fills the middle half of its margin. The lower one is sized from view.Top too,
        // which assumes equal margins.
        canvas.DrawRect(0, view.Top * 0.25f, width, view.Top * 0.5f, paint);
        canvas.DrawRect(0, view.Bottom + view.Top * 0.25f, width, view.Top * 0.5f, paint);
    }

    static void ViewShadow(SKCanvas canvas, SKPaint paint, SKRect view)
    {
        paint.Color = SKColors.Black.WithAlpha(110);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        canvas.DrawRect(view, paint);
        // Bulbs draws its cores with this same paint, and they would blur if the filter stayed.
        paint.MaskFilter = null;
    }

    static void Bulbs(SKCanvas canvas, SKPaint paint, SKRect view)
    {
        const float r = 4.5f, gap = 30f, inset = -12f;
        var frame = SKRect.Inflate(view, -inset, -inset);
        using var glow = new SKPaint { IsAntialias = true, Color = Gold.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        paint.Color = new SKColor(0xFF, 0xE2, 0x9A);
        void Bulb(float x, float y)
        {
            canvas.DrawCircle(x, y, r * 2.2f, glow);
            canvas.DrawCircle(x, y, r, paint);
        }
        // Steps are stretched so that bulbs land on both corners: a frame 624 wide gives 20 steps
        // of 31.2 and 21 bulbs. The minimum of one avoids dividing by zero.
        int across = Math.Max(1, (int)(frame.Width / gap));
        for (int i = 0; i <= across; i++)
        {
            float x = frame.Left + frame.Width * i / across;
            Bulb(x, frame.Top);
            Bulb(x, frame.Bottom);
        }
        int down = Math.Max(1, (int)(frame.Height / gap));
        // Both ends are left out because the rows above already drew the corners.
        for (int i = 1; i < down; i++)
        {
            float y = frame.Top + frame.Height * i / down;
            Bulb(frame.Left, y);
            Bulb(frame.Right, y);
        }
    }
}
