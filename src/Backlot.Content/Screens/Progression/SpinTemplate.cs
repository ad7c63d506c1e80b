/*
 * Builds the lucky spin dialog and the three small pieces its wheel is made of: slice, prize and
 * bulb. Build lays out the round layers on a stage, puts one piece of each kind under its parent
 * by path, and hands those parents to the components that work on them. The components are added
 * from the inside out: LuckySpin needs the marquee, and LuckySpinPanel looks LuckySpin up on the
 * stage. Nothing turns here; the code only sets sizes, colours, sounds and references.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.Sounds;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Progression.Spin;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// "LuckySpinPanel": the wheel of coloured slices with a prize on each, a golden rim ringed by chasing bulbs, the
/// pointer at the top, and below it the spin button with the time to the next free spin.
/// </summary>
static class SpinTemplate
{
    public const string Name = LuckySpinPanel.PanelName;
    /// <summary>
    /// The basis for the round layers: stage 780 by 800, rim 680, disc 640, prize radius about 211.
    /// The hub, pointer and bulbs have fixed sizes and do not follow a change here.
    /// </summary>
    public const float Wheel = 700;
    public const string SlicePath = "Progression/WheelSlice", PrizePath = "Progression/WheelPrize", BulbPath = "Progression/Bulb";

    public static SceneObject Slice()
    {
        var slice = UiBuild.Box("Slice").Stretch();
        // A slice is the whole disc sprite cut by a radial fill. The fill amount and colour are
        // not set here, since they depend on the wheel the slice ends up in.
        slice.AddComponent<UiImage>(i =>
        {
            i.fillOrigin = 2;
            i.fillClockwise = true;
            i.sprite = KitArt.Load(ProgressionArt.Disc);
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Radial360;
            i.raycastTarget = false;
        });
        return slice;
    }

    public static SceneObject Build()
    {
        var stage = Sized(UiBuild.Box("Stage"), Wheel + 80, Wheel + 100);
        // The marquee, disc, rim and hub share the offset of -20, which keeps them concentric;
        // move one and the other three must move too.
        var marqueeRoot = UiBuild.Box("Marquee", stage).Anchor(Align.Center, new Vector2(Wheel, Wheel), new Vector2(0, -20));
        var root = UiBuild.Box("SpinRoot", stage).Anchor(Align.Center, new Vector2(Wheel - 60, Wheel - 60), new Vector2(0, -20));
        var slices = UiBuild.Box("Slices", root).Stretch();
        ProgressionLook.Made(SlicePath, slices).Stretch();
        // This tiny box marks the disc's centre, the point from which prizeRadius is measured. It
        // is not an area meant to contain the prizes.
        var prizes = UiBuild.Box("Prizes", root).Anchor(Align.Center, new Vector2(2, 2));
        ProgressionLook.Made(PrizePath, prizes);
        UiBuild.Box("Rim", stage).Anchor(Align.Center, new Vector2(Wheel - 20, Wheel - 20), new Vector2(0, -20))
            .AddComponent<UiImage>(i => { i.sprite = KitArt.Load(ProgressionArt.Rim); i.raycastTarget = false; });
        UiBuild.Box("Hub", stage).Anchor(Align.Center, new Vector2(120, 120), new Vector2(0, -20))
            .AddComponent<UiImage>(i => { i.sprite = KitArt.Load(ProgressionArt.Hub); i.raycastTarget = false; });
        var pointer = UiBuild.Box("Pointer", stage).Anchor(Align.Top, new Vector2(84, 112), new Vector2(0, 4));
        pointer.AddComponent<UiImage>(i => { i.sprite = KitArt.Load(ProgressionArt.Pointer); i.raycastTarget = false; });
        var bulbs = UiBuild.Box("Bulbs", marqueeRoot).Anchor(Align.Center, new Vector2(2, 2));
        ProgressionLook.Made(BulbPath, bulbs);
        var marquee = marqueeRoot.AddComponent<Marquee>(m =>
        {
            m.lightParent = bulbs;
            // 700 / 2 - 4 = 346, just beyond the rim's half width of 340, so the bulbs ring the
            // rim.
            m.radius = Wheel / 2 - 4;
            m.numOfLights = 18;
            // Starts at 0, 6 and 12 split the 18 lights into three equal runs; a different
            // numOfLights needs new indices to stay even.
            m.lightStates = [new Marquee.LightState { index = 0 }, new Marquee.LightState { index = 6 }, new Marquee.LightState { index = 12 }];
        });
        var cooldown = Label(Type.Body, null, Palette.InkSoft, Align.Center);
        var spin = Button("Spin_Button", Tone.Coins, out var spinLabel, "video");
        Sized(spin.owner, 460);
        // The button was made with the "video" icon, so a look and an icon are expected; if either
        // were missing, this would throw while the panel is being built.
        var video = spin.Look()!.icon!.owner;
        var body = Column(Space.M, Centered(stage), cooldown.owner, Centered(spin.owner));
        var panelRoot = Dialog(Name, "Spin_Title", body, out var close, width: 960);
        stage.AddComponent<LuckySpin>(w =>
        {
            w.spinRoot = root;
            w.sliceParent = slices;
            w.prizeParent = prizes;
            w.pointer = pointer;
            w.marquee = marquee;
            w.initColor = Palette.Coral;
            // 640 × 0.33 = 211.2, about two thirds of the way from the centre to the disc's edge
            // at 320.
            w.prizeRadius = (Wheel - 60) * 0.33f;
            w.spinSound = SoundNames.WheelSpin;
            w.tickSound = SoundNames.WheelTick;
            w.stopSound = SoundNames.WheelStop;
        });
        panelRoot.AddComponent<LuckySpinPanel>(p =>
        {
            p.closeButton = close;
            p.canvasGroup = panelRoot.GetComponent<CanvasGroup>();
            p.luckySpin = stage.GetComponent<LuckySpin>();
            p.spinCooldownText = cooldown;
            p.spinButton = spin;
            p.spinButtonText = spinLabel;
            p.watchVideoIcon = video;
        });
        // The panel is looked up at the click, and if it is gone the click does nothing.
        close.onClick.AddListener(() => panelRoot.GetComponent<LuckySpinPanel>()?.Close());
        return panelRoot;
    }

    /// <summary>A prize on the wheel: its icon over its amount, reading outwards.</summary>
    public static SceneObject Prize()
    {
        var holder = UiBuild.Box("Prize").Size(150, 150);
        var icon = Icon("coin", 84);
        icon.owner.Anchor(Align.Top, new Vector2(84, 84));
        var count = ShadowedLine(Type.Title, "0", Palette.Ink, Palette.Paper);
        // The text sits inside a wrapper, so the wrapper is what gets placed and added to the
        // holder. Icon and amount take 84 + 52 = 136 of the 150 height, which leaves 14 between
        // them.
        count.owner.parent!.Anchor(Align.Bottom, new Vector2(150, 52));
        holder.Add(icon.owner, count.owner.parent!);
        holder.AddComponent<RewardItem>(r =>
        {
            r.iconImage = icon;
            r.countText = count;
        });
        return holder;
    }

    public static SceneObject Bulb()
    {
        var light = UiBuild.Box("Light").Size(44, 44);
        UiBuild.Box("Off", light).Stretch().AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.GoldDeep;
            s.strokeWidth = 3;
            s.raycastTarget = false;
        });
        // Padding of -14 on each side makes the lit image 44 + 28 = 72 across, so its glow spills
        // past the bulb. MarqueeLight is given this image alone; the Off shape stays underneath.
        var on = UiBuild.Box("On", light).Stretch(new Padding(-14, -14, -14, -14)).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(ProgressionArt.Bulb);
            i.raycastTarget = false;
        });
        light.AddComponent<MarqueeLight>(m => m.onImage = on);
        return light;
    }
}
