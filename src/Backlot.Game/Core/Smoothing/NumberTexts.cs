using System.Globalization;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Core.Smoothing;

/// <summary>A smoothed int shown on the text of its object in the grouped form; the text is rewritten only when the number moves.</summary>
public class IntText : LerpInt
{
    UiText? text;
    int shown;
    bool any;

    protected override void OnValueChanging()
    {
        text ??= GetComponent<UiText>();
        if (text != null && (!any || shown != value))
        {
            shown = value;
            any = true;
            text.text = NumberFormatter.ToString(NumberType.Integer, value, CultureInfo.InvariantCulture);
        }
        base.OnValueChanging();
    }
}

/// <summary>A smoothed amount shown as a big number ("12.3K"); the text is rewritten only when the number moves.</summary>
public class BigNumberText : LerpDouble
{
    UiText? text;
    double shown = double.NaN;

    protected override void OnValueChanging()
    {
        text ??= GetComponent<UiText>();
        if (text != null && !shown.Equals(value))
        {
            shown = value;
            text.text = value.ToBigNumber();
        }
        base.OnValueChanging();
    }
}

/// <summary>
/// A smoothed float shown through <see cref="format"/> (or the language text of <see cref="formatKey"/>, or a
/// <see cref="formatter"/>); the text is formed only when the number moves and written only when it differs; a size fitter on the object
/// refits it at the next layout pass.
/// </summary>
public class FloatText : LerpFloat
{
    public string format = "{0:F2}";
    public string? formatKey;
    UiText? text;
    float shown = float.NaN;
    Func<float, string>? formatterValue;

    public Func<float, string>? formatter
    {
        get => formatterValue;
        set { formatterValue = value; shown = float.NaN; }
    }

    protected override void OnCreate()
    {
        if (!string.IsNullOrEmpty(formatKey))
        {
            format = Localization.GetMultilineText(formatKey);
            formatKey = null;
        }
        text = GetComponent<UiText>();
        UpdateText();
    }

    protected virtual string GetTextOfValue() =>
        formatterValue != null ? formatterValue(value) : string.Format(CultureInfo.InvariantCulture, format, value);

    protected void UpdateText()
    {
        if (text == null || shown.Equals(value)) return;
        shown = value;
        var s = GetTextOfValue();
        if (s != text.text) text.text = s;
    }

    protected override void OnValueChanging()
    {
        UpdateText();
        base.OnValueChanging();
    }
}
