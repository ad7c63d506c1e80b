/*
 * Draws the longer celebration effects into the caller's track, mostly as a run or sweep timed to
 * end where a chord or a burst begins. Offsets are absolute seconds, so changing a run's step or
 * note count means moving what lands after it. Reverb follows the last voice, and Fireworks adds
 * an echo on top.
 */
using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;
using static Backlot.Content.Sounds.Recipes.Palette;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>Bigger moments: someone new joins, something opens or grows. Rising runs that land on a chord.</summary>
static class UnlockSounds
{
    static readonly Keys Piano = new(index: 1.1, decay: 1.4);
    static readonly Tone Rise = new(Wave.Sine, new Adsr(0.15, 0.2, 0.6f, 0.35), glide: 12, glideTime: 0.9, cutoff: 3000, vibrato: 0.006);

    public static Track GetActorOrDirector(Track t)
    {
        // Four notes 0.075 s apart end at 0.225 s, so the chime at 0.3 s falls exactly on the next
        // step.
        Run(t, Wood, 0, 0.075, 0.5f, 1.1f, 0, "F5", "A5", "C6", "E6");
        Chime.Play(t, 0.3, Note("F6"), 0, 0.45f);
        Chord(t, Pad, 0.28, 0.35, 0.45f, "F4", "A4", "C5", "E5");
        return Reverb.Apply(t, 0.25f, 0.5f, 0.5f, 0.9);
    }

    public static Track UpgradeOrUnlock(Track t)
    {
        Run(t, Wood, 0, 0.055, 0.5f, 1.08f, 0, "C5", "F5", "A5", "C6");
        Run(t, MusicBox, 0.22, 0.035, 0.3f, 0.9f, 0, "F6", "A6");
        Chord(t, Piano, 0.22, 0.25, 0.5f, "F4", "C5", "A5");
        return Reverb.Apply(t, 0.22f, 0.5f, 0.5f, 0.8);
    }

    public static Track AreaUnlock(Track t)
    {
        Knock.Play(t, 0, Note("C5"), 0, 0.35f);
        new Whoosh(300, 2400, new Adsr(0.15, 0.1, 0.8f, 0.15), q: 1.6, seed: 23).Play(t, 0, 0.3, 0.35f);
        Chord(t, Piano, 0.34, 0.55, 0.75f, "F3", "C4", "G4", "A4", "E5");
        Run(t, Chime, 0.34, 0.06, 0.35f, 1.05f, 0, "C6", "D6", "F6", "A6");
        Wood.Play(t, 0.34, Note("F5"), 0, 0.5f);
        return Reverb.Apply(t, 0.3f, 0.55f, 0.5f, 1.0);
    }

    public static Track Evolution(Track t)
    {
        Rise.Play(t, 0, Note("C5"), 0.45, 0.25f);
        Run(t, MusicBox, 0, 0.06, 0.25f, 1.1f, 0, "F5", "G5", "A5", "C6", "D6", "F6", "G6", "A6");
        Chord(t, Chime, 0.5, 0, 0.6f, "F5", "A5", "C6", "F6");
        Chord(t, Pad, 0.5, 0.3, 0.4f, "F3", "C4", "A4");
        return Reverb.Apply(t, 0.3f, 0.6f, 0.5f, 1.0);
    }

    public static Track Fireworks(Track t)
    {
        new Whoosh(400, 3200, new Adsr(0.25, 0.05, 0.7f, 0.06), q: 2.5, seed: 5).Play(t, 0, 0.3, 0.35f);
        new Kick(decay: 0.14, drop: 0.8).Play(t, 0.36, 70, 0, 0.7f);
        new Whoosh(2500, 900, new Adsr(0.005, 0.2, 0.2f, 0.3), q: 0.7, seed: 9).Play(t, 0.36, 0.25, 0.3f);
        var sparks = new Noise(31);
        var crackle = new Hiss(4200, 1.4, 0.001, 0.008);
        for (int i = 0; i < 28; i++)
        {
            // The power above 1 crowds the sparks towards the start: a draw of 0.5 gives about
            // 0.70 s, not the midpoint 0.795 s. The loop takes two draws a spark, time first and
            // then loudness, from one fixed seed, so another draw in between would change every
            // later spark.
            double at = 0.42 + 0.75 * Math.Pow(sparks.Unit(), 1.4);
            crackle.Play(t, at, 0, 0, (0.15f + 0.25f * sparks.Unit()) * (float)(1.2 - (at - 0.42)));
        }
        Run(t, Glass, 0.4, 0.09, 0.25f, 0.85f, 0, "A6", "F6", "C7");
        // The echo runs after the reverb, so its repeats carry the room too; feedback 0.25 gives 5
        // repeats, or 0.65 s more.
        return Echo.Apply(Reverb.Apply(t, 0.25f, 0.5f, 0.5f, 0.6), 0.13, 0.25f, 0.3f);
    }
}
