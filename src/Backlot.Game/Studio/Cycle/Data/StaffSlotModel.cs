using Backlot.Game.Staff;

namespace Backlot.Game.Studio.Cycle;

/// <summary>One actor or director slot of a studio.</summary>
public sealed class StaffSlotModel
{
    public int ownerSerial;

    /// <summary>The slot's upgrade skill, "Scenes1Studio1Config.ActorSlotExtra" for actor slots.</summary>
    public string dataKey = "";

    /// <summary>The language key of the slot's title, "FeatureFilmRole1".</summary>
    public string slotName = "";

    public int index;

    /// <summary>The sex the slot asks for: 1 male, 0 female.</summary>
    public int sexy;

    public StaffType type = StaffType.Actor;
    public bool isUnlocked;

    /// <summary>In diamonds; 0 for an unlocked slot.</summary>
    public double unlockCost;

    public bool isSelected;
    public StaffModel? staff;

    public int serial => index + 1;

    public bool HasStaffInfo() => staff != null && staff.id != -1;
}
