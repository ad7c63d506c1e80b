using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>
/// Turns the runtime's pointer into events on scene objects, once a frame at the input stage. It hits UI graphics
/// first, then volumes through the main camera. A release goes to the object that took the press and comes before the
/// click, in the same frame; a click reaches every click handler on the object hit; a drag begins past a threshold
/// and reports at most once a frame, never in the frame of the release.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    readonly Runtime runtime;
    readonly PointerEvent ev = new();
    List<SceneObject> hoverChain = new();
    List<SceneObject> nextChain = new();
    Vector2 lastPosition;
    SceneObject? downTarget, clickTarget, dragTarget;
    bool eligibleForClick, dragBegun;

    EventSystem(Runtime runtime) => this.runtime = runtime;

    public static EventSystem For(Runtime runtime)
    {
        if (runtime.Services.Find<EventSystem>() is { } found) return found;
        var made = new EventSystem(runtime);
        runtime.Services.Set(made);
        runtime.AddSystem(FrameStage.Input, made);
        return made;
    }

    /// <summary>How far, in canvas units, the pointer must move while held before a drag begins.</summary>
    public float dragThreshold = 10f;

    /// <summary>The layers whose volumes the pointer can hit.</summary>
    public int volumeMask = Layers.Everything & ~(1 << Layers.IgnoreRaycast);

    /// <summary>What the pointer is over this frame.</summary>
    public SceneObject? hovered => ev.hit;

    /// <summary>The object that took the current press, if any.</summary>
    public SceneObject? pressed => downTarget ?? clickTarget;

    /// <summary>The object being dragged, once a drag has begun.</summary>
    public SceneObject? dragging => dragBegun ? dragTarget : null;

    /// <summary>The current (or last) press began over UI: it is no tap on the scene.</summary>
    public bool pressBeganOverUi { get; private set; }

    public bool IsPointerOverUi() => ev.hitIsUi;

    /// <summary>While set, wheel turns reach nothing (a tutorial holds the view still).</summary>
    public bool wheelLocked;

    float thresholdPixels => dragThreshold * runtime.Screen.uiScale;

    public void Tick(Runtime r)
    {
        var input = runtime.Input;
        var pos = input.pointerPosition;
        ev.synthetic = false;
        ev.delta = pos - lastPosition;
        ev.position = pos;
        Hover(input.pointerPresent ? Raycast(pos) : null);
        runtime.Services.Get<CursorRequest>().hand = WantsHand();
        if (input.pointerPressed) Press(pos);
        if (input.pointerHeld && !input.pointerReleased) DragStep(pos);
        if (input.pointerReleased) Release();
        if (input.wheel != 0 && !wheelLocked && FindHandler<IScroll>(ev.hit) is { } s)
        {
            ev.scrollDelta = input.wheel;
            Send<IScroll>(s, static (h, e) => h.OnScroll(e));
        }
        lastPosition = pos;
    }

    /// <summary>Whether a UI graphic that takes the pointer lies at a view point (origin bottom left); the frame's hit stays as it is.</summary>
    public bool IsUiAt(Vector2 viewPoint) =>
        UiSystem.Find(runtime) is { } ui && UiRaycaster.Raycast(ui, viewPoint, runtime.Screen.uiScale) != null;

    /// <summary>The objects of every UI graphic that takes the pointer at a view point (origin bottom left), top-most first.</summary>
    public void RaycastAll(Vector2 viewPoint, List<SceneObject> into)
    {
        if (UiSystem.Find(runtime) is not { } ui) return;
        graphicHits.Clear();
        UiRaycaster.RaycastAll(ui, viewPoint, runtime.Screen.uiScale, graphicHits);
        for (int i = 0; i < graphicHits.Count; i++) into.Add(graphicHits[i].owner);
        graphicHits.Clear();
    }

    readonly List<UiGraphic> graphicHits = new();

    /// <summary>The object under a view point (origin bottom left): a UI graphic's, else a volume's through the main camera.</summary>
    public SceneObject? Raycast(Vector2 viewPoint)
    {
        ev.hitIsUi = false;
        if (UiSystem.Find(runtime) is { } ui && UiRaycaster.Raycast(ui, viewPoint, runtime.Screen.uiScale) is { } g)
        {
            ev.hitIsUi = true;
            return g.owner;
        }
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera == null) return null;
        if (runtime.Services.Find<Physics2DWorld>() is { } flat)
        {
            var w = camera.ScreenToWorldPoint(new Vector3(viewPoint, 0));
            if (flat.OverlapPoint(new Vector2(w.X, w.Y), volumeMask) is { } c)
            {
                ev.worldPosition = new Vector3(w.X, w.Y, c.transform.position.Z);
                return c.owner;
            }
        }
        if (!runtime.Services.Get<VolumeRegistry>().Raycast(camera.ScreenPointToRay(viewPoint), out var hit, float.PositiveInfinity, volumeMask))
            return null;
        ev.worldPosition = hit.point;
        return hit.volume.owner;
    }

    void Press(Vector2 pos)
    {
        var hit = ev.hit;
        ev.pressPosition = pos;
        pressBeganOverUi = ev.hitIsUi || hit?.layer == Layers.UI;
        downTarget = FindHandler<IPointerDown>(hit);
        clickTarget = FindHandler<IPointerClick>(hit);
        dragTarget = FindHandler<IDrag>(hit) ?? FindHandler<IBeginDrag>(hit);
        eligibleForClick = true;
        dragBegun = false;
        ev.dragging = false;
        if (downTarget != null) Send<IPointerDown>(downTarget, static (h, e) => h.OnPointerDown(e));
    }

    void DragStep(Vector2 pos)
    {
        if (dragTarget == null || dragTarget.destroyed) return;
        if (!dragBegun)
        {
            if (Vector2.Distance(pos, ev.pressPosition) < thresholdPixels) return;
            dragBegun = true;
            ev.dragging = true;
            eligibleForClick = false;
            Send<IBeginDrag>(dragTarget, static (h, e) => h.OnBeginDrag(e));
            var press = downTarget ?? clickTarget;
            if (press != null && press != dragTarget)
            {
                SendUp(press);
                downTarget = clickTarget = null;
            }
        }
        else if (ev.delta == Vector2.Zero) return;
        Send<IDrag>(dragTarget, static (h, e) => h.OnDrag(e));
    }

    void Release()
    {
        var press = downTarget ?? clickTarget;
        if (press != null) SendUp(press);
        if (eligibleForClick && clickTarget != null && FindHandler<IPointerClick>(ev.hit) == clickTarget)
            Send<IPointerClick>(clickTarget, static (h, e) => h.OnPointerClick(e));
        if (dragBegun && dragTarget != null)
        {
            ev.pointerDrag = dragTarget;
            if (FindHandler<IDrop>(ev.hit) is { } drop) Send<IDrop>(drop, static (h, e) => h.OnDrop(e));
            Send<IEndDrag>(dragTarget, static (h, e) => h.OnEndDrag(e));
            ev.pointerDrag = null;
        }
        downTarget = clickTarget = dragTarget = null;
        dragBegun = false;
        ev.dragging = false;
        eligibleForClick = false;
    }

    void SendUp(SceneObject press)
    {
        if (FindHandler<IPointerUp>(press) is { } up) Send<IPointerUp>(up, static (h, e) => h.OnPointerUp(e));
    }
}
