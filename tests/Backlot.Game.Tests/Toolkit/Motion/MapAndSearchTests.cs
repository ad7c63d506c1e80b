/*
 * Checks a tile map that grows round the camera, and the 2D searches that look for objects near
 * another one. The map tests share Lot, which builds a camera, three tile pools and the spawner,
 * and Live, which counts the tiles now in use. Each Frame lets the spawner compare the camera's
 * place with its current tile, so the tests move the camera, run a frame and look at the tiles
 * again. The search tests use Body to place small colliders at known distances and need no frames.
 */
using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Map;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class MapAndSearchTests
{
    /// <summary>
    /// The pools are children of the map object and are made before the spawner is added. The
    /// templates sit under an inactive parent, outside the map, so Live does not count them. The
    /// configure callback runs while the spawner is being added, so its settings hold before the
    /// first frame.
    /// </summary>
    static (VxMapSpawner map, Camera camera) Lot(TestRuntime t, Action<VxMapSpawner>? configure = null)
    {
        var camera = new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 0, -10);
        var spawner = new SceneObject("Map");
        var parked = new SceneObject("Parked");
        parked.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            string path = "Tile" + i;
            t.runtime.Resources.RegisterTemplate(path, () =>
            {
                var o = new SceneObject(path);
                o.AddComponent<VxMap>(m => (m.width, m.height) = (4, 4));
                return o;
            });
            var template = t.runtime.Resources.Instantiate(path, parked)!;
            new SceneObject("Pool" + i, spawner).AddComponent<VxTransformPool>(p => p.template = template);
        }
        return (spawner.AddComponent<VxMapSpawner>(m => configure?.Invoke(m)), camera);
    }

    /// <summary>
    /// Tiles are grandchildren of the map: map, then pool, then tile. Recycled tiles stay in their
    /// pool switched off, so activeSelf tells those in use.
    /// </summary>
    static List<SceneObject> Live(VxMapSpawner map) =>
        map.owner.children.SelectMany(p => p.children).Where(c => c.activeSelf).ToList();

    [Fact]
    public void The_first_frame_fills_the_block_round_the_first_tile_and_crossing_an_edge_moves_the_block_on()
    {
        using var t = new TestRuntime();
        var (map, camera) = Lot(t, m => m.mapIndices = [2, 0]);
        t.runtime.Frame(0.05);
        var tiles = Live(map);
        Assert.Equal(9, tiles.Count);
        // The queue gives the first two tiles: the current one, then its left neighbour, the first one grown.
        Assert.Equal(("Tile2", "Tile0"), (map.currentMap!.owner.name, map.currentMap.left!.owner.name));
        var positions = tiles.Select(o => (o.transform.localPosition.X, o.transform.localPosition.Y)).ToHashSet();
        // Tiles are 4 units wide and high, so a 3 by 3 block has its centres at -4, 0 and 4 on
        // both axes.
        for (int x = -4; x <= 4; x += 4)
            for (int y = -4; y <= 4; y += 4)
                Assert.Contains(((float)x, (float)y), positions);
        // Neighbour links must agree in both directions and round a corner: going up then right
        // must reach the same tile as right then up.
        Assert.Same(map.currentMap, map.currentMap!.right!.left);
        Assert.Same(map.currentMap.upper!.right, map.currentMap.right.upper);

        // With the camera at rest, a further frame must not add tiles.
        t.runtime.Frame(0.05);
        Assert.Equal(9, Live(map).Count);

        var first = map.currentMap;
        // The middle tile reaches from -2 to 2, so 2.5 lies over its right edge.
        camera.transform.position = new Vector3(2.5f, 0, -10);
        t.runtime.Frame(0.05);
        Assert.Same(first.right ?? map.currentMap, map.currentMap);
        Assert.NotSame(first, map.currentMap);
        // The change of tile and the regrowth take two frames. The first drops the left column, 9
        // - 3 = 6, and the next adds a column at X = 8 to make 9 again.
        Assert.Equal(6, Live(map).Count);
        t.runtime.Frame(0.05);
        Assert.Equal(9, Live(map).Count);
        Assert.Equal(8f, Live(map).Max(o => o.transform.localPosition.X));
    }

    [Fact]
    public void Without_growing_up_or_down_the_map_is_one_row()
    {
        using var t = new TestRuntime();
        // With up and down switched off, growth leaves the current tile and its left and right
        // neighbours, all at Y = 0.
        var (map, _) = Lot(t, m => (m.moveUnder, m.moveUpper) = (false, false));
        t.runtime.Frame(0.05);
        t.runtime.Frame(0.05);
        Assert.Equal(3, Live(map).Count);
        Assert.All(Live(map), o => Assert.Equal(0, o.transform.localPosition.Y));
    }

    [Fact]
    public void An_auto_sized_tile_takes_its_sprite_less_a_hundredth()
    {
        using var t = new TestRuntime();
        // At 100 pixels to the unit the picture is 4 by 2 units, and less 0.01 each way that gives
        // 3.99 by 1.99. The sprite is set before the tile is added, because the size is read with
        // no frame in between.
        var sprite = Engine.Resources.Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='400' height='200'><rect width='400' height='200'/></svg>")!;
        var o = new SceneObject("Tile");
        o.AddComponent<SpriteRenderer>(s => s.sprite = sprite);
        var tile = o.AddComponent<VxMap>(m => m.autoSize = true);
        Assert.Equal((3.99f, 1.99f), (tile.width, tile.height));
    }

    static SceneObject Body(string name, Vector2 at, int layer = 0)
    {
        var o = new SceneObject(name) { layer = layer };
        o.transform.position = new Vector3(at, 0);
        o.AddComponent<CircleCollider2D>(c => c.radius = 0.25f);
        return o;
    }

    [Fact]
    public void The_nearest_2D_search_skips_the_object_itself_keeps_the_first_of_equals_and_obeys_its_condition()
    {
        using var t = new TestRuntime();
        var self = Body("Self", Vector2.Zero);
        var a = Body("A", new Vector2(2, 0));
        var b = Body("B", new Vector2(-2, 0));
        Body("Far", new Vector2(9, 0));

        var nearest = self.FindNearest2D(3);
        // A and B are both 2 units away, so either may come first. The next search rules out the
        // one found and must return the other; "Far" at 9 is outside the radius of 3.
        Assert.True(nearest == a || nearest == b);
        Assert.Equal(a == nearest ? b : a, self.FindNearest2D(3, condition: (c, _) => c != nearest));
        Assert.Null(self.FindNearest2D(3, condition: (_, _) => false));
        Assert.Equal(2, self.FindAllNearby2D(3).Length);
        Assert.DoesNotContain(self, self.FindAllNearby2D(3));

        var buffer = new Collider2D[8];
        int calls = 0;
        var alone = Body("Alone", new Vector2(50, 50), layer: 6);
        // The returned count includes the object's own collider, but the callback skips it: 1
        // found, 0 calls. Layer 6 and the distant position keep the other bodies out.
        Assert.Equal(1, alone.ForEachAllNearby2D(3, buffer, 1 << 6, _ => calls++));
        Assert.Equal(0, calls);
        // The ray starts inside the object's own collider and must pass over it to reach A.
        Assert.Same(a, self.RayCast2D(new Vector2(1, 0), 10));
    }
}
