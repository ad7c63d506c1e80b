namespace Backlot.Game.Studio.Staffing;

/// <summary>Where each staff member's figure template lives: the resource path of its model, or none.</summary>
public interface IStaffRoster
{
    string? GetModelPath(int staffType, int id);
}
