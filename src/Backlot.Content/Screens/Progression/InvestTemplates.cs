/*
 * Builds three scene trees for the investment in code and hands their parts to the game components
 * that run them. BuildPanel makes one tile per entry of the items table through Item, sets the
 * tiles, countdown and buttons in a shared dialog, and then fills the fields of InvestPanel.
 * BuildBackdrop and BuildDetails make two full-screen roots without that dialog, named by
 * constants of InvestPanel. The methods share no changing state: each call builds a new tree and
 * returns its root, and the components are attached last because their fields point at parts made
 * before.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Invest;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Progression.ProgressionLook;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// "InvestPanel": five reward tiles (coins, diamonds, more coins, more diamonds, a staff card) lit one per video, the
/// countdown ring to collecting, and the video or collect button; "InvestRewardBGPanel", the glow the collected
/// rewards rise from; and "InvestRewardDetailsPanel", one collected reward large.
/// </summary>
static class InvestTemplates
{
    public const string Name = InvestPanel.PanelName;
    public const float TileWidth = 168, TileHeight = 250;

    /// <summary>
    /// The order matters: BuildPanel numbers the tiles by position, so COIN1 becomes tile 1 and
    /// CARD1 tile 5. Moving an entry changes both the number drawn on its tile and the id its
    /// InvestItem carries.
    /// </summary>
    static readonly (InvestType type, string icon)[] items =
    [
        (InvestType.COIN1, "coins_pile"), (InvestType.DIAMON1, "diamond"), (InvestType.COIN2, "cash"),
        (InvestType.DIAMON2, "diamonds_pile"), (InvestType.CARD1, "cards"),
    ];

    public static SceneObject BuildPanel()
    {
        // Five tiles of 168 take 840 of the dialog's width of 1000, which leaves 160 for the four
        // gaps and the dialog's own margins. A sixth tile would need 1008 and no longer fit.
        var tiles = Centered(Space.S);
        for (int i = 0; i < items.Length; i++) tiles.Add(Item(i + 1, items[i].type, items[i].icon));
        var ring = CountdownRing(50, Tone.Coins, 150, 50);
        var hint = Note("Invest_Hint");
        // The ring and its hint sit in one row, so the panel can show or hide both through
        // countDownGo, or the hint alone through hintGo. The ring's parent is added rather than
        // the ring, so that what surrounds it comes along.
        var countdown = Centered(Space.M, ring.owner.parent!, hint.owner);
        countdown.name = "CountDown";
        var watch = VideoButton("Invest_Watch", out var watchIcon, out var watchLabel, 480);
        // A second caption inside the video button, inactive from the start so that the two
        // captions do not show together. The panel gets the icon, the first caption's parent and
        // this caption separately and can exchange them.
        var claimText = Line(Type.Label, "Invest_Full", Palette.Paper, Align.Center);
        claimText.owner.SetActive(false);
        watch.owner.Add(claimText.owner);
        var receive = Button("Invest_Collect", Tone.Coins, out _, "gift");
        Sized(receive.owner, 480);
        var body = Column(Space.L, Note("Invest_Body").owner, tiles, countdown, Centered(Space.M, watch.owner, receive.owner));
        var root = Dialog(Name, "Invest_Title", body, out var close, width: 1000);
        root.AddComponent<InvestPanel>(p =>
        {
            p.closeButton = close;
            p.close = close;
            p.cdt = ring;
            p.watchAds = watch;
            p.watchAdsIcon = watchIcon.owner;
            p.watchAdsText = watchLabel.owner.parent;
            p.watchAdsClaimText = claimText.owner;
            p.hintGo = hint.owner;
            p.countDownGo = countdown;
            p.receiveButton = receive;
            // The array carries no names, only positions: coins at 0 and diamonds at 1.
            p.icons = [KitArt.Icon("coins_pile"), KitArt.Icon("diamonds_pile")];
        });
        return root;
    }

    /// <summary>A reward tile: its number, its picture and amount; dimmed under a lock until reached, then ticked.</summary>
    static SceneObject Item(int id, InvestType type, string iconName)
    {
        var tile = Sized(UiBuild.Box("Item" + id), TileWidth, TileHeight);
        Surface(tile, Palette.Paper, Radius.M, 0.6f);
        var number = Line(Type.Caption, id.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.InkSoft, Align.Center);
        number.owner.Anchor(Align.Top, new Vector2(60, 36), new Vector2(0, -6));
        var icon = Icon(iconName, 96);
        icon.owner.name = "Icon";
        icon.owner.Anchor(Align.Top, new Vector2(96, 96), new Vector2(0, -40));
        var num = Line(Type.Label, "", Palette.Ink, Align.Center);
        num.owner.name = "Num";
        num.owner.Anchor(Align.Bottom, new Vector2(TileWidth - 16, 48), new Vector2(0, 44));
        if (type == InvestType.CARD1)
        {
            // "Actor:" and a full name rarely fit one line of a tile: the card's line wraps to two and shrinks from there.
            num.wrap = true;
            num.minFontSize = 14;
            num.lineSpacing = 0.9f;
            num.owner.Anchor(Align.Bottom, new Vector2(TileWidth - 12, 64), new Vector2(0, 44));
        }
        tile.Add(number.owner, icon.owner, num.owner);
        // Stars are made for every type, so InvestItem has its ratings and starRating set on each
        // tile; on tiles other than the card they are only switched off. The view button, in
        // contrast, stays null there.
        var stars = Studio.RatingStars.Row();
        var ratings = stars.owner;
        ratings.Anchor(Align.Bottom, new Vector2(TileWidth - 20, 34), new Vector2(0, 12));
        tile.Add(ratings);
        UiButton? view = null;
        if (type == InvestType.CARD1)
        {
            view = icon.owner.AddComponent<UiButton>(b => b.transition = Transition.Scale);
            // The icon has to take pointer hits for the button on it to be pressed.
            icon.raycastTarget = true;
        }
        else ratings.SetActive(false);
        // Added after the number, picture and amount so that it lies over them. The mask and the
        // tick are separate children, and InvestItem receives each, so one can show without the
        // other.
        var select = UiBuild.Box("Select", tile).Stretch();
        var mask = UiBuild.Box("blank", select).Stretch().With<UiShape>(s =>
        {
            s.color = new Engine.Geometry.Color(0.95f, 0.92f, 0.86f, 0.72f);
            s.radius = Radius.M;
            // The mask covers the whole tile, so it must let pointer hits through, or the card's
            // picture beneath it could not be pressed.
            s.raycastTarget = false;
        });
        mask.Add(Icon("lock", 64).owner.Anchor(Align.Center, new Vector2(64, 64), new Vector2(0, 20)));
        var tick = Icon("check", 64);
        tick.owner.name = "select";
        tick.owner.Anchor(Align.TopRight, new Vector2(64, 64), new Vector2(14, 14));
        select.Add(tick.owner);
        tile.AddComponent<InvestItem>(it =>
        {
            it.id = id;
            it.investType = type;
            it.select = tick;
            it.selectMask = mask;
            it.num = num;
            it.icon = icon;
            it.viewDetail = view;
            it.ratings = ratings;
            it.starRating = stars;
        });
        return tile;
    }

    public static SceneObject BuildBackdrop()
    {
        var root = UiBuild.Box(InvestPanel.BG).Stretch().With<UiImage>(i => i.color = Palette.Backdrop).With<CanvasGroup>();
        UiBuild.Box("Glow", root).Anchor(Align.Center, new Vector2(900, 900)).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = new Engine.Geometry.Color(1, 0.85f, 0.45f, 0.9f);
            i.raycastTarget = false;
        });
        // The back action is turned off for this panel, as it is for the details panel.
        root.AddComponent<InvestRewardBGPanel>(p => p.cancelByBack = false);
        return root;
    }

    public static SceneObject BuildDetails()
    {
        var icon = Icon("coins_pile", 220);
        var amount = ShadowedLine(Type.Display, "+0", Palette.Paper, Palette.GoldShadow);
        // The parent is sized and centred instead of the text, so that the text and its shadow
        // keep together.
        Sized(amount.owner.parent!, 600, 140);
        var column = Column(Space.M, Centered(Glowing(icon, 320)), Centered(amount.owner.parent!));
        // The clear colour draws nothing, so what lies beneath this full-screen panel stays
        // visible around the window.
        var root = UiBuild.Box(InvestPanel.Details).Stretch().With<UiImage>(i => i.color = Engine.Geometry.Color.clear).With<CanvasGroup>();
        var window = UiBuild.Box("Window", root).Anchor(Align.Center, new Vector2(700, 520));
        window.Add(column.Stretch());
        root.AddComponent<InvestRewardDetailsPanel>(p =>
        {
            p.iconImg = icon;
            p.amountText = amount;
            p.cancelByBack = false;
        });
        return root;
    }
}
