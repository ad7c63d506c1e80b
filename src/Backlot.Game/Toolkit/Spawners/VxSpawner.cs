using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Spawners;

/// <summary>
/// Takes members from its own pool on a timer: after <see cref="delay"/>, then every <see cref="interval"/> of
/// gathered game time, a fresh number of tries from <see cref="minSpawnCount"/> to <see cref="maxSpawnCount"/>,
/// each held back by <see cref="maxCount"/> and <see cref="probability"/>. With a <see cref="lifetime"/> each
/// spawned object is asked to recycle itself that many seconds later.
/// </summary>
public abstract class VxSpawner<T, P> : VxPool<T, P> where T : Component, new() where P : VxSpawner<T, P>
{
    public float delay;
    public float interval = 1f;
    public float lifetime = -1f;
    public int minSpawnCount = 1;
    public int maxSpawnCount = 1;
    public int maxCount = -1;
    public float probability = 1f;
    public bool spawnOnStart = true;
    public bool running;
    public bool paused;
    public int count;
    public float spawnTime;
    public float elapsedTime;

    /// <summary>A fresh draw at every read.</summary>
    public int spawnCount => runtime.Random.Range(minSpawnCount, maxSpawnCount + 1);

    public override void Recycle(T comp)
    {
        Invokes.CancelInvoke(comp);
        count--;
        base.Recycle(comp);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnFrame() => SpawnerClock.Advance(this, ref elapsedTime, ref spawnTime, running, interval, TrySpawn);

    public virtual bool TrySpawn()
    {
        if (paused) return false;
        for (int i = 0; i < spawnCount; i++)
            if (CanSpawn()) Spawn();
        return true;
    }

    public virtual bool CanSpawn() => !SpawnerClock.Full(maxCount, count) && runtime.Random.value < probability;

    public virtual T? Spawn()
    {
        var obj = Create();
        if (obj == null) return null;
        count++;
        OnSpawn(obj);
        if (lifetime > 0) Invokes.Invoke(obj, "Recycle", lifetime);
        return obj;
    }

    public virtual void OnSpawn(T obj) { }

    public virtual void Reset()
    {
        elapsedTime = 0;
        count = 0;
        spawnTime = delay;
        running = spawnOnStart;
    }
}

/// <summary>What every spawner shares: the per-frame clock and the cap on live objects.</summary>
static class SpawnerClock
{
    /// <summary>Gather time until the spawn is due, then try; a paused try waits a frame and the excess carries over.</summary>
    public static void Advance(Component spawner, ref float elapsed, ref float spawnTime, bool running, float interval, Func<bool> trySpawn)
    {
        if (!running) return;
        if (spawnTime > elapsed)
        {
            elapsed += (float)spawner.runtime.Clock.deltaTime;
            return;
        }
        if (!trySpawn()) return;
        elapsed -= spawnTime;
        spawnTime = interval;
    }

    /// <summary>A cap above 0 that the live count has reached.</summary>
    public static bool Full(int maxCount, int count) => maxCount > 0 && count >= maxCount;
}
