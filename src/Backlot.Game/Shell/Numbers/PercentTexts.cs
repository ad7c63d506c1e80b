using System.Globalization;

namespace Backlot.Game.Shell.Numbers;

/// <summary>
/// The texts of whole percentages from 0 to 100, made once: a bar or a rating that counts up shows a new one every
/// few frames, and those frames make no text.
/// </summary>
public static class PercentTexts
{
    static readonly string[] spaced = Make(i => (i / 100.0).ToString("P0", CultureInfo.InvariantCulture));
    static readonly string[] tight = Make(i => i.ToString(CultureInfo.InvariantCulture) + "%");

    /// <summary>"71 %", as the invariant culture writes a percentage; past 0 to 100 it is formatted anew.</summary>
    public static string Spaced(int percent) =>
        (uint)percent <= 100 ? spaced[percent] : (percent / 100.0).ToString("P0", CultureInfo.InvariantCulture);

    /// <summary>"71%"; past 0 to 100 it is formatted anew.</summary>
    public static string Tight(int percent) =>
        (uint)percent <= 100 ? tight[percent] : percent.ToString(CultureInfo.InvariantCulture) + "%";

    static string[] Make(Func<int, string> text)
    {
        var all = new string[101];
        for (int i = 0; i <= 100; i++) all[i] = text(i);
        return all;
    }
}
