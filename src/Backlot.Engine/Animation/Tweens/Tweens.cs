/*
 * Builds tweens and sequences and hands them back as handles. The tween factories all end in Make,
 * which picks a runtime, takes a pooled tween from that runtime's TweenSystem and stores the end
 * value. Floats, vectors and colours are packed into one Vector4, while a target rotation and
 * double endpoints have fields of their own. A tween is active from the moment it is made, and the
 * system's Tick advances it from then on, so extra fields and fluent settings belong right after
 * creation.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>Makes tweens in the runtime of their target (or the current one for plain values).</summary>
public static class Tweens
{
    public static Tween Move(Transform t, Vector3 to, float duration) => new(ForTransform(TweenKind.Move, t, to, duration));
    public static Tween MoveLocal(Transform t, Vector3 to, float duration) => new(ForTransform(TweenKind.MoveLocal, t, to, duration));
    public static Tween Scale(Transform t, Vector3 to, float duration) => new(ForTransform(TweenKind.Scale, t, to, duration));
    /// <summary>
    /// A uniform scale: 2 becomes (2, 2, 2).
    /// </summary>
    public static Tween Scale(Transform t, float to, float duration) => Scale(t, new Vector3(to), duration);

    /// <summary>Turns the local rotation to <paramref name="to"/> the short way.</summary>
    public static Tween Rotate(Transform t, Quaternion to, float duration)
    {
        // The end travels as a quaternion in toRotation, so the vector passed here is zero.
        var tw = ForTransform(TweenKind.Rotate, t, Vector3.Zero, duration);
        tw.toRotation = to;
        return new Tween(tw);
    }

    /// <summary>
    /// A quaternion keeps only the final orientation, so 720° about an axis ends like 0°; Spin
    /// takes the angles themselves and keeps the turns.
    /// </summary>
    public static Tween Rotate(Transform t, Vector3 toEulerDegrees, float duration) => Rotate(t, Angles.FromEuler(toEulerDegrees), duration);

    /// <summary>Turns by <paramref name="byEulerDegrees"/> from the start rotation, whole turns included (a coin's 720° spin).</summary>
    public static Tween Spin(Transform t, Vector3 byEulerDegrees, float duration) => new(ForTransform(TweenKind.Spin, t, byEulerDegrees, duration));

    /// <summary>
    /// A target that is no component, scene object or transform gives no owner, so the tween runs
    /// in the current runtime and no destruction ends it.
    /// </summary>
    public static Tween Fade(IFadeable target, float to, float duration) =>
        Wrap(TweenKind.Fade, target, OwnerOf(target), new Vector4(to, 0, 0, 0), duration);

    public static Tween Colour(IColorable target, Color to, float duration) =>
        Wrap(TweenKind.Colour, target, OwnerOf(target), to.ToVector4(), duration);

    public static Tween Size(ISizable target, Vector2 to, float duration) =>
        Wrap(TweenKind.Size, target, OwnerOf(target), new Vector4(to, 0, 0), duration);

    /// <summary>
    /// The callback goes in its own field, apart from the onUpdate that TweenSettings.OnUpdate
    /// sets, so one does not replace the other.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> onUpdate, SceneObject? owner = null)
    {
        var t = Value(TweenKind.Float, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), duration, owner);
        t.floatUpdate = onUpdate;
        return new Tween(t);
    }

    public static Tween Value(double from, double to, float duration, Action<double> onUpdate, SceneObject? owner = null)
    {
        // Vector4 holds floats, which would round 16,777,217 to 16,777,216, so both endpoints go
        // in double fields instead.
        var t = Value(TweenKind.Double, default, default, duration, owner);
        t.fromDouble = from;
        t.toDouble = to;
        t.doubleUpdate = onUpdate;
        return new Tween(t);
    }

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate, SceneObject? owner = null)
    {
        var t = Value(TweenKind.Vector3, new Vector4(from, 0), new Vector4(to, 0), duration, owner);
        t.vectorUpdate = onUpdate;
        return new Tween(t);
    }

    public static Tween Value(Color from, Color to, float duration, Action<Color> onUpdate, SceneObject? owner = null)
    {
        var t = Value(TweenKind.ColourValue, from.ToVector4(), to.ToVector4(), duration, owner);
        t.colourUpdate = onUpdate;
        return new Tween(t);
    }

    /// <summary>Swings the local position about its start by <paramref name="punch"/>, dying away; ends where it began.</summary>
    public static Tween PunchPosition(Transform t, Vector3 punch, float duration, int vibrato = 10) =>
        Decaying(TweenKind.PunchPosition, t, punch, duration, vibrato);

    public static Tween PunchScale(Transform t, Vector3 punch, float duration, int vibrato = 10) =>
        Decaying(TweenKind.PunchScale, t, punch, duration, vibrato);

    public static Tween PunchRotation(Transform t, Vector3 punchDegrees, float duration, int vibrato = 10) =>
        Decaying(TweenKind.PunchRotation, t, punchDegrees, duration, vibrato);

    /// <summary>Jitters the local position up to <paramref name="strength"/> per axis, <paramref name="vibrato"/> times a second, dying away.</summary>
    public static Tween ShakePosition(Transform t, Vector3 strength, float duration, int vibrato = 20) =>
        Decaying(TweenKind.ShakePosition, t, strength, duration, vibrato);

    public static Tween ShakeScale(Transform t, Vector3 strength, float duration, int vibrato = 20) =>
        Decaying(TweenKind.ShakeScale, t, strength, duration, vibrato);

    public static Tween ShakeRotation(Transform t, Vector3 strengthDegrees, float duration, int vibrato = 20) =>
        Decaying(TweenKind.ShakeRotation, t, strengthDegrees, duration, vibrato);

    /// <summary>
    /// The owner also becomes the sequence's target, and its runtime decides which system ticks it.
    /// </summary>
    public static Sequence Sequence(SceneObject? owner = null) =>
        TweenSystem.Of(owner?.runtime ?? Current()).NewSequence(owner);

    /// <summary>Ends the tweens of <paramref name="target"/>; with <paramref name="complete"/> each jumps to its end and completes.</summary>
    public static int KillTweensOf(object target, bool complete = false) =>
        TweenSystem.Of(RuntimeOf(target)).KillTweensOf(target, complete);

    /// <summary>
    /// Here the end vector is the size of the swing, not a place to arrive at. A vibrato of 0 or
    /// less becomes 1, and linear easing replaces the OutQuad default unless SetEase changes it
    /// later.
    /// </summary>
    static Tween Decaying(TweenKind kind, Transform t, Vector3 amount, float duration, int vibrato)
    {
        var tw = ForTransform(kind, t, amount, duration);
        tw.vibrato = Math.Max(1, vibrato);
        tw.ease = Ease.Linear;
        return new Tween(tw);
    }

    /// <summary>
    /// With the transform as target and its scene object as owner, KillTweensOf finds the tween by
    /// either.
    /// </summary>
    static TweenCore ForTransform(TweenKind kind, Transform t, Vector3 to, float duration) =>
        Make(kind, t, t.owner, new Vector4(to, 0), duration);

    /// <summary>
    /// Setting hasFrom marks the start as given by the caller. The owner doubles as target; with
    /// none, KillTweensOf cannot match the tween until SetTarget or SetOwner names something.
    /// </summary>
    static TweenCore Value(TweenKind kind, Vector4 from, Vector4 to, float duration, SceneObject? owner)
    {
        var t = Make(kind, owner, owner, to, duration);
        t.from = from;
        t.hasFrom = true;
        return t;
    }

    static Tween Wrap(TweenKind kind, object? target, SceneObject? owner, Vector4 to, float duration) =>
        new(Make(kind, target, owner, to, duration));

    /// <summary>
    /// NewTween has already put the tween in the active list when it returns, so the fields written
    /// here and by callers must be set before the next tick. A negative duration has become 0 by
    /// then.
    /// </summary>
    static TweenCore Make(TweenKind kind, object? target, SceneObject? owner, Vector4 to, float duration)
    {
        var runtime = owner?.runtime ?? Current();
        var t = TweenSystem.Of(runtime).NewTween(kind, target, owner, duration);
        t.to = to;
        return t;
    }

    static SceneObject? OwnerOf(object target) => target switch
    {
        Component c => c.owner,
        SceneObject o => o,
        Transform t => t.owner,
        _ => null,
    };

    /// <summary>
    /// An object with no owner is looked up in the current runtime only, so KillTweensOf misses its
    /// tweens in another one.
    /// </summary>
    static Runtime RuntimeOf(object target) => OwnerOf(target)?.runtime ?? Current();

    /// <summary>
    /// Throws rather than returning null, so making an ownerless tween needs a current runtime.
    /// </summary>
    static Runtime Current() => Runtime.Current ?? throw new InvalidOperationException("No runtime");
}
