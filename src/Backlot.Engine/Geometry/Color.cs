/*
 * Holds a colour as plain floats, reads it from hex text, blends it and packs it to bytes. The
 * arithmetic works on all four channels, alpha included, and does not clamp; values are limited
 * only in Lerp's t and when ToArgb packs them.
 */
using System.Globalization;
using System.Numerics;

namespace Backlot.Engine.Geometry;

/// <summary>A colour as four floats, 0 to 1 in normal use; not premultiplied.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        // Parsing comes before the length check, so a non-hex digit fails here and not in the
        // switch below.
        uint v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Eight digits put alpha last, while ToArgb puts it first: "#FF000080" is red with alpha
        // 128/255, and packs to 0x80FF0000.
        return s.Length switch
        {
            6 => new(((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f),
            8 => new(((v >> 24) & 255) / 255f, ((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f),
            _ => throw new FormatException($"Not a colour: {hex}"),
        };
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(from, to, t);
    }

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        new(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);

    /// <summary>
    /// Alpha is scaled too; to darken without fading, follow with WithAlpha.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);

    public Vector4 ToVector4() => new(r, g, b, a);

    /// <summary>Packed 0xAARRGGBB, each channel clamped to 0..255.</summary>
    public uint ToArgb()
    {
        // Rounds before clamping: 0.5 gives 127.5 and then 128, 1.5 gives 382 and then 255.
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return (B(a) << 24) | (B(r) << 16) | (B(g) << 8) | B(b);
    }
}
