using System.Globalization;

namespace Backlot.Game.Shell.Numbers;

/// <summary>One step of the big-number suffix table: a power of ten and the suffix that stands for it.</summary>
public readonly struct Digit
{
    public readonly string name;
    public readonly string symbol;
    public readonly int place;
    public readonly double unit;

    public Digit(string name, int place) : this(name, name, place) { }

    public Digit(string name, string symbol, int place)
    {
        this.name = name;
        this.symbol = symbol;
        this.place = place;
        unit = Math.Pow(10, place);
    }

    public static IReadOnlyList<Digit> DIGITS_EN { get; } = System.Collections.Immutable.ImmutableArray.Create<Digit>(

        new("", "", 0), new("Thousand", "K", 3), new("Million", "M", 6), new("Billion", "B", 9),
        new("trillion", "t", 12), new("quadrillion", "q", 15), new("Quintillion", "Q", 18), new("sextillion", "s", 21),
        new("Septillion", "S", 24), new("octillion", "o", 27), new("nonillion", "n", 30), new("decillion", "d", 33),
        new("Undecillion", "U", 36), new("Duodecillion", "D", 39), new("Tredecillion", "T", 42),
        new("Quattuordecillion", "Qt", 45), new("Quindecillion", "Qd", 48), new("Sexdecillion", "Sd", 51),
        new("Septendecillion", "St", 54), new("Octodecillion", "O", 57), new("Novemdecillion", "N", 60),
        new("vigintillion", "v", 63));

    public static IReadOnlyList<Digit> DIGITS => DIGITS_EN;

    public static string Format(double value, int pointNum = 3) => Format(value, DIGITS_EN, pointNum);

    /// <summary>
    /// The value in the largest unit it reaches, one decimal (none for the first entry), capped in magnitude just below
    /// the next unit so 999,960 shows as 999.9K; halves round away from zero and a zero never shows a minus sign.
    /// </summary>
    public static string Format(double value, IReadOnlyList<Digit> digits, int pointNum, IFormatProvider? culture = null)
    {
        culture ??= Backlot.Engine.Scenes.Runtime.Current?.platform.uiCulture ?? CultureInfo.CurrentCulture;
        var (i, magnitude) = Shown(value, digits);
        return Signed(value < 0, magnitude, i == 0 || i == digits.Count - 1 ? "N0" : "N1", culture) + digits[i].symbol;
    }

    /// <summary>
    /// <see cref="Format(double, IReadOnlyList{Digit}, int, IFormatProvider?)"/>'s text written into
    /// <paramref name="into"/>, for a label that takes characters: the count written, or -1 when they do not fit.
    /// </summary>
    public static int Write(Span<char> into, double value, IReadOnlyList<Digit> digits, IFormatProvider? culture = null)
    {
        culture ??= Backlot.Engine.Scenes.Runtime.Current?.platform.uiCulture ?? CultureInfo.CurrentCulture;
        var (i, magnitude) = Shown(value, digits);
        if (!magnitude.TryFormat(into, out int n, i == 0 || i == digits.Count - 1 ? "N0" : "N1", culture)) return -1;
        if (value < 0 && !IsZero(into[..n]))
        {
            string sign = NumberFormatInfo.GetInstance(culture).NegativeSign;
            if (n + sign.Length > into.Length) return -1;
            into[..n].CopyTo(into[sign.Length..]);
            sign.CopyTo(into);
            n += sign.Length;
        }
        string symbol = digits[i].symbol;
        if (n + symbol.Length > into.Length) return -1;
        symbol.CopyTo(into[n..]);
        return n + symbol.Length;
    }

    /// <summary>
    /// The digit <see cref="Format(double, IReadOnlyList{Digit}, int, IFormatProvider?)"/> writes <paramref name="value"/> in and the rounded magnitude it shows: values
    /// alike in both, and in sign, read the same.
    /// </summary>
    public static (int digit, double magnitude) Shown(double value, IReadOnlyList<Digit> digits)
    {
        double abs = Math.Abs(value);
        for (int i = 0; i + 1 < digits.Count; i++)
        {
            if (!(abs < digits[i + 1].unit)) continue;
            double cap = digits[i + 1].unit / digits[i].unit - 0.1;
            double v = Math.Min(abs / digits[i].unit, cap);
            return (i, Math.Round(v, i == 0 ? 0 : 1, MidpointRounding.AwayFromZero));
        }
        return (digits.Count - 1, Math.Round(abs / digits[^1].unit, MidpointRounding.AwayFromZero));
    }

    static string Signed(bool negative, double magnitude, string format, IFormatProvider culture)
    {
        var text = magnitude.ToString(format, culture);
        if (!negative || IsZero(text)) return text;
        return NumberFormatInfo.GetInstance(culture).NegativeSign + text;
    }

    static bool IsZero(ReadOnlySpan<char> text)
    {
        foreach (var ch in text)
            if (char.IsDigit(ch) && ch != '0') return false;
        return true;
    }

    public override string ToString() => name;
}
