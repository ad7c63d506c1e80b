using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// The wall's page about an awarded film, over the wall itself: the trophy's title on the ribbon, the poster beside
/// the film's name and its trophy, then a well of captioned facts (won on, director, cast, takings, both scores).
/// </summary>
static class WallInfoPageTemplate
{
    public static WallOfFameInfoPage Build(SceneObject parent)
    {
        var poster = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(poster.owner, 240, 360);
        var name = Label(Type.Headline, WallOfFameInfoPage.Dashes, Palette.Ink);
        Sized(name.owner, height: 190);
        var trophy = UiBuild.Box("Trophy").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(trophy.owner, 150, 150);
        var header = Row(Space.L, poster.owner, Fill(Column(Space.M, name, trophy.owner)));
        var (timeRow, timeTitle, time) = Fact("calendar");
        var (directorRow, directorTitle, director) = Fact("director");
        var (castRow, castTitle, cast) = Fact("actor");
        var (earnRow, _, earn) = Fact("coin", "BoxOffice");
        var (criticsRow, criticsTitle, critics) = Fact("script");
        var (audienceRow, audienceTitle, audience) = Fact("popcorn");
        var facts = Well(Column(Space.S, timeRow, directorRow, castRow, earnRow, criticsRow, audienceRow));
        var root = Dialog("Festival1Reward1", Column(Space.L, header, facts), out var close, width: 920);
        root.name = "WallOfFameInfoPage";
        root.SetParent(parent);
        root.Stretch();
        return root.AddComponent<WallOfFameInfoPage>(p =>
        {
            p.closeButton = close;
            p.titleText = AwardLook.RibbonTitle(root);
            p.trophy = trophy;
            p.poster = poster;
            (p.movieNameText, p.diractorNameText, p.actorNameText, p.winningTimeText) = (name, director, cast, time);
            (p.totalEarnText, p.criticsPointText, p.audiencePointText) = (earn, critics, audience);
            (p.awardTimeTitle, p.tPointTitle, p.aPointTitle, p.diractorTitle, p.actorTitle) = (timeTitle, criticsTitle, audienceTitle, directorTitle, castTitle);
        });
    }

    /// <summary>A line of the facts: its icon, its caption, and the value to the right.</summary>
    static (SceneObject row, UiText title, UiText value) Fact(string icon, string? captionKey = null)
    {
        var title = Line(Type.Caption, captionKey, Palette.InkSoft);
        var value = Label(Type.Body, WallOfFameInfoPage.Dashes, Palette.Ink, Align.Right);
        var row = Row(Space.M, Icon(icon, 56).owner, Sized(title.owner, 220), Fill(value));
        Sized(row, height: 84);
        return (row, title, value);
    }
}
