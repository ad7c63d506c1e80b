using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>A low-poly sound stage: cream walls, a barrel roof with ribs, a big sliding door, a lamp and windows.</summary>
static class SoundStage
{
    public static Mesh Build(float width = 10, float depth = 9, float height = 4.0f)
    {
        var b = new MeshBuilder();
        float x0 = -width / 2, x1 = width / 2, z0 = -depth / 2, z1 = depth / 2;
        b.Box(new Vector3(0, 0.15f, 0), new Vector3(width + 0.6f, 0.3f, depth + 0.6f), Kerb);
        b.Box(new Vector3(0, height / 2 + 0.3f, 0), new Vector3(width, height, depth), Wall);
        b.BarrelRoof(x0, x1, z0, z1, height + 0.3f, 2.6f, Roof, WallShade);
        for (int i = 1; i < 5; i++)
        {
            float z = z0 + depth * i / 5;
            b.BarrelRoof(x0 - 0.02f, x1 + 0.02f, z - 0.12f, z + 0.12f, height + 0.32f, 2.62f, RoofRib, RoofRib, 10, 0.35f);
        }
        // The big door, its frame and the lamp above it.
        b.Box(new Vector3(-1.2f, 1.75f, z0 - 0.06f), new Vector3(4.4f, 2.9f, 0.14f), MeshBuilder.Shade(Door, 0.8f));
        for (int i = 0; i < 6; i++)
            b.Box(new Vector3(-3.0f + i * 0.72f, 1.72f, z0 - 0.14f), new Vector3(0.62f, 2.7f, 0.06f), Door);
        b.Box(new Vector3(-1.2f, 3.45f, z0 - 0.2f), new Vector3(1.0f, 0.18f, 0.4f), Ink);
        b.Box(new Vector3(-1.2f, 3.3f, z0 - 0.32f), new Vector3(0.5f, 0.12f, 0.2f), Gold);
        // A side door with a little awning.
        b.Box(new Vector3(3.1f, 1.3f, z0 - 0.06f), new Vector3(1.1f, 2.0f, 0.12f), Blue);
        b.Box(new Vector3(3.1f, 2.5f, z0 - 0.45f), new Vector3(1.6f, 0.12f, 0.9f), Coral);
        // Windows high along the front and the sides.
        for (int i = 0; i < 3; i++) Window(b, new Vector3(1.6f + i * 1.2f - 1.2f, 3.6f, z0 - 0.05f), false);
        for (int i = 0; i < 4; i++)
        {
            float z = z0 + 1.4f + i * 2.1f;
            Window(b, new Vector3(x0 - 0.05f, 3.4f, z), true);
            Window(b, new Vector3(x1 + 0.05f, 3.4f, z), true);
        }
        // The stage number painted on a board.
        b.Box(new Vector3(x1 - 1.3f, 4.05f, z0 - 0.08f), new Vector3(1.6f, 0.7f, 0.1f), Gold);
        return b.Build();
    }

    static void Window(MeshBuilder b, Vector3 at, bool side)
    {
        var frame = side ? new Vector3(0.1f, 0.75f, 0.95f) : new Vector3(0.95f, 0.75f, 0.1f);
        var glass = side ? new Vector3(0.12f, 0.6f, 0.8f) : new Vector3(0.8f, 0.6f, 0.12f);
        b.Box(at, frame, Cream);
        b.Box(at + (side ? new Vector3(MathF.Sign(at.X) * 0.02f, 0, 0) : new Vector3(0, 0, -0.02f)), glass, Glass);
    }
}
