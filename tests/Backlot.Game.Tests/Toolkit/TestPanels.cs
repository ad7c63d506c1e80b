using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Game.Tests.Toolkit;

/// <summary>Two small panels beside the content's: a sheet that shuts down with its close clip, and a plain panel with no motion.</summary>
static class TestPanels
{
    public static void Register(Runtime rt)
    {
        rt.Resources.RegisterTemplate("Sheet", Sheet);
        rt.Resources.RegisterTemplate("Plain", Plain);
        rt.Resources.RegisterTemplate("Bare", Bare);
        rt.Resources.RegisterTemplate("Kept", Kept);
    }

    /// <summary>A base panel whose close button shuts it down.</summary>
    public sealed class SheetPanel : BasePanel
    {
        protected override void OnAwake() => closeButton!.onClick.AddListener(Shutdown);
    }

    static SceneObject Sheet()
    {
        var root = Backdrop("Sheet").With<Animator>(a => a.controller = PanelMotion.Controller()).With<UIController>();
        var close = CloseControl();
        root.Add(Window().Add(close));
        return root.With<SheetPanel>(p => p.closeButton = close.GetComponent<UiButton>());
    }

    /// <summary>No show/hide controller: it opens at once and its close destroys it.</summary>
    static SceneObject Plain()
    {
        var root = Backdrop("Plain");
        var close = CloseControl().With<PanelCloseButton>();
        root.Add(Window().Add(close));
        return root.With<Panel>(p => { p.closeButton = close.GetComponent<UiButton>(); p.cancelByClickBlank = true; });
    }

    /// <summary>Shown and hidden by its controller, and kept hidden between opens.</summary>
    static SceneObject Kept()
    {
        var root = Backdrop("Kept").With<Animator>(a => a.controller = PanelMotion.Controller()).With<UIController>();
        var close = CloseControl().With<PanelCloseButton>();
        root.Add(Window().Add(close));
        return root.With<Panel>(p => { p.closeButton = close.GetComponent<UiButton>(); p.keptWhenClosed = true; });
    }

    /// <summary>A panel with no close control at all.</summary>
    static SceneObject Bare() => Backdrop("Bare").Add(Window()).With<Panel>();

    static SceneObject Backdrop(string name) =>
        Box(name).Stretch().With<UiImage>(i => i.color = new Color(0, 0, 0, 0.5f)).With<CanvasGroup>();

    static SceneObject Window() => Box(PanelMotion.WindowName).Anchor(Align.Center, new Vector2(700, 500)).With<UiImage>();

    static SceneObject CloseControl() => Box("Close").Anchor(Align.TopRight, new Vector2(120, 120)).With<UiImage>().With<UiButton>();
}
