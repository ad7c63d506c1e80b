/*
 * Eases a displayed float, double or int toward its target, one step per OnFrame call. A new
 * target fixes the snap distance minDiff from the gap at that moment; each frame then lands
 * exactly on the target or covers part of the gap. value must be assigned before OnValueChanging,
 * since BigNumberText rebuilds its text from it there.
 */
namespace Backlot.Game.Core.Smoothing;

public class LerpFloat : LerpScalar<float>
{
    public float changeSpeed = 10;
    float minDiff;
    const float TOL = 0.01f;

    /// <summary>
    /// Clearing comes first because the base call recomputes minDiff when v is a new target.
    /// </summary>
    public override void SetValue(float v) { minDiff = 0; base.SetValue(v); }

    protected override void OnTargetValueChanged() => minDiff = MathF.Abs(targetValue - value) * TOL;

    protected override void OnFrame()
    {
        // From 0 to 100 minDiff is 1; with a step of 0.2 the value goes 20, 36, 48.8 and snaps
        // once less than 1 remains.
        if (MathF.Abs(targetValue - value) < minDiff)
        {
            value = targetValue;
            OnValueChanging();
            OnValueChanged();
            return;
        }
        value += (targetValue - value) * Step(changeSpeed);
        OnValueChanging();
    }
}

public class LerpDouble : LerpScalar<double>
{
    public float changeSpeed = 10;
    double minDiff;
    const double TOL = 0.01;

    public override void SetValue(double v) { minDiff = 0; base.SetValue(v); }

    protected override void OnTargetValueChanged() => minDiff = Math.Abs(targetValue - value) * TOL;

    protected override void OnFrame()
    {
        if (Math.Abs(targetValue - value) < minDiff)
        {
            value = targetValue;
            OnValueChanging();
            OnValueChanged();
            return;
        }
        value = Util.VxMath.Lerp(value, targetValue, Step(changeSpeed));
        OnValueChanging();
    }
}

/// <summary>
/// Moves an unrounded shadow and shows it rounded (halves to even). The shadow and the distances are kept in double
/// and 64-bit integers, so the approach arrives at any int target and its difference cannot overflow.
/// </summary>
public class LerpInt : LerpScalar<int>
{
    public float changeSpeed = 10;
    double fValue;
    double minDiff;
    const double TOL = 0.01;

    public override void SetValue(int v) { minDiff = 0; fValue = v; base.SetValue(v); }

    protected override void OnTargetValueChanged() => minDiff = Math.Abs((long)targetValue - value) * TOL;

    protected override void OnFrame()
    {
        long d = Math.Abs((long)targetValue - value);
        // For gaps up to 100 minDiff is at most 1, so the shown value must already equal the
        // target.
        if (minDiff > d)
        {
            value = targetValue;
            OnValueChanging();
            OnValueChanged();
            return;
        }
        // Stepping the rounded value could stall: 9 toward 10 at 0.2 gives 9.2, shown as 9 again,
        // while the shadow keeps the 0.2.
        fValue += (targetValue - fValue) * Step(changeSpeed);
        value = (int)Math.Clamp(Math.Round(fValue, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
        OnValueChanging();
    }
}
