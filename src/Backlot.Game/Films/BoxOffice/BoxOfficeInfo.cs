namespace Backlot.Game.Films;

/// <summary>One film still earning at the box office: a run of equal weekly parts of its total.</summary>
public sealed class BoxOfficeInfo
{
    public DateTime date;
    public string filmName = "";
    public int week;
    public double totalProfit;
    public int weekRemain;
    public double cumulativeProfit;
    public double lastDisplayProfit;

    public BoxOfficeInfo() { }

    public BoxOfficeInfo(DateTime date, string filmName, int week, double totalProfit)
    {
        this.date = date;
        this.filmName = filmName;
        this.week = Math.Max(1, week);
        this.totalProfit = totalProfit;
        weekRemain = this.week;
    }

    public double profitPerWeek => totalProfit / week;

    /// <summary>Pays one week; true when the run is over.</summary>
    public bool PayWeek(out double paid)
    {
        paid = profitPerWeek;
        weekRemain -= 1;
        cumulativeProfit += paid;
        return weekRemain <= 0;
    }
}
