namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A number shown with its maximum through a two-placeholder format ({0} the shown value, {1} the maximum).</summary>
public sealed class ProgressText : FloatText
{
    float maxValueValue;

    public float maxValue
    {
        get => maxValueValue;
        set
        {
            maxValueValue = value;
            FormatAgain();
        }
    }

    public float progress => value / maxValue;

    /// <summary>Jumps to <paramref name="current"/>, held within 0 and the maximum.</summary>
    public void SetProgress(float current) => SetValue(Math.Clamp(current, 0f, MathF.Max(0f, maxValue)));

    public void SetProgress(float current, float max)
    {
        maxValue = max;
        SetProgress(current);
    }

    // The formatter is not consulted: the text always pairs the value with the maximum.
    public override string GetTextOfValue() => string.Format(runtime.platform.uiCulture, format, value, maxValue);
}
