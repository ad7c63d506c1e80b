using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// Adds <see cref="count"/> to a global number property found once, at creation. An integer sum saturates at the
/// int range instead of wrapping; a count that is no int at all (outside the range after rounding) changes nothing.
/// </summary>
public sealed class AddGlobleNumber : SimpleButton
{
    public string globalNumberName = "";
    public NumberType numberType = NumberType.Integer;
    public double count;
    public ObservableProperty<int>? integerValue;
    public ObservableProperty<double>? bigNumberValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (numberType == NumberType.BigNumber) bigNumberValue = ObservableProperty<double>.GetGlobal(globalNumberName);
        else if (numberType == NumberType.Integer) integerValue = ObservableProperty<int>.GetGlobal(globalNumberName);
    }

    protected override void OnClick()
    {
        if (numberType == NumberType.BigNumber)
        {
            if (bigNumberValue != null) bigNumberValue.Value += count;
            return;
        }
        if (numberType != NumberType.Integer || integerValue == null) return;
        double step = Math.Round(count, MidpointRounding.ToEven);
        if (!(step >= int.MinValue && step <= int.MaxValue)) return;
        integerValue.Value = (int)Math.Clamp((long)integerValue.Value + (long)step, int.MinValue, int.MaxValue);
    }
}
