/*
 * Builds the scene trees of several optional offers: two HUD pieces, two dialogs and a buff
 * bubble. Each public method makes a new tree, gives its component references to the parts it
 * needs, and returns the root. DormantScreens registers these methods under the names declared
 * here, so a tree is built when its name is asked for. The methods share no state; only the energy
 * drink HUD needs a helper, which builds its animation states.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.CustomUI.CoinIncrease;
using Backlot.Game.Progression.Offers;
using Backlot.Game.Progression.OldBuffs;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Dormant;

/// <summary>
/// The offers the studio game does not place: the coin-increase pill and its panel form, the energy drink can and
/// its reward card, and the older buff bubble with its manager. Each is a HUD piece or a panel of the kit.
/// </summary>
static class OfferTemplates
{
    /// <summary>
    /// These strings are both the registered template names and the names of the root objects.
    /// Those made with nameof follow their component class, so renaming the class changes the name
    /// callers must use. EnergyDrinkReward is spelled out because its root carries the plain Panel
    /// component and has no class of its own to name it.
    /// </summary>
    public const string CoinIncrease = nameof(CoinIncreasePanel), CoinIncreaseUI = nameof(CoinIncreaseUIPanel),
        EnergyDrink = nameof(EnergyDrinkPanel), EnergyDrinkReward = "EnergyDrinkRewardPanel", OldBuffs = nameof(UIBuffPanel);

    /// <summary>A gold pill with a coin stack, "For {0} min" and a free or video mark, and the countdown that replaces it.</summary>
    public static SceneObject CoinIncreaseHud()
    {
        var root = UiBuild.Box(CoinIncrease).Size(420, 150);
        var button = Button("CoinIncrease_For", Tone.Coins, out var text, "coins_pile", 120);
        button.owner.name = "Offer";
        // The padding takes 15 from the top and the bottom: 150 - 30 leaves 120, the height the
        // button was created with.
        button.owner.Stretch(new Padding(0, 0, 15, 15));
        var free = Icon("gift", 64);
        free.owner.name = "Free";
        var video = Icon("video", 64);
        video.owner.name = "Video";
        // Both marks sit at the same spot on the corner, so only one is meant to be seen at a
        // time. The component receives them separately, the gift as freeImage and the video as
        // iconImage.
        button.owner.Add(Pinned(free.owner).Anchor(Align.TopRight, new Vector2(64, 64), new Vector2(16, 30)),
            Pinned(video.owner).Anchor(Align.TopRight, new Vector2(64, 64), new Vector2(16, 30)));
        var ring = CountdownRing(300, Tone.Coins, 130);
        // The ring must not start counting when the HUD is created, only once an offer has been
        // taken.
        ring.launchOnCreate = false;
        ring.showHours = true;
        var count = Centered(Space.S, Icon("coins_pile", 90).owner, ring.owner);
        count.name = "Countdown";
        // Offer and countdown lie over each other in the same root. This method hides neither; the
        // component gets both transforms so that it can swap them.
        root.Add(button.owner, count);
        count.Stretch();
        root.AddComponent<CoinIncreasePanel>(p =>
        {
            p.coinIncreaseTransform = button.owner;
            p.countdownTransform = count;
            p.coinIncreaseButton = button;
            p.descriptionText = text;
            p.freeImage = free;
            p.iconImage = video;
            p.countDownTime = ring;
        });
        return root;
    }

    /// <summary>The panel form: a dialog with the offer's rate and length, and the countdown while one runs.</summary>
    public static SceneObject CoinIncreasePanelForm()
    {
        var offer = Button("CoinIncrease_For", Tone.Coins, out var description, "video", 130);
        offer.owner.name = "IncreaseButton";
        var rate = Line(Type.Headline, "X2", Palette.GoldDeep, Align.Center);
        var offerCard = Column(Space.M, Centered(rate.owner), Centered(Sized(offer.owner, width: 460)));
        // The card's component gets the button, the rate and the button's own label, which came
        // back through the out parameter. The outer panel holds none of these, only its close
        // button.
        offerCard.AddComponent<CoinIncreaseButton>(b =>
        {
            b.m_clickBtn = offer;
            b.m_RateText = rate;
            b.m_Description = description;
        });
        var ring = CountdownRing(300, Tone.Coins, 200);
        ring.launchOnCreate = false;
        ring.showHours = true;
        var countdown = Centered(ring.owner);
        countdown.name = "Countdown";
        // This component sits on the wrapper around the ring, so the wrapper can be found by its
        // name while the ring is reached through the field.
        countdown.AddComponent<CoinIncreaseCountdown>(c => c.m_CountdownTime = ring);
        var body = Column(Space.L,
            Centered(Icon("coins_pile", 170).owner),
            Label(Type.Body, "CoinIncrease_Body", Palette.InkSoft, Align.Center).owner,
            offerCard, countdown);
        var root = Dialog("CoinIncrease_Title", body, out var close, width: 880).AsPanel();
        root.name = CoinIncreaseUI;
        // The panel has to exist before the next line can attach its Cancel to the close button.
        var panel = root.AddComponent<CoinIncreaseUIPanel>(p => p.closeButton = close);
        close.onClick.AddListener(panel.Cancel);
        return root;
    }

    /// <summary>A can of energy drink that dances in one of three ways when offered.</summary>
    public static SceneObject EnergyDrinkHud()
    {
        var root = UiBuild.Box(EnergyDrink).Size(170, 170);
        var can = IconButton("lightning", Tone.Coins, 150);
        can.owner.name = "Can";
        can.owner.Anchor(Align.Center, new Vector2(150, 150));
        can.owner.AddComponent<Animator>(a => a.controller = CanDance());
        // The can is hidden until it is offered. EnergyDrinkPanel below gets no references, unlike
        // the coin pill's component, so check how it finds the can before renaming "Can" or moving
        // it in the tree.
        can.owner.SetActive(false);
        root.Add(can.owner);
        root.AddComponent<EnergyDrinkPanel>();
        return root;
    }

    /// <summary>
    /// Makes a resting state and three dances, each started by its own trigger. No transition
    /// leaves a dance when its clip ends: another trigger has to be fired for that.
    /// </summary>
    static AnimatorController CanDance()
    {
        var c = new AnimatorController("EnergyDrinkCan");
        c.AddState("Default", new AnimationClip("Idle", 1).Scale("", (0, Vector3.One), (1, Vector3.One)));
        c.defaultState = "Default";
        // Each clip grows the can from nothing and shrinks it back to nothing between 2.1 or 1.9
        // and 2.4 seconds, and does not loop. Hop, for instance, overshoots to 1.15 at 0.3,
        // settles at 0.45, and squashes to 1.1 wide and 0.9 high at 1.2. Keep the last key at the
        // clip's length, so that the can is gone when the clip ends.
        var dances = new[]
        {
            new AnimationClip("Hop", 2.4f, loop: false).Scale("", (0, Vector3.Zero), (0.3f, new Vector3(1.15f)), (0.45f, Vector3.One), (1.2f, new Vector3(1.1f, 0.9f, 1)), (1.4f, Vector3.One), (2.1f, Vector3.One), (2.4f, Vector3.Zero)),
            new AnimationClip("Wiggle", 2.4f, loop: false).Scale("", (0, Vector3.Zero), (0.3f, Vector3.One), (2.1f, Vector3.One), (2.4f, Vector3.Zero))
                .Rotation("", (0, Vector3.Zero), (0.5f, new Vector3(0, 0, 14)), (0.8f, new Vector3(0, 0, -14)), (1.1f, new Vector3(0, 0, 10)), (1.4f, new Vector3(0, 0, -10)), (1.7f, Vector3.Zero)),
            new AnimationClip("Pulse", 2.4f, loop: false).Scale("", (0, Vector3.Zero), (0.3f, Vector3.One), (0.7f, new Vector3(1.2f)), (1.1f, Vector3.One), (1.5f, new Vector3(1.2f)), (1.9f, Vector3.One), (2.4f, Vector3.Zero)),
        };
        // Names count from one: i = 0 gives state "Dance1" on trigger "Animation1". A new clip in
        // the array gets its state and trigger here, but is seen only if something fires that
        // trigger. The dances cut in with no blend, as they begin at scale zero.
        for (int i = 0; i < dances.Length; i++)
        {
            c.AddState("Dance" + (i + 1), dances[i]);
            c.AddTransition(null, "Dance" + (i + 1), 0).OnTrigger("Animation" + (i + 1));
        }
        c.AddTransition(null, "Default", 0.1f).OnTrigger("Default");
        return c;
    }

    /// <summary>"EnergyDrinkRewardPanel": the crew's round of drinks, handed out with one button.</summary>
    public static SceneObject EnergyDrinkRewardPanel()
    {
        var take = Button("EnergyDrink_Take", Tone.Go, out _, "lightning");
        var body = Column(Space.L,
            Centered(Icon("lightning", 170).owner),
            Label(Type.Body, "EnergyDrink_Body", Palette.InkSoft, Align.Center).owner,
            Centered(Sized(take.owner, width: 420)));
        var root = Dialog("EnergyDrink_Title", body, out var close, width: 860).AsPanel();
        root.name = EnergyDrinkReward;
        var panel = root.AddComponent<Panel>(p => p.closeButton = close);
        // The choice is reported under the name "Take" before the panel closes. The close button
        // goes through Cancel instead, so the two ways out stay distinct.
        take.onClick.AddListener(() =>
        {
            panel.OnClick("Take");
            panel.Close();
        });
        close.onClick.AddListener(panel.Cancel);
        return root;
    }

    /// <summary>The older buff bubble, and the manager whose buffs it offers: a glowing disc with the buff's icon.</summary>
    public static SceneObject OldBuffOffer()
    {
        var root = UiBuild.Box(OldBuffs).Size(180, 180);
        var bubble = IconButton("lightning", Tone.Diamonds, 160);
        bubble.owner.name = "Bubble";
        bubble.owner.Anchor(Align.Center, new Vector2(160, 160));
        // The image is taken from the button's own look, so that UIBuff can change the icon
        // already on the disc. If the button has no look, this is null and so is m_BuffImage.
        var icon = bubble.Look()?.icon;
        bubble.owner.AddComponent<UIBuff>(b =>
        {
            b.button = bubble;
            b.m_BuffImage = icon;
        });
        root.Add(bubble.owner);
        // The panel gets one sprite per kind of buff, fetched when the tree is built; the
        // lightning icon on the bubble is only what it starts with.
        root.AddComponent<UIBuffPanel>(p =>
        {
            p.coinSprite = KitArt.Icon("coin");
            p.speedSprite = KitArt.Icon("clock");
            p.expSprite = KitArt.Icon("star");
        });
        return root;
    }
}
