using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Releases;

public class DetailChartTests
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
    /// The detail opened in the run's second week (its bars restored) and kept open to the last week (the rest added):
    /// one place a week, and the bars side by side from the chart's left edge to its right.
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
        Until(world, () => item.CurWeek == weeks - 1);
        world.Run(1.5);

        var chart = Panel.GetExist<FilmDetailPanel>(FilmDisplayPanel.DetailPanelName)!.FilmBarChat!;
        var places = Enumerable.Range(0, chart.places!.childCount).Select(chart.places.GetChild).Where(p => p.activeSelf).ToList();
        Assert.Equal(weeks, places.Count);
        Assert.Equal(weeks, chart.mSliders.Count);
        float step = chart.mOriginX / weeks, chartX = chart.owner.Rect().anchoredPosition.X;
        for (int week = 0; week < weeks; week++)
        {
            var bar = chart.mSliders[week].owner.Rect();
            Assert.Equal(step * week, chartX + bar.anchoredPosition.X, 0.5f);
            Assert.Equal(step * week, places[week].Rect().anchoredPosition.X, 0.5f);
            Assert.Equal(step - chart.barGap, bar.sizeDelta.X, 0.5f);
        }
    }
}
