/*
 * Builds a stage on which the separate offers run side by side on short intervals. Build starts
 * the dummy ads and managers, places the three offer widgets from their templates, and adds a card
 * with the running buff, the boost countdown and two buttons. ShowingBuff objects hang under the
 * buff manager and all write to one label, and BoostClock reads the ProfitMultiple component each
 * frame. A finished video reaches the boost through the callback given to the ad layer.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Offers;
using Backlot.Game.Progression.OldBuffs;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;
using Backlot.TestScenes.Toolkit;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.DevTools;

/// <summary>
/// The offers the studio game does not place, on short timers: the coin rush pill and its panel, the energy drink
/// can, the older buff bubble with a buff that shows while it runs, and the profit boost countdown.
/// </summary>
public static class OffersScene
{
    public const string Name = "offers";

    public static void Build(Runtime runtime)
    {
        VxAds.UseDummySources();
        VxAds.Initialize();
        _ = DataManager.instance;
        _ = PanelController.instance;
        DemoStage.Flat(6, Palette.Cream);
        var canvas = UiBuild.Canvas("Offers", 1);

        // Templates are looked up by type name, and the null-forgiving mark assumes that this one
        // is registered.
        var rush = runtime.Resources.Instantiate(nameof(CoinIncreasePanel), canvas)!;
        rush.Anchor(Align.TopLeft, new Vector2(460, 150), new Vector2(40, -420));
        var drink = runtime.Resources.Instantiate(nameof(EnergyDrinkPanel), canvas)!;
        drink.Anchor(Align.TopRight, new Vector2(170, 170), new Vector2(-60, -410));
        // The 6 seconds here and the 8 for the buff bubble below are repeated in the caption at
        // the end of Build, so change them together.
        drink.GetComponent<EnergyDrinkPanel>()!.timeInterval = 6;

        // All three buffs share this label, so it shows the one opened last, and closing any of
        // them empties it.
        var running = Label(Type.Label, "", Palette.GreenDeep, Align.Center);
        var manager = new SceneObject("ADBuffMgr");
        // The buffs are made as children before ADBuffMgr is added to their parent, so they are
        // already in place when the manager starts.
        foreach (var type in new[] { BuffType.Exp, BuffType.Speed, BuffType.Coin })
            new SceneObject(type.ToString(), manager).AddComponent<ShowingBuff>(b =>
            {
                b.type = type;
                b.label = running;
            });
        manager.AddComponent<ADBuffMgr>();
        var bubble = runtime.Resources.Instantiate(nameof(UIBuffPanel), canvas)!;
        bubble.Anchor(Align.Right, new Vector2(180, 180), new Vector2(-40, 120));
        bubble.GetComponent<UIBuffPanel>()!.interval = 8;

        var boost = new SceneObject("ProfitMultiple").AddComponent<ProfitMultiple>();
        var boostTime = Label(Type.Title, "", Palette.Ink, Align.Center);
        boostTime.owner.AddComponent<BoostClock>(c =>
        {
            c.boost = boost;
            c.text = boostTime;
        });
        var watch = Button("Profit boost: one video, one hour", Tone.Coins, "video");
        // The boost is credited only through WatchAdsComplete, which is passed as a callback and
        // not called on the click. The second callback is left null.
        watch.onClick.AddListener(() => VxAds.ShowRewardedVideo(boost.WatchAdsComplete, null));
        var panelForm = Button("Coin rush, panel form", Tone.Go, "coins_pile");
        panelForm.onClick.AddListener(() => Panel.Open(nameof(Game.CustomUI.CoinIncrease.CoinIncreaseUIPanel)));

        var card = Card(Column(Space.M, running.owner, boostTime.owner, watch.owner, panelForm.owner));
        card.Anchor(Align.Bottom, new Vector2(1000, 10)).Rect().anchoredPosition = new Vector2(0, 40);
        card.Prefer(1000);
        card.AddComponent<SizeFitter>(f => f.fitHeight = true);
        canvas.Add(card);
        DemoStage.Caption("Offers", "The coin rush pill is free once; the can dances every 6 s and the buff bubble comes every 8 s while a video is ready.");
    }

    /// <summary>A buff of the older offer that says it runs, for the length it is given.</summary>
    sealed class ShowingBuff : ADBuff
    {
        public UiText label = null!;

        public override void Open()
        {
            // With type Speed, a rate of 1.5 and a duration of 60 the label reads "Speed x1.5 for
            // 60 s". The invariant culture keeps the decimal point the same on every device.
            label.text = $"{type} x{rate.ToString(CultureInfo.InvariantCulture)} for {duration:0} s";
            GetBuffTimer();
        }

        public override void Close()
        {
            // The null check lets Close run on a buff that has no timer yet.
            m_BuffTimer?.Cancel();
            label.text = "";
        }

        public override void BuffTimerComplete()
        {
            // The label is cleared before buffComplete is raised, so if a listener opens another
            // buff, its text is not wiped.
            label.text = "";
            buffComplete?.Invoke(this);
        }
    }

    /// <summary>The profit boost's time left and videos counted.</summary>
    sealed class BoostClock : Component
    {
        public ProfitMultiple boost = null!;
        public UiText text = null!;

        protected override void OnFrame()
        {
            // Integer division splits the seconds: 5025 gives 5025 / 3600 = 1 hour, 83 % 60 = 23
            // minutes and 5025 % 60 = 45 seconds, shown as 1:23:45.
            int s = boost.RemainingTime;
            text.text = $"Profit boost {s / 3600}:{s / 60 % 60:00}:{s % 60:00}  ({boost.WatchAdsCount}/{boost.maxWatchAdsCountPerDay} videos)";
        }
    }
}
