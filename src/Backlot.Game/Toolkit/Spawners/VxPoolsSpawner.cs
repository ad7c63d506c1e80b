using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Toolkit.Spawners;

/// <summary>
/// The timed spawner over a set of pools: after <see cref="delay"/>, then every <see cref="interval"/> of gathered
/// game time, <see cref="spawnCount"/> tries, each held back by <see cref="maxCount"/>. Each kind says which pool
/// the next object comes from.
/// </summary>
public abstract class VxPoolsSpawner<T, P> : VxTransformPools<P> where T : class where P : VxPoolsSpawner<T, P>
{
    public sealed class SpawnEvent : EngineEvent<T> { }

    public float delay;
    public float interval = 1f;
    public int spawnCount = 1;
    public int maxCount = -1;
    public bool spawnOnStart = true;
    public bool running;
    public bool paused;
    public SpawnEvent onSpawn = new();
    public int count;
    public float spawnTime;
    public float elapsedTime;

    public override void Recycle(SceneObject child)
    {
        base.Recycle(child);
        count--;
    }

    /// <summary>Only the due time and the run state start afresh; the live count and the gathered time stay.</summary>
    protected override void OnFirstFrame()
    {
        spawnTime = delay;
        running = spawnOnStart;
    }

    protected override void OnFrame() => SpawnerClock.Advance(this, ref elapsedTime, ref spawnTime, running, interval, TrySpawn);

    public virtual bool TrySpawn()
    {
        if (paused) return false;
        for (int i = 0; i < spawnCount; i++)
            if (CanSpawn()) Spawn();
        return true;
    }

    public virtual bool CanSpawn() => !SpawnerClock.Full(maxCount, count);

    public virtual T? Spawn()
    {
        var obj = Take();
        if (obj == null) return null;
        count++;
        OnSpawn(obj);
        return obj;
    }

    /// <summary>A member of type T from the pool this kind draws next; none when that pool is missing or empty.</summary>
    protected abstract T? Take();

    public virtual void OnSpawn(T obj) => onSpawn?.Invoke(obj);
}
