/*
 * Builds the upgrade page as a column of two parts: the row for the item cards and the detail card
 * of the selected item. Build delegates the second to Detail, which joins the pieces made by Head,
 * Strip and Action; each returns its object and gives the controls inside it back through out
 * parameters. Detail gathers those into PhotostudioUpgradeItemDetail, and Build passes that
 * component and the cards component to the panel. Cards and milestones are given only as template
 * names, so both rows are empty when Build returns.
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

/// <summary>
/// The studio panel's upgrade page: the row of item cards, then the selected item's detail: its picture and level,
/// its milestone and the way to the next, its effect, its texts, the strip of milestones and the upgrade button.
/// </summary>
static class UpgradePageTemplate
{
    public const float BarWidth = 460;

    /// <summary>
    /// The two out values are the page's live components; PhotostudioPanelTemplate stores them in
    /// PhotostudioPanel's fields.
    /// </summary>
    public static SceneObject Build(out PhotoStudioItemCards cards, out PhotostudioUpgradeItemDetail detail)
    {
        var row = UiBuild.Box("Cards").With<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = Space.M;
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        // The row has no cards yet, so its height is fixed to a card's and does not depend on its
        // content.
        Sized(row, height: ItemCardTemplate.Height);
        cards = row.AddComponent<PhotoStudioItemCards>(c => c.cardTemplate = ItemCardTemplate.Name);
        cards.SetIcons(ItemArt.CardIcons());
        var detailObject = Detail(out detail);
        var page = Column(Space.M, row, detailObject);
        page.name = "UpgradePage";
        return page;
    }

    /// <summary>
    /// The builders run first because every control they give back is assigned to the component in
    /// one go at the end. The card stacks them from top to bottom: head, three lines of text,
    /// milestones, action.
    /// </summary>
    static SceneObject Detail(out PhotostudioUpgradeItemDetail detail)
    {
        var head = Head(out var itemIcon, out var lv, out var title, out var fill, out var lvs, out var contentIcon, out var cost, out var levelUp);
        var desc = Text(Type.Caption, Palette.Ink);
        desc.owner.name = "Description";
        var next = OneLine(Type.Caption, Palette.GreenDeep);
        next.owner.name = "Next";
        var hint = OneLine(Type.Caption, Palette.InkSoft);
        hint.owner.name = "Hint";
        var strip = Strip(out var parent);
        var action = Action(out var button, out var buttonDesc, out var priceIcon, out var price, out var finish, out var touch, out var look);
        var card = Card(head, Column(Space.XS, desc.owner, next.owner, hint.owner), strip, action).Padded(new Padding(Space.M));
        card.name = "PhotostudioUpgradeItemDetail";
        detail = card.AddComponent<PhotostudioUpgradeItemDetail>(d =>
        {
            // A template name, like cardTemplate above; the milestones made from it belong under
            // parent, the strip's scrolling content.
            d.milestoneTemplate = MilestoneTemplate.Name;
            d.parent = parent;
            d.upgradeBtn = button;
            d.finishGo = finish;
            d.itemIcon = itemIcon;
            d.slider = fill;
            d.lv = lv;
            d.title = title;
            d.desText = desc;
            d.next = next;
            d.hint = hint;
            d.lvs = lvs;
            d.cost = cost;
            d.contentIcon = contentIcon;
            d.buttonDesc = buttonDesc;
            d.price = price;
            d.priceIcon = priceIcon;
            d.coinSprite = KitArt.Icon("coin");
            d.timeSprite = KitArt.Icon("clock");
            d.touchPs = touch;
            d.levelUpPs = levelUp;
            // Lets the detail component switch the button's look without holding a ButtonLook:
            // true gives Tone.Unavailable, false goes back to Tone.Coins, the tone the button was
            // built with. If the button has no look, the call does nothing.
            d.gray = shortOfCoins =>
            {
                if (look != null) look.tone = shortOfCoins ? Tone.Unavailable : Tone.Coins;
            };
        });
        return card;
    }

    /// <summary>
    /// Puts the plate with picture and level on the left, and the title, progress track and effect
    /// line in the width that is left.
    /// </summary>
    static SceneObject Head(out UiImage itemIcon, out UiText lv, out UiText title, out UiImage fill, out UiText lvs,
        out UiImage contentIcon, out UiText cost, out UiBurst levelUp)
    {
        var plate = Sized(UiBuild.Box("Plate").With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.L;
            s.raycastTarget = false;
        }), 200, 200);
        itemIcon = Icon(null, 160);
        itemIcon.owner.name = "ItemIcon";
        itemIcon.owner.Anchor(Align.Top, new Vector2(160, 160), new Vector2(0, -4));
        lv = OneLine(Type.Label, Palette.Ink, Align.Center);
        lv.owner.name = "Level";
        lv.owner.Anchor(Align.Bottom, new Vector2(190, 44), new Vector2(0, 2));
        plate.Add(itemIcon.owner, lv.owner);
        title = OneLine(Type.Body);
        title.owner.name = "Title";
        title.fontSize = 44;
        var track = Sized(UiBuild.Box("Progress").With<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), BarWidth, 48);
        // Inset by 4 on each side, the fill is 460 - 8 = 452 wide and 48 - 8 = 40 high, the height
        // ScreenArt draws the bar at. It is created before the step text so that the text lies
        // over it.
        fill = UiBuild.Box("Fill", track).Stretch(4).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(ScreenArt.BarFill);
            // Filled mode shows part of the picture, horizontally from origin 0, so progress
            // uncovers the bar and does not squeeze its rounded ends.
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillOrigin = 0;
            i.raycastTarget = false;
        });
        lvs = OneLine(Type.Body, Palette.Ink, Align.Center);
        lvs.owner.name = "Steps";
        lvs.owner.Stretch(new Padding(8, 8, 2, 2));
        track.Add(lvs.owner);
        // Sits at the left end of the track as built and is its last child, over both fill and
        // text.
        levelUp = UiBuild.Box("LevelUp", track).Anchor(Align.Left, new Vector2(10, 10)).AddComponent<UiBurst>(b =>
        {
            b.sparkle = KitArt.Load(ScreenArt.Sparkle);
            b.colours = [Palette.GoldLight, Palette.Green, Palette.Paper];
            b.distance = 90;
            b.count = 8;
        });
        contentIcon = Icon("coin", 56);
        contentIcon.owner.name = "EffectIcon";
        cost = OneLine(Type.Label);
        cost.owner.name = "Effect";
        var effect = Row(Space.S, contentIcon.owner, Rest(cost.owner));
        return Row(Space.L, plate, Rest(Column(Space.S, title.owner, track, effect)));
    }

    /// <summary>
    /// Makes a horizontally scrolling window, clipped by its mask, and gives back the rect of its
    /// content, under which the milestones go.
    /// </summary>
    static SceneObject Strip(out UiRect parent)
    {
        var strip = UiBuild.Box("Milestones").With<UiImage>(i => i.color = Color.clear).With<RectMask>();
        Sized(strip, height: 200);
        var content = UiBuild.Box("Content", strip);
        var r = content.Rect();
        // Both anchors have x = 0, so the content hangs on the strip's left edge with a width of
        // its own, while y from 0 to 1 with a zero height delta keeps it as high as the strip. The
        // left pivot makes it grow to the right. The 1200 is only a first width, since the fitter
        // below sets it from the children.
        r.anchorMin = new Vector2(0, 0);
        r.anchorMax = new Vector2(0, 1);
        r.pivot = new Vector2(0, 0.5f);
        r.sizeDelta = new Vector2(1200, 0);
        content.AddComponent<StackLayout>(s =>
        {
            s.vertical = false;
            s.childAlignment = Align.Left;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        content.AddComponent<SizeFitter>(f =>
        {
            // Only the width follows the milestones; fitting the height too would work against the
            // anchors, which already give it.
            f.fitWidth = true;
            f.fitHeight = false;
        });
        strip.AddComponent<ScrollView>(s =>
        {
            s.content = r;
            s.horizontal = true;
            s.vertical = false;
        });
        parent = r;
        return strip;
    }

    /// <summary>
    /// Makes the upgrade button and the "Max" ribbon that takes its place, and gives back the parts
    /// the detail component changes.
    /// </summary>
    static SceneObject Action(out UiButton button, out UiText buttonDesc, out UiImage priceIcon, out UiText price,
        out SceneObject finish, out UiBurst touch, out ButtonLook? look)
    {
        button = Button("", Tone.Coins, out buttonDesc, height: 128);
        button.owner.name = "UpgradeButton";
        priceIcon = Icon("coin", 64);
        price = ShadowedLine(Type.Label, null, Palette.Paper, Palette.GoldShadow);
        // The price text is one part of the shadowed line, so its parent is added in order to
        // bring the shadow along.
        button.owner.Add(priceIcon.owner, price.owner.parent!);
        button.owner.AddComponent<VxSkillUpgradeButton>(b =>
        {
            b.hasFirstClick = true;
            b.useSkillUpgrade = false;
            b.FirstClickDelay = 0.5f;
        });
        // May be null, which is why Detail checks it before changing the tone.
        look = button.Look();
        touch = UiBuild.Box("Touch", button.owner).Anchor(Align.Center, new Vector2(10, 10)).AddComponent<UiBurst>(b =>
        {
            b.sparkle = KitArt.Load(ScreenArt.Sparkle);
            b.colours = [Palette.GoldLight, Palette.Paper];
        });
        Pinned(touch.owner);
        finish = Ribbon("UpgradeMax");
        finish.name = "Max";
        Sized(finish, 420, 130);
        // Button (128 high) and ribbon (130) share the centre of a holder fixed at 150, so the
        // card's height stays the same whichever is shown. Both are left in place here; the
        // component gets them as upgradeBtn and finishGo.
        var holder = Centered(Sized(button.owner, 640), finish);
        holder.name = "Action";
        return Sized(holder, height: 150);
    }
}
