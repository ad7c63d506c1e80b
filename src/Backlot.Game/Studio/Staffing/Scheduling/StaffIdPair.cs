namespace Backlot.Game.Studio.Staffing;

/// <summary>A staff member out of its studio: role id 0 and no role while it walks or waits, else its rest-room role.</summary>
public sealed class StaffIdPair(int roleId, int staffId, ISceneRole? role)
{
    public int roleId = roleId;
    public int staffId = staffId;
    public ISceneRole? role = role;
}
