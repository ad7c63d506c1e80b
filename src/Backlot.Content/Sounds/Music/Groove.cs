namespace Backlot.Content.Sounds.Music;

/// <summary>Where beats fall in time: a steady tempo with swung off-beats (the second eighth of each beat comes late).</summary>
public readonly record struct Groove(double bpm, double swing)
{
    public double BeatSeconds => 60.0 / bpm;

    /// <summary>The time of a position counted in beats from the start, off-beats swung.</summary>
    public double Seconds(double beat)
    {
        double whole = Math.Floor(beat);
        double f = beat - whole;
        double late = 0.5 + swing;
        double shaped = f < 0.5 ? f * late / 0.5 : late + (f - 0.5) * (1 - late) / 0.5;
        return (whole + shaped) * BeatSeconds;
    }

    /// <summary>How long a note of <paramref name="beats"/> lasts that starts at <paramref name="beat"/>.</summary>
    public double Length(double beat, double beats) => Seconds(beat + beats) - Seconds(beat);
}
