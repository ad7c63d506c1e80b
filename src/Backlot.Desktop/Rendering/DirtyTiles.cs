namespace Backlot.Desktop.Rendering;

/// <summary>
/// Which squares of a view must be drawn again this frame, GL style (origin bottom left). The view (the 3D alone) is
/// kept apart from the finished picture: a square where something moved, in its old place or its new one, has its
/// view drawn again; a square where only the overlays changed is composed again from the kept view and the overlays,
/// and draws no 3D. Everything is marked after <see cref="Resize"/> or <see cref="MarkAll"/>. A square that the
/// overlays cover with opaque paint shows none of the view under it: where only the view changed under it, it is not
/// composed again. The view is drawn while this frame's paint goes on, so only last frame's cover is known then: a
/// square that it covered draws no view and is held stale instead, and once this frame's cover is known, each stale
/// square that it no longer hides has its view drawn late, before composing. A square stays stale until drawn.
/// </summary>
sealed class DirtyTiles
{
    public const int Size = 16;

    bool[] overlays = [];
    bool[] moved = [];
    bool[] covered = [];
    bool[] stale = [];
    bool[] late = [];
    bool everything = true, allOverlays;

    public int width { get; private set; }
    public int height { get; private set; }
    public int columns { get; private set; }
    public int rows { get; private set; }

    public void Resize(int w, int h)
    {
        if (w == width && h == height && overlays.Length > 0) return;
        (width, height) = (w, h);
        columns = (w + Size - 1) / Size;
        rows = (h + Size - 1) / Size;
        overlays = new bool[columns * rows];
        moved = new bool[columns * rows];
        covered = new bool[columns * rows];
        stale = new bool[columns * rows];
        late = new bool[columns * rows];
        everything = true;
        coverKnown = false;
    }

    /// <summary>False after <see cref="Resize"/>, until every square's cover has been set once.</summary>
    public bool coverKnown { get; set; }

    /// <summary>Whether the overlays' paint is opaque over every pixel of the square.</summary>
    public void Cover(int column, int row, bool opaque) => covered[row * columns + column] = opaque;

    public bool IsCovered(int column, int row) => covered[row * columns + column];

    /// <summary>The view and the overlays, everywhere.</summary>
    public void MarkAll() => everything = true;

    /// <summary>Whether everything is marked this frame.</summary>
    public bool all => everything;

    /// <summary>Whether the square's view was left out under the cover and is not drawn yet.</summary>
    public bool IsStale(int column, int row) => stale[row * columns + column];

    /// <summary>
    /// Holds stale, rather than drawing its view now, each square to draw that the cover known so far (last frame's)
    /// hides; call before the view's squares are taken.
    /// </summary>
    public void HoldCovered()
    {
        if (!coverKnown) return;
        for (int i = 0; i < covered.Length; i++)
            if (covered[i] && (everything || moved[i])) stale[i] = true;
    }

    /// <summary>
    /// Takes each stale square that this frame's cover no longer hides (all of them when it is not known) to be drawn
    /// late, and composed; returns whether there is any. Call once this frame's cover is known, before composing.
    /// </summary>
    public bool TakeUncovered()
    {
        bool any = false;
        for (int i = 0; i < stale.Length; i++)
        {
            late[i] = stale[i] && !(coverKnown && covered[i]);
            if (!late[i]) continue;
            stale[i] = false;
            moved[i] = true;
            any = true;
        }
        return any;
    }

    /// <summary>The overlays everywhere: every square is composed again, and the view only where something moved.</summary>
    public void MarkAllOverlays() => allOverlays = true;

    /// <summary>Where the overlays changed, in view pixels from <paramref name="x0"/> up to (not including) <paramref name="x1"/>, and so on for y.</summary>
    public void MarkOverlay(float x0, float y0, float x1, float y1) => Mark(overlays, x0, y0, x1, y1);

    /// <summary>Where the view changed (something moved), in view pixels as for <see cref="MarkOverlay"/>.</summary>
    public void MarkView(float x0, float y0, float x1, float y1) => Mark(moved, x0, y0, x1, y1);

    void Mark(bool[] marks, float x0, float y0, float x1, float y1)
    {
        if (everything || !(x1 > x0) || !(y1 > y0) || x1 <= 0 || y1 <= 0 || x0 >= width || y0 >= height) return;
        int c0 = (int)MathF.Max(x0, 0) / Size, c1 = ((int)MathF.Ceiling(MathF.Min(x1, width)) - 1) / Size;
        int r0 = (int)MathF.Max(y0, 0) / Size, r1 = ((int)MathF.Ceiling(MathF.Min(y1, height)) - 1) / Size;
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++) marks[r * columns + c] = true;
    }

    /// <summary>
    /// Whether the view is drawn this frame in any square that the area (in view pixels as for <see cref="MarkOverlay"/>)
    /// meets, as the marks so far tell before <see cref="HoldCovered"/>: everywhere, when everything is marked; not in a
    /// square drawn late.
    /// </summary>
    public bool DrawsViewIn(float x0, float y0, float x1, float y1)
    {
        if (everything) return true;
        if (!(x1 > x0) || !(y1 > y0) || x1 <= 0 || y1 <= 0 || x0 >= width || y0 >= height) return false;
        int c0 = (int)MathF.Max(x0, 0) / Size, c1 = ((int)MathF.Ceiling(MathF.Min(x1, width)) - 1) / Size;
        int r0 = (int)MathF.Max(y0, 0) / Size, r1 = ((int)MathF.Ceiling(MathF.Min(y1, height)) - 1) / Size;
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++)
            {
                int i = r * columns + c;
                if (moved[i] && !stale[i] && !(coverKnown && covered[i])) return true;
            }
        return false;
    }

    /// <summary>Whether the square's view (the 3D under the overlays) is drawn this frame.</summary>
    public bool DrawsView(int column, int row) => DrawsView(row * columns + column);

    /// <summary>Whether the square of the finished picture is composed again this frame, from the view and the overlays.</summary>
    public bool Composes(int column, int row) => Composes(row * columns + column);

    bool DrawsView(int i) => (everything || moved[i]) && !stale[i];

    bool Composes(int i) => everything || allOverlays || overlays[i] || (moved[i] && !covered[i]);

    /// <summary>
    /// Writes the squares whose view is drawn as triangles in the view's normalised coordinates (x, y pairs, six
    /// corners a rectangle: a run of squares along a row, and the same run in the rows above it) into
    /// <paramref name="into"/>, grown as needed; returns the number of corners.
    /// </summary>
    public int ViewTriangles(ref float[] into) => Runs(ref into, Take.View) / 2;

    /// <summary>As <see cref="ViewTriangles"/>, the squares that <see cref="TakeUncovered"/> took to draw late.</summary>
    public int LateTriangles(ref float[] into) => Runs(ref into, Take.Late) / 2;

    /// <summary>As <see cref="ViewTriangles"/>, the squares to compose; call once the cover of this frame's paint is known.</summary>
    public int ComposeTriangles(ref float[] into) => Runs(ref into, Take.Compose) / 2;

    enum Take { View, Late, Compose }

    // The runs of the row before, each with the first row it has run in unchanged; and the row's own.
    int[] openStart = [], openEnd = [], openTop = [], rowStart = [], rowEnd = [], rowTop = [];

    /// <summary>
    /// A run that goes on unchanged in the next row grows into a taller rectangle: the software rasteriser shades the
    /// blocks that a triangle covers whole much faster than those along its edges, and a whole view composed (a panel's
    /// dim fading) is then two triangles, not two a row.
    /// </summary>
    int Runs(ref float[] into, Take take)
    {
        int most = columns / 2 + 1;
        if (openStart.Length < most)
        {
            (openStart, openEnd, openTop) = (new int[most], new int[most], new int[most]);
            (rowStart, rowEnd, rowTop) = (new int[most], new int[most], new int[most]);
        }
        int n = 0, open = 0;
        for (int r = 0; r <= rows; r++)
        {
            int count = 0;
            for (int c = 0; r < rows && c < columns;)
            {
                if (!Takes(r * columns + c, take))
                {
                    c++;
                    continue;
                }
                rowStart[count] = c;
                rowTop[count] = r;
                while (c < columns && Takes(r * columns + c, take)) c++;
                rowEnd[count++] = c;
            }
            // Both lists run left to right; a run of the row before goes on only as the very same columns.
            for (int i = 0, j = 0; i < open; i++)
            {
                while (j < count && rowStart[j] < openStart[i]) j++;
                if (j < count && rowStart[j] == openStart[i] && rowEnd[j] == openEnd[i]) rowTop[j] = openTop[i];
                else n = Quad(ref into, n, openStart[i], openEnd[i], openTop[i], r);
            }
            (openStart, rowStart) = (rowStart, openStart);
            (openEnd, rowEnd) = (rowEnd, openEnd);
            (openTop, rowTop) = (rowTop, openTop);
            open = count;
        }
        return n;
    }

    /// <summary>Writes the rectangle of columns [c0, c1) and rows [r0, r1) as two triangles at <paramref name="n"/>.</summary>
    int Quad(ref float[] into, int n, int c0, int c1, int r0, int r1)
    {
        if (n + 12 > into.Length) Array.Resize(ref into, Math.Max(into.Length * 2, 1200));
        float x0 = Ndc(c0 * Size, width), x1 = Ndc(Math.Min(c1 * Size, width), width);
        float y0 = Ndc(r0 * Size, height), y1 = Ndc(Math.Min(r1 * Size, height), height);
        Span<float> quad = [x0, y0, x1, y0, x1, y1, x0, y0, x1, y1, x0, y1];
        quad.CopyTo(into.AsSpan(n));
        return n + 12;
    }

    bool Takes(int i, Take take) => take switch
    {
        Take.View => DrawsView(i),
        Take.Late => late[i],
        _ => Composes(i),
    };

    static float Ndc(int pixel, int size) => pixel * 2f / size - 1f;

    /// <summary>Ends the frame: nothing is marked for the next one yet.</summary>
    public void EndFrame()
    {
        Array.Clear(overlays);
        Array.Clear(moved);
        Array.Clear(late);
        everything = allOverlays = false;
    }
}
