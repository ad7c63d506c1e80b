using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Progression.Rewards;

/// <summary>
/// Grants one balance with flying icons. The whole amount is credited at once; the HUD counter follows a display copy
/// that rises as each icon lands, and returns to the real balance after the last icon of all overlapping claims.
/// A grant that cannot fly (no HUD target, no icon, the spawner off) is credited all the same.
/// </summary>
public abstract partial class RewardEffectSpawner<T> : VxTransformPool
{
    public UiRect? target;
    public SceneObject? targetObserverObject;
    Observer<T>? cachedObserver;
    SceneObject? cachedObserverObject;
    public string soundEffect = "";
    public float explodeTime = 0.5f;
    public float moveTime = 1;
    public float scaleTime = 0.5f;
    public float minScale = 1, maxScale = 1;
    public float endScale = 1;
    public float spawnInterval;
    public float minSpawnRadius = 10, maxSpawnRadius = 450;
    public bool claiming;
    public readonly ObservableProperty<T> itemCount = new(default!, "", false);
    public int effectCount;
    public int receivedCount;

    /// <summary>The balance this spawner pays into, used when no HUD counter is bound.</summary>
    protected abstract string balanceName { get; }

    public virtual NumericOperation<T> numericOperation => NumericOperation<T>.Default!;

    Observer<T>? targetObserver
    {
        get
        {
            if (cachedObserverObject != targetObserverObject)
                (cachedObserverObject, cachedObserver) = (targetObserverObject, targetObserverObject?.GetComponent<Observer<T>>());
            return cachedObserver;
        }
    }

    /// <summary>The real balance: the HUD counter's property, else the global property of the balance's name.</summary>
    public ObservableProperty<T>? targetCount => targetObserver?.observableProperty ?? ObservableProperty<T>.GetGlobal(balanceName);

    public string targetName => targetCount?.Name ?? balanceName;

    UiRect rectTransform => owner.Rect();

    /// <summary>Credits <paramref name="count"/> and flies one icon per <paramref name="countPerEffect"/>.</summary>
    public virtual bool Claim(T count, T countPerEffect, string reason, UiRect? rect)
    {
        var op = numericOperation;
        if (targetCount is not { } balance) return false;
        if (op.Compare(countPerEffect, default!) <= 0 || !CanFly())
        {
            // A direct grant leaves a running flight alone, so the counter keeps counting it up.
            Credit(balance, count, reason);
            return true;
        }
        int icons = 0;
        for (T rest = count; op.Compare(rest, default!) > 0; rest = op.Diff(rest, countPerEffect)) icons++;
        if (icons == 0)
        {
            Credit(balance, count, reason);
            return true;
        }
        owner.SetAsLastSibling();
        if (!claiming)
        {
            itemCount.Value = balance.Value;
            targetObserver?.ChangeObserveTarget(itemCount);
        }
        balance.Value = op.Sum(balance.Value, count);
        OnBeginClaim(count, reason);
        effectCount += icons;
        SpawnLoop(count, countPerEffect, rect);
        return true;
    }

    void Credit(ObservableProperty<T> balance, T count, string reason)
    {
        balance.Value = numericOperation.Sum(balance.Value, count);
        VxAnalytics.Earn(targetName, numericOperation.ToDouble(count), reason);
    }

    /// <summary>Icons fly only to a HUD counter, from an active spawner that has an icon to copy.</summary>
    bool CanFly() => target != null && !target.destroyed && targetObserver != null && owner.activeInHierarchy
        && (template != null || root.childCount > 0);

    protected virtual void OnBeginClaim(T count, string reason)
    {
        claiming = true;
        VxAnalytics.Earn(targetName, numericOperation.ToDouble(count), reason);
    }

    protected virtual void OnEndClaim() => claiming = false;

    /// <summary>One icon's share has reached the HUD; after the last, the counter shows the real balance again.</summary>
    public void OnReceived(T coins)
    {
        itemCount.Value = numericOperation.Sum(itemCount.Value, coins);
        if (++receivedCount < effectCount) return;
        EndFlight();
    }

    void EndFlight()
    {
        receivedCount = effectCount = 0;
        targetObserver?.ResetObserveTarget(itemCount);
        OnEndClaim();
    }

    /// <summary>Icons cut short by a switched-off spawner never land: the counter goes back to the balance.</summary>
    protected override void OnHidden()
    {
        if (effectCount > 0 || claiming) EndFlight();
    }

    protected Vector2 TargetPosition() =>
        target == null ? Vector2.Zero : target.canvasPosition - rectTransform.canvasPosition;

    protected Vector2 ScatterPoint(Vector2 origin)
    {
        var random = CoreServices.random;
        float distance = random.Range(minSpawnRadius, maxSpawnRadius);
        float angle = random.Range(0f, MathF.Tau);
        return origin + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }
}
