using Backlot.Engine.Events;

namespace Backlot.Game.Core.Properties;

/// <summary>
/// A value with a name and a change event that fires only on a real change, by <see cref="equalityComparer"/>.
/// Constructed as global, it is entered in the registry of its value type (per runtime) under its name; the first
/// registration of a name wins. Subclasses plug in through <see cref="GetInitValue"/> (called once from this
/// constructor, so it runs before the subclass's constructor body), <see cref="SetValue(T)"/> and
/// <see cref="OnValueChanged"/>.
/// </summary>
public partial class ObservableProperty<T> : IEquatable<T>
{
    /// <summary>The change event of a property with no event type of its own.</summary>
    public class ValueChangeEvent : EngineEvent<T> { }

    public static readonly IEqualityComparer<T> defaultEqualityComparer = EqualityComparer<T>.Default;

    T value;
    readonly ValueChangeEvent defaultValueChangeEvent = new();

    public ObservableProperty(T initialValue, string name, bool global)
    {
        Name = name;
        value = GetInitValue(initialValue);
        if (global) Register(name, this);
    }

    public string Name { get; }

    public T Value
    {
        get => value;
        set
        {
            var newValue = value;
            if (equalityComparer.Equals(this.value, newValue)) return;
            SetValue(newValue);
            OnValueChanged(newValue);
        }
    }

    public virtual IEqualityComparer<T> equalityComparer => defaultEqualityComparer;

    protected virtual EngineEvent<T> valueChangeEvent => defaultValueChangeEvent;

    /// <summary>The starting value, stored with no comparison and no event; the base returns its argument.</summary>
    protected virtual T GetInitValue(T initialValue) => initialValue;

    /// <summary>Stores a value found different; overrides store through the base first.</summary>
    protected virtual void SetValue(T value) => this.value = value;

    protected virtual void OnValueChanged(T value) => valueChangeEvent.Invoke(value);

    public void AddObserver(Action<T> listener) => valueChangeEvent.AddListener(listener);
    public void RemoveObserver(Action<T> listener) => valueChangeEvent.RemoveListener(listener);
    public void RemoveAllObservers() => valueChangeEvent.RemoveAllListeners();

    /// <summary>For listeners authored with a template: they run before those added at run time.</summary>
    public void AddAuthoredObserver(Action<T> listener) => valueChangeEvent.AddAuthoredListener(listener);

    public bool Equals(T? other) => equalityComparer.Equals(value, other!);

    /// <summary>Equal stored values; names are not compared.</summary>
    public override bool Equals(object? obj) => obj is ObservableProperty<T> p && equalityComparer.Equals(value, p.value);

    public override int GetHashCode() => value is null ? 0 : equalityComparer.GetHashCode(value);

    public static implicit operator T(ObservableProperty<T> p) => p.Value;

    /// <summary>Compares the value: for a text property, <c>p == null</c> asks whether the text is absent.</summary>
    public static bool operator ==(ObservableProperty<T> p, T v) => p.equalityComparer.Equals(p.Value, v);
    public static bool operator !=(ObservableProperty<T> p, T v) => !(p == v);
}
