namespace Backlot.Dev.Content;

/// <summary>Every generator that ./dev content runs, in order. Add yours here.</summary>
static class Generators
{
    public static IReadOnlyList<IContentGenerator> all { get; } =
    [
        new LanguageGenerator(),
    ];
}
