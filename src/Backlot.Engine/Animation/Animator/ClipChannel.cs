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
        float t1 = times[i], t2 = times[i + 1];
        float h = t2 - t1;
        if (h <= 1e-6f) return values[i + 1];
        var (p0, t0) = Before(i, length, loop);
        var (p3, t3) = After(i + 1, length, loop);
        var p1 = values[i];
        var p2 = values[i + 1];
        var m1 = (p2 - p0) / MathF.Max(t2 - t0, 1e-6f);
        var m2 = (p3 - p1) / MathF.Max(t3 - t1, 1e-6f);
        float s = (time - t1) / h, s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * p1 + (s3 - 2 * s2 + s) * h * m1 + (-2 * s3 + 3 * s2) * p2 + (s3 - s2) * h * m2;
    }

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
