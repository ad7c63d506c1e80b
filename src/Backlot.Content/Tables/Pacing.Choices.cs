/*
 * Chooses what the simulated player buys next by pricing the income each purchase would add. Step
 * calls Next until it returns null; Next compares the candidates from Choices, and each of those
 * has been through Gain. Gain changes the shared levels and open flags, reads IncomePerSecond and
 * puts them back, so a purchase only takes hold when Step pays for it and runs apply again.
 */
namespace Backlot.Content.Tables;

public sealed partial class Pacing
{
    sealed record Buy(string what, double cost, double gain, Action apply)
    {
        /// <summary>
        /// Seconds until the added income covers the price: 500 coins for 2 more a second gives
        /// 250.
        /// </summary>
        public double payback => gain <= 0 ? double.PositiveInfinity : cost / gain;
    }

    /// <summary>
    /// The purchase to make now: the one that pays itself back soonest when it is affordable; otherwise the best
    /// affordable one, as long as it pays back within the time the player would wait for the best.
    /// </summary>
    Buy? Next()
    {
        Buy? best = null, affordable = null;
        foreach (var buy in Choices())
        {
            if (best == null || buy.payback < best.payback) best = buy;
            if (buy.cost <= coins && (affordable == null || buy.payback < affordable.payback)) affordable = buy;
        }
        if (best == null || affordable == null) return null;
        if (ReferenceEquals(best, affordable)) return best;
        // Best costs more than coins here, so the wait is positive. With 100 coins, 5 a second and
        // a best of 600 that pays back in 100 s, the wait is 100 s: an affordable buy at 180 s is
        // taken, one at 220 s is left and the player saves.
        double wait = (best.cost - coins) / Math.Max(1e-9, IncomePerSecond());
        return affordable.payback <= best.payback + wait ? affordable : null;
    }

    IEnumerable<Buy> Choices()
    {
        double now = IncomePerSecond();
        for (int s = 0; s < 4; s++)
        {
            if (!open[s]) continue;
            for (int k = 0; k < 2; k++)
            {
                var item = k == 0 ? studios[s].camera : studios[s].set;
                int level = levels[s, k];
                if (level + 1 >= item.rows) continue;
                // Copied because the lambdas share the loop variables, and Step runs apply after
                // the loops have ended.
                int studio = s, slot = k;
                yield return Gain($"{item.key} {level + 1}", item.cost[level], now, () => levels[studio, slot]++);
            }
        }
        int next = Array.IndexOf(open, false);
        if (next > 0)
        {
            int s = next;
            yield return Gain("studio " + (s + 1), studios[s].unlockPrice, now, () => open[s] = true);
        }
        for (int i = 0; i < 4; i++)
        {
            var item = GroupItem(i);
            int level = groupLevels[i], g = i / 2;
            if (level + 1 >= item.rows) continue;
            int index = i;
            // Items 0 and 1 share group 0, items 2 and 3 group 1; the first purchase in a closed
            // group also pays its unlock.
            double price = item.cost[level] + (groupOpen[g] ? 0 : (g == 0 ? Areas.PostProduction.unlock : Areas.Props.unlock));
            yield return Gain($"{item.key} {level + 1}", price, now, () => { groupOpen[g] = true; groupLevels[index]++; });
        }
        if (toolsLevel + 1 < Areas.CleaningTools.rows)
            yield return Gain("tools " + (toolsLevel + 1), Areas.CleaningTools.cost[toolsLevel], now, () => toolsLevel++);
    }

    /// <summary>Tries the purchase, measures the income it adds, and undoes it.</summary>
    Buy Gain(string what, double cost, double now, Action apply)
    {
        // Whatever an apply changes must be saved here and restored below, or the trial would leak
        // into the next candidate.
        var saved = (levels.Clone(), open.ToArray(), groupLevels.ToArray(), groupOpen.ToArray(), toolsLevel);
        apply();
        double gain = IncomePerSecond() - now;
        Array.Copy((int[,])saved.Item1, levels, levels.Length);
        Array.Copy(saved.Item2, open, 4);
        Array.Copy(saved.Item3, groupLevels, 4);
        Array.Copy(saved.Item4, groupOpen, 2);
        toolsLevel = saved.toolsLevel;
        return new Buy(what, cost, gain, apply);
    }
}
