using Backlot.Engine.Events;

namespace Backlot.Game.Core.Properties;

/// <summary>
/// A stat: the property's value is the base value, and an ordered list of modifiers turns it into
/// <see cref="FinalValue"/>, which has its own change event. The modifiers are shared references; the same one may be
/// held twice and then counts twice.
/// </summary>
public abstract class ObservableState<T> : ObservableProperty<T>
{
    readonly ValueChangeEvent defaultFinalValueChangeEvent = new();
    protected List<StateModifier>? modifiers;

    protected ObservableState(T initialValue, string name, bool global) : base(initialValue, name, global) => FinalValue = Value;

    public T FinalValue { get; protected set; }

    protected virtual EngineEvent<T> finalValueChangeEvent => defaultFinalValueChangeEvent;

    public void AddModifier(StateModifier modifier)
    {
        modifiers ??= [];
        modifiers.Add(modifier);
        modifiers.Sort(modifier);
        UpdateFinalValue();
    }

    /// <summary>Removes that object once (by identity) and recomputes, once a list exists.</summary>
    public void RemoveModifier(StateModifier modifier)
    {
        if (modifiers == null) return;
        int i = modifiers.FindIndex(m => ReferenceEquals(m, modifier));
        if (i >= 0) modifiers.RemoveAt(i);
        UpdateFinalValue();
    }

    public void RemoveAllModifiers()
    {
        if (modifiers == null) return;
        modifiers.Clear();
        UpdateFinalValue();
    }

    /// <summary>The base value's event first, then the recomputation.</summary>
    protected override void OnValueChanged(T value)
    {
        base.OnValueChanged(value);
        UpdateFinalValue();
    }

    protected virtual void OnFinalValueChanged(T value) => finalValueChangeEvent.Invoke(value);

    protected abstract void UpdateFinalValue();

    public void AddFinalValueObserver(Action<T> listener) => finalValueChangeEvent.AddListener(listener);
    public void RemoveFinalValueObserver(Action<T> listener) => finalValueChangeEvent.RemoveListener(listener);
    public void RemoveAllFinalValueObservers() => finalValueChangeEvent.RemoveAllListeners();
}
