/*
 * Lays out a tilted camera, one static ground mesh and a director whose General component is given
 * a sidekick template and a pool object to work with. The template comes first, because
 * DemoStage.Template registers the recipe and returns a parked copy that General needs. The
 * Follower goes on the camera's own object and tracks the director's transform. StickParts and
 * Autopilot are added once the director is complete.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Bodies;

namespace Backlot.TestScenes.Toolkit;

/// <summary>A director walked by the stick; sidekicks spawn at the director's feet and chase; the camera follows on x and z.</summary>
public static class FollowersScene
{
    public const string Name = "followers";

    public static void Build(Runtime runtime)
    {
        var camera = DemoStage.Lot(Vector3.Zero, 9);
        var ground = new SceneObject("Ground").AddComponent<MeshRenderer>(m =>
        {
            var b = new MeshBuilder().Ground(-60, -60, 60, 60, 0, Color.FromHex("7CC96A"));
            // The loops lay darker 5.6-unit squares on a 6-unit grid, which leaves a gap of 0.2 at
            // each side of a cell. A cell is drawn when its two indexes add up to an even number:
            // x -60 and z -54 give -10 + -9 = -19, which is odd, so it stays plain.
            for (int x = -60; x < 60; x += 6)
                for (int z = -60; z < 60; z += 6)
                    if ((x / 6 + z / 6) % 2 == 0) b.Box(new Vector3(x + 3, 0.01f, z + 3), new Vector3(5.6f, 0.02f, 5.6f), Color.FromHex("6DB85C"));
            b.Box(new Vector3(-8, 1.5f, 10), new Vector3(6, 3, 4), Color.FromHex("FFF7EA"), top: Color.FromHex("FF7A6B"));
            b.Box(new Vector3(10, 1, -6), new Vector3(4, 2, 4), Color.FromHex("C98B55"), top: Color.FromHex("F5B83D"));
            m.mesh = b.Build();
            m.isStatic = true;
        });
        _ = ground;

        var director = new SceneObject("General");
        director.AddComponent<MeshRenderer>(m => m.mesh = Figure(Color.FromHex("8C6FE0"), 1.2f));
        director.AddComponent<Rigidbody>();
        var template = DemoStage.Template(runtime, "Demo/Sidekick", () =>
        {
            var o = new SceneObject("Sidekick");
            o.AddComponent<MeshRenderer>(m => m.mesh = Figure(Color.FromHex("F5B83D"), 0.8f));
            o.AddComponent<Rigidbody>();
            o.AddComponent<Sidekick>(s => s.moveSpeed = 3);
            return o;
        });
        var pool = new SceneObject("Sidekicks");
        director.AddComponent<General>(g =>
        {
            g.moveSpeed = 6;
            g.templateObject = template;
            g.rootTransform = pool;
            g.interval = 1.2f;
            g.maxCount = 8;
        });
        camera.owner.AddComponent<Follower>(f => { f.target = director.transform; f.followY = false; f.speed = 4; });
        StickParts.Build(runtime);
        new SceneObject("Autopilot").AddComponent<Autopilot>();
        DemoStage.Caption("Followers", "Walk the director with the stick or the arrow keys. A sidekick joins every second or so and chases; the camera keeps its offset on x and z.");
    }

    /// <summary>
    /// The height runs to the centre of the head, not its top: at 1.2 the head has radius 0.36 and
    /// reaches 1.56.
    /// </summary>
    static Mesh Figure(Color body, float height) => new MeshBuilder()
        .Cylinder(new Vector3(0, height * 0.4f, 0), 0.35f * height, height * 0.8f, body, 10, MeshBuilder.Shade(body, 1.1f))
        .Sphere(new Vector3(0, height * 1.0f, 0), 0.3f * height, Color.FromHex("FFD9B8"), true)
        .Build();
}
