using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;
using static Backlot.Content.Sounds.Recipes.Palette;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>The timing game's answers: a bright knock for a hit, a dull bend down for a miss.</summary>
static class TapSounds
{
    static readonly Tone Slump = new(Wave.SoftSquare, new Adsr(0.006, 0.12, 0.25f, 0.09), glide: -5, glideTime: 0.15, cutoff: 1100);

    public static Track TapHit(Track t)
    {
        Wood.Play(t, 0, Note("G5"), 0, 0.8f);
        new Rim().Play(t, 0, 880, 0, 0.25f);
        MusicBox.Play(t, 0, Note("G6"), 0, 0.15f);
        return Reverb.Apply(t, 0.15f, 0.35f, 0.5f, 0.4);
    }

    public static Track TapMiss(Track t)
    {
        Slump.Play(t, 0, Note("D4"), 0.12, 0.6f);
        Knock.Play(t, 0, Note("A4"), 0, 0.35f);
        return Reverb.Apply(t, 0.1f, 0.3f, 0.6f, 0.3);
    }
}
