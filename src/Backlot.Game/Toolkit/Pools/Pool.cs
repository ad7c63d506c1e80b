/*
 * Keeps copies of one template resource for reuse, so a taker gets a resting object before a new
 * one is made. NewObjectInstance makes a copy and stamps it with the pool's name; the copy then
 * rests inactive on the stack until NextAvailableObject pops it. ReturnObjectToPool checks the
 * name and the resting flag before stacking it again. The flag changes together with the stack,
 * which is what the double-return check relies on.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>One authored pool: a name, the template's resource path, how many to make at start, and whether it may grow.</summary>
public sealed record PoolInfo(string poolName, string template, int poolSize, bool fixedSize);

/// <summary>Marks a pooled object: the pool it belongs to, and whether it rests there now.</summary>
public sealed class PoolObject : Component
{
    public string PoolName = "";
    public bool IsPooled;
}

/// <summary>A stack of resting copies of one template; a taken object is activated first, then placed.</summary>
public sealed class Pool
{
    readonly Runtime runtime;
    readonly Stack<PoolObject> availableObjStack = new();
    readonly bool fixedSize;
    readonly string poolObjectTemplate;
    readonly string poolName;
    readonly SceneObject? container;
    int poolSize;

    public Pool(Runtime runtime, string poolName, string template, int initialCount, bool fixedSize, SceneObject? container)
    {
        this.runtime = runtime;
        this.poolName = poolName;
        poolObjectTemplate = template;
        poolSize = initialCount;
        this.fixedSize = fixedSize;
        this.container = container;
        for (int i = 0; i < initialCount; i++)
            if (NewObjectInstance() is { } po) AddObjectToPool(po);
    }

    /// <summary>
    /// The starting count plus one for each growth: a growing pool started at 3 with 4 objects out
    /// reports size 4 and resting 0.
    /// </summary>
    public int size => poolSize;
    public int resting => availableObjStack.Count;

    public PoolObject? NextAvailableObject(Vector3 position, Quaternion rotation)
    {
        PoolObject? po;
        if (availableObjStack.Count > 0) po = availableObjStack.Pop();
        else if (fixedSize)
        {
            Log.Warning("No object available & cannot grow pool: " + poolName);
            return null;
        }
        else
        {
            poolSize++;
            po = NewObjectInstance();
        }
        if (po == null) return null;
        po.IsPooled = false;
        po.owner.SetActive(true);
        po.transform.position = position;
        po.transform.rotation = rotation;
        return po;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.PoolName != poolName)
        {
            Log.Error(string.Format("Trying to add object to incorrect pool {0} {1}", po.PoolName, poolName));
            return;
        }
        // An object stacked twice would be handed to two takers at once, so one that already rests
        // is turned away.
        if (po.IsPooled)
        {
            Log.Warning(po.owner.name + " is already in pool. Why are you trying to return it again? Check usage.");
            return;
        }
        AddObjectToPool(po);
    }

    /// <summary>
    /// Uses the PoolObject the copy already carries, or adds one. IsPooled is left to the caller:
    /// stacking sets it, taking clears it.
    /// </summary>
    public PoolObject? NewObjectInstance()
    {
        var made = runtime.Resources.Instantiate(poolObjectTemplate, container);
        if (made == null) return null;
        var po = made.GetComponent<PoolObject>() ?? made.AddComponent<PoolObject>();
        po.PoolName = poolName;
        return po;
    }

    /// <summary>
    /// Stacks without checks of its own; ReturnObjectToPool makes them first.
    /// </summary>
    public void AddObjectToPool(PoolObject po)
    {
        po.owner.SetActive(false);
        availableObjStack.Push(po);
        po.IsPooled = true;
    }
}
