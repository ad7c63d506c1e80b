/*
 * Plays a single tween by kind: Start settles the two ends, reading the current value from the
 * target where needed, and Apply writes the value for a given fraction back to the target or hands
 * it to a callback. Punches and shakes take a separate path that ignores the ease and swings about
 * the captured start. Reset clears what this class adds to the node so that the pooled object can
 * serve another tween.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// The pooled state of one value changing over time: a transform's place, scale or rotation, a widget's alpha, colour
/// or size, a plain value handed to a callback, or a decaying punch or shake. Callers hold it through a <see cref="Tween"/>.
/// </summary>
sealed class TweenCore : TweenNode
{
    internal TweenKind kind;
    /// <summary>
    /// Shared by several kinds: fade uses X, size X and Y, colour all four. For a spin, to holds
    /// Euler angles; for punches and shakes it holds the strength per axis.
    /// </summary>
    internal Vector4 from, to;
    internal double fromDouble, toDouble;
    internal Quaternion fromRotation, toRotation;
    /// <summary>
    /// With hasFrom set, Begin and Rotate keep the given start instead of reading the target; with
    /// relative set, the end is an offset from the start.
    /// </summary>
    internal bool hasFrom, relative;
    /// <summary>
    /// Counts half swings over a whole punch, but noise steps per second of a shake.
    /// </summary>
    internal int vibrato = 10;
    internal uint noiseSeed;
    internal Action<float>? floatUpdate;
    internal Action<double>? doubleUpdate;
    internal Action<Vector3>? vectorUpdate;
    internal Action<Color>? colourUpdate;

    /// <summary>
    /// Only for kinds that act on a transform; with any other target the cast throws.
    /// </summary>
    Transform transform => (Transform)target!;

    /// <summary>
    /// Kinds that only feed a callback have no case, because there is no target to read: their ends
    /// are used as set.
    /// </summary>
    protected override void Start()
    {
        switch (kind)
        {
            case TweenKind.Move: Begin(transform.position); break;
            case TweenKind.MoveLocal: Begin(transform.localPosition); break;
            case TweenKind.Scale: Begin(transform.localScale); break;
            case TweenKind.Rotate:
                if (!hasFrom) fromRotation = transform.localRotation;
                if (relative) toRotation = fromRotation * toRotation;
                break;
            case TweenKind.Spin: fromRotation = transform.localRotation; break;
            case TweenKind.Fade: Begin(new Vector4(((IFadeable)target!).alpha, 0, 0, 0)); break;
            case TweenKind.Colour: Begin(((IColorable)target!).color.ToVector4()); break;
            case TweenKind.Size: var s = ((ISizable)target!).size; Begin(new Vector4(s, 0, 0)); break;
            case TweenKind.PunchPosition: case TweenKind.ShakePosition: from = new Vector4(transform.localPosition, 0); break;
            case TweenKind.PunchScale: case TweenKind.ShakeScale: from = new Vector4(transform.localScale, 0); break;
            case TweenKind.PunchRotation: case TweenKind.ShakeRotation: fromRotation = transform.localRotation; break;
        }
        // Relies on the order of TweenKind, as ApplyDecaying does. The seed is drawn once here so
        // that successive frames sample the same noise curve.
        if (kind >= TweenKind.ShakePosition) noiseSeed = (uint)system.runtime.Random.Range(0, int.MaxValue);
    }

    void Begin(Vector3 v) => Begin(new Vector4(v, 0));

    void Begin(Vector4 current)
    {
        if (!hasFrom) from = current;
        // Overwrites the offset with the absolute end: start 2 and offset 3 become 2 to 5. Running
        // it again would add the start twice.
        if (relative) to += from;
    }

    protected override void Apply(float fraction, long play)
    {
        // May lie outside 0..1 for Back and Elastic; the lerps do not clamp, so the overshoot
        // reaches the target.
        float e = Eases.Evaluate(ease, fraction);
        switch (kind)
        {
            case TweenKind.Move: transform.position = V3(Vector4.Lerp(from, to, e)); break;
            case TweenKind.MoveLocal: transform.localPosition = V3(Vector4.Lerp(from, to, e)); break;
            case TweenKind.Scale: transform.localScale = V3(Vector4.Lerp(from, to, e)); break;
            case TweenKind.Rotate: transform.localRotation = Quaternion.Slerp(fromRotation, toRotation, e); break;
            // Scales the angles rather than using Slerp, which takes the shorter way round and
            // would lose turns beyond half a circle.
            case TweenKind.Spin: transform.localRotation = fromRotation * Angles.FromEuler(V3(to) * e); break;
            case TweenKind.Fade: ((IFadeable)target!).alpha = from.X + (to.X - from.X) * e; break;
            case TweenKind.Colour: ((IColorable)target!).color = C(Vector4.Lerp(from, to, e)); break;
            case TweenKind.Size: var s = Vector4.Lerp(from, to, e); ((ISizable)target!).size = new Vector2(s.X, s.Y); break;
            case TweenKind.Float: floatUpdate?.Invoke(from.X + (to.X - from.X) * e); break;
            case TweenKind.Double: doubleUpdate?.Invoke(fromDouble + (toDouble - fromDouble) * e); break;
            case TweenKind.Vector3: vectorUpdate?.Invoke(V3(Vector4.Lerp(from, to, e))); break;
            case TweenKind.ColourValue: colourUpdate?.Invoke(C(Vector4.Lerp(from, to, e))); break;
            default: ApplyDecaying(fraction); break;
        }
    }

    /// <summary>Punches swing about the start and shakes jitter about it; both fade out and end exactly at the start.</summary>
    void ApplyDecaying(float fraction)
    {
        // Reaches 0 at fraction 1, which brings the value back to its start. With vibrato 10, a
        // punch at fraction 0.05 is at the peak of its first swing, 0.95 of its strength; a 2
        // second shake crosses 20 noise steps.
        float decay = 1f - fraction;
        Vector3 offset;
        if (kind <= TweenKind.PunchRotation)
            offset = V3(to) * (MathF.Sin(fraction * vibrato * MathF.PI) * decay);
        else
            offset = V3(to) * decay * Noise.Smooth(noiseSeed, fraction * duration * vibrato);
        // Offsets are added to the captured start, not to the current value, so they do not pile
        // up from frame to frame.
        switch (kind)
        {
            case TweenKind.PunchPosition: case TweenKind.ShakePosition: transform.localPosition = V3(from) + offset; break;
            case TweenKind.PunchScale: case TweenKind.ShakeScale: transform.localScale = V3(from) + offset; break;
            default: transform.localRotation = fromRotation * Angles.FromEuler(offset); break;
        }
    }

    static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);
    static Color C(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// A field added to this class must be cleared here too, or its value leaks into the next
    /// tween. Dropping the callbacks also releases whatever they captured, and vibrato must go back
    /// to the same 10 as its initialiser.
    /// </summary>
    internal override void Reset()
    {
        base.Reset();
        from = to = default;
        fromDouble = toDouble = 0;
        fromRotation = toRotation = Quaternion.Identity;
        hasFrom = relative = false;
        vibrato = 10;
        floatUpdate = null;
        doubleUpdate = null;
        vectorUpdate = null;
        colourUpdate = null;
    }
}
