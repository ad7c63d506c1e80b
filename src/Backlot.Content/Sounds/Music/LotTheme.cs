using Backlot.Content.Sounds.Instruments;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Music;

/// <summary>
/// The lot's music: a slow, swung tune in F for electric piano, round bass, brushes and a melody on vibes and then
/// marimba, three eight-bar phrases long. It loops without a seam: everything that rings past the end is folded
/// back over the start, exactly as it would sound when the loop comes round.
/// </summary>
public static class LotTheme
{
    public const int Phrases = 3;
    public const int Bars = Chart.Bars * Phrases;

    /// <summary>The music sits some 6 dB under the effects when both play at full volume.</summary>
    public const float Peak = 0.45f;

    // 84 beats a minute makes a beat a whole number of samples at 44.1 and 22.05 kHz.
    public static readonly Groove Groove = new(84, 0.1);

    const double Tail = 6;

    static readonly Keys Piano = new();
    static readonly Bass Upright = new();
    static readonly Pluck Harp = new(sustain: 1.6, brightness: 2200, warmth: 3800);
    static readonly Bell Vibes = new(ratio: 4.0, index: 0.7, decay: 1.1, shine: 0.15, tremolo: 4.8, cutoff: 4500, damper: 0.3);
    static readonly Marimba Mallets = new(brightness: 0.9f, decay: 1.4);
    static readonly Kick Kick = new(decay: 0.15, drop: 1.4);
    static readonly Rim Rim = new();

    readonly record struct Part(string name, float send, Action<Track> play);

    public static double LoopSeconds => Bars * Score.BeatsPerBar * Groove.BeatSeconds;

    /// <summary>
    /// Renders the parts one after another into one track, each mixed in as soon as it is done: a part is some 7 MB,
    /// and ten of them alive at once were the largest thing the game ever held.
    /// </summary>
    public static Track Render(Synth synth)
    {
        int length = synth.Samples(LoopSeconds + Tail), loop = synth.Samples(LoopSeconds);
        var mix = synth.NewTrack(LoopSeconds + Tail);
        var send = synth.NewTrack(LoopSeconds + Tail);
        var part = synth.NewTrack(LoopSeconds + Tail);
        foreach (var p in Arrangement())
        {
            part.SetLength(0).SetLength(length);
            p.play(part);
            mix.Mix(part);
            send.Mix(part, 0, p.send);
        }
        new Reverb(synth.sampleRate, 0.62f, 0.55f).Process(send.Samples, mix.Region(0, send.Length), 1f);
        LowPass.Apply(mix.Samples, synth.sampleRate, 7000);
        HighPass.Apply(mix.Samples, synth.sampleRate, 35);
        return Seamless.Fold(mix, loop, Peak);
    }

    static Part[] Arrangement() =>
    [
        // The piano is the busiest part, so each phrase of it renders on its own; it steps back under the melody.
        new("keys 1", 0.35f, t => new Player(Groove, 1) { Roll = 0.012 }.Play(t, Piano, Phrase(Chart.Comping, 0), 0.45f)),
        new("keys 2", 0.35f, t => new Player(Groove, 11) { Roll = 0.012 }.Play(t, Piano, Phrase(Chart.Comping, 1), 0.38f)),
        new("keys 3", 0.35f, t => new Player(Groove, 12) { Roll = 0.012 }.Play(t, Piano, Phrase(Chart.Comping, 2), 0.38f)),
        new("bass", 0.04f, t => new Player(Groove, 2).Play(t, Upright, Phrase(Chart.BassLine, 0, 1, 2), 0.8f)),
        new("harp", 0.5f, t =>
        {
            new Player(Groove, 3).Play(t, Harp, Phrase(Chart.Arpeggio, 0), 0.9f);
            new Player(Groove, 4).Play(t, Harp, Phrase(Chart.Arpeggio, 2), 0.3f, 12);
        }),
        new("vibes", 0.5f, t => new Player(Groove, 5) { Looseness = 0.01 }.Play(t, Vibes, Phrase(Tune.Statement, 1), 0.6f)),
        new("marimba", 0.45f, t => new Player(Groove, 6) { Looseness = 0.01 }.Play(t, Mallets, Phrase(Tune.Answer, 2), 0.7f)),
        new("kick", 0f, t => Drums(t, Kick, 7, bar => bar % Chart.Bars == Chart.Bars - 1 ? Kit.KickTurn : Kit.Kick, p => p == 0 ? 0.55f : 0.7f)),
        new("backbeat", 0.25f, t =>
        {
            Drums(t, Rim, 8, _ => Kit.Backbeat, p => p == 0 ? 0.22f : 0f);
            Drums(t, Hiss.Brush, 9, _ => Kit.Backbeat, p => p == 0 ? 0f : 0.65f);
        }),
        new("shaker", 0.1f, t => Drums(t, Hiss.Shaker, 10, _ => Kit.Shaker, p => p == 0 ? 0.07f : 0.11f)),
    ];

    /// <summary>An eight-bar part laid into the given phrases.</summary>
    static IEnumerable<ScoreNote> Phrase(string part, params int[] phrases)
    {
        foreach (int p in phrases)
            foreach (var note in Score.Parse(part, p * Chart.Bars))
                yield return note;
    }

    static void Drums(Track t, IVoice voice, uint seed, Func<int, string> pattern, Func<int, float> level)
    {
        var player = new Player(Groove, seed) { Looseness = 0.004 };
        for (int bar = 0; bar < Bars; bar++)
        {
            float l = level(bar / Chart.Bars);
            if (l > 0)
                player.Play(t, voice, Score.Parse(pattern(bar), bar), l);
        }
    }
}
