using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Core.Observers;

/// <summary>
/// Shows the global property registered under <see cref="observableName"/>: its value when created, then every
/// change while enabled. A disabled observer misses changes and does not catch up. Once found, the property is
/// never looked up again.
/// </summary>
public abstract class Observer<T> : Component
{
    public string observableName = "";
    ObservableProperty<T>? _observableProperty;
    Action<T>? listener;

    /// <summary>One delegate for every add and remove, so following and leaving a property allocate nothing.</summary>
    Action<T> update => listener ??= UpdateValue;

    public ObservableProperty<T>? observableProperty => _observableProperty ??= FindObservableProperty();

    protected virtual ObservableProperty<T>? FindObservableProperty() => ObservableProperty<T>.GetGlobal(observableName);

    protected override void OnCreate()
    {
        if (observableProperty is { } p) UpdateValue(p.Value);
    }

    protected override void OnShown() => OnEnabled();

    protected override void OnHidden() => OnDisabled();

    /// <summary>Runs each time the observer is enabled: starts following the property, if there is one by now.</summary>
    protected virtual void OnEnabled() => observableProperty?.AddObserver(update);

    protected virtual void OnDisabled() => observableProperty?.RemoveObserver(update);

    public abstract void UpdateValue(T value);

    /// <summary>Follows <paramref name="target"/> for a while; the bound property stays bound.</summary>
    public void ChangeObserveTarget(ObservableProperty<T> target)
    {
        observableProperty?.RemoveObserver(update);
        UpdateValue(target.Value);
        target.AddObserver(update);
    }

    public void ResetObserveTarget(ObservableProperty<T> target)
    {
        target.RemoveObserver(update);
        if (observableProperty is not { } p) return;
        UpdateValue(p.Value);
        p.AddObserver(update);
    }

    protected static bool Alive(SceneObject? o) => o != null && !o.destroyed;
    protected static bool Alive(Component? c) => c != null && !c.destroyed;
}
