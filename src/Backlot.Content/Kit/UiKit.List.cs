using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A scrolling list of rows of <paramref name="rowHeight"/>, made by <paramref name="makeRow"/> only for the rows in
    /// view, dragged or wheeled; <paramref name="empty"/> shows in its place while it has no items. It takes the room
    /// its column has left; set its <c>itemCount</c> to fill it.
    /// </summary>
    public static ScrollList List(float rowHeight, Func<SceneObject, SceneObject> makeRow, Node empty, float gap = Space.M) =>
        Scroller(Sized(makeRow, 1, rowHeight), empty, horizontal: false, leading: false, Stack(vertical: true, gap), new Vector2(0, rowHeight));

    /// <summary>A list that runs sideways, left to right, of items <paramref name="itemWidth"/> wide and as tall as the list.</summary>
    public static ScrollList Strip(float itemWidth, Func<SceneObject, SceneObject> makeItem, Node empty, float gap = Space.M) =>
        Scroller(Sized(makeItem, 0, itemWidth), empty, horizontal: true, leading: false, Stack(vertical: false, gap), new Vector2(itemWidth, 0));

    /// <summary>A list's one-line layout: items fill it across and keep their own size along it.</summary>
    static Action<SceneObject> Stack(bool vertical, float gap) => content => content.AddComponent<StackLayout>(s =>
    {
        s.vertical = vertical;
        s.spacing = gap;
        // Room for the items' shadows inside the mask.
        s.padding = new Padding(Space.S, Space.S, Space.S, Space.L);
        if (vertical)
        {
            s.controlChildWidth = s.expandChildWidth = true;
            s.controlChildHeight = false;
        }
        else
        {
            s.controlChildHeight = s.expandChildHeight = true;
            s.controlChildWidth = false;
        }
    });

    /// <summary>
    /// A grid of <paramref name="cell"/>-sized items, <paramref name="perLine"/> to a row (or, running
    /// <paramref name="sideways"/>, to a column), the first in the <paramref name="start"/> corner.
    /// </summary>
    public static ScrollList Grid(Vector2 cell, int perLine, Func<SceneObject, SceneObject> makeItem, Node empty, float gap = Space.M,
        bool sideways = false, Corner start = Corner.TopLeft)
    {
        bool fromEnd = sideways ? start is Corner.TopRight or Corner.BottomRight : start is Corner.BottomLeft or Corner.BottomRight;
        return Scroller(makeItem, empty, sideways, fromEnd, content => content.AddComponent<GridLayout>(g =>
        {
            g.cellSize = cell;
            g.spacing = new Vector2(gap, gap);
            g.padding = new Padding(Space.S);
            g.startCorner = start;
            g.childAlignment = sideways ? Align.Left : Align.Top;
            if (sideways) g.rows = perLine;
            else g.columns = perLine;
        }), cell);
    }

    /// <summary>
    /// The viewport, the content that moves in it (grown from the end where the first item stands: the top or left,
    /// or with <paramref name="leading"/> the bottom or right), its layout and size fitter, and the list on it.
    /// </summary>
    static ScrollList Scroller(Func<SceneObject, SceneObject> makeItem, Node empty, bool horizontal, bool leading,
        Action<SceneObject> layout, Vector2 itemSize)
    {
        var view = Fill(UiBuild.Box("List").With<RectMask>().With<UiImage>(i => i.color = Color.clear));
        var content = UiBuild.Box("Content", view);
        var r = content.Rect();
        float end = leading ? 1 : 0;
        r.anchorMin = horizontal ? new Vector2(end, 0) : new Vector2(0, 1 - end);
        r.anchorMax = horizontal ? new Vector2(end, 1) : new Vector2(1, 1 - end);
        r.pivot = horizontal ? new Vector2(end, 0.5f) : new Vector2(0.5f, 1 - end);
        r.sizeDelta = Vector2.Zero;
        r.anchoredPosition = Vector2.Zero;
        view.AddComponent<ScrollView>(s =>
        {
            s.content = r;
            s.vertical = !horizontal;
            s.horizontal = horizontal;
        });
        layout(content);
        content.AddComponent<SizeFitter>(f =>
        {
            f.fitWidth = horizontal;
            f.fitHeight = !horizontal;
        });
        var list = content.AddComponent<ScrollList>(l =>
        {
            l.makeItem = makeItem;
            l.itemSize = itemSize;
            l.emptyState = empty.obj;
            l.itemCount = 0;
        });
        empty.obj.SetParent(view);
        Pinned(empty.obj).Stretch();
        return list;
    }

    /// <summary>The list's viewport: the object to size and place in a screen.</summary>
    public static SceneObject View(this ScrollList list) => list.owner.parent ?? list.owner;

    /// <summary>Items made with their size on the list's axis, which is the step the list recycles by.</summary>
    static Func<SceneObject, SceneObject> Sized(Func<SceneObject, SceneObject> make, int axis, float size) => parent =>
    {
        var made = make(parent);
        var r = made.Rect();
        var d = r.sizeDelta;
        d[axis] = size;
        r.sizeDelta = d;
        return made;
    };
}
