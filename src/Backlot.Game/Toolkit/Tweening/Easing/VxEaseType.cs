/*
 * Names the available ease curves and maps each name to its function. Settings such as
 * VxTweener.easeType hold the enum value, and GetFunction turns it into a VxEaseFunction delegate
 * over the static curve classes. A new curve needs both an enum member and an arm in that switch;
 * without the arm it plays as linear, with no error.
 */
namespace Backlot.Game.Toolkit.Tweening;

/// <summary>An ease curve: value at time t of d seconds, from b, changing by c in all.</summary>
public delegate float VxEaseFunction(float t, float b, float c, float d);

/// <summary>
/// The numbers are written out, so members can be reordered in the source without changing what a
/// stored number means. Renumbering them would change the curve chosen by values already stored.
/// </summary>
public enum VxEaseType
{
    /// <summary>
    /// Has no arm of its own in GetFunction and reaches VxEaseLinear.None through the default. It
    /// is also the value of an unset field of this type.
    /// </summary>
    Linear = 0,
    SineIn = 1,
    SineOut = 2,
    SineInOut = 3,
    BackIn = 4,
    BackOut = 5,
    BackInOut = 6,
    BounceIn = 7,
    BounceOut = 8,
    BounceInOut = 9,
    ElasticIn = 10,
    ElasticOut = 11,
    ElasticInOut = 12,
    /// <summary>
    /// Unlike the other curves, it returns to 0 at the end instead of reaching b + c, so it suits a
    /// swing around a value, not a move to a new one.
    /// </summary>
    Punch = 13,
    CircIn = 14,
    CircOut = 15,
    CircInOut = 16,
    CubicIn = 17,
    CubicOut = 18,
    CubicInOut = 19,
    ExpoIn = 20,
    ExpoOut = 21,
    ExpoInOut = 22,
    QuadIn = 23,
    QuadOut = 24,
    QuadInOut = 25,
    QuartIn = 26,
    QuartOut = 27,
    QuartInOut = 28,
    QuintIn = 29,
    QuintOut = 30,
    QuintInOut = 31,
}

/// <summary>
/// The lookup does not throw on an undefined number, such as 99, because the default arm catches
/// it.
/// </summary>
public static class VxEaseTypeExtensions
{
    /// <summary>The curve of an ease type, a new function object each call; any value outside 1 to 31 is linear.</summary>
    public static VxEaseFunction GetFunction(this VxEaseType easeType) => easeType switch
    {
        VxEaseType.SineIn => VxEaseSinusoidal.In,
        VxEaseType.SineOut => VxEaseSinusoidal.Out,
        VxEaseType.SineInOut => VxEaseSinusoidal.InOut,
        VxEaseType.BackIn => VxEaseBack.In,
        VxEaseType.BackOut => VxEaseBack.Out,
        VxEaseType.BackInOut => VxEaseBack.InOut,
        VxEaseType.BounceIn => VxEaseBounce.In,
        VxEaseType.BounceOut => VxEaseBounce.Out,
        VxEaseType.BounceInOut => VxEaseBounce.InOut,
        VxEaseType.ElasticIn => VxEaseElastic.In,
        VxEaseType.ElasticOut => VxEaseElastic.Out,
        VxEaseType.ElasticInOut => VxEaseElastic.InOut,
        VxEaseType.Punch => VxEaseElastic.Punch,
        VxEaseType.CircIn => VxEaseCircular.In,
        VxEaseType.CircOut => VxEaseCircular.Out,
        VxEaseType.CircInOut => VxEaseCircular.InOut,
        VxEaseType.CubicIn => VxEaseCubic.In,
        VxEaseType.CubicOut => VxEaseCubic.Out,
        VxEaseType.CubicInOut => VxEaseCubic.InOut,
        VxEaseType.ExpoIn => VxEaseExponential.In,
        VxEaseType.ExpoOut => VxEaseExponential.Out,
        VxEaseType.ExpoInOut => VxEaseExponential.InOut,
        VxEaseType.QuadIn => VxEaseQuadratic.In,
        VxEaseType.QuadOut => VxEaseQuadratic.Out,
        VxEaseType.QuadInOut => VxEaseQuadratic.InOut,
        VxEaseType.QuartIn => VxEaseQuartic.In,
        VxEaseType.QuartOut => VxEaseQuartic.Out,
        VxEaseType.QuartInOut => VxEaseQuartic.InOut,
        VxEaseType.QuintIn => VxEaseQuintic.In,
        VxEaseType.QuintOut => VxEaseQuintic.Out,
        VxEaseType.QuintInOut => VxEaseQuintic.InOut,
        _ => VxEaseLinear.None,
    };
}
