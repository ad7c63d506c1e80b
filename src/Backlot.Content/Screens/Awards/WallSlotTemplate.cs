/*
 * Builds one slot of the trophy wall as a tree of scene objects and returns its root, a column of
 * the tile and the film's name. Build lays out the tile's layers first, then hands the parts to a
 * WallOfFameButton on the root, so later changes to the slot go through that component's
 * references. No trophy picture or film is chosen here.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// A trophy slot of the wall: a rounded tile holding the trophy (or its grey twin), a diamond badge at its corner
/// while the trophy's diamonds wait, and the film's name below.
/// </summary>
static class WallSlotTemplate
{
    public const string Path = "Awards/WallOfFameSlot";
    public const float Tile = 150;

    public static SceneObject Build()
    {
        var tile = Sized(UiBuild.Box("Tile"), Tile, Tile);
        var bg = tile.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = Radius.M;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 10;
            s.shadowOffset = new Vector2(0, -4);
        });
        // The picture ignores taps, so that they reach the button on the tile behind it.
        var trophy = UiBuild.Box("Trophy", tile).Stretch(12).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        var diamond = Pinned(Icon("diamond", 56).owner);
        diamond.Anchor(Align.TopRight, new Vector2(56, 56), new Vector2(-10, -10));
        var lockIcon = Pinned(Icon("lock", 48).owner);
        lockIcon.Anchor(Align.Center, new Vector2(48, 48), default);
        // Only the lock starts hidden; the diamond badge stays active until something switches it
        // off.
        lockIcon.SetActive(false);
        tile.Add(diamond, lockIcon);
        var name = Label(Type.Caption, "-----", Palette.InkSoft, Align.Center);
        // The name is 150 + 20 = 170 wide, so it reaches a little past the tile.
        Sized(name.owner, Tile + 20, 80);
        name.fontSize = 24;
        var root = Column(Space.XS, tile, name);
        root.name = "Slot";
        var button = tile.AddComponent<UiButton>(b => b.transition = Transition.None);
        root.AddComponent<WallOfFameButton>(w =>
        {
            w.button = button;
            w.bg = bg;
            w.icon = trophy;
            w.diamondIcon = diamond;
            w.lockIcon = lockIcon;
            w.movieNameText = name;
        });
        return root;
    }
}
