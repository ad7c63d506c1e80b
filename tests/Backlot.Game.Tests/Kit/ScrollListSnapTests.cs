using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Game.Tests.Kit;

public class ScrollListSnapTests
{
    /// <summary>A 1000-unit list of 200-unit items with a marker over its middle, padded so that the ends can reach it.</summary>
    static (ScrollList list, UiButton back, UiButton next) Snapping(KitWorld w, int count)
    {
        UiButton back = Button("<", Tone.Neutral), next = Button(">", Tone.Neutral);
        var view = UiBuild.Box("View").Anchor(Align.Center, new Vector2(900, 1000)).With<RectMask>().With<UiImage>(i => i.color = Engine.Geometry.Color.clear);
        var marker = UiBuild.Box("Marker", view).Anchor(Align.Center, new Vector2(900, 200)).Rect();
        var content = UiBuild.Box("Content", view).Rect();
        view.AddComponent<ScrollView>(s => s.content = content);
        var list = view.AddComponent<ScrollList>(l =>
        {
            l.makeItem = p => UiBuild.Box("Item", p).With<UiShape>(s => s.color = Palette.Paper);
            l.itemSize = new Vector2(0, 200);
            l.padding = new Padding(0, 0, 400, 400);
            l.snapCenter = marker;
            l.backwardButton = back;
            l.forwardButton = next;
            l.initIndex = 3;
            l.itemCount = count;
        });
        back.owner.Anchor(Align.BottomLeft, new Vector2(200, 116));
        next.owner.Anchor(Align.BottomRight, new Vector2(200, 116));
        UiBuild.Canvas().Add(view, back.owner, next.owner);
        w.Step(90);
        return (list, back, next);
    }

    static float ScaleOf(ScrollList list, int index) =>
        list.rows!.rows[list.rows.rowItems.ToList().IndexOf(index)].transform.localScale.X;

    [Fact]
    public void The_nearest_item_snaps_onto_the_marker_and_the_buttons_step_one_item()
    {
        using var w = new KitWorld();
        var (list, back, next) = Snapping(w, 20);
        Assert.Equal(3, list.currentIndex);
        Assert.Equal(1f, ScaleOf(list, 3), 3);
        Assert.Equal(0.75f, ScaleOf(list, 4), 3);

        // A short drag and release: the list settles on the item that is then nearest.
        var middle = new Vector2(270, 480);
        w.host.Drag(middle, middle + new Vector2(0, 140), steps: 20);
        w.host.RunFor(2);
        Assert.InRange(list.currentIndex, 4, 8);
        Assert.Equal(1f, ScaleOf(list, list.currentIndex), 2);
        int settled = list.currentIndex;

        list.ScrollForward();
        w.host.RunFor(1.5);
        Assert.Equal(settled + 1, list.currentIndex);

        list.Scroll(0, 0);
        w.Step(3);
        Assert.Equal(0, list.currentIndex);
        Assert.False(back.owner.activeSelf);
        Assert.True(next.owner.activeSelf);
    }

    [Fact]
    public void One_item_snaps_to_the_marker_and_hides_both_buttons()
    {
        using var w = new KitWorld();
        var (list, back, next) = Snapping(w, 1);
        Assert.Equal(0, list.currentIndex);
        Assert.False(back.owner.activeSelf || next.owner.activeSelf);
    }

    [Fact]
    public void A_grid_fills_its_last_row_with_hidden_fillers_that_carry_the_last_index()
    {
        using var w = new KitWorld();
        var view = UiBuild.Box("View").Anchor(Align.Center, new Vector2(900, 1600)).With<RectMask>();
        var content = UiBuild.Box("Content", view).Rect();
        view.AddComponent<ScrollView>(s => s.content = content);
        var list = view.AddComponent<ScrollList>(l =>
        {
            l.itemSize = new Vector2(280, 200);
            l.itemSpacing = new Vector2(20, 20);
            l.constraintCount = 3;
            l.itemCount = 10;
        });
        UiBuild.Canvas().Add(view);
        w.Step(2);
        var lastRow = list.rows!.rows[list.rows.rowItems.ToList().IndexOf(3)];
        var items = lastRow.children.Select(c => c.GetComponent<ScrollListItem>()!).ToList();
        Assert.Equal([9, 9, 9], items.Select(i => i.index));
        Assert.Equal([1f, 0f, 0f], items.Select(i => i.canvasGroup.alpha));
        Assert.Equal([true, false, false], items.Select(i => i.canvasGroup.blocksRaycasts));
    }
}
