using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// Where a staff figure is walking and what its arrival does, kept on the figure: a figure walks path after path,
/// and a walk set this way makes no closure.
/// </summary>
sealed class StaffWalk : Component
{
    public enum End { Arrive, Out, Slot }

    public StaffPathManager? paths;
    public int type, id;
    public string studio = "";
    public StaffPathType kind;
    public End end;
    Action? arrived;

    public Action onArrived => arrived ??= Arrived;

    void Arrived()
    {
        owner.GetComponent<StaffDrawCardAnimate>()?.PlayIdle();
        paths?.WalkEnded(this);
    }
}
