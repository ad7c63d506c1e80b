using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Toolkit.Spawners;

/// <summary>A timed spawner that walks its pools in child order, starting from child 1 and wrapping to 0.</summary>
public abstract class VxSequenceSpawner<T, P> : VxTransformPools<P> where T : class where P : VxSequenceSpawner<T, P>
{
    public sealed class SpawnEvent : EngineEvent<T> { }

    public float delay;
    public float interval = 1f;
    public int spawnCount = 1;
    public int maxCount = -1;
    public bool spawnOnStart = true;
    public bool running;
    public bool paused;
    public int spawnIndex;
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

    public virtual bool CanSpawn() => !(maxCount > 0 && count >= maxCount);

    public virtual T? Spawn()
    {
        if (owner.childCount == 0) return null;
        spawnIndex = (spawnIndex + 1) % owner.childCount;
        var obj = Create<T>(spawnIndex);
        if (obj == null) return null;
        count++;
        OnSpawn(obj);
        return obj;
    }

    public virtual void OnSpawn(T obj) => onSpawn?.Invoke(obj);
}
