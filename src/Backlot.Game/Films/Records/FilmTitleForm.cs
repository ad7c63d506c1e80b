namespace Backlot.Game.Films;

/// <summary>
/// One title form of one studio in one language, read as its literal pieces and its two slots, the cast ({0}) and
/// the place ({1}), each taking any of the studio's cast or places in any language. A title is matched whole,
/// ignoring case, trying the slots' texts in their order and going back on a failed piece, so the first reading
/// found is the one a whole-text pattern of the same pieces would give; matching makes nothing.
/// </summary>
sealed class FilmTitleForm
{
    const char Literal = '\0', Cast = 'c', Place = 'p';

    readonly (char kind, string text)[] pieces;
    readonly string[] cast, places;

    public FilmTitleForm(int studio, int form, string template, IEnumerable<string> cast, IEnumerable<string> places)
    {
        this.studio = studio;
        this.form = form;
        this.cast = [.. cast];
        this.places = [.. places];
        var read = new List<(char, string)>();
        int from = 0;
        for (int i = 0; i + 2 < template.Length; i++)
        {
            if (template[i] != '{' || template[i + 2] != '}' || template[i + 1] is not ('0' or '1')) continue;
            if (i > from) read.Add((Literal, template[from..i]));
            read.Add((template[i + 1] == '0' ? Cast : Place, ""));
            from = i + 3;
            i += 2;
        }
        if (from < template.Length) read.Add((Literal, template[from..]));
        pieces = [.. read];
    }

    public int studio { get; }
    public int form { get; }

    /// <summary>The cast and place texts of the first whole reading of <paramref name="title"/>; none when it has none.</summary>
    public bool Match(ReadOnlySpan<char> title, out string? who, out string? where)
    {
        who = where = null;
        return Match(title, 0, 0, ref who, ref where);
    }

    bool Match(ReadOnlySpan<char> title, int piece, int at, ref string? who, ref string? where)
    {
        if (piece == pieces.Length) return at == title.Length;
        var (kind, text) = pieces[piece];
        var rest = title[at..];
        if (kind == Literal)
            return rest.StartsWith(text, StringComparison.OrdinalIgnoreCase) && Match(title, piece + 1, at + text.Length, ref who, ref where);
        foreach (var option in kind == Cast ? cast : places)
        {
            if (!rest.StartsWith(option, StringComparison.OrdinalIgnoreCase)) continue;
            var (keptWho, keptWhere) = (who, where);
            if (kind == Cast) who = option;
            else where = option;
            if (Match(title, piece + 1, at + option.Length, ref who, ref where)) return true;
            (who, where) = (keptWho, keptWhere);
        }
        return false;
    }
}
