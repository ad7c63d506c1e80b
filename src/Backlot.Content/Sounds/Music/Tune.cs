/*
 * Holds two melodies as text for Score.Parse, where each bar mark moves the notes after it on by
 * four beats.
 */
namespace Backlot.Content.Sounds.Music;

/// <summary>Two eight-bar melodies over the changes: a first statement, then an answer that sits higher.</summary>
static class Tune
{
    public const string Statement =
        "0:A4:1.5 1.5:C5:0.5 2:E5:1.5 3.5:D5:0.5 | 0:C5:2 2.5:E5:0.5 3:G5:1 |" +
        "0:F5:1.5 1.5:E5:0.5 2:D5:1 3:C5:1 | 0:D5:1.5 1.5:Bb4:0.5 2:E5:1.5 3.5:D5:0.5 |" +
        "0:D5:1 1:F5:0.5 1.5:A5:2.5 | 0:G5:1 1:E5:1 2:F#5:1.5 3.5:E5:0.5 |" +
        "0:D5:2 2:Bb4:0.5 2.5:D5:0.5 3:F5:1 | 0:E5:1.5 1.5:G5:0.5 2:C5:2";

    /// <summary>
    /// The first note waits half a beat; laid into phrase 2, it lands on beat 16 * 4 + 0.5 = 64.5.
    /// </summary>
    public const string Answer =
        "0.5:C6:0.5 1:A5:1 2:G5:0.5 2.5:E5:1.5 | 0:G5:1.5 1.5:E5:0.5 2:C5:2 |" +
        "0:D5:0.5 0.5:F5:0.5 1:A5:1.5 2.5:G5:0.5 3:F5:1 | 0:D5:2 2:E5:0.5 2.5:G5:0.5 3:Bb5:1 |" +
        "0:A5:3 3:F5:1 | 0:E5:1 1:G5:1 2:F#5:1 3:A5:1 |" +
        "0:Bb5:1 1:A5:0.5 1.5:F5:0.5 2:D5:2 | 0:E5:1 1:D5:0.5 1.5:C5:2.5";
}
