using Backlot.Content.Localization;
using Backlot.Content.Tables;

namespace Backlot.Dev.Content;

/// <summary>Every generator that ./dev content runs, in order. Add yours here.</summary>
static class Generators
{
    public static IReadOnlyList<IContentGenerator> all { get; } =
    [
        new LanguageGenerator(),
<<<<<<< HEAD
    ];
=======
        new TableGenerator(),
    ];
}

/// <summary>The enciphered language files, from the readable language sources.</summary>
sealed class LanguageGenerator : IContentGenerator
{
    public string name => "languages";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        LanguageFiles.Files(repositoryRoot).Select(f => new GeneratedFile(f.path, f.text));
}

/// <summary>The configuration tables, from the readable table sources.</summary>
sealed class TableGenerator : IContentGenerator
{
    public string name => "tables";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        TableFiles.Files().Select(f => new GeneratedFile(f.path, f.text));
>>>>>>> economy
}
