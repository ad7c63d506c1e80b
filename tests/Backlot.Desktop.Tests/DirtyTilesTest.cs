using Backlot.Desktop.Rendering;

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

    static List<(int column, int row)> Dirty(DirtyTiles tiles)
    {
        var dirty = new List<(int, int)>();
        for (int r = 0; r < tiles.rows; r++)
            for (int c = 0; c < tiles.columns; c++)
                if (tiles.IsDirty(c, r)) dirty.Add((c, r));
        return dirty;
    }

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
        var tiles = Fresh();
        tiles.Mark(x0, y0, x1, y1);
        Assert.Equal(expected, string.Join(" ", Dirty(tiles).Select(d => $"{d.column},{d.row}")));
    }

    [Fact]
    public void Everything_is_dirty_after_a_resize_or_a_mark_of_all_and_nothing_after_the_frame()
    {
        var tiles = new DirtyTiles();
        tiles.Resize(100, 50);
        Assert.Equal(28, Dirty(tiles).Count);
        tiles.EndFrame();
        Assert.Empty(Dirty(tiles));
        tiles.Mark(0, 0, 5, 5);
        tiles.EndFrame();
        Assert.Empty(Dirty(tiles));
        tiles.MarkAll();
        Assert.Equal(28, Dirty(tiles).Count);
    }

    [Fact]
    public void The_triangles_cover_each_run_of_a_row_in_view_coordinates()
    {
        var tiles = Fresh();
        tiles.Mark(0, 0, 40, 10);   // squares 0..2 of the bottom row: one run
        tiles.Mark(96, 48, 100, 50); // the top right square, cut by the view's edge
        var corners = new float[4];
        int n = tiles.Triangles(ref corners, out int view);

        Assert.Equal(12, n);
        Assert.Equal(12, view);
        var (xs, ys) = (Enumerable.Range(0, n).Select(i => corners[2 * i]).ToArray(), Enumerable.Range(0, n).Select(i => corners[2 * i + 1]).ToArray());
        Assert.Equal([-1f, 48 * 2f / 100 - 1], [xs[..6].Min(), xs[..6].Max()]);
        Assert.Equal([-1f, 16 * 2f / 50 - 1], [ys[..6].Min(), ys[..6].Max()]);
        Assert.Equal([96 * 2f / 100 - 1, 1f], [xs[6..].Min(), xs[6..].Max()]);
        Assert.Equal([48 * 2f / 50 - 1, 1f], [ys[6..].Min(), ys[6..].Max()]);
    }
}
