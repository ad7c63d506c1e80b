using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// The view pixels whose paint changed since the last frame, as a few rectangles: a rectangle that meets another
/// joins it, unless the two together would take in much that neither holds (a small dot by the corner of a large
/// glow), and past <see cref="MaxRects"/> the two nearest are joined.
/// </summary>
public sealed class PaintChanges
{
    public const int MaxRects = 6;

    /// <summary>The most pixels that joining two rectangles may take in beyond them: four of the window's squares.</summary>
    const long MaxWaste = 4 * 16 * 16;

    readonly SKRectI[] rects = new SKRectI[MaxRects + 1];
    int count;

    public int rectCount => count;
    public bool isEmpty => count == 0;
    public SKRectI this[int i] => rects[i];

    public void Clear() => count = 0;

    /// <summary>Adds <paramref name="r"/>, rounded out to whole pixels and cut to the view.</summary>
    public void Add(SKRect r, int width, int height)
    {
        var add = SKRectI.Intersect(SKRectI.Ceiling(r, outwards: true), new SKRectI(0, 0, width, height));
        if (add.IsEmpty) return;
        for (int i = 0; i < count; i++)
        {
            if (!Meets(rects[i], add) || Waste(rects[i], add) > MaxWaste) continue;
            add = SKRectI.Union(rects[i], add);
            rects[i] = rects[--count];
            i = -1;
        }
        rects[count++] = add;
        if (count > MaxRects) JoinNearest();
    }

    /// <summary>The area the rectangles cover, in pixels.</summary>
    public long area
    {
        get
        {
            long a = 0;
            for (int i = 0; i < count; i++) a += (long)rects[i].Width * rects[i].Height;
            return a;
        }
    }

    /// <summary>The pixels of the rectangle round both that neither covers.</summary>
    static long Waste(SKRectI a, SKRectI b)
    {
        var u = SKRectI.Union(a, b);
        var both = SKRectI.Intersect(a, b);
        return (long)u.Width * u.Height - (long)a.Width * a.Height - (long)b.Width * b.Height + (long)both.Width * both.Height;
    }

    static bool Meets(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    void JoinNearest()
    {
        int bestA = 0, bestB = 1;
        long best = long.MaxValue;
        for (int a = 0; a < count; a++)
            for (int b = a + 1; b < count; b++)
            {
                var u = SKRectI.Union(rects[a], rects[b]);
                long grow = (long)u.Width * u.Height - (long)rects[a].Width * rects[a].Height - (long)rects[b].Width * rects[b].Height;
                if (grow < best) (best, bestA, bestB) = (grow, a, b);
            }
        var joined = SKRectI.Union(rects[bestA], rects[bestB]);
        rects[bestB] = rects[--count];
        rects[bestA] = joined;
    }
}
