/*
 * Builds a bench of buttons that exercise the wallet, rewards, ads, screenshots, end screens and
 * skill upgrades. Build first starts the services and managers the buttons depend on, then makes
 * the prop, the buttons and the card that holds them. Grant makes buttons whose behaviour comes
 * from a component on the button itself, while the others get a listener or are handed to a
 * component. The TestUpgrade component is the shared state between the raise button and the prop,
 * and DevWallet shows what the grants add to DataManager.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.DevTools;
using Backlot.Game.Progression.GameOver;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Levels;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Upgrades.Objects;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;
using Backlot.TestScenes.Toolkit;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.DevTools;

/// <summary>
/// The developer's bench: grant coins, diamonds and rewards, try both kinds of ad, save a screenshot, open the
/// round-based game's end screens, and raise a skill level that a prop on the stage follows, with a timed build at
/// its third level.
/// </summary>
public static class DevToolsScene
{
    public const string Name = "devtools";

    public static void Build(Runtime runtime)
    {
        // The dummy sources are chosen before Initialize, so the ad layer starts up with them.
        VxAds.UseDummySources();
        VxAds.Initialize();
        // The values are discarded; the instances are read only so that the wallet and the panel
        // controller are up before a button needs them.
        _ = DataManager.instance;
        _ = PanelController.instance;
        runtime.Resources.Instantiate(nameof(RewardEffectSpawners));
        new SceneObject("LevelManager").AddComponent<LevelManager>();
        // Created early because both Prop and the raise button refer to this one component.
        var skill = new SceneObject("TestUpgrade").AddComponent<TestUpgrade>();

        DemoStage.Flat(6, Palette.Cream);
        Prop(runtime, skill);

        var coins = Grant<TestAddCoins>("Coins via the popup", Tone.Coins, "coin", b =>
        {
            b.useRewardPanel = true;
            b.coinIcon = KitArt.Icon("coin");
        });
        // The same component in its direct mode: useRewardPanel keeps its default, and the amount
        // is set here and formatted as an integer.
        var coinsNow = Grant<TestAddCoins>("1,000,000 coins now", Tone.Coins, "coins_pile", b =>
        {
            b.coins = 1_000_000;
            b.countType = NumberType.Integer;
        });
        var diamonds = Grant<TestAddDiamonds>("20 diamonds", Tone.Diamonds, "diamond", b => b.diamondIcon = KitArt.Icon("diamond"));
        // Each count divides evenly by its countPerEffect: 2500 / 250 = 10 for the coins and 5 / 1
        // = 5 for the diamonds.
        var rewards = Grant<TestAddRewards>("A reward pack", Tone.Go, "gift", b => b.rewards =
        [
            new ClaimableReward { icon = KitArt.Icon("coin"), countType = NumberType.BigNumber, count = 2500, countPerEffect = 250, name = "DCoins" },
            new ClaimableReward { icon = KitArt.Icon("diamond"), countType = NumberType.Integer, count = 5, countPerEffect = 1, name = "Diamonds" },
        ]);
        var interstitial = Button("Interstitial", Tone.Neutral, "video");
        var video = Button("Rewarded video", Tone.Neutral, "video");
        // No listeners are added to the two ad buttons here; TestAds receives them and is
        // responsible for their clicks.
        new SceneObject("Ads").AddComponent<TestAds>(a =>
        {
            a.interstitial = interstitial;
            a.rewardedVideo = video;
        });
        var capture = new SceneObject("Capture").AddComponent<TestCaptureScreenToGallery>();
        var shot = Button("Screenshot to gallery", Tone.Neutral, "movie_camera");
        shot.onClick.AddListener(capture.OnClick);
        var revive = Button("Revive offer", Tone.Alert, "clapperboard");
        revive.onClick.AddListener(() => Panel.Open(RevivePanel.PanelName));
        var gameOver = Button("Game over", Tone.Alert, "film_reel");
        gameOver.onClick.AddListener(() => Panel.Open(GameOverPanel.PanelName));
        var raise = Button("Raise skill1level", Tone.Go, "upgrade");
        // The click only raises the observable level. The prop follows it by name, so nothing here
        // calls the prop.
        raise.onClick.AddListener(() => skill.skill1.Value++);

        var wallet = Label(Type.Title, "", Palette.Ink, Align.Center);
        wallet.owner.AddComponent<DevWallet>(w => w.text = wallet);

        var canvas = UiBuild.Canvas("Bench", 1);
        var card = Card(Column(Space.M,
            wallet.owner,
            Row(Space.M, Fill(coins.owner), Fill(coinsNow.owner)),
            Row(Space.M, Fill(diamonds.owner), Fill(rewards.owner)),
            Row(Space.M, Fill(interstitial.owner), Fill(video.owner)),
            Row(Space.M, Fill(revive.owner), Fill(gameOver.owner)),
            Row(Space.M, Fill(shot.owner), Fill(raise.owner))));
        // The height of 10 is only a starting value, since the SizeFitter added below sets the
        // height from the content.
        card.Anchor(Align.Bottom, new Vector2(1000, 10)).Rect().anchoredPosition = new Vector2(0, 40);
        card.Prefer(1000);
        card.AddComponent<SizeFitter>(f => f.fitHeight = true);
        canvas.Add(card);
        DemoStage.Caption("Developer bench", "Grants land in the wallet below; the lamp post grows with skill1level, and its third level takes a 3-second build.");
    }

    static UiButton Grant<T>(string text, Tone tone, string icon, Action<T> configure) where T : SimpleButton, new()
    {
        var button = Button(text, tone, icon);
        // The component goes on the button's own object and is set up by the callback. No listener
        // is added, so handling the click is left to the SimpleButton subclass.
        button.owner.AddComponent(configure);
        return button;
    }

    /// <summary>A director's chair (the models are placed in its own units) that adds a lamp at levels 1 and 2 and, after a scaffold, a spotlight at level 3.</summary>
    static void Prop(Runtime runtime, TestUpgrade skill)
    {
        // Lamp3 and Scaffold3 share the position (0, 1.05), so the finished lamp appears where the
        // scaffold stood. The first two lamps mirror each other at 0.42 either side of the chair.
        var art = new (string name, string icon, float x, float y)[]
        {
            ("Lamp1", "spotlight", -0.42f, 0.78f), ("Lamp2", "spotlight", 0.42f, 0.78f), ("Lamp3", "star", 0, 1.05f), ("Scaffold3", "hammer", 0, 1.05f),
        };
        foreach (var (name, icon, x, y) in art)
            runtime.Resources.RegisterTemplate(name, () =>
            {
                // Each template builder keeps the name, icon and position of its own row, because
                // the loop variables are new on every pass.
                var model = DemoStage.Sprite(name, KitArt.Icon(icon)!, new Vector3(x, y, 0), 0.45f, 2).owner;
                var effect = model.AddComponent<VxUpgradeScaleEffect>();
                // Being on the same object is not enough; the effect is also entered in the item's
                // list of effects.
                model.AddComponent<VxUpgradeObjectItem>().effects.Add(effect);
                return model;
            });
        var post = DemoStage.Sprite("Post", KitArt.Icon("director_chair")!, new Vector3(0, 0.4f, 0), 2.6f, 1).owner;
        post.AddComponent<VxUpgradeObject>(u =>
        {
            u.skillLevelObservableName = TestUpgrade.SkillName;
            u.parent = post;
            // Keys are skill levels and values are the template names registered above. Level 3 is
            // in both tables: raising the skill from 2 to 3 shows Scaffold3 for a DelayTime of 3
            // seconds and then Lamp3, while levels 1 and 2 have no delay.
            u.upgradeObjects = new() { [1] = "Lamp1", [2] = "Lamp2", [3] = "Lamp3" };
            u.upgradeDelayObjects = new() { [3] = new UpgradeDelayObjectDetail { DelayTime = 3, buildModel = "Scaffold3" } };
        });
    }

    /// <summary>The wallet's coins and diamonds in one line.</summary>
    sealed class DevWallet : Component
    {
        public UiText text = null!;

        protected override void OnFrame()
        {
            // Skips the frame when there is no DataManager, for instance while the scene is being
            // taken down. The text is rebuilt every frame, so no subscription to the wallet has to
            // be released.
            if (DataManager.instance is not { } w) return;
            text.text = $"{Digit.Format(w.dCoins.Value)} coins   {w.diamonds.Value:0} diamonds";
        }
    }
}
