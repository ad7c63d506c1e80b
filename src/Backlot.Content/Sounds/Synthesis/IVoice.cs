namespace Backlot.Content.Sounds.Synthesis;

/// <summary>An instrument: it adds one note into a track.</summary>
public interface IVoice
{
    /// <summary>
    /// Adds a note starting at <paramref name="at"/> seconds, held for <paramref name="seconds"/> (struck voices may
    /// ring on past that), at <paramref name="velocity"/> from 0 to 1.
    /// </summary>
    void Play(Track track, double at, double hz, double seconds, float velocity);
}
