namespace Backlot.Game.Core.Variants;

/// <summary>
/// A dictionary that is stored as two parallel lists. The lists mirror it only when it is stored or loaded; on
/// loading, pairs up to the shorter list are taken and a repeated key keeps its first value.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> _keys = [];
    public List<TValue> _values = [];

    public void OnBeforeSerialize()
    {
        _keys.Clear();
        _values.Clear();
        _keys.Capacity = Math.Max(_keys.Capacity, Count);
        _values.Capacity = Math.Max(_values.Capacity, Count);
        foreach (var (k, v) in this)
        {
            _keys.Add(k);
            _values.Add(v);
        }
    }

    public void OnAfterDeserialize()
    {
        Clear();
        int n = Math.Min(_keys.Count, _values.Count);
        for (int i = 0; i < n; i++) TryAdd(_keys[i], _values[i]);
    }
}
