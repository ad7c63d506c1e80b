using System.Globalization;
using System.Text;

namespace Backlot.Desktop;

/// <summary>Numbers the game leaves for whoever launched it (tests, the bench), written as a small JSON object at exit.</summary>
sealed class ExitReport
{
    public Dictionary<string, double> values { get; } = new(StringComparer.Ordinal);

    public void Write(string path)
    {
        var sb = new StringBuilder("{");
        bool first = true;
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            sb.Append(first ? "\n  " : ",\n  ");
            first = false;
            sb.Append(System.Text.Json.JsonSerializer.Serialize(key)).Append(": ").Append(value.ToString("R", CultureInfo.InvariantCulture));
        }
        sb.Append("\n}\n");
        File.WriteAllText(path, sb.ToString());
    }
}
