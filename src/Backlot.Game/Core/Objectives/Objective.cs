using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Core.Objectives;

public enum TargetCheckMethod
{
    NoMoreThan = -1,
    Equal = 0,
    NoLessThan = 1,
}

public interface IObjective
{
    ObservableProperty<bool> completed { get; }
    ObservableProperty<float> progress { get; }
    double init { get; }
    double current { get; }
    double target { get; }
    void Reset();
}

/// <summary>
/// A numeric goal on one global property: progress is measured from the value the property had when the objective
/// was made (or last reset), and once the goal is met the objective stays completed until it is reset.
/// </summary>
public class Objective<T> : IObjective
{
    static NumericOperation<T> Op => NumericOperation<T>.Default!;

    public ObservableProperty<bool> completed { get; } = new(false, "", false);
    public ObservableProperty<float> progress { get; } = new(0, "", false);
    public T targetValue;
    public TargetCheckMethod method;
    public T initValue;
    public readonly ObservableProperty<T> currentValue;

    /// <exception cref="ArgumentException">No global property of this number type has the name.</exception>
    public Objective(string name, T targetValue, TargetCheckMethod method)
    {
        currentValue = ObservableProperty<T>.GetGlobal(name) ?? throw new ArgumentException("No global property named " + name, nameof(name));
        initValue = currentValue.Value;
        this.targetValue = targetValue;
        this.method = method;
        currentValue.RemoveObserver(UpdateValue);
        currentValue.AddObserver(UpdateValue);
        UpdateValue(currentValue.Value);
    }

    public double init => Op.ToDouble(initValue);
    public double current => Op.ToDouble(currentValue.Value);
    public double target => Op.ToDouble(targetValue);

    /// <summary>Starts over from the property's current value: not completed and no progress until it next changes.</summary>
    public virtual void Reset()
    {
        initValue = currentValue.Value;
        completed.Value = false;
        progress.Value = 0;
    }

    public virtual bool CheckTarget(T value) => method switch
    {
        TargetCheckMethod.NoLessThan => Op.Compare(value, targetValue) >= 0,
        TargetCheckMethod.NoMoreThan => Op.Compare(value, targetValue) <= 0,
        TargetCheckMethod.Equal => Op.Compare(value, targetValue) == 0,
        _ => false,
    };

    public virtual void UpdateValue(T value)
    {
        if (completed.Value) return;
        if (CheckTarget(value))
        {
            completed.Value = true;
            progress.Value = 1;
        }
        else progress.Value = Op.ProgressOf(value, initValue, targetValue);
    }
}
