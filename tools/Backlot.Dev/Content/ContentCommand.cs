/*
 * Brings generated files in line with their generators. The public entry point supplies the
 * registered generators, the repository root and the console, while the second overload does the
 * work on whatever it is given.
 */
namespace Backlot.Dev.Content;

/// <summary>Runs every generator and writes the files whose text changed; with --check, only reports stale ones.</summary>
static class ContentCommand
{
    public static int Run(string[] args) => Run(Generators.all, Repository.Root(), check: args.Contains("--check"), Console.Out);

    public static int Run(IReadOnlyList<IContentGenerator> generators, string root, bool check, TextWriter output)
    {
        int written = 0, stale = 0;
        foreach (var generator in generators)
            foreach (var file in generator.Generate(root))
            {
                var full = Path.GetFullPath(Path.Combine(root, file.path));
                // The trailing separator matters: with root /a/repo, a path resolving to
                // /a/repo2/x would otherwise pass. Files handled before the exception stay
                // written.
                if (!full.StartsWith(Path.GetFullPath(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                    throw new InvalidOperationException($"{generator.name} writes outside the repository: {file.path}");
                // Unchanged files are left untouched, so a second run over the same sources writes
                // nothing.
                if (File.Exists(full) && File.ReadAllText(full) == file.text) continue;
                if (check)
                {
                    output.WriteLine($"stale {file.path} ({generator.name})");
                    stale++;
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllText(full, file.text);
                output.WriteLine($"wrote {file.path} ({generator.name})");
                written++;
            }
        output.WriteLine($"{generators.Count} generators, {written} files written, {stale} stale");
        // Stale files are counted only under check, so a writing run that completes returns 0.
        return stale > 0 ? 1 : 0;
    }
}
