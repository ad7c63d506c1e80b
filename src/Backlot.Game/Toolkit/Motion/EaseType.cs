/*
 * Turns an ease kind and a time fraction into the eased fraction that table-driven tweens feed to
 * their apply step. Evaluate clamps the input, works out spring and punch with formulas of its
 * own, returns linear unchanged and passes the rest through Map to the engine's Eases. No state is
 * kept between calls.
 */
using Backlot.Engine.Animation;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>The ease kinds of the table-driven tweens, in their fixed order (linear is 21, punch 32).</summary>
public enum EaseType
{
    /// <summary>
    /// Launch casts a float "easetype" straight to this enum, so the positions matter: a member
    /// inserted before the end shifts the numbers of those after it.
    /// </summary>
    easeInQuad, easeOutQuad, easeInOutQuad, easeInCubic, easeOutCubic, easeInOutCubic, easeInQuart, easeOutQuart,
    easeInOutQuart, easeInQuint, easeOutQuint, easeInOutQuint, easeInSine, easeOutSine, easeInOutSine, easeInExpo,
    easeOutExpo, easeInOutExpo, easeInCirc, easeOutCirc, easeInOutCirc, linear, spring, easeInBounce, easeOutBounce,
    easeInOutBounce, easeInBack, easeOutBack, easeInOutBack, easeInElastic, easeOutElastic, easeInOutElastic, punch,
}

public static class EaseTypes
{
    /// <summary>The eased fraction at <paramref name="t"/> (0 to 1): 0 at the start, 1 at the end; punch ends back at 0.</summary>
    public static float Evaluate(EaseType type, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Punch is 0 at both ends, so a tween that interpolates by this fraction alone finishes at
        // its start value, not at its goal.
        return type switch
        {
            EaseType.spring => Spring(t),
            EaseType.punch => Punch(t),
            EaseType.linear => t,
            _ => Eases.Evaluate(Map(type), t),
        };
    }

    /// <summary>
    /// A number outside the enum, which a cast can produce, ends up as linear here instead of
    /// throwing.
    /// </summary>
    static Ease Map(EaseType type) => type switch
    {
        EaseType.easeInQuad => Ease.InQuad,
        EaseType.easeOutQuad => Ease.OutQuad,
        EaseType.easeInOutQuad => Ease.InOutQuad,
        EaseType.easeInCubic => Ease.InCubic,
        EaseType.easeOutCubic => Ease.OutCubic,
        EaseType.easeInOutCubic => Ease.InOutCubic,
        EaseType.easeInQuart => Ease.InQuart,
        EaseType.easeOutQuart => Ease.OutQuart,
        EaseType.easeInOutQuart => Ease.InOutQuart,
        EaseType.easeInQuint => Ease.InQuint,
        EaseType.easeOutQuint => Ease.OutQuint,
        EaseType.easeInOutQuint => Ease.InOutQuint,
        EaseType.easeInSine => Ease.InSine,
        EaseType.easeOutSine => Ease.OutSine,
        EaseType.easeInOutSine => Ease.InOutSine,
        EaseType.easeInExpo => Ease.InExpo,
        EaseType.easeOutExpo => Ease.OutExpo,
        EaseType.easeInOutExpo => Ease.InOutExpo,
        EaseType.easeInCirc => Ease.InCirc,
        EaseType.easeOutCirc => Ease.OutCirc,
        EaseType.easeInOutCirc => Ease.InOutCirc,
        EaseType.easeInBounce => Ease.InBounce,
        EaseType.easeOutBounce => Ease.OutBounce,
        EaseType.easeInOutBounce => Ease.InOutBounce,
        EaseType.easeInBack => Ease.InBack,
        EaseType.easeOutBack => Ease.OutBack,
        EaseType.easeInOutBack => Ease.InOutBack,
        EaseType.easeInElastic => Ease.InElastic,
        EaseType.easeOutElastic => Ease.OutElastic,
        EaseType.easeInOutElastic => Ease.InOutElastic,
        _ => Ease.Linear,
    };

    /// <summary>Overshoots and settles: a damped swing that lands on 1.</summary>
    static float Spring(float t)
    {
        if (t >= 1f) return 1f;
        // At t = 0.5 the sine term adds about 0.157, giving 0.657, and the factor 1.6 below lifts
        // that to about 1.05: past the goal by halfway. Both extra terms fade to nothing as t
        // nears 1.
        float swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t;
        return swing * (1f + 1.2f * (1f - t));
    }

    /// <summary>A kick out and a dying swing back to where it began.</summary>
    static float Punch(float t) => t <= 0f || t >= 1f ? 0f : MathF.Pow(2f, -10f * t) * MathF.Sin(t * 2f * MathF.PI / 0.3f);
}
