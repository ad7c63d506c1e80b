using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Variants;

/// <summary>A settings table of keyed variants. Its dictionary is built on first use; the first item of a key wins.</summary>
public sealed class VxConfig
{
    public sealed record ConfigItem(string k, VxVariant v);

    public ConfigItem[]? items;
    Dictionary<string, VxVariant>? _dict;

    public VxConfig(params ConfigItem[] items) => this.items = items;

    public Dictionary<string, VxVariant> dict => _dict ?? Reset();

    /// <summary>Rebuilds from the items, turning language keys into texts of the current language.</summary>
    public Dictionary<string, VxVariant> Reset()
    {
        var d = new Dictionary<string, VxVariant>(StringComparer.Ordinal);
        foreach (var item in items ?? [])
        {
            if (d.ContainsKey(item.k)) { Log.Info("Duplicated config key: " + item.k); continue; }
            item.v.Localize();
            d.Add(item.k, item.v);
        }
        return _dict = d;
    }

    /// <exception cref="KeyNotFoundException">A missing key.</exception>
    public VxVariant this[string key] { get => dict[key]; set => dict[key] = value; }

    public int Count => dict.Count;
    public bool ContainsKey(string key) => dict.ContainsKey(key);
    public bool ContainsValue(VxVariant variant) => dict.ContainsValue(variant);
    public void Add(string key, VxVariant variant) => dict.Add(key, variant);
    public bool Remove(string key) => dict.Remove(key);
    public void Clear() => dict.Clear();
    public bool TryGetValue(string key, out VxVariant? variant) => dict.TryGetValue(key, out variant);
}
