namespace Backlot.Engine.Geometry;

/// <summary>A colour as four bytes, as images store it; not premultiplied.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    /// <summary>Each channel scaled to 0..255 and rounded, out-of-range values clamped.</summary>
    public static Color32 FromColor(Color c)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new(B(c.r), B(c.g), B(c.b), B(c.a));
    }

    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
