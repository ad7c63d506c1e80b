namespace Backlot.Desktop.Rendering;

/// <summary>
/// Which squares of a view must be drawn again this frame, GL style (origin bottom left): where something changed,
/// its old place and its new one. Everything is marked after <see cref="Resize"/> or <see cref="MarkAll"/>. A square
/// that the overlays cover with opaque paint shows none of the view under it: only its overlay is laid down again.
/// </summary>
sealed class DirtyTiles
{
    public const int Size = 16;

    bool[] marked = [];
    bool[] covered = [];
    bool everything = true;

    public int width { get; private set; }
    public int height { get; private set; }
    public int columns { get; private set; }
    public int rows { get; private set; }

    /// <summary>True when the whole view is to be drawn this frame.</summary>
    public bool all => everything;

    public void Resize(int w, int h)
    {
        if (w == width && h == height && marked.Length > 0) return;
        (width, height) = (w, h);
        columns = (w + Size - 1) / Size;
        rows = (h + Size - 1) / Size;
        marked = new bool[columns * rows];
        covered = new bool[columns * rows];
        everything = true;
        coverKnown = false;
    }

    /// <summary>False after <see cref="Resize"/>, until every square's cover has been set once.</summary>
    public bool coverKnown { get; set; }

    /// <summary>Whether the overlays' paint is opaque over every pixel of the square.</summary>
    public void Cover(int column, int row, bool opaque) => covered[row * columns + column] = opaque;

    public bool IsCovered(int column, int row) => covered[row * columns + column];

    public void MarkAll() => everything = true;

    /// <summary>Marks the squares under view pixels from <paramref name="x0"/> up to (not including) <paramref name="x1"/>, and so on for y.</summary>
    public void Mark(float x0, float y0, float x1, float y1)
    {
        if (everything || !(x1 > x0) || !(y1 > y0) || x1 <= 0 || y1 <= 0 || x0 >= width || y0 >= height) return;
        int c0 = (int)MathF.Max(x0, 0) / Size, c1 = ((int)MathF.Ceiling(MathF.Min(x1, width)) - 1) / Size;
        int r0 = (int)MathF.Max(y0, 0) / Size, r1 = ((int)MathF.Ceiling(MathF.Min(y1, height)) - 1) / Size;
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++) marked[r * columns + c] = true;
    }

    public bool IsDirty(int column, int row)
    {
        return everything || marked[row * columns + column];
    }

    /// <summary>
    /// Writes the dirty squares as triangles in the view's normalised coordinates (x, y pairs, six corners a run of
    /// squares along a row) into <paramref name="into"/>, grown as needed; returns the number of corners. The squares
    /// whose view is to be drawn come first, <paramref name="viewCorners"/> corners of them; the covered ones follow.
    /// </summary>
    public int Triangles(ref float[] into, out int viewCorners)
    {
        int n = Runs(ref into, 0, covered: false);
        viewCorners = n / 2;
        return Runs(ref into, n, covered: true) / 2;
    }

    int Runs(ref float[] into, int n, bool covered)
    {
        for (int r = 0; r < rows; r++)
        {
            int c = 0;
            while (c < columns)
            {
                if (!Takes(c, r, covered)) { c++; continue; }
                int start = c;
                while (c < columns && Takes(c, r, covered)) c++;
                if (n + 12 > into.Length) Array.Resize(ref into, Math.Max(into.Length * 2, 1200));
                float x0 = Ndc(start * Size, width), x1 = Ndc(Math.Min(c * Size, width), width);
                float y0 = Ndc(r * Size, height), y1 = Ndc(Math.Min((r + 1) * Size, height), height);
                Span<float> quad = [x0, y0, x1, y0, x1, y1, x0, y0, x1, y1, x0, y1];
                quad.CopyTo(into.AsSpan(n));
                n += 12;
            }
        }
        return n;
    }

    bool Takes(int column, int row, bool covered) => IsDirty(column, row) && this.covered[row * columns + column] == covered;

    static float Ndc(int pixel, int size) => pixel * 2f / size - 1f;

    /// <summary>Ends the frame: nothing is marked for the next one yet.</summary>
    public void EndFrame()
    {
        Array.Clear(marked);
        everything = false;
    }
}
