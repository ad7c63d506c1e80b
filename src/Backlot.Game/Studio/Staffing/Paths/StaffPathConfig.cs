namespace Backlot.Game.Studio.Staffing;

/// <summary>One studio's staff paths, by their names in the path registry.</summary>
public sealed class StaffPathConfig
{
    /// <summary>"Scenes1Studio{0}Config" with the studio id.</summary>
    public string studioConfig = "";
    public string loungePathName = "";

    /// <summary>A name that must be registered for the slot paths to be taken.</summary>
    public string studioPathName = "";
    public string[] studioPathNames = [];

    /// <summary>The slot number of each slot path, parallel to <see cref="studioPathNames"/>; the director's is 20.</summary>
    public int[] studioPathSlotSeqs = [];
}
