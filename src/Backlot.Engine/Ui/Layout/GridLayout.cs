/*
 * Sizes a grid and positions its children, giving each the same cell whatever size it would
 * prefer. The preferred-size methods and Place each refill the shared items list through
 * UiLayout.Collect before reading it. Place turns a child's index into a column and row, mirrors
 * them for the start corner and hands the spot to UiLayout.PlaceTopLeft. A positive rows wins over
 * columns throughout.
 */
using System.Numerics;

namespace Backlot.Engine.Ui;

public enum Corner { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>
/// Lays children in cells of one size from a start corner: row by row, <see cref="columns"/> to a row (0 fits as many as
/// the width holds); or, with <see cref="rows"/> set, column by column, that many to a column, for a list that runs sideways.
/// </summary>
public sealed class GridLayout : UiPart, ILayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Padding padding;
    public int columns;
    public int rows;
    public Corner startCorner = Corner.TopLeft;
    public Align childAlignment = Align.TopLeft;

    readonly List<UiRect> items = new();

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.layout = this;
        else if (rect.layout == this) rect.layout = null;
    }

    public int ColumnsFor(float width) => rows > 0 ? ColumnsOf(CountItems(), width) : ColumnsOf(0, width);

    int ColumnsOf(int count, float width)
    {
        if (rows > 0) return Math.Max(1, (count + rows - 1) / rows);
        if (columns > 0) return columns;
        // A row of n cells has n - 1 gaps, so one gap is added before dividing: 320 units inside
        // the padding, cells of 100 and gaps of 10 give 330 / 110 = 3 columns. The 0.001 below
        // keeps rounding error from losing a column that just fits.
        float inner = width - padding.horizontal + spacing.X;
        return Math.Max(1, (int)MathF.Floor(inner / (cellSize.X + spacing.X) + 0.001f));
    }

    public float PreferredWidth(UiRect self)
    {
        UiLayout.Collect(self, items);
        // With neither count set there is no width to go by, so the grid asks for a near-square:
        // 10 children give 4 columns.
        int cols = rows > 0 ? (items.Count + rows - 1) / rows
            : columns > 0 ? columns : Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(items.Count)));
        return padding.horizontal + Span(cols, cellSize.X, spacing.X);
    }

    public float PreferredHeight(UiRect self, float width)
    {
        UiLayout.Collect(self, items);
        int cols = ColumnsOf(items.Count, width);
        int lines = rows > 0 ? Math.Min(rows, items.Count) : (items.Count + cols - 1) / cols;
        return padding.vertical + Span(lines, cellSize.Y, spacing.Y);
    }

    /// <summary>
    /// Applies the same test as UiLayout.Collect but leaves items untouched.
    /// </summary>
    int CountItems()
    {
        var children = owner.children;
        int n = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UiRect>() is { } r && UiLayout.Takes(r)) n++;
        return n;
    }

    static float Span(int n, float cell, float gap) => n <= 0 ? 0 : n * cell + (n - 1) * gap;

    public void Place(UiRect self, Vector2 size)
    {
        UiLayout.Collect(self, items);
        int cols = ColumnsOf(items.Count, size.X);
        bool byColumn = rows > 0;
        int lines = byColumn ? Math.Min(rows, items.Count) : (items.Count + cols - 1) / cols;
        // Only filled columns count for alignment: 2 children in a 5-column grid are centred as a
        // pair.
        int usedCols = byColumn ? cols : Math.Min(cols, items.Count);
        float spareX = size.X - padding.horizontal - Span(usedCols, cellSize.X, spacing.X);
        float spareY = size.Y - padding.vertical - Span(lines, cellSize.Y, spacing.Y);
        float x0 = padding.left + spareX * childAlignment.X();
        float y0 = padding.top + spareY * childAlignment.FromTop();
        bool right = startCorner is Corner.TopRight or Corner.BottomRight;
        bool bottom = startCorner is Corner.BottomLeft or Corner.BottomRight;
        for (int i = 0; i < items.Count; i++)
        {
            int col = byColumn ? i / rows : i % cols, row = byColumn ? i % rows : i / cols;
            // Mirrors within the used columns: of 3, column 0 becomes 2, so a short last row
            // leaves its hole on the left.
            if (right) col = usedCols - 1 - col;
            if (bottom) row = lines - 1 - row;
            UiLayout.PlaceTopLeft(items[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }
}
