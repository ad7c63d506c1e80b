/*
 * Replaces single channels of a colour, blends colours, and converts between RGB, hex and
 * hue-saturation-value. NewH, NewS and NewV go through HSVColor, which calls back into RGBToHSV
 * and HSVToRGB here, so they round to its integer steps and lose the alpha. The RGB replacements
 * and Fade copy the colour and keep the other channels exactly.
 */
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

public static class ColorExtension
{
    public static Color NewR(this Color c, float r) => c with { r = r };
    public static Color NewG(this Color c, float g) => c with { g = g };
    public static Color NewB(this Color c, float b) => c with { b = b };
    public static Color NewA(this Color c, float a) => c with { a = a };

    public static HSVColor ToHSV(this Color c) => new(c);

    /// <summary>The hue step set as given; the result is opaque.</summary>
    public static Color NewH(this Color c, int h) { var hsv = c.ToHSV(); hsv.h = h; return hsv.rgb; }
    /// <summary>
    /// A grey carries hue 0, so raising its saturation turns it red.
    /// </summary>
    public static Color NewS(this Color c, int s) { var hsv = c.ToHSV(); hsv.s = s; return hsv.rgb; }
    public static Color NewV(this Color c, int v) { var hsv = c.ToHSV(); hsv.v = v; return hsv.rgb; }

    /// <summary>
    /// Only alpha moves, and t is held to 0..1: from alpha 1 to 0 at t = 0.25 gives 0.75.
    /// </summary>
    public static Color Fade(this Color @from, float a, float t) => @from with { a = @from.a + (a - @from.a) * Math.Clamp(t, 0f, 1f) };

    public static Color Tint(this Color from, Color to, float t) => Color.Lerp(from, to, t);

    /// <summary>RRGGBB in upper case, no "#" and no alpha.</summary>
    public static string ToHex(this Color c) => $"{Channel(c.r):X2}{Channel(c.g):X2}{Channel(c.b):X2}";

    /// <summary>
    /// Clamping keeps each channel at two hex digits; 0.5 gives 127.5, which rounds to the even
    /// 128, or "80".
    /// </summary>
    static int Channel(float v) => Math.Clamp((int)MathF.Round(v * 255f, MidpointRounding.ToEven), 0, 255);

    /// <summary>Hexcone model, all three in 0..1.</summary>
    public static void RGBToHSV(Color c, out float h, out float s, out float v)
    {
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b)), min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        float d = max - min;
        v = max;
        s = max > 0 ? d / max : 0;
        // Greys have no hue; leaving here also avoids dividing by zero below.
        if (d <= 0) { h = 0; return; }
        if (max == c.r) h = (c.g - c.b) / d;
        else if (max == c.g) h = 2 + (c.b - c.r) / d;
        else h = 4 + (c.r - c.g) / d;
        h /= 6;
        // Reds leaning to blue come out negative: (1, 0, 0.5) gives -0.5 / 6, which wraps to about
        // 0.917.
        if (h < 0) h += 1;
    }

    /// <summary>Hue wraps round (1 equals 0); alpha is 1.</summary>
    public static Color HSVToRGB(float h, float s, float v)
    {
        if (s == 0) return new Color(v, v, v);
        float hh = (h - MathF.Floor(h)) * 6f;
        // A tiny negative hue can round up to a full 6 here; the remainder brings it back to
        // sector 0.
        int i = (int)MathF.Floor(hh) % 6;
        float f = hh - MathF.Floor(hh);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
