using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>
/// The few timbres every effect is made of, so they sound like one family: wood, a music box, glass, a nylon
/// string, a round pad, air.
/// </summary>
static class Palette
{
    public static readonly Marimba Wood = new();
    public static readonly Marimba Knock = new(brightness: 0.7f, decay: 0.22);
    public static readonly Bell MusicBox = new(ratio: 4.0, index: 1.3, decay: 0.55, shine: 0.05);
    public static readonly Bell Chime = new(ratio: 3.0, index: 1.1, decay: 0.9, shine: 0.08, tremolo: 5.5);
    public static readonly Bell Glass = new(ratio: 2.76, index: 0.9, decay: 0.35, shine: 0.04, cutoff: 7000);
    public static readonly Pluck Nylon = new(sustain: 0.8);
    public static readonly Tone Pad = new(Wave.Triangle, new Adsr(0.06, 0.25, 0.55f, 0.35), cutoff: 2200);

    /// <summary>The key of the whole game, F major; its pentatonic notes never clash with the music.</summary>
    public static double Note(string name) => Pitch.Hz(name);

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart, each a little softer or louder.</summary>
    public static void Run(Track t, IVoice voice, double at, double step, float velocity, float growth, double hold, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            voice.Play(t, at + i * step, Note(notes[i]), hold, Math.Clamp(velocity * MathF.Pow(growth, i), 0f, 1f));
    }

    public static void Chord(Track t, IVoice voice, double at, double hold, float velocity, params string[] notes)
    {
        foreach (var n in notes)
            voice.Play(t, at, Note(n), hold, velocity / MathF.Sqrt(notes.Length));
    }
}
