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
    public static ScrollList List(float rowHeight, Func<SceneObject, SceneObject> makeRow, Node empty, float gap = Space.M)
    {
        var view = Fill(UiBuild.Box("List").With<RectMask>().With<UiImage>(i => i.color = Color.clear));
        var content = UiBuild.Box("Content", view).Rect();
        view.AddComponent<ScrollView>(s =>
        {
            s.content = content;
            s.vertical = true;
            s.horizontal = false;
        });
        // Room for the rows' shadows inside the mask.
        var list = view.AddComponent<ScrollList>(l =>
        {
            l.makeItem = makeRow;
            l.itemSize = new Vector2(0, rowHeight);
            l.itemSpacing = new Vector2(0, gap);
            l.padding = new Padding(Space.S, Space.S, Space.S, Space.L);
            l.emptyState = empty.obj;
            l.itemCount = 0;
        });
        empty.obj.SetParent(view);
        Pinned(empty.obj).Stretch();
        return list;
    }
}
