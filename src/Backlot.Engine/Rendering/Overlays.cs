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
