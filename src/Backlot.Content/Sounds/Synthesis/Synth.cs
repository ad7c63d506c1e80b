namespace Backlot.Content.Sounds.Synthesis;

/// <summary>What every voice renders against: the sample rate and a shared sine table.</summary>
public sealed class Synth
{
    public Synth(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8000);
        this.sampleRate = sampleRate;
        sine = new SineTable();
    }

    public readonly int sampleRate;
    public readonly SineTable sine;

    /// <summary>A silent track <paramref name="seconds"/> long that will hold at most <paramref name="limit"/> seconds.</summary>
    public Track NewTrack(double seconds = 0, double limit = double.PositiveInfinity) =>
        new(this, Samples(seconds), double.IsInfinity(limit) ? int.MaxValue : Samples(limit));

    public int Samples(double seconds) => (int)Math.Round(seconds * sampleRate);

    /// <summary>The per-sample factor of an exponential decay with time constant <paramref name="tau"/> seconds.</summary>
    public float DecayFactor(double tau) => tau <= 0 ? 0f : (float)Math.Exp(-1.0 / (tau * sampleRate));
}
