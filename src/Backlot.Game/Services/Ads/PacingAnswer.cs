/*
 * Turns the ad-pacing server's JSON into nine typed thresholds, all or nothing. Read checks the
 * structure and keeps each value as text, Parse turns the texts into numbers, and ApplyTo copies
 * them to the manager. Each step has its own null, so the caller can tell an answer of the wrong
 * shape from one with a bad number.
 */
using System.Globalization;
using System.Text.Json;

namespace Backlot.Game.Services.Ads;

/// <summary>The nine thresholds of an ad-pacing answer, as the server sent them ("res" → "other_data").</summary>
sealed class PacingAnswer
{
    /// <summary>
    /// Parse picks the texts by their position in this array, so a change of order here needs the
    /// same change in its index lists.
    /// </summary>
    public static readonly string[] Keys =
    [
        "firstCategoryTime", "firstCategoryCheckInterval", "sesionExpire", "day1CategoryAdUserThreshold",
        "day2CategoryAdUserThreshold", "longTimeCategoryAdUserThreshold", "showInterstitialInterval",
        "showInterstitialCountInterval", "interstitialReplaceRewardPerTimes",
    ];

    readonly string[] texts;

    PacingAnswer(string[] texts) => this.texts = texts;

    /// <summary>The answer's nine value texts; null when it is not JSON or lacks "res", "other_data" or a key.</summary>
    public static PacingAnswer? Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // Each level's kind is tested first because TryGetProperty throws
            // InvalidOperationException on a non-object, which the catch below does not cover.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("res", out var res) || res.ValueKind != JsonValueKind.Object
                || !res.TryGetProperty("other_data", out var data) || data.ValueKind != JsonValueKind.Object) return null;
            var texts = new string[Keys.Length];
            for (int i = 0; i < Keys.Length; i++)
            {
                if (!data.TryGetProperty(Keys[i], out var v)) return null;
                // A quoted "900" and a bare 900 both give the text 900. A null or nested value is
                // kept as raw JSON and fails later in Parse.
                texts[i] = v.ValueKind == JsonValueKind.String ? v.GetString()! : v.GetRawText();
            }
            return new PacingAnswer(texts);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>All nine parsed (times and the interstitial interval as decimals, the rest as integers), or null.</summary>
    public PacingValues? Parse()
    {
        var floats = new float[4];
        var ints = new int[5];
        int[] floatAt = [0, 1, 2, 6];
        int[] intAt = [3, 4, 5, 7, 8];
        // The finite test is needed because TryParse accepts NaN and Infinity.
        for (int i = 0; i < floatAt.Length; i++)
            if (!float.TryParse(texts[floatAt[i]], NumberStyles.Float, CultureInfo.InvariantCulture, out floats[i]) || !float.IsFinite(floats[i])) return null;
        // Whole numbers only: 8 passes, while 8.0 makes the entire answer null.
        for (int i = 0; i < intAt.Length; i++)
            if (!int.TryParse(texts[intAt[i]], NumberStyles.Integer, CultureInfo.InvariantCulture, out ints[i])) return null;
        // floats[3] is the text at position 6, so it stands after the first three ints.
        return new PacingValues(floats[0], floats[1], floats[2], ints[0], ints[1], ints[2], floats[3], ints[3], ints[4]);
    }
}

sealed record PacingValues(
    float firstCategoryTime, float firstCategoryCheckInterval, float sesionExpire, int day1CategoryAdUserThreshold,
    int day2CategoryAdUserThreshold, int longTimeCategoryAdUserThreshold, float showInterstitialInterval,
    int showInterstitialCountInterval, int interstitialReplaceRewardPerTimes)
{
    public void ApplyTo(UserCategoryManager m)
    {
        m.firstCategoryTime = firstCategoryTime;
        m.firstCategoryCheckInterval = firstCategoryCheckInterval;
        m.sesionExpire = sesionExpire;
        m.day1CategoryAdUserThreshold = day1CategoryAdUserThreshold;
        m.day2CategoryAdUserThreshold = day2CategoryAdUserThreshold;
        m.longTimeCategoryAdUserThreshold = longTimeCategoryAdUserThreshold;
        m.showInterstitialInterval = showInterstitialInterval;
        m.showInterstitialCountInterval = showInterstitialCountInterval;
        m.interstitialReplaceRewardPerTimes = interstitialReplaceRewardPerTimes;
    }
}
