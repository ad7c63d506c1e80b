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
            // A turn at the step that completes turns the items too, so the collection ends on its true end; a
            // collection of no length faces its items the way it ends.
            bool turn = (didIterateLastFrame && loopType == VxLoopType.PingPong) || duration <= 0f;
            if (reversed == isLoopingBackOnPingPong) MapForward(l, turn, completing);
            else MapBackward(l, turn, completing);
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

    // When the collection completes, an item that lies behind it is carried all the way to its end, so that a
    // rounding in the item's own time cannot leave it pinned at a loop start.
    void MapForward(float l, bool turn, bool completing)
    {
        for (int i = 0; i < flowItems.Count; i++)
        {
            var item = flowItems[i];
            if (item.tween is not { } t) continue;
            // A completing step may have crossed a turn of its own: items still facing back are turned as well, and
            // items paused behind a turn that this step crossed run again to reach their ends.
            if (turn || (completing && (t.reversed || t.state == State.Paused)))
            {
                if (t.reversed) t.Reverse();
                t.Play();
            }
            if (t.state != State.Running || l < item.startTime) continue;
            float step = l - item.startTime - t.totalElapsedTime;
            if (completing && l >= item.endTime) step = Math.Max(step, t.totalDuration - t.totalElapsedTime);
            t.Tick(step);
        }
    }

    void MapBackward(float l, bool turn, bool completing)
    {
        for (int i = flowItems.Count - 1; i >= 0; i--)
        {
            var item = flowItems[i];
            if (item.tween is not { } t) continue;
            if (turn || (completing && (!t.reversed || t.state == State.Paused)))
            {
                if (!t.reversed) t.Reverse();
                t.Play();
            }
            if (t.state != State.Running || l > item.endTime) continue;
            float step = Math.Abs(l - item.startTime - t.totalElapsedTime);
            if (completing && l <= item.startTime) step = Math.Max(step, t.totalElapsedTime);
            t.Tick(step);
        }
    }

    /// <summary>Moves the collection and places every item at its own local time; raises no event of its own.</summary>
    public override void GoTo(float time, bool skipDelay = true)
    {
        if (!MoveTo(time)) return;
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
