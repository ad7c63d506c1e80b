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
    readonly List<(int studio, int form, Regex pattern)> forms = [];
    Dictionary<(int, string), int> castIds = [], placeIds = [];

    /// <summary>
    /// Titles already written anew, and bare: the best-film search asks for every box-office entry once per film it
    /// weighs. The language table is read once a runtime, as this is made, so an answer stays right; the lists
    /// start over past <see cref="Remembered"/> titles, so a long game's films do not pile up in them.
    /// </summary>
    readonly Dictionary<string, string> shown = new(StringComparer.Ordinal), bare = new(StringComparer.Ordinal);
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

    /// <summary>One pattern per form and language, whose slots take only that studio's cast and places.</summary>
    void ReadParts(List<Dictionary<string, string>> languages)
    {
        var cast = new Dictionary<int, HashSet<string>>();
        var places = new Dictionary<int, HashSet<string>>();
        foreach (var texts in languages)
            foreach (var (key, text) in texts)
            {
                if (PartKey().Match(key) is not { Success: true } m) continue;
                int studio = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                if (m.Groups[2].Value == "Cast") Add(cast, studio, text);
                else if (m.Groups[2].Value == "Place") Add(places, studio, text);
            }
        foreach (var texts in languages)
            foreach (var (key, text) in texts)
            {
                if (PartKey().Match(key) is not { Success: true } m || m.Groups[2].Value != "Form") continue;
                int studio = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                if (!cast.TryGetValue(studio, out var who) || !places.TryGetValue(studio, out var where)) continue;
                string pattern = "^" + Regex.Escape(text)
                    .Replace(@"\{0}", "(?<c>" + string.Join('|', who.Select(Regex.Escape)) + ")", StringComparison.Ordinal)
                    .Replace(@"\{1}", "(?<p>" + string.Join('|', where.Select(Regex.Escape)) + ")", StringComparison.Ordinal) + "$";
                forms.Add((studio, int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture),
                    new Regex(pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)));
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
        if (string.IsNullOrEmpty(stored) || instance.Find(instance.Unmarked(stored)) is not { } found) return null;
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
        foreach (var (before, after) in marks)
            if (stored.Length > before.Length + after.Length && stored.StartsWith(before, StringComparison.Ordinal) &&
                stored.EndsWith(after, StringComparison.Ordinal))
                return stored[before.Length..^after.Length];
        return stored;
    }

    string Translate(string stored)
    {
        if (string.IsNullOrEmpty(stored)) return stored;
        string bare = Unmarked(stored);
        if (Find(bare) is not { } found) return stored;
        string title = found.key != null
            ? Localization.GetText(found.key) + (found.number > 0 ? " " + found.number.ToString(CultureInfo.InvariantCulture) : "")
            : FilmTitleParts.Compose(found.studio, found.form, found.cast, found.place, found.round);
        return bare.Length == stored.Length ? title : ReportManager.BookTitleMark(title);
    }

    Found? Find(string bare)
    {
        if (keyByTitle.TryGetValue(bare, out var key)) return new Found(key, 0, 0, 0, 0, 0, 0);
        if (Formed(bare, 0) is { } whole) return whole;
        int blank = bare.LastIndexOf(' ');
        if (blank <= 0 || !int.TryParse(bare.AsSpan(blank + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 2)
            return null;
        string head = bare[..blank];
        if (keyByTitle.TryGetValue(head, out key)) return new Found(key, number, 0, 0, 0, 0, 0);
        return Formed(head, number - 1);
    }

    Found? Formed(string stored, int round)
    {
        foreach (var (studio, form, pattern) in forms)
        {
            if (pattern.Match(stored) is not { Success: true } m) continue;
            if (castIds.TryGetValue((studio, m.Groups["c"].Value), out int cast) && placeIds.TryGetValue((studio, m.Groups["p"].Value), out int place))
                return new Found(null, 0, studio, form, cast, place, round);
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
