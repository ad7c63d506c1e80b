using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.TestScenes.Tweening;

/// <summary>
/// The stage of the tween demos: a camera framing the upper half of the view, the sun, a floor with a grid, and
/// cubes whose material colour shows as their tint.
/// </summary>
static class TweenStage
{
    public static readonly Color Floor = Color.FromHex("E9DCC4");
    public static readonly Color FloorLine = Color.FromHex("D8C7A8");
    public static readonly Color Backdrop = Color.FromHex("2B2640");

    /// <summary>The camera looks at <paramref name="focus"/> from the front and a little above; the stage fills the view's upper half.</summary>
    public static Camera Build(Vector3 focus, float size)
    {
        var camera = new SceneObject("Main Camera") { tag = "MainCamera" };
        camera.transform.localEulerAngles = new Vector3(28, -24, 0);
        // Back along the view, then down by half the view's height, so the focus sits in the upper half.
        camera.transform.localPosition = focus - camera.transform.forward * 60f - camera.transform.up * (size * 0.45f);
        var cam = camera.AddComponent<Camera>(c =>
        {
            c.orthographicSize = size;
            c.nearClip = 1;
            c.farClip = 200;
            c.clearColor = Backdrop;
        });
        var sun = new SceneObject("Sun");
        sun.transform.localEulerAngles = new Vector3(50, -30, 0);
        sun.AddComponent<Light>(l =>
        {
            l.intensity = 0.75f;
            l.ambient = new Color(0.55f, 0.55f, 0.66f);
            l.shadowExtent = 30;
        });
        var floor = new MeshBuilder().Box(new Vector3(focus.X, -1.6f, focus.Z + 2f), new Vector3(22, 0.4f, 14), Floor);
        for (int i = -5; i <= 5; i++)
            floor.Box(new Vector3(focus.X + i * 2f, -1.38f, focus.Z + 2f), new Vector3(0.06f, 0.04f, 14), FloorLine);
        for (int i = -3; i <= 3; i++)
            floor.Box(new Vector3(focus.X, -1.38f, focus.Z + 2f + i * 2f), new Vector3(22, 0.04f, 0.06f), FloorLine);
        new SceneObject("Floor").AddComponent<MeshRenderer>(r =>
        {
            r.mesh = floor.Build();
            r.isStatic = true;
        });
        return cam;
    }

    /// <summary>A bevelled cube with a material of its own; its "_Color" is what shows.</summary>
    public static Transform Cube(string name, Vector3 position, Color color, float size = 1.2f)
    {
        var o = new SceneObject(name);
        o.transform.localPosition = position;
        var mesh = new MeshBuilder()
            .Box(MeshBuilder.Place(Vector3.Zero, new Vector3(size)), Color.white)
            .Box(MeshBuilder.Place(new Vector3(0, 0, -size * 0.5f), new Vector3(size * 0.6f, size * 0.6f, 0.04f)), MeshBuilder.Shade(Color.white, 0.82f))
            .Build();
        o.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = mesh;
            r.sharedMaterials.Add(new Material("Standard", OwnMaterials.MainColor) { color = color, name = name });
        });
        o.AddComponent<MaterialTint>();
        return o.transform;
    }
}

/// <summary>Shows a renderer's material colour as its tint: the stand-in for a shader that reads "_Color".</summary>
sealed class MaterialTint : Component
{
    MeshRenderer? meshRenderer;

    protected override void OnCreate() => meshRenderer = GetComponent<MeshRenderer>();

    protected override void OnAfterFrame()
    {
        if (meshRenderer?.material is { } m) meshRenderer.tint = m.color;
    }
}
