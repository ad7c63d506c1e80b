using System.Globalization;

namespace Backlot.Content.Art;

/// <summary>Lighter and darker versions of a colour, for the one highlight and one shade each shape gets.</summary>
public static class Tint
{
    public static string Lighten(string hex, float amount) => Mix(hex, 255, 255, 255, amount);

    /// <summary>Darkens toward the ink colour rather than black, so shades stay warm and match the outlines.</summary>
    public static string Darken(string hex, float amount) => Mix(hex, 0x3A, 0x33, 0x50, amount);

    public static string Mix(string hex, string other, float amount)
    {
        var (r, g, b) = Parse(other);
        return Mix(hex, r, g, b, amount);
    }

    static string Mix(string hex, int r2, int g2, int b2, float t)
    {
        var (r, g, b) = Parse(hex);
        int L(int a, int z) => (int)MathF.Round(a + (z - a) * Math.Clamp(t, 0f, 1f));
        return string.Create(CultureInfo.InvariantCulture, $"#{L(r, r2):X2}{L(g, g2):X2}{L(b, b2):X2}");
    }

    static (int r, int g, int b) Parse(string hex)
    {
        uint v = uint.Parse(hex.AsSpan(1, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((int)(v >> 16) & 255, (int)(v >> 8) & 255, (int)v & 255);
    }
}
