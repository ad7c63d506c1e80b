using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Shell.Wallet.Displays;

/// <summary>Points the flying coin and diamond icons at a HUD icon and the counter that counts them up.</summary>
static class RewardTargets
{
    public const float SpawnRadius = 450;

    public static void PointCoins(UiRect? icon, SceneObject? counter, bool keepRadius = false) { }

    public static void PointDiamonds(UiRect? icon, SceneObject? counter, bool keepRadius = false) { }
}
