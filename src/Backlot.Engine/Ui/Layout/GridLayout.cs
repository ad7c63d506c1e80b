using System.Numerics;

namespace Backlot.Engine.Ui;

public enum Corner { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>Lays children in cells of one size, row by row from a start corner; <see cref="columns"/> 0 fits as many as the width holds.</summary>
public sealed class GridLayout : UiPart, ILayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Padding padding;
    public int columns;
    public Corner startCorner = Corner.TopLeft;
    public Align childAlignment = Align.TopLeft;

    readonly List<UiRect> items = new();

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.layout = this;
        else if (rect.layout == this) rect.layout = null;
    }

    public int ColumnsFor(float width)
    {
        if (columns > 0) return columns;
        float inner = width - padding.horizontal + spacing.X;
        return Math.Max(1, (int)MathF.Floor(inner / (cellSize.X + spacing.X) + 0.001f));
    }

    public float PreferredWidth(UiRect self)
    {
        UiLayout.Collect(self, items);
        int cols = columns > 0 ? columns : Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(items.Count)));
        return padding.horizontal + Span(cols, cellSize.X, spacing.X);
    }

    public float PreferredHeight(UiRect self, float width)
    {
        UiLayout.Collect(self, items);
        int cols = ColumnsFor(width);
        int rows = (items.Count + cols - 1) / cols;
        return padding.vertical + Span(rows, cellSize.Y, spacing.Y);
    }

    static float Span(int n, float cell, float gap) => n <= 0 ? 0 : n * cell + (n - 1) * gap;

    public void Place(UiRect self, Vector2 size)
    {
        UiLayout.Collect(self, items);
        int cols = ColumnsFor(size.X);
        int rows = (items.Count + cols - 1) / cols;
        int usedCols = Math.Min(cols, items.Count);
        float spareX = size.X - padding.horizontal - Span(usedCols, cellSize.X, spacing.X);
        float spareY = size.Y - padding.vertical - Span(rows, cellSize.Y, spacing.Y);
        float x0 = padding.left + spareX * childAlignment.X();
        float y0 = padding.top + spareY * childAlignment.FromTop();
        bool right = startCorner is Corner.TopRight or Corner.BottomRight;
        bool bottom = startCorner is Corner.BottomLeft or Corner.BottomRight;
        for (int i = 0; i < items.Count; i++)
        {
            int col = i % cols, row = i / cols;
            if (right) col = usedCols - 1 - col;
            if (bottom) row = rows - 1 - row;
            UiLayout.PlaceTopLeft(items[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }
}
