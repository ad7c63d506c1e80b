using System.Globalization;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Core.Smoothing;

/// <summary>
/// A smoothed amount shown as a big number ("12.3K") in <see cref="format"/>; the text is rewritten only when it
/// changes, so a number at rest costs nothing.
/// </summary>
public class BigNumberText : LerpDouble
{
    public string format = "{0}";

    /// <summary>A language key whose text replaces <see cref="format"/> at creation.</summary>
    public string formatKey = "";
    public bool displayPositiveSymbol;

    /// <summary>Handed to the number format, which shows one decimal whatever it says.</summary>
    public int pointNum = 3;

    /// <summary>Replaces the number text and the format altogether when set.</summary>
    public Func<double, string>? formatter;

    public UiText? text;
    public SizeFitter? fitter;
    string? shown;
    (int digit, double magnitude, bool positive, string format, IFormatProvider culture) shownKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (formatKey.Length > 0)
        {
            format = Localization.GetMultilineText(formatKey);
            formatKey = "";
        }
        text ??= GetComponent<UiText>();
        fitter ??= GetComponent<SizeFitter>();
        UpdateText();
    }

    protected override void OnValueChanging()
    {
        UpdateText();
        base.OnValueChanging();
    }

    public void UpdateText()
    {
        text ??= GetComponent<UiText>();
        if (text == null) return;
        // A number rolling towards its target changes every frame, its text only now and then: format only then.
        var key = formatter == null ? Key() : default;
        if (formatter == null && written && key == shownKey) return;
        shownKey = key;
        written = true;
        if (formatter == null && Write() is int n and >= 0)
        {
            shown = null;
            text.SetText(chars.AsSpan(0, n));
            return;
        }
        var next = GetTextOfValue();
        if (next == shown) return;
        shown = next;
        text.text = next;
    }

    bool written;
    char[] chars = [];

    /// <summary>
    /// <see cref="GetTextOfValue"/>'s text written into kept characters, for a format that is its number between
    /// plain texts: the count written, or -1 for a format that is more than that.
    /// </summary>
    int Write()
    {
        int at = format.IndexOf("{0}", StringComparison.Ordinal);
        if (at < 0 || format.AsSpan(0, at).IndexOfAny('{', '}') >= 0 || format.AsSpan(at + 3).IndexOfAny('{', '}') >= 0) return -1;
        if (chars.Length < format.Length + 64) chars = new char[format.Length + 64];
        format.AsSpan(0, at).CopyTo(chars);
        int n = at;
        if (displayPositiveSymbol && value > 0) chars[n++] = '+';
        int number = Digit.Write(chars.AsSpan(n, chars.Length - n - (format.Length - at - 3)), value, Digit.DIGITS_EN);
        if (number < 0) return -1;
        n += number;
        format.AsSpan(at + 3).CopyTo(chars.AsSpan(n));
        return n + format.Length - at - 3;
    }

    /// <summary>All that the text of the value depends on, but a formatter's.</summary>
    (int, double, bool, string, IFormatProvider) Key()
    {
        var (digit, magnitude) = Digit.Shown(value, Digit.DIGITS_EN);
        IFormatProvider culture = Engine.Scenes.Runtime.Current?.platform.uiCulture ?? CultureInfo.CurrentCulture;
        return (digit, value < 0 ? -magnitude : magnitude, displayPositiveSymbol && value > 0, format, culture);
    }

    public string GetTextOfValue()
    {
        if (formatter != null) return formatter(value);
        var number = Digit.Format(value, pointNum);
        if (displayPositiveSymbol && value > 0) number = "+" + number;
        return string.Format(CultureInfo.CurrentCulture, format, number);
    }
}
