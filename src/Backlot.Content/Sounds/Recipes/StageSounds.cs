using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;
using static Backlot.Content.Sounds.Recipes.Palette;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>
/// The show pieces: the prize wheel's wind-up, pegs and landing, the casting verdicts, the drum roll before a new
/// face and the festival's rows, win and loss. The same family of wood, bells and air as every other sound.
/// </summary>
static class StageSounds
{
    static readonly Keys Piano = new(index: 1.1, decay: 1.4);
    static readonly Tone Slump = new(Wave.SoftSquare, new Adsr(0.006, 0.14, 0.3f, 0.12), glide: -4, glideTime: 0.22, cutoff: 1200);
    static readonly Tone Lift = new(Wave.Sine, new Adsr(0.004, 0.08, 0.35f, 0.1), glide: 5, glideTime: 0.06, cutoff: 4000);

    public static Track WheelSpin(Track t)
    {
        new Whoosh(300, 1800, new Adsr(0.12, 0.15, 0.5f, 0.2), q: 1.4, seed: 41).Play(t, 0, 0.3, 0.4f);
        for (int i = 0; i < 5; i++) new Rim().Play(t, i * 0.07 * (1 - i * 0.1), 900 + i * 60, 0, 0.3f + i * 0.05f);
        Wood.Play(t, 0, Note("C5"), 0, 0.45f);
        return Reverb.Apply(t, 0.15f, 0.35f, 0.5f, 0.4);
    }

    /// <summary>One peg passing the pointer; the wheel plays it for every slice it turns past.</summary>
    public static Track WheelTick(Track t)
    {
        new Rim(decay: 0.012).Play(t, 0, 1300, 0, 0.7f);
        Knock.Play(t, 0, Note("F6"), 0, 0.2f);
        return t;
    }

    public static Track WheelStop(Track t)
    {
        Knock.Play(t, 0, Note("C5"), 0, 0.6f);
        new Rim().Play(t, 0, 1100, 0, 0.35f);
        Run(t, MusicBox, 0.08, 0.06, 0.45f, 1.05f, 0, "C6", "F6", "A6");
        Chime.Play(t, 0.26, Note("C7"), 0, 0.25f);
        return Reverb.Apply(t, 0.22f, 0.45f, 0.5f, 0.7);
    }

    /// <summary>A sheet flicked off the desk.</summary>
    public static Track Swipe(Track t)
    {
        new Whoosh(700, 3200, new Adsr(0.02, 0.1, 0.35f, 0.1), q: 0.9, seed: 17).Play(t, 0, 0.12, 0.55f);
        Hiss.Shaker.Play(t, 0.02, 0, 0, 0.2f);
        return Reverb.Apply(t, 0.1f, 0.3f, 0.6f, 0.3);
    }

    public static Track VerdictRight(Track t)
    {
        Wood.Play(t, 0, Note("C6"), 0, 0.6f);
        Wood.Play(t, 0.09, Note("F6"), 0, 0.75f);
        Lift.Play(t, 0.09, Note("A5"), 0.05, 0.3f);
        MusicBox.Play(t, 0.09, Note("A6"), 0, 0.2f);
        return Reverb.Apply(t, 0.18f, 0.4f, 0.5f, 0.5);
    }

    public static Track VerdictWrong(Track t)
    {
        Slump.Play(t, 0, Note("A3"), 0.18, 0.6f);
        Slump.Play(t, 0.02, Note("D4"), 0.16, 0.3f);
        Knock.Play(t, 0, Note("D4"), 0, 0.35f);
        return Reverb.Apply(t, 0.12f, 0.3f, 0.6f, 0.35);
    }

    /// <summary>A brushed roll that quickens and swells until the present bursts, 1.45 s after it starts.</summary>
    public static Track RevealDrumroll(Track t)
    {
        var brush = Hiss.Brush;
        double at = 0;
        for (int i = 0; at < 1.35; i++)
        {
            float swell = (float)(0.15 + 0.55 * at / 1.35);
            brush.Play(t, at, 0, 0, swell * (i % 2 == 0 ? 1f : 0.75f));
            at += Math.Max(0.035, 0.11 - at * 0.06);
        }
        new Whoosh(250, 2600, new Adsr(0.9, 0.05, 0.8f, 0.08), q: 2, seed: 29).Play(t, 0.3, 0.95, 0.2f);
        new Kick(decay: 0.12, drop: 0.9).Play(t, 1.36, 65, 0, 0.6f);
        return Reverb.Apply(t, 0.15f, 0.4f, 0.5f, 0.05);
    }

    /// <summary>A ranking row sliding into place; lower rows first.</summary>
    public static Track AwardRow(Track t)
    {
        new Whoosh(1200, 500, new Adsr(0.01, 0.06, 0.3f, 0.06), q: 1.2, seed: 3).Play(t, 0, 0.06, 0.25f);
        Wood.Play(t, 0.05, Note("F5"), 0, 0.55f);
        new Rim().Play(t, 0.05, 1000, 0, 0.2f);
        return Reverb.Apply(t, 0.12f, 0.3f, 0.5f, 0.3);
    }

    /// <summary>The player's film takes the trophy: a kick, a full chord and a climbing chime.</summary>
    public static Track AwardWin(Track t)
    {
        new Kick(decay: 0.16, drop: 1).Play(t, 0, 60, 0, 0.65f);
        Chord(t, Piano, 0, 0.7, 0.85f, "F3", "C4", "F4", "A4", "C5");
        Chord(t, Pad, 0.02, 0.8, 0.4f, "F4", "A4", "C5");
        Run(t, Chime, 0.12, 0.07, 0.35f, 1.06f, 0, "C6", "D6", "F6", "A6", "C7");
        Hiss.Shaker.Play(t, 0.5, 0, 0, 0.25f);
        return Reverb.Apply(t, 0.3f, 0.55f, 0.5f, 1.0);
    }

    /// <summary>A rival wins: a kind, falling phrase rather than a buzzer.</summary>
    public static Track AwardLose(Track t)
    {
        Run(t, Nylon, 0, 0.16, 0.55f, 0.9f, 0.2, "A5", "F5", "D5");
        Chord(t, Pad, 0.32, 0.4, 0.35f, "D4", "F4", "A4");
        return Reverb.Apply(t, 0.22f, 0.45f, 0.5f, 0.7);
    }
}
