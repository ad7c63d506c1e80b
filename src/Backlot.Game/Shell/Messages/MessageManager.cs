using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Shell.Messages;

/// <summary>
/// Moves work onto the main thread: any thread may post; each queue runs at most one action per tick, in posting
/// order (queue 0 every frame, 1 every physics step, 2 after every frame). Each queue is its own lock, held while its
/// action runs, so an action may post to its own queue.
/// </summary>
public sealed class MessageManager : BaseManager<MessageManager>
{
    public const int totalQueueCount = 3;
    public const int updateQueue = 0;
    public const int fixedUpdateQueue = 1;
    public const int lateUpdateQueue = 2;

    Queue<Action>[] actionQueues = [];

    public override void Initialize()
    {
        base.Initialize();
        actionQueues = new Queue<Action>[totalQueueCount];
        for (int i = 0; i < totalQueueCount; i++) actionQueues[i] = new Queue<Action>();
    }

    public void AddActionToQueue(Action? action, int queueId)
    {
        if (!Valid(action, queueId)) return;
        var q = actionQueues[queueId];
        lock (q) q.Enqueue(action!);
    }

    /// <summary>When the queue reaches it, waits <paramref name="delay"/> seconds of real time, then runs the action directly.</summary>
    public void AddActionToQueueWithDelay(Action? action, int queueId, float delay)
    {
        if (!Valid(action, queueId)) return;
        AddActionToQueue(() => StartRoutine(Delayed(action!, delay)), queueId);
    }

    /// <summary>The action goes round the queue <paramref name="delayCycle"/> more times before it runs.</summary>
    public void AddActionToQueueWithDelayCycle(Action? action, int queueId, int delayCycle)
    {
        if (delayCycle <= 0) { AddActionToQueue(action, queueId); return; }
        if (!Valid(action, queueId)) return;
        AddActionToQueue(() => AddActionToQueueWithDelayCycle(action, queueId, delayCycle - 1), queueId);
    }

    static IEnumerator<object?> Delayed(Action action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }

    bool Valid(Action? action, int queueId)
    {
        if (action == null)
        {
            Log.Warning("[MessageManager] The Action Is Null, Which Will Be Added To Queue" + queueId);
            return false;
        }
        if (queueId < 0 || queueId >= totalQueueCount)
        {
            Log.Error("[MessageManager] Action Will Added To Unknow QueueId: " + queueId);
            return false;
        }
        return true;
    }

    void RunOne(int queueId)
    {
        var q = actionQueues[queueId];
        lock (q)
        {
            if (q.TryDequeue(out var action)) action();
        }
    }

    protected override void OnFrame() => RunOne(updateQueue);
    protected override void OnPhysicsStep() => RunOne(fixedUpdateQueue);
    protected override void OnAfterFrame() => RunOne(lateUpdateQueue);
}
