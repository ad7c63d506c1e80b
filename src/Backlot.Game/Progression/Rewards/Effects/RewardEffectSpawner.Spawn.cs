using System.Numerics;
using Backlot.Engine.Ui;
using Backlot.Game.Core;

namespace Backlot.Game.Progression.Rewards;

public abstract partial class RewardEffectSpawner<T>
{
    /// <summary>One icon per share; with an interval each waits that long first, else all leave in this frame.</summary>
    protected virtual void SpawnLoop(T count, T countPerEffect, UiRect? rect)
    {
        var targetPosition = TargetPosition();
        if (spawnInterval <= 0)
        {
            int index = 0;
            for (T rest = count; numericOperation.Compare(rest, default!) > 0; index++) rest = SpawnNext(rest, countPerEffect, index, targetPosition, rect);
            return;
        }
        SpawnLater(count, countPerEffect, 0, targetPosition, rect);
    }

    // Icons still to leave, one chain of shares per claim. Every wait is the same interval, so the waits end in the
    // order they began and each ending takes the oldest chain: a chain's next share makes no closure.
    readonly Queue<Waiting> waiting = new();
    Action? spawnWaiting;

    readonly record struct Waiting(T rest, T countPerEffect, int index, Vector2 targetPosition, UiRect? rect);

    void SpawnLater(T rest, T countPerEffect, int index, Vector2 targetPosition, UiRect? rect)
    {
        waiting.Enqueue(new Waiting(rest, countPerEffect, index, targetPosition, rect));
        runtime.Timers.Call(spawnInterval, spawnWaiting ??= SpawnWaiting, owner);
    }

    void SpawnWaiting()
    {
        if (!waiting.TryDequeue(out var w)) return;
        var left = SpawnNext(w.rest, w.countPerEffect, w.index, w.targetPosition, w.rect);
        if (numericOperation.Compare(left, default!) > 0) SpawnLater(left, w.countPerEffect, w.index + 1, w.targetPosition, w.rect);
    }

    T SpawnNext(T rest, T countPerEffect, int index, Vector2 targetPosition, UiRect? rect)
    {
        var share = numericOperation.Compare(rest, countPerEffect) < 0 ? rest : countPerEffect;
        SpawnEffect(index, share, targetPosition, rect);
        return numericOperation.Diff(rest, share);
    }

    /// <summary>Sends one icon; without a free icon its share lands at once so the counter still ends on the balance.</summary>
    public void SpawnEffect(int index, T count, Vector2 targetPosition, UiRect? rect)
    {
        var icon = Create()?.GetComponent<RewardEffect<T>>();
        if (icon == null)
        {
            OnReceived(count);
            return;
        }
        var origin = Vector2.Zero;
        if (rect != null)
        {
            origin = rect.canvasPosition - owner.Rect().canvasPosition;
            icon.owner.Rect().anchoredPosition = origin;
        }
        var random = CoreServices.random;
        var scatter = ScatterPoint(origin);
        var from = new Vector3(random.Range(minScale, maxScale));
        icon.Play(count, soundEffect, scatter, from, targetPosition, new Vector3(endScale), 0, explodeTime, 0, moveTime, scaleTime, rect);
    }
}
