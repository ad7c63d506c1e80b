/*
 * Holds the missions as one ordered list, which Build turns into the column lists of a
 * MissionConfig. A mission's id is its position, so inserting, removing or moving a row renumbers
 * those after it. MissionCheck walks the table in the same order with running totals of diamonds
 * paid, slots bought and films asked for, so a row moved here can break a rule for a later one.
 * Text keys are not written here; MissionSource derives them from type, data and target.
 */
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Tables;
using static Backlot.Content.Tables.Missions.MissionSource;
using T = Backlot.Game.Progression.Missions.MissionType;

namespace Backlot.Content.Tables.Missions;

/// <summary>
/// The missions in play order. They teach the studio first, then each new area as it opens, and are the main source
/// of diamonds: slot missions come once the diamonds for those slots have been paid, draws after the card draw opens
/// (film 15 of the first studio) and auditions after it opens (film 3).
/// </summary>
public static class MissionTable
{
    /// <summary>
    /// These share the data column with item numbers: M(T.Feature, Films, 3, …) asks for three
    /// films, while M(T.Feature, 1, 5, …) asks for level 5 of item 1.
    /// </summary>
    const int Films = MissionData.FilmsShot, Slots = MissionData.ExtraSlots, Open = MissionData.Unlocked;

    static MissionSource M(T type, int data, int required, int rewardType, double reward) => new(type, data, required, rewardType, reward);

    /// <summary>
    /// For missions tied to no area; data is 0 because MissionSource picks the key of these types
    /// without looking at it.
    /// </summary>
    static MissionSource Count(T type, int required, int rewardType, double reward) => new(type, 0, required, rewardType, reward);

    /// <summary>
    /// Slot targets are totals for a studio, so Slots 2 after Slots 1 costs one more slot.
    /// MissionCheck adds a row's diamonds only after checking it, so a slot mission's own reward
    /// cannot help pay for its slots. An item target must stay below the item's last level: with 51
    /// rows, levels 0 to 50, the highest allowed is 49. The two sponsor rows already reach the
    /// check's maximum.
    /// </summary>
    public static readonly MissionSource[] rows =
    [
        M(T.Feature, Open, 1, Diamonds, 10),
        M(T.Feature, Films, 3, Coins, 300),
        M(T.Feature, 1, 5, Coins, 400),
        Count(T.ChangeScript, 1, Diamonds, 5),
        M(T.Feature, 2, 5, Coins, 600),
        M(T.Feature, Films, 10, Coins, 1_000),
        M(T.Feature, Slots, 1, Diamonds, 10),
        M(T.PostProduction, Open, 1, Diamonds, 10),
        M(T.Feature, 3, 10, Coins, 1_500),
        Count(T.PlayAuditionGame, 1, Diamonds, 10),
        Count(T.HireTemporaryActor, 1, Coins, 800),
        M(T.Suspense, Open, 1, Diamonds, 20),
        M(T.Feature, Films, 15, Coins, 2_000),
        Count(T.DrawActor, 1, Diamonds, 10),
        M(T.Suspense, Films, 5, Coins, 4_000),
        M(T.PostProduction, 1, 5, Coins, 3_000),
        M(T.CleanRoom, 1, 5, Coins, 2_500),
        M(T.Lounge, 1, 5, Coins, 2_500),
        M(T.Feature, 1, 25, Diamonds, 15),
        M(T.Suspense, 1, 10, Coins, 6_000),
        Count(T.WatchSponsorAd, 1, Diamonds, 10),
        M(T.Feature, Slots, 2, Diamonds, 15),
        M(T.Prop, Open, 1, Diamonds, 10),
        Count(T.DrawDirector, 1, Diamonds, 10),
        M(T.Suspense, 2, 10, Coins, 9_000),
        Count(T.ChangeScript, 5, Diamonds, 10),
        M(T.Suspense, Films, 15, Coins, 12_000),
        M(T.Suspense, Slots, 1, Diamonds, 15),
        M(T.Prop, 1, 5, Coins, 10_000),
        Count(T.PlayAuditionGame, 3, Diamonds, 10),
        M(T.Feature, Films, 40, Coins, 15_000),
        M(T.Suspense, 3, 15, Coins, 20_000),
        M(T.CleanRoom, 2, 10, Coins, 15_000),
        M(T.Lounge, 2, 5, Coins, 15_000),
        Count(T.HireTemporaryActor, 5, Diamonds, 10),
        Count(T.DrawActor, 5, Diamonds, 15),
        M(T.Feature, 2, 25, Diamonds, 15),
        M(T.PostProduction, 2, 10, Coins, 30_000),
        M(T.Prison, Open, 1, Diamonds, 40),
        M(T.Prison, Films, 5, Coins, 150_000),
        M(T.Prison, 1, 10, Coins, 120_000),
        M(T.Prop, 2, 10, Coins, 80_000),
        M(T.Suspense, Films, 30, Coins, 60_000),
        M(T.Prison, Slots, 1, Diamonds, 15),
        Count(T.ChangeScript, 15, Diamonds, 30),
        Count(T.DrawDirector, 3, Diamonds, 15),
        M(T.Prison, 2, 10, Coins, 200_000),
        M(T.Lounge, 3, 5, Coins, 100_000),
        Count(T.PlayAuditionGame, 8, Diamonds, 30),
        M(T.Prison, Films, 15, Coins, 400_000),
        M(T.Suspense, 1, 25, Diamonds, 20),
        M(T.Prison, 3, 15, Coins, 350_000),
        Count(T.WatchSponsorAd, 3, Diamonds, 30),
        M(T.Prison, Slots, 2, Diamonds, 20),
        M(T.CleanRoom, 1, 20, Coins, 300_000),
        M(T.PostProduction, 1, 20, Coins, 400_000),
        M(T.Feature, Films, 100, Coins, 500_000),
        Count(T.DrawActor, 12, Diamonds, 40),
        M(T.Prison, 1, 25, Diamonds, 40),
        M(T.Lounge, 4, 5, Coins, 600_000),
        M(T.Prop, 1, 20, Coins, 700_000),
        Count(T.HireTemporaryActor, 15, Diamonds, 30),
        M(T.Prison, Films, 30, Coins, 1_500_000),
        M(T.Prison, Slots, 3, Diamonds, 25),
        M(T.Zombie, Open, 1, Diamonds, 60),
        M(T.Zombie, Films, 5, Coins, 5_000_000),
        M(T.Zombie, 1, 10, Coins, 4_000_000),
        M(T.Zombie, Slots, 1, Diamonds, 20),
        Count(T.DrawDirector, 8, Diamonds, 40),
        M(T.Zombie, 2, 10, Coins, 7_000_000),
        Count(T.PlayAuditionGame, 15, Diamonds, 40),
        Count(T.ChangeScript, 40, Diamonds, 40),
        M(T.Zombie, Films, 15, Coins, 12_000_000),
        M(T.Zombie, 3, 15, Coins, 10_000_000),
        M(T.Zombie, Slots, 2, Diamonds, 30),
        M(T.CleanRoom, 2, 25, Coins, 8_000_000),
        M(T.Lounge, 1, 25, Coins, 9_000_000),
        M(T.Suspense, Films, 100, Coins, 10_000_000),
        Count(T.DrawActor, 25, Diamonds, 30),
        M(T.Zombie, Films, 500, Coins, 40_000_000),
        M(T.Zombie, 1, 40, Diamonds, 50),
        M(T.Prison, Films, 800, Diamonds, 50),
    ];

    /// <summary>
    /// Each column runs over rows in the same order, so index i is one mission in all of them. The
    /// second row becomes id 2, required 3, rewardType 1, rewardValue 300 and the key
    /// MissionShootFilms. The type is stored as its enum number, which MissionCheck casts back, so
    /// renumbering MissionType changes what a stored table means.
    /// </summary>
    public static MissionConfig Build() => new()
    {
        id = [.. rows.Select((_, i) => (double)(i + 1))],
        type1 = [.. rows.Select(m => (double)(int)m.type)],
        type2 = [.. rows.Select(m => (double)m.data)],
        required = [.. rows.Select(m => (double)m.required)],
        rewardType = [.. rows.Select(m => (double)m.rewardType)],
        rewardValue = [.. rows.Select(m => m.reward)],
        localization = [.. rows.Select(m => m.key)],
    };
}
