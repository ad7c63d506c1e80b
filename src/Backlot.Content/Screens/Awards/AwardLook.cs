using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>Small pieces the festival's panels share.</summary>
static class AwardLook
{
    /// <summary>The text of a dialog's ribbon, which its panel writes.</summary>
    public static UiText? RibbonTitle(SceneObject dialog) =>
        dialog.Find(FrameName + "/Ribbon")?.GetComponentInChildren<UiText>(includeInactive: true);

    /// <summary>
    /// A masked, dragged list whose rows the panel's code makes and fills itself (on the returned recycling list),
    /// with <paramref name="empty"/> over it; the caller shows the empty state while there are no rows.
    /// </summary>
    public static SceneObject RecycledList(float rowHeight, Node empty, out RecyclingList list)
    {
        var view = UiBuild.Box("List").With<RectMask>().With<UiImage>(i => i.color = Color.clear);
        var content = UiBuild.Box("Content", view).Rect();
        view.AddComponent<ScrollView>(s =>
        {
            s.content = content;
            s.vertical = true;
            s.horizontal = false;
        });
        list = view.AddComponent<RecyclingList>(l =>
        {
            l.defaultRowHeight = rowHeight;
            l.spacing = Space.M;
            l.padding = new Padding(Space.S, Space.S, Space.S, Space.L);
        });
        empty.obj.SetParent(view);
        Pinned(empty.obj).Stretch();
        return view;
    }
}
