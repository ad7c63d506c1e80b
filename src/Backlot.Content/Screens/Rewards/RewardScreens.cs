using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Rewards;

/// <summary>The flying coins and diamonds over every screen, and the reward popup, registered into a runtime.</summary>
public static class RewardScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(RewardSpawnersTemplate.Name, RewardSpawnersTemplate.Build);
        r.RegisterTemplate(RewardSpawnersTemplate.CoinPath, RewardSpawnersTemplate.Coin);
        r.RegisterTemplate(RewardSpawnersTemplate.DiamondPath, RewardSpawnersTemplate.Diamond);
        r.RegisterTemplate(RewardPanelTemplate.Name, RewardPanelTemplate.Build);
        r.RegisterTemplate(RewardPanelTemplate.RowPath, RewardPanelTemplate.Row);
    }
}
