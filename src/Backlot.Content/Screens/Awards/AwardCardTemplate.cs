/*
 * Builds the card from the inside out: texts and images first, then the rows, columns and wells
 * that hold them, and last the dialog around it all. Build keeps hold of the widgets whose content
 * changes and hands them to the FilmDetial component at the end, which ties the layout to the code
 * that works with it. Fact and Rating make the repeated pieces: Fact lays out a value text its
 * caller made, while Rating makes its own two texts and returns them with their card.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// The award card over the awards list: the poster beside the film's name and its award, the crew, the takings, and
/// the two ratings, each a big percentage over its count of reviews or viewers.
/// </summary>
static class AwardCardTemplate
{
    public static FilmDetial Build(SceneObject parent)
    {
        var poster = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        // The name's 190 and the award's 110 add up to 300, so beside a poster 360 high there are
        // 60 left for the gap between them.
        Sized(poster.owner, 240, 360);
        var film = Label(Type.Headline, "", Palette.Ink);
        Sized(film.owner, height: 190);
        var award = Label(Type.Body, "", Palette.GoldDeep);
        Sized(award.owner, height: 110);
        var header = Row(Space.L, poster.owner, Fill(Column(Space.M, film, award)));
        var director = Label(Type.Body, "", Palette.Ink, Align.Right);
        var actors = Label(Type.Body, "", Palette.Ink, Align.Right);
        var boxOffice = Line(Type.Title, "0", Palette.GoldDeep, Align.Right);
        var crew = Well(Column(Space.S,
            Fact("director", "Director", director),
            Fact("actor", "Actor", actors),
            Fact("coin", "BoxOffice", boxOffice)));
        var (criticsCard, criticsRating, criticsCount) = Rating("CriticsScore", "AwardReviews");
        var (audienceCard, audienceRating, audienceCount) = Rating("AudienceScore", "AwardViewers");
        var ratings = Row(Space.M, Fill(criticsCard), Fill(audienceCard));
        var root = Dialog("AwardsTitle", Column(Space.L, header, crew, ratings), out var close, width: 920);
        root.name = "FilmDetial";
        root.SetParent(parent);
        root.Stretch();
        // The placeholder texts and the poster without a sprite stay as built until something
        // writes through these fields, so a new widget with changing content needs a field here
        // too.
        return root.AddComponent<FilmDetial>(d =>
        {
            (d.m_FilmNameText, d.m_AwardNameText, d.m_DirectorNameText, d.m_ActorText) = (film, award, director, actors);
            (d.m_BoxofficeValueText, d.m_FilmIcon, d.m_BackBtn) = (boxOffice, poster, close);
            (d.m_CriticsRatingText, d.m_CriticsValueText) = (criticsRating, criticsCount);
            (d.m_AudienceRatingText, d.m_AudienceValueText) = (audienceRating, audienceCount);
        });
    }

    static SceneObject Fact(string icon, string captionKey, UiText value)
    {
        // Icon and caption have fixed widths, so the values of stacked facts begin at the same
        // place and take the rest of the row.
        var row = Row(Space.M, Icon(icon, 56).owner, Sized(Line(Type.Caption, captionKey, Palette.InkSoft).owner, 200), Fill(value));
        Sized(row, height: 84);
        return row;
    }

    /// <summary>A rating's card: its caption, the percentage large, and the count under it with its caption.</summary>
    static (SceneObject card, UiText rating, UiText count) Rating(string captionKey, string countKey)
    {
        var rating = Line(Type.Display, "0%", Palette.Coral, Align.Center);
        Sized(rating.owner, height: 130);
        var count = Line(Type.Body, "0", Palette.Ink, Align.Center);
        var card = Card(Line(Type.Caption, captionKey, Palette.InkSoft, Align.Center), rating, count,
            Line(Type.Caption, countKey, Palette.InkSoft, Align.Center));
        return (card, rating, count);
    }
}
