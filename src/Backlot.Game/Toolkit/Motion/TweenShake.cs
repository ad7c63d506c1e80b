/*
 * Requests a shake of one transform property from the table-driven tweens and can restore it
 * afterwards. PlayNow saves the current value in origin and sends the request; OnComplete, named
 * in the request's table, calls Reset to write origin back. Both switches read shakeType and
 * localSpace afresh, so these must not change between play and reset.
 */
using System.Numerics;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>Shakes the object's position, rotation or scale, and puts it back where it was when asked.</summary>
public sealed class TweenShake : TweenBase
{
    public enum ShakeType { Position, Rotation, Scale }

    public Vector3 amount;
    public ShakeType shakeType = ShakeType.Position;
    public bool localSpace = true;
    public bool resetOnComplete = true;
    public Vector3 origin;

    public override string Type() => "shake";

    public override void PlayNow()
    {
        var args = Args(withEase: false);
        args["amount"] = amount;
        switch (shakeType)
        {
            case ShakeType.Position:
                origin = localSpace ? transform.localPosition : transform.position;
                args["islocal"] = localSpace;
                TableTweens.ShakePosition(owner, args);
                break;
            case ShakeType.Rotation:
                origin = localSpace ? transform.localEulerAngles : transform.eulerAngles;
                args["space"] = localSpace ? TweenSpace.Self : TweenSpace.World;
                TableTweens.ShakeRotation(owner, args);
                break;
            case ShakeType.Scale:
                // Scale is saved and restored in local form only, so localSpace affects the
                // request's axes but not origin.
                origin = transform.localScale;
                args["space"] = localSpace ? TweenSpace.Self : TweenSpace.World;
                TableTweens.ShakeScale(owner, args);
                break;
        }
    }

    public override void OnComplete(TweenBase tween)
    {
        // Restores before the base call, so onComplete listeners see the resting transform and a
        // destroy comes last. The check skips completions carrying another component; with a loop,
        // each reported cycle resets.
        if (tween == this && resetOnComplete) Reset();
        base.OnComplete(tween);
    }

    public void Reset()
    {
        switch (shakeType)
        {
            case ShakeType.Position:
                if (localSpace) transform.localPosition = origin; else transform.position = origin;
                break;
            case ShakeType.Rotation:
                if (localSpace) transform.localEulerAngles = origin; else transform.eulerAngles = origin;
                break;
            case ShakeType.Scale:
                transform.localScale = origin;
                break;
        }
    }
}
