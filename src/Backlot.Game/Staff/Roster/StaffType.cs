namespace Backlot.Game.Staff;

/// <summary>Kinds of staff. The names are used as text: in name keys ("Director7Name") and table names ("DirectorConfig").</summary>
public enum StaffType
{
    Director = 0,
    Actor = 1000,
    TempActor = 2000,
    None = 2001,
}
