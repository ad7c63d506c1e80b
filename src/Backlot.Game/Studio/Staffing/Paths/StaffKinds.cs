namespace Backlot.Game.Studio.Staffing;

/// <summary>The staff type codes; a staff member's serial is its code plus its id.</summary>
public static class StaffKinds
{
    public const int Director = 0, Actor = 1000, TempActor = 2000;

    /// <summary>The kind of an actor id: temporary from 1000 on.</summary>
    public static int OfActorId(int actorId) => actorId >= StudioCodes.FirstTempActorId ? TempActor : Actor;

    public static string Name(int staffType) => staffType switch
    {
        Director => "Director",
        Actor => "Actor",
        TempActor => "TempActor",
        _ => "None",
    };
}
