namespace Backlot.Game.Progression.Missions;

/// <summary>What a mission tests: a studio or area by its table (10-23), or a counter of the game.</summary>
public enum MissionType
{
    Feature = 10,
    Suspense = 11,
    Prison = 12,
    Zombie = 13,
    PostProduction = 20,
    Prop = 21,
    CleanRoom = 22,
    Lounge = 23,
    DrawActor = 30,
    DrawDirector = 31,
    PlayAuditionGame = 32,
    ChangeScript = 40,
    HireTemporaryActor = 41,
    WatchSponsorAd = 50,
}

/// <summary>The data codes of the studio and area missions; any other code is an upgrade item's number.</summary>
public static class MissionData
{
    public const int Unlocked = 0;
    public const int ExtraSlots = 100;
    public const int FilmsShot = 200;

    public static bool IsArea(MissionType type) => type is >= MissionType.Feature and <= MissionType.Zombie or >= MissionType.PostProduction and <= MissionType.Lounge;
}
