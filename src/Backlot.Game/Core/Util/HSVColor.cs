/*
 * Holds a mutable colour in integer steps and converts it to and from Color through
 * ColorExtension. The integer fields are the only stored colour; H, S and V are views of them
 * scaled by the maxima, and rgb is computed from those views at each read. Alpha is not stored, so
 * a colour that passes through here comes back opaque.
 */
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

/// <summary>
/// A colour as integer hue (0..359, where 359 is a full turn), saturation and value (0..255). Nothing clamps the
/// fields; the steps and setters may leave them out of range.
/// </summary>
public sealed class HSVColor
{
    public const int minH = 0, maxH = 359, minS = 0, maxS = 255, minV = 0, maxV = 255;

    public int h, s, v;
    int signH = 1, signS = 1, signV = 1;

    public HSVColor() { }
    public HSVColor(int h, int s, int v) => Set(h, s, v);
    public HSVColor(Color color) => Set(color);
    public HSVColor(HSVColor other) => Set(other);

    public void Set(int h, int s, int v) { this.h = h; this.s = s; this.v = v; }
    public void Set(HSVColor other) => Set(other.h, other.s, other.v);

    public void Set(Color color)
    {
        // Conversion rounds to whole steps, so reading rgb afterwards may differ slightly from the
        // colour given.
        ColorExtension.RGBToHSV(color, out float hh, out float ss, out float vv);
        H = hh; S = ss; V = vv;
    }

    /// <summary>
    /// The scale is 359, not 360: 0.5 becomes 179.5 and rounds to the even 180. Step 359 reads as
    /// 1, which HSVToRGB wraps to the same colour as 0.
    /// </summary>
    public float H { get => h / (float)maxH; set => h = (int)MathF.Round(value * maxH, MidpointRounding.ToEven); }
    public float S { get => s / (float)maxS; set => s = (int)MathF.Round(value * maxS, MidpointRounding.ToEven); }
    public float V { get => v / (float)maxV; set => v = (int)MathF.Round(value * maxV, MidpointRounding.ToEven); }

    public Color rgb { get => ColorExtension.HSVToRGB(H, S, V); set => Set(value); }

    public Color ToRGB() => rgb;

    public void LoopH(int delta, int min, int max) => h = Loop(h, delta, min, max);
    public void LoopS(int delta, int min, int max) => s = Loop(s, delta, min, max);
    public void LoopV(int delta, int min, int max) => v = Loop(v, delta, min, max);

    public void PingpongH(int delta, int min, int max) => h = Pingpong(h, delta, min, max, out signH);
    public void PingpongS(int delta, int min, int max) => s = Pingpong(s, delta, min, max, out signS);
    public void PingpongV(int delta, int min, int max) => v = Pingpong(v, delta, min, max, out signV);

    /// <summary>Wraps with the period max - min (so max itself does not wrap); an empty range gives min.</summary>
    static int Loop(int value, int delta, int min, int max)
    {
        // Sums are done in long so that extreme int arguments do not overflow. The divisions round
        // up to the number of whole periods needed to get back in range: with 0..359, 350 + 20 =
        // 370 loses one period of 359 and gives 11, while 5 - 10 = -5 gains one and gives 354.
        long period = (long)max - min;
        if (period <= 0) return min;
        long x = (long)value + delta;
        if (x > max) x -= (x - max + period - 1) / period * period;
        if (x < min) x += (min - x + period - 1) / period * period;
        return (int)x;
    }

    static int Pingpong(int value, int delta, int min, int max, out int sign)
    {
        int range = max - min;
        int q = range == 0 ? 0 : delta / range;
        sign = (q & 1) != 0 ? -1 : 1;
        return value + Math.Abs(delta - q * range) * sign;
    }

    public override string ToString() => $"({h}, {s}, {v})";
}
