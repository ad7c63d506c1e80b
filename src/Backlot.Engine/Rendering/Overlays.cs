using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>Something drawn in 2D over the 3D view, such as the UI. Painting changes no state.</summary>
public interface IOverlayPainter
{
    /// <summary>Lower orders paint first.</summary>
    int order { get; }

    /// <summary>Paints onto <paramref name="canvas"/>, whose units are view pixels with the origin at the top left.</summary>
    void Paint(SKCanvas canvas, int widthPixels, int heightPixels);

    /// <summary>
    /// Adds to <paramref name="changes"/> the pixels whose paint will differ from the last frame's and answers true, or
    /// answers false when it cannot tell, and the whole view is painted again.
    /// </summary>
    bool Changes(PaintChanges changes, int widthPixels, int heightPixels) => false;

    /// <summary>
    /// After <see cref="Changes"/>: how many of its first layers, painted in order each over the ones before, paint
    /// exactly as they did last frame. A painter of one layer has none steady.
    /// </summary>
    int steadyLayers => 0;

    /// <summary>
    /// After <see cref="Changes"/>: how many of its first layers change so little under the ones above them that
    /// pixels kept of them, brought up to date where they change, are worth painting those above over. At least
    /// <see cref="steadyLayers"/>.
    /// </summary>
    int quietLayers => steadyLayers;

    /// <summary>
    /// After <see cref="Changes"/>: adds to <paramref name="into"/> where its first <paramref name="count"/> layers'
    /// paint changed since the last frame; false when it cannot tell.
    /// </summary>
    bool LayerChanges(int count, PaintChanges into) => count <= steadyLayers;

    /// <summary>A number for which layers its first <paramref name="count"/> are, so that pixels kept of them are known to be theirs.</summary>
    int LayersKey(int count) => 0;

    /// <summary>Paints its layers from <paramref name="from"/> up to, not including, <paramref name="to"/>; a painter of one layer paints it.</summary>
    void PaintLayers(SKCanvas canvas, int widthPixels, int heightPixels, int from, int to)
    {
        if (from <= 0 && to > 0) Paint(canvas, widthPixels, heightPixels);
    }
}

/// <summary>The overlay painters of a runtime, which the host draws each frame after the cameras.</summary>
public sealed class Overlays
{
    readonly List<IOverlayPainter> painters = new();

    public IReadOnlyList<IOverlayPainter> all => painters;

    /// <summary>Counts the painters coming and going: a painter that left has left its paint behind.</summary>
    public int version { get; private set; }

    public void Add(IOverlayPainter painter)
    {
        if (painters.Contains(painter)) return;
        painters.Add(painter);
        version++;
        painters.Sort(static (a, b) => a.order.CompareTo(b.order));
    }

    public void Remove(IOverlayPainter painter)
    {
        if (painters.Remove(painter)) version++;
    }

    public void PaintAll(SKCanvas canvas, int width, int height)
    {
        for (int i = 0; i < painters.Count; i++) painters[i].Paint(canvas, width, height);
    }

    /// <summary>
    /// What every painter will paint differently from the last frame; false when one of them cannot tell. Every painter
    /// is asked, so that each keeps its record of the frame.
    /// </summary>
    public bool Changes(PaintChanges changes, int width, int height)
    {
        changes.Clear();
        bool known = true;
        for (int i = 0; i < painters.Count; i++) known &= painters[i].Changes(changes, width, height);
        return known;
    }
}
