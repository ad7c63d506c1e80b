/*
 * Places three props on a planked floor, each a mesh with a Volume and a Glow set up in a
 * different mode, and adds a control panel on a canvas. Prop makes the object and its Volume, then
 * Build adds the Glow. The crate and the lamp need no further calls, but the chair's Glow is
 * driven by the button's click listener, which keeps its state in a captured local.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Effects;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>Props on a set that glow: one while the pointer is over it, one always (pulsing), one on a switch; and a blurred backdrop.</summary>
public static class GlowScene
{
    public const string Name = "glow";

    public static void Build(Runtime runtime)
    {
        DemoStage.Lot(new Vector3(0, 0, 0), 7);
        new SceneObject("Floor").AddComponent<MeshRenderer>(m =>
        {
            var b = new MeshBuilder().Ground(-30, -30, 30, 30, 0, Color.FromHex("C98B55"));
            // Twenty seams, 3 units apart, run from z -28.5 to 28.5. Each is 0.02 thick and
            // centred at 0.01, so its top stands just above the floor and doesn't share the
            // floor's plane.
            for (int i = -30; i < 30; i += 3) b.Box(new Vector3(0, 0.01f, i + 1.5f), new Vector3(60, 0.02f, 0.12f), Color.FromHex("A86E3E"));
            m.mesh = b.Build();
            m.isStatic = true;
        });
        var crate = Prop("Crate", new Vector3(-2.3f, 0.8f, -1), new MeshBuilder().Box(Vector3.Zero, new Vector3(1.6f, 1.6f, 1.6f), Color.FromHex("C98B55"), top: Color.FromHex("E0A874")).Build());
        // Prop was called without a box and gave the Volume its 2-unit default, so the size is cut
        // here to match the 1.6-unit mesh.
        crate.GetComponent<Volume>()!.size = new Vector3(1.6f, 1.6f, 1.6f);
        crate.AddComponent<Glow>(g => { g.glowColor = Palette.Gold; g.labelToDisplay = "Prop crate"; g.fontSize = 22; });

        // The post is 1.6 long and centred 0.8 below the prop's origin, so raising the prop to y
        // 1.6 puts its foot on the floor.
        var lamp = Prop("Spotlight", new Vector3(0.2f, 1.6f, 2.5f), new MeshBuilder()
            .Cylinder(new Vector3(0, -0.8f, 0), 0.15f, 1.6f, Color.FromHex("3A3350"))
            .Cylinder(MeshBuilder.Place(new Vector3(0, 0.4f, 0), new Vector3(1.2f, 1.2f, 1.2f), new Vector3(70, 0, 0)), Color.FromHex("6B6480"), 12, 0.5f, 0.35f, Color.FromHex("FFF3A8"))
            .Build(), new Vector3(1.2f, 3.2f, 1.2f));
        lamp.AddComponent<Glow>(g =>
        {
            g.glowMode = Glow.allowedModes.alwaysOn;
            g.flashing = true;
            g.flashSpeed = 1.2f;
            g.glowColor = Color.FromHex("FFF3A8");
            g.labelMode = Glow.labelModes.whenGlowIsOn;
            g.labelToDisplay = "Always on";
            g.fontSize = 22;
        });

        // The legs reach 1 below the origin and the back 1 above it, which is why the prop stands
        // at y 1 and its box is 2 high.
        var chair = Prop("DirectorChair", new Vector3(2.2f, 1, -2.5f), new MeshBuilder()
            .Box(new Vector3(0, -0.2f, 0), new Vector3(1.4f, 0.2f, 1.2f), Color.FromHex("2E6FC4"))
            .Box(new Vector3(0, 0.5f, 0.55f), new Vector3(1.4f, 1.0f, 0.12f), Color.FromHex("2E6FC4"))
            .Box(new Vector3(-0.6f, -0.6f, 0), new Vector3(0.12f, 0.8f, 1.2f), Color.FromHex("8A5A2E"))
            .Box(new Vector3(0.6f, -0.6f, 0), new Vector3(0.12f, 0.8f, 1.2f), Color.FromHex("8A5A2E"))
            .Build(), new Vector3(1.4f, 2f, 1.2f));
        // In this mode the scene itself switches the glow, so the component is kept in a variable
        // for the listener below.
        var switched = chair.AddComponent<Glow>(g =>
        {
            g.glowMode = Glow.allowedModes.userCallFunctions;
            g.glowColor = Palette.Teal;
            g.noOcclusion = true;
            g.labelMode = Glow.labelModes.whenGlowIsOn;
            g.labelToDisplay = "On the switch";
            g.fontSize = 22;
        });

        var toggle = Button("Light the chair", Tone.Diamonds);
        // Both the listener and this flag start from an unlit chair; the first click turns it true
        // and calls lightOn.
        bool lit = false;
        toggle.onClick.AddListener(() =>
        {
            lit = !lit;
            if (lit) switched.lightOn(); else switched.lightOff();
        });
        var canvas = UiBuild.Canvas("Controls", 2);
        var backdrop = UiBuild.Box("Backdrop", canvas).Anchor(Align.Bottom, new Vector2(1000, 360), new Vector2(0, 60))
            .With<UiImage>(i => i.sprite = DemoArt.Poster(runtime, 3));
        backdrop.AddComponent<UIBlur>(b => b.size = 8);
        var row = UiBuild.Box("Row", backdrop).Stretch();
        row.Add(Column(Space.M, Centered(toggle.owner), Label(Type.Body, "The backdrop behind the button is blurred by 8.", Palette.Paper, Align.Center)));
        // The column is the row's first child, so it can be stretched only after the Add above.
        row.GetChild(0).Stretch(Space.L);
        DemoStage.Caption("Glow", "Point at the crate: it glows gold and shows its name. The spotlight always glows and pulses; the chair glows on the switch, seen through anything in front.");
    }

    static SceneObject Prop(string name, Vector3 at, Mesh mesh, Vector3? box = null)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.AddComponent<MeshRenderer>(m => m.mesh = mesh);
        o.AddComponent<Volume>(v => v.size = box ?? new Vector3(2, 2, 2));
        return o;
    }
}
