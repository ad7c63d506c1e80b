namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// One value a tween drives. Its identity is its text (the class name, and for member and material tweens the
/// member's name), so a tween holds at most one property of each identity.
/// </summary>
public abstract class TweenProperty
{
    protected bool relative;
    protected VxTween owner = null!;
    protected VxEaseFunction? easeFunction;

    protected TweenProperty(bool relative) => this.relative = relative;

    public bool Initialized { get; private set; }

    public override bool Equals(object? other)
    {
        if (other == null) return false;
        if (ToString() == other.ToString()) return true;
        return ReferenceEquals(this, other);
    }

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => ClassName(GetType());

    public virtual void Init(VxTween owner)
    {
        this.owner = owner;
        Initialized = true;
        easeFunction ??= owner.easeType.GetFunction();
    }

    /// <summary>A shallow copy that belongs to no tween yet.</summary>
    public TweenProperty Clone()
    {
        var copy = (TweenProperty)MemberwiseClone();
        copy.Initialized = false;
        copy.owner = null!;
        copy.easeFunction = null;
        return copy;
    }

    public void SetEaseType(VxEaseType easeType) => easeFunction = easeType.GetFunction();

    public abstract bool ValidateTarget(object? target);

    public abstract void Start();

    public abstract void Tick(float loopTime);

    /// <summary>The eased fraction of the way at a loop time; a tween of no length stands on its end.</summary>
    protected float EasedFraction(float loopTime) =>
        owner.duration > 0f ? easeFunction!(loopTime, 0f, 1f, owner.duration) : owner.ZeroLengthFraction;

    /// <summary>The class name without type arguments.</summary>
    protected static string ClassName(Type type)
    {
        var name = type.Name;
        int tick = name.IndexOf('`', StringComparison.Ordinal);
        return tick < 0 ? name : name[..tick];
    }
}
