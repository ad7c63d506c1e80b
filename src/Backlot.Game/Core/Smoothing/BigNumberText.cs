using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Core.Smoothing;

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
