using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Game.Progression.Invest;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Progression;

/// <summary>The management panel's way to the investment: a gold button under the lists, there once every studio is bought.</summary>
static class InvestEntranceTemplate
{
    public static SceneObject Build()
    {
        var button = Button("Invest_Open", Tone.Coins, out _, "chart");
        Sized(button.owner, 520);
        button.owner.AddComponent<OpenPanelButton>(b => b.panelName = InvestPanel.PanelName);
        var row = Centered(button.owner);
        row.name = "Invest";
        row.AddComponent<InvestEntrance>(e => e.entrance = button.owner);
        return row;
    }
}
