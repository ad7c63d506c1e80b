namespace Backlot.Engine.Audio;

/// <summary>
/// A finished piece of sound: float samples in -1..1, frames interleaved by channel. Immutable once made, so a
/// device may cache whatever it builds from a clip against the clip itself.
/// </summary>
public sealed class AudioClip
{
    readonly float[] samples;

    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not fill whole frames of {channels} channels.", nameof(samples));
        this.name = name;
        this.sampleRate = sampleRate;
        this.channels = channels;
        this.samples = samples;
    }

    public readonly string name;
    public readonly int sampleRate;
    public readonly int channels;

    /// <summary>All samples, frame after frame.</summary>
    public ReadOnlySpan<float> Samples => samples;

    public int frames => samples.Length / channels;

    public double length => (double)frames / sampleRate;

    public override string ToString() => $"{name} ({length:0.###} s, {sampleRate} Hz, {channels} ch)";
}
