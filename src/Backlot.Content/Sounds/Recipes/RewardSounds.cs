/*
 * Draws the reward effects by adding palette voices into the caller's track at fixed offsets in
 * seconds. Each method runs the reverb last, because it takes what the track already holds as its
 * input. The same track is handed back for finishing.
 */
using Backlot.Content.Sounds.Synthesis;
using static Backlot.Content.Sounds.Recipes.Palette;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>Coins, diamonds and boosts: music-box and glass over a wooden body.</summary>
static class RewardSounds
{
    public static Track GetCash(Track t)
    {
        Wood.Play(t, 0, Note("A5"), 0, 0.45f);
        // Notes start at 0, 0.07 and 0.14 s with velocities 0.55, 0.605 and about 0.67, so the
        // glass at 0.2 s follows the last.
        Run(t, MusicBox, 0, 0.07, 0.55f, 1.1f, 0, "C6", "F6", "A6");
        Glass.Play(t, 0.2, Note("C7"), 0, 0.15f);
        return Reverb.Apply(t, 0.22f, 0.45f, 0.5f, 0.7);
    }

    public static Track CoinLand(Track t)
    {
        MusicBox.Play(t, 0, Note("F6"), 0, 0.5f);
        Knock.Play(t, 0, Note("F5"), 0, 0.3f);
        return Reverb.Apply(t, 0.12f, 0.3f, 0.5f, 0.4);
    }

    public static Track DiamondLand(Track t)
    {
        Glass.Play(t, 0, Note("A6"), 0, 0.5f);
        Glass.Play(t, 0.04, Note("E7"), 0, 0.25f);
        Knock.Play(t, 0, Note("A5"), 0, 0.2f);
        return Reverb.Apply(t, 0.18f, 0.4f, 0.4f, 0.5);
    }

    public static Track BuffShow(Track t)
    {
        Chord(t, Pad, 0, 0.3, 0.5f, "F4", "A4", "C5");
        Run(t, Chime, 0.02, 0.05, 0.4f, 1.05f, 0, "F5", "A5", "C6", "F6");
        return Reverb.Apply(t, 0.25f, 0.5f, 0.5f, 0.8);
    }
}
