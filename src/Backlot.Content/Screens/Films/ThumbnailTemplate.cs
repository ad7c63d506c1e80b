/*
 * Builds the release card that StripTemplate instantiates by Path and hands to FilmDisplayPanel as
 * its thumbnail template. Build lays out a poster, a title and two overlapping stage areas: the
 * premiere area stacks the rating bar from RatingBar and the takings line, and the weeks area
 * holds a chart from WeekBars. It finishes by wiring these objects into ThumbnaiItem, and then
 * gives that component and the poster image to ReleasePoster. Nothing here fills in film data; the
 * texts, apart from a starting "0%", and the picture are left for those components.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// One release on the strip, compact: its poster on the left, its title, and below either the premiere (the
/// critics' rating filling up, then the premiere takings) or the weekly run (a small bar per week and each week's
/// takings rising from it). Tapping it opens the film's detail.
/// </summary>
static class ThumbnailTemplate
{
    public const string Path = "Films/ReleaseThumbnail";
    /// <summary>
    /// StripTemplate derives its view size from Width and Height, so changing either resizes the
    /// strip too. The card's inner positions are fixed numbers measured against these, so they need
    /// checking as well.
    /// </summary>
    public const float Width = 400, Height = 108, PosterWidth = 64, InfoLeft = 86, ChartWidth = 156;

    public static SceneObject Build()
    {
        var card = UiBuild.Box("Release").Anchor(Align.Top, new Vector2(Width, Height));
        Surface(card, Palette.Paper, Radius.M, 0.7f);
        // The poster is 64 by 96, which leaves 6 above and below in the 108-high card.
        var poster = UiBuild.Box("Poster", card).Anchor(Align.Left, new Vector2(PosterWidth, PosterWidth * 1.5f), new Vector2(10, 0))
            .AddComponent<UiImage>(i =>
            {
                i.preserveAspect = true;
                i.raycastTarget = false;
            });
        // A long title takes a second line in a smaller size rather than losing its end.
        var name = Line(Type.Caption, null, Palette.Ink);
        name.owner.name = "FilmName";
        name.wrap = true;
        name.minFontSize = 21;
        name.lineSpacing = 0.95f;
        // The bottom padding is 108 - 56 = 52, so the title ends 56 from the top, exactly where
        // the premiere area begins, and gets 50 of height for its two lines.
        card.Add(name.owner.Stretch(new Padding(InfoLeft, 6, 8, Height - 56)));
        var premiere = UiBuild.Box("Premiere", card).Stretch(new Padding(InfoLeft, 56, 52, 4));
        var progress = UiBuild.Box("Progress", premiere).Stretch();
        var rating = RatingBar(progress, out var percent);
        var money = UiBuild.Box("Money", premiere).Stretch();
        Icon("coin", 40).owner.SetParent(money);
        // The coin has to be the first child of Money for this index to find it; anything added
        // earlier would be moved in its place.
        money.GetChild(0).Anchor(Align.Left, new Vector2(40, 40));
        var takings = Line(Type.Body, null, Palette.GoldDeep);
        takings.owner.name = "PremiereProfit";
        money.Add(takings.owner.Stretch(new Padding(48, 0, 0, 0)));
        var follow = UiBuild.Box("Weeks", card).Stretch(new Padding(InfoLeft, 14, 50, 8));
        // The chart area needs this fixed size before Chart runs, because Chart reads its bars'
        // height from the area's sizeDelta.
        var chartArea = UiBuild.Box("Chart", follow).Anchor(Align.BottomLeft, new Vector2(ChartWidth, WeekBars.SmallHeight));
        var chart = WeekBars.Chart<FilmBarChat>(chartArea, WeekBars.SmallPath, WeekBars.SmallStep, ChartWidth);
        Icon("ticket", 40).owner.SetParent(follow);
        // Index 1 is the ticket because the chart area went into Weeks first; Chart adds its own
        // objects under the area, not here.
        follow.GetChild(1).Anchor(Align.BottomLeft, new Vector2(36, 36), new Vector2(ChartWidth + 8, 4));
        var week = Line(Type.Body, null, Palette.GoldDeep);
        week.owner.name = "WeekProfit";
        // The width comes to 400 - 86 - 14 - 156 - 50 = 94. Starting at 156 + 48 = 204, just past
        // the ticket's right edge at 200, the label ends 384 across the 400-wide card.
        week.owner.Anchor(Align.TopLeft, new Vector2(Width - InfoLeft - 14 - ChartWidth - 50, 42), new Vector2(ChartWidth + 48, -50));
        follow.Add(week.owner);
        card.AddComponent<ThumbnaiItem>(t =>
        {
            (t.PremiereStageGO, t.FollowStageGO, t.ProgressGO, t.MoneyGO) = (premiere, follow, progress, money);
            (t.MediaEvaSlider, t.MediaEvaText) = (rating, percent);
            (t.PremiereProfitText, t.FollowProfitText, t.FilmNameText) = (takings, week, name);
            t.FilmBarChat = chart;
            t.PremiereEffectPoint = poster.owner.Rect();
            t.FollowEffectPoint = poster.owner.Rect();
        });
        // ReleasePoster goes on after ThumbnaiItem because its setup looks that component up on
        // the card.
        card.AddComponent<ReleasePoster>(p =>
        {
            p.thumbnail = card.GetComponent<ThumbnaiItem>();
            p.image = poster;
        });
        return card;
    }

    /// <summary>A thin gold bar in a soft track, with the percentage after it.</summary>
    static ProgressBarController RatingBar(SceneObject parent, out UiText percent)
    {
        Icon("star", 36).owner.SetParent(parent);
        parent.GetChild(0).Anchor(Align.Left, new Vector2(36, 36));
        var track = UiBuild.Box("Rating", parent).Anchor(Align.Left, new Vector2(148, 22), new Vector2(44, 0));
        track.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = 11;
            s.raycastTarget = false;
        });
        // The inset of 4 leaves a 140 by 14 fill inside the 148 by 22 track. Progress shows
        // through fillAmount, which starts at 0 to match the "0%" text, so the fill's rectangle
        // keeps its size.
        var fill = UiBuild.Box("Fill", track).Stretch(4).AddComponent<UiImage>(i =>
        {
            i.color = Palette.Gold;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillAmount = 0;
            i.raycastTarget = false;
        });
        percent = Line(Type.Caption, "0%", Palette.InkSoft, Align.Right);
        percent.owner.name = "Percent";
        percent.owner.Anchor(Align.Right, new Vector2(64, 40));
        parent.Add(percent.owner);
        return track.AddComponent<ProgressBarController>(p => p.m_FillImage = fill);
    }
}
