using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Screens.Studio;

/// <summary>A clipped, scrolling list area whose rows a recycling list makes: the scroll view, the mask and the content.</summary>
static class ListBuild
{
    public static SceneObject Vertical(string name, float spacing = 16)
    {
        var list = UiBuild.Box(name).With<UiImage>(i => i.color = Color.clear).With<RectMask>();
        var content = UiBuild.Box("Content", list);
        list.AddComponent<ScrollView>(s =>
        {
            s.content = content.Rect();
            s.vertical = true;
            s.horizontal = false;
        });
        list.AddComponent<RecyclingList>(r => r.spacing = spacing);
        return list;
    }
}
