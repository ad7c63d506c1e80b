using Backlot.Content.Tables;

namespace Backlot.Content.Checks;

/// <summary>
/// How the numbers feel, by a rough player over the sources: a purchase every 20 to 60 s on average in the first ten
/// minutes, studio 2 some 10 to 25 minutes in, and coin prices growing 12-18% a level once past the first few.
/// </summary>
public sealed class PacingCheck : IContentCheck
{
    public string name => "pacing";

    public void Run(List<ContentFault> faults)
    {
        var play = Pacing.Run(30 * 60);
        int early = play.purchases.Count(p => p.time < 600);
        double gap = early == 0 ? double.PositiveInfinity : 600.0 / early;
        if (gap is < 20 or > 60) faults.Add(new(name, "first ten minutes", $"a purchase every {gap:0} s on average"));
        var studio2 = play.purchases.FirstOrDefault(p => p.what == "studio 2").time;
        if (studio2 is < 600 or > 1500) faults.Add(new(name, "studio 2", $"bought after {studio2 / 60:0.0} minutes"));
        foreach (var item in TableArt.Items().Where(i => i.cost.Count > 10))
        {
            var ratios = item.cost.Skip(5).Zip(item.cost.Skip(6)).Select(p => p.Second / p.First).ToList();
            double mean = Math.Pow(item.cost[^1] / item.cost[5], 1.0 / (item.cost.Count - 6));
            if (mean is < 1.12 or > 1.2 || ratios.Any(r => r is < 1.08 or > 1.25))
                faults.Add(new(name, item.key + " prices", $"grow {mean:0.000}x a level"));
        }
    }
}
