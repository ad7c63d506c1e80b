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

    static readonly Vector3[] Loop =
    [
        new(-6.5f, 0, -9.5f), new(6.5f, 0, -9.5f), new(6.5f, 0, -3.5f), new(1.2f, 0, -3.5f), new(1.2f, 0, -1.2f),
        new(-1.2f, 0, -1.2f), new(-1.2f, 0, -3.5f), new(-6.5f, 0, -3.5f),
    ];

    static void Build()
    {
        MakeCamera();
        MakeSun();
        var lot = new SceneObject("Lot");
        Place(lot, "Lawn", LotGround.Lawn(-40, -40, 40, 60, 4), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Road", LotGround.RoadAcross(-40, 40, -16.5f, 3.4f), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Loop", LotGround.Footpath(Loop, 1.3f, closed: true), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "ToStage", LotGround.Footpath([new(-1.2f, 0, -1.2f), new(-1.2f, 0, 3.0f)], 2.2f, closed: false), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "ToRoad", LotGround.Footpath([new(0, 0, -9.5f), new(0, 0, -15f)], 1.6f, closed: false), Vector3.Zero, layer: Layers.Ground);
        Place(lot, "Stage1", SoundStage.Build(), new Vector3(0, 0, 8), layer: Layers.Building);
        Place(lot, "Tower", Props.WaterTower(), new Vector3(-9.5f, 0, 15), layer: Layers.Building);
        Place(lot, "Camera", Props.FilmCamera(), new Vector3(3.2f, 0, -6.3f), yaw: -140);
        Place(lot, "Spotlight", Props.Spotlight(), new Vector3(-3.5f, 0, -6.8f), yaw: 150);
        Place(lot, "Chair", Props.DirectorChair(), new Vector3(4.6f, 0, -6.9f), yaw: -160);
        var tree = Greenery.RoundTree();
        var palm = Greenery.Palm();
        var bush = Greenery.Bush();
        var lamp = Props.LampPost();
        foreach (var (x, z, s) in new[] { (-8.8f, -6f, 1.1f), (8.9f, -1.5f, 1.2f), (-9.5f, 5f, 1.3f), (9.8f, 9f, 1.1f), (7.2f, 17f, 1.3f), (-5f, 19f, 1f), (-7f, -13f, 0.9f), (9f, -13.5f, 1f) })
            Place(lot, "Tree", tree, new Vector3(x, 0, z), yaw: x * 40, scale: s);
        foreach (var (x, z) in new[] { (-7.6f, -10.8f), (7.6f, -10.8f), (-7.8f, 1.4f), (7.8f, 2.8f) })
            Place(lot, "Palm", palm, new Vector3(x, 0, z), yaw: z * 30);
        foreach (var (x, z) in new[] { (-5.6f, 3f), (-4.2f, 3.1f), (2.8f, 3.0f), (4.4f, 3.1f), (5.8f, 3.0f), (-3.2f, -6.3f), (5.6f, -6.2f), (-5.4f, -6.0f) })
            Place(lot, "Bush", bush, new Vector3(x, 0, z), yaw: x * 57);
        foreach (var x in new[] { -12f, -4f, 4f, 12f })
            Place(lot, "Lamp", lamp, new Vector3(x, 0, -14.2f));
        Walker("Director", 0f, Coral, Ink, Color.FromHex("#5A3A2E"));
        Walker("Actor", 13f, Blue, Color.FromHex("#4A4F6A"), Color.FromHex("#E8B04A"));
        Walker("Grip", 26f, Gold, Color.FromHex("#6B8A5A"), Ink);
        new SceneObject("Hud").AddComponent<ScaffoldHud>();
    }

    static void MakeCamera()
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        var forward = Vector3.Normalize(new Vector3(0, -MathF.Sin(50 * MathF.PI / 180), MathF.Cos(50 * MathF.PI / 180)));
        var focus = new Vector3(0, 0, -3.5f);
        o.transform.position = focus - forward * 60;
        o.transform.rotation = Angles.LookRotation(forward, Vector3.UnitY);
        o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 13.5f;
            c.clearColor = Sky;
            c.farClip = 200f;
        });
    }

    static void MakeSun()
    {
        var o = new SceneObject("Sun");
        o.transform.rotation = Angles.LookRotation(Vector3.Normalize(new Vector3(-0.55f, -0.95f, 0.42f)), Vector3.UnitY);
        o.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.9f, 0.74f);
            l.intensity = 0.62f;
            l.ambient = new Color(0.6f, 0.66f, 0.8f);
            l.shadowExtent = 34f;
        });
    }

    static void Walker(string name, float start, Color shirt, Color trousers, Color hair)
    {
        var joints = FigureJoints.Build(name, Loop[0], shirt, trousers, hair);
        joints.root.AddComponent<WalkLoop>(w =>
        {
            w.points = Loop;
            w.startDistance = start;
            w.joints = joints;
        });
    }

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
