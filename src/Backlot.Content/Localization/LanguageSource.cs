namespace Backlot.Content.Localization;

/// <summary>One text row of a source table: its key and one text per language, with where it was written.</summary>
public sealed record LanguageRow(string file, int line, string key, IReadOnlyDictionary<string, string> texts);

/// <summary>
/// The readable language sources: tab-separated tables with a header "key, EN, CN, CT". Lines starting with "#" are
/// comments; "\n" in a text stands for a line break and stays as written until the text is shown.
/// </summary>
public static class LanguageSource
{
    public static IReadOnlyList<string> Languages { get; } = System.Collections.Immutable.ImmutableArray.Create("EN", "CN", "CT");

    public static List<LanguageRow> ReadFolder(string folder)
    {
        var rows = new List<LanguageRow>();
        foreach (var path in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
            rows.AddRange(Read(Path.GetFileName(path), File.ReadAllText(path)));
        return rows;
    }

    public static List<LanguageRow> Read(string file, string content)
    {
        var rows = new List<LanguageRow>();
        string[]? header = null;
        var lines = content.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (header == null) { header = cells; continue; }
            var texts = new Dictionary<string, string>();
            for (int c = 1; c < header.Length && c < cells.Length; c++) texts[header[c]] = cells[c];
            rows.Add(new LanguageRow(file, i + 1, cells[0], texts));
        }
        return rows;
    }
}
