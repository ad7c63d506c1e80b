using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A text showing a smoothed number through <see cref="format"/> (or the text of <see cref="formatKey"/>, read once
/// at creation), or through <see cref="formatter"/> when one is set. The text is written only when it changes, and
/// a number at rest is not formatted again.
/// </summary>
public class FloatText : LerpFloat
{
    public string format = "{0:F2}";
    public string? formatKey;

    protected UiText? text;
    protected SizeFitter? fitter;
    Func<float, string>? formatterValue;
    float formattedValue = float.NaN;
    string? formattedWith;

    public Func<float, string>? formatter
    {
        get => formatterValue;
        set
        {
            formatterValue = value;
            formattedWith = null;
        }
    }

    protected override void OnCreate() => Created();

    protected virtual void Created()
    {
        if (!string.IsNullOrEmpty(formatKey))
        {
            format = Localization.GetMultilineText(formatKey);
            formatKey = null;
        }
        text = owner.GetComponent<UiText>();
        fitter = owner.GetComponent<SizeFitter>();
        UpdateText();
    }

    public virtual string GetTextOfValue() =>
        formatterValue != null ? formatterValue(value) : string.Format(runtime.platform.uiCulture, format, value);

    /// <summary>Writes the text of the value when it differs from the one shown (the layout pass refits it).</summary>
    public void UpdateText()
    {
        if (text == null) return;
        if (value.Equals(formattedValue) && ReferenceEquals(formattedWith, FormatIdentity())) return;
        formattedValue = value;
        formattedWith = FormatIdentity();
        var s = GetTextOfValue();
        if (s != text.text) text.text = s;
    }

    /// <summary>What the text depends on besides the value; a change of it formats again.</summary>
    protected virtual string FormatIdentity() => format;

    /// <summary>Forgets the last formatted value, for subclasses whose text has other inputs.</summary>
    protected void FormatAgain() => formattedValue = float.NaN;

    protected override void OnValueChanging()
    {
        UpdateText();
        base.OnValueChanging();
    }
}
