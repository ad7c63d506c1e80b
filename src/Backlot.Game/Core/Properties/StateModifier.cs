namespace Backlot.Game.Core.Properties;

/// <summary>One change applied to a stat's base value; higher orders are applied first.</summary>
public sealed class StateModifier : IComparer<StateModifier>
{
    public enum Type
    {
        Add = 0,
        PercentAdd = 1,
        PercentMul = 2,
    }

    public Type type;
    /// <summary>An amount for <see cref="Type.Add"/>, a fraction (0.25 = 25 %) for the percent kinds.</summary>
    public float value;
    public int order;

    /// <summary>By default PercentMul comes before PercentAdd before Add.</summary>
    public StateModifier(Type type, float value) : this(type, value, (int)type) { }

    public StateModifier(Type type, float value, int order)
    {
        this.type = type;
        this.value = value;
        this.order = order;
    }

    public int Compare(StateModifier? x, StateModifier? y) => y!.order - x!.order;
}
