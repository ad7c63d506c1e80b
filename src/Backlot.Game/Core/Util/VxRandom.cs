using System.Numerics;

namespace Backlot.Game.Core.Util;

/// <summary>Random picks over the runtime's one generator; operations that draw several numbers draw them in the order stated.</summary>
public static class VxRandom
{
    static Backlot.Engine.Platform.RandomSource rng => CoreServices.random;

    public static bool whether => rng.Range(0, 2) > 0;
    public static float sign => rng.Range(0, 2) == 0 ? -1f : 1f;

    public static float Near(float radius, float center) => rng.Range(center - radius, center + radius);

    /// <summary>Both ends reachable.</summary>
    public static int Near(int radius, int center) => rng.Range(center - radius, center + radius + 1);

    public static T Select<T>(T[] array) => array[rng.Range(0, array.Length)];
    public static T Select<T>(IList<T> list) => list[rng.Range(0, list.Count)];

    /// <summary>Takes a random element out of the list; null for an empty one.</summary>
    public static T? Pick<T>(IList<T> list) where T : class
    {
        if (list.Count == 0) return null;
        int i = rng.Range(0, list.Count);
        var item = list[i];
        list.RemoveAt(i);
        return item;
    }

    /// <summary>from .. to-1 in a random order (sorted with a random comparer, so not uniform).</summary>
    public static int[] Perm(int from, int to)
    {
        var a = new int[Math.Max(0, to - from)];
        for (int i = 0; i < a.Length; i++) a[i] = from + i;
        RandomSort(a, new RandomComparer<int>());
        return a;
    }

    // Insertion sort: stays in bounds and ends whatever the comparer answers.
    static void RandomSort(int[] a, IComparer<int> cmp)
    {
        for (int i = 1; i < a.Length; i++)
            for (int j = i; j > 0 && cmp.Compare(a[j - 1], a[j]) > 0; j--) (a[j - 1], a[j]) = (a[j], a[j - 1]);
    }

    public static int Roll(float[] chances, bool takeAway = false) => GetRoll(chances, out _, takeAway);

    /// <summary>Chance i owns [sum before it, sum + chance); r is drawn from [0, total). -1 when nothing can be picked.</summary>
    public static int GetRoll(float[] chances, out float result, bool takeAway = false)
    {
        float total = 0;
        foreach (var c in chances) total += c;
        result = total > 0 ? Below(total) : 0;
        float acc = 0;
        for (int i = 0; i < chances.Length; i++)
        {
            if (chances[i] > 0 && result >= acc && result < acc + chances[i])
            {
                if (takeAway) chances[i] = 0;
                return i;
            }
            acc += chances[i];
        }
        return -1;
    }

    static float Below(float total)
    {
        float r = (float)(rng.NextDouble() * total);
        return r < total ? r : MathF.BitDecrement(total);
    }

    public static Vector2 Position(Vector2 min, Vector2 max) => new(rng.Range(min.X, max.X), rng.Range(min.Y, max.Y));

    public static Vector3 Position(Vector3 min, Vector3 max)
    {
        float x = rng.Range(min.X, max.X), y = rng.Range(min.Y, max.Y);
        return new Vector3(x, y, rng.Range(min.Z, max.Z));
    }

    /// <summary>The lower-left corner of a random cell of a cols × rows grid.</summary>
    public static Vector2 Position(Vector2 min, Vector2 max, int cols, int rows)
    {
        var cell = (max - min) / new Vector2(cols, rows);
        int i = rng.Range(0, cols), j = rng.Range(0, rows);
        return new Vector2(min.X + cell.X * i, min.Y + cell.Y * j);
    }

    public static Vector3 Position(Vector3 min, Vector3 max, int cols, int layers, int rows)
    {
        var cell = (max - min) / new Vector3(cols, layers, rows);
        int i = rng.Range(0, cols), j = rng.Range(0, layers), k = rng.Range(0, rows);
        return new Vector3(min.X + cell.X * i, min.Y + cell.Y * j, min.Z + cell.Z * k);
    }
}

/// <summary>Answers -1, 0 or 1 at random, whatever it is asked.</summary>
public sealed class RandomComparer<T> : IComparer<T>
{
    static ReadOnlySpan<int> vs => [-1, 0, 1];

    public int Compare(T? x, T? y) => vs[CoreServices.random.Range(0, 3)];
}
