/*
 * Holds the non-polynomial ease curves as static functions with one shared signature: time t,
 * start b, total change c and duration d. Most divide t by d and run from b at t = 0 to b + c at t
 * = d; Punch instead starts and ends at 0. The in-out forms rescale time to 0..2 or call the out
 * form twice as fast, and switch branch at the midpoint. Nothing clamps t, and no state is kept,
 * so results depend on the arguments alone.
 */
namespace Backlot.Game.Toolkit.Tweening;

/// <summary>Sine and cosine are taken in double precision on the single-precision quotient.</summary>
public static class VxEaseSinusoidal
{
    public static float In(float t, float b, float c, float d) => c - (float)Math.Cos(t / d * (Math.PI / 2)) * c + b;

    public static float Out(float t, float b, float c, float d) => (float)Math.Sin(t / d * (Math.PI / 2)) * c + b;

    /// <summary>
    /// At the midpoint the cosine is 0, so the result is b + c / 2.
    /// </summary>
    public static float InOut(float t, float b, float c, float d) => c * -0.5f * ((float)Math.Cos(t * Math.PI / d) - 1f) + b;
}

/// <summary>Overshoots by s = 1.70158 before settling.</summary>
public static class VxEaseBack
{
    public static float In(float t, float b, float c, float d)
    {
        float u = t / d;
        // Halfway, with b = 0 and c = 1, this gives 0.25 * (1.35079 - 1.70158), about -0.088: the
        // value first dips below the start.
        return u * (u * c) * (2.70158f * u - 1.70158f) + b;
    }

    public static float Out(float t, float b, float c, float d)
    {
        float u = t / d - 1f;
        // Mirrors In, so halfway it is about 1.088, past the end value.
        return (u * u * (2.70158f * u + 1.70158f) + 1f) * c + b;
    }

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f);
        // 2.5949095 is 1.70158 * 1.525, a larger overshoot for the two half-length pieces; the
        // other factor is that plus 1.
        if (u < 1f) return c * 0.5f * (u * u * (3.5949095f * u - 2.5949095f)) + b;
        float v = u - 2f;
        return c * 0.5f * (v * v * (3.5949095f * v + 2.5949095f) + 2f) + b;
    }
}

/// <summary>
/// Four parabolas joined end to end; In and InOut are built from Out by mirroring and halving.
/// </summary>
public static class VxEaseBounce
{
    public static float Out(float t, float b, float c, float d)
    {
        float u = t / d;
        double wide = u;
        float k;
        // The limits are 4/11, 8/11 and 10/11, and 7.5625 is (11/4) squared, so each piece reaches
        // 1 where it meets the next. For u = 0.5, w is about -0.045 and k is 0.765625.
        if (wide < 0.36363636363636365) k = u * (u * 7.5625f);
        else if (wide < 0.7272727272727273) { float w = u - 0.54545456f; k = w * (w * 7.5625f) + 0.75f; }
        else if (wide < 0.9090909090909091) { float w = u - 0.8181818f; k = w * (w * 7.5625f) + 0.9375f; }
        else { float w = u - 0.95454544f; k = w * (w * 7.5625f) + 0.984375f; }
        return k * c + b;
    }

    /// <summary>
    /// Plays Out backwards and upside down: halfway, with c = 1, it gives 1 - 0.765625 = 0.234375.
    /// </summary>
    public static float In(float t, float b, float c, float d) => c - Out(d - t, 0f, c, d) + b;

    public static float InOut(float t, float b, float c, float d)
    {
        // Passes 0 as the start to Out and adds b once at the end; otherwise b would be scaled
        // along with the curve.
        if (t < d * 0.5f) return (c - Out(d - 2f * t, 0f, c, d) + 0f) * 0.5f + b;
        return Out(2f * t - d, 0f, c, d) * 0.5f + c * 0.5f + b;
    }
}

/// <summary>Arguments outside the circle give not-a-number.</summary>
public static class VxEaseCircular
{
    public static float In(float t, float b, float c, float d)
    {
        float u = t / d;
        // For u = 0.6 the root is 0.8, so a fifth of the change is done. The root needs u between
        // -1 and 1.
        return b - (MathF.Sqrt(1f - u * u) - 1f) * c;
    }

    public static float Out(float t, float b, float c, float d)
    {
        float u = t / d - 1f;
        return MathF.Sqrt(1f - u * u) * c + b;
    }

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f);
        if (u < 1f) return -0.5f * c * (MathF.Sqrt(1f - u * u) - 1f) + b;
        float v = u - 2f;
        return 0.5f * c * (MathF.Sqrt(1f - v * v) + 1f) + b;
    }
}

/// <summary>The amplitude is the change itself; period 0.3 of the duration (0.45 for in-out).</summary>
public sealed class VxEaseElastic
{
    const double Tau = 6.283185307179586;

    public static float In(float t, float b, float c, float d)
    {
        // The ends are returned directly because the power term is still about 1/1024 there, not
        // 0. This test comes before the division, so t = 0 gives b even when d is 0.
        if (t == 0f) return b;
        if (t / d == 1f) return b + c;
        // s is a quarter of the period, which shifts the sine by a quarter turn.
        float p = d * 0.3f, s = p * 0.25f, u = t / d - 1f;
        return b - (float)(Math.Pow(2, 10f * u) * c * Math.Sin((u * d - s) * Tau / p));
    }

    public static float Out(float t, float b, float c, float d)
    {
        if (t == 0f) return b;
        if (t / d == 1f) return b + c;
        float p = d * 0.3f, s = p * 0.25f, u = t / d;
        return (float)(Math.Pow(2, -10f * u) * c * Math.Sin((u * d - s) * Tau / p) + c + b);
    }

    public static float InOut(float t, float b, float c, float d)
    {
        if (t == 0f) return b;
        float u = t / (d * 0.5f);
        if (u == 2f) return b + c;
        float p = d * 0.45000002f, s = p * 0.25f, v = u - 1f;
        // At v = 0 the sine is -1, so both branches meet at b + c / 2.
        if (u < 1f) return b + (float)(Math.Pow(2, 10f * v) * c * Math.Sin((v * d - s) * Tau / p)) * -0.5f;
        return (float)(Math.Pow(2, -10f * v) * c * Math.Sin((v * d - s) * Tau / p) * 0.5 + c + b);
    }

    /// <summary>Swings about the start and dies out: 0 at both ends, whatever b is.</summary>
    public static float Punch(float t, float b, float c, float d)
    {
        if (t == 0f) return 0f;
        if (t / d == 1f) return 0f;
        float u = t / d;
        // About three and a third swings fit in the duration. The first peak, near u = 0.075,
        // reaches roughly 0.59 of c.
        return (float)(Math.Pow(2, -10f * u) * c * Math.Sin(u * Tau / 0.3));
    }
}

/// <summary>
/// Powers of two never reach 0, so the end points are handled separately; without that the curves
/// would miss them by about c / 1024.
/// </summary>
public static class VxEaseExponential
{
    public static float In(float t, float b, float c, float d) =>
        t == 0f ? b : (float)Math.Pow(2, 10f * (t / d - 1f)) * c + b;

    public static float Out(float t, float b, float c, float d) =>
        t == d ? c + b : (float)(1 - Math.Pow(2, -10f * t / d)) * c + b;

    public static float InOut(float t, float b, float c, float d)
    {
        if (t == 0f) return b;
        // Compares t with d itself, so only an exact match returns the end value directly.
        if (t == d) return b + c;
        float u = t / (d * 0.5f);
        if (u < 1f) return c * 0.5f * (float)Math.Pow(2, 10f * (u - 1f)) + b;
        return c * 0.5f * (float)(2 - Math.Pow(2, -10f * (u - 1f))) + b;
    }
}
