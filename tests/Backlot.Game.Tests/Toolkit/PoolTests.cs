/*
 * Checks the object pools and the components that spawn or send objects. World gives each test a
 * fresh runtime with two templates, Coin and Mover, and the tests step frames by hand where time
 * matters. Named pools live in a PoolManager, while component and transform pools use the children
 * of their own object as members, an inactive child being a free one. Refusals show up as a null
 * result, and for the named pools also as a log line, so the exact log texts are part of what is
 * checked.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Tests.Toolkit;

public class PoolTests
{
    sealed class Spark : Component { }

    sealed class Sparks : VxPool<Spark, Sparks> { }

    sealed class Rewards : VxTransformPools<Rewards> { }

    static TestRuntime World()
    {
        var t = new TestRuntime();
        t.runtime.Resources.RegisterTemplate("Coin", () => new SceneObject("Coin"));
        // The follower is there so that SplineMoveControl can drive the object along a path.
        t.runtime.Resources.RegisterTemplate("Mover", () =>
        {
            var o = new SceneObject("Mover");
            o.AddComponent<PathFollower>();
            return o;
        });
        return t;
    }

    [Fact]
    public void Named_pools_grow_or_refuse_and_warn_about_misuse()
    {
        using var t = World();
        // The list is set inside the AddComponent callback because the manager checks it while
        // being added: the warnings are asserted with no frame in between. Their numbers are
        // zero-based positions, so the nameless entry is 2 and the two called "one" are 1 and 3.
        var manager = new SceneObject("Pools").AddComponent<PoolManager>(m => m.poolInfo =
        [
            new("coins", "Coin", 2, false), new("one", "Coin", 1, true), new("", "Coin", 0, false), new("one", "Coin", 0, true),
        ]);
        Assert.True(t.Logged("Pool 2 does not have a name!"));
        Assert.True(t.Logged("Pool 1 & 3 have the same name. Assign different names."));

        // The pool starts with two coins and may grow, so the third take raises its size to 3.
        var taken = new[] { manager.GetObjectFromPool("coins")!, manager.GetObjectFromPool("coins")!, manager.GetObjectFromPool("coins")! };
        Assert.Equal(3, manager.PoolMap["coins"].size);
        Assert.Equal(Vector3.One, taken[0].transform.position);
        Assert.All(taken, p => Assert.True(p.owner.activeSelf));

        // The first take already fails, so the later entry of the same name, with size 0, is the
        // one in force; the earlier one would have had an object to give.
        Assert.Null(manager.GetObjectFromPool("one"));
        Assert.True(t.Logged("No object available & cannot grow pool: one"));
        Assert.True(t.Logged("No object available in pool. Consider setting fixedSize to false.: one"));
        Assert.Null(manager.GetObjectFromPool("nothing"));
        Assert.True(t.Logged("Invalid pool name specified: nothing"));

        manager.ReturnObjectToPool(taken[0].owner);
        // The second return of the same object is refused with a warning, and resting stays at 1
        // instead of counting it twice.
        manager.ReturnObjectToPool(taken[0].owner);
        Assert.True(t.Logged("Coin is already in pool. Why are you trying to return it again? Check usage."));
        Assert.Equal(1, manager.PoolMap["coins"].resting);
        // The way back is looked up by the name stored on the object, so changing it leads to the
        // unknown-pool branch.
        taken[1].PoolName = "gone";
        manager.ReturnObjectToPool(taken[1].owner);
        Assert.True(t.Logged("No pool available with name: gone"));
        manager.ReturnObjectToPool(new SceneObject("Stray"));
        Assert.True(t.Logged("Specified object is not a pooled instance: Stray"));
        Assert.Same(PoolManager.instance, manager);
    }

    [Fact]
    public void A_component_pool_hands_out_free_members_within_its_size()
    {
        using var t = World();
        var pool = new SceneObject("Sparks").AddComponent<Sparks>();
        // The pool takes this inactive child as its first free member, so Create returns it
        // instead of making a copy. With maxSize 1 the next Create gives null.
        var template = t.runtime.Resources.Instantiate("Coin", pool.owner)!;
        template.SetActive(false);
        pool.maxSize = 1;
        var first = pool.Create()!;
        Assert.Same(template, first.owner);
        Assert.Null(pool.Create());

        first.transform.position = new Vector3(3, 4, 0);
        pool.Recycle(first);
        Assert.Same(first, pool.Create());
        Assert.Equal(new Vector3(3, 4, 0), first.transform.position);
        // Switching the object off by hand frees it just as Recycle does.
        first.owner.SetActive(false);
        Assert.Same(first, pool.Create());

        // Zero means no limit. One member is in use, so four more Creates bring the children to
        // five.
        pool.maxSize = 0;
        for (int i = 0; i < 4; i++) pool.Create();
        // Gaps at 1 and 3 make sure that RecycleAll gets past members that are already inactive.
        pool.root.GetChild(1).SetActive(false);
        pool.root.GetChild(3).SetActive(false);
        pool.RecycleAll();
        Assert.All(pool.root.children, c => Assert.False(c.activeSelf));
        Assert.Equal(5, pool.root.childCount);
        Assert.All(pool.root.children, c => Assert.Equal("Coin", c.name));
    }

    [Fact]
    public void A_transform_pool_stops_at_its_size_and_a_weighted_draw_always_finds_a_weighted_pool()
    {
        using var t = World();
        var set = new SceneObject("Rewards").AddComponent<Rewards>();
        // The chances add up to 4, so the first pool should win about a quarter of 4000 draws,
        // that is 1000; the range below leaves 150 either way for luck. A chance of 0 must never
        // win.
        var pools = new[] { 1f, 3f, 0f }.Select((chance, i) =>
        {
            var p = new SceneObject("Pool" + i, set.owner).AddComponent<VxTransformPool>(x => x.chance = chance);
            t.runtime.Resources.Instantiate("Coin", p.owner)!.SetActive(false);
            return p;
        }).ToArray();
        pools[0].maxSize = 3;
        for (int i = 0; i < 3; i++) Assert.NotNull(pools[0].Create());
        Assert.Null(pools[0].Create());

        var counts = new int[3];
        for (int i = 0; i < 4000; i++) counts[Array.IndexOf(pools, set.randomPool!)]++;
        Assert.InRange(counts[0], 850, 1150);
        Assert.Equal(0, counts[2]);
        Assert.Same(pools[1], set.GetPool("Pool1"));
        // An inactive pool drops out of lookup and draw alike. That leaves only the first pool
        // with any weight, and it is drawn even though it is full.
        pools[1].owner.SetActive(false);
        Assert.Null(set.GetPool(1));
        for (int i = 0; i < 1000; i++) Assert.Same(pools[0], set.randomPool);
    }

    /// <summary>
    /// Holds each download open until the test calls its finish action, so that the test decides
    /// the order in which they end.
    /// </summary>
    sealed class SlowLoader : IAssetBundleLoader
    {
        public readonly List<(string url, Action finish)> pending = new();

        public IEnumerator<object?> DownloadObjectFromAssetBundle(string url, string name, int version,
            Action<SceneObject, string, string> onComplete, Action<string> onError, Action<float> onProgress)
        {
            bool done = false;
            // An iterator body starts at its first step, so an entry appears here when the routine
            // is first stepped, not when the method is called.
            pending.Add((url, () => done = true));
            while (!done) yield return null;
            onProgress(1);
            onComplete(Runtime.Current!.Resources.Instantiate("Coin")!, url, name);
        }
    }

    [Fact]
    public void Each_download_callback_hears_its_own_download_only()
    {
        using var t = World();
        var loader = new SlowLoader();
        t.runtime.Services.Set<IAssetBundleLoader>(loader);
        var spawner = new SceneObject("Spawner").AddComponent<VxAssetSpawner>();
        var heard = new List<string>();
        spawner.Cache("a", "coin", _ => heard.Add("a"));
        spawner.Cache("b", "coin", _ => heard.Add("b"));
        Assert.Null(spawner.Spawn("a", "coin"));

        // The downloads end in reverse order, so a callback tied to the wrong one, or to whichever
        // ends first, would show in the list.
        loader.pending[1].finish();
        t.runtime.Frame(0.1);
        Assert.Equal(["b"], heard);
        loader.pending[0].finish();
        t.runtime.Frame(0.1);
        Assert.Equal(["b", "a"], heard);
        Assert.Equal("Coin", spawner.Spawn("a", "coin")!.name);
    }

    [Fact]
    public void A_send_with_no_free_object_is_skipped_and_sending_goes_on()
    {
        using var t = World();
        PathRegistry.Of(t.runtime).Register("Road", new SplinePath([Vector3.Zero, new Vector3(100, 0, 0)]));
        // One mover in a pool of fixed size: once it is on the road, further sends find nothing.
        // The refusal in the log shows that a send was tried after that.
        var pools = new SceneObject("Walkers").AddComponent<PoolManager>(m => m.poolInfo = [new("walkers", "Mover", 1, true)]);
        new SceneObject("Sender").AddComponent<SplineMoveControl>(c => { c.pathName = "Road"; c.objPool = pools; c.spawnRange = new Vector2(1, 1); });
        for (int i = 0; i < 40; i++) t.runtime.Frame(0.1);
        Assert.True(t.Logged("No object available & cannot grow pool: walkers"));
        var walker = pools.PoolMap["walkers"];
        Assert.Equal(0, walker.resting);
    }
}
