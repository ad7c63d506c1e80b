using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>A set of transform pools among its children, picked by index, name or weighted chance.</summary>
public abstract class VxTransformPools<T> : Singleton<T> where T : VxTransformPools<T>
{
    readonly List<VxTransformPool> scratch = new();

    public VxTransformPool? GetPool(int index) =>
        index >= 0 && index < owner.childCount && owner.GetChild(index) is { activeSelf: true, destroyed: false } c ? c.GetComponent<VxTransformPool>() : null;

    public VxTransformPool? GetPool(string name) =>
        owner.Find(name) is { activeSelf: true } c ? c.GetComponent<VxTransformPool>() : null;

    /// <summary>Each active pool owns a share of the total weight; the draw lies below the total, so a pool is always hit when any weighs.</summary>
    public virtual VxTransformPool? randomPool
    {
        get
        {
            scratch.Clear();
            owner.GetComponentsInChildren(scratch);
            float total = 0;
            foreach (var p in scratch) total += Math.Max(0, p.chance);
            if (total <= 0) return null;
            float r = runtime.Random.Range(0, 1 << 24) / (float)(1 << 24) * total;
            if (r >= total) r = MathF.BitDecrement(total);
            float from = 0;
            foreach (var p in scratch)
            {
                float to = from + Math.Max(0, p.chance);
                if (r >= from && r < to) return p;
                from = to;
            }
            return null;
        }
    }

    public SceneObject? Create(int index) => GetPool(index)?.Create();

    public TComp? Create<TComp>(int index) where TComp : class => GetPool(index)?.Create<TComp>();

    public SceneObject? CreateRandom() => randomPool?.Create();

    public TComp? CreateRandom<TComp>() where TComp : class => randomPool?.Create<TComp>();

    public virtual void Recycle(SceneObject child) => child.GetComponentInParent<VxTransformPool>()?.Recycle(child);
}
