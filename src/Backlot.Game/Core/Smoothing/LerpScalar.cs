using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Smoothing;

/// <summary>
/// A displayed number that moves a fraction of the remaining distance toward its target every frame, and snaps once
/// the distance is below 1 % of what it was when the target last changed. It raises <see cref="onValueChanging"/>
/// with every displayed value and <see cref="onValueChanged"/> on arriving; the step never stops on its own.
/// </summary>
public abstract class LerpScalar<T> : Component
{
    T _targetValue = default!;
    public readonly LerpEvent onValueChanging = new();
    public readonly LerpEvent onValueChanged = new();

    public T value { get; set; } = default!;

    public T targetValue
    {
        get => _targetValue;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_targetValue, value)) return;
            _targetValue = value;
            OnTargetValueChanged();
        }
    }

    /// <summary>An immediate jump, with both events.</summary>
    public virtual void SetValue(T v)
    {
        targetValue = v;
        value = v;
        OnValueChanging();
        OnValueChanged();
    }

    protected abstract void OnTargetValueChanged();

    protected virtual void OnValueChanging() => onValueChanging.Invoke(value);

    protected virtual void OnValueChanged() => onValueChanged.Invoke(value);

    /// <summary>The step fraction: frame time times speed, formed in single precision and clamped to 0..1.</summary>
    protected float Step(float changeSpeed) => Math.Clamp((float)runtime.Clock.deltaTime * changeSpeed, 0f, 1f);

    /// <summary>The event of a displayed value: authored listeners first, then run-time ones, as every engine event.</summary>
    public sealed class LerpEvent
    {
        readonly EngineEvent<T> inner = new();

        public int listenerCount => inner.listenerCount;
        public void AddAuthoredListener(Action<T> listener) => inner.AddAuthoredListener(listener);
        public void AddListener(Action<T> listener) => inner.AddListener(listener);
        public void RemoveListener(Action<T> listener) => inner.RemoveListener(listener);
        public void RemoveAllListeners() => inner.RemoveAllListeners();
        public void Invoke(T value) => inner.Invoke(value);
    }
}
