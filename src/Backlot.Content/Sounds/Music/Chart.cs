namespace Backlot.Content.Sounds.Music;

/// <summary>
/// The eight-bar changes the tune turns on, in F: Fmaj9, Am9, Dm9, Gm9 C13, Bbmaj9, Am7 D9, Gm9, C9 C13. The
/// voicings leave the root to the bass and move each voice by a step at most.
/// </summary>
static class Chart
{
    public const int Bars = 8;

    public const string Chords =
        "0:A3,C4,E4,G4:4 | 0:G3,B3,C4,E4:4 | 0:F3,A3,C4,E4:4 | 0:F3,A3,Bb3,D4:2 2:E3,A3,Bb3,D4:2 |" +
        "0:A3,C4,D4,F4:4 | 0:G3,C4,E4:2 2:F#3,C4,E4:2 | 0:F3,A3,Bb3,D4:4 | 0:Bb3,D4,E4,G4:2 2:Bb3,D4,E4,A4:2";

    /// <summary>Chords struck on the beat and again, more softly, on the swung "and" of three.</summary>
    public const string Comping =
        "0:A3,C4,E4,G4:2.3:0.9 2.5:A3,C4,E4,G4:1.3:0.6 | 0:G3,B3,C4,E4:2.3:0.85 2.5:G3,B3,C4,E4:1.3:0.55 |" +
        "0:F3,A3,C4,E4:2.3:0.9 2.5:F3,A3,C4,E4:1.3:0.6 | 0:F3,A3,Bb3,D4:1.8:0.85 2:E3,A3,Bb3,D4:1.8:0.75 |" +
        "0:A3,C4,D4,F4:2.3:0.9 2.5:A3,C4,D4,F4:1.3:0.6 | 0:G3,C4,E4:1.8:0.85 2:F#3,C4,E4:1.8:0.75 |" +
        "0:F3,A3,Bb3,D4:2.3:0.9 2.5:F3,A3,Bb3,D4:1.3:0.6 | 0:Bb3,D4,E4,G4:1.8:0.85 2:Bb3,D4,E4,A4:1.8:0.8";

    /// <summary>Root on the beat, fifth on three, and a step from a semitone away into the next bar.</summary>
    public const string BassLine =
        "0:F2:1.4 2:C3:0.9 3:A2:0.45:0.8 3.5:G#2:0.4:0.7 | 0:A2:1.4 2:E2:0.9 3:G2:0.45:0.8 3.5:C#2:0.4:0.7 |" +
        "0:D2:1.4 2:A2:0.9 3:F2:0.45:0.8 3.5:F#2:0.4:0.7 | 0:G2:1.4 2:C2:1.4 3.5:B2:0.4:0.7 |" +
        "0:Bb2:1.4 2:F2:0.9 3:D2:0.45:0.8 3.5:G#2:0.4:0.7 | 0:A2:1.4 2:D2:1.4 3.5:F#2:0.4:0.7 |" +
        "0:G2:1.4 2:D2:0.9 3:Bb2:0.45:0.8 3.5:B2:0.4:0.7 | 0:C3:1.4 2:C2:0.9 3:G2:0.45:0.8 3.5:E2:0.4:0.7";

    /// <summary>A soft harp figure up through each chord, for the bars without a melody.</summary>
    public const string Arpeggio =
        "0.5:A4:1:0.8 1:C5:1:0.7 1.5:E5:1:0.8 2:G5:1.5 | 0.5:G4:1:0.8 1:B4:1:0.7 1.5:C5:1:0.8 2:E5:1.5 |" +
        "0.5:F4:1:0.8 1:A4:1:0.7 1.5:C5:1:0.8 2:E5:1.5 | 0.5:F4:1:0.8 1:A4:1:0.7 1.5:D5:1 2.5:E5:1 3:A4:1 |" +
        "0.5:A4:1:0.8 1:C5:1:0.7 1.5:D5:1:0.8 2:F5:1.5 | 0.5:G4:1:0.8 1:C5:1:0.7 1.5:E5:1 2.5:F#4:1 3:C5:1 |" +
        "0.5:F4:1:0.8 1:A4:1:0.7 1.5:Bb4:1:0.8 2:D5:1.5 | 0.5:Bb4:1:0.8 1:D5:1:0.7 1.5:E5:1 2.5:G4:1 3:A4:1";
}
