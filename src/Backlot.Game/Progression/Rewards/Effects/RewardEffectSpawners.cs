using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Game.Progression.Rewards;

/// <summary>
/// The one way coins and diamonds are granted with flying icons. Its children are the spawners, named after their
/// balance ("DCoinsEffectSpawner", "DiamondsEffectSpawner"); it lies above the other screens and catches no clicks.
/// </summary>
public sealed class RewardEffectSpawners : Singleton<RewardEffectSpawners>
{
    public const string SpawnerSuffix = "EffectSpawner";

    UiCanvas? canvas;
    int ownOrder;

    protected override void OnCreated()
    {
        canvas = GetComponent<UiCanvas>();
        ownOrder = canvas?.sortingOrder ?? 0;
    }

    /// <summary>
    /// While a lesson darkens the screen the icons fly under its dim and dialog, which nothing of the lot may cover;
    /// they come back over the panels as soon as it clears. Read from the overlay's slot: no search in a frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (canvas is not { destroyed: false }) return;
        bool lesson = InstanceSlot<GuideCanvas>.Of(runtime).value is { destroyed: false, dims: true };
        int order = lesson ? Math.Min(ownOrder, UiOrder.Tutorial - 1) : ownOrder;
        if (canvas.sortingOrder != order) canvas.sortingOrder = order;
    }

    public bool Claim(string name, NumberType countType, double count, double countPerEffect, string reason) => countType switch
    {
        NumberType.BigNumber => Claim<double>(name, count, countPerEffect, reason),
        NumberType.Integer => Claim(name, NumericOperation<int>.Default!.FromDouble(count), NumericOperation<int>.Default!.FromDouble(countPerEffect), reason),
        _ => false,
    };

    /// <summary>By the spawner named after the balance; without one the global property gets the amount straight.</summary>
    public bool Claim<T>(string name, T count, T countPerEffect, string reason)
    {
        if (owner.Find(name + SpawnerSuffix)?.GetComponent<RewardEffectSpawner<T>>() is { } spawner)
        {
            Front();
            return spawner.Claim(count, countPerEffect, reason, null);
        }
        if (ObservableProperty<T>.GetGlobal(name) is not { } property) return false;
        property.Value = NumericOperation<T>.Default!.Sum(property.Value, count);
        return true;
    }

    public bool ClaimCoins(int count, int countPerEffect, string reason) =>
        Spawner<RewardICoinEffectSpawner>()?.Claim(count, countPerEffect, reason, null) ?? false;

    public bool ClaimCoins(double count, double countPerEffect, string reason) =>
        Spawner<RewardDCoinEffectSpawner>()?.Claim(count, countPerEffect, reason, null) ?? false;

    public bool ClaimCoinsWithSpecificCount(double count, int effectCount, string reason, UiRect? rectTransform)
    {
        if (Spawner<RewardDCoinEffectSpawner>() is not { } spawner) return false;
        if (rectTransform != null) MoveTo(spawner, rectTransform);
        return spawner.ClaimWithSpeciflcEffectCount(count, effectCount, reason);
    }

    public bool ClaimCoinsWithSpecificCount(int count, int effectCount, string reason) =>
        Spawner<RewardDCoinEffectSpawner>()?.ClaimWithSpeciflcEffectCount(count, effectCount, reason) ?? false;

    public bool ClaimCoinsWithSpecificCount(int count, int effectCount, UiRect? rect, string reason) =>
        Spawner<RewardDCoinEffectSpawner>()?.ClaimWithSpeciflcEffectCount((double)count, effectCount, rect, reason) ?? false;

    public bool ClaimCoinsWithSpecificCount(double count, int effectCount, string reason) =>
        Spawner<RewardDCoinEffectSpawner>()?.ClaimWithSpeciflcEffectCount(count, effectCount, reason) ?? false;

    public bool ClaimDiamonds(int count, int countPerEffect, string reason) =>
        Spawner<RewardDiamondEffectSpawner>()?.Claim(count, (double)countPerEffect, reason, null) ?? false;

    public bool ClaimDiamondsWithSpecificCount(int count, int effectCount, UiRect? rectTransform, string reason)
    {
        if (Spawner<RewardDiamondEffectSpawner>() is not { } spawner) return false;
        if (rectTransform != null) MoveTo(spawner, rectTransform);
        return spawner.ClaimWithSpeciflcEffectCount(count, effectCount, reason);
    }

    /// <summary>The first active spawner of that kind, with this object brought to the front.</summary>
    T? Spawner<T>() where T : Component
    {
        var spawner = owner.GetComponentInChildren<T>();
        if (spawner != null) Front();
        return spawner;
    }

    void Front() => owner.SetAsLastSibling();

    /// <summary>The spawner's centre onto the rectangle's; it stays there for later claims.</summary>
    static void MoveTo(Component spawner, UiRect rect)
    {
        var r = spawner.owner.Rect();
        r.anchoredPosition += rect.canvasPosition - r.canvasPosition;
    }
}
