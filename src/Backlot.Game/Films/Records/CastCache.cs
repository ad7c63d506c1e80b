namespace Backlot.Game.Films;

/// <summary>
/// Hands out one array for each cast seen lately, so that films with the same actors share it. The book's records
/// are read-only to their callers, which is what makes sharing safe.
/// </summary>
sealed class CastCache
{
    const int Size = 16;
    readonly int[][] recent = new int[Size][];
    int next;

    /// <summary>An array equal to <paramref name="cast"/>: one handed out before, or this one, now remembered.</summary>
    public int[] Shared(int[] cast)
    {
        foreach (var known in recent)
            if (known != null && known.AsSpan().SequenceEqual(cast)) return known;
        recent[next] = cast;
        next = (next + 1) % Size;
        return cast;
    }
}
