using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The base of the lot's two schedulers: <see cref="Start"/> runs before the first frame.</summary>
public abstract class PhotostudioRelayScheduler : Component
{
    /// <summary>The scene's areas look the cycle up in the services: the link is put there as early as it can be.</summary>
    protected override void OnCreate() => _ = LotLinks.Cycle(runtime);

    protected sealed override void OnFirstFrame() => Start();

    protected virtual void Start() { }

    protected IStudioCycle? cycle => LotLinks.Cycle(runtime);

    /// <summary>The studio id of a studio table name, 0 when it names none.</summary>
    protected int StudioOf(string studioConfigName)
    {
        if (cycle is not { } c) return 0;
        for (int i = 0; i < c.TotalPhotostudioCount(); i++)
            if (StudioCodes.StudioConfigName(c.photostudioMinId + i) == studioConfigName) return c.photostudioMinId + i;
        return 0;
    }
}
