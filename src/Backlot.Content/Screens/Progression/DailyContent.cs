/*
 * Holds the figures for the daily features: seven check-in days, three quests and eight wheel
 * prizes. Week, Quests and Wheel each build a new array on every call, using small helpers that
 * fill in the fields their entries have in common. A reward's name is the balance it pays into,
 * coins or diamonds.
 */
using Backlot.Content.Kit;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Progression.Spin;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// What the daily features pay. The week of check-ins grows towards a big seventh day; the quests ask for a good
/// session's films, upgrades and takings; the wheel mostly pays small, now and then big.
/// </summary>
static class DailyContent
{
    public static ClaimableReward Coins(double count) => Reward(GameHelper.COIN, "coins_pile", count);

    public static ClaimableReward Diamonds(double count) => Reward(GameHelper.DIAMOND, "diamonds_pile", count);

    /// <summary>
    /// An effect carries a tenth of the reward, rounded up: 500 gives 50 and 5 gives 1. The lower
    /// bound of 1 keeps a count of zero from giving an empty step.
    /// </summary>
    static ClaimableReward Reward(string balance, string icon, double count) => new()
    {
        name = balance,
        countType = NumberType.BigNumber,
        icon = KitArt.Icon(icon),
        count = count,
        countPerEffect = Math.Max(1, Math.Ceiling(count / 10)),
    };

    /// <summary>
    /// The order is the order of the days, and the check-in panel builds exactly seven tiles, so
    /// the two counts belong together.
    /// </summary>
    public static CheckInManager.DailyRewards[] Week() =>
    [
        Day("coins_pile", Coins(500)),
        Day("diamond", Diamonds(10)),
        Day("cash", Coins(2_000)),
        Day("diamonds_pile", Diamonds(20)),
        Day("coins_pile", Coins(5_000)),
        Day("diamonds_pile", Diamonds(30)),
        Day("gift", Coins(10_000), Diamonds(50)),
    ];

    static CheckInManager.DailyRewards Day(string cover, params ClaimableReward[] rewards) => new() { cover = KitArt.Icon(cover), rewards = rewards };

    public static Quest[] Quests() =>
    [
        Quest("DailyQuestFilms", Goal("DailyQuest1", 5, NumberType.Integer, "Quest_Films"), Diamonds(10)),
        Quest("DailyQuestUpgrades", Goal("DailyQuest2", 10, NumberType.Integer, "Quest_Upgrades"), Coins(2_000), Diamonds(5)),
        Quest("DailyQuestCoins", Goal("DailyQuest3", 20_000, NumberType.BigNumber, "Quest_Coins"), Diamonds(15)),
    ];

    static Quest Quest(string name, ObjectiveDatum goal, params ClaimableReward[] rewards) => new() { name = name, objectives = [goal], rewards = rewards };

    /// <summary>
    /// NoLessThan means the goal is met on reaching the target, so the fifth film completes a
    /// target of 5.
    /// </summary>
    static ObjectiveDatum Goal(string counter, double target, NumberType type, string key) => new()
    {
        name = counter,
        targetValue = target,
        method = TargetCheckMethod.NoLessThan,
        valueType = type,
        descFormat = key,
        progressFormat = "Quest_Progress",
    };

    /// <summary>
    /// The chances add up to 15.5, not 1 or 100. In proportion, the 500 coins stand at 3 in 15.5,
    /// about 19 percent, and the 25 diamonds at 0.5 in 15.5, about 3 percent.
    /// </summary>
    public static LuckyDrawManager.LuckyPrize[] Wheel() =>
    [
        Prize(GameHelper.COIN, "coins_pile", 500, 3),
        Prize(GameHelper.DIAMOND, "diamond", 5, 2),
        Prize(GameHelper.COIN, "cash", 1_500, 2),
        Prize(GameHelper.DIAMOND, "diamonds_pile", 10, 1),
        Prize(GameHelper.COIN, "coins_pile", 800, 3),
        Prize(GameHelper.DIAMOND, "diamond", 3, 3),
        Prize(GameHelper.COIN, "cash", 3_000, 1),
        Prize(GameHelper.DIAMOND, "diamonds_pile", 25, 0.5f),
    ];

    static LuckyDrawManager.LuckyPrize Prize(string balance, string icon, double count, float chance) => new()
    {
        name = balance,
        countType = NumberType.BigNumber,
        icon = KitArt.Icon(icon),
        count = count,
        countPerEffect = Math.Max(1, Math.Ceiling(count / 10)),
        chance = chance,
    };
}
