using System.Text;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Shell.Languages;

/// <summary>The record inside a language file: its language, and its keys and texts as two parallel lists.</summary>
public sealed class LanguageData
{
    public string type = "";
    public List<string> dataKeys = [];
    public List<string> dataValues = [];
    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<string, string> data = new(StringComparer.Ordinal);

    /// <summary>Pairs up to the shorter list; a repeated key keeps its first text.</summary>
    public void OnAfterDeserialize()
    {
        data = new Dictionary<string, string>(StringComparer.Ordinal);
        dataKeys ??= [];
        dataValues ??= [];
        int n = Math.Min(dataKeys.Count, dataValues.Count);
        for (int i = 0; i < n; i++)
            if (!data.TryAdd(dataKeys[i], dataValues[i])) Log.Warning("Repeated language key: " + dataKeys[i]);
    }

    public void OnBeforeSerialize()
    {
        dataKeys = [.. data.Keys];
        dataValues = [.. data.Values];
    }

    public override string ToString()
    {
        var sb = new StringBuilder("Type:").Append(type);
        foreach (var (k, v) in data) sb.Append("\nKey:[").Append(k).Append("] ==> Value:[").Append(v).Append(']');
        return sb.ToString();
    }
}
