namespace Backlot.Engine.Geometry;

/// <summary>A colour as four bytes, as images store it; not premultiplied.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
