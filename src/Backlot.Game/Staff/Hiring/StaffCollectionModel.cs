namespace Backlot.Game.Staff.Hiring;

/// <summary>One row of the collection book: a rating and the roster's own live list of that rating.</summary>
public sealed class StaffCollectionModel
{
    public int rating;
    public List<StaffModel> staffModels = [];

    public int staffCount => staffModels.Count;

    public int collectedCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < staffModels.Count; i++)
                if (staffModels[i].isUnlocked) n++;
            return n;
        }
    }
}
