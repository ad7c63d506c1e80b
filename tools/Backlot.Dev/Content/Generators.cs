using Backlot.Content.Tables;

namespace Backlot.Dev.Content;

/// <summary>Every generator that ./dev content runs, in order. Add yours here.</summary>
static class Generators
{
    public static IReadOnlyList<IContentGenerator> all { get; } =
    [
        new LanguageGenerator(),
        new TableGenerator(),
    ];
}

/// <summary>The configuration tables, from the readable table sources.</summary>
sealed class TableGenerator : IContentGenerator
{
    public string name => "tables";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        TableFiles.Files().Select(f => new GeneratedFile(f.path, f.text));
}
