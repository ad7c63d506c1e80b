using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"PanelController": the panel root, a canvas above the HUD and below the tutorial overlay and flying rewards.</summary>
static class PanelRootTemplate
{
    public const string Name = nameof(PanelController);

    public static SceneObject Build()
    {
        var root = UiBuild.Canvas("PanelRoot", UiOrder.Panels);
        root.AddComponent<PanelController>();
        return root;
    }
}
