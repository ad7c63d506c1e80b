/*
 * Builds the small props as meshes out of boxes, cylinders, a cone and a sphere, with no state
 * kept between calls. Each prop stands on y = 0 around its own origin, so ScaffoldScene can set it
 * on the lawn with just a position and a yaw. Where a prop has a front, it faces -z.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>Film-lot props: a camera on its tripod, a spotlight, a director's chair, a water tower and lamp posts.</summary>
static class Props
{
    /// <summary>
    /// The three legs are 1.15 long and centred at 0.55, so when tilted they run from about the
    /// ground to 1.1. The body's underside is at 1.28 - 0.2 = 1.08, which hides their tops inside
    /// it.
    /// </summary>
    public static Mesh FilmCamera() => new MeshBuilder()
        .Cylinder(MeshBuilder.Place(new Vector3(-0.25f, 0.55f, -0.15f), new Vector3(0.06f, 1.15f, 0.06f), new Vector3(-12, 0, 14)), Ink, 5)
        .Cylinder(MeshBuilder.Place(new Vector3(0.25f, 0.55f, -0.15f), new Vector3(0.06f, 1.15f, 0.06f), new Vector3(-12, 0, -14)), Ink, 5)
        .Cylinder(MeshBuilder.Place(new Vector3(0, 0.55f, 0.25f), new Vector3(0.06f, 1.15f, 0.06f), new Vector3(16, 0, 0)), Ink, 5)
        .Box(new Vector3(0, 1.28f, 0), new Vector3(0.42f, 0.4f, 0.7f), Ink)
        .Cylinder(MeshBuilder.Place(new Vector3(0, 1.3f, -0.45f), new Vector3(0.26f, 0.3f, 0.26f), new Vector3(90, 0, 0)), Grey, 8)
        .Cylinder(MeshBuilder.Place(new Vector3(0, 1.62f, 0.05f), new Vector3(0.34f, 0.1f, 0.34f), new Vector3(0, 0, 90)), Coral, 10)
        .Cylinder(MeshBuilder.Place(new Vector3(0, 1.62f, 0.38f), new Vector3(0.3f, 0.1f, 0.3f), new Vector3(0, 0, 90)), Coral, 10)
        .Build();

    /// <summary>
    /// The housing and its cream pane share the same 20 degree tilt; change both together or the
    /// pane will no longer lie parallel to the housing.
    /// </summary>
    public static Mesh Spotlight() => new MeshBuilder()
        .Cylinder(new Vector3(0, 0.05f, 0), 0.35f, 0.1f, Ink, 8)
        .Cylinder(new Vector3(0, 0.8f, 0), 0.04f, 1.5f, Grey, 5)
        .Box(MeshBuilder.Place(new Vector3(0, 1.6f, 0), new Vector3(0.5f, 0.42f, 0.55f), new Vector3(20, 0, 0)), Ink)
        .Box(MeshBuilder.Place(new Vector3(0, 1.53f, -0.29f), new Vector3(0.4f, 0.32f, 0.04f), new Vector3(20, 0, 0)), Cream)
        .Build();

    public static Mesh DirectorChair() => new MeshBuilder()
        .Box(new Vector3(-0.28f, 0.35f, 0), new Vector3(0.06f, 0.7f, 0.5f), Trunk)
        .Box(new Vector3(0.28f, 0.35f, 0), new Vector3(0.06f, 0.7f, 0.5f), Trunk)
        .Box(new Vector3(0, 0.5f, 0), new Vector3(0.56f, 0.05f, 0.45f), Coral)
        .Box(new Vector3(0, 0.88f, 0.22f), new Vector3(0.6f, 0.3f, 0.05f), Coral)
        .Box(new Vector3(-0.28f, 0.75f, 0.2f), new Vector3(0.05f, 0.5f, 0.05f), Trunk)
        .Box(new Vector3(0.28f, 0.75f, 0.2f), new Vector3(0.05f, 0.5f, 0.05f), Trunk)
        .Build();

    public static Mesh WaterTower()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            // Starts at 45 degrees and steps by 90, which puts the legs on the diagonals.
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            var foot = new Vector3(MathF.Cos(a) * 1.3f, 0, MathF.Sin(a) * 1.3f);
            var top = new Vector3(MathF.Cos(a) * 1.0f, 4.2f, MathF.Sin(a) * 1.0f);
            var mid = (foot + top) / 2;
            // Scales a box to the leg's length, tilts it from upright onto the line from foot to
            // top, then moves it to the midpoint; row-vector matrices apply left to right, so the
            // order matters. The leg leans 0.3 inwards over 4.2 of height, about 4 degrees. With
            // equal radii at foot and top the cross product would be zero and normalising it would
            // give NaN.
            var m = Matrix4x4.CreateScale(0.16f, (top - foot).Length(), 0.16f) *
                    Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, top - foot)), MathF.Acos(Vector3.Normalize(top - foot).Y))) *
                    Matrix4x4.CreateTranslation(mid);
            b.Box(m, WallShade);
        }
        b.Cylinder(new Vector3(0, 2.2f, 0), 1.2f, 0.12f, WallShade, 10);
        // Centred at 5.3 and 2.2 high, the tank spans 4.2 to 6.4, so its underside meets the leg
        // tops at 4.2.
        b.Cylinder(new Vector3(0, 5.3f, 0), 1.45f, 2.2f, Blue, 14, cap: Blue);
        b.Cylinder(new Vector3(0, 4.25f, 0), 1.5f, 0.16f, Cream, 14);
        b.Cylinder(new Vector3(0, 6.4f, 0), 1.5f, 0.16f, Cream, 14);
        b.Cone(new Vector3(0, 6.45f, 0), 1.6f, 1.0f, Coral, 14);
        return b.Build();
    }

    public static Mesh LampPost() => new MeshBuilder()
        .Cylinder(new Vector3(0, 0.1f, 0), 0.16f, 0.2f, Ink, 6)
        .Cylinder(new Vector3(0, 1.3f, 0), 0.05f, 2.4f, Ink, 6)
        .Sphere(new Vector3(0, 2.6f, 0), 0.2f, new Backlot.Engine.Geometry.Color(1f, 0.93f, 0.7f))
        .Build();
}
