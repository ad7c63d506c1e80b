namespace Backlot.Content.Tables;

/// <summary>
/// A rough player over the table sources, to keep the numbers feeling right: studios shoot, clean and pay
/// (premiere share at once, the rest over the run), and the player always buys whatever pays itself back soonest,
/// saving up when that is not affordable yet. It knows nothing of the lot; walks are the sources' estimates.
/// </summary>
public sealed partial class Pacing
{
    /// <summary>Films of studio 1 shot at the tutorial's 10 s before the table's time applies.</summary>
    const int TutorialFilms = 2;
    const double LeaveAndReturn = 16;

    public readonly List<(double time, string what)> purchases = [];
    public readonly double[] unlockedAt = [0, double.NaN, double.NaN, double.NaN];

    readonly StudioSource[] studios = [.. Studios.all];
    readonly int[,] levels = new int[4, 2];
    readonly bool[] open = [true, false, false, false];
    readonly double[] nextFilm = new double[4];
    readonly int[] films = new int[4];
    readonly int[] groupLevels = new int[4];
    readonly bool[] groupOpen = new bool[2];
    int toolsLevel = 1;
    readonly List<(double at, double coins)> payments = [];
    double coins = Wallet.initDCoins - Studios.Feature.unlockPrice;

    public static Pacing Run(double seconds)
    {
        var p = new Pacing();
        for (double t = 0; t < seconds; t += 0.5) p.Step(t);
        return p;
    }

    void Step(double t)
    {
        for (int s = 0; s < 4; s++)
        {
            if (!open[s] || t < nextFilm[s]) continue;
            if (films[s] > 0) Pay(t, s);
            films[s]++;
            nextFilm[s] = t + Cycle(s);
        }
        for (int i = payments.Count - 1; i >= 0; i--)
            if (payments[i].at <= t)
            {
                coins += payments[i].coins;
                payments.RemoveAt(i);
            }
        while (Next() is { } buy)
        {
            coins -= buy.cost;
            buy.apply();
            purchases.Add((t, buy.what));
        }
    }

    void Pay(double t, int s)
    {
        double total = Film(s), premiere = Math.Floor(total * 0.3);
        double weeks = studios[s].boxOfficeWeeks;
        payments.Add((t + 5.5, premiere));
        for (int w = 0; w < weeks; w++) payments.Add((t + 6.5 + 10 * w, (total - premiere) / weeks));
    }

    double Cycle(int s)
    {
        var st = studios[s];
        double shoot = s == 0 && films[0] < TutorialFilms ? 10 : st.completeTime;
        double clean = st.cleaningTime * (1 - Areas.CleaningTools.effect[toolsLevel]);
        return shoot + Math.Max(0, 2 * st.cleanerWalk - LeaveAndReturn / 2) + clean + LeaveAndReturn;
    }

    double Base(int s) => studios[s].basicReward + Value(studios[s].camera, levels[s, 0]) + Value(studios[s].set, levels[s, 1]);

    static double Value(ItemSource item, int level) => item.effect[level] * item.BonusRows()[level];

    double Groups() => 1 + Share(0) + Share(1) + Share(2) + Share(3);

    double Share(int i) => GroupItem(i).effect[groupLevels[i]];

    static ItemSource GroupItem(int i) => i switch
    {
        0 => Areas.PostProduction.editing,
        1 => Areas.PostProduction.sound,
        2 => Areas.Props.workshop,
        _ => Areas.Props.wardrobe,
    };

    /// <summary>A film's coins: the cast of the tutorial adds a little to studio 1; scripts average out at 1.</summary>
    double Film(int s) => Base(s) * Groups() * (s == 0 ? 1.15 : 1);

    double IncomePerSecond()
    {
        double sum = 0;
        for (int s = 0; s < 4; s++)
            if (open[s]) sum += Film(s) / Cycle(s);
        return sum;
    }
}
