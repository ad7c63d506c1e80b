using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>
/// A pool whose free members are the inactive children of its root. With no template the root's first child is
/// copied (and may itself be handed out). <see cref="chance"/> weighs it when a set of pools draws one.
/// </summary>
public class VxTransformPool : Component
{
    public SceneObject? template;
    public SceneObject? rootTransform;
    public int maxSize;
    public float chance = 1;

    public SceneObject root => rootTransform is { destroyed: false } r ? r : owner;

    /// <summary>A free member, activated; none when the pool's own object is off or the pool is full.</summary>
    public virtual SceneObject? Create()
    {
        if (!owner.activeSelf) return null;
        var r = root;
        if (template == null && r.childCount > 0) template = r.GetChild(0);
        var t = r.FindFirstInactiveChild();
        if (t == null && template != null && (maxSize <= 0 || r.childCount < maxSize)) t = PoolPlacement.Copy(template, r);
        t?.SetActive(true);
        return t;
    }

    public T? Create<T>() where T : class => Create()?.GetComponent<T>();

    public virtual void Recycle(SceneObject child)
    {
        child.SetActive(false);
        PoolPlacement.ParentKeepingWorld(child, root);
    }
}
