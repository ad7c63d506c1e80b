/*
 * Checks where UI rectangles end up: anchors and pivots first, then stacks, grids and size
 * fitters. Tests that use a layout component build the tree, run w.Frame() so that the layout is
 * applied, and only then read sizes and positions; the others set a UiRect and read it back at
 * once. canvasPosition gives the pivot's place in canvas units with y up, while viewRect is in
 * view pixels, half a unit each at the default 540x960 view. Expected values are often written as
 * sums, so that padding, spacing and half sizes stay visible.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class LayoutTests
{
    // Parent 400x200 centred in the canvas (its min corner at 340,860 in canvas units).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 100, 50, 540, 960)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10, 20, 100, 50, 100, 50, 350, 880)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10, -20, 100, 50, 100, 50, 730, 1040)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -40, -20, 360, 180, 540, 960)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0, 0, 0, 30, 400, 30, 540, 1060)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0.5f, 5, 0, 80, 0, 80, 200, 345, 960)]
    public void Anchors_pivot_and_offsets_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float deltaX, float deltaY, float width, float height, float pivotAtX, float pivotAtY)
    {
        using var w = new UiWorld();
        var parent = UiBuild.Box("Parent", w.canvas).Anchor(Align.Center, new Vector2(400, 200)).Rect();
        // Along each axis the size is the parent's size times the anchor span, plus sizeDelta. The
        // pivot lands at the parent's corner plus the anchor point and anchoredPosition. In the
        // fourth case, full anchors with a delta of (-40, -20) give 360x180; in the second, corner
        // (340, 860) plus (10, 20) gives (350, 880).
        var r = UiBuild.Box("Child", parent.owner).Rect();
        r.anchorMin = new Vector2(minX, minY);
        r.anchorMax = new Vector2(maxX, maxY);
        r.pivot = new Vector2(pivotX, pivotY);
        r.anchoredPosition = new Vector2(posX, posY);
        r.sizeDelta = new Vector2(deltaX, deltaY);

        Assert.Equal(new Vector2(width, height), r.size);
        // The local rect is measured from the pivot, so a centred pivot on a 100x50 box gives a
        // corner at (-50, -25).
        Assert.Equal(new Rect(-pivotX * width, -pivotY * height, width, height), r.rect);
        Assert.Equal(new Vector2(pivotAtX, pivotAtY), r.canvasPosition);
        // View pixels at 540x960: half a canvas unit each.
        var v = r.viewRect;
        Assert.Equal((pivotAtX - pivotX * width) / 2, v.x, 3);
        Assert.Equal((pivotAtY - pivotY * height) / 2, v.y, 3);
        Assert.Equal(width / 2, v.width, 3);
    }

    [Fact]
    public void Root_canvas_fills_the_view_at_any_window_size()
    {
        using var w = new UiWorld();
        // This window is wider than it is tall, unlike the canvas. The canvas must keep its
        // 1080x1920 units, and only the scale to pixels may change.
        w.runtime.Screen.SetWindow(1600, 1200);
        var r = w.canvas.Rect();
        Assert.Equal(new Vector2(1080, 1920), r.size);
        var v = r.viewRect;
        // The view is compared with the size the Screen reports, not with the window size passed
        // in above.
        Assert.Equal(w.runtime.Screen.width, v.width, 2);
        Assert.Equal(w.runtime.Screen.height, v.height, 1);
    }

    [Fact]
    public void Scale_on_the_transform_scales_about_the_pivot()
    {
        using var w = new UiWorld();
        var box = UiBuild.Box("B", w.canvas).Anchor(Align.BottomLeft, new Vector2(100, 100));
        box.transform.localScale = new Vector3(2, 2, 1);
        var v = box.Rect().viewRect;
        // 100 units doubled by the scale and halved by the view give 100 pixels. The corner stays
        // at (0, 0) because the pivot is at the bottom left.
        Assert.Equal(new Rect(0, 0, 100, 100), v);
    }

    [Fact]
    public void Vertical_stack_places_children_top_down_with_padding_spacing_and_flexible_share()
    {
        using var w = new UiWorld();
        var stack = UiBuild.Box("Stack", w.canvas).Anchor(Align.TopLeft, new Vector2(500, 1000))
            .With<StackLayout>(s => { s.spacing = 10; s.padding = new Padding(20, 20, 30, 30); s.expandChildWidth = true; });
        var a = UiBuild.Box("A", stack).Prefer(height: 100).Rect();
        var b = UiBuild.Box("B", stack).Prefer(height: 50, flexHeight: 1).Rect();
        var c = UiBuild.Box("C", stack).Prefer(height: 200).Rect();
        var hidden = UiBuild.Box("Hidden", stack).Prefer(height: 500);
        // An inactive child must take neither its 500 units nor a gap, which is why the sums below
        // count two gaps for three children.
        hidden.SetActive(false);
        w.Frame();

        // The width is 500 less 20 of padding on each side, since the stack widens its children.
        Assert.Equal(new Vector2(460, 100), a.size);
        // Spare room: 1000 - 60 padding - 350 preferred - 20 spacing = 570, all to B.
        Assert.Equal(620, b.size.Y, 3);
        Assert.Equal(200, c.size.Y, 3);
        float top = 1920;
        Assert.Equal(top - 30 - 50, a.canvasPosition.Y, 3);
        // The last term is half of B's height of 620, because canvasPosition is B's centre. The
        // result is 1470.
        Assert.Equal(top - 30 - 100 - 10 - 310, b.canvasPosition.Y, 3);
        Assert.Equal(20 + 230, a.canvasPosition.X, 3);
    }

    [Fact]
    public void Horizontal_stack_aligns_children_it_does_not_size()
    {
        using var w = new UiWorld();
        var row = UiBuild.Box("Row", w.canvas).Anchor(Align.BottomLeft, new Vector2(600, 200))
            .With<StackLayout>(s => { s.vertical = false; s.spacing = 20; s.controlChildWidth = false; s.controlChildHeight = false; s.childAlignment = Align.Center; });
        // The stack controls neither width nor height here, so these sizes must survive the layout
        // and only the positions are set.
        var a = UiBuild.Box("A", row).Size(100, 50).Rect();
        var b = UiBuild.Box("B", row).Size(200, 80).Rect();
        w.Frame();
        // 320 used of 600: 140 spare on each side.
        Assert.Equal(new Rect(140, 75, 100, 50), a.viewRect with { x = a.viewRect.x * 2, y = a.viewRect.y * 2, width = a.viewRect.width * 2, height = a.viewRect.height * 2 });
        // Left margin, A's width, the gap and half of B's width put B's centre at 360.
        Assert.Equal(140 + 100 + 20 + 100, b.canvasPosition.X, 3);
    }

    [Fact]
    public void Grid_fills_rows_of_the_constrained_column_count_and_a_fitter_sizes_to_it()
    {
        using var w = new UiWorld();
        var grid = UiBuild.Box("Grid", w.canvas).Anchor(Align.TopLeft, new Vector2(400, 10))
            .With<GridLayout>(g => { g.cellSize = new Vector2(100, 60); g.spacing = new Vector2(10, 20); g.columns = 3; g.padding = new Padding(5); })
            .With<SizeFitter>(f => { f.fitWidth = true; f.fitHeight = true; });
        var cells = new UiRect[7];
        // Seven cells in three columns need three rows, with the last row holding one cell.
        for (int i = 0; i < cells.Length; i++) cells[i] = UiBuild.Box($"C{i}", grid).Rect();
        w.Frame();

        var g = grid.Rect();
        // The fitter replaces the starting 400x10 with 330x230: three cells, two gaps and the
        // padding on each axis.
        Assert.Equal(new Vector2(5 + 3 * 100 + 2 * 10 + 5, 5 + 3 * 60 + 2 * 20 + 5), g.size);
        Assert.Equal(new Vector2(5 + 50, 1920 - 5 - 30), cells[0].canvasPosition);
        Assert.Equal(new Vector2(5 + 110 + 110 + 50, 1920 - 5 - 30), cells[2].canvasPosition);
        // Each row steps down by 80, a 60-unit cell plus a 20-unit gap. Cell 6 is two steps below
        // the first row, which puts its centre at y = 1725.
        Assert.Equal(new Vector2(5 + 50, 1920 - 5 - 80 - 80 - 30), cells[6].canvasPosition);
    }

    [Fact]
    public void A_fitter_sizes_a_stack_to_its_wrapped_text()
    {
        using var w = new UiWorld();
        var stack = UiBuild.Box("Stack", w.canvas).Anchor(Align.Top, new Vector2(300, 10))
            .With<StackLayout>(s => s.padding = new Padding(10)).With<SizeFitter>();
        var short1 = UiBuild.Box("Line", stack).With<UiText>(t => { t.text = "One"; t.fontSize = 40; }).Rect();
        var longer = UiBuild.Box("Para", stack).With<UiText>(t => { t.text = "Several words that will need more than one line here"; t.fontSize = 40; }).Rect();
        w.Frame();

        Assert.InRange(short1.size.Y, 40, 60);
        // More than 2.5 times the one-line height means that the paragraph wrapped to at least
        // three lines. The height it needs depends on the width it is given, so the stack has to
        // settle widths first.
        Assert.True(longer.size.Y > 2.5f * short1.size.Y, $"{longer.size.Y} vs {short1.size.Y}");
        // The 20 is the padding above and below the two texts; no gap lies between them.
        Assert.Equal(20 + short1.size.Y + longer.size.Y, stack.Rect().size.Y, 2);
    }

    [Theory]
    [InlineData("A title much longer than the room it is given", -1f, false)]
    [InlineData("A title much longer than the room it is given", 300f, true)]
    public void A_fitted_width_stops_at_its_limit(string text, float maxWidth, bool capped)
    {
        using var w = new UiWorld();
        // The row starts only 10 units wide, so any larger width comes from the fitter. Both cases
        // use the same text, and a maxWidth of -1 sets no limit.
        var row = UiBuild.Box("Row", w.canvas).Anchor(Align.Top, new Vector2(10, 10))
            .With<StackLayout>(s => { s.vertical = false; s.padding = new Padding(20); s.controlChildWidth = s.controlChildHeight = true; })
            .With<SizeFitter>(f => { f.fitWidth = true; f.maxWidth = maxWidth; });
        var line = UiBuild.Box("Line", row).With<UiText>(t => { t.text = text; t.fontSize = 40; }).Rect();
        w.Frame();

        var r = row.Rect();
        if (capped)
        {
            Assert.Equal(300, r.size.X, 1);
            // At the limit the text gives way, not the padding: 300 less 20 on each side leaves
            // 260.
            Assert.Equal(260, line.size.X, 1);
        }
        else Assert.Equal(40 + line.size.X, r.size.X, 1);
    }
}
