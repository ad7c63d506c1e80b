namespace Backlot.Game.Studio.Staffing;

/// <summary>The three walks of a studio's staff: to the rest room, back to a slot, out through the temporary exit.</summary>
public enum StaffPathType
{
    Lounge = 0,
    Studio = 1,
    Temp = 2,
}
