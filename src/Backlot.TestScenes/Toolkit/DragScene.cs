/*
 * Sets a kinematic star with a TouchMove against a crate whose box collider is a trigger, and
 * reports both through two labels. TouchMove raises onTouchMove with the displacement, while the
 * crate's Trigger2DHandler raises the enter and exit events. The listeners capture the labels and
 * the arrival count, so these live on after Build returns. The labels are made before the
 * listeners that write to them and reach the screen last, through DemoStage.Caption.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Inputs;
using Backlot.Game.Toolkit.Relays;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>A star dragged round the lawn inside the view, and into a prop crate whose trigger counts each arrival.</summary>
public static class DragScene
{
    public const string Name = "drag";

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Color.FromHex("7CC96A"));
        // Sorting order -10 draws the lawn beneath the crate at 1 and the star at 5.
        var lawn = DemoStage.Sprite("Lawn", DemoArt.Lawn(runtime), new Vector3(0, 0, 5), order: -10);
        lawn.owner.AddComponent<SpriteTile>(t => { t.tilesX = 3; t.tilesY = 4; });

        var crate = DemoStage.Sprite("Crate", DemoArt.Bin(runtime), new Vector3(0, -4.6f, 0), 1.3f, order: 1);
        crate.owner.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(2, 1.6f); b.isTrigger = true; });
        var relay = crate.owner.AddComponent<Trigger2DHandler>(h => { h.enterLayerMask = Layers.Everything; h.exitLayerMask = Layers.Everything; });

        var star = DemoStage.Sprite("Star", DemoArt.Star(runtime), new Vector3(0, 1.5f, 0), 1.4f, order: 5);
        star.owner.AddComponent<CircleCollider2D>(c => c.radius = 0.6f);
        star.owner.AddComponent<Rigidbody2D>(b => { b.bodyType = RigidbodyType2D.Kinematic; });
        star.owner.AddComponent<SpriteGlow>(g => { g.GlowColor = Color.white; g.OutlineWidth = 6; });
        var drag = star.owner.AddComponent<TouchMove>(t => t.checkTargetColliderBounds = true);

        int arrivals = 0;
        var count = Label(Type.Label, "In the crate: 0", Palette.GreenDeep);
        var moved = Label(Type.Caption, "Drag the star.", Palette.InkSoft);
        // The count is raised before it is joined to the text, so the first arrival reads 1.
        relay.onTriggerEnter2D!.AddListener(_ => count.text = "In the crate: " + ++arrivals);
        relay.onTriggerExit2D!.AddListener(_ => moved.text = "Out again: drop it back in.");
        // A zero displacement is skipped, so holding the star still leaves the last message
        // standing.
        drag.onTouchMove.AddListener(d => { if (d != Vector3.Zero) moved.text = $"Moved by {d.X:0.00}, {d.Y:0.00}"; });
        DemoStage.Caption("Drag", "Drag the star anywhere on the lawn; it stays in view. Drop it in the crate: its trigger counts each arrival.", count, moved);
    }
}
