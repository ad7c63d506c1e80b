/*
 * Builds one upgrade item's card as a fixed-size box with its parts placed by offsets from the
 * edges, not by a layout. Build creates the parts, adds them to the card in drawing order and
 * hands them, with the colours for the card's states, to PhotoStudioItemCard. UpgradePageTemplate
 * refers to the card by Name and takes its row's height from Height.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>"ItemCard": an upgrade item's card: its picture (the button), the level on a pill, the level bar and the up marker.</summary>
static class ItemCardTemplate
{
    public const string Name = "ItemCard";
    /// <summary>
    /// The offsets in Build are worked out for this size, and the upgrade page's card row is as
    /// high as Height, so a change here touches both.
    /// </summary>
    public const float Width = 210, Height = 220;

    public static SceneObject Build()
    {
        var card = UiBuild.Box(Name).Size(Width, Height);
        Sized(card, Width, Height);
        var bg = card.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.M;
            s.strokeColor = Palette.Gold;
            // Zero width leaves the gold outline undrawn as built; the shape is handed on as BG,
            // so the component can reach it.
            s.strokeWidth = 0;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 16;
            s.shadowOffset = new Vector2(0, -6);
        });
        var icon = Icon(null, 120);
        icon.owner.name = "Icon";
        // The button sits on the picture's own object, so the picture must take hits itself; the
        // level pill turns them off.
        icon.raycastTarget = true;
        icon.owner.Anchor(Align.Top, new Vector2(120, 120), new Vector2(0, -10));
        icon.owner.AddComponent<UiButton>(b => b.transition = Transition.Scale);
        // Heights add up from the foot of the card: the bar fills 14 to 34, the pill 42 to 90, and
        // the picture starts at 220 - 10 - 120 = 90, just touching the pill.
        var pill = UiBuild.Box("Level").Anchor(Align.Bottom, new Vector2(170, 48), new Vector2(0, 42));
        var lvBG = pill.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        var lv = OneLine(Type.Body, Palette.Ink, Align.Center);
        lv.owner.Stretch(new Padding(10, 10, 4, 4));
        pill.Add(lv.owner);
        var bar = Bar(0, Tone.Go, 170, 20);
        // Bar returns the filling part, so its parent is what gets placed here and added to the
        // card below.
        bar.owner.parent!.Anchor(Align.Bottom, new Vector2(170, 20), new Vector2(0, 14));
        var up = Icon("upgrade", 64);
        up.owner.name = "Up";
        up.owner.Anchor(Align.TopRight, new Vector2(64, 64), new Vector2(6, 6));
        card.Add(icon.owner, pill, bar.owner.parent!, up.owner);
        card.AddComponent<PhotoStudioItemCard>(c =>
        {
            c.icon = icon;
            c.lv = lv;
            c.slider = bar;
            c.BG = bg;
            c.normalBG = Palette.GoldLight;
            c.selectBG = Palette.Paper;
            c.normalIcon = Color.white;
            c.selectIcon = new Color(1, 1, 1, 0.85f);
            c.lvBG = lvBG;
            c.upColor = Palette.Green;
            c.noupColor = Palette.CreamDeep;
            c.upIcon = up;
        });
        return card;
    }
}
