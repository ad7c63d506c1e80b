/*
 * Turns a stat's base value and its modifiers into a final value, once in single and once in
 * double precision. The base class calls UpdateFinalValue after the base value's own event and
 * after modifiers are added, removed or cleared; it has already sorted the list by descending
 * order, which the walk relies on. FinalValue is stored before its event is raised, so a listener
 * that reads it sees the new number.
 */
using Backlot.Engine.Events;

namespace Backlot.Game.Core.Properties;

/// <summary>
/// Final value: walking the modifiers, PercentAdd fractions pile up in a pending sum that the next Add or PercentMul
/// (or the end) applies as one factor.
/// </summary>
public class FloatObservableState : ObservableState<float>
{
    public sealed class FloatValueChangeEvent : EngineEvent<float> { }

    readonly FloatValueChangeEvent onValueChanged = new();
    readonly FloatValueChangeEvent onFinalValueChanged = new();

    public FloatObservableState(float value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<float> valueChangeEvent => onValueChanged;
    protected override EngineEvent<float> finalValueChangeEvent => onFinalValueChanged;

    protected override void UpdateFinalValue()
    {
        // Base 100 with PercentMul 0.5, PercentAdd 0.2 and 0.3, then Add 10: 150, a pending 0.5,
        // then 150 * 1.5 + 10 = 235. An Add ordered between the two PercentAdds would split them
        // into separate factors.
        float r = Value, s = 0;
        if (modifiers != null)
            foreach (var m in modifiers)
            {
                switch (m.type)
                {
                    case StateModifier.Type.Add: r = r * (1 + s) + m.value; s = 0; break;
                    case StateModifier.Type.PercentAdd: s += m.value; break;
                    case StateModifier.Type.PercentMul: r *= (1 + s) * (1 + m.value); s = 0; break;
                }
            }
        r *= 1 + s;
        // NaN differs even from itself, so a NaN result is announced on every recomputation.
        if (r != FinalValue || float.IsNaN(r))
        {
            FinalValue = r;
            OnFinalValueChanged(r);
        }
    }
}

/// <summary>As the float state with a double result; the pending sum and the percent factors stay in single precision.</summary>
public class DoubleObservableState : ObservableState<double>
{
    public sealed class DoubleValueChangeEvent : EngineEvent<double> { }

    readonly DoubleValueChangeEvent onValueChanged = new();
    readonly DoubleValueChangeEvent onFinalValueChanged = new();

    public DoubleObservableState(double value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<double> valueChangeEvent => onValueChanged;
    protected override EngineEvent<double> finalValueChangeEvent => onFinalValueChanged;

    protected override void UpdateFinalValue()
    {
        double r = Value;
        float s = 0;
        if (modifiers != null)
            foreach (var m in modifiers)
            {
                switch (m.type)
                {
                    case StateModifier.Type.Add: r = r * (float)(1 + s) + m.value; s = 0; break;
                    case StateModifier.Type.PercentAdd: s += m.value; break;
                    case StateModifier.Type.PercentMul: r *= (float)((1 + s) * (1 + m.value)); s = 0; break;
                }
            }
        // The factor is rounded to single precision before it meets the double: base 100 with one
        // PercentAdd of 0.1 ends near 110.0000024.
        r *= (float)(1 + s);
        if (r != FinalValue || double.IsNaN(r))
        {
            FinalValue = r;
            OnFinalValueChanged(r);
        }
    }
}
