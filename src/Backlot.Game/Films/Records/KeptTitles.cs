namespace Backlot.Game.Films;

/// <summary>
/// The titles of the next few films of every script series, written when the book is read (the language table is
/// read once a runtime, so they stay right): a film's end takes its title and makes none. A series that has used up
/// its titles gets the next few at once, and a title taken is let go, so the table keeps its size however long the
/// game runs.
/// </summary>
sealed class KeptTitles
{
    const int Ahead = 8;

    readonly MovieRecordManager book;
    readonly Dictionary<(int series, int seq), string> titles;

    public KeptTitles(MovieRecordManager book)
    {
        this.book = book;
        titles = new((book.movieSeriesById.Count + 16) * Ahead);
    }

    /// <summary>Writes the next titles of every script series: those of the films each will have next.</summary>
    public void WriteAhead()
    {
        foreach (var (id, series) in book.movieSeriesById) Write(id, series.moveiRecords.Count);
    }

    /// <summary>The title of film <paramref name="seq"/> of a series, let go from the table.</summary>
    public string Take(int series, int seq)
    {
        if (!titles.Remove((series, seq), out var title)) title = book.GetMoveNameByNameSeriesIdAndSeq(series, seq);
        if (!titles.ContainsKey((series, seq + 1))) Write(series, seq + 1);
        return title;
    }

    /// <summary>The title of film <paramref name="seq"/> of a series, kept in the table when it is there.</summary>
    public string Peek(int series, int seq) =>
        titles.TryGetValue((series, seq), out var title) ? title : book.GetMoveNameByNameSeriesIdAndSeq(series, seq);

    void Write(int series, int from)
    {
        // The older naming scheme's series take no new films, and naming one logs.
        if (MovieRecordManager.GetMovieNamePostfixIdFromNameSeriesId(series) < MovieRecordManager.noMoviePostfixId) return;
        for (int seq = from; seq < from + Ahead; seq++) titles.TryAdd((series, seq), book.GetMoveNameByNameSeriesIdAndSeq(series, seq));
    }
}
