using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>Tints the object (and its children) to <see cref="color"/>.</summary>
public sealed class TweenColor : TweenBase
{
    public Color color = Color.white;
    public bool includeChildren = true;

    public override string Type() => "color";

    public override void PlayNow()
    {
        var args = Args();
        args["color"] = color;
        args["includechildren"] = includeChildren;
        TableTweens.ColorTo(owner, args);
    }
}

/// <summary>Fades the object (and its children) to <see cref="alpha"/>.</summary>
public sealed class TweenFade : TweenBase
{
    public float alpha;
    public bool includeChildren = true;

    public override string Type() => "color";

    public override void PlayNow()
    {
        var args = Args();
        args["alpha"] = alpha;
        args["includechildren"] = includeChildren;
        TableTweens.FadeTo(owner, args);
    }
}

/// <summary>Moves the object by an offset (scaled by its world scale when asked) or to a position.</summary>
public sealed class TweenMove : TweenBase
{
    public Vector3 position;
    public bool offsetMode = true;
    public bool localSpace = true;
    public bool useLossyScale = true;
    public Transform? lookTarget;
    public float lookTime;

    public override string Type() => "move";

    public override void PlayNow()
    {
        var args = Args();
        if (offsetMode)
        {
            // The scaled offset is a copy: the setting stays as authored, so every play moves as far as the first.
            args["amount"] = useLossyScale ? position * transform.lossyScale : position;
            args["space"] = localSpace ? TweenSpace.Self : TweenSpace.World;
        }
        else
        {
            args["position"] = position;
            args["islocal"] = localSpace;
        }
        if (lookTarget != null)
        {
            args["looktarget"] = lookTarget;
            if (lookTime > 0) args["looktime"] = lookTime;
        }
        if (offsetMode) TableTweens.MoveBy(owner, args);
        else TableTweens.MoveTo(owner, args);
    }
}

/// <summary>Moves a UI rectangle's anchored position by an offset or to a point (x and y only).</summary>
public sealed class TweenMoveUI : TweenBase
{
    public Vector3 position;
    public bool offsetMode = true;

    public override string Type() => "moveui";

    public override void PlayNow()
    {
        var args = Args();
        var xy = new Vector2(position.X, position.Y);
        if (offsetMode)
        {
            args["amount"] = xy;
            TableTweens.MoveUIBy(owner, args);
        }
        else
        {
            args["position"] = xy;
            TableTweens.MoveUITo(owner, args);
        }
    }
}

/// <summary>Turns the object by Euler degrees over each cycle.</summary>
public sealed class TweenRotate : TweenBase
{
    public Vector3 rotation;
    public bool localSpace = true;

    public override string Type() => "rotate";

    public override void PlayNow()
    {
        var args = Args();
        args["amount"] = rotation;
        args["space"] = localSpace ? TweenSpace.Self : TweenSpace.World;
        TableTweens.RotateAdd(owner, args);
    }
}

/// <summary>Scales the object to <see cref="scale"/>.</summary>
public sealed class TweenScale : TweenBase
{
    public Vector3 scale = Vector3.One;

    public override string Type() => "scale";

    public override void PlayNow()
    {
        var args = Args();
        args["scale"] = scale;
        TableTweens.ScaleTo(owner, args);
    }
}
