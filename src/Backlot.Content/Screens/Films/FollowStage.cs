using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>The parts of the weekly stage the panel writes into.</summary>
sealed class FollowParts
{
    public UiText critics = null!, audience = null!, total = null!, remain = null!, week = null!;
    public FilmDetailBarChat chart = null!;
}

/// <summary>The weekly run: the two scores as tiles, the total and the weeks left, and a bar per week.</summary>
static class FollowStage
{
    public const float ChartWidth = 760, ChartHeight = WeekBars.LargeHeight;

    public static SceneObject Build(out FollowParts parts)
    {
        parts = new FollowParts();
        var scores = Row(Space.M,
            Fill(Score("popcorn", "FilmDetail_Critics", Palette.Purple, out parts.critics)),
            Fill(Score("ticket", "FilmDetail_Audience", Palette.Teal, out parts.audience)));
        parts.total = Line(Type.Title, null, Palette.GoldDeep);
        parts.total.owner.name = "Total";
        parts.remain = Line(Type.Body, null, Palette.InkSoft);
        parts.remain.owner.name = "WeeksLeft";
        var chartBox = Sized(UiBuild.Box("ChartBox"), height: ChartHeight + 20);
        // Centred: each bar leaves its gap on its right, so the chart stands half a gap to the right of the middle.
        var area = UiBuild.Box("Chart", chartBox).Anchor(Align.Bottom, new Vector2(ChartWidth, ChartHeight), new Vector2(8, 0));
        parts.chart = WeekBars.Chart<FilmDetailBarChat>(area, WeekBars.LargePath, WeekBars.LargeStep, ChartWidth);
        parts.week = Line(Type.Title, null, Palette.GoldDeep, Align.Right);
        parts.week.owner.name = "WeekProfit";
        parts.week.owner.Anchor(Align.TopRight, new Vector2(360, 60), new Vector2(-10, 0));
        chartBox.Add(parts.week.owner);
        var stage = Column(Space.S, scores, Sized(parts.total.owner, height: 64), Sized(parts.remain.owner, height: 44), chartBox);
        stage.name = "FollowStage";
        stage.SetActive(false);
        return stage;
    }

    static SceneObject Score(string icon, string captionKey, Engine.Geometry.Color color, out UiText value)
    {
        value = Line(Type.Headline, "0%", color);
        var tile = Row(Space.S, Icon(icon, 72).owner,
            Fill(Column(0, Line(Type.Caption, captionKey, Palette.InkSoft).owner, Sized(value.owner, height: 72)))).Padded(new Padding(Space.M, Space.M, Space.S, Space.S));
        tile.name = "Score";
        tile.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        });
        return Sized(tile, height: 130);
    }
}
