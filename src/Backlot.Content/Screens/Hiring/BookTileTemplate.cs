/*
 * Builds the portrait tile whose template name BookRowTemplate gives to each row's grid. The
 * tile's own object carries the background and the button, and StaffCollectionGrid receives those
 * with the portrait image and the two background colours.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Content.Screens.Hiring;

/// <summary>"StaffCollectionGrid": a portrait tile of the book, warm gold when hired, cool grey when not.</summary>
static class BookTileTemplate
{
    public const string Name = "StaffCollectionGrid";
    /// <summary>
    /// BookRowTemplate uses the same size for its grid cells, so tile and cell stay equal when this
    /// changes.
    /// </summary>
    public static readonly Vector2 CellSize = new(190, 195);

    public static SceneObject Build()
    {
        var tile = UiBuild.Box(Name).Size(CellSize.X, CellSize.Y);
        var bg = tile.AddComponent<UiShape>(s =>
        {
            s.radius = Radius.M;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 10;
            s.shadowOffset = new Vector2(0, -4);
        });
        // At 176 square the portrait leaves 7 of background at each side, enough for the hired or
        // not hired colour to show around it.
        var face = UiBuild.Box("Portrait", tile).Anchor(Align.Center, new Vector2(176, 176), default).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        var button = tile.AddComponent<UiButton>(b => b.transition = Transition.Scale);
        tile.AddComponent<StaffCollectionGrid>(g =>
        {
            g.m_Background = bg;
            g.m_Icon = face;
            g.m_Btn = button;
            g.m_CollectedCol = Palette.GoldLight;
            g.m_NotCollectedCol = new Color(0.80f, 0.82f, 0.86f);
        });
        return tile;
    }
}
