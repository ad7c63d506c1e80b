/*
 * Builds the kit's small ornaments (count badges, star rows, price tags and ribbons) and returns
 * each as a scene object for the caller to place. Where a widget has both background parts and
 * content, the background is pinned and a StackLayout on the parent arranges the content. The
 * shapes and tails turn raycastTarget off, so they do not take the pointer from what they
 * decorate. Badge passes its finished dot to Motions, which adds the bob.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>A coral dot with a count, pinned over the top-right corner of what it is added to; it bobs to be seen.</summary>
    public static SceneObject Badge(int count)
    {
        var dot = Pinned(UiBuild.Box("Badge").Anchor(Align.TopRight, new Vector2(60, 60), new Vector2(-6, -6)));
        // With the pivot in the middle, a dot that widens for a longer count grows equally to both
        // sides.
        dot.Rect().pivot = new Vector2(0.5f, 0.5f);
        dot.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Coral;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 6;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 8;
            s.shadowOffset = new Vector2(0, -3);
            s.raycastTarget = false;
        });
        dot.AddComponent<StackLayout>(s =>
        {
            s.vertical = false;
            s.padding = new Padding(22, 22, 0, 2);
            s.childAlignment = Align.Center;
            s.controlChildWidth = true;
            s.controlChildHeight = true;
        });
        // Only the width follows the text: the digits plus 22 of padding at each side. The height
        // stays at the 60 given to Anchor.
        dot.AddComponent<SizeFitter>(f =>
        {
            f.fitWidth = true;
            f.fitHeight = false;
        });
        dot.Add(Line(Type.Caption, count.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.Paper, Align.Center).owner);
        return Motions.Bob(dot, 6);
    }

    /// <summary>Pins a badge to <paramref name="target"/> and returns the target.</summary>
    public static SceneObject WithBadge(Node target, int count) => target.obj.Add(Badge(count));

    /// <summary><paramref name="n"/> gold stars of <paramref name="max"/>, the rest empty.</summary>
    public static SceneObject Stars(int n, int max = 3, float size = 56)
    {
        var row = Row(Space.XS);
        row.name = "Stars";
        // With n 2 and max 3, indexes 0 and 1 are full and 2 is empty. An n above max fills the
        // row without lengthening it; a negative n leaves every star empty.
        for (int i = 0; i < max; i++) row.Add(Icon(i < n ? "star" : "star_empty", size).owner);
        return row;
    }

    /// <summary>A price: the coin or diamond and the amount as a big number, on a soft pill.</summary>
    public static SceneObject PriceTag(double amount, Currency currency)
    {
        var tag = Row(Space.S,
            Icon(currency == Currency.Coins ? "coin" : "diamond", 60),
            Line(Type.Label, NumberFormatter.ToString(NumberType.BigNumber, amount), Palette.Ink)).Padded(new Padding(10, 30, 6, 6));
        tag.name = "PriceTag";
        tag.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        return tag;
    }

    /// <summary>A gold banner with folded tails and a title, for the head of a dialog or a reward.</summary>
    public static SceneObject Ribbon(string textOrKey)
    {
        var ribbon = UiBuild.Box("Ribbon");
        Tail(ribbon, KitArt.RibbonTail, Align.BottomLeft);
        Tail(ribbon, KitArt.RibbonTailRight, Align.BottomRight);
        // Pinned, or the stack added below would lay the band out beside the title. The inset of
        // 70 overlaps 40 of each 110-wide tail, and the 46 at the bottom leaves the band 104 of
        // the ribbon's 150.
        var band = Pinned(UiBuild.Box("Band", ribbon).Stretch(new Padding(70, 70, 0, 46))).AddComponent<UiShape>(s =>
        {
            s.color = Palette.GoldRim;
            s.radius = Radius.S;
            s.raycastTarget = false;
        });
        var face = UiBuild.Box("Face", band.owner).Stretch(new Padding(0, 0, 0, 16)).AddComponent<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.S;
            s.raycastTarget = false;
        });
        UiBuild.Box("Shine", face.owner).Stretch(new Padding(20, 20, 9, 64)).With<UiShape>(s =>
        {
            s.color = new Color(1, 0.92f, 0.7f, 0.8f);
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        var title = ShadowedLine(Type.Title, textOrKey, Palette.Paper, Palette.GoldShadow);
        ribbon.AddComponent<StackLayout>(s =>
        {
            s.vertical = false;
            s.padding = new Padding(130, 130, 14, 56);
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        // The cast to Node climbs from the text to its widget's outermost object when it is marked
        // with a WidgetRoot.
        ribbon.Add(((Node)title).obj);
        return Sized(ribbon, height: 150);
    }

    /// <summary>
    /// Raised by 10, the 104-high tail spans 10 to 114 from the ribbon's bottom. Its drawn fold
    /// starts 68 below its top, at 46, where the band's lower edge lies, so these offsets and the
    /// SVG must change together.
    /// </summary>
    static void Tail(SceneObject ribbon, string sprite, Align side) =>
        Pinned(UiBuild.Box("Tail", ribbon).Anchor(side, new Vector2(110, 104), new Vector2(0, 10))).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(sprite);
            i.raycastTarget = false;
        });
}
