using System.Globalization;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Music;

/// <summary>One note of a part: where it starts and how long it lasts, in beats from the part's start.</summary>
public readonly record struct ScoreNote(double beat, double beats, int semitone, float velocity);

/// <summary>
/// A compact way to write parts. Bars are split by <c>|</c>; each note is <c>beat:pitch:length</c> with an optional
/// <c>:velocity</c>, the beat counted within its bar; a chord gives its pitches with commas, <c>0:A3,C4,E4:4</c>.
/// </summary>
public static class Score
{
    public const int BeatsPerBar = 4;

    public static List<ScoreNote> Parse(string text, int firstBar = 0)
    {
        var notes = new List<ScoreNote>();
        var bars = text.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var parts = token.Split(':');
                if (parts.Length is < 3 or > 4)
                    throw new FormatException($"Bar {bar + 1}: \"{token}\" is not beat:pitch:length.");
                double beat = (firstBar + bar) * BeatsPerBar + Number(parts[0]);
                double beats = Number(parts[2]);
                float velocity = parts.Length == 4 ? (float)Number(parts[3]) : 1f;
                foreach (var pitch in parts[1].Split(','))
                    notes.Add(new(beat, beats, Pitch.Semitone(pitch), velocity));
            }
        }
        return notes;
    }

    static double Number(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}
