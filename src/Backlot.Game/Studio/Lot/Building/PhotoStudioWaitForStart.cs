using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Studio.Lot;

/// <summary>A countdown to a studio's start: once its time has run out, every step reports it.</summary>
public sealed class PhotoStudioWaitForStart(float waitTime, StudioConfig? studioConfig, Action<PhotoStudioWaitForStart>? waitFinished)
{
    public float waitTime = waitTime;
    public StudioConfig? studioConfig = studioConfig;
    public Action<PhotoStudioWaitForStart>? m_WaitFinished = waitFinished;

    public void Step(float elapsed)
    {
        waitTime -= elapsed;
        if (waitTime < 0) m_WaitFinished?.Invoke(this);
    }
}
