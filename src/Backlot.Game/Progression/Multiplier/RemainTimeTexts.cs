using System.Globalization;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Progression.Multiplier;

/// <summary>
/// The remaining-time texts, built once: seconds ("m:ss") through the last hour, whole minutes ("h:mm") above it.
/// An index below 3600 is seconds; from 3600 on each index is one more minute past the hour.
/// </summary>
public static class RemainTimeTexts
{
    public const int Hour = 3600;

    public static string[] Build(float[] addTimes)
    {
        int total = 0;
        foreach (var t in addTimes) total += (int)MathF.Ceiling(t);
        var texts = new string[(total - Hour) / 60 + Hour + 10];
        var seconds = Localization.GetText("DoubleIncomeAdsTime2");
        var minutes = Localization.GetText("DoubleIncomeAdsTime");
        var culture = CultureInfo.InvariantCulture;
        for (int k = 0; k < texts.Length; k++)
        {
            if (k < Hour) texts[k] = string.Format(culture, seconds, k / 60, k % 60);
            else
            {
                int s = Hour + (k - Hour) * 60;
                texts[k] = string.Format(culture, minutes, s / Hour, s / 60 % 60);
            }
        }
        return texts;
    }

    /// <summary>0 for no time left.</summary>
    public static int IndexOf(float totalSec) => totalSec < Hour
        ? Math.Max(0, (int)MathF.Ceiling(totalSec))
        : (int)MathF.Ceiling((totalSec - Hour) / 60 + Hour);
}
