using System.Numerics;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

public enum VxLookAtType
{
    None = 0,
    /// <summary>Face the direction of travel.</summary>
    NextPathNode = 1,
    /// <summary>Face a given object.</summary>
    TargetTransform = 2,
}

/// <summary>
/// Moves a 3-vector member along a spline: the eased progress is a fraction of the path's length, so the value
/// travels at even speed before easing. In from mode the nodes run last to first.
/// </summary>
public class VxTweenVector3Path : TweenProperty
{
    protected Property<Vector3>? property;
    protected readonly VxSpline path;
    protected Vector3 startValue;

    public VxTweenVector3Path(string name, VxSpline path, bool relative = false) : base(relative)
    {
        Name = name;
        this.path = path;
    }

    public string Name { get; private protected set; }

    public override bool ValidateTarget(object? target)
    {
        if (target == null) return false;
        property = new Property<Vector3>(Name, target.GetType());
        return property.Valid && property.MemberType == typeof(Vector3);
    }

    public override void Start()
    {
        if (owner.fromMode) path.ReverseNodes();
        else path.UnreverseNodes();
        path.BuildPath();
        startValue = owner.fromMode ? path.GetLastNode() : property!.Get(owner.target!);
    }

    public override void Tick(float loopTime) => property!.Set(owner.target!, PointAt(loopTime));

    protected Vector3 PointAt(float loopTime)
    {
        var p = path.GetPointOnPath(EasedFraction(loopTime));
        return relative ? p + startValue : p;
    }
}

/// <summary>The same for a 2-vector member; the path's z is dropped.</summary>
public class VxTweenVector2Path : TweenProperty
{
    protected Property<Vector2>? property;
    protected readonly VxSpline path;
    protected Vector3 startValue;

    public VxTweenVector2Path(string name, VxSpline path, bool relative = false) : base(relative)
    {
        Name = name;
        this.path = path;
    }

    public string Name { get; private protected set; }

    public override bool ValidateTarget(object? target)
    {
        if (target == null) return false;
        property = new Property<Vector2>(Name, target.GetType());
        return property.Valid && property.MemberType == typeof(Vector2);
    }

    public override void Start()
    {
        if (owner.fromMode) path.ReverseNodes();
        else path.UnreverseNodes();
        path.BuildPath();
        startValue = owner.fromMode ? path.GetLastNode() : new Vector3(property!.Get(owner.target!), 0f);
    }

    public override void Tick(float loopTime)
    {
        var p = PointAt(loopTime);
        property!.Set(owner.target!, new Vector2(p.X, p.Y));
    }

    protected Vector3 PointAt(float loopTime)
    {
        var p = path.GetPointOnPath(EasedFraction(loopTime));
        return relative ? p + startValue : p;
    }
}
