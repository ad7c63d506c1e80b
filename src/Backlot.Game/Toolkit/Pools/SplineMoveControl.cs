/*
 * Launches pooled followers along a path, driven by a chain of one-shot timers. OnFirstFrame looks
 * up the path, collects the pool names and starts the first timer; TimerComplete then sends one
 * object and starts the next timer with a fresh random delay. A sent object finds its own way
 * back, through the arrival listener that SetPath attaches.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>
/// Sends a pooled object along a named path every few seconds at a random speed, and gives it back to its pool at
/// the path's end. A send that finds no free object is skipped; the timer keeps running.
/// </summary>
public sealed class SplineMoveControl : Component
{
    public string pathName = "";
    public PoolManager? objPool;
    public Vector2 speedRange = new(2, 5);
    public Vector2 spawnRange = new(6, 20);
    SplinePath? m_PathManager;
    Engine.Timing.TimerHandle? m_Timer;
    readonly List<string> m_PoolNames = new();

    protected override void OnFirstFrame()
    {
        m_PathManager = PathRegistry.Of(runtime).Get(pathName);
        m_PoolNames.Clear();
        // The names are copied once, so a pool added to the map later is not drawn.
        if (objPool != null) m_PoolNames.AddRange(objPool.PoolMap.Keys);
        CreateTimer(GetRandomSpawnTime());
    }

    public void CreateTimer(float duration) => m_Timer = runtime.Timers.After(duration, TimerComplete, owner);

    public void TimerComplete()
    {
        if (LoadSplineObject() is { } mover) SetPath(mover);
        CreateTimer(GetRandomSpawnTime());
    }

    public PathFollower? LoadSplineObject()
    {
        if (objPool == null || m_PoolNames.Count == 0) return null;
        return objPool.GetObjectFromPool<PathFollower>(GetRandomPoolName(), transform.position, transform.rotation);
    }

    public void SetPath(PathFollower mover)
    {
        // A reused mover still carries the listener of its last trip; left in place, one arrival
        // would return it twice.
        mover.onArrived.RemoveAllListeners();
        mover.speed = GetRandomSpeed();
        if (m_PathManager != null) mover.Follow(m_PathManager);
        mover.onArrived.AddListener(() => UnloadSplineObject(mover));
    }

    public void UnloadSplineObject(PathFollower mover) => objPool?.ReturnObjectToPool(mover.owner);

    public void OnSplineMoveComplete(PathFollower mover) => UnloadSplineObject(mover);

    public string GetRandomPoolName() => m_PoolNames[runtime.Random.Range(0, m_PoolNames.Count)];

    public float GetRandomSpawnTime() => GetRandomValue(spawnRange);

    public float GetRandomSpeed() => GetRandomValue(speedRange);

    public float GetRandomValue(Vector2 range) => runtime.Random.Range(range.X, range.Y);

    /// <summary>
    /// Each CreateTimer overwrites m_Timer with the latest handle, so cancelling that one ends the
    /// chain.
    /// </summary>
    protected override void OnRemoved() => m_Timer?.Cancel();
}
