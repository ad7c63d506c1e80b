using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A whole number that counts towards each new target instead of jumping, shown through <see cref="format"/> (or the
/// text of <see cref="formatKey"/>, read once at creation) or through <see cref="formatter"/> when one is set. The
/// text is written only when it changes, and a number at rest is not formatted again.
/// </summary>
public class IntText : LerpInt
{
    public string format = "{0:D}";
    public string? formatKey;

    protected UiText? text;
    protected SizeFitter? fitter;
    Func<int, string>? formatterValue;
    int formattedValue;
    string? formattedWith;

    public Func<int, string>? formatter
    {
        get => formatterValue;
        set
        {
            formatterValue = value;
            formattedWith = null;
        }
    }

    protected override void OnCreate()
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

    /// <summary>Writes the text of the shown value when it differs from the text shown (the layout pass refits it).</summary>
    public void UpdateText()
    {
        if (text == null) return;
        if (value == formattedValue && formattedWith != null && ReferenceEquals(formattedWith, format)) return;
        formattedValue = value;
        formattedWith = format;
        var s = GetTextOfValue();
        if (s != text.text) text.text = s;
    }

    protected override void OnValueChanging()
    {
        UpdateText();
        base.OnValueChanging();
    }
}
