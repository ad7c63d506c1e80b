/*
 * Checks the shipped studio tables one by one, then against each other, then against the coins a
 * new player has. Run loads the tables once and hands them down; a table that failed to load is
 * already a fault there, so the per-studio and tutorial rules skip it. The tutorial part estimates
 * the income of the first film from several tables, the staff sources and the scripts, so changing
 * any of these can move its result.
 */
using Backlot.Content.Tables;
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Checks;

/// <summary>
/// The studio tables and the tutorial's money: 4, 3, 5 and 4 actor slots, the first two open and the rest priced in
/// diamonds; unlock prices rising through the studios and through the groups; every shoot longer than three cleaning
/// rounds with the walks, since one cleaner serves the lower studios first; and money enough for each lesson's
/// purchases, but not for studio 2 right after the first film.
/// </summary>
public sealed class StudioTableCheck : IContentCheck
{
    /// <summary>
    /// Indexed like the studios array in Run and Studios.all: entry 0 belongs to studio 1.
    /// </summary>
    static readonly int[] slotCounts = [4, 3, 5, 4];

    public string name => "studio tables";

    public void Run(List<ContentFault> faults)
    {
        var shipped = new ShippedTables(faults, name);
        var studios = new StudioTable?[]
        {
            shipped.Get<Scenes1Studio1Config>(), shipped.Get<Scenes1Studio2Config>(), shipped.Get<Scenes1Studio3Config>(), shipped.Get<Scenes1Studio4Config>(),
        };
        for (int i = 0; i < 4; i++)
            if (studios[i] is { } s) Studio(s, slotCounts[i], Studios.all[i].cleanerWalk, faults);
        // A missing table or price counts as 0, which Ascending reports because prices must be
        // positive.
        Ascending(studios.Select(s => s?.UnlockMoneyRequired?.FirstOrDefault() ?? 0).ToArray(), "studio unlock prices", faults);
        Ascending([shipped.Get<Scenes1Group1Config>()?.UnlockMoneyRequired?[0] ?? 0, shipped.Get<Scenes1Group2Config>()?.UnlockMoneyRequired?[0] ?? 0], "group unlock prices", faults);
        if (studios[0] is { } one && studios[1] is { } two) TutorialMoney(one, two, shipped, faults);
    }

    void Studio(StudioTable s, int slots, double walk, List<ContentFault> faults)
    {
        var place = s.configName;
        var prices = s.ActorSlotExtra ?? [];
        if (prices.Count != slots || s.GetTotalActorCount() != slots) faults.Add(new(name, place + ".ActorSlotExtra", $"{prices.Count} slots, {slots} wanted"));
        if (prices.Take(2).Any(p => p != 0) || prices.Skip(2).Any(p => p <= 0)) faults.Add(new(name, place + ".ActorSlotExtra", "the first two slots are open (0), the rest cost diamonds"));
        if ((s.ActorSlotExtraSexy ?? []).Count != prices.Count || (s.ActorSlotExtraSexy ?? []).Any(x => x is not (0 or 1)))
            faults.Add(new(name, place + ".ActorSlotExtraSexy", "one sex (1 man, 0 woman) a slot"));
        // One round is the cleaning plus the walk there and back. With 10 s of cleaning and 4 s
        // walks, three rounds take 3 * (10 + 8) = 54 s, so a shoot of 54 s fails and 55 s passes.
        double shoot = s.CompleteTime?.FirstOrDefault() ?? 0, clean = s.CleaningTime?.FirstOrDefault() ?? 0;
        if (shoot <= 3 * (clean + 2 * walk))
            faults.Add(new(name, place + ".CompleteTime", $"a shoot of {shoot} s does not outlast three cleaning rounds of {clean} s with {walk} s walks each way"));
        // A missing, zero or negative time fails the pattern; a fraction such as 2.5 fails the
        // Floor comparison.
        if (s.BoxOfficeTime?.FirstOrDefault() is not (> 0 and var weeks) || weeks != Math.Floor(weeks)) faults.Add(new(name, place + ".BoxOfficeTime", "a whole number of weeks"));
    }

    void Ascending(double[] prices, string what, List<ContentFault> faults)
    {
        // Pairs each price with the one after it, so two equal neighbours fail as well as a drop.
        if (prices.Zip(prices.Skip(1)).Any(p => p.Second <= p.First) || prices.Any(p => p <= 0))
            faults.Add(new(name, what, "prices rise strictly: " + string.Join(", ", prices)));
    }

    void TutorialMoney(StudioTable one, StudioTable two, ShippedTables shipped, List<ContentFault> faults)
    {
        double first = one.UnlockMoneyRequired![0];
        if (Wallet.initDCoins < first) faults.Add(new(name, "initDCoins", $"{Wallet.initDCoins} coins do not buy studio 1 ({first})"));
        double left = Wallet.initDCoins - first;
        // Equality fails too: with 100 coins left and a film worth 400, studio 2 must cost more
        // than 500.
        if (two.UnlockMoneyRequired![0] <= left + FirstFilm(one, shipped))
            faults.Add(new(name, "Scenes1Studio2Config.UnlockMoneyRequired", "studio 2 must cost more than the coins left after studio 1 and the first film"));
        Spend(one.Upgrade1Cost, 6, 3_500, "the first six levels of studio 1's first item", faults);
        Spend(shipped.Get<Scenes1LoungeGroupConfig>()?.Upgrade1Cost, 6, 7_000, "the first six levels of the lounge's first item", faults);
        var cleaning = shipped.Get<Scenes1CleanGroupConfig>()?.Upgrade1Cost ?? [];
        if (cleaning.Count < 2 || cleaning[0] > 10_000 || cleaning[1] > 10_000)
            faults.Add(new(name, "Scenes1CleanGroupConfig.Upgrade1Cost", "each of the first two levels costs at most 10,000"));
    }

    void Spend(List<double>? costs, int levels, double most, string what, List<ContentFault> faults)
    {
        // Sums the rows from level 0 on. A column with fewer rows than the lesson buys is a fault
        // even if its sum is low enough.
        double sum = (costs ?? []).Take(levels).Sum();
        if (costs == null || costs.Count < levels || sum > most) faults.Add(new(name, what, $"cost {sum} in all, at most {most} or the lesson locks"));
    }

    /// <summary>The first film at its best: the hire-actor lesson's cast and the best script of studio 1.</summary>
    static double FirstFilm(StudioTable one, ShippedTables shipped)
    {
        // The base reward plus effect times bonus of both upgrade items, each taken at row 0, its
        // starting level.
        double basis = one.BasicReward![0] + one.Upgrade1Effect![0] * one.Upgrade1Bonus![0] + one.Upgrade2Effect![0] * one.Upgrade2Bonus![0];
        // Takes the second group's second item at level 1: an effect of 0.2 makes the factor 1.2,
        // and a missing table leaves it at 1.
        double groups = 1 + (shipped.Get<Scenes1Group2Config>()?.Upgrade2Effect?[1] ?? 0);
        var cast = new[] { Staff.Directors.First(p => p.id == 13), Staff.Actors.First(p => p.id == 22) };
        // Adds only the two raising skill codes that count for this film. Values add up before
        // multiplying: 0.1 and 0.3 give 1.4.
        double staff = 1 + cast.Sum(p => p.skills.Where(s => s.code is Skills.All or Skills.FeatureUp).Sum(s => s.value));
        return basis * groups * staff * BestScript();
    }

    static double BestScript()
    {
        // The highest value among scripts of type 1. Without the file, or without such a script, 2
        // is used so that the estimate does not drop to nothing.
        var json = EmbeddedAssets.ReadText("Tables/ScriptConfig.json");
        if (json == null) return 2;
        var scripts = Engine.Storage.RecordJson.FromJson<Game.Studio.Cycle.ScriptConfig>(json);
        return Enumerable.Range(0, scripts.Count).Where(i => scripts.type[i] == 1).Select(i => (double)scripts.value[i]).DefaultIfEmpty(2).Max();
    }
}
