using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// The UI of one runtime: its canvases in drawing order, the layout pass (at the layout stage) and the painting of
/// every canvas over the 3D view. It joins the runtime when the first canvas goes live.
/// </summary>
public sealed class UiSystem : IOverlayPainter, IFrameSystem
{
    readonly List<UiCanvas> canvases = new();
    readonly UiPainter painter;
    bool orderDirty;
    long registrations;

    UiSystem() => painter = new UiPainter(this);

    public static UiSystem For(Runtime runtime)
    {
        if (runtime.Services.Find<UiSystem>() is { } found) return found;
        var made = new UiSystem();
        runtime.Services.Set(made);
        runtime.Services.Get<Overlays>().Add(made);
        runtime.AddSystem(FrameStage.Layout, made);
        EventSystem.For(runtime);
        return made;
    }

    public static UiSystem? Find(Runtime runtime) => runtime.Services.Find<UiSystem>();

    public int order => 100;

    public UiPaints paints { get; } = new();

    /// <summary>Live canvases that draw at the top level (roots and nested ones that override sorting), bottom first.</summary>
    public IReadOnlyList<UiCanvas> drawOrder
    {
        get
        {
            if (orderDirty) Sort();
            return canvases;
        }
    }

    internal void AddCanvas(UiCanvas c)
    {
        if (canvases.Contains(c)) return;
        c.registration = ++registrations;
        canvases.Add(c);
        orderDirty = true;
    }

    internal void RemoveCanvas(UiCanvas c) => canvases.Remove(c);

    internal void MarkOrderDirty() => orderDirty = true;

    /// <summary>Insertion sort by order, then by when each went live: stable, and no allocation.</summary>
    void Sort()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
        orderDirty = false;
    }

    static bool Before(UiCanvas a, UiCanvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder < b.sortingOrder : a.registration < b.registration;

    public void Tick(Runtime r) => LayoutNow();

    /// <summary>Runs fitters and layout groups of every root canvas now (the frame does this at its layout stage).</summary>
    public void LayoutNow()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.isActiveAndEnabled && c.ui.parentRect == null) UiLayout.Run(c.ui, UiRect.CanvasSize);
        }
    }

    public void Paint(SKCanvas canvas, int widthPixels, int heightPixels) => painter.Paint(canvas, widthPixels, heightPixels);

    public bool Changes(PaintChanges changes, int widthPixels, int heightPixels)
    {
        painter.Changes(changes, widthPixels, heightPixels);
        return true;
    }

    /// <summary>Each canvas painted is a layer: the panels' canvas over the HUD's.</summary>
    public int steadyLayers => painter.steadyCanvases;

    public int quietLayers => painter.quietCanvases;

    public bool LayerChanges(int count, Rendering.PaintChanges into) => painter.CanvasChanges(count, into);

    public int LayersKey(int count) => painter.CanvasesKey(count);

    public void PaintLayers(SKCanvas canvas, int widthPixels, int heightPixels, int from, int to) =>
        painter.Paint(canvas, widthPixels, heightPixels, from, to);
}
