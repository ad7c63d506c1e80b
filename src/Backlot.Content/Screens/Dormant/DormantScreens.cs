using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Dormant;

/// <summary>
/// Screens of the framework that the studio game does not reach: registered so that developer scenes, and any
/// caller that wants them, can open them by name.
/// </summary>
public static class DormantScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(Game.Progression.GameOver.RevivePanel.PanelName, GameOverTemplates.Revive);
        r.RegisterTemplate(Game.Progression.GameOver.GameOverPanel.PanelName, GameOverTemplates.GameOver);
        r.RegisterTemplate(Game.Progression.GameOver.RevivePanel.LoadingPanelName, GameOverTemplates.Loading);
        r.RegisterTemplate(OfferTemplates.CoinIncrease, OfferTemplates.CoinIncreaseHud);
        r.RegisterTemplate(OfferTemplates.CoinIncreaseUI, OfferTemplates.CoinIncreasePanelForm);
        r.RegisterTemplate(OfferTemplates.EnergyDrink, OfferTemplates.EnergyDrinkHud);
        r.RegisterTemplate(OfferTemplates.EnergyDrinkReward, OfferTemplates.EnergyDrinkRewardPanel);
        r.RegisterTemplate(OfferTemplates.OldBuffs, OfferTemplates.OldBuffOffer);
    }
}
