using Backlot.Engine.Scenes;
using Backlot.Game.Core.Smoothing;

namespace Backlot.Game.Core.Observers;

/// <summary>Shows a flag as an object's visibility: active when the value differs from <see cref="opposite"/>.</summary>
public class ObserverActive : Observer<bool>
{
    /// <summary>None (or destroyed) means the observer's own object, which stops listening once hidden.</summary>
    public SceneObject? target;
    public bool opposite;

    public override void UpdateValue(bool value) => (Alive(target) ? target! : owner).SetActive(value ^ opposite);
}

/// <summary>Shows a flag as a component's enabled state.</summary>
public class ObserverEnable : Observer<bool>
{
    public Component? target;
    public bool opposite;

    public override void UpdateValue(bool value) => (Alive(target) ? target! : this).enabled = value ^ opposite;
}

/// <summary>Feeds a smoothed number on the same object: the start is shown at once, later changes move there.</summary>
public abstract class ObserverLerp<T, L> : Observer<T> where L : LerpScalar<T>
{
    protected L? lerp;

    protected override void OnCreate()
    {
        lerp = GetComponent<L>();
        base.OnCreate();
        if (observableProperty is { } p) lerp?.SetValue(p.Value);
    }

    public override void UpdateValue(T value)
    {
        if (lerp != null) lerp.targetValue = value;
    }
}

public class ObserverIntText : ObserverLerp<int, LerpInt>
{
    public LerpInt? intText => lerp;
}

public class ObserverFloatText : ObserverLerp<float, LerpFloat>
{
    public LerpFloat? bnText => lerp;
}

public class ObserverBigNumberText : ObserverLerp<double, LerpDouble>
{
    public LerpDouble? bnText => lerp;
}
