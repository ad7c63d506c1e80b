using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The stars of star rows: "RatingStar" for tiles and cells, "RatingStarLarge" for the slot detail. A row starts with
/// one star made from its template and copies it as it grows.
/// </summary>
static class RatingStars
{
    public const string Small = "RatingStar", Large = "RatingStarLarge";

    public static SceneObject SmallStar() => Star(32);

    public static SceneObject LargeStar() => Star(52);

    static SceneObject Star(float size)
    {
        var star = Icon("star", size).owner;
        star.name = "Star";
        return Sized(star, size, size);
    }

    public static StarRatingControl Row(bool large = false)
    {
        var row = UiBuild.Box("Stars").With<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = 2;
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        var first = Runtime.Current?.Resources.Instantiate(large ? Large : Small) ?? (large ? LargeStar() : SmallStar());
        row.Add(first);
        return row.AddComponent<StarRatingControl>(c => c.m_Star = first);
    }
}
