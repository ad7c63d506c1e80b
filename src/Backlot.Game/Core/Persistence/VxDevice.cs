using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Persistence;

public static partial class VxDevice
{
    public const string UNIQUE_ID = "UniqueID";

    /// <summary>
    /// The installation's id, stored enciphered under <see cref="UNIQUE_ID"/> once: a phone's own id where its bridge
    /// gives one, else a new GUID.
    /// </summary>
    public static string GetUniqueID()
    {
        var id = VxPrefs.GetString(UNIQUE_ID, "", true);
        if (id.Length > 0) return id;
        id = PhoneId();
        if (id.Length == 0)
        {
            id = VxIds.newGuid;
            Log.Info("Generate uuid for unique id of this device");
        }
        VxPrefs.SetString(UNIQUE_ID, id, true);
        return id;
    }
}
