namespace Backlot.Game.Studio.Areas;

/// <summary>A group of interaction points of an area, switched on and off together by upgrade levels.</summary>
public sealed class StuffGroup
{
    public List<Stuff> stuffs = [];
    public List<FakeStuff> fakeStuffs = [];

    /// <summary>Fire every member soon after a level change switches the group on.</summary>
    public bool autoPlay;

    public bool enabled;
}
