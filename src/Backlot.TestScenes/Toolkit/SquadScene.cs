/*
 * Sets up an open lot with a click-to-walk leader and a template from which followers are made.
 * Build lays the ground and its collision volume first, then prepares the extra and the director,
 * both walking agents with a mesh from Figure. The Player component ties them together: it
 * receives the template, the object that holds the extras, and the ring layout they stand in.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Motion;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Squad;

namespace Backlot.TestScenes.Toolkit;

/// <summary>A director who walks to the tapped spot and gathers extras round the destination in rings.</summary>
public static class SquadScene
{
    public const string Name = "squad";

    public static void Build(Runtime runtime)
    {
        DemoStage.Lot(Vector3.Zero, 11);
        var ground = new SceneObject("Ground");
        ground.AddComponent<MeshRenderer>(m =>
        {
            var b = new MeshBuilder().Ground(-40, -40, 40, 40, 0, Color.FromHex("7CC96A"));
            // Two strips 4 wide cross at the origin. Their tops lie at 0.02, just above the ground
            // plane at 0, so the ground doesn't cover them.
            b.Box(new Vector3(0, 0.01f, 0), new Vector3(80, 0.02f, 4), Color.FromHex("C9C3B8"));
            b.Box(new Vector3(0, 0.01f, 0), new Vector3(4, 0.02f, 80), Color.FromHex("C9C3B8"));
            m.mesh = b.Build();
            m.isStatic = true;
        });
        // Centred at -0.05 with a height of 0.1, the volume has its top exactly at ground level,
        // 0.
        ground.AddComponent<Volume>(v => { v.size = new Vector3(80, 0.1f, 80); v.center = new Vector3(0, -0.05f, 0); });

        var extra = DemoStage.Template(runtime, "Demo/Extra", () =>
        {
            var o = new SceneObject("Extra");
            o.AddComponent<MeshRenderer>(m => m.mesh = Figure(Color.FromHex("FF9EC4"), 0.9f));
            o.AddComponent<WalkingAgent>(a => { a.speed = 4.5f; a.laneWidth = 0; });
            o.AddComponent<Soldier>();
            return o;
        });
        var director = new SceneObject("Player");
        director.AddComponent<MeshRenderer>(m => m.mesh = Figure(Color.FromHex("8C6FE0"), 1.3f));
        director.AddComponent<WalkingAgent>(a => { a.speed = 4; a.laneWidth = 0; });
        var pool = new SceneObject("Extras");
        director.AddComponent<Player>(p =>
        {
            p.templateObject = extra;
            p.rootTransform = pool;
            p.interval = 0.4f;
            p.maxCount = 30;
            // Rings lie flat on the ground at radii 1.6, 2.9, 4.2 and so on, the first with six
            // places.
            p.circleFormer = new CircleFormer { xzPlane = true, innermostRadius = 1.6f, innermostCount = 6, deltaRadius = 1.3f };
        });
        DemoStage.Caption("Squad", "Click the lot: the director walks there, and the extras take their places in rings round the spot, six, then more on each ring out.");
    }

    /// <summary>
    /// Sizes scale with height and the feet stay at the origin: the body reaches 0.8 of the height,
    /// and the head, centred at 1.0 with radius 0.28, overlaps its top.
    /// </summary>
    static Mesh Figure(Color body, float height) => new MeshBuilder()
        .Cylinder(new Vector3(0, height * 0.4f, 0), 0.3f * height, height * 0.8f, body, 10, MeshBuilder.Shade(body, 1.1f))
        .Sphere(new Vector3(0, height * 1.0f, 0), 0.28f * height, Color.FromHex("FFD9B8"), true)
        .Build();
}
