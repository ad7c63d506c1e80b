using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Releases;

public class ReleaseChartTests
{
    static void Until(ReleaseWorld world, Func<bool> done)
    {
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < 1000, "the release never got there");
            world.host.Step();
        }
    }

    /// <summary>
    /// The detail opened in the run's second week (its bars restored) and kept open to the last week (the rest added),
    /// and the strip's thumbnail: one place a week, each week's bar in its own place from the chart's left edge, as
    /// wide as the place allows.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_run_of_any_length_fills_the_chart_with_a_place_and_a_bar_a_week(int weeks)
    {
        using var world = new ReleaseWorld();
        world.Run(0.5);
        var item = world.Release(1_000_000, weeks);
        Until(world, () => item.CurWeek == 1);
        FilmDisplayPanel.ShowDetail(item);
        world.Run(0.6);
        var chart = Panel.GetExist<FilmDetailPanel>(FilmDisplayPanel.DetailPanelName)!.FilmBarChat!;
        AssertWeeks(chart, weeks, 2);
        Until(world, () => item.CurWeek == weeks - 1);
        world.Run(1.5);
        AssertWeeks(chart, weeks, weeks);
        AssertWeeks(world.host.runtime.FindObjectOfType<ThumbnaiItem>()!.FilmBarChat!, weeks, weeks);
    }

    static void AssertWeeks(FilmBarChat chart, int weeks, int bars)
    {
        var places = Enumerable.Range(0, chart.places!.childCount).Select(chart.places.GetChild).Where(p => p.activeSelf).ToList();
        Assert.Equal(weeks, places.Count);
        Assert.Equal(bars, chart.mSliders.Count);
        float step = chart.mOriginX / weeks, chartX = chart.owner.Rect().anchoredPosition.X;
        for (int week = 0; week < weeks; week++)
        {
            Assert.Equal(step * week, places[week].Rect().anchoredPosition.X, 0.5f);
            if (week >= bars) continue;
            var bar = chart.mSliders[week].owner.Rect();
            Assert.Equal(step * week, chartX + bar.anchoredPosition.X, 0.5f);
            Assert.Equal(step - chart.barGap, bar.sizeDelta.X, 0.5f);
        }
    }
}
