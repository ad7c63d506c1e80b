/*
 * Builds a ranking row and returns it with its changeable parts as a record, so that the
 * ceremony's template can wire each part into its panel without searching the tree. The row itself
 * holds the rank, film, points and pill side by side, and the glow is a child stretched over them.
 * The glow starts inactive, but the pill is left as built.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>One row of the ceremony's ranking: rank, film, points, the "you" pill and the gold frame that lights it.</summary>
sealed record RankRow(SceneObject row, UiText rank, UiText name, UiText points, SceneObject you, SceneObject glow)
{
    public const float Height = 120;

    public static RankRow Build(string name)
    {
        var rank = Label(Type.Title, "1", Palette.GoldDeep, Align.Center);
        var film = Label(Type.Body, "-----", Palette.Ink);
        var points = Line(Type.Body, "0", Palette.InkSoft, Align.Right);
        var you = Line(Type.Caption, "You", Palette.Paper, Align.Center);
        var pill = Sized(UiBuild.Box("You").With<UiShape>(s =>
        {
            s.color = Palette.Coral;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), 100, 56);
        pill.Add(you.owner.Stretch());
        var row = ListRow(Sized(rank.owner, 70), Fill(film), Sized(points.owner, 190), pill);
        row.name = name;
        Sized(row, height: Height);
        // The frame reaches 6 units past the row on each side, and its corner radius grows by the
        // same 6 so that its curve stays parallel to the row's.
        var glow = Pinned(UiBuild.Box("Glow", row).Stretch(-6)).With<UiShape>(s =>
        {
            s.color = new Color(1, 0.85f, 0.4f, 0.12f);
            s.strokeColor = Palette.Gold;
            s.strokeWidth = 6;
            s.radius = Radius.M + 6;
            s.raycastTarget = false;
        });
        glow.SetActive(false);
        return new RankRow(row, rank, film, points, pill, glow);
    }
}
