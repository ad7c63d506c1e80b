using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// Lays the content's children out in pages of <see cref="MaxHCount"/> columns by <see cref="MaxVCount"/> rows, pages
/// side by side from the left, and reports the page count.
/// </summary>
public sealed class PaginationViewContent : UiPart, ILayoutGroup
{
    readonly List<UiRect> items = new();

    public Vector2 space = new(10, 10);
    public int MaxHCount = 3;
    public int MaxVCount = 3;
    public bool chidFroceExpantWith = true;
    public bool chidFroceExpantHeight = true;
    public Vector2 gridsize = new(100, 100);
    public bool calRectSize;
    public UiRect? viewport;
    public Padding padding;
    public int pagecount;
    public Action<int>? OnPageCountChange;
    public Camera? adaptCamera;

    public float PageWith { get; private set; }

    public int PageCount => pagecount;

    public float PreferredWidth(UiRect self) => self.size.X;

    public float PreferredHeight(UiRect self, float width) => self.size.Y;

    public void Place(UiRect self, Vector2 size)
    {
        adaptCamera ??= Camera.main;
        if (MaxHCount <= 0 || MaxVCount <= 0) return;
        // A content sized to hold all its pages measures a page by its viewport, so that a page stays one view wide.
        if (calRectSize && (viewport ?? self.parentRect) is { } view) size.X = view.size.X;
        PlaceHorizontally(self, size);
        PlaceVertically(self, size);
    }

    void PlaceHorizontally(UiRect self, Vector2 size)
    {
        int h = MaxHCount, v = MaxVCount;
        if (chidFroceExpantWith) gridsize.X = (size.X - space.X * (h - 1) - padding.left - padding.right) / h;
        if (chidFroceExpantHeight) gridsize.Y = (size.Y - space.Y * (v - 1) - padding.top - padding.bottom) / v;
        UiLayout.Collect(self, items);
        for (int i = 0; i < items.Count; i++)
        {
            int r = i / h, p = r / v, c = i % h, q = r % v;
            float x = (gridsize.X * h + space.X * (h - 1)) * p + (padding.left + padding.right) * p + padding.left + (gridsize.X + space.X) * c;
            float y = padding.top + (gridsize.Y + space.Y) * q;
            UiLayout.PlaceTopLeft(items[i], x, y, gridsize.X, gridsize.Y);
        }
    }

    void PlaceVertically(UiRect self, Vector2 size)
    {
        int count = (int)Math.Ceiling(items.Count / (double)(MaxHCount * MaxVCount));
        if (count != pagecount)
        {
            pagecount = count;
            OnPageCountChange?.Invoke(count);
        }
        PageWith = size.X;
        if (calRectSize) self.SetSize(0, size.X * pagecount);
        viewport ??= self.parentRect;
    }
}
