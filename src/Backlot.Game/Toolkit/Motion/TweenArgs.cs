using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>
/// The argument table of a table-driven tween: names (any case) to values. Whole and double numbers read as floats.
/// </summary>
public sealed class TweenArgs : Dictionary<string, object?>
{
    public TweenArgs() : base(StringComparer.OrdinalIgnoreCase) { }

    public TweenArgs(IDictionary<string, object?> from) : base(from, StringComparer.OrdinalIgnoreCase) { }

    public bool Has(string key) => ContainsKey(key);

    public float Float(string key, float fallback = 0f) => TryGetValue(key, out var v) ? v switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        long l => l,
        _ => fallback,
    } : fallback;

    public bool Bool(string key, bool fallback = false) => TryGetValue(key, out var v) && v is bool b ? b : fallback;

    public string? Text(string key) => TryGetValue(key, out var v) ? v as string ?? v?.ToString() : null;

    public Vector3 Vector(string key, Vector3 fallback = default) => TryGetValue(key, out var v) ? v switch
    {
        Vector3 v3 => v3,
        Vector2 v2 => new Vector3(v2, 0),
        _ => fallback,
    } : fallback;

    public Color Colour(string key, Color fallback) => TryGetValue(key, out var v) && v is Color c ? c : fallback;

    /// <summary>Lower-cased keys and numbers as floats, as every entry of the library takes its table.</summary>
    public static TweenArgs Normalise(TweenArgs args)
    {
        var n = new TweenArgs();
        foreach (var (k, v) in args)
            n[k.ToLowerInvariant()] = v switch { int i => (float)i, double d => (float)d, long l => (float)l, _ => v };
        return n;
    }
}

/// <summary>Repeat modes of the table-driven tweens.</summary>
public enum LoopKind { none, loop, pingPong }

/// <summary>How a move or turn reads its amount: along the object's own axes or the world's.</summary>
public enum TweenSpace { Self, World }
