using System.Numerics;

namespace Backlot.Engine.Animation;

public enum ChannelKind { Position, Rotation, Scale }

/// <summary>
/// Keys for one property of one child: local position, local rotation as Euler degrees, or local scale. Values
/// between keys follow a smooth curve through them (Catmull-Rom); a looping clip's curve runs on round its end.
/// </summary>
public sealed class ClipChannel
{
    readonly float[] times;
    readonly Vector3[] values;

    public ClipChannel(string path, ChannelKind kind, ReadOnlySpan<(float time, Vector3 value)> keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A channel needs a key", nameof(keys));
        this.path = path;
        this.kind = kind;
        times = new float[keys.Length];
        values = new Vector3[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].time < keys[i - 1].time) throw new ArgumentException("Keys must be in time order", nameof(keys));
            times[i] = keys[i].time;
            values[i] = keys[i].value;
        }
    }

    /// <summary>The child's path below the animator's object ("Hips/Spine/Head"); empty for the object itself.</summary>
    public string path { get; }
    public ChannelKind kind { get; }
    public int keyCount => times.Length;

    public Vector3 Sample(float time, float length, bool loop)
    {
        int n = times.Length;
        if (n == 1 || time <= times[0]) return values[0];
        if (time >= times[n - 1]) return values[n - 1];
        int i = 0;
        while (i < n - 2 && times[i + 1] <= time) i++;
        float t1 = times[i], h = times[i + 1] - t1;
        if (h <= 1e-6f) return values[i + 1];
        var curve = this.curve;
        if (curve == null || curve.length != length || curve.loop != loop) this.curve = curve = new Curve(this, length, loop);
        ref readonly var c = ref curve.spans[i];
        float s = (time - t1) / h;
        return values[i] + s * (c.linear + s * (c.square + s * c.cube));
    }

    /// <summary>
    /// The curve between keys i and i + 1 as a cubic in s, 0 at key i and 1 at the next: the Hermite form of the
    /// Catmull-Rom span, multiplied out once. The tangents at the ends depend on the clip's length and loop.
    /// </summary>
    sealed class Curve
    {
        public readonly float length;
        public readonly bool loop;
        public readonly Span[] spans;

        public Curve(ClipChannel channel, float length, bool loop)
        {
            this.length = length;
            this.loop = loop;
            var times = channel.times;
            var values = channel.values;
            spans = new Span[times.Length - 1];
            for (int i = 0; i < spans.Length; i++)
            {
                float t1 = times[i], t2 = times[i + 1], h = t2 - t1;
                var (p0, t0) = channel.Before(i, length, loop);
                var (p3, t3) = channel.After(i + 1, length, loop);
                var p1 = values[i];
                var p2 = values[i + 1];
                var m1 = h * (p2 - p0) / MathF.Max(t2 - t0, 1e-6f);
                var m2 = h * (p3 - p1) / MathF.Max(t3 - t1, 1e-6f);
                spans[i] = new Span(m1, 3 * (p2 - p1) - 2 * m1 - m2, 2 * (p1 - p2) + m1 + m2);
            }
        }
    }

    readonly record struct Span(Vector3 linear, Vector3 square, Vector3 cube);

    // Set on first use; sampling a clip of another length or loop makes it anew.
    Curve? curve;

    /// <summary>The key before <paramref name="i"/>; on a loop whose ends meet, the one before the last.</summary>
    (Vector3, float) Before(int i, float length, bool loop)
    {
        if (i > 0) return (values[i - 1], times[i - 1]);
        int n = times.Length;
        if (loop && n > 2 && times[0] <= 0 && times[n - 1] >= length) return (values[n - 2], times[n - 2] - length);
        return (values[0], times[0] - (times[1] - times[0]));
    }

    (Vector3, float) After(int i, float length, bool loop)
    {
        int n = times.Length;
        if (i < n - 1) return (values[i + 1], times[i + 1]);
        if (loop && n > 2 && times[0] <= 0 && times[n - 1] >= length) return (values[1], times[1] + length);
        return (values[n - 1], times[n - 1] + (times[n - 1] - times[n - 2]));
    }
}
