/*
 * Builds the overlay that reward icons fly across, with one spawner for coins and one for
 * diamonds. Each spawner gets its icon by path from the runtime's resources, and the Coin and
 * Diamond builders registered under those paths supply it. The effect component on an icon must
 * suit its spawner, so a path and a spawner type are changed together.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Screens.Rewards;

/// <summary>
/// "RewardEffectSpawners": a canvas above every panel holding the coin and the diamond spawner, each with one
/// inactive icon for its pool to copy. Nothing in it takes the pointer, so a burst never eats a click.
/// </summary>
static class RewardSpawnersTemplate
{
    public const string Name = nameof(RewardEffectSpawners);
    public const string CoinPath = "Rewards/FlyingCoin", DiamondPath = "Rewards/FlyingDiamond";
    public const float IconSize = 84;

    public static SceneObject Build()
    {
        var root = UiBuild.Canvas(Name, UiOrder.FlyingRewards).With<CanvasGroup>(g =>
        {
            g.blocksRaycasts = false;
            g.interactable = false;
        });
        root.AddComponent<RewardEffectSpawners>();
        root.Add(
            Spawner<RewardDCoinEffectSpawner>(GameHelper.COIN, CoinPath, "coin_land"),
            Spawner<RewardDiamondEffectSpawner>(GameHelper.DIAMOND, DiamondPath, "diamond_land"));
        return root;
    }

    /// <summary>
    /// The object's name joins the balance key to a suffix owned by RewardEffectSpawners, so the
    /// two spawners stay distinct by currency.
    /// </summary>
    static SceneObject Spawner<T>(string balance, string iconPath, string sound) where T : RewardEffectSpawner<double>, new()
    {
        var o = UiBuild.Box(balance + RewardEffectSpawners.SpawnerSuffix).Anchor(Align.Center, new Vector2(120, 120));
        // With no current runtime, or no object for the path, the spawner is still built but has
        // no icon to copy.
        if (Runtime.Current?.Resources.Instantiate(iconPath, o) is { } icon) icon.SetActive(false);
        o.AddComponent<T>(s =>
        {
            s.soundEffect = sound;
            // On the 84 icon these scales give about 71 to 101, and an end size of about 59.
            s.minScale = 0.85f;
            s.maxScale = 1.2f;
            s.endScale = 0.7f;
            s.spawnInterval = 0.015f;
            s.minSpawnRadius = 40;
            s.maxSpawnRadius = 300;
        });
        return o;
    }

    public static SceneObject Coin() => Icon<RewardDCoinEffect>("Coin", "coin");

    public static SceneObject Diamond() => Icon<RewardDiamondEffect>("Diamond", "diamond");

    /// <summary>
    /// The effect goes on the image's own object, which is also the one returned, so a copy carries
    /// picture and behaviour together.
    /// </summary>
    static SceneObject Icon<T>(string name, string icon) where T : Component, new()
    {
        var image = UiKit.Icon(icon, IconSize);
        image.raycastTarget = false;
        image.owner.name = name;
        image.owner.Anchor(Align.Center, new Vector2(IconSize, IconSize));
        image.owner.AddComponent<T>();
        return image.owner;
    }
}
