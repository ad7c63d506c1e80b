using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Core.Objectives;

public static class ObjectiveFactory
{
    public static IObjective? Create(ObjectiveDatum datum) => Create(datum.valueType, datum.name, datum.targetValue, datum.method);

    /// <summary>None for another number type, or (with a warning) when no global property of the type has the name.</summary>
    /// <exception cref="OverflowException">An integer goal outside the int range.</exception>
    public static IObjective? Create(NumberType type, string name, double targetValue, TargetCheckMethod method)
    {
        switch (type)
        {
            case NumberType.BigNumber when ObservableProperty<double>.IsRegistered(name):
                return new Objective<double>(name, targetValue, method);
            case NumberType.Integer when ObservableProperty<int>.IsRegistered(name):
                return new Objective<int>(name, NumericOperation<int>.Default!.FromDouble(targetValue), method);
            case NumberType.BigNumber or NumberType.Integer:
                Log.Warning("Objective on an unregistered property: " + name);
                return null;
            default:
                return null;
        }
    }
}

/// <summary>A designer's row: which property, what goal, and the language keys of its texts. The objective is made on first use.</summary>
public sealed class ObjectiveDatum
{
    public string name = "";
    public double targetValue;
    public TargetCheckMethod method = TargetCheckMethod.NoLessThan;
    public NumberType valueType = NumberType.Integer;
    public string descFormat = "";
    public string progressFormat = "";
    IObjective? _objective;
    bool tried;

    public IObjective? objective
    {
        get
        {
            if (_objective == null && !tried)
            {
                tried = true;
                _objective = ObjectiveFactory.Create(this);
            }
            return _objective;
        }
    }

    string Text(double v) => NumberFormatter.ToString(valueType, v);

    /// <summary>Empty while the row has no objective.</summary>
    public string current => objective is { } o ? Text(o.current) : "";
    public string clampedCurrent => objective is { } o ? Text(VxMath.Clamp(o.current, o.init, o.target)) : "";
    public string target => objective is { } o ? Text(o.target) : "";
    public string desc => objective == null ? "" : string.Format(Localization.GetMultilineText(descFormat), target);
    public string progress => objective == null ? "" : string.Format(Localization.GetMultilineText(progressFormat), clampedCurrent, target);
}
