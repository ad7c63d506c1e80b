/*
 * Draws the short interface effects by mixing palette voices, two private sine tones and whooshes
 * into the track passed in. Offsets are seconds from the start of the track. Each method ends with
 * the reverb, which reads the mix as it stands, so a voice added after it would stay dry.
 */
using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;
using static Backlot.Content.Sounds.Recipes.Palette;

namespace Backlot.Content.Sounds.Recipes;

/// <summary>Small answers to touching the interface: a wooden tick, a rising and a falling pair, a page sliding.</summary>
static class UiSounds
{
    /// <summary>
    /// Sustain is 0, so the level only falls after the attack; ButtonClick's 0.01 s hold ends in
    /// mid-decay at about 0.41, and the release reaches zero at 0.03 s.
    /// </summary>
    static readonly Tone Knuckle = new(Wave.Sine, new Adsr(0.001, 0.035, 0f, 0.02), glide: -5, glideTime: 0.03, cutoff: 3000);
    static readonly Tone Bubble = new(Wave.Sine, new Adsr(0.002, 0.05, 0f, 0.03), glide: 7, glideTime: 0.035, cutoff: 4000);

    public static Track ButtonClick(Track t)
    {
        Knock.Play(t, 0, Note("C6"), 0, 0.7f);
        Knuckle.Play(t, 0, Note("G5"), 0.01, 0.45f);
        return Reverb.Apply(t, 0.12f, 0.3f, 0.6f, 0.3);
    }

    public static Track TapUi(Track t)
    {
        Bubble.Play(t, 0, Note("A5"), 0.02, 0.55f);
        Knock.Play(t, 0.005, Note("D6"), 0, 0.3f);
        return Reverb.Apply(t, 0.1f, 0.3f, 0.6f, 0.3);
    }

    public static Track OpenPopup(Track t)
    {
        new Whoosh(500, 2200, new Adsr(0.08, 0.1, 0.4f, 0.08), q: 1.5).Play(t, 0, 0.14, 0.22f);
        Wood.Play(t, 0.03, Note("C5"), 0, 0.55f);
        Wood.Play(t, 0.1, Note("G5"), 0, 0.7f);
        MusicBox.Play(t, 0.1, Note("G6"), 0, 0.12f);
        return Reverb.Apply(t, 0.2f, 0.4f, 0.5f, 0.5);
    }

    public static Track ClosePopup(Track t)
    {
        // Turns OpenPopup round: the whoosh goes from 1800 down to 450, and G5 sounds before C5.
        new Whoosh(1800, 450, new Adsr(0.05, 0.1, 0.3f, 0.08), q: 1.5).Play(t, 0, 0.12, 0.18f);
        Wood.Play(t, 0.02, Note("G5"), 0, 0.55f);
        Wood.Play(t, 0.09, Note("C5"), 0, 0.6f);
        return Reverb.Apply(t, 0.18f, 0.4f, 0.5f, 0.5);
    }

    public static Track SlideNextScript(Track t)
    {
        new Whoosh(900, 2600, new Adsr(0.05, 0.12, 0.3f, 0.1), q: 0.8, seed: 11).Play(t, 0, 0.15, 0.5f);
        Nylon.Play(t, 0.13, Note("D5"), 0.2, 0.35f);
        return Reverb.Apply(t, 0.15f, 0.35f, 0.5f, 0.4);
    }
}
