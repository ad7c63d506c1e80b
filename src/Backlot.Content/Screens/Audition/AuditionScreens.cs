/*
 * Registers builders under names with the runtime's resources: one for the audition manager, one
 * for its panel, and one per passer-by figure. Install only stores the builders, so objects come
 * into being when a template is built. BuildManager makes the stage and a canvas under one root,
 * then hands both to the AuditionGameManager, which starts with the two switched off.
 */
using Backlot.Content.People;
using Backlot.Content.Tables;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Screens.Audition;

/// <summary>
/// The audition: "AuditionManager" with its stage ("AuditionScencePref", switched off until a game) and its screen
/// holder ("AuditionUI/UIAdapter/SafeArea"), the swipe screen, and a figure for every passer-by.
/// </summary>
public static class AuditionScreens
{
    public const string Manager = "AuditionManager", Ui = "AuditionUI";

    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(Manager, BuildManager);
        r.RegisterTemplate(AuditionPanelTemplate.Name, AuditionPanelTemplate.Build);
        foreach (var (id, sex, look) in Extras.Passersby)
        {
            string path = AuditionGameManager.PasserbyModelPrefix + "Passerby/" + id;
            // The loop variables and path are fresh on each pass, so each stored lambda keeps its
            // own passer-by.
            r.RegisterTemplate(path, () => FigureBuilder.Build(FigureLook.From(Extras.Look(look, sex)), name: path));
        }
    }

    static SceneObject BuildManager()
    {
        var root = new SceneObject(Manager);
        var stage = AuditionStageTemplate.Build(root);
        var ui = UiBuild.Canvas(Ui, UiOrder.Panels + 50, root);
        var adapter = UiBuild.Box("UIAdapter", ui).Stretch();
        var safe = UiBuild.Box("SafeArea", adapter).Stretch();
        adapter.AddComponent<UIAdapter>(a => { a.self = adapter.GetComponent<UiRect>(); a.safeArea = safe.GetComponent<UiRect>(); });
        var cover = UiBuild.Box("Cover", ui).Stretch().With<UiShape>(s => s.color = new Engine.Geometry.Color(0, 0, 0, 0));
        // The cover is created after the adapter, so it must be moved to come first among the
        // canvas's children.
        cover.SetSiblingIndex(0);
        var holder = ui.AddComponent<AuditionGameUI>(u => { u.UIRoot = safe; u.cover = cover; });
        root.AddComponent<AuditionGameManager>(m =>
        {
            m.AuditionGameScene = stage.GetComponent<AuditionGameScene>();
            m.AuditionGameUI = holder;
        });
        ui.SetActive(false);
        return root;
    }
}
