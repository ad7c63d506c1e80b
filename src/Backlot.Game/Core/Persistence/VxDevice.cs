using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Persistence;

public static partial class VxDevice
{
    /// <summary>The installation's id: the one stored under "UniqueID", or a new GUID stored there on first use.</summary>
    public static string GetUniqueID()
    {
        var id = VxPrefs.GetString("UniqueID", "", true);
        if (id.Length > 0) return id;
        id = VxIds.newGuid;
        Log.Info("Generate uuid for unique id of this device");
        VxPrefs.SetString("UniqueID", id, true);
        return id;
    }
}
