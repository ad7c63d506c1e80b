namespace Backlot.Game.Core.Util;

/// <summary>A value with a threshold; tables of them are searched in the order the author wrote them.</summary>
public class Section<T, K>
{
    public T value = default!;
    public K threshold = default!;

    /// <summary>The value of the first section whose threshold satisfies condition(key, threshold), else defVal.</summary>
    public static T GetValue(Section<T, K>[] sections, K key, Func<K, K, bool> condition, T defVal)
    {
        foreach (var s in sections)
            if (condition(key, s.threshold)) return s.value;
        return defVal;
    }
}

public static class IntCondition
{
    public static bool Equal(int one, int two) => one == two;
    public static bool Less(int one, int two) => one < two;
    public static bool Greater(int one, int two) => one > two;
    public static bool NoLess(int one, int two) => one >= two;
    public static bool NoGreater(int one, int two) => one <= two;
}

/// <summary>Every comparison with NaN is false.</summary>
public static class FloatCondition
{
    public static bool Equal(float one, float two) => one == two;
    public static bool Less(float one, float two) => one < two;
    public static bool Greater(float one, float two) => one > two;
    public static bool NoLess(float one, float two) => one >= two;
    public static bool NoGreater(float one, float two) => one <= two;
}
