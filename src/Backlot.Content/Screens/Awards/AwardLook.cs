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
}
