using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Staff;

/// <summary>
/// Temporary background actors, made on request from an id that encodes them: 10000 + studio x 1000 + sex x 100 +
/// slot. Table ids stay below 10000.
/// </summary>
public static class TempActors
{
    public const int FirstId = 10000;
    public const string NameKey = "BackgroundActorName";

    public static int Id(int sexy, int photostudioId, int slot) => FirstId + photostudioId * 1000 + sexy * 100 + slot;

    public static int Sexy(int id) => id % 1000 / 100;

    public static int Photostudio(int id) => id % 10000 / 1000;

    public static int Slot(int id) => id % 100;

    /// <summary>A new record every call; it belongs to the caller.</summary>
    public static StaffModel Record(int id)
    {
        bool man = Sexy(id) == 1;
        return new StaffModel
        {
            type = StaffType.TempActor,
            id = id,
            sexy = Sexy(id),
            iconPath = man ? "Sprites/Actors/figurant" : "Sprites/Actors/walkinglady",
            modelPath = man ? "Actors/figurant" : "Actors/walking lady",
            m_Name = Localization.GetText(NameKey),
            skills = [new NoneSkill()],
        };
    }
}
