/*
 * Models plants out of overlapping primitives, with the origin at ground level so that an instance
 * can be placed directly on the lawn. Each method fills a fresh MeshBuilder and returns a new mesh
 * on each call, so callers should keep the result and share it between instances.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>Round trees, palms and bushes, each a small mesh made once and placed many times.</summary>
static class Greenery
{
    public static Mesh RoundTree()
    {
        var b = new MeshBuilder();
        b.Cylinder(MeshBuilder.Place(new Vector3(0, 0.7f, 0), new Vector3(0.36f, 1.4f, 0.36f)), Trunk, 6, 0.5f, 0.35f);
        b.Sphere(MeshBuilder.Place(new Vector3(0, 2.1f, 0), new Vector3(2.1f, 1.9f, 2.1f)), Leaf, smooth: true);
        b.Sphere(MeshBuilder.Place(new Vector3(0.45f, 2.6f, -0.25f), new Vector3(1.3f, 1.2f, 1.3f)), LeafLight, smooth: true);
        b.Sphere(MeshBuilder.Place(new Vector3(-0.5f, 1.75f, -0.35f), new Vector3(1.1f, 1.0f, 1.1f)), LeafDark, smooth: true);
        return b.Build();
    }

    public static Mesh Palm()
    {
        // The trunk is six upright pieces, each shifted sideways along a curve, rather than one
        // bent tube. Each is made 0.04 longer than its span so neighbours overlap, and the radius
        // narrows from 0.2 to about 0.14.
        var b = new MeshBuilder();
        var top = new Vector3(0.35f, 3.2f, 0);
        for (int i = 0; i < 6; i++)
        {
            float t0 = i / 6f, t1 = (i + 1) / 6f;
            var p0 = Vector3.Lerp(Vector3.Zero, top, t0) + new Vector3(MathF.Sin(t0 * 2) * 0.15f, 0, 0);
            var p1 = Vector3.Lerp(Vector3.Zero, top, t1) + new Vector3(MathF.Sin(t1 * 2) * 0.15f, 0, 0);
            float r = 0.2f - 0.07f * t0;
            b.Cylinder(MeshBuilder.Place((p0 + p1) / 2, new Vector3(r * 2, (p1 - p0).Length() + 0.04f, r * 2)), i % 2 == 0 ? Trunk : MeshBuilder.Shade(Trunk, 0.88f), 6);
        }
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 360f / 7 + 10;
            // The order matters: the leaf is sized, pushed out along z so its inner end lies near
            // the origin, turned about that end, and only then lifted to the crown. Seven leaves
            // stand about 51.4 degrees apart, starting at 10.
            var leaf = Matrix4x4.CreateScale(0.55f, 0.08f, 1.8f) * Matrix4x4.CreateTranslation(0, 0, 0.85f) *
                       Matrix4x4.CreateFromQuaternion(Angles.FromEuler(new Vector3(28, yaw, 0))) * Matrix4x4.CreateTranslation(top);
            b.Box(leaf, i % 2 == 0 ? Leaf : LeafLight);
        }
        // Covers the spot where the inner ends of the leaves meet.
        b.Sphere(top, 0.28f, MeshBuilder.Shade(Trunk, 0.8f));
        return b.Build();
    }

    public static Mesh Bush()
    {
        var b = new MeshBuilder();
        b.Sphere(MeshBuilder.Place(new Vector3(0, 0.4f, 0), new Vector3(1.2f, 0.85f, 1.0f)), Leaf, smooth: true);
        b.Sphere(MeshBuilder.Place(new Vector3(0.45f, 0.35f, 0.1f), new Vector3(0.8f, 0.65f, 0.7f)), LeafLight, smooth: true);
        b.Sphere(MeshBuilder.Place(new Vector3(-0.1f, 0.75f, 0.1f), new Vector3(0.12f, 0.12f, 0.12f)), Coral);
        b.Sphere(MeshBuilder.Place(new Vector3(0.4f, 0.62f, -0.28f), new Vector3(0.12f, 0.12f, 0.12f)), Cream);
        return b.Build();
    }
}
