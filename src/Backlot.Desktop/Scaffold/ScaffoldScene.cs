/*
 * Registers a scene builder and lays out the whole demo lot when that builder runs. Build makes
 * the camera and the sun first, then hangs scenery and signs under one "Lot" object, and last adds
 * three walkers and the HUD as objects of their own. The Loop points serve both the footpath and
 * the walkers, so figures stay on the paving if the route changes. KeepsClear repeats the layout's
 * positions as plain numbers and has to follow any move made in Build.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>
/// The scaffolding scene the window shows until the real lot replaces it: a sunlit lawn with a sound stage, trees,
/// paths, props and figures walking a loop, under a tilted orthographic camera, with a small UI over it.
/// </summary>
static class ScaffoldScene
{
    public const string Name = "Scaffold";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    /// <summary>
    /// One array shared by the footpath and the three walkers, so treat its contents as fixed.
    /// </summary>
    static readonly Vector3[] Loop = LoopPath.RoundedRectangle(-5.4f, -10.5f, 5.4f, -1.5f, 2.0f);

    static void Build()
    {
        MakeCamera();
        MakeSun();
        var lot = new SceneObject("Lot");
        Place(lot, "Lawn", LotGround.Lawn(-40, -40, 40, 60, 4), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Tufts", LotGround.Tufts(-12, -15, 12, 24, 140, 7, KeepsClear), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Road", LotGround.RoadAcross(-40, 40, -17f, 3.4f), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Loop", LotGround.Footpath(Loop, 1.3f, closed: true), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "ToStage", LotGround.Footpath([new(-2.4f, 0, -1.5f), new(-2.4f, 0, 4.2f)], 2.4f, closed: false), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "ToRoad", LotGround.Footpath([new(0, 0, -10.5f), new(0, 0, -15.4f)], 2.0f, closed: false), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Plaza", LotGround.Plaza(2.4f), new Vector3(0, 0, -6f), layer: Layers.Ground);
        Place(lot, "Fountain", Landmarks.Fountain(), new Vector3(0, 0.1f, -6f));
        Place(lot, "Arch", Landmarks.EntranceArch(4.2f), new Vector3(0, 0, -14.2f), layer: Layers.Building);
        // The stage's front is its -z side, here at z = 8.5 - 4 = 4.5, which faces the camera.
        Place(lot, "Stage1", SoundStage.Build(8.6f, 8f), new Vector3(-1.2f, 0, 8.5f), layer: Layers.Building);
        Place(lot, "Trailer", Landmarks.Trailer(), new Vector3(5.7f, 0, 3.0f), yaw: -90, layer: Layers.Building);
        Place(lot, "Tower", Props.WaterTower(), new Vector3(5.6f, 0, 10f), layer: Layers.Building);
        // The lens is built facing -z, so this yaw turns it mostly towards +z and the stage.
        Place(lot, "Camera", Props.FilmCamera(), new Vector3(1.4f, 0, 0.8f), yaw: -160);
        Place(lot, "Spotlight", Props.Spotlight(), new Vector3(-6.2f, 0, 2.2f), yaw: 150);
        Place(lot, "Chair", Props.DirectorChair(), new Vector3(2.6f, 0, 0.2f), yaw: -175);
        // Hangs just before the gold board on the stage: the board's centre is at x = -1.2 + 3.0 =
        // 1.8 and its face at z = 4.37, and the text sits at 4.3. The sign's parent is the lot,
        // not the stage, so moving the stage means moving this too.
        Sign(lot, "Stage1Sign", "STAGE 1", new Vector3(1.8f, 4.05f, 4.3f), 30, Ink);
        Sign(lot, "ArchSign", "BACKLOT", new Vector3(0, 3.1f, -14.5f), 40, Ink);
        // These four meshes are built once and shared by all their copies.
        var tree = Greenery.RoundTree();
        var palm = Greenery.Palm();
        var bush = Greenery.Bush();
        var lamp = Props.LampPost();
        // The yaw comes from the position, so copies look different from each other yet the same
        // on each run.
        foreach (var (x, z, s) in new[] { (-7.6f, -6.5f, 1.0f), (7.7f, -3.8f, 1.1f), (-7.8f, 5.5f, 1.2f), (8.2f, 14f, 1.1f), (2.5f, 16.5f, 1.3f), (-6.5f, 15.5f, 1f), (-7.2f, -12.2f, 0.9f), (7.4f, -12.4f, 1f) })
            Place(lot, "Tree", tree, new Vector3(x, 0, z), yaw: x * 40, scale: s);
        foreach (var (x, z) in new[] { (-4.2f, -12.6f), (4.2f, -12.6f), (-7.4f, -0.8f), (7.4f, -8.4f) })
            Place(lot, "Palm", palm, new Vector3(x, 0, z), yaw: z * 30);
        foreach (var (x, z) in new[] { (-5.0f, 3.6f), (-4.0f, 3.9f), (0.2f, 3.8f), (1.6f, 3.9f), (-2.2f, -12.2f), (2.2f, -12.2f), (-3.4f, -6f), (3.4f, -6f), (-6.6f, 0.6f) })
            Place(lot, "Bush", bush, new Vector3(x, 0, z), yaw: x * 57);
        foreach (var x in new[] { -7.5f, -3.2f, 3.2f, 7.5f })
            Place(lot, "Lamp", lamp, new Vector3(x, 0, -14.8f));
        // The figures walk at the same default speed, so the starting gaps of 13 units along the
        // loop last.
        Walker("Director", 0f, Coral, Ink, Color.FromHex("#5A3A2E"));
        Walker("Actor", 13f, Blue, Color.FromHex("#4A4F6A"), Color.FromHex("#E8B04A"));
        Walker("Grip", 26f, Gold, Color.FromHex("#6B8A5A"), Ink);
        new SceneObject("Hud").AddComponent<ScaffoldHud>();
    }

    /// <summary>Where tufts may grow: not on paths, the plaza, the road or under buildings.</summary>
    static bool KeepsClear(float x, float z)
    {
        if (z < -14.6f) return false;
        // The stage with its plinth covers x -5.8 to 3.4 and z 4.2 to 12.8; this adds 0.2 on each
        // side.
        if (x is > -6 and < 3.6f && z is > 4 and < 13) return false;
        // Rejects a band around the walking loop: inside the outer rectangle but outside the inner
        // one. The point (5.4, -6) lies on the loop and fails here.
        if (x is > -6.3f and < 6.3f && z is > -11.4f and < -0.6f && !(x is > -3.6f and < 3.6f && z is > -9.2f and < -2.8f)) return false;
        // The path to the stage is 2.4 wide around x = -2.4, so 1.5 is its half width plus 0.3.
        // The next test gives the path to the road the same margin.
        if (MathF.Abs(x + 2.4f) < 1.5f && z is > -2 and < 5) return false;
        if (MathF.Abs(x) < 1.3f && z < -10) return false;
        // Surrounds the trailer, and the test after it the water tower; both use the positions
        // given in Build.
        if (x is > 2.8f and < 8.6f && z is > 1.4f and < 4.8f) return false;
        if (x is > 3.8f and < 7.4f && z is > 8.2f and < 11.8f) return false;
        return true;
    }

    static void MakeCamera()
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        // Looks 50 degrees below the horizontal towards +z, roughly (0, -0.77, 0.64).
        var forward = Vector3.Normalize(new Vector3(0, -MathF.Sin(50 * MathF.PI / 180), MathF.Cos(50 * MathF.PI / 180)));
        var focus = new Vector3(0, 0, -1f);
        // Backs off 60 units along the view, to about (0, 46, -39.6). In an orthographic view this
        // distance does not change the scale, but the scene must stay within the far clip.
        o.transform.position = focus - forward * 60;
        o.transform.rotation = Angles.LookRotation(forward, Vector3.UnitY);
        o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 14.5f;
            c.clearColor = Sky;
            c.farClip = 200f;
        });
    }

    static void MakeSun()
    {
        var o = new SceneObject("Sun");
        // Points down and towards +z, the way the camera also looks.
        o.transform.rotation = Angles.LookRotation(Vector3.Normalize(new Vector3(-0.5f, -0.9f, 0.55f)), Vector3.UnitY);
        o.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.9f, 0.75f);
            l.intensity = 0.68f;
            l.ambient = new Color(0.6f, 0.62f, 0.7f);
            l.shadowExtent = 34f;
        });
    }

    static void Walker(string name, float start, Color shirt, Color trousers, Color hair)
    {
        var joints = FigureJoints.Build(name, Loop[0], shirt, trousers, hair);
        // WalkLoop reads its points and joints in OnCreate, so they have to be set here, in the
        // setup callback.
        joints.root.AddComponent<WalkLoop>(w =>
        {
            w.points = Loop;
            w.startDistance = start;
            w.joints = joints;
        });
    }

    static void Sign(SceneObject parent, string name, string text, Vector3 at, float size, Color color)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        o.AddComponent<WorldText>(t =>
        {
            t.text = text;
            t.size = size;
            t.color = color;
        });
    }

    /// <summary>
    /// Yaw is in degrees about the vertical axis, and the scale is uniform. The renderer is marked
    /// static, so use this for scenery that stays put; moving figures go through Walker.
    /// </summary>
    static void Place(SceneObject parent, string name, Mesh mesh, Vector3 at, float yaw = 0, float scale = 1, int layer = Layers.Default)
    {
        var o = new SceneObject(name, parent) { layer = layer };
        o.transform.localPosition = at;
        o.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        o.transform.localScale = new Vector3(scale);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = mesh;
            r.isStatic = true;
        });
    }
}
