namespace Backlot.Game.Staff;

/// <summary>The card-draw manager's share of the roster: the temporary actors' ids and records.</summary>
public partial class DrawCardManager
{
    public int GetTmpActorId(int sexy, int photostudioId, int slot) => TempActors.Id(sexy, photostudioId, slot);

    public int GetSexyFromTmpActorId(int id) => TempActors.Sexy(id);

    public int GetPhotostudioFromTmpActorId(int id) => TempActors.Photostudio(id);

    public int GetCellFromTmpActorId(int id) => TempActors.Slot(id);

    public StaffModel GetTempActor(int sexy, int photostudioId, int slot) => TempActors.Record(TempActors.Id(sexy, photostudioId, slot));
}
