using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>The moves pools make: copy a template under a root in its local placement, and re-parent keeping the world one.</summary>
static class PoolPlacement
{
    /// <summary>A copy of <paramref name="template"/> (its recipe run again) named exactly like it, under <paramref name="root"/>.</summary>
    public static SceneObject? Copy(SceneObject template, SceneObject root)
    {
        var copy = template.runtime.Resources.Copy(template, root);
        if (copy == null) return null;
        copy.name = template.name;
        return copy;
    }

    public static void ParentKeepingWorld(SceneObject child, SceneObject parent)
    {
        var t = child.transform;
        var position = t.position;
        var rotation = t.rotation;
        child.SetParent(parent);
        t.position = position;
        t.rotation = rotation;
    }
}
