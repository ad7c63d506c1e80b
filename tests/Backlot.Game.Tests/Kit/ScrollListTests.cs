using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Game.Tests.Kit;

public class ScrollListTests
{
    sealed class NumberedRow : ScrollListItem
    {
        public UiText? text;
        public int loads, unloads;

        public override void Load()
        {
            loads++;
            text!.text = "Row " + (index + 1);
        }

        public override void Unload() => unloads++;
    }

    static SceneObject MakeRow(SceneObject parent)
    {
        var title = Label(Type.Body);
        var row = ListRow(Icon("script", 96), Fill(title));
        row.AddComponent<NumberedRow>(r => r.text = title);
        return row;
    }

    /// <summary>A list filling most of the view: 1400 units tall, rows of 120 with no gaps.</summary>
    static ScrollList TenThousand(KitWorld w)
    {
        ScrollList list = null!;
        var screen = Screen(Sized(Column(list = List(120, MakeRow, EmptyState("script", "Kit_NoDirectors"), gap: 0)), height: 1400));
        list.itemCount = 10_000;
        w.Step(2);
        return list;
    }

    static IEnumerable<NumberedRow> Alive(ScrollList list) => list.rows!.rows.Select(r => r.GetComponent<NumberedRow>()!);

    static float Scrolled(ScrollList list) => list.scrollView!.content!.anchoredPosition.Y;

    /// <summary>The rows alive are exactly those in view and one more at each end, each showing the item at its place.</summary>
    static void AssertOnlyVisibleAlive(ScrollList list)
    {
        float top = Scrolled(list) - Space.S;
        int first = Math.Max(0, (int)MathF.Floor(top / 120) - 1);
        int last = Math.Min(list.itemCount - 1, (int)MathF.Floor((top + 1400) / 120) + 1);
        var shown = Alive(list).Select(r => r.index).Order().ToList();
        Assert.Equal(Enumerable.Range(first, last - first + 1), shown);
        Assert.All(Alive(list), r => Assert.Equal("Row " + (r.index + 1), r.text!.text));
        var content = list.scrollView!.content!.owner;
        Assert.Equal(shown.Count, content.children.Count(c => c.activeSelf));
        Assert.True(content.childCount <= 16, $"{content.childCount} row objects were made");
    }

    [Fact]
    public void Ten_thousand_rows_scroll_by_drag_and_by_wheel_with_only_the_visible_rows_alive()
    {
        using var w = new KitWorld();
        var list = TenThousand(w);
        AssertOnlyVisibleAlive(list);
        Assert.Equal(0, Alive(list).Min(r => r.index));

        // Drag up by 300 px (600 units at half scale), then let inertia and the snap-free list come to rest.
        var middle = new Vector2(270, 480);
        w.host.Drag(middle, middle + new Vector2(0, 300), steps: 12);
        w.host.RunFor(2);
        Assert.InRange(Scrolled(list), 600, 4000);
        AssertOnlyVisibleAlive(list);

        w.host.Move(middle);
        float before = Scrolled(list);
        w.host.Wheel(-3);
        Assert.InRange(Scrolled(list) - before, 3 * 120 - 1, 3 * 120 + 1);
        w.Step();
        AssertOnlyVisibleAlive(list);

        list.scrollView!.normalizedPosition = Vector2.Zero;
        w.Step(2);
        Assert.Equal(9_999, Alive(list).Max(r => r.index));
        Assert.Equal(9_999, list.lastItem!.index);
        Assert.Equal(Alive(list).Min(r => r.index), list.firstItem!.index);
        AssertOnlyVisibleAlive(list);
    }

    [Fact]
    public void Rows_leaving_the_view_let_go_of_what_they_hold_and_an_empty_list_shows_its_empty_state()
    {
        using var w = new KitWorld();
        var list = TenThousand(w);
        var firstRow = Alive(list).First(r => r.index == 0);
        w.host.Move(new Vector2(270, 480)).Wheel(-20);
        w.Step(2);
        Assert.True(firstRow.unloads >= 1 && firstRow.unloads == firstRow.loads - (firstRow.owner.activeSelf ? 1 : 0));
        Assert.False(list.emptyState!.activeSelf);

        list.itemCount = 0;
        w.Step();
        Assert.True(list.emptyState.activeInHierarchy);
        Assert.Empty(list.rows!.rows);
    }
}
