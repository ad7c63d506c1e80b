using System.Globalization;

namespace Backlot.Content.Sounds.Synthesis;

/// <summary>Equal-tempered pitches by name ("A4" is 440 Hz, "F#3", "Bb5") or by semitone number (A4 is 69).</summary>
public static class Pitch
{
    public static double Hz(int semitone) => 440.0 * Math.Pow(2, (semitone - 69) / 12.0);

    public static double Hz(string name) => Hz(Semitone(name));

    public static int Semitone(string name)
    {
        int step = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note: {name}"),
        };
        int i = 1;
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++)
            step += name[i] == '#' ? 1 : -1;
        int octave = int.Parse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + step;
    }

    /// <summary>A frequency moved by a number of semitones.</summary>
    public static double Shift(double hz, double semitones) => hz * Math.Pow(2, semitones / 12.0);
}
