/*
 * Shakes a transform's position, rotation or scale with random offsets that shrink as the ease
 * advances. Start must run before Tick: it takes the transform from the owner and records the
 * values to shake about. Tick adds fresh offsets to those recorded values, not to the current
 * ones, so the jitter does not drift.
 */
using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// The bits combine, so Position and Scale together are 5 and one shake moves both.
/// </summary>
[Flags]
public enum VxShakeType
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>
/// Jitters a transform about the values it had at the tween's start, by up to <see cref="shakeMagnitude"/> per axis,
/// falling off with the ease; the last tick of a loop puts it back exactly.
/// </summary>
public sealed class VxTweenShake : TweenProperty
{
    Transform target = null!;
    readonly Vector3 shakeMagnitude;
    Vector3 startPosition, startRotation, startScale;
    readonly VxShakeType shakeType;
    int frameCount;
    readonly int frameMod;
    readonly bool localSpace;

    public VxTweenShake(Vector3 shakeMagnitude, VxShakeType shakeType, int frameMod = 1, bool localSpace = false) : base(true)
    {
        this.shakeMagnitude = shakeMagnitude;
        this.shakeType = shakeType;
        this.frameMod = frameMod;
        this.localSpace = localSpace;
    }

    public bool LocalSpace => localSpace;

    /// <summary>
    /// The identity text is only the class name here, so the kind is compared too; otherwise a
    /// position shake and a rotation shake would count as the same property.
    /// </summary>
    public override bool Equals(object? other) => base.Equals(other) && other is VxTweenShake s && s.shakeType == shakeType;

    public override int GetHashCode() => base.GetHashCode();

    public override bool ValidateTarget(object? target) => target is Transform;

    public override void Start()
    {
        target = (Transform)owner.target!;
        frameCount = 0;
        if (Has(VxShakeType.Position)) startPosition = localSpace ? target.localPosition : target.position;
        if (Has(VxShakeType.Rotation)) startRotation = localSpace ? target.localEulerAngles : target.eulerAngles;
        if (Has(VxShakeType.Scale)) startScale = target.localScale;
    }

    public override void Tick(float loopTime)
    {
        // With frameMod 3, ticks 3, 6 and 9 after Start apply an offset and the others leave the
        // transform untouched.
        if (frameMod >= 2)
        {
            frameCount++;
            if (frameCount % frameMod != 0) return;
        }
        // An eased fraction of 0.75 leaves a quarter of the magnitude, and 1 leaves none.
        float falloff = 1f - EasedFraction(loopTime);
        if (Has(VxShakeType.Position))
        {
            var p = startPosition + Offset(falloff);
            if (localSpace) target.localPosition = p;
            else target.position = p;
        }
        if (Has(VxShakeType.Rotation))
        {
            var r = startRotation + Offset(falloff);
            if (localSpace) target.localEulerAngles = r;
            else target.eulerAngles = r;
        }
        if (Has(VxShakeType.Scale)) target.localScale = startScale + Offset(falloff);
    }

    bool Has(VxShakeType kind) => (shakeType & kind) != 0;

    /// <summary>
    /// Called separately for each kind, so position and rotation get independent offsets. Magnitude
    /// 2 with falloff 0.25 stays within 0.5 either way on that axis.
    /// </summary>
    Vector3 Offset(float falloff)
    {
        var random = target.owner.runtime.Random;
        var m = shakeMagnitude;
        float x = random.Range(-m.X, m.X), y = random.Range(-m.Y, m.Y), z = random.Range(-m.Z, m.Z);
        return new Vector3(x, y, z) * falloff;
    }
}
