/*
 * Finds the coin or diamond spawner beneath the shared RewardEffectSpawners instance and
 * overwrites its target and counter, so the last display to call decides where icons fly.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;

namespace Backlot.Game.Shell.Wallet.Displays;

/// <summary>Points the flying coin and diamond icons at a HUD icon and at the counter they count up.</summary>
static class RewardTargets
{
    public const float SpawnRadius = 450;

    public static void PointCoins(UiRect? icon, SceneObject? counter, bool keepRadius = false) =>
        Point(RewardEffectSpawners.instance?.owner.GetComponentInChildren<RewardDCoinEffectSpawner>(), icon, counter, keepRadius);

    public static void PointDiamonds(UiRect? icon, SceneObject? counter, bool keepRadius = false) =>
        Point(RewardEffectSpawners.instance?.owner.GetComponentInChildren<RewardDiamondEffectSpawner>(), icon, counter, keepRadius);

    static void Point(RewardEffectSpawner<double>? spawner, UiRect? icon, SceneObject? counter, bool keepRadius)
    {
        // With no spawner in place the call does nothing and is not retried.
        if (spawner == null) return;
        spawner.target = icon;
        spawner.targetObserverObject = counter;
        // Callers passing keepRadius leave the spawner's own radius; the others set it to 450.
        if (!keepRadius) spawner.maxSpawnRadius = SpawnRadius;
    }
}
