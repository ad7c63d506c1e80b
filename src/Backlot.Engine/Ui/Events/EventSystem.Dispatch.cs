using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

public sealed partial class EventSystem
{
    /// <summary>
    /// Clicks an object as a pointer would: down, up, then click, on the object or the nearest ancestor that takes them;
    /// with <paramref name="alone"/> on the object only, never passed up to its parents.
    /// </summary>
    public void Click(SceneObject target, bool alone = false)
    {
        ev.synthetic = true;
        ev.hit = target;
        ev.hitIsUi = target.GetComponent<UiRect>() != null;
        if (target.GetComponent<UiRect>() is { } r) ev.position = ev.pressPosition = r.viewRect.center;
        if (Handler<IPointerDown>(target, alone) is { } down) Send<IPointerDown>(down, static (h, e) => h.OnPointerDown(e));
        if (Handler<IPointerUp>(target, alone) is { } up) Send<IPointerUp>(up, static (h, e) => h.OnPointerUp(e));
        if (Handler<IPointerClick>(target, alone) is { } click) Send<IPointerClick>(click, static (h, e) => h.OnPointerClick(e));
        ev.synthetic = false;
    }

    static SceneObject? Handler<T>(SceneObject target, bool alone) where T : class =>
        alone ? (FindHandler<T>(target) == target ? target : null) : FindHandler<T>(target);

    /// <summary>The object itself or its nearest ancestor with a live handler of type T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? o) where T : class
    {
        for (; o != null; o = o.parent)
        {
            if (o.destroyed || !o.activeInHierarchy) return null;
            var cs = o.allComponents;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is T && cs[i].isActiveAndEnabled) return o;
        }
        return null;
    }

    /// <summary>Calls every live handler of type T on one object, in the order they were added.</summary>
    void Send<T>(SceneObject target, Action<T, PointerEvent> call) where T : class
    {
        var cs = target.allComponents;
        for (int i = 0; i < cs.Count; i++)
        {
            if (cs[i] is not T h || !cs[i].isActiveAndEnabled) continue;
            try { call(h, ev); }
            catch (Exception e) when (!runtime.rethrowHookExceptions) { Log.Exception(e); }
        }
    }

    void Hover(SceneObject? hit)
    {
        ev.hit = hit;
        nextChain.Clear();
        for (var o = hit; o != null; o = o.parent) nextChain.Add(o);
        for (int i = 0; i < hoverChain.Count; i++)
        {
            var o = hoverChain[i];
            if (!nextChain.Contains(o) && !o.destroyed) Send<IPointerExit>(o, static (h, e) => h.OnPointerExit(e));
        }
        for (int i = nextChain.Count - 1; i >= 0; i--)
        {
            var o = nextChain[i];
            if (!hoverChain.Contains(o)) Send<IPointerEnter>(o, static (h, e) => h.OnPointerEnter(e));
        }
        (hoverChain, nextChain) = (nextChain, hoverChain);
    }

    bool WantsHand()
    {
        var target = FindHandler<IPointerClick>(ev.hit);
        if (target == null) return false;
        var cs = target.allComponents;
        for (int i = 0; i < cs.Count; i++)
            if (cs[i] is ICursorHint hint && cs[i].isActiveAndEnabled && !hint.wantsHand) return false;
        return true;
    }

    internal Vector2 pointerPosition => ev.position;
}
