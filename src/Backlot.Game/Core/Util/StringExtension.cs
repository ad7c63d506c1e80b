/*
 * Parses text into numbers, dates, colours, vectors and enum members under the invariant culture,
 * so results don't vary with the machine's regional settings. The scalar overloads pass a
 * framework TryParse result through Assign, while colours and vectors split their text in
 * TryFloats or check it as hex digits. The To… methods wrap the matching ConvertTo and return the
 * caller's default when it fails. ConvertToEnum stands apart: it logs a failure and overwrites its
 * target.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

/// <summary>
/// Culture-independent conversions from text. Each <c>ConvertTo</c> writes its target only on success, so the
/// target keeps its value when the text does not convert.
/// </summary>
public static class StringExtension
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    /// <summary>
    /// Group separators are dropped wherever they stand before the decimal point, so "1,234.5"
    /// gives 1234.5 and "1,5" gives 15, not 1.5.
    /// </summary>
    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Accepts "true" and "false" in any case; "1" and "0" fail.
    /// </summary>
    public static bool ConvertTo(this string from, ref bool to) => Assign(bool.TryParse(from, out var v), v, ref to);
    /// <summary>
    /// Out-of-range text fails, and so does "1,234", since this style takes no group separators.
    /// </summary>
    public static bool ConvertTo(this string from, ref int to) => Assign(int.TryParse(from, NumberStyles.Integer, Inv, out var v), v, ref to);
    public static bool ConvertTo(this string from, ref long to) => Assign(long.TryParse(from, NumberStyles.Integer, Inv, out var v), v, ref to);
    public static bool ConvertTo(this string from, ref float to) => Assign(float.TryParse(from, FloatStyle, Inv, out var v), v, ref to);
    public static bool ConvertTo(this string from, ref double to) => Assign(double.TryParse(from, FloatStyle, Inv, out var v), v, ref to);

    /// <summary>A text with "Z" or an offset gives the local time it denotes; one without, an unspecified kind.</summary>
    public static bool ConvertTo(this string from, ref DateTime to) =>
        Assign(DateTime.TryParse(from, Inv, DateTimeStyles.None, out var v), v, ref to);

    /// <summary>
    /// A bare whole number counts days: "5" is five days, "0:05" five minutes.
    /// </summary>
    public static bool ConvertTo(this string from, ref TimeSpan to) => Assign(TimeSpan.TryParse(from, Inv, out var v), v, ref to);

    /// <summary>"RGBA(r, g, b, a)"; any other text goes to <see cref="HexConvertTo"/>.</summary>
    public static bool ConvertTo(this string from, ref Color to)
    {
        // The prefix is case-sensitive: "rgba(1, 0, 0, 1)" goes to the hex path and fails there on
        // its length.
        if (!from.StartsWith("RGBA", StringComparison.Ordinal)) return HexConvertTo(from, ref to);
        if (!TryFloats(from[4..].Trim('(', ')'), 4, out var f)) return false;
        to = new Color(f[0], f[1], f[2], f[3]);
        return true;
    }

    /// <summary>"#RRGGBB", "0xRRGGBBAA" and the bare digits.</summary>
    public static bool HexConvertTo(this string from, ref Color to)
    {
        var s = from.StartsWith('#') ? from[1..] : from;
        if (s.StartsWith("0x", StringComparison.OrdinalIgnoreCase)) s = s[2..];
        // The parse only checks that each character is a hex digit; its value is discarded. Eight
        // digits still fit a uint, so overflow cannot occur.
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.AllowHexSpecifier, Inv, out _)) return false;
        to = Color.FromHex(s);
        return true;
    }

    public static bool ConvertTo(this string from, ref Vector2 to)
    {
        // Spaces go first so that the parentheses are outermost when trimmed; " (1.5, 2) " and
        // "1.5,2" both convert.
        if (!TryFloats(from.Trim().Trim('(', ')'), 2, out var f)) return false;
        to = new Vector2(f[0], f[1]);
        return true;
    }

    public static bool ConvertTo(this string from, ref Vector3 to)
    {
        if (!TryFloats(from.Trim().Trim('(', ')'), 3, out var f)) return false;
        to = new Vector3(f[0], f[1], f[2]);
        return true;
    }

    /// <summary>
    /// The parameter is a local copy that doubles as the target, so a failed conversion leaves the
    /// default in it to be returned.
    /// </summary>
    public static bool ToBool(this string from, bool defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static int ToInt(this string from, int defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static long ToLong(this string from, long defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static float ToFloat(this string from, float defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static double ToDouble(this string from, double defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static Color ToColor(this string from, Color defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static Vector2 ToVector2(this string from, Vector2 defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static Vector3 ToVector3(this string from, Vector3 defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static DateTime ToDateTime(this string from, DateTime defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }
    public static TimeSpan ToTimeSpan(this string from, TimeSpan defaultValue) { from.ConvertTo(ref defaultValue); return defaultValue; }

    /// <summary>The member named <paramref name="from"/>; no match logs an error.</summary>
    public static bool ConvertToEnum<T>(this string from, out T to, bool ignoreCase) where T : struct, Enum
    {
        var cmp = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        // Comparing names rejects numeric text such as "3", which Enum.Parse alone would accept.
        // When ignoring case, the first matching name wins.
        foreach (var name in Enum.GetNames<T>())
        {
            if (!string.Equals(name, from, cmp)) continue;
            to = Enum.Parse<T>(name);
            return true;
        }
        Log.Error("Cannot convert '" + from + "' to " + typeof(T).Name);
        // The zero value may itself be a valid member, so only the return value tells failure
        // apart.
        to = default;
        return false;
    }

    /// <summary>Every "(Copy)" removed, wherever it stands.</summary>
    public static string RemoveCloneSuffix(this string from) => from.Replace("(Copy)", "", StringComparison.Ordinal);

    static bool Assign<T>(bool ok, T value, ref T to)
    {
        if (ok) to = value;
        return ok;
    }

    static bool TryFloats(string s, int count, out float[] values)
    {
        var parts = s.Split(',');
        values = new float[count];
        // The count must match exactly: "1,2,3" is no Vector2. After a failure the array may be
        // partly filled, so callers return before reading it.
        if (parts.Length != count) return false;
        for (int i = 0; i < count; i++)
            if (!float.TryParse(parts[i].Trim(), FloatStyle, Inv, out values[i])) return false;
        return true;
    }
}
