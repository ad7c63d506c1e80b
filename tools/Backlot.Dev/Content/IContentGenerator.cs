namespace Backlot.Dev.Content;

/// <summary>Makes generated files from sources in the repository. Paths are relative to the repository's root.</summary>
interface IContentGenerator
{
    string name { get; }

    IEnumerable<GeneratedFile> Generate(string repositoryRoot);
}

sealed record GeneratedFile(string path, string text);
