using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

/// <summary>
/// A film title in the language shown now. Releases and the box office keep the title as it read when the film was
/// made, so a title written in another of the game's languages (a script's title or one formed from a studio's title
/// parts, with or without its number, inside that language's title marks or not) is read back to its parts and
/// written anew; any other text stays as it is.
/// </summary>
public sealed partial class FilmTitles
{
    static readonly string[] Languages = [Localization.LANGUAGE_ENGLISH, Localization.LANGUAGE_CHINESE, Localization.LANGUAGE_CHINESE_TRADITIONAL];

    readonly Dictionary<string, string> keyByTitle = new(StringComparer.Ordinal);
    readonly List<(string before, string after)> marks = [];
    readonly List<FilmTitleForm> forms = [];
    Dictionary<(int, string), int> castIds = [], placeIds = [];

    /// <summary>The language keys of the title parts, by kind ('F', 'C' or 'P'), studio and number.</summary>
    readonly Dictionary<(char, int, int), string> partKeys = [];

    /// <summary>
    /// Titles already written anew, and bare: the best-film search asks for every box-office entry once per film it
    /// weighs. The language table is read once a runtime, as this is made, so an answer stays right; the lists
    /// start over past <see cref="Remembered"/> titles, so a long game's films do not pile up in them.
    /// </summary>
    readonly Dictionary<string, string> shown = new(Remembered, StringComparer.Ordinal), bare = new(Remembered, StringComparer.Ordinal);
    const int Remembered = 256;

    FilmTitles()
    {
        var languages = new List<Dictionary<string, string>>();
        var resources = CoreServices.runtime.Resources;
        foreach (var code in Languages)
        {
            if (resources.Load<string>("Localization/" + code) is not { } text) continue;
            try
            {
                if (SaveHelper.LoadData<LanguageData>(text, false) is not { } data) continue;
                data.OnAfterDeserialize();
                languages.Add(data.data);
            }
            catch (Exception e) when (e is FormatException or CryptographicException or JsonException or InvalidOperationException) { }
        }
        foreach (var texts in languages)
        {
            foreach (var (key, title) in texts)
                if (IsScriptKey(key)) keyByTitle.TryAdd(title, key);
            if (texts.GetValueOrDefault(ReportManager.TitleMarkKey) is { } mark && mark.IndexOf("{0}", StringComparison.Ordinal) is int at and >= 0)
                marks.Add((mark[..at], mark[(at + 3)..]));
        }
        ReadParts(languages);
    }

    /// <summary>One form per form text and language, whose slots take only that studio's cast and places.</summary>
    void ReadParts(List<Dictionary<string, string>> languages)
    {
        var cast = new Dictionary<int, HashSet<string>>();
        var places = new Dictionary<int, HashSet<string>>();
        foreach (var texts in languages)
            foreach (var (key, text) in texts)
            {
                if (PartKey().Match(key) is not { Success: true } m) continue;
                int studio = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                partKeys.TryAdd((m.Groups[2].Value[0], studio, int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)), key);
                if (m.Groups[2].Value == "Cast") Add(cast, studio, text);
                else if (m.Groups[2].Value == "Place") Add(places, studio, text);
            }
        foreach (var texts in languages)
            foreach (var (key, text) in texts)
            {
                if (PartKey().Match(key) is not { Success: true } m || m.Groups[2].Value != "Form") continue;
                int studio = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                if (!cast.TryGetValue(studio, out var who) || !places.TryGetValue(studio, out var where)) continue;
                forms.Add(new FilmTitleForm(studio, int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture), text, who, where));
            }
        castIds = Ids(languages, "Cast");
        placeIds = Ids(languages, "Place");
    }

    static Dictionary<(int, string), int> Ids(List<Dictionary<string, string>> languages, string kind)
    {
        var ids = new Dictionary<(int, string), int>(new StudioTextComparer());
        foreach (var texts in languages)
            foreach (var (key, text) in texts)
                if (PartKey().Match(key) is { Success: true } m && m.Groups[2].Value == kind)
                    ids.TryAdd((int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), text), int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture));
        return ids;
    }

    static void Add(Dictionary<int, HashSet<string>> into, int studio, string text)
    {
        if (!into.TryGetValue(studio, out var set)) into[studio] = set = new HashSet<string>(StringComparer.Ordinal);
        set.Add(text);
    }

    [GeneratedRegex(@"^FilmTitle(\d+)(Form|Cast|Place)(\d+)$")]
    private static partial Regex PartKey();

    static FilmTitles instance => CoreServices.runtime.Services.GetOrAdd(() => new FilmTitles());

    /// <summary>The title in the current language; the same text when it is no film's title in any language.</summary>
    public static string Current(string stored)
    {
        if (string.IsNullOrEmpty(stored)) return stored;
        var titles = instance;
        if (titles.shown.TryGetValue(stored, out var known)) return known;
        if (titles.shown.Count >= Remembered) titles.shown.Clear();
        return titles.shown[stored] = titles.Translate(stored);
    }

    /// <summary>
    /// The film a title names, as studio, script index and place in the script's series (0 the first), whatever
    /// language or title marks it was written in; none when it names no film.
    /// </summary>
    public static (int studio, int script, int seq)? Film(string stored)
    {
        if (string.IsNullOrEmpty(stored) || instance.Find(instance.UnmarkedSpan(stored)) is not { } found) return null;
        if (found.key != null)
            return ScriptOf(found.key) is var (studio, script) ? (studio, script, Math.Max(0, found.number - 1)) : null;
        if (MovieRecordManager.instance is not { } book || book.TitlePartsOf(found.studio) is not { count: > 0 } parts) return null;
        long index = parts.Index(found.form, found.cast, found.place, found.round);
        int stride = book.maxScriptId + 1;
        return (found.studio, (int)(index % stride), (int)(index / stride) + 1);
    }

    /// <summary>The title without the title marks of any of the game's languages.</summary>
    public static string Bare(string stored)
    {
        if (string.IsNullOrEmpty(stored)) return stored;
        var titles = instance;
        if (titles.bare.TryGetValue(stored, out var known)) return known;
        if (titles.bare.Count >= Remembered) titles.bare.Clear();
        return titles.bare[stored] = titles.Unmarked(stored);
    }

    /// <summary>What a bare title was read as: a script's title (its key, and its number or 0) or a formed one's parts.</summary>
    readonly record struct Found(string? key, int number, int studio, int form, int cast, int place, int round);

    string Unmarked(string stored)
    {
        var bare = UnmarkedSpan(stored);
        return bare.Length == stored.Length ? stored : bare.ToString();
    }

    ReadOnlySpan<char> UnmarkedSpan(string stored)
    {
        foreach (var (before, after) in marks)
            if (stored.Length > before.Length + after.Length && stored.StartsWith(before, StringComparison.Ordinal) &&
                stored.EndsWith(after, StringComparison.Ordinal))
                return stored.AsSpan(before.Length, stored.Length - before.Length - after.Length);
        return stored;
    }

    /// <summary>
    /// The title written anew into a kept buffer; the stored text itself when that is what it reads, as a title
    /// already in the language shown does, so that only a title of another language makes a text.
    /// </summary>
    string Translate(string stored)
    {
        if (string.IsNullOrEmpty(stored)) return stored;
        var bare = UnmarkedSpan(stored);
        if (Find(bare) is not { } found) return stored;
        var title = written.Start();
        if (found.key != null)
        {
            title.Add(Localization.GetText(found.key));
            if (found.number > 0) title.Add(' ').Add(found.number);
        }
        else if (!Compose(title, found)) return Composed(stored, bare, found);
        if (bare.Length != stored.Length && !Mark(title)) return Composed(stored, bare, found);
        return title.Is(stored) ? stored : title.ToString();
    }

    /// <summary>The title as the parts and the mark compose it by their own rules, for texts the buffer does not write.</summary>
    static string Composed(string stored, ReadOnlySpan<char> bare, Found found)
    {
        string title = found.key != null
            ? Localization.GetText(found.key) + (found.number > 0 ? " " + found.number.ToString(CultureInfo.InvariantCulture) : "")
            : FilmTitleParts.Compose(found.studio, found.form, found.cast, found.place, found.round);
        return bare.Length == stored.Length ? title : ReportManager.BookTitleMark(title);
    }

    /// <summary>As <see cref="FilmTitleParts.Compose"/>: the form with its cast and place, capitalised, and the round's number.</summary>
    bool Compose(TitleBuffer title, Found found)
    {
        if (!partKeys.TryGetValue(('F', found.studio, found.form), out var formKey) ||
            !partKeys.TryGetValue(('C', found.studio, found.cast), out var castKey) ||
            !partKeys.TryGetValue(('P', found.studio, found.place), out var placeKey))
            return false;
        string form = Localization.GetText(formKey), who = Localization.GetText(castKey), where = Localization.GetText(placeKey);
        // Both slots are filled in one pass; a part with braces of its own is left to the plain rules.
        if (who.AsSpan().IndexOfAny('{', '}') >= 0 || where.AsSpan().IndexOfAny('{', '}') >= 0) return false;
        for (int i = 0; i < form.Length; i++)
        {
            if (i + 2 < form.Length && form[i] == '{' && form[i + 2] == '}' && form[i + 1] is '0' or '1')
            {
                title.Add(form[i + 1] == '0' ? who : where);
                i += 2;
            }
            else title.Add(form[i]);
        }
        title.Capitalise();
        if (found.round > 0) title.Add(' ').Add(found.round + 1);
        return true;
    }

    /// <summary>The title inside the shown language's title marks, when the mark is the title's slot between plain texts.</summary>
    bool Mark(TitleBuffer title)
    {
        string mark = Localization.GetText(ReportManager.TitleMarkKey);
        int at = mark.IndexOf("{0}", StringComparison.Ordinal);
        if (at < 0 || mark.AsSpan(0, at).IndexOfAny('{', '}') >= 0 || mark.AsSpan(at + 3).IndexOfAny('{', '}') >= 0) return false;
        title.Surround(mark.AsSpan(0, at), mark.AsSpan(at + 3));
        return true;
    }

    readonly TitleBuffer written = new();

    /// <summary>As <see cref="FilmTitleParts.Compose"/>, through kept characters: only the title itself is made.</summary>
    public static string Compose(int studio, int form, int cast, int place, int round)
    {
        var titles = instance;
        var title = titles.written.Start();
        return titles.Compose(title, new Found(null, 0, studio, form, cast, place, round))
            ? title.ToString()
            : FilmTitleParts.Compose(studio, form, cast, place, round);
    }

    /// <summary>The title of a script's film number <paramref name="seq"/> (0 the first): its title, then " 2", " 3" ...</summary>
    public static string ScriptTitle(int studio, int script, int seq)
    {
        var titles = instance;
        if (!titles.scriptKeys.TryGetValue((studio, script), out var key))
            titles.scriptKeys[(studio, script)] = key = string.Format(CultureInfo.InvariantCulture, "Stage{0}Script{1}", studio, script);
        string text = Localization.GetText(key);
        return seq <= 0 ? text : titles.written.Start().Add(text).Add(' ').Add(seq + 1).ToString();
    }

    readonly Dictionary<(int, int), string> scriptKeys = [];

    Found? Find(ReadOnlySpan<char> bare)
    {
        var byTitle = keyByTitle.GetAlternateLookup<ReadOnlySpan<char>>();
        if (byTitle.TryGetValue(bare, out var key)) return new Found(key, 0, 0, 0, 0, 0, 0);
        if (Formed(bare, 0) is { } whole) return whole;
        int blank = bare.LastIndexOf(' ');
        if (blank <= 0 || !int.TryParse(bare[(blank + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 2)
            return null;
        var head = bare[..blank];
        if (byTitle.TryGetValue(head, out key)) return new Found(key, number, 0, 0, 0, 0, 0);
        return Formed(head, number - 1);
    }

    Found? Formed(ReadOnlySpan<char> stored, int round)
    {
        foreach (var form in forms)
        {
            if (!form.Match(stored, out var who, out var where) || who == null || where == null) continue;
            if (castIds.TryGetValue((form.studio, who), out int cast) && placeIds.TryGetValue((form.studio, where), out int place))
                return new Found(null, 0, form.studio, form.form, cast, place, round);
        }
        return null;
    }

    static (int studio, int script)? ScriptOf(string key)
    {
        int at = key.IndexOf("Script", 5, StringComparison.Ordinal);
        return int.TryParse(key.AsSpan(5, at - 5), NumberStyles.None, CultureInfo.InvariantCulture, out int studio) &&
            int.TryParse(key.AsSpan(at + 6), NumberStyles.None, CultureInfo.InvariantCulture, out int script)
            ? (studio, script)
            : null;
    }

    static bool IsScriptKey(string key)
    {
        if (!key.StartsWith("Stage", StringComparison.Ordinal)) return false;
        int at = key.IndexOf("Script", 5, StringComparison.Ordinal);
        return at > 5 && at + 6 < key.Length && IsDigits(key.AsSpan(5, at - 5)) && IsDigits(key.AsSpan(at + 6));
    }

    static bool IsDigits(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
            if (c is < '0' or > '9') return false;
        return s.Length > 0;
    }

    /// <summary>Cast and places match a title whatever the case of their first letter, as a title starts upper case.</summary>
    sealed class StudioTextComparer : IEqualityComparer<(int, string)>
    {
        public bool Equals((int, string) a, (int, string) b) => a.Item1 == b.Item1 && StringComparer.OrdinalIgnoreCase.Equals(a.Item2, b.Item2);

        public int GetHashCode((int, string) k) => HashCode.Combine(k.Item1, StringComparer.OrdinalIgnoreCase.GetHashCode(k.Item2));
    }
}
