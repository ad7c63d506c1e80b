using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Music;

/// <summary>
/// Plays a part on a voice the way a person would: on the groove, a few milliseconds early or late, never twice
/// at quite the same strength, and chords rolled from the bottom up.
/// </summary>
public sealed class Player(Groove groove, uint seed)
{
    Noise feel = new(seed);

    /// <summary>How far a note may stray from the grid, in seconds.</summary>
    public double Looseness { get; init; } = 0.006;

    /// <summary>How much a note's strength may vary, as a share.</summary>
    public float Spread { get; init; } = 0.1f;

    /// <summary>The gap between the notes of a chord, lowest first.</summary>
    public double Roll { get; init; }

    public void Play(Track track, IVoice voice, IEnumerable<ScoreNote> notes, float level, int transpose = 0)
    {
        double lastBeat = double.NaN;
        int inChord = 0;
        foreach (var note in notes)
        {
            inChord = note.beat == lastBeat ? inChord + 1 : 0;
            lastBeat = note.beat;
            double at = groove.Seconds(note.beat) + feel.Jitter((float)Looseness) + Roll * inChord;
            float velocity = Math.Clamp(note.velocity * level * (1f + feel.Jitter(Spread)), 0f, 1f);
            voice.Play(track, Math.Max(0, at), Pitch.Hz(note.semitone + transpose), groove.Length(note.beat, note.beats), velocity);
        }
    }
}
