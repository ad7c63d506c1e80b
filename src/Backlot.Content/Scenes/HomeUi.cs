using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Scenes;

/// <summary>
/// The interface over the lot: "Canvas" with "UIAdapter/SafeArea" holding the HUD and the release strip, and the
/// flying rewards above the panels (the panel root is a manager of its own, drawn between them); its screen check
/// hides the strip, the film detail and the flying rewards under the full-screen panels. Parts whose
/// templates are not in the catalogue are left out, so the scene still stands while they are being made.
/// </summary>
public static class HomeUi
{
    public const string Canvas = "Canvas", SafeArea = Canvas + "/UIAdapter/SafeArea";
    public const string Hud = "MainPanel", Strip = "FilmDisplayPanel", Rewards = "RewardEffectSpawners", BuffPopups = "UIBuffPopupMgr";

    public static SceneObject Build(Runtime runtime)
    {
        new SceneObject("UICamera");
        new SceneObject("EventSystem");
        var canvas = UiBuild.Canvas(Canvas, UiOrder.Hud);
        var adapter = Box("UIAdapter", canvas).Stretch();
        var safe = Box("SafeArea", adapter).Stretch();
        adapter.AddComponent<UIAdapter>(a => { a.self = adapter.GetComponent<UiRect>(); a.safeArea = safe.GetComponent<UiRect>(); });
        Under(runtime, Hud, safe, UiOrder.Hud);
        Under(runtime, Strip, safe, UiOrder.Hud + 1);
        Under(runtime, BuffPopups, safe, UiOrder.Hud + 2);
        Under(runtime, Rewards, canvas, UiOrder.FlyingRewards);
        // The strip, the film detail and the flying rewards stay off while a full-screen panel covers the lot.
        canvas.AddComponent<CanvasShowWorkAround>();
        Guides.GuideOverlay.Build(safe);
        return canvas;
    }

    /// <summary>A template's object as a child, drawn at <paramref name="order"/> among the window's layers.</summary>
    static void Under(Runtime runtime, string template, SceneObject parent, int order)
    {
        if (!runtime.Resources.HasTemplate(template) || runtime.Resources.Instantiate(template, parent) is not { } made) return;
        made.name = template;
        if (made.GetComponent<UiRect>() != null) made.Stretch();
        if (made.GetComponent<UiCanvas>() is { } c)
        {
            c.overrideSorting = true;
            c.sortingOrder = order;
        }
    }
}
