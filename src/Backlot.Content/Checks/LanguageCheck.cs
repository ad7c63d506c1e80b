/*
 * Compares the language files with one another and reports each problem as a ContentFault. Run
 * decodes the file of each language in LanguageSource.Languages, gathers the union of their keys,
 * and hands each key to CheckKey, which looks up the texts with Text and compares their
 * Placeholders. A file that is missing or does not decode gives one fault and takes no part in the
 * key checks.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Backlot.Content.Localization;
using Backlot.Game.Shell.Languages;

namespace Backlot.Content.Checks;

/// <summary>
/// Every language file decodes, and across EN, CN and CT: no key is missing or empty in a language, none is repeated,
/// and each text has the same placeholders as the English one.
/// </summary>
public sealed partial class LanguageCheck(Func<string, string?>? readFile = null, string? cipherKey = null) : IContentCheck
{
    /// <summary>
    /// Without an argument the embedded files are read; a caller can pass its own reader and cipher
    /// key to run the same rules over other texts.
    /// </summary>
    readonly Func<string, string?> readFile = readFile ?? (language => EmbeddedAssets.ReadText("Localization/" + language + ".txt"));

    public string name => "language";

    public void Run(List<ContentFault> faults)
    {
        var files = new Dictionary<string, LanguageData>();
        foreach (var language in LanguageSource.Languages)
        {
            var place = "Localization/" + language;
            var text = readFile(language);
            if (text == null) { faults.Add(new(name, place, "the language file is missing")); continue; }
            // The three exception types caught below become a fault and the loop goes on; another
            // type leaves Run and ends the check.
            try { files[language] = SaveHelper.LoadData<LanguageData>(text, false, cipherKey ?? LanguageFiles.key)!; }
            catch (Exception e) when (e is FormatException or CryptographicException or JsonException)
            {
                faults.Add(new(name, place, "the language file does not decode: " + e.Message));
            }
        }
        var allKeys = new List<string>();
        foreach (var (language, data) in files)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (int i = 0; i < data.dataKeys.Count; i++)
            {
                var key = data.dataKeys[i];
                // Repeats are judged per language, while allKeys is the union in first-met order,
                // so a key found in CN alone is still looked up in the others.
                if (!seen.Add(key)) faults.Add(new(name, $"Localization/{language}: key '{key}'", "the key is repeated"));
                else if (!allKeys.Contains(key)) allKeys.Add(key);
            }
        }
        foreach (var key in allKeys) CheckKey(key, files, faults);
    }

    void CheckKey(string key, Dictionary<string, LanguageData> files, List<ContentFault> faults)
    {
        string? english = Text(files, "EN", key);
        foreach (var language in LanguageSource.Languages)
        {
            if (!files.ContainsKey(language)) continue;
            var place = $"Localization/{language}: key '{key}'";
            var text = Text(files, language, key);
            if (string.IsNullOrEmpty(text)) { faults.Add(new(name, place, "the text is missing")); continue; }
            // With no English text (null) there is nothing to compare with, so the placeholder
            // rule is skipped.
            if (english != null && language != "EN" && Placeholders(text) != Placeholders(english))
                faults.Add(new(name, place, $"placeholders {Placeholders(text)} differ from the English {Placeholders(english)}"));
        }
    }

    static string? Text(Dictionary<string, LanguageData> files, string language, string key)
    {
        if (!files.TryGetValue(language, out var data)) return null;
        // IndexOf finds the first entry, so a repeated key is judged by its first text. A value
        // list shorter than the key list gives null, reported as missing.
        int i = data.dataKeys.IndexOf(key);
        return i >= 0 && i < data.dataValues.Count ? data.dataValues[i] : null;
    }

    /// <summary>The sorted set of composite-format indexes, as text: "{0}{1}".</summary>
    static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
            .Distinct().Order().Select(n => "{" + n + "}"));

    /// <summary>
    /// Captures the index and ignores alignment and format, so "{0,5:N2}" counts as 0; the
    /// lookbehind keeps the escaped "{{0}}" out. "{1} of {0}, {0}" thus becomes "{0}{1}".
    /// </summary>
    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:,[^}:]*)?(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
