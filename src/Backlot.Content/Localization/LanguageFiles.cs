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

    /// <summary>Writes EN.txt, CN.txt and CT.txt into <paramref name="outputFolder"/> from the tables in <paramref name="sourceFolder"/>.</summary>
    public static void Generate(string sourceFolder, string outputFolder, string? cipherKey = null)
    {
        var rows = LanguageSource.ReadFolder(sourceFolder);
        Directory.CreateDirectory(outputFolder);
        foreach (var language in LanguageSource.Languages)
            File.WriteAllText(Path.Combine(outputFolder, language + ".txt"), Encode(rows, language, cipherKey ?? key));
    }

    /// <summary>Generates into the content project's own folders, found from <paramref name="repositoryRoot"/>.</summary>
    public static void GenerateInRepository(string repositoryRoot)
    {
        var content = Path.Combine(repositoryRoot, "src", "Backlot.Content");
        Generate(Path.Combine(content, "Localization"), Path.Combine(content, "Assets", "Localization"));
    }
}
