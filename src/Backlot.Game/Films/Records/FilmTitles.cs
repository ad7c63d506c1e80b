using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

/// <summary>
/// A film title in the language shown now. Releases and the box office keep the title as it read when the film was
/// made, so a title written in another of the game's languages, with or without its sequel number, is read back to
/// its script and written anew; any other text stays as it is.
/// </summary>
public sealed class FilmTitles
{
    static readonly string[] Languages = [Localization.LANGUAGE_ENGLISH, Localization.LANGUAGE_CHINESE, Localization.LANGUAGE_CHINESE_TRADITIONAL];

    readonly Dictionary<string, string> keyByTitle = new(StringComparer.Ordinal);

    FilmTitles()
    {
        var resources = CoreServices.runtime.Resources;
        foreach (var code in Languages)
        {
            if (resources.Load<string>("Localization/" + code) is not { } text) continue;
            try
            {
                if (SaveHelper.LoadData<LanguageData>(text, false) is not { } data) continue;
                data.OnAfterDeserialize();
                foreach (var (key, title) in data.data)
                    if (IsScriptKey(key)) keyByTitle.TryAdd(title, key);
            }
            catch (Exception e) when (e is FormatException or CryptographicException or JsonException or InvalidOperationException) { }
        }
    }

    static FilmTitles instance => CoreServices.runtime.Services.GetOrAdd(() => new FilmTitles());

    /// <summary>The title in the current language; the same text when it is no script's title in any language.</summary>
    public static string Current(string stored) => instance.Translate(stored);

    string Translate(string stored)
    {
        if (string.IsNullOrEmpty(stored)) return stored;
        string result = stored;
        if (keyByTitle.TryGetValue(stored, out var key)) result = Localization.GetText(key);
        else
        {
            int blank = stored.LastIndexOf(' ');
            if (blank > 0 && int.TryParse(stored.AsSpan(blank + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number) &&
                keyByTitle.TryGetValue(stored[..blank], out key))
                result = Localization.GetText(key) + " " + number.ToString(CultureInfo.InvariantCulture);
        }
        return result;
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
}
