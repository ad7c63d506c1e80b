using Backlot.Engine.Timing;

namespace Backlot.Game.Toolkit.Tweening;

public abstract partial class VxTweenBase
{
    /// <summary>One step of the timeline; true when the tween has completed.</summary>
    public virtual bool Tick(float deltaTime)
    {
        if (duration <= 0f) return CompleteZeroLength();
        totalElapsedTime = OnBoundary(Math.Clamp(totalElapsedTime + (reversed ? -deltaTime : deltaTime), 0f, totalDuration));
        didIterateLastFrame = didIterateThisFrame || AtStart(totalElapsedTime);
        int n = LoopsAt(totalElapsedTime);
        deltaLoops = n - completedLoops;
        if (didIterateLastFrame)
        {
            completedLoops = n;
            didIterateThisFrame = false;
            elapsedTime = reversed ? duration : 0f;
        }
        else if (deltaLoops != 0)
        {
            completedLoops = n;
            didIterateThisFrame = true;
            elapsedTime = reversed ? 0f : duration;
        }
        else
        {
            float rest = totalElapsedTime % duration;
            didIterateThisFrame = rest == 0f;
            elapsedTime = didIterateThisFrame ? (reversed ? 0f : duration) : rest;
        }
        SetPingPongSide();
        if (didIterateThisFrame)
        {
            fireLoopBegin = true;
            fireLoopEnd = true;
        }
        else
        {
            fireLoopEnd = false;
            fireLoopBegin = reversed ? elapsedTime == 0f : elapsedTime == duration;
        }
        bool done = reversed
            ? totalElapsedTime <= 0f
            : loops >= 0 && (completedLoops >= loops || totalElapsedTime >= totalDuration);
        if (done)
        {
            state = State.Completed;
            StandOnEnd();
        }
        if (state != State.Completed) return false;
        fireLoopBegin = false;
        didIterateThisFrame = false;
        return true;
    }

    // The completing step shows the true end, even when the step before crossed a boundary and would pin this one
    // to a loop's start; and a total a rounding short of the end still completes.
    void StandOnEnd()
    {
        totalElapsedTime = reversed ? 0f : totalDuration;
        completedLoops = reversed ? 0 : loops;
        elapsedTime = reversed ? 0f : duration;
        SetPingPongSide();
    }

    // The game's one time rule: a total within its tolerance of a loop boundary stands on it, so a loop of N steps
    // ends on step N though a float sum of the steps lands a hair short of it.
    float OnBoundary(float total)
    {
        double boundary = Math.Round(total / (double)duration) * duration;
        return Math.Abs(total - boundary) < TimeRule.Tolerance && boundary <= totalDuration ? (float)boundary : total;
    }

    void SetPingPongSide()
    {
        isLoopingBackOnPingPong = false;
        if (loopType != VxLoopType.PingPong) return;
        if (!reversed) isLoopingBackOnPingPong = (completedLoops & 1) == 1 ^ elapsedTime == duration;
        else isLoopingBackOnPingPong = (completedLoops & 1) == 0 ^ elapsedTime == 0f;
    }

    // A loop of no length would divide nothing by nothing: it completes at once on its end.
    bool CompleteZeroLength()
    {
        totalElapsedTime = reversed || loops < 0 ? 0f : totalDuration;
        completedLoops = reversed ? 0 : Math.Max(loops, 0);
        elapsedTime = 0f;
        isLoopingBackOnPingPong = loopType == VxLoopType.PingPong && !reversed && loops > 0 && (loops & 1) == 0;
        fireLoopEnd = true;
        fireLoopBegin = false;
        didIterateThisFrame = false;
        state = State.Completed;
        return true;
    }
}
