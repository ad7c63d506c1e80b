/*
 * Lists the staff for hire as two fixed tables, with a level cap that grows with stars: MaxLevel
 * gives 6 at one star and 14 at five. Skill codes are written bare through the static import of
 * Skills. The id, not the row's place, names a person's texts and portrait, so changing one breaks
 * those links, while the look seed decides the drawn face. Downward skills are written as positive
 * fractions; PersonSource.Penalty makes them negative from the code.
 */
using static Backlot.Content.Tables.Skills;

namespace Backlot.Content.Tables;

/// <summary>
/// The directors and actors a player can hire. Stars set how good they are; skills lean toward genres. The
/// hire-actor lesson hands out actor 22 (for studio 1's first slot, the leading lady) and director 13; director 7, a later
/// hire, is better than 13. No actress has five stars: the draw never gives one.
/// </summary>
public static class Staff
{
    /// <summary>
    /// Each row reads id, stars, sex, age, look seed, then skills. Age is 0 throughout, as only
    /// actors are given one. Director 6 shows a mixed case: FeatureUp 0.04 and ZombieDown 0.02 give
    /// a Penalty of -0.02 for ZombieFilm and 0 for the other genres.
    /// </summary>
    public static readonly PersonSource[] Directors =
    [
        new(1, 1, 1, 0, 3101, (FeatureUp, 0.05)),
        new(2, 1, 0, 0, 3102, (SuspenseUp, 0.05)),
        new(3, 1, 1, 0, 3103, (PrisonUp, 0.05)),
        new(4, 1, 0, 0, 3104, (ZombieUp, 0.05)),
        new(5, 1, 1, 0, 3105, (None, 0)),
        new(6, 1, 0, 0, 3106, (FeatureUp, 0.04), (ZombieDown, 0.02)),
        new(7, 3, 1, 0, 3107, (All, 0.08), (FeatureUp, 0.12)),
        new(8, 2, 0, 0, 3108, (SuspenseUp, 0.08)),
        new(9, 2, 1, 0, 3109, (PrisonUp, 0.08)),
        new(10, 2, 0, 0, 3110, (ZombieUp, 0.08), (FeatureDown, 0.03)),
        new(11, 2, 1, 0, 3111, (FeatureUp, 0.08)),
        new(12, 1, 0, 0, 3112, (None, 0)),
        new(13, 2, 1, 0, 3113, (FeatureUp, 0.08)),
        new(14, 3, 0, 0, 3114, (SuspenseUp, 0.12), (All, 0.04)),
        new(15, 3, 1, 0, 3115, (PrisonUp, 0.12)),
        new(16, 3, 0, 0, 3116, (ZombieUp, 0.12), (SuspenseDown, 0.04)),
        new(17, 3, 1, 0, 3117, (FeatureUp, 0.12), (SuspenseUp, 0.06)),
        new(18, 3, 0, 0, 3118, (All, 0.08)),
        new(19, 4, 1, 0, 3119, (FeatureUp, 0.18), (ZombieDown, 0.05)),
        new(20, 4, 0, 0, 3120, (SuspenseUp, 0.18), (All, 0.06)),
        new(21, 4, 1, 0, 3121, (PrisonUp, 0.18), (ZombieUp, 0.08)),
        new(22, 4, 0, 0, 3122, (ZombieUp, 0.18), (FeatureDown, 0.05)),
        new(23, 2, 0, 0, 3123, (All, 0.05)),
        new(24, 5, 1, 0, 3124, (All, 0.2), (FeatureUp, 0.1)),
        new(25, 5, 0, 0, 3125, (All, 0.25), (PrisonUp, 0.05), (SuspenseUp, 0.05)),
    ];

    /// <summary>
    /// Rows follow ids, not stars: actor 22 has two stars among rows of three, so don't search by
    /// position for a rank. Both five-star rows, 29 and 30, are men, which the draw relies on. A
    /// person without skills has the single pair (None, 0), because skilled looks only at the first
    /// code; None placed before a real skill would make that person count as unskilled.
    /// </summary>
    public static readonly PersonSource[] Actors =
    [
        new(1, 1, 1, 27, 5101, (FeatureUp, 0.04)),
        new(2, 1, 0, 31, 5102, (SuspenseUp, 0.04)),
        new(3, 1, 1, 45, 5103, (PrisonUp, 0.04)),
        new(4, 1, 1, 24, 5104, (FeatureUp, 0.05)),
        new(5, 1, 1, 58, 5105, (None, 0)),
        new(6, 1, 0, 38, 5106, (ZombieUp, 0.04)),
        new(7, 1, 1, 33, 5107, (SuspenseUp, 0.03), (PrisonDown, 0.02)),
        new(8, 1, 0, 62, 5108, (None, 0)),
        new(9, 2, 1, 29, 5109, (ZombieUp, 0.07)),
        new(10, 2, 0, 26, 5110, (FeatureUp, 0.07)),
        new(11, 2, 1, 41, 5111, (PrisonUp, 0.07), (FeatureDown, 0.03)),
        new(12, 2, 0, 35, 5112, (SuspenseUp, 0.07)),
        new(13, 2, 1, 52, 5113, (All, 0.04)),
        new(14, 2, 0, 47, 5114, (ZombieUp, 0.06), (SuspenseUp, 0.03)),
        new(15, 2, 1, 24, 5115, (FeatureUp, 0.06)),
        new(16, 2, 0, 30, 5116, (PrisonUp, 0.07)),
        new(17, 3, 1, 36, 5117, (SuspenseUp, 0.11), (ZombieDown, 0.04)),
        new(18, 3, 0, 28, 5118, (FeatureUp, 0.11)),
        new(19, 3, 1, 49, 5119, (PrisonUp, 0.11), (All, 0.03)),
        new(20, 3, 0, 55, 5120, (ZombieUp, 0.11)),
        new(21, 3, 1, 32, 5121, (All, 0.07)),
        new(22, 2, 0, 34, 5122, (FeatureUp, 0.08)),
        new(23, 3, 0, 40, 5123, (SuspenseUp, 0.1), (PrisonUp, 0.05)),
        new(24, 4, 1, 43, 5124, (FeatureUp, 0.16), (SuspenseUp, 0.06)),
        new(25, 4, 0, 37, 5125, (ZombieUp, 0.16), (FeatureDown, 0.05)),
        new(26, 4, 1, 60, 5126, (PrisonUp, 0.16), (All, 0.04)),
        new(27, 4, 0, 29, 5127, (SuspenseUp, 0.16), (ZombieUp, 0.06)),
        new(28, 3, 0, 64, 5128, (All, 0.06), (FeatureUp, 0.05)),
        new(29, 5, 1, 39, 5129, (All, 0.15), (FeatureUp, 0.1)),
        new(30, 5, 1, 46, 5130, (All, 0.12), (ZombieUp, 0.12), (PrisonDown, 0.05)),
    ];

    /// <summary>Upgrades stop here: better staff grow further.</summary>
    public static int MaxLevel(int rank) => 4 + 2 * rank;
}
