/*
 * Paints the HUD widgets onto a canvas the caller supplies, with positions worked out from the
 * rectangle passed in. CounterPill, StageCard and GoButton are independent and can be called in
 * any order, but they share one fill paint, one shadow paint and one font. Each step therefore
 * sets the colour and font size it needs before drawing, and nothing may rely on what an earlier
 * call left behind. The icon shapes are unit-size paths built once and scaled by DrawUnit. The
 * sharing also means that one instance must not paint from two threads at once.
 */
using System.Globalization;
using Backlot.Engine.Rendering;
using SkiaSharp;

namespace Backlot.Desktop.Scaffold;

/// <summary>The HUD's kit: counter pills, the stage card and the go button, painted with reused paints.</summary>
sealed class HudPaint : IDisposable
{
    public enum Icon { Coin, Diamond }
    public const Icon Coin = Icon.Coin;
    public const Icon Diamond = Icon.Diamond;

    static readonly SKColor Ink = new(0x3A, 0x33, 0x50);
    static readonly SKColor Cream = new(0xFF, 0xF7, 0xEA);
    static readonly SKColor Gold = new(0xF5, 0xB8, 0x3D);
    static readonly SKColor Blue = new(0x4A, 0xA3, 0xF0);
    static readonly SKColor Green = new(0x4C, 0xC2, 0x6B);
    static readonly SKColor Coral = new(0xFF, 0x7A, 0x6B);
    static readonly SKColor Grey = new(0xB8, 0xBC, 0xC4);

    readonly HudText text = new();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint shadow = new() { IsAntialias = true };
    readonly SKFont font;
    /// <summary>
    /// One slot for each piece of text: 0 is the coin count, 1 to 3 the stage card, 4 and 5 the
    /// button label's dark and white copies, and 6 the diamond count. New text needs its own slot
    /// and a larger array.
    /// </summary>
    readonly TextLine[] lines = [.. Enumerable.Range(0, 7).Select(_ => new TextLine())];
    readonly SKPath star = Star();
    /// <summary>
    /// Unit shapes use canvas axes, with y growing downwards, so the gem's flat top is at -0.7 and
    /// its point at 0.85.
    /// </summary>
    readonly SKPath gem = Polygon(new(-0.9f, -0.25f), new(-0.5f, -0.7f), new(0.5f, -0.7f), new(0.9f, -0.25f), new(0, 0.85f));
    readonly SKPath gemLower = Polygon(new(-0.9f, -0.25f), new(0.9f, -0.25f), new(0, 0.85f));
    readonly SKPath gemGlint = Polygon(new(-0.5f, -0.7f), new(-0.1f, -0.7f), new(-0.45f, -0.25f), new(-0.9f, -0.25f));

    public HudPaint()
    {
        // Field initialisers run before this body, so the typeface in text already exists here.
        // The size is only a starting value, as the painting methods set their own.
        font = new SKFont(text.bold, 60) { Edging = SKFontEdging.Antialias, Subpixel = true };
    }

    /// <summary>
    /// Shortens from ten thousand up: 9,999 stays "9,999", 12,345 becomes "12.3K" and 2,500,000
    /// becomes "2.5M". Negative values match neither limit and are written in full. The invariant
    /// culture keeps the separators the same on every machine.
    /// </summary>
    public static string Short(long v) => v switch
    {
        >= 1_000_000 => (v / 1_000_000.0).ToString("0.0", CultureInfo.InvariantCulture) + "M",
        >= 10_000 => (v / 1000.0).ToString("0.0", CultureInfo.InvariantCulture) + "K",
        _ => v.ToString("#,0", CultureInfo.InvariantCulture),
    };

    public void CounterPill(SKCanvas canvas, SKRect r, string value, Icon icon)
    {
        float h = r.Height;
        // The pill starts 0.45 of the height in and is inset 12% above and below, so the round
        // icon covers its left end and stands taller. With a height of 100 the pill is 76 high and
        // the number starts 115 from the left.
        var pill = new SKRect(r.Left + h * 0.45f, r.Top + h * 0.12f, r.Right, r.Bottom - h * 0.12f);
        fill.Color = Ink.WithAlpha(215);
        canvas.DrawRoundRect(pill, pill.Height / 2, pill.Height / 2, fill);
        float cx = r.Left + h / 2, cy = r.MidY, rad = h * 0.5f;
        if (icon == Icon.Coin) CoinIcon(canvas, cx, cy, rad); else DiamondIcon(canvas, cx, cy, rad);
        font.Size = h * 0.46f;
        fill.Color = Cream;
        lines[icon == Icon.Coin ? 0 : 6].Draw(canvas, value, r.Left + h * 1.15f, cy + font.Size * 0.36f, SKTextAlign.Left, font, fill);
    }

    void CoinIcon(SKCanvas canvas, float cx, float cy, float r)
    {
        // Discs go from largest to smallest, as each covers the middle of the one before. The
        // darkest sits slightly lower and shows as a thicker lower edge.
        fill.Color = new SKColor(0xD9, 0x93, 0x1F);
        canvas.DrawCircle(cx, cy + r * 0.06f, r, fill);
        fill.Color = Gold;
        canvas.DrawCircle(cx, cy, r * 0.94f, fill);
        fill.Color = new SKColor(0xFF, 0xD8, 0x6E);
        canvas.DrawCircle(cx, cy, r * 0.72f, fill);
        fill.Color = Cream;
        DrawUnit(canvas, star, cx, cy + r * 0.04f, r * 0.5f);
    }

    void DiamondIcon(SKCanvas canvas, float cx, float cy, float r)
    {
        // The whole gem goes first, then the darker lower half and the glint over it; another
        // order would hide them.
        fill.Color = Blue;
        DrawUnit(canvas, gem, cx, cy, r);
        fill.Color = new SKColor(0x2F, 0x86, 0xD6);
        DrawUnit(canvas, gemLower, cx, cy, r);
        fill.Color = new SKColor(0xB8, 0xE2, 0xFF);
        DrawUnit(canvas, gemGlint, cx, cy, r);
    }

    /// <summary>Draws a path made at unit size, centred on the origin, at a place and size.</summary>
    void DrawUnit(SKCanvas canvas, SKPath unit, float cx, float cy, float size)
    {
        canvas.Save();
        // Translate comes before Scale so that the centre itself is not scaled: with size 20 and
        // cx 100, the unit point (1, 0) lands at x = 120. Save and Restore keep this from moving
        // later drawing.
        canvas.Translate(cx, cy);
        canvas.Scale(size);
        canvas.DrawPath(unit, fill);
        canvas.Restore();
    }

    /// <summary>
    /// Needs at least one point. The finished path is handed over to the caller, which must dispose
    /// it; here the fields own them until Dispose.
    /// </summary>
    static SKPath Polygon(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) b.LineTo(points[i]);
        b.Close();
        return b.Detach();
    }

    static SKPath Star()
    {
        var p = new SKPoint[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts at -90 degrees, which is straight up on a canvas, and steps by 36,
            // alternating outer tips at radius 1 with inner corners at 0.44.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? 1f : 0.44f;
            p[i] = new SKPoint(MathF.Cos(a) * rr, MathF.Sin(a) * rr);
        }
        return Polygon(p);
    }

    public void StageCard(SKCanvas canvas, SKRect r, string takes)
    {
        shadow.Color = Ink.WithAlpha(70);
        canvas.DrawRoundRect(new SKRect(r.Left, r.Top + 10, r.Right, r.Bottom + 10), 36, 36, shadow);
        fill.Color = Cream;
        canvas.DrawRoundRect(r, 36, 36, fill);
        // The icon is a square as tall as the card less 30 at top and bottom, so a 240-high card
        // gives a side of 180. The texts start to its right.
        var icon = new SKRect(r.Left + 30, r.Top + 30, r.Left + 30 + r.Height - 60, r.Bottom - 30);
        fill.Color = Coral;
        canvas.DrawRoundRect(icon, 24, 24, fill);
        Clapper(canvas, icon);
        float tx = icon.Right + 34;
        font.Size = 58;
        fill.Color = Ink;
        lines[1].Draw(canvas, "Stage 1: Scaffold", tx, r.Top + 88, SKTextAlign.Left, font, fill);
        font.Size = 42;
        fill.Color = Ink.WithAlpha(150);
        lines[2].Draw(canvas, "Shooting on the lot", tx, r.Top + 146, SKTextAlign.Left, font, fill);
        fill.Color = Gold;
        canvas.DrawCircle(tx + 20, r.Top + 180, 16, fill);
        fill.Color = new SKColor(0xC9, 0x8A, 0x1E);
        font.Size = 40;
        lines[3].Draw(canvas, takes, tx + 50, r.Top + 194, SKTextAlign.Left, font, fill);
        // Five bars 32 wide and 44 apart share a bottom line and shrink from 130 to 50 high. The
        // last one ends 42 short of the card's right edge.
        float bx = r.Right - 250;
        for (int i = 0; i < 5; i++)
        {
            float bh = 130 - i * 20;
            fill.Color = i < 3 ? Gold : Grey.WithAlpha(110);
            canvas.DrawRoundRect(new SKRect(bx + i * 44, r.Bottom - 36 - bh, bx + i * 44 + 32, r.Bottom - 36), 10, 10, fill);
        }
    }

    void Clapper(SKCanvas canvas, SKRect icon)
    {
        // Vertical places are fractions of the width as well, so the icon must be square for the
        // drawing to fit.
        float w = icon.Width, x = icon.Left, y = icon.Top;
        fill.Color = Ink;
        canvas.DrawRoundRect(new SKRect(x + w * 0.18f, y + w * 0.42f, x + w * 0.82f, y + w * 0.8f), 8, 8, fill);
        canvas.Save();
        // A negative angle turns anticlockwise on a canvas, lifting the right end of the stick
        // about its left end. The stripes are drawn before Restore so that they tilt with it.
        canvas.RotateDegrees(-12, x + w * 0.18f, y + w * 0.4f);
        canvas.DrawRoundRect(new SKRect(x + w * 0.18f, y + w * 0.24f, x + w * 0.82f, y + w * 0.38f), 5, 5, fill);
        fill.Color = Cream;
        for (int i = 0; i < 4; i++)
            canvas.DrawRect(new SKRect(x + w * (0.24f + i * 0.15f), y + w * 0.24f, x + w * (0.31f + i * 0.15f), y + w * 0.38f), fill);
        canvas.Restore();
        fill.Color = Cream.WithAlpha(200);
        canvas.DrawRoundRect(new SKRect(x + w * 0.28f, y + w * 0.55f, x + w * 0.72f, y + w * 0.6f), 3, 3, fill);
        canvas.DrawRoundRect(new SKRect(x + w * 0.28f, y + w * 0.66f, x + w * 0.58f, y + w * 0.71f), 3, 3, fill);
    }

    public void GoButton(SKCanvas canvas, SKRect r, string label, bool hovered, float press)
    {
        // press runs from 0 (up) to 1 (fully down) and slides the face 16 pixels without changing
        // its height. At 0 the face leaves a 16-pixel strip of the darker base showing below; at 1
        // it covers the base exactly.
        float depth = 16 * (1 - press);
        var face = new SKRect(r.Left, r.Top + 16 - depth, r.Right, r.Bottom - depth);
        // Fades from 80 towards 32 as the button goes down. A press outside 0 to 1 could take the
        // value out of a byte's range.
        shadow.Color = Ink.WithAlpha((byte)(80 * (1 - press * 0.6f)));
        canvas.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 24, r.Right - 6, r.Bottom + 14), 44, 44, shadow);
        fill.Color = new SKColor(0x2F, 0x93, 0x4E);
        canvas.DrawRoundRect(new SKRect(r.Left, r.Top + 16, r.Right, r.Bottom), 44, 44, fill);
        fill.Color = hovered ? new SKColor(0x5C, 0xD3, 0x7B) : Green;
        canvas.DrawRoundRect(face, 44, 44, fill);
        fill.Color = SKColors.White.WithAlpha(hovered ? (byte)70 : (byte)45);
        canvas.DrawRoundRect(new SKRect(face.Left + 24, face.Top + 12, face.Right - 24, face.Top + face.Height * 0.42f), 30, 30, fill);
        font.Size = 72;
        fill.Color = new SKColor(0x1F, 0x6B, 0x38).WithAlpha(120);
        // The dark copy goes first and 5 pixels lower, so it reads as a shadow under the white
        // label. Both follow the face as it moves.
        lines[4].Draw(canvas, label, face.MidX, face.MidY + 30, SKTextAlign.Center, font, fill);
        fill.Color = SKColors.White;
        lines[5].Draw(canvas, label, face.MidX, face.MidY + 25, SKTextAlign.Center, font, fill);
    }

    public void Dispose()
    {
        fill.Dispose();
        shadow.Dispose();
        // The font goes before text, which owns the typeface the font uses.
        font.Dispose();
        foreach (var line in lines) line.Dispose();
        star.Dispose();
        gem.Dispose();
        gemLower.Dispose();
        gemGlint.Dispose();
        text.Dispose();
    }
}
