/*
 * Builds one slot tile with the parts for all its states at once: portrait, silhouette, plus,
 * lock, stars and selection ring. Build places parts that replace each other on the same spot,
 * then hands them to StaffGrid with the colours and silhouettes for each state. Nothing is hidden
 * here, so the tile has its proper look only once that component has set its state.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "StaffGrid": a slot tile: the portrait of who sits in it with their stars, or the silhouette of who the slot
/// wants with a plus (open) or a lock (to be bought); a gold ring marks the selected tile.
/// </summary>
static class StaffGridTemplate
{
    /// <summary>
    /// StaffPageTemplate's slot rows look the tile up by this name, under which StudioScreens
    /// registers it.
    /// </summary>
    public const string Name = "StaffGrid";
    /// <summary>Small enough that the largest cast (five) and the director fit the page side by side.</summary>
    public static readonly Vector2 CellSize = new(132, 176);

    public static SceneObject Build()
    {
        // The page's GridLayout uses the same CellSize, and the director's row derives its width
        // from it: 132 + 16 = 148.
        var tile = UiBuild.Box(Name).Size(CellSize.X, CellSize.Y);
        var bg = tile.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.M;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 14;
            s.shadowOffset = new Vector2(0, -5);
        });
        // Stretched 6 units past the tile on every side, with a corner radius larger by the same 6
        // so the curves stay parallel. The clear fill leaves only the gold stroke visible.
        var ring = UiBuild.Box("Selected", tile).Stretch(-6).With<UiShape>(s =>
        {
            s.color = Color.clear;
            s.radius = Radius.M + 6;
            s.strokeColor = Palette.Gold;
            s.strokeWidth = 8;
            s.raycastTarget = false;
        });
        var face = UiBuild.Box("Portrait", tile).Anchor(Align.Top, new Vector2(112, 112), new Vector2(0, -10)).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        // Has the same size and place as the portrait, since a tile shows either the person or the
        // silhouette.
        var category = UiBuild.Box("Category", tile).Anchor(Align.Top, new Vector2(112, 112), new Vector2(0, -10)).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        var plus = Icon("plus", 52);
        plus.owner.name = "Add";
        plus.owner.SetParent(tile);
        // The picture ends 10 + 112 = 122 units down, leaving 54 at the foot; the icon reaches 8 +
        // 52 = 60 up and so overlaps the picture by 6. The lock takes the same place.
        plus.owner.Anchor(Align.Bottom, new Vector2(52, 52), new Vector2(0, 8));
        var lockIcon = Icon("lock", 52);
        lockIcon.owner.name = "Lock";
        lockIcon.owner.SetParent(tile);
        lockIcon.owner.Anchor(Align.Bottom, new Vector2(52, 52), new Vector2(0, 8));
        var stars = RatingStars.Row();
        stars.owner.SetParent(tile);
        stars.owner.Anchor(Align.Bottom, new Vector2(124, 34), new Vector2(0, 10));
        // Sits on the tile itself and answers a press by scaling, which leaves the background
        // colour to StaffGrid.
        var button = tile.AddComponent<UiButton>(b => b.transition = Transition.Scale);
        tile.AddComponent<StaffGrid>(g =>
        {
            g.m_StarRating = stars;
            g.m_CategoryIcon = category;
            g.m_StaffIcon = face;
            g.m_Background = bg;
            // Despite the field's name this is the plus; the ring that marks the selected tile
            // goes to selectedBgFrame.
            g.m_SelectIndicator = plus.owner;
            g.m_LockIcon = lockIcon.owner;
            g.m_ClickBtn = button;
            g.m_SelectedBgCol = Palette.GoldLight;
            g.m_UnselectedBgCol = Palette.CreamDeep;
            g.unselectedBgColWithActor = Palette.Paper;
            g.selectedBgFrame = ring;
            g.m_SelectedIconCol = Color.white;
            g.m_UnselectedIconCol = Color.white;
            // Selected and unselected icons keep their full colours; only a locked slot's icon is
            // faded, to 45 per cent.
            g.m_LockedIconCol = new Color(1, 1, 1, 0.45f);
            g.placeholderFolder = ScreenArt.SlotFolder;
            g.m_CategoryIconMan = KitArt.Load(ScreenArt.SlotFolder + "/ActorMan");
            g.m_CategoryIconWoMan = KitArt.Load(ScreenArt.SlotFolder + "/ActorWoman");
            g.m_CategoryIconDirector = KitArt.Load(ScreenArt.SlotFolder + "/Director");
        });
        return tile;
    }
}
