using Backlot.Desktop.Rendering;
using Backlot.Desktop.Ui;
using Backlot.Engine.Rendering;
using SkiaSharp;

namespace Backlot.Desktop.Tests;

public sealed class DirtyTilesTest
{
    /// <summary>A 100x50 view (7 by 4 squares of 16), drawn whole once, so that only marks count.</summary>
    static DirtyTiles Fresh()
    {
        var tiles = new DirtyTiles();
        tiles.Resize(100, 50);
        tiles.EndFrame();
        return tiles;
    }

    /// <summary>The squares composed this frame.</summary>
    static List<(int column, int row)> Dirty(DirtyTiles tiles) => Squares(tiles, tiles.Composes);

    /// <summary>The squares whose view is drawn this frame.</summary>
    static List<(int column, int row)> Drawn(DirtyTiles tiles) => Squares(tiles, tiles.DrawsView);

    static List<(int column, int row)> Squares(DirtyTiles tiles, Func<int, int, bool> takes)
    {
        var squares = new List<(int, int)>();
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                if (takes(c, r)) squares.Add((c, r));
        return squares;
    }

    static string Names(List<(int column, int row)> squares) => string.Join(" ", squares.Select(d => $"{d.column},{d.row}"));

    [Theory]
    [InlineData(0, 0, 16, 16, "0,0")]                 // exactly one square: its far edge is not in it
    [InlineData(15.5f, 3, 16.5f, 4, "0,0 1,0")]       // a sliver across an edge takes both sides
    [InlineData(-40, -40, 1, 1, "0,0")]               // cut to the view
    [InlineData(99, 49, 300, 300, "6,3")]             // the last, partial square
    [InlineData(100, 0, 120, 50, "")]                 // wholly outside
    [InlineData(30, 30, 30, 40, "")]                  // no width
    [InlineData(float.NaN, 0, 10, 10, "")]
    public void A_mark_takes_every_square_it_touches_and_no_other(float x0, float y0, float x1, float y1, string expected)
    {
        var moved = Fresh();
        moved.MarkView(x0, y0, x1, y1);
        Assert.Equal(expected, Names(Drawn(moved)));
        Assert.Equal(expected, Names(Dirty(moved)));
        // Where only the overlays changed, the kept view is composed with them again and no 3D is drawn.
        var painted = Fresh();
        painted.MarkOverlay(x0, y0, x1, y1);
        Assert.Equal(expected, Names(Dirty(painted)));
        Assert.Empty(Drawn(painted));
    }

    [Fact]
    public void Everything_is_dirty_after_a_resize_or_a_mark_of_all_and_nothing_after_the_frame()
    {
        var tiles = new DirtyTiles();
        tiles.Resize(100, 50);
        Assert.Equal(28, Dirty(tiles).Count);
        Assert.Equal(28, Drawn(tiles).Count);
        tiles.EndFrame();
        Assert.Empty(Dirty(tiles));
        tiles.MarkView(0, 0, 5, 5);
        tiles.MarkOverlay(20, 20, 25, 25);
        tiles.EndFrame();
        Assert.Empty(Dirty(tiles));
        tiles.MarkAll();
        Assert.Equal(28, Dirty(tiles).Count);
        Assert.Equal(28, Drawn(tiles).Count);
        tiles.EndFrame();
        // Overlays that cannot tell what they changed compose every square over the kept view, drawing none of it.
        tiles.MarkAllOverlays();
        Assert.Equal(28, Dirty(tiles).Count);
        Assert.Empty(Drawn(tiles));
    }

    [Fact]
    public void The_triangles_cover_each_run_of_a_row_in_view_coordinates()
    {
        var tiles = Fresh();
        tiles.MarkView(0, 0, 40, 10);      // squares 0..2 of the bottom row: one run
        tiles.MarkOverlay(96, 48, 100, 50); // the top right square, cut by the view's edge
        var corners = new float[4];

        // The moved run is drawn, then composed with the painted square.
        Assert.Equal(6, tiles.ViewTriangles(ref corners));
        var (xs, ys) = Corners(corners, 6);
        Assert.Equal([-1f, 48 * 2f / 100 - 1], [xs.Min(), xs.Max()]);
        Assert.Equal([-1f, 16 * 2f / 50 - 1], [ys.Min(), ys.Max()]);
        Assert.Equal(12, tiles.ComposeTriangles(ref corners));
        (xs, ys) = Corners(corners, 12);
        Assert.Equal([-1f, 48 * 2f / 100 - 1], [xs[..6].Min(), xs[..6].Max()]);
        Assert.Equal([-1f, 16 * 2f / 50 - 1], [ys[..6].Min(), ys[..6].Max()]);
        Assert.Equal([96 * 2f / 100 - 1, 1f], [xs[6..].Min(), xs[6..].Max()]);
        Assert.Equal([48 * 2f / 50 - 1, 1f], [ys[6..].Min(), ys[6..].Max()]);
    }

    [Fact]
    public void A_run_that_goes_on_unchanged_in_the_rows_above_is_one_rectangle()
    {
        var tiles = Fresh();
        tiles.MarkView(0, 0, 48, 32);  // columns 0..2 of rows 0 and 1
        tiles.MarkView(0, 32, 32, 48); // columns 0..1 of row 2: another run, so another rectangle
        var corners = new float[4];
        int n = tiles.ViewTriangles(ref corners);
        Assert.Equal(12, n);
        Assert.Equal("0-3@0 0-3@1 0-2@2", Runs(corners, 0, n));
        // The whole view, the last row and column cut by its edges, is two triangles.
        tiles.EndFrame();
        tiles.MarkAllOverlays();
        n = tiles.ComposeTriangles(ref corners);
        Assert.Equal(6, n);
        Assert.Equal("0-7@0 0-7@1 0-7@2 0-7@3", Runs(corners, 0, n));
    }

    static (float[] xs, float[] ys) Corners(float[] corners, int n) =>
        (Enumerable.Range(0, n).Select(i => corners[2 * i]).ToArray(), Enumerable.Range(0, n).Select(i => corners[2 * i + 1]).ToArray());

    /// <summary>
    /// The overlays' picture of the 100x50 view, top row first: opaque over x 0..40 and y 10..50 (the bottom two rows
    /// of squares, columns 0 and 1 wholly, column 2 in part), and in one pixel of square 0,0 all but opaque.
    /// </summary>
    static byte[] Card()
    {
        var rgba = new byte[100 * 50 * 4];
        for (int y = 10; y < 50; y++)
            for (int x = 0; x < 40; x++) rgba[(y * 100 + x) * 4 + 3] = 255;
        rgba[(49 * 100 + 3) * 4 + 3] = 254;
        return rgba;
    }

    [Fact]
    public void Squares_under_opaque_paint_are_not_composed_again_for_the_view_alone()
    {
        var tiles = Fresh();
        var card = Card();
        OpaqueCover.Update(tiles, card, 100, 50, changed: null);
        Assert.Equal("1,0 0,1 1,1", string.Join(" ", Covered(tiles)));

        tiles.MarkView(0, 0, 48, 32); // columns 0..2 of the bottom two rows, three of those squares covered
        var corners = new float[4];
        // The view is drawn in the three uncovered squares only, the covered ones held stale; the card still stands,
        // so none is drawn late, and only the three drawn are composed again.
        tiles.HoldCovered();
        int view = tiles.ViewTriangles(ref corners);
        Assert.Equal("0-1@0 2-3@0 2-3@1", Runs(corners, 0, view));
        Assert.False(tiles.TakeUncovered());
        int composed = tiles.ComposeTriangles(ref corners);
        Assert.Equal("0-1@0 2-3@0 2-3@1", Runs(corners, 0, composed));
        // Where the paint changed over the card, it is composed again, covered or not.
        tiles.MarkOverlay(0, 0, 32, 32);
        composed = tiles.ComposeTriangles(ref corners);
        Assert.Equal("0-3@0 0-3@1", Runs(corners, 0, composed));
        tiles.EndFrame();
        Assert.Empty(Dirty(tiles));

        // Only where the paint changed is the cover read again: the card gone from the square 1,1 uncovers it.
        for (int y = 18; y < 34; y++)
            for (int x = 16; x < 32; x++) card[(y * 100 + x) * 4 + 3] = 0;
        var changes = new PaintChanges();
        changes.Add(new SKRect(16, 18, 32, 34), 100, 50);
        OpaqueCover.Update(tiles, card, 100, 50, changes);
        Assert.Equal("1,0 0,1", string.Join(" ", Covered(tiles)));
        // The uncovered square is drawn late and composed, though nothing moved there this frame; the others stay stale.
        Assert.True(tiles.TakeUncovered());
        Assert.Equal("1-2@1", Runs(corners, 0, tiles.LateTriangles(ref corners)));
        Assert.Equal("1,1", Names(Dirty(tiles)));
        Assert.Equal("1,0 0,1", string.Join(" ", Stale(tiles)));
        tiles.EndFrame();
        Assert.False(tiles.TakeUncovered());
        // A stale square stays so, and out of the view's squares, until its cover goes: the whole view marked again
        // draws the others now, and draws the stale ones late once nothing covers them.
        tiles.MarkAll();
        tiles.HoldCovered();
        Assert.Equal(28 - 2, Drawn(tiles).Count);
        tiles.EndFrame();
        OpaqueCover.Update(tiles, new byte[100 * 50 * 4], 100, 50, changed: null);
        Assert.True(tiles.TakeUncovered());
        Assert.Equal("1-2@0 0-1@1", Runs(corners, 0, tiles.LateTriangles(ref corners)));
        Assert.Empty(Stale(tiles));
    }

    /// <summary>
    /// What a moving thing's area is asked before the covered squares are held is what they draw after: the card of
    /// <see cref="Card"/>, squares left stale under it last frame, and this frame's moves over them and beyond.
    /// </summary>
    [Fact]
    public void An_area_is_drawn_in_exactly_when_a_square_it_meets_draws_its_view()
    {
        var tiles = Fresh();
        OpaqueCover.Update(tiles, Card(), 100, 50, changed: null);
        tiles.MarkView(0, 0, 20, 20);
        tiles.HoldCovered();
        tiles.EndFrame();
        Assert.Equal("1,0 0,1 1,1", string.Join(" ", Stale(tiles)));
        tiles.MarkView(0, 0, 48, 32);
        tiles.MarkView(90, 40, 100, 50);
        var foreseen = new bool[tiles.columns, tiles.rows];
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                foreseen[c, r] = tiles.DrawsViewIn(c * 16 + 0.5f, r * 16 + 0.5f, MathF.Min(c * 16 + 15.5f, 99.5f), MathF.Min(r * 16 + 15.5f, 49.5f));
        // An area over squares of which one draws, and one over moved squares that are all covered or stale.
        Assert.True(tiles.DrawsViewIn(10, 20, 40, 30));
        Assert.False(tiles.DrawsViewIn(17, 1, 31, 31));
        Assert.False(tiles.DrawsViewIn(50, 0, 80, 50));
        tiles.HoldCovered();
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                Assert.True(foreseen[c, r] == tiles.DrawsView(c, r), $"square {c},{r}");
        tiles.MarkAll();
        Assert.True(tiles.DrawsViewIn(50, 0, 80, 50));
    }

    static IEnumerable<string> Stale(DirtyTiles tiles)
    {
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                if (tiles.IsStale(c, r)) yield return $"{c},{r}";
    }

    /// <summary>Each run of squares among the corners from <paramref name="from"/> to <paramref name="to"/>, as "first-end@row".</summary>
    static string Runs(float[] corners, int from, int to)
    {
        static int Square(float ndc, int size) => (int)MathF.Round((ndc + 1) / 2 * size / DirtyTiles.Size);
        // The view's last squares are cut by its edges.
        static int End(float ndc, int size) => (int)MathF.Ceiling((ndc + 1) / 2 * size / DirtyTiles.Size - 0.01f);
        // A rectangle over several rows is read as its run in each of them.
        var runs = new List<(int row, int start, int end)>();
        for (int q = from * 2; q < to * 2; q += 12)
            for (int row = Square(corners[q + 1], 50); row < End(corners[q + 5], 50); row++)
                runs.Add((row, Square(corners[q], 100), End(corners[q + 2], 100)));
        return string.Join(" ", runs.OrderBy(r => r.row).ThenBy(r => r.start).Select(r => $"{r.start}-{r.end}@{r.row}"));
    }

    static IEnumerable<string> Covered(DirtyTiles tiles)
    {
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                if (tiles.IsCovered(c, r)) yield return $"{c},{r}";
    }
}
