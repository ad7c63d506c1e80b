using System.Runtime.CompilerServices;
using Backlot.Engine.Audio;

namespace Backlot.Content.Sounds.Synthesis;

/// <summary>
/// A mono buffer that voices add into. It grows to hold whatever is written past its end, up to an optional
/// <see cref="Limit"/> past which nothing is kept (so a note that would ring on is not rendered in vain).
/// </summary>
public sealed class Track
{
    float[] data;
    float[] scratch = [];

    internal Track(Synth synth, int length, int limit)
    {
        this.synth = synth;
        Limit = Math.Max(limit, 0);
        Length = Math.Min(length, Limit);
        data = new float[Math.Max(Length, 16)];
    }

    public readonly Synth synth;

    public int sampleRate => synth.sampleRate;

    public int Length { get; private set; }

    /// <summary>The most samples the track will hold.</summary>
    public int Limit { get; }

    public double Seconds => (double)Length / sampleRate;

    public Span<float> Samples => data.AsSpan(0, Length);

    public int IndexOf(double seconds) => (int)Math.Round(seconds * sampleRate);

    /// <summary>The writable span <c>[start, start + count)</c>, growing the track as needed; shorter at the limit.</summary>
    public Span<float> Region(int start, int count)
    {
        int end = Math.Min(start + count, Limit);
        if (end <= start)
            return [];
        if (end > data.Length)
            Array.Resize(ref data, Math.Clamp(data.Length * 2, end, Limit));
        Length = Math.Max(Length, end);
        return data.AsSpan(start, end - start);
    }

    /// <summary>
    /// A cleared buffer to build one note in before <see cref="Add"/> puts it in at <paramref name="at"/>, so shaping
    /// the note never touches what is already there; shorter where the note would pass the limit. One note at a
    /// time: the next call reuses it.
    /// </summary>
    public Span<float> Scratch(double at, int count)
    {
        count = Math.Clamp(Limit - IndexOf(at), 0, count);
        if (scratch.Length < count)
            scratch = new float[Math.Max(count, scratch.Length * 2)];
        var s = scratch.AsSpan(0, count);
        s.Clear();
        return s;
    }

    /// <summary>Adds samples into the track from a time on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(double at, ReadOnlySpan<float> samples)
    {
        var dst = Region(IndexOf(at), samples.Length);
        for (int i = 0; i < dst.Length; i++)
            dst[i] += samples[i];
    }

    /// <summary>Adds another track into this one at a time offset.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Mix(Track other, double at = 0, float gain = 1f)
    {
        var dst = Region(IndexOf(at), other.Length);
        var src = other.Samples;
        for (int i = 0; i < dst.Length; i++)
            dst[i] += src[i] * gain;
        return this;
    }

    public Track Scale(float gain)
    {
        foreach (ref float s in Samples)
            s *= gain;
        return this;
    }

    /// <summary>Cuts or pads the track to <paramref name="length"/> samples, the limit allowing.</summary>
    public Track SetLength(int length)
    {
        if (length > Length)
            Region(Length, length - Length);
        else
            data.AsSpan(length, Length - length).Clear(); // what lies past the end stays silent for later growth
        Length = Math.Min(length, Limit);
        return this;
    }

    public AudioClip ToClip(string name) => new(name, sampleRate, 1, Samples.ToArray());
}
