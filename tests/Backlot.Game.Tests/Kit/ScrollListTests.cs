/*
 * Tests the recycling scroll list in a headless KitWorld, where a few objects show a long run of
 * items and change items as the list scrolls. Build puts a list of one Shape on a canvas and runs
 * three frames; a test then feeds wheel or drag input and steps the world. AssertLaidOut reads the
 * outcome back from the list's children, comparing item indices, names and measured positions with
 * the list's own direction and offsets. Numbered counts loads and unloads, so a test can tell that
 * an object has changed items.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Game.Tests.Kit;

public class ScrollListTests
{
    /// <summary>
    /// An object that is showing an item has loaded once more than it has unloaded; the tests rely
    /// on that difference.
    /// </summary>
    sealed class Numbered : ScrollListItem
    {
        public int loads, unloads;

        public override void Load() => loads++;

        public override void Unload() => unloads++;
    }

    /// <summary>
    /// Item factory passed to the list. The Numbered component attached here is what Children later
    /// finds as a ScrollListItem.
    /// </summary>
    static SceneObject Cell(SceneObject parent)
    {
        var cell = UiBuild.Box("Cell", parent).With<UiShape>(s => s.color = Palette.Paper);
        cell.AddComponent<Numbered>();
        return cell;
    }

    public enum Shape { List, Strip, Grid, SidewaysGrid }

    /// <summary>A list of <paramref name="count"/> items in a 900 x 900 viewport in the middle of the screen.</summary>
    static ScrollList Build(KitWorld w, Shape shape, Corner corner, int count)
    {
        var empty = EmptyState("script", "Kit_NoDirectors");
        // The default arm serves both grid shapes and passes the corner on. List and Strip ignore
        // it, so Ways pairs them with TopLeft alone.
        var list = shape switch
        {
            Shape.List => List(150, Cell, empty, gap: 10),
            Shape.Strip => Strip(150, Cell, empty, gap: 10),
            _ => Grid(new Vector2(200, 150), 3, Cell, empty, gap: 10, sideways: shape == Shape.SidewaysGrid, start: corner),
        };
        list.View().Anchor(Align.Center, new Vector2(900, 900));
        UiBuild.Canvas().Add(list.View());
        list.itemCount = count;
        // Callers read the created children straight away, so frames have to pass after the count
        // is set.
        w.Step(3);
        return list;
    }

    static List<ScrollListItem> Children(ScrollList list) =>
        list.owner.children.Select(c => c.GetComponent<ScrollListItem>()!).ToList();

    static Vector2 At(ScrollListItem item) => item.rectTransform.GetWorldRect().center;

    /// <summary>
    /// Index of the scrolling axis in a Vector2: 0 is X, 1 is Y, and 1 - axis is the direction
    /// across a line.
    /// </summary>
    static int Axis(ScrollList list) => list.scrollRect!.horizontal ? 0 : 1;

    /// <summary>
    /// The children show consecutive items in order; a step to the next item in a line goes the list's way across, a step
    /// to the next line goes its way along by exactly one offset; and the viewport is covered wherever items remain.
    /// </summary>
    static void AssertLaidOut(ScrollList list, int lines)
    {
        var items = Children(list);
        int per = list.constraintCount, axis = Axis(list);
        Assert.Equal(lines * per, items.Count);
        for (int i = 1; i < items.Count; i++)
        {
            // Slots past the end repeat the last item. With 200 items in lines of 3, the last line
            // holds 198 and 199, and its third slot shows 199 again.
            Assert.Equal(Math.Min(items[0].index + i, list.itemCount - 1), items[i].index);
            Assert.Equal((items[i].index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), items[i].name);
        }
        // The positions come from world rects, so the list's itemOffset has to be multiplied by
        // the UI scale before the two can be compared.
        float scale = list.runtime.Screen.uiScale;
        for (int i = 0; i + 1 < items.Count; i++)
        {
            var step = At(items[i + 1]) - At(items[i]);
            // With 3 items per line, i = 0 and i = 1 are checked and i = 2 is skipped, because
            // item 3 starts a new line. With 1 per line there is no step across to check.
            if ((i + 1) % per != 0) Assert.Equal(MathF.Sign(list.direction[1 - axis]), MathF.Sign(step[1 - axis]));
            if (i + per < items.Count)
                Assert.Equal(list.itemOffset[axis] * list.direction[axis] * scale, (At(items[i + per]) - At(items[i]))[axis], 2);
        }
    }

    /// <summary>The wheel notch that brings later items into view: a positive notch moves a list down, or sideways right.</summary>
    static float Forward(ScrollList list) => Axis(list) == 0 ? -list.direction.X : list.direction.Y;

    /// <summary>
    /// The two floats are the expected list direction: x is 1 for rightward and -1 for leftward, y
    /// is -1 for downward and 1 for upward.
    /// </summary>
    public static TheoryData<Shape, Corner, float, float> Ways => new()
    {
        { Shape.List, Corner.TopLeft, 1, -1 },
        { Shape.Strip, Corner.TopLeft, 1, -1 },
        { Shape.Grid, Corner.TopLeft, 1, -1 },
        { Shape.Grid, Corner.TopRight, -1, -1 },
        { Shape.Grid, Corner.BottomLeft, 1, 1 },
        { Shape.Grid, Corner.BottomRight, -1, 1 },
        { Shape.SidewaysGrid, Corner.TopLeft, 1, -1 },
        { Shape.SidewaysGrid, Corner.TopRight, -1, -1 },
        { Shape.SidewaysGrid, Corner.BottomLeft, 1, 1 },
        { Shape.SidewaysGrid, Corner.BottomRight, -1, 1 },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_direction_fills_one_line_past_the_viewport_and_recycles_to_the_last_item_and_back(Shape shape, Corner corner, float x, float y)
    {
        using var w = new KitWorld();
        var list = Build(w, shape, corner, 200);
        Assert.Equal(new Vector2(x, y), list.direction);
        int axis = Axis(list);
        Assert.True(list.outOfViewportRange);
        // Lines are made until those before the last reach past the viewport.
        int lines = list.owner.childCount / list.constraintCount;
        float along = list.itemSize[axis], gap = list.itemSpacing[axis];
        Assert.Equal(list.emptySize[axis] + lines * along + (lines - 1) * gap, list.contentSize[axis]);
        // Without its last line the content must still end past 900, but by no more than one line.
        // With an empty size of 0, 150 high rows and a gap of 10, seven lines give 6 * 160 - 10 =
        // 950, inside the range up to 1060.
        Assert.InRange(list.emptySize[axis] + (lines - 1) * (along + gap) - gap, 900.001f, 900 + along + gap);
        AssertLaidOut(list, lines);
        // Held as an object rather than an index, so its unload count can be read after it has
        // been given other items.
        var first = (Numbered)Children(list)[0];
        var home = At(first);

        var middle = new Vector2(270, 480);
        w.host.Move(middle);
        float wheel = Forward(list);
        // The turn limit ends the loop if the list gets stuck; the checks after it then fail
        // instead of the test hanging.
        for (int turn = 0; turn < 400 && Children(list)[^1].index < 199; turn++)
        {
            w.runtime.Input.AddWheel(wheel * 3);
            w.Step();
            AssertLaidOut(list, lines);
        }
        w.Step(2);
        // Several slots can show item 199 at the end, so the first match is taken.
        var last = Children(list).First(i => i.index == 199);
        Assert.True(last.rectTransform.GetWorldRect().Overlaps(list.scrollRect!.ui.GetWorldRect()));
        Assert.True(first.unloads >= 1, "a recycled item lets go of what it showed");

        for (int turn = 0; turn < 400 && Children(list)[0].index > 0; turn++)
        {
            w.runtime.Input.AddWheel(-wheel * 3);
            w.Step();
            AssertLaidOut(list, lines);
        }
        // Further notches at the start must not carry the list past it: item 0 has to sit exactly
        // where it was before scrolling.
        for (int turn = 0; turn < 5; turn++) w.host.Wheel(-wheel * 3);
        Assert.Equal(0, Children(list)[0].index);
        Assert.Equal(home, At(Children(list)[0]));
    }

    [Fact]
    public void Ten_thousand_rows_scroll_by_drag_and_wheel_on_a_handful_of_objects_and_a_lowered_count_starts_again()
    {
        using var w = new KitWorld();
        var list = Build(w, Shape.List, Corner.TopLeft, 10_000);
        int made = list.owner.childCount;
        Assert.InRange(made, 6, 9);

        var middle = new Vector2(270, 480);
        for (int i = 0; i < 6; i++) w.host.Drag(middle, middle + new Vector2(0, 200), steps: 8);
        w.host.RunFor(2);
        for (int i = 0; i < 30; i++) w.host.Wheel(-3);
        Assert.Equal(made, list.owner.childCount);
        Assert.True(Children(list)[0].index > 20, $"the list reached item {Children(list)[0].index}");
        AssertLaidOut(list, made);
        // Holds for each object however often it was recycled: its current item is the one load
        // not yet matched by an unload.
        Assert.All(Children(list).Cast<Numbered>(), n => Assert.Equal(n.loads, n.unloads + 1));

        // Fewer items than objects: the surplus goes, and the rest show the first items from the start.
        list.itemCount = 4;
        w.Step(2);
        Assert.Equal([0, 1, 2, 3], Children(list).Select(i => i.index));
        // Four rows take 4 * 150 + 3 * 10 = 630, which fits the 900 viewport.
        Assert.False(list.outOfViewportRange);
        Assert.False(list.emptyState!.activeSelf);

        // Taking one out: the object goes, and the rest are numbered from the start again.
        var second = list.owner.GetChild(1);
        list.RemoveAt(1);
        w.Step();
        Assert.True(second.destroyed);
        Assert.Equal(3, list.itemCount);
        Assert.Equal([0, 1, 2], Children(list).Select(i => i.index));

        list.itemCount = 0;
        w.Step();
        Assert.Empty(list.owner.children);
        Assert.True(list.emptyState.activeInHierarchy);
    }

    [Fact]
    public void A_view_that_scrolls_both_ways_is_refused_and_makes_nothing()
    {
        using var w = new KitWorld();
        var list = List(150, Cell, EmptyState("script", "Kit_NoDirectors"));
        // List scrolls vertically already, so this turns on both axes. It is set before the list
        // joins the canvas and gets its count.
        list.View().GetComponent<ScrollView>()!.horizontal = true;
        list.View().Anchor(Align.Center, new Vector2(900, 900));
        UiBuild.Canvas().Add(list.View());
        list.itemCount = 5;
        w.Step(3);
        Assert.True(w.host.log.Contains("ScrollList cannot support to scroll both horizontal and vertical"));
        Assert.Empty(list.owner.children);
    }
}
