/*
 * Builds one row of the collection book; BookTemplate passes Build to StaffCollectionPanel as the
 * factory for its list cells. The row holds a header of five star toggles and a progress text,
 * with an empty grid hanging below. StarRating drives the toggles through their container, and
 * StaffCollectionCell receives that rating, the text, the grid and the name of the tile template
 * to fill it with.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Staff.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Hiring;

/// <summary>One rating's row of the book: a header with the stars and "hired/all", then the portraits four to a line.</summary>
static class BookRowTemplate
{
    public const float HeaderHeight = 90;

    public static SceneObject Build(SceneObject parent)
    {
        var row = UiBuild.Box("StaffCollectionCell", parent);
        row.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.L;
            s.raycastTarget = false;
        });
        // Five stars of 56 with four gaps of 4 need 296, which fits the 300 given here; a larger
        // star or gap needs a wider box.
        var stars = UiBuild.Box("Stars", row).Anchor(Align.TopLeft, new Vector2(5 * 60, 56), new Vector2(28, -20)).With<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = 4;
            s.childAlignment = Align.Left;
        });
        for (int i = 0; i < 5; i++) stars.Add(Star());
        var progress = OneLine(Type.Title, Palette.GoldDeep, Align.Right);
        progress.owner.SetParent(row);
        progress.owner.Anchor(Align.TopRight, new Vector2(240, 56), new Vector2(-28, -20));
        var grids = UiBuild.Box("Grids", row);
        var r = grids.Rect();
        // Anchored to the row's top edge with its pivot at the top, the grid starts right below
        // the header and grows downwards. It is 40 narrower than the row, 20 on each side.
        r.anchorMin = new Vector2(0, 1);
        r.anchorMax = new Vector2(1, 1);
        r.pivot = new Vector2(0.5f, 1);
        r.sizeDelta = new Vector2(-40, 2 * BookTileTemplate.CellSize.Y);
        r.anchoredPosition = new Vector2(0, -HeaderHeight);
        grids.AddComponent<GridLayout>(g =>
        {
            g.cellSize = BookTileTemplate.CellSize;
            g.spacing = new Vector2(15, 15);
            g.columns = 4;
            g.childAlignment = Align.TopLeft;
        });
        row.AddComponent<StarRating>(s => s.m_Container = stars);
        row.AddComponent<StaffCollectionCell>(c =>
        {
            c.m_Rating = row.GetComponent<StarRating>();
            c.m_ProgressText = progress;
            c.m_GridsContainer = grids;
            c.m_GridTemplatePath = BookTileTemplate.Name;
        });
        return row;
    }

    static SceneObject Star()
    {
        var box = Sized(UiBuild.Box("Star"), 56, 56);
        var lit = Icon("star", 56);
        box.Add(lit.owner);
        box.AddComponent<UiToggle>(t =>
        {
            // The toggle only displays the rating, so taps must not change it.
            t.interactable = false;
            t.checkmark = lit;
        });
        return box;
    }
}
