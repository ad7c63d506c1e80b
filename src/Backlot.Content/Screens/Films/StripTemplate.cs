using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// "FilmDisplayPanel": the release strip in the HUD's bottom-left corner, a short column of compact thumbnails that
/// scrolls when more releases run than it shows. Not a panel and never switched off: its thumbnails advance and pay
/// the releases. The thumbnails' list root sits directly in an enabled canvas, which the premiere money needs.
/// </summary>
static class StripTemplate
{
    public const string Name = nameof(FilmDisplayPanel);
    public const int SortingOrder = Backlot.Game.Toolkit.Screen.UiOrder.Hud + 1;
    public const float Spacing = 12, Rows = 4.5f, Bottom = Studio.HudTemplate.BarHeight + 24;
    public static readonly float ViewHeight = Rows * (ThumbnailTemplate.Height + Spacing) + Spacing;

    public static SceneObject Build()
    {
        var root = UiBuild.Canvas(Name, SortingOrder);
        var view = UiBuild.Canvas("Strip", SortingOrder, root)
            .Anchor(Align.BottomLeft, new Vector2(ThumbnailTemplate.Width + 2 * Space.S, ViewHeight), new Vector2(12, Bottom));
        view.AddComponent<RectMask>();
        var content = UiBuild.Box("ThumbnaiItemRoot", view).Edge(Align.Top, ViewHeight);
        var layout = content.AddComponent<VXVerticalLayout>(l =>
        {
            l.Spacing = Spacing;
            l.PaddingUp = Spacing;
            l.Height = ThumbnailTemplate.Height;
            l.mOutPosX = -ThumbnailTemplate.Width - 60;
        });
        view.AddComponent<ScrollView>(s =>
        {
            s.content = content.Rect();
            s.vertical = true;
            s.horizontal = false;
        });
        var template = Runtime.Current?.Resources.Instantiate(ThumbnailTemplate.Path, root);
        template?.SetActive(false);
        root.AddComponent<FilmDisplayPanel>(p =>
        {
            p.ThumbnaiItem = template;
            p.ThumbnaiItemRoot = layout;
        });
        root.AddComponent<StripLength>(s =>
        {
            s.layout = layout;
            s.viewHeight = ViewHeight;
        });
        return root;
    }
}

/// <summary>Keeps the strip's scrolling content as tall as its thumbnails, so the last one can be scrolled to.</summary>
public sealed class StripLength : Component
{
    public VXVerticalLayout? layout;
    public float viewHeight;
    int shown = -1;

    protected override void OnFrame()
    {
        if (layout == null || layout.childs.Count == shown) return;
        shown = layout.childs.Count;
        float height = layout.PaddingUp + shown * (layout.Height + layout.Spacing);
        var r = layout.owner.Rect();
        r.sizeDelta = r.sizeDelta with { Y = Math.Max(viewHeight, height) };
    }
}
