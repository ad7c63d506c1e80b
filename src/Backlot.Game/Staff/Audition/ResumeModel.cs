namespace Backlot.Game.Staff.Audition;

/// <summary>One résumé, and later one candidate on stage; only the target actor's own carries its staff record.</summary>
public sealed class ResumeModel
{
    public int Age;
    public int Sex;
    public string ModelPath = "";
    public string IconPath = "";
    public EMatchType MatchType;
    public StaffModel? StaffModel;
}
