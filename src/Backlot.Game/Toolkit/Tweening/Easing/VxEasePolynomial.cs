/*
 * Holds the linear ease and the ease curves of powers two to five, all with the signature of
 * VxEaseFunction. In raises the elapsed fraction t / d to the power, Out mirrors that from the far
 * end, and InOut does each over half the time and half the change. They keep no state and do not
 * clamp t, and d must not be 0.
 */
namespace Backlot.Game.Toolkit.Tweening;

public static class VxEaseLinear
{
    public static float None(float t, float b, float c, float d) => t * c / d + b;
}

public static class VxEaseQuadratic
{
    public static float In(float t, float b, float c, float d) => t / d * (t / d * c) + b;

    /// <summary>
    /// Expands to b + c * u * (2 - u) with u = t / d; halfway it has covered 0.75 of the change.
    /// </summary>
    public static float Out(float t, float b, float c, float d) => b - t / d * c * (t / d - 2f);

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f);
        if (u < 1f) return u * (c * 0.5f * u) + b;
        // For u = 1.5 this is -0.5 * (0.5 * -1.5 - 1) = 0.875 of the change.
        return c * -0.5f * ((u - 1f) * (u - 1f - 2f) - 1f) + b;
    }
}

public static class VxEaseCubic
{
    public static float In(float t, float b, float c, float d)
    {
        float u = t / d;
        return u * (u * (u * c)) + b;
    }

    public static float Out(float t, float b, float c, float d)
    {
        // u runs from -1 to 0. The odd power keeps the minus sign, so adding 1 gives 0..1; halfway
        // it is 1 - 0.125 = 0.875.
        float u = t / d - 1f;
        return (u * (u * u) + 1f) * c + b;
    }

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f), h = c * 0.5f;
        if (u < 1f) return u * (u * (h * u)) + b;
        float v = u - 2f;
        // For u = 1.5, v is -0.5 and the result is 0.5 * (2 - 0.125) = 0.9375 of the change.
        return h * (v * (v * v) + 2f) + b;
    }
}

public static class VxEaseQuartic
{
    public static float In(float t, float b, float c, float d)
    {
        float u = t / d;
        return u * u * u * u * c + b;
    }

    public static float Out(float t, float b, float c, float d)
    {
        float u = t / d - 1f;
        // An even power loses the sign of u, so the term is subtracted here, where the cubic and
        // quintic forms add it.
        return b - (u * u * u * u - 1f) * c;
    }

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f);
        if (u < 1f) return u * u * u * u * c * 0.5f + b;
        float v = u - 2f;
        return c * -0.5f * (v * v * v * v - 2f) + b;
    }
}

public static class VxEaseQuintic
{
    public static float In(float t, float b, float c, float d)
    {
        float u = t / d;
        return u * u * u * u * u * c + b;
    }

    public static float Out(float t, float b, float c, float d)
    {
        float u = t / d - 1f;
        // Halfway this is 1 - 0.03125 = 0.96875 of the change.
        return (u * u * u * u * u + 1f) * c + b;
    }

    public static float InOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f), h = c * 0.5f;
        if (u < 1f) return u * u * u * u * u * h + b;
        float v = u - 2f;
        return h * (v * v * v * v * v + 2f) + b;
    }
}
