namespace Backlot.Game.Films;

/// <summary>
/// Film records made ahead, with the book, for the films to come: the book keeps every film, so a record is made
/// for each, but not in the frame its film ends. When they run out, more are made at once, as many as a list grows
/// by, so a long game makes them ever more seldom.
/// </summary>
sealed class RecordsAhead
{
    const int Least = 32;
    readonly Stack<MovieRecord> ahead = new();
    int made;

    /// <summary>Makes records for a few films of every series.</summary>
    public void Fill(int series) => Make(Math.Max(Least, series));

    public MovieRecord Take()
    {
        if (ahead.Count == 0) Make(Math.Max(Least, made));
        return ahead.Pop();
    }

    void Make(int count)
    {
        ahead.EnsureCapacity(count);
        for (int i = 0; i < count; i++) ahead.Push(new MovieRecord());
        made += count;
    }
}
