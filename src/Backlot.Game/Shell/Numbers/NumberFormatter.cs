using System.Globalization;

namespace Backlot.Game.Shell.Numbers;

public static class NumberFormatter
{
    /// <summary>Big numbers with their suffix; anything else as a whole number with group separators.</summary>
    public static string ToString(NumberType type, double number, IFormatProvider? culture = null) =>
        type == NumberType.BigNumber
            ? Digit.Format(number, Digit.DIGITS_EN, 3, culture)
            : Math.Round(number, MidpointRounding.AwayFromZero).ToString("N0", culture ?? Backlot.Engine.Scenes.Runtime.Current?.platform.uiCulture ?? CultureInfo.CurrentCulture);
}

public static class DoubleExtension
{
    public static string ToBigNumber(this double value) => Digit.Format(value);

    public static string ToBigNumber(this double value, IReadOnlyList<Digit> digits) => Digit.Format(value, digits, 3);

    /// <summary>From 10 up the big-number text; below, a percentage with two decimals ("25.00%").</summary>
    public static string ToBigNumberBig(this double value, IFormatProvider? culture = null) =>
        value >= 10
            ? Digit.Format(value, Digit.DIGITS_EN, 3, culture)
            : Math.Round(value * 100, 2, MidpointRounding.AwayFromZero).ToString("F2", culture ?? Backlot.Engine.Scenes.Runtime.Current?.platform.uiCulture ?? CultureInfo.CurrentCulture) + "%";
}
