namespace Backlot.Game.Toolkit.Tweening;

public partial class VxTweenCollection
{
    public override bool Tick(float deltaTime)
    {
        if (!initilized) OnInit();
        if (!started) OnStart();
        if (fireLoopBegin) OnLoopBegin();
        base.Tick(deltaTime);
        float l = loopTime;
        bool completing = state == State.Completed;
        bool mapItems = true;
        if (didIterateLastFrame && loopType == VxLoopType.RestartFromBeginning)
        {
            RestartItems();
            // The step that completes still carries the items to their ends.
            mapItems = completing;
        }
        if (mapItems)
        {
            // A turn at the step that completes turns the items too, so the collection ends on its true end.
            bool turn = didIterateLastFrame && loopType == VxLoopType.PingPong;
            if (reversed == isLoopingBackOnPingPong) MapForward(l, turn);
            else MapBackward(l, turn);
        }
        OnUpdate();
        if (fireLoopEnd) OnLoopEnd();
        if (state != State.Completed) return false;
        OnComplete();
        return true;
    }

    // Items are reset silently: their own events are switched off for the reset.
    void RestartItems()
    {
        bool firstToLast = reversed || isLoopingBackOnPingPong;
        for (int k = 0; k < flowItems.Count; k++)
        {
            var item = flowItems[firstToLast ? k : flowItems.Count - 1 - k];
            if (item.tween is not { } t) continue;
            bool events = t.allowEvents;
            t.allowEvents = false;
            t.Reset(true);
            t.Play();
            t.allowEvents = events;
        }
    }

    void MapForward(float l, bool turn)
    {
        for (int i = 0; i < flowItems.Count; i++)
        {
            var item = flowItems[i];
            if (item.tween is not { } t) continue;
            if (turn)
            {
                if (t.reversed) t.Reverse();
                t.Play();
            }
            if (t.state == State.Running && l >= item.startTime) t.Tick(l - item.startTime - t.totalElapsedTime);
        }
    }

    void MapBackward(float l, bool turn)
    {
        for (int i = flowItems.Count - 1; i >= 0; i--)
        {
            var item = flowItems[i];
            if (item.tween is not { } t) continue;
            if (turn)
            {
                if (!t.reversed) t.Reverse();
                t.Play();
            }
            if (t.state == State.Running && l <= item.endTime) t.Tick(Math.Abs(l - item.startTime - t.totalElapsedTime));
        }
    }

    /// <summary>Moves the collection and places every item at its own local time; raises no event of its own.</summary>
    public override void GoTo(float time, bool skipDelay = true)
    {
        float t = Math.Clamp(time, 0f, totalDuration);
        if (t == totalElapsedTime) return;
        bool atStart = AtStart(t);
        started = !atStart;
        fireLoopBegin = atStart;
        didIterateThisFrame = false;
        totalElapsedTime = t;
        completedLoops = LoopsAt(t);
        base.Tick(0f);
        float l = loopTime;
        if (reversed || isLoopingBackOnPingPong)
        {
            for (int i = 0; i < flowItems.Count && flowItems[i].endTime < l; i++) ChangeTimeForFlowItem(flowItems[i], l);
            for (int i = flowItems.Count - 1; i >= 0 && flowItems[i].endTime >= l; i--) ChangeTimeForFlowItem(flowItems[i], l);
        }
        else
        {
            for (int i = flowItems.Count - 1; i >= 0 && flowItems[i].startTime > l; i--) ChangeTimeForFlowItem(flowItems[i], l);
            for (int i = 0; i < flowItems.Count && flowItems[i].startTime <= l; i++) ChangeTimeForFlowItem(flowItems[i], l);
        }
    }

    public void ChangeTimeForFlowItem(TweenFlowItem item, float time)
    {
        if (item.tween is not { } t) return;
        bool back = reversed || isLoopingBackOnPingPong;
        if (t.reversed != back) t.Reverse();
        t.GoTo(Math.Max(0f, time - item.startTime), true);
        if (item.startTime <= time && time <= item.endTime) t.Play();
        else t.Pause();
    }
}
