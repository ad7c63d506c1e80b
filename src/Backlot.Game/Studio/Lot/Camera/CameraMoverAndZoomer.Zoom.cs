namespace Backlot.Game.Studio.Lot;

public sealed partial class CameraMoverAndZoomer
{
    const double ZoomTick = 0.01;
    const float ZoomStep = 2;

    /// <summary>
    /// Steps the size toward the zoom size of the area with click id <paramref name="id"/>. Every studio panel that opens
    /// calls this, so it writes nothing to the log: an error line here went into the crash report on each open.
    /// </summary>
    public void SelectCamera(int id)
    {
        CancelZoomTimers();
        if (id < 1 || id > enlargeSizes.Count) return;
        float goal = enlargeSizes[id - 1];
        selectTimer = runtime.Timers.Every(ZoomTick, () =>
        {
            if (!StepToward(goal)) StopSelectCamera();
        }, owner);
    }

    /// <summary>Steps the size back toward <see cref="currentEnlargeSize"/>.</summary>
    public void NarrowCamera()
    {
        CancelZoomTimers();
        closeTimer = runtime.Timers.Every(ZoomTick, () =>
        {
            if (!StepToward(currentEnlargeSize)) StopNarrowCamera();
        }, owner);
    }

    public void StopSelectCamera()
    {
        selectTimer?.Cancel();
        selectTimer = null;
    }

    public void StopNarrowCamera()
    {
        closeTimer?.Cancel();
        closeTimer = null;
    }

    void CancelZoomTimers()
    {
        StopSelectCamera();
        StopNarrowCamera();
    }

    /// <summary>One step of 2 toward the goal while it is 2 or more away; false once it is closer.</summary>
    bool StepToward(float goal)
    {
        if (cam == null) return false;
        float size = cam.orthographicSize;
        if (MathF.Abs(size - goal) < ZoomStep) return false;
        cam.orthographicSize = size + MathF.Sign(goal - size) * ZoomStep;
        return true;
    }
}
