using Backlot.Content.Tables;

namespace Backlot.Dev.Content;

/// <summary>Every generator that ./dev content runs, in order. Add yours here.</summary>
static class Generators
{
    public static IReadOnlyList<IContentGenerator> all { get; } =
    [
        new LanguageGenerator(),
        new TableGenerator(),
        new ItemIconGenerator(),
    ];
}

/// <summary>The configuration tables, from the readable table sources.</summary>
sealed class TableGenerator : IContentGenerator
{
    public string name => "tables";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        TableFiles.Files().Select(f => new GeneratedFile(f.path, f.text));
}

/// <summary>The item icons of the upgrade screens, from their drawings.</summary>
sealed class ItemIconGenerator : IContentGenerator
{
    public string name => "item icons";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        Backlot.Content.Screens.Studio.ItemIconFiles.Files().Select(f => new GeneratedFile(f.path, f.text));
}
