using System.Reflection;
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Languages;

namespace Backlot.Content.Localization;

/// <summary>
/// The enciphered language files ("Localization/EN", "CN", "CT") made from the readable sources, and the key they are
/// enciphered with, which the build sets (BacklotLanguageKey).
/// </summary>
public static class LanguageFiles
{
    public static string key =>
        typeof(LanguageFiles).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "BacklotLanguageKey")?.Value
        ?? throw new InvalidOperationException("The build sets no BacklotLanguageKey.");

    /// <summary>Hands the key to the runtime so its language table can read the files.</summary>
    public static void Install(Runtime runtime) => runtime.Services.Set(new LanguageKey(key));

    /// <summary>The file text of one language: every row's text in that language, in source order.</summary>
    public static string Encode(IReadOnlyList<LanguageRow> rows, string language, string cipherKey)
    {
        var data = new LanguageData { type = language };
        foreach (var row in rows)
        {
            data.dataKeys.Add(row.key);
            data.dataValues.Add(row.texts.TryGetValue(language, out var t) ? t : "");
        }
        return SaveHelper.Encode(data, cipherKey);
    }

    public const string SourceFolder = "src/Backlot.Content/Localization";
    public const string OutputFolder = "src/Backlot.Content/Assets/Localization";

    /// <summary>The generated files (paths relative to the repository root) and their texts, from the sources there.</summary>
    public static IEnumerable<(string path, string text)> Files(string repositoryRoot, string? cipherKey = null)
    {
        var rows = LanguageSource.ReadFolder(Path.Combine(repositoryRoot, SourceFolder));
        foreach (var language in LanguageSource.Languages)
            yield return ($"{OutputFolder}/{language}.txt", Encode(rows, language, cipherKey ?? key));
    }
}
