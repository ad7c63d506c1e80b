/*
 * Builds a set where a picture fetched over HTTP ends up as the texture of a flat board. Build
 * opens a loopback server, registers a drawn PNG with it, lays out floor, frame and crate, and
 * gives the board a WebTexture pointing at the server's address. The server has to be open before
 * that address is read, because its port is chosen on opening.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Services.Caches;
using Backlot.TestScenes.Toolkit;

namespace Backlot.TestScenes.Services;

/// <summary>
/// A film poster downloaded onto a board on the set, drawn as its mesh's texture, beside the vertex-coloured crates
/// it must not change.
/// </summary>
public static class PosterBoardScene
{
    public const string Name = "poster";

    public static void Build(Runtime runtime)
    {
        DemoStage.Lot(Vector3.Zero, 6);
        var server = new SceneObject("Loopback").AddComponent<LoopbackServer>();
        server.Open();
        server.Serve("poster.png", ServiceMedia.Picture(), "image/png");

        new SceneObject("Floor").AddComponent<MeshRenderer>(m =>
        {
            m.mesh = new MeshBuilder().Ground(-30, -30, 30, 30, 0, Color.FromHex("C98B55")).Build();
            m.isStatic = true;
        });
        // The frame's top is at 0.05 + 0.1 / 2 = 0.1, so the board at 0.12 clears it by 0.02 and
        // the two faces don't share a plane. Its side of 5.4 leaves a 0.2 border around the
        // board's 5.
        new SceneObject("Frame").AddComponent<MeshRenderer>(m =>
            m.mesh = new MeshBuilder().Box(new Vector3(0, 0.05f, 1), new Vector3(5.4f, 0.1f, 5.4f), Color.FromHex("3A3350")).Build());
        new SceneObject("Crate").AddComponent<MeshRenderer>(m =>
            m.mesh = new MeshBuilder().Box(new Vector3(0, 0.7f, -3.4f), new Vector3(1.4f, 1.4f, 1.4f), Color.FromHex("2E6FC4")).Build());

        var poster = new SceneObject("Poster");
        poster.AddComponent<MeshRenderer>(m => m.mesh = Board(new Vector3(0, 0.12f, 1), 5f));
        // The path must match the one given to Serve, or the server answers 404.
        poster.AddComponent<WebTexture>(w => w.url = server["poster.png"]);
    }

    /// <summary>A square lying face up, white, the picture's top edge away from the camera.</summary>
    static Mesh Board(Vector3 centre, float side)
    {
        float h = side / 2;
        Vector3[] corners =
        [
            centre + new Vector3(-h, 0, -h), centre + new Vector3(-h, 0, h), centre + new Vector3(h, 0, h), centre + new Vector3(h, 0, -h),
        ];
        // Both triangles wind so that the cross product of their edges points up, in line with the
        // normals. White vertices leave a multiplied texture's colours unchanged.
        var mesh = new Mesh(corners, [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [Color.white, Color.white, Color.white, Color.white], [0, 1, 2, 0, 2, 3]);
        // One pair for each corner, in the same order: the far edge at +Z gets v = 0, the near
        // edge v = 1.
        mesh.SetUVs([new Vector2(0, 1), new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1)]);
        return mesh;
    }
}
