namespace Backlot.Game.Films;

/// <summary>
/// Hands out one array for each cast seen lately, so that films with the same actors share it. The book's records
/// are read-only to their callers, which is what makes sharing safe. A cast not seen lately gets an array made
/// ahead, with the book, for casts of its size; more are made a few at a time as they run out.
/// </summary>
sealed class CastCache
{
    const int Size = 16, Ahead = 8, Largest = 8;
    readonly int[][] recent = new int[Size][];
    int next;
    readonly Stack<int[]>[] ahead = new Stack<int[]>[Largest + 1];

    /// <summary>Makes arrays ahead for casts of every size a studio has.</summary>
    public void MakeAhead()
    {
        for (int length = 1; length <= Largest; length++) ArraysOf(length);
    }

    /// <summary>An array equal to <paramref name="cast"/>: one handed out before, or this one, now remembered.</summary>
    public int[] Shared(int[] cast)
    {
        if (Known(cast) is { } known) return known;
        Remember(cast);
        return cast;
    }

    /// <summary>An array equal to <paramref name="cast"/>: one handed out before, or a copy, now remembered.</summary>
    public int[] Shared(ReadOnlySpan<int> cast)
    {
        if (Known(cast) is { } known) return known;
        var copy = Copy(cast);
        Remember(copy);
        return copy;
    }

    int[]? Known(ReadOnlySpan<int> cast)
    {
        foreach (var known in recent)
            if (known != null && known.AsSpan().SequenceEqual(cast)) return known;
        return null;
    }

    void Remember(int[] cast)
    {
        recent[next] = cast;
        next = (next + 1) % Size;
    }

    int[] Copy(ReadOnlySpan<int> cast)
    {
        if (cast.Length == 0) return [];
        if (cast.Length > Largest) return cast.ToArray();
        var arrays = ArraysOf(cast.Length);
        if (arrays.Count == 0) MakeMore(arrays, cast.Length);
        var copy = arrays.Pop();
        cast.CopyTo(copy);
        return copy;
    }

    Stack<int[]> ArraysOf(int length)
    {
        if (ahead[length] is { } arrays) return arrays;
        arrays = ahead[length] = new Stack<int[]>(Ahead);
        MakeMore(arrays, length);
        return arrays;
    }

    static void MakeMore(Stack<int[]> arrays, int length)
    {
        for (int i = 0; i < Ahead; i++) arrays.Push(new int[length]);
    }
}
