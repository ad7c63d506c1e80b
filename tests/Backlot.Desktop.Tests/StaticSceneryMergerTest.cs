/*
 * Checks how StaticSceneryMerger joins static mesh renderers into shared meshes. Each test builds
 * cubes under root objects through Add, passes the registry's renderers to Refresh, and reads the
 * result from merged. Refresh returns whether it rebuilt, so the tests change one thing between
 * calls and check that answer. xUnit makes a new instance for each test, so each has its own
 * runtime and cube, and Dispose ends that runtime.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Desktop.Tests;

public sealed class StaticSceneryMergerTest : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { store = new MemoryPreferenceStore(), rethrowHookExceptions = true });
    readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build();

    MeshRenderer Add(SceneObject parent, Vector3 at, bool isStatic = true, bool casts = true, Color? tint = null)
    {
        var o = new SceneObject("Piece", parent);
        o.transform.localPosition = at;
        return o.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = cube;
            r.isStatic = isStatic;
            r.castShadows = casts;
            r.tint = tint ?? Color.white;
        });
    }

    IReadOnlyList<MeshRenderer> All => runtime.Services.Get<MeshRendererRegistry>().all;

    [Fact]
    public void Static_pieces_of_a_root_become_one_world_space_mesh_with_their_tint_and_moving_ones_stay_out()
    {
        var root = new SceneObject("Lot");
        Add(root, new Vector3(10, 0, 0));
        Add(root, new Vector3(0, 0, 5), tint: new Color(1, 0, 0));
        Add(root, new Vector3(0, 9, 0), isStatic: false);
        var merger = new StaticSceneryMerger();

        // The first Refresh has no earlier result to keep, so it reports a rebuild.
        Assert.True(merger.Refresh(All));

        var merged = Assert.Single(merger.merged);
        Assert.Equal(2 * cube.triangleCount, merged.mesh.triangleCount);
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), merged.mesh.bounds.min);
        // The unit cubes reach half a unit around x = 10 and z = 5, giving 10.5 and 5.5. Had the
        // moving piece at y = 9 been merged, the top would be 9.5 instead of 0.5.
        Assert.Equal(new Vector3(10.5f, 0.5f, 5.5f), merged.mesh.bounds.max);
        Assert.Contains(merged.mesh.colors, c => c == new Color(1, 0, 0));
    }

    [Fact]
    public void It_rebuilds_only_when_the_static_scenery_changes()
    {
        var root = new SceneObject("Lot");
        var a = Add(root, Vector3.Zero);
        var b = Add(root, new Vector3(3, 0, 0));
        var moving = Add(root, new Vector3(0, 4, 0), isStatic: false);
        var merger = new StaticSceneryMerger();
        merger.Refresh(All);
        int version = merger.version;

        // Moving a non-static piece must leave both the answer and the version alone.
        moving.transform.localPosition = new Vector3(7, 7, 7);
        Assert.False(merger.Refresh(All));
        Assert.Equal(version, merger.version);

        b.transform.localPosition = new Vector3(4, 0, 0);
        Assert.True(merger.Refresh(All));
        // With a inactive only b's cube is left; destroying b then empties the list.
        a.owner.SetActive(false);
        Assert.True(merger.Refresh(All));
        Assert.Equal(cube.triangleCount, Assert.Single(merger.merged).mesh.triangleCount);
        b.owner.Destroy();
        Assert.True(merger.Refresh(All));
        Assert.Empty(merger.merged);
    }

    [Fact]
    public void Roots_cells_and_shadow_flags_keep_their_own_meshes()
    {
        var lot = new SceneObject("Lot");
        var street = new SceneObject("Street");
        Add(lot, Vector3.Zero);
        Add(lot, new Vector3(1, 0, 0), casts: false);
        Add(lot, new Vector3(100, 0, 0));
        Add(street, Vector3.Zero);
        var merger = new StaticSceneryMerger { cellSize = 32 };

        merger.Refresh(All);

        // Four meshes: the lot's cube at the origin, its neighbour that casts no shadow, the cube
        // at x = 100, which lies beyond the first 32-unit cell, and the street's cube, kept apart
        // by its root although it stands at the origin too.
        Assert.Equal(4, merger.merged.Count);
        Assert.Single(merger.merged, m => !m.castShadows);
    }

    [Fact]
    public void A_static_piece_that_shows_a_picture_is_drawn_on_its_own_and_merged_again_without_it()
    {
        var root = new SceneObject("Lot");
        Add(root, Vector3.Zero);
        var board = Add(root, new Vector3(4, 0, 0));
        var quad = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [Color.white, Color.white, Color.white], [0, 1, 2]);
        quad.SetUVs([Vector2.Zero, Vector2.UnitX, Vector2.UnitY]);
        board.mesh = quad;
        board.sharedMaterials.Add(new Material(Shaders.Lit) { mainTexture = new SkiaSharp.SKBitmap(2, 2) });
        var merger = new StaticSceneryMerger();

        merger.Refresh(All);
        // A cube has 12 triangles, so 36 indices mean the textured board was left out.
        Assert.Equal(36, Assert.Single(merger.merged).mesh.indices.Length);
        Assert.False(StaticSceneryMerger.IsMergeable(board));

        board.sharedMaterials[0] = new Material(board.sharedMaterials[0]) { mainTexture = null };
        Assert.True(merger.Refresh(All));
        // Without a texture the board's single triangle joins in: 36 + 3 = 39.
        Assert.Equal(39, Assert.Single(merger.merged).mesh.indices.Length);
        // The mesh has three vertices, so a single UV is refused.
        Assert.Throws<ArgumentException>(() => quad.SetUVs([Vector2.Zero]));
    }

    public void Dispose() => runtime.Dispose();
}
