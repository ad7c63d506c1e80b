/*
 * Builds a Pool from each authored entry and routes takes and returns to it by name. OnCreate
 * registers the manager in the runtime's services and then runs Init, which fills the map the
 * lookups depend on. Taking needs the pool's name, while returning reads it from the PoolObject
 * marker on the object. A name missing from the map is logged and answered with null or no action,
 * not with an exception.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>Named pools of template copies, taken and given back by pool name. <see cref="instance"/> is the one made last.</summary>
public class PoolManager : Component
{
    public SceneObject? container;
    public PoolInfo[] poolInfo = [];
    Dictionary<string, Pool> poolMap = new();

    /// <summary>
    /// Looked up in the current runtime's services on each read; null without a runtime or before a
    /// manager has registered there.
    /// </summary>
    public static PoolManager? instance => Runtime.Current?.Services.Get<Slot>().value;

    public Dictionary<string, Pool> PoolMap
    {
        get => poolMap;
        set => poolMap = value;
    }

    protected override void OnCreate()
    {
        runtime.Services.Get<Slot>().value = this;
        Init();
    }

    /// <summary>Checks the names (it only logs), then makes the pools; a later pool of a name replaces the earlier in the map.</summary>
    public virtual void Init()
    {
        for (int i = 0; i < poolInfo.Length; i++)
        {
            if (string.IsNullOrEmpty(poolInfo[i].poolName)) Log.Error(string.Format("Pool {0} does not have a name!", i));
            // Starting at i + 1 compares each pair once: three entries give 0-1, 0-2 and 1-2.
            for (int j = i + 1; j < poolInfo.Length; j++)
                if (poolInfo[i].poolName == poolInfo[j].poolName)
                    Log.Error(string.Format("Pool {0} & {1} have the same name. Assign different names.", i, j));
        }
        // Settled before the pools are made, since each keeps it for the copies it makes, at start
        // and when growing.
        container ??= owner;
        foreach (var info in poolInfo)
            poolMap[info.poolName] = new Pool(runtime, info.poolName, info.template, info.poolSize, info.fixedSize, container);
    }

    /// <summary>An object of the pool placed at (1, 1, 1), not the origin.</summary>
    public PoolObject? GetObjectFromPool(string poolName) => GetObjectFromPool(poolName, Vector3.One, Quaternion.Identity);

    public PoolObject? GetObjectFromPool(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!poolMap.TryGetValue(poolName, out var pool))
        {
            Log.Error("Invalid pool name specified: " + poolName);
            return null;
        }
        var po = pool.NextAvailableObject(position, rotation);
        if (po == null) Log.Warning("No object available in pool. Consider setting fixedSize to false.: " + poolName);
        return po;
    }

    /// <summary>
    /// Null when no object came or when it carries no T; the object is taken before T is looked up.
    /// </summary>
    public T? GetObjectFromPool<T>(string poolName) where T : class => GetObjectFromPool(poolName)?.GetComponent<T>();

    public T? GetObjectFromPool<T>(string poolName, Vector3 position, Quaternion rotation) where T : class =>
        GetObjectFromPool(poolName, position, rotation)?.GetComponent<T>();

    public void ReturnObjectToPool(SceneObject obj)
    {
        if (obj.GetComponent<PoolObject>() is not { } po)
        {
            Log.Warning("Specified object is not a pooled instance: " + obj.name);
            return;
        }
        if (!poolMap.TryGetValue(po.PoolName, out var pool))
        {
            Log.Warning("No pool available with name: " + po.PoolName);
            return;
        }
        pool.ReturnObjectToPool(po);
    }

    sealed class Slot
    {
        public PoolManager? value;
    }
}
