/*
 * Wraps the usual one-property tweens as extension methods on transforms and materials. Each call
 * builds a fresh VxTweenConfig with one property, hands it to VxTweenManager.To or From along with
 * the target and duration, and returns the resulting tween for further setup. No config is shared
 * between calls, so two tweens made here never hold the same property object through their
 * configs.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>The common transform and material tweens in one call, each registered with the manager.</summary>
public static class VxTweenExtensions
{
    /// <summary>
    /// The duration comes before the value. With isRelative left false, the flag reaches the config
    /// as an absolute value.
    /// </summary>
    public static VxTween PositionTo(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().Position(endValue, isRelative));

    public static VxTween LocalPositionTo(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().LocalPosition(endValue, isRelative));

    public static VxTween RotationTo(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().Rotation(endValue, isRelative));

    public static VxTween LocalRotationTo(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().LocalRotation(endValue, isRelative));

    /// <summary>
    /// Takes one number for the scale; the argument's type picks the overload, so 2f lands here and
    /// a Vector3 in the next method.
    /// </summary>
    public static VxTween ScaleTo(this Transform transform, float duration, float endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().Scale(endValue, isRelative));

    public static VxTween ScaleTo(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().Scale(endValue, isRelative));

    /// <summary>
    /// Takes a magnitude instead of an end value, and so has no isRelative flag. By default it
    /// shakes the position, with a frameMod of 1 and non-local properties.
    /// </summary>
    public static VxTween Shake(this Transform transform, float duration, Vector3 shakeMagnitude, VxShakeType shakeType = VxShakeType.Position, int frameMod = 1, bool useLocalProperties = false) =>
        VxTweenManager.To(transform, duration, new VxTweenConfig().Shake(shakeMagnitude, shakeType, frameMod, useLocalProperties));

    /// <summary>
    /// The From methods build the same config as their To counterparts; only the manager method
    /// called differs. The value is still named endValue, but it is handed to From.
    /// </summary>
    public static VxTween PositionFrom(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.From(transform, duration, new VxTweenConfig().Position(endValue, isRelative));

    public static VxTween LocalPositionFrom(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.From(transform, duration, new VxTweenConfig().LocalPosition(endValue, isRelative));

    public static VxTween RotationFrom(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.From(transform, duration, new VxTweenConfig().Rotation(endValue, isRelative));

    public static VxTween LocalRotationFrom(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.From(transform, duration, new VxTweenConfig().LocalRotation(endValue, isRelative));

    /// <summary>
    /// There is no single-number form for From, so a uniform scale is passed as equal components,
    /// such as (2, 2, 2).
    /// </summary>
    public static VxTween ScaleFrom(this Transform transform, float duration, Vector3 endValue, bool isRelative = false) =>
        VxTweenManager.From(transform, duration, new VxTweenConfig().Scale(endValue, isRelative));

    /// <summary>
    /// colorName selects which colour of the material is tweened and falls back to the main colour.
    /// VxTween.IsGone has no case for Material, unlike Transform, so a material target is not
    /// recognised there as destroyed.
    /// </summary>
    public static VxTween ColorTo(this Material material, float duration, Color endValue, string colorName = OwnMaterials.MainColor) =>
        VxTweenManager.To(material, duration, new VxTweenConfig().MaterialColor(endValue, colorName));

    public static VxTween ColorFrom(this Material material, float duration, Color endValue, string colorName = OwnMaterials.MainColor) =>
        VxTweenManager.From(material, duration, new VxTweenConfig().MaterialColor(endValue, colorName));
}
