/*
 * Checks the recycling scroll list when it snaps items to a marker, steps by buttons, and fills
 * out a grid's last row. Snapping builds the list, its view, marker and buttons, and lets it
 * settle; the tests then drag, click or scroll it. They keep two numbers apart: currentIndex is a
 * place among the children, while currentItem is the index of the item shown there.
 */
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
        var list = List(200, p => UiBuild.Box("Item", p).With<UiShape>(s => s.color = Palette.Paper), EmptyState("script", "Kit_NoDirectors"), gap: 0);
        var view = list.View().Anchor(Align.Center, new Vector2(900, 1000));
        var marker = UiBuild.Box("Marker", view).Anchor(Align.Center, new Vector2(900, 200)).Rect();
        // Padding of (1000 - 200) / 2 = 400 lets the first and last items reach the middle.
        list.owner.GetComponent<StackLayout>()!.padding = new Padding(0, 0, 400, 400);
        list.snapCenter = marker;
        list.backwardButton = back;
        list.forwardButton = next;
        back.onClick.AddListener(list.ScrollBackward);
        next.onClick.AddListener(list.ScrollForward);
        // The starting item is set before the count, which brings the items in.
        list.initIndex = 3;
        list.itemCount = count;
        back.owner.Anchor(Align.BottomLeft, new Vector2(200, 116));
        next.owner.Anchor(Align.BottomRight, new Vector2(200, 116));
        UiBuild.Canvas().Add(view, back.owner, next.owner);
        w.Step(90);
        return (list, back, next);
    }

    /// <summary>
    /// Takes a place among the children, not an item index; the two differ once the list has
    /// recycled.
    /// </summary>
    static ScrollListItem Child(ScrollList list, int place) => list.owner.GetChild(place).GetComponent<ScrollListItem>()!;

    [Fact]
    public void The_nearest_item_snaps_onto_the_marker_and_the_buttons_step_one_item()
    {
        using var w = new KitWorld();
        var (list, back, next) = Snapping(w, 20);
        Assert.Equal(3, list.currentIndex);
        Assert.Equal(1f, Child(list, 3).transform.localScale.X, 3);
        // Items off the marker are shrunk to 0.75 and do not take input.
        Assert.Equal(0.75f, Child(list, 4).transform.localScale.X, 3);
        Assert.True(Child(list, 3).canvasGroup.interactable);
        Assert.False(Child(list, 4).canvasGroup.interactable);

        // A short drag and release: the list settles on the item that is then nearest, wherever it is among the children.
        var middle = new Vector2(270, 480);
        w.host.Drag(middle, middle + new Vector2(0, 140), steps: 20);
        w.host.RunFor(2);
        var snapped = Child(list, list.currentIndex);
        // The item index is kept because the child's place can shift as items are recycled.
        int settled = snapped.index;
        // The range is wide because the list may travel on after the release before it snaps.
        Assert.InRange(settled, 4, 8);
        Assert.Equal(1f, snapped.transform.localScale.X, 2);
        Assert.Equal(settled, list.currentItem);

        // Forward while a step is still moving: the request is replaced by one past the child last snapped to.
        list.ScrollForward();
        w.Step();
        list.ScrollForward();
        w.host.RunFor(1.5);
        // One item on, not two: the second request did not add to the first.
        Assert.Equal(settled + 1, list.currentItem);

        // A jump to the first child: it stays the one snapped to while earlier items are recycled in ahead of it.
        int firstMade = Child(list, 0).index;
        Assert.True(firstMade > 0, "the list has recycled");
        list.Scroll(0, 0);
        w.Step(3);
        Assert.Equal(firstMade, list.currentItem);
        // Looks the child up by place and by item index. Both must give the same one, so
        // currentIndex has to move along as children are put in ahead.
        Assert.Same(Child(list, list.currentIndex), list.owner.children.First(c => c.GetComponent<ScrollListItem>()!.index == firstMade).GetComponent<ScrollListItem>());
    }

    [Fact]
    public void One_item_snaps_to_the_marker_and_hides_both_buttons()
    {
        using var w = new KitWorld();
        var (list, back, next) = Snapping(w, 1);
        // The starting index of 3 is past the single item, and the list falls back to 0.
        Assert.Equal(0, list.currentIndex);
        Assert.False(back.owner.activeSelf || next.owner.activeSelf);
        Assert.False(list.outOfViewportRange);
        Assert.Equal(1, list.owner.childCount);
    }

    [Fact]
    public void At_the_first_item_only_the_forward_button_shows()
    {
        using var w = new KitWorld();
        var (list, back, next) = Snapping(w, 5);
        list.Scroll(0, 0);
        w.Step(3);
        Assert.False(back.owner.activeSelf);
        Assert.True(next.owner.activeSelf);
        // The forward button is 200 by 116 in the bottom right corner. At half scale its centre is
        // 50 from the right edge and 29 from the bottom.
        w.host.Click(new Vector2(540 - 50, 29));
        w.host.RunFor(1.5);
        Assert.Equal(1, list.currentItem);
        Assert.True(back.owner.activeSelf);
    }

    [Fact]
    public void A_grid_scrolled_to_its_end_fills_its_last_row_with_hidden_fillers_that_carry_the_last_index()
    {
        using var w = new KitWorld();
        var list = Grid(new Vector2(280, 200), 3, p => UiBuild.Box("Cell", p).With<UiShape>(s => s.color = Palette.Paper),
            EmptyState("script", "Kit_NoDirectors"), gap: 20);
        var view = list.View().Anchor(Align.Center, new Vector2(900, 300));
        UiBuild.Canvas().Add(view);
        list.itemCount = 10;
        w.Step(5);
        // Fewer children than items shows that the grid makes just part of them at first.
        Assert.True(list.owner.childCount < 10);
        // The pointer has to be over the grid for the wheel to scroll it.
        w.host.Move(new Vector2(270, 480));
        for (int i = 0; i < 10; i++) w.host.Wheel(-2);
        w.Step(3);
        var items = list.owner.children.Select(c => c.GetComponent<ScrollListItem>()!).ToList();
        // Ten items in rows of three leave item 9 alone in the last row, and two fillers repeat
        // its index.
        Assert.Equal([9, 9, 9], items.TakeLast(3).Select(i => i.index));
        Assert.Equal([1f, 0f, 0f], items.TakeLast(3).Select(i => i.canvasGroup.alpha));
        // The fillers are transparent and let the pointer through, so they cannot be taken for
        // item 9.
        Assert.Equal([true, false, false], items.TakeLast(3).Select(i => i.canvasGroup.blocksRaycasts));
    }
}
