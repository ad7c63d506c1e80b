using System.Globalization;
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// The stored text forms of colours, vectors, rectangles and bounds: numbers in the invariant general form
/// (7 significant digits for floats), "," between numbers, ";" between the centre and the size of a box.
/// A wrong number of parts logs a warning and gives the zero value; a part that is no number throws
/// <see cref="FormatException"/>, which the store turns into the caller's default.
/// </summary>
public static class TextForms
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    const NumberStyles Number = NumberStyles.Float | NumberStyles.AllowThousands;

    public static string Format(float f) => f.ToString("G7", Inv);
    public static string Format(double d) => d.ToString("G15", Inv);
    public static string Format(Color c) => $"{Format(c.r)},{Format(c.g)},{Format(c.b)},{Format(c.a)}";
    public static string Format(Vector2 v) => $"{Format(v.X)},{Format(v.Y)}";
    public static string Format(Vector3 v) => $"{Format(v.X)},{Format(v.Y)},{Format(v.Z)}";
    public static string Format(Rect r) => $"{Format(r.x)},{Format(r.y)},{Format(r.width)},{Format(r.height)}";
    public static string Format(Bounds b) => Format(b.center) + ";" + Format(b.size);

    public static float ParseFloat(string s) => float.Parse(s, Number, Inv);

    public static bool TryParseDouble(string s, out double d) => double.TryParse(s, Number, Inv, out d);

    public static Color ParseColor(string s)
    {
        var p = s.Split(',');
        if (p.Length != 4) { Log.Warning("Invalid color string: " + s); return default; }
        return new Color(ParseFloat(p[0]), ParseFloat(p[1]), ParseFloat(p[2]), ParseFloat(p[3]));
    }

    public static Vector2 ParseVector2(string s)
    {
        var p = s.Split(',');
        if (p.Length != 2) { Log.Warning("Invalid vector2 string: " + s); return default; }
        return new Vector2(ParseFloat(p[0]), ParseFloat(p[1]));
    }

    public static Vector3 ParseVector3(string s)
    {
        var p = s.Split(',');
        if (p.Length != 3) { Log.Warning("Invalid vector3 string: " + s); return default; }
        return new Vector3(ParseFloat(p[0]), ParseFloat(p[1]), ParseFloat(p[2]));
    }

    public static Rect ParseRect(string s)
    {
        var p = s.Split(',');
        if (p.Length != 4) { Log.Warning("Invalid rect string: " + s); return default; }
        return new Rect(ParseFloat(p[0]), ParseFloat(p[1]), ParseFloat(p[2]), ParseFloat(p[3]));
    }

    public static Bounds ParseBounds(string s)
    {
        var g = s.Split(';');
        var c = g.Length == 2 ? g[0].Split(',') : [];
        var z = g.Length == 2 ? g[1].Split(',') : [];
        if (c.Length != 3 || z.Length != 3) { Log.Warning("Invalid bounds string: " + s); return default; }
        return Bounds.FromSize(new Vector3(ParseFloat(c[0]), ParseFloat(c[1]), ParseFloat(c[2])),
            new Vector3(ParseFloat(z[0]), ParseFloat(z[1]), ParseFloat(z[2])));
    }

    /// <summary>ISO 8601 with seven fraction digits: "Z" for UTC, the offset for local, nothing for unspecified.</summary>
    public static string Format(DateTime d) => d.ToString("o", Inv);

    /// <summary><see cref="Format(DateTime)"/> into <paramref name="into"/>, which holds any date-time.</summary>
    public static ReadOnlySpan<char> Format(DateTime d, Span<char> into) =>
        d.TryFormat(into, out int n, "o", Inv) ? into[..n] : throw new ArgumentException("The buffer is too short.", nameof(into));

    public static DateTime ParseDateTime(string s) => DateTime.ParseExact(s, "o", Inv, DateTimeStyles.RoundtripKind);

    /// <summary>[-][d.]hh:mm:ss[.fffffff]</summary>
    public static string Format(TimeSpan t) => t.ToString("c", Inv);

    /// <summary><see cref="Format(TimeSpan)"/> into <paramref name="into"/>, which holds any time span.</summary>
    public static ReadOnlySpan<char> Format(TimeSpan t, Span<char> into) =>
        t.TryFormat(into, out int n, "c", Inv) ? into[..n] : throw new ArgumentException("The buffer is too short.", nameof(into));

    public static TimeSpan ParseTimeSpan(string s) => TimeSpan.ParseExact(s, "c", Inv);
}
