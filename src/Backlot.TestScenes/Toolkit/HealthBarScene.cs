/*
 * Wires a HealthBar to two filled images and a number, then lets three buttons act on it. The hurt
 * and heal buttons carry components that hold the bar and an amount, while reset calls SetHP
 * directly. The bar's onDead event changes the status text, its colour and the star's grey flag,
 * and reset has to undo all three. The images and the text must exist before the HealthBar is
 * added, because its setup takes references to them.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.DevTools.Widgets;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>The lead's stamina as a hit-point bar: a bad take hurts, a coffee heals, and at zero the lead walks off set.</summary>
public static class HealthBarScene
{
    public const string Name = "healthbar";

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Palette.Cream);
        var canvas = UiBuild.Canvas("Bars", 1);
        var frame = UiBuild.Box("Frame", canvas).Anchor(Align.Center, new Vector2(860, 96), new Vector2(0, 80))
            .With<UiImage>(i => i.color = Palette.Ink);
        // The trail is made before the front bar, so the front bar is the later sibling and is
        // drawn over it.
        var back = Bar(frame, "Trail", Palette.Coral);
        var front = Bar(frame, "Front", Palette.Green);
        var number = Label(Type.Title, "", Palette.Paper, Align.Center);
        number.owner.SetParent(frame);
        number.owner.Stretch();
        // FloatText shares the label's object and is what the HealthBar receives as healthText, in
        // place of the label itself.
        var text = number.owner.AddComponent<FloatText>(t => t.changeSpeed = 6);
        var bar = frame.AddComponent<HealthBar>(h =>
        {
            h.primaryBar = front;
            h.secondaryBar = back;
            h.healthText = text;
            h.hpDisplayType = HPDisplayType.HPwithMaxHP;
            h.hpTextFormat = "{0:F0} / {1:F0}";
            h.hurtColor = Palette.Coral;
            h.healColor = Palette.GoldLight;
        });
        var star = UiBuild.Box("Lead", canvas).Anchor(Align.Center, new Vector2(260, 260), new Vector2(0, 380))
            .With<UiImage>(i => i.sprite = DemoArt.Star(runtime));
        var status = Label(Type.Label, "On set and ready.", Palette.GreenDeep, Align.Center);
        // This listener only changes how the scene looks; the hurt and heal buttons stay active
        // after it runs.
        bar.onDead.AddListener(() =>
        {
            status.text = "Walked off set! Reset to try again.";
            status.color = Palette.CoralDeep;
            star.GetComponent<UiImage>()!.grey = true;
        });
        var hurt = Button("Bad take −30", Tone.Coins);
        var heal = Button("Coffee +25", Tone.Go);
        var reset = Button("Reset", Tone.Neutral);
        hurt.owner.AddComponent<TestHurtButton>(b =>
        {
            b.healthBar = bar;
            b.damage = 30;
        });
        heal.owner.AddComponent<TestHealButton>(b =>
        {
            b.healthBar = bar;
            b.recover = 25;
        });
        // Any new effect added to the onDead listener needs its opposite here, or it will outlast
        // a reset.
        reset.onClick.AddListener(() =>
        {
            bar.SetHP(100, 100);
            status.text = "On set and ready.";
            status.color = Palette.GreenDeep;
            star.GetComponent<UiImage>()!.grey = false;
        });
        var buttons = UiBuild.Box("Buttons", canvas).Anchor(Align.Center, new Vector2(1000, 300), new Vector2(0, -260));
        buttons.Add(Column(Space.L, Centered(Space.L, hurt.owner, heal.owner), Centered(reset.owner), status));
        buttons.GetChild(0).Stretch();
        DemoStage.Caption("Hit-point bar", "A bad take drops the green bar at once and the red trail follows; coffee grows the gold bar first and the green follows.");
    }

    static ProgressImage Bar(SceneObject frame, string name, Color colour)
    {
        // The inset of 8 leaves the dark frame showing as a border: a frame of 860 by 96 holds a
        // bar of 844 by 80.
        var o = UiBuild.Box(name, frame).Stretch(8);
        // A horizontal fill shows part of the image's width, so the bar can shorten without being
        // resized.
        o.AddComponent<UiImage>(i => { i.color = colour; i.type = ImageType.Filled; i.fillMethod = FillMethod.Horizontal; });
        return o.AddComponent<ProgressImage>(p => p.changeSpeed = 5);
    }
}
