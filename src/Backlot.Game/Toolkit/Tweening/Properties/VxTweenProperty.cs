using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Tweens a named field or property of the target through a member accessor, from its value at the tween's first
/// tick to the end value (by it when relative; from it back to the current value in from mode).
/// </summary>
public class VxTweenProperty<T, U> : TweenProperty where U : ITweenable<T>, new()
{
    protected readonly U tweenable = new();
    protected readonly Func<string, Type, Property<T>>? type;
    protected Property<T>? property;
    protected T originalEndValue;
    protected T startValue = default!;
    protected T endValue = default!;
    protected T diffValue = default!;

    public VxTweenProperty(string name, T endValue, bool relative = false) : this(null, name, endValue, relative) { }

    /// <summary>With an accessor kind: a factory of a <see cref="Property{T}"/> subclass from (name, target type).</summary>
    public VxTweenProperty(Func<string, Type, Property<T>>? accessorType, string name, T endValue, bool relative = false) : base(relative)
    {
        type = accessorType;
        Name = name;
        originalEndValue = endValue;
    }

    public string Name { get; }

    public override string ToString() => ClassName(GetType()) + "." + Name;

    /// <summary>The member must exist and hold a <typeparamref name="T"/>: a member of the right name and another type is refused here.</summary>
    public override bool ValidateTarget(object? target)
    {
        if (target == null) return false;
        var t = target.GetType();
        property = type != null ? type(Name, t) : new Property<T>(Name, t);
        return property.Valid && property.MemberType == typeof(T);
    }

    public override void Start()
    {
        endValue = originalEndValue;
        var current = property!.Get(owner.target!);
        if (owner.fromMode)
        {
            startValue = originalEndValue;
            endValue = current;
        }
        else startValue = current;
        diffValue = relative && !owner.fromMode ? endValue : tweenable.Diff(startValue, endValue);
    }

    public void Restart(T newEndValue)
    {
        originalEndValue = newEndValue;
        Start();
    }

    public override void Tick(float loopTime) =>
        property!.Set(owner.target!, tweenable.Lerp(startValue, diffValue, EasedFraction(loopTime)));
}
