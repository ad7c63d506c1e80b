/*
 * Checks that a list of 10,000 rows keeps only a few row objects alive and rebinds them as it
 * scrolls. Build puts the list in a view 1000 units tall and records the item each row object was
 * last bound to. One test looks at the list at rest; the other moves it by drag, wheel and
 * ScrollTo, comparing the live rows with Top, which works out row positions on its own.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class RecyclingListTests
{
    const int Items = 10_000;

    sealed class ListScreen
    {
        public RecyclingList list = null!;
        public ScrollView scroll = null!;
        public int made;
        /// <summary>
        /// Binding a row again overwrites its entry, so a row still showing an earlier item is
        /// found out.
        /// </summary>
        public readonly Dictionary<SceneObject, int> boundTo = new();
    }

    /// <summary>A 1000-unit-tall list of 10,000 rows, 100 or 150 units tall (every third is taller).</summary>
    static ListScreen Build(UiWorld w)
    {
        var screen = new ListScreen();
        var viewport = UiBuild.Box("List", w.canvas).Anchor(Align.Center, new Vector2(800, 1000)).With<UiImage>().With<RectMask>();
        var content = UiBuild.Box("Content", viewport).Rect();
        screen.scroll = viewport.AddComponent<ScrollView>(s => { s.content = content; s.movementType = ScrollMovement.Clamped; });
        screen.list = viewport.AddComponent<RecyclingList>(l =>
        {
            // Top repeats these heights as arithmetic, so the two must change together.
            l.rowHeight = i => i % 3 == 0 ? 150 : 100;
            l.makeRow = parent =>
            {
                screen.made++;
                return UiBuild.Box("Row", parent).With<UiText>(t => t.fontSize = 40);
            };
            l.bindRow = (row, i) =>
            {
                row.GetComponent<UiText>()!.text = $"Row {i}";
                screen.boundTo[row] = i;
            };
        });
        screen.list.count = Items;
        w.Frame();
        return screen;
    }

    /// <summary>
    /// Three rows take 150 + 100 + 100 = 350 units, so row 7 starts at 2 * 350 + 150 = 850.
    /// </summary>
    static float Top(int item) => item / 3 * 350f + (item % 3 == 0 ? 0 : item % 3 == 1 ? 150 : 250);

    [Fact]
    public void Only_the_rows_in_view_and_one_more_each_side_exist()
    {
        using var w = new UiWorld();
        var s = Build(w);
        // 1000 units: rows 0..8 cover 0..1050, plus one margin row below.
        Assert.Equal(Enumerable.Range(0, 10), s.list.rowItems.OrderBy(i => i));
        Assert.Equal(10, s.list.aliveCount);
        // Integer division gives 3333 groups of 350, and the last row, 9999, is a tall one:
        // 1,166,700 units.
        Assert.Equal(Items / 3 * 350f + 150 - 0, s.scroll.content!.size.Y, 0);
    }

    [Fact]
    public void Dragging_and_the_wheel_scroll_and_rows_are_recycled_and_rebound()
    {
        using var w = new UiWorld();
        var s = Build(w);
        w.Pointer(540, 700, true).Pointer(540, 720, true);
        for (int i = 0; i < 20; i++) w.Pointer(540, 720 + 20 * (i + 1), true);
        w.Pointer(540, 1120, false);
        // Ends the inertia left by the release, so the offset stays near the dragged distance.
        s.scroll.StopMovement();
        w.Frame();
        float scrolled = s.scroll.content!.anchoredPosition.Y;
        Assert.InRange(scrolled, 415, 445); // the drag's 420, and one frame of inertia
        AssertRowsMatch(s, scrolled);

        for (int i = 0; i < 200; i++)
        {
            w.runtime.Input.AddWheel(-5);
            w.Frame();
        }
        scrolled = s.scroll.content!.anchoredPosition.Y;
        Assert.True(scrolled > 100_000, $"{scrolled}");
        AssertRowsMatch(s, scrolled);
        // Over 850 rows have gone by after 100,000 units, so this few made means row objects were
        // reused.
        Assert.InRange(s.made, 12, 16);

        s.list.ScrollTo(Items - 1);
        w.Frame();
        Assert.Contains(Items - 1, s.list.rowItems);
        Assert.InRange(s.list.aliveCount, 10, 14);
    }

    static void AssertRowsMatch(ListScreen s, float scrolled)
    {
        var items = s.list.rowItems.OrderBy(i => i).ToList();
        Assert.InRange(items.Count, 10, 14);
        Assert.True(Top(items[0]) <= scrolled, $"first row {items[0]} starts below the view top at {scrolled}");
        // Counting the last row as 100 tall, the shorter height, makes the check hold for either
        // kind.
        Assert.True(Top(items[^1]) + 100 >= scrolled + 1000);
        for (int i = 0; i < s.list.rows.Count; i++)
        {
            var row = s.list.rows[i];
            Assert.True(row.activeSelf);
            Assert.Equal(s.list.rowItems[i], s.boundTo[row]);
            Assert.Equal($"Row {s.list.rowItems[i]}", row.GetComponent<UiText>()!.text);
        }
    }
}
