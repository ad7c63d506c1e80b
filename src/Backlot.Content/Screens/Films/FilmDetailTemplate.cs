using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// "FilmDetailPanel": the kit's dialog with the film's poster, title and audience stars at the top; then the
/// premiere (the critics' rating filling, their three verdicts with stars, the premiere takings) or, sliding in in its
/// place, the weekly run (critics' and audience scores, the total, the weeks left and a bar per week); and at the
/// bottom the little cinema where the audience speaks up.
/// </summary>
static class FilmDetailTemplate
{
    public const string Name = FilmDisplayPanel.DetailPanelName;
    public const float StageHeight = 600, BodyWidth = 832;

    public static SceneObject Build()
    {
        var title = Label(Type.Title, null, Palette.Ink);
        title.owner.name = "FilmName";
        var poster = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(poster.owner, 150, 225);
        var stars = StarSlots.Build(52, out var lit);
        var header = Row(Space.L, poster.owner, Rest(Column(Space.S,
            Sized(title.owner, height: 140),
            Line(Type.Caption, "FilmDetail_AudienceStars", Palette.InkSoft).owner,
            stars)));
        var stage = Sized(UiBuild.Box("Stages").With<RectMask>(), height: StageHeight);
        var premiere = PremiereStage.Build(out var p);
        var follow = FollowStage.Build(out var f);
        stage.Add(premiere.Stretch(), follow.Stretch());
        var cinema = CinemaTemplate.Build();
        var body = Column(Space.L, header, stage, Centered(cinema.owner));
        var root = Dialog("FilmDetail_Title", body, out var close, width: 960).AsPanel();
        root.name = Name;
        var panel = root.AddComponent<FilmDetailPanel>(d =>
        {
            d.FilmNameText = title;
            d.CloseBtn = close;
            d.closeButton = close;
            (d.PremiereStage, d.FollowStage) = (premiere, follow);
            (d.PremiereProgressGO, d.PremiereProgressSlider, d.PremiereProgressText) = (p.progress, p.slider, p.percent);
            (d.PremiereMoneyGO, d.PremiereMoneyText) = (p.money, p.moneyText);
            (d.MediaComment01, d.MediaComment02, d.MediaComment03) = (p.comments[0], p.comments[1], p.comments[2]);
            (d.RemainTimeText, d.TotalProfitText, d.CurWeekProfitText) = (f.remain, f.total, f.week);
            (d.MediaRatingText, d.AudienceRatingText) = (f.critics, f.audience);
            d.AnalogCinema = cinema;
            d.FilmBarChat = f.chart;
        });
        root.AddComponent<ReleasePoster>(r =>
        {
            r.detail = panel;
            r.image = poster;
            r.also = cinema.owner.Find("Screen/Picture")?.GetComponent<UiImage>();
            r.stars.AddRange(lit);
        });
        return root;
    }

    static SceneObject Rest(SceneObject child)
    {
        Fill(child);
        Sized(child, width: 0);
        return child;
    }
}
