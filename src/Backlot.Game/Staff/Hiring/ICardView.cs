namespace Backlot.Game.Staff.Hiring;

/// <summary>What the draw hands the card panel it opens.</summary>
public interface ICardView
{
    void SetData(StaffModel staff, bool isNew, bool isUpgrade, bool isPreview, bool lightOn);
}
