using Backlot.Game.Staff;

namespace Backlot.Game.Studio.Staffing;

/// <summary>Each staff member's figure template, from the staff roster.</summary>
public sealed class StaffRosterLink(StaffDataManager roster) : IStaffRoster
{
    public string? GetModelPath(int staffType, int id) => roster.GetStaff((StaffType)staffType, id)?.modelPath is { Length: > 0 } p ? p : null;
}
