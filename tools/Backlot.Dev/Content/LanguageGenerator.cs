using Backlot.Content.Localization;

namespace Backlot.Dev.Content;

/// <summary>The enciphered language resources, from the readable sources of every language file.</summary>
sealed class LanguageGenerator : IContentGenerator
{
    public string name => "languages";

    public IEnumerable<GeneratedFile> Generate(string repositoryRoot) =>
        LanguageFiles.Files(repositoryRoot).Select(f => new GeneratedFile(f.path, f.text));
}
