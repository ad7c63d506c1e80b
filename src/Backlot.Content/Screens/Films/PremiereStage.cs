/*
 * Builds the premiere half of the film detail panel and hands back the pieces that change while it
 * plays. Build returns the stage and fills a PremiereParts, whose fields FilmDetailTemplate copies
 * into the FilmDetailPanel. Bar makes the rating bar and Comment makes one critic's row. The stage
 * is returned active, while the weekly stage laid over the same area starts hidden.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>The parts of the premiere stage the panel writes into.</summary>
sealed class PremiereParts
{
    /// <summary>
    /// Build sets these before it returns, so the null! defaults are not seen by its caller.
    /// </summary>
    public SceneObject progress = null!, money = null!;
    public ProgressBarController slider = null!;
    public UiText percent = null!, moneyText = null!;
    /// <summary>
    /// FilmDetailTemplate reads entries 0, 1 and 2 without checking the length, so Build must
    /// supply at least three.
    /// </summary>
    public FilmMediaComment[] comments = [];
}

/// <summary>The premiere: the critics' rating filling up (then the takings in its place) and their three verdicts.</summary>
static class PremiereStage
{
    public const float BarWidth = 640;

    public static SceneObject Build(out PremiereParts parts)
    {
        parts = new PremiereParts();
        var top = Sized(UiBuild.Box("Rating"), height: 96);
        // Progress and Money both stretch over the same box, which lets the takings replace the
        // rating without moving the verdicts below.
        parts.progress = UiBuild.Box("Progress", top).Stretch();
        parts.slider = Bar(parts.progress, out parts.percent);
        parts.money = UiBuild.Box("Money", top).Stretch();
        var takings = Row(Space.S, Icon("coins_pile", 84).owner, Fill((parts.moneyText = Line(Type.Headline, null, Palette.GoldDeep)).owner));
        var caption = Line(Type.Caption, "FilmDetail_PremiereTakings", Palette.InkSoft);
        parts.money.Add(Column(0, Sized(caption.owner, height: 36), Sized(takings, height: 84)).Stretch());
        var comments = Column(Space.S);
        comments.name = "Comments";
        parts.comments = [Comment(comments, 1), Comment(comments, 2), Comment(comments, 3)];
        var stage = Column(Space.M, Line(Type.Label, "FilmDetail_Premiere", Palette.Ink).owner, top, comments);
        stage.name = "PremiereStage";
        return stage;
    }

    /// <summary>
    /// The controller returned drives only the fill image; the percentage is a separate text,
    /// handed out for the panel to write.
    /// </summary>
    static ProgressBarController Bar(SceneObject parent, out UiText percent)
    {
        var caption = Line(Type.Caption, "FilmDetail_CriticsRating", Palette.InkSoft);
        caption.owner.Anchor(Align.TopLeft, new Vector2(BarWidth, 36));
        // In the box of 96, the track covers 6 to 46 from the bottom and the caption the top 36,
        // leaving a gap of 14.
        var track = UiBuild.Box("Track", parent).Anchor(Align.BottomLeft, new Vector2(BarWidth, 40), new Vector2(0, 6));
        track.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = 20;
            s.raycastTarget = false;
        });
        // Inset by 6 on each side, the fill is 628 wide, so a fillAmount of 0.5 shows 314 of it.
        // It starts at 0 to agree with the "0%" text.
        var fill = UiBuild.Box("Fill", track).Stretch(6).AddComponent<UiImage>(i =>
        {
            i.color = Palette.Gold;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillAmount = 0;
            i.raycastTarget = false;
        });
        percent = Line(Type.Title, "0%", Palette.Ink, Align.Right);
        percent.owner.name = "Percent";
        percent.owner.Anchor(Align.BottomRight, new Vector2(170, 60));
        parent.Add(caption.owner, percent.owner);
        return track.AddComponent<ProgressBarController>(p => p.m_FillImage = fill);
    }

    /// <summary>A critic's verdict: five stars over the line, on a soft well; it fades in when it comes.</summary>
    static FilmMediaComment Comment(SceneObject list, int n)
    {
        var stars = StarSlots.Build(40, out var on);
        var text = Label(Type.Body, null, Palette.Ink);
        // Longer verdicts shrink from 32 down to 22 to fit the fixed height of 84.
        text.fontSize = 32;
        text.shrinkToFit = true;
        text.minFontSize = 22;
        var well = Row(Space.M, Icon("megaphone", 56).owner, Rest(Column(Space.XS, stars, Sized(text.owner, height: 84)))).Padded(new Padding(Space.M, Space.M, Space.S, Space.S));
        well.name = "MediaComment" + n;
        well.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        });
        // The group lets the whole row fade as one, and is added first so that it is there when
        // FilmMediaComment is created.
        well.AddComponent<CanvasGroup>();
        Sized(well, height: 150);
        list.Add(well);
        // The five star fields need at least five entries from StarSlots.Build; fewer would throw
        // here.
        return well.AddComponent<FilmMediaComment>(c =>
        {
            (c.Star1, c.Star2, c.Star3, c.Star4, c.Star5) = (on[0], on[1], on[2], on[3], on[4]);
            c.CommentText = text;
        });
    }

    /// <summary>
    /// Gives the child the width left over in its row. The base width of zero keeps a long text
    /// from claiming more and squeezing the icon.
    /// </summary>
    static SceneObject Rest(SceneObject child)
    {
        Fill(child);
        Sized(child, width: 0);
        return child;
    }
}
