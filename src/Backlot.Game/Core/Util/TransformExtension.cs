using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Util;

/// <summary>Children, paths and renderers of a scene object. "Its T" is the first T on the object itself.</summary>
public static partial class TransformExtension
{
    /// <summary>The T at the end of a "/" path of child names (inactive children count), or nothing.</summary>
    public static T? Find<T>(this SceneObject self, string name) where T : class => self.Find(name)?.GetComponent<T>();

    /// <summary>The T of every direct child (null for a child without one), after moving down the path when given; an unresolved path gives an empty list.</summary>
    public static List<T?> GetChildren<T>(this SceneObject self, string? name = null) where T : class
    {
        var list = new List<T?>();
        var from = string.IsNullOrEmpty(name) ? self : self.Find(name);
        if (from == null) return list;
        foreach (var child in from.children) list.Add(child.GetComponent<T>());
        return list;
    }

    public static SceneObject? FindChild(this SceneObject self, Func<SceneObject, bool> predicate)
    {
        foreach (var child in self.children) if (predicate(child)) return child;
        return null;
    }

    public static T? FindChild<T>(this SceneObject self, Func<T, bool> predicate) where T : class
    {
        foreach (var child in self.children)
            if (child.GetComponent<T>() is { } t && predicate(t)) return t;
        return null;
    }

    /// <summary>By the child's own active flag, whatever its parents.</summary>
    public static SceneObject? FindFirstActiveChild(this SceneObject self) => self.FindChild(c => c.activeSelf && !c.destroyed);

    public static SceneObject? FindFirstInactiveChild(this SceneObject self) => self.FindChild(c => !c.activeSelf && !c.destroyed);

    /// <summary>Children without a T are skipped.</summary>
    public static T? FindFirstActiveChild<T>(this SceneObject self) where T : Component => self.FindChild<T>(t => t.owner.activeSelf);

    public static T? FindFirstInactiveChild<T>(this SceneObject self) where T : Component => self.FindChild<T>(t => !t.owner.activeSelf);

    /// <summary>Every child present now; they leave at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject self)
    {
        for (int i = self.childCount - 1; i >= 0; i--) self.GetChild(i).Destroy();
    }

    public static void SetActiveAllChildren(this SceneObject self, bool active, bool recursive)
    {
        foreach (var child in self.children.ToArray())
        {
            child.SetActive(active);
            if (recursive) child.SetActiveAllChildren(active, true);
        }
    }

    public static void SetLayerAllChildren(this SceneObject self, string layerName, bool recursive) =>
        self.SetLayerAllChildren(Layers.NameToLayer(layerName), recursive);

    /// <summary>The object keeps its own layer.</summary>
    public static void SetLayerAllChildren(this SceneObject self, int layer, bool recursive)
    {
        foreach (var child in self.children)
        {
            child.layer = layer;
            if (recursive) child.SetLayerAllChildren(layer, true);
        }
    }

    public static void SetEnabledComponentsInChildren<T>(this SceneObject self, bool enabled, bool recursive) where T : Component
    {
        foreach (var child in self.children.ToArray())
        {
            if (child.GetComponent<T>() is { } t) t.enabled = enabled;
            if (recursive) child.SetEnabledComponentsInChildren<T>(enabled, true);
        }
    }

    public static void Show(this SceneObject self) => ForRenderers(self, r => r.enabled = true);
    public static void Hide(this SceneObject self) => ForRenderers(self, r => r.enabled = false);
    public static void Blink(this SceneObject self) => ForRenderers(self, r => r.enabled = !r.enabled);

    static void ForRenderers(SceneObject self, Action<MeshRenderer> act)
    {
        var list = new List<MeshRenderer>();
        self.GetComponentsInChildren(list);
        foreach (var r in list) act(r);
    }
}
