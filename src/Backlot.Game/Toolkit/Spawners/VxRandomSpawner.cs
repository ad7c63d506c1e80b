using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Toolkit.Spawners;

/// <summary>A timed spawner over a weighted set of pools: every object comes from a pool drawn by its chance.</summary>
public abstract class VxRandomSpawner<T, P> : VxTransformPools<P> where T : class where P : VxRandomSpawner<T, P>
{
    public sealed class SpawnEvent : EngineEvent<T> { }

    public float delay;
    public float interval = 1f;
    public int spawnCount = 1;
    public int maxCount = -1;
    public float probability = 1f;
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

    public virtual bool CanSpawn()
    {
        if (maxCount > 0 && count >= maxCount) return false;
        return runtime.Random.value < probability;
    }

    public virtual T? Spawn()
    {
        var obj = CreateRandom<T>();
        if (obj == null) return null;
        count++;
        OnSpawn(obj);
        return obj;
    }

    public virtual void OnSpawn(T obj) => onSpawn?.Invoke(obj);
}
