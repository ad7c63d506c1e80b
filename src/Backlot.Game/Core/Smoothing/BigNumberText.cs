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
        if (formatter == null && shown != null && key == shownKey) return;
        var next = GetTextOfValue();
        shownKey = key;
        if (next == shown) return;
        shown = next;
        text.text = next;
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
