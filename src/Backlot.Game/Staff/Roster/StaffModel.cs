namespace Backlot.Game.Staff;

/// <summary>
/// One director or actor. A table staff record is made once by the roster and shared by every holder; a temporary
/// actor's record is made afresh for each request.
/// </summary>
public sealed class StaffModel
{
    public StaffType type;
    public int id = -1;
    public int level;
    public int maxLevel;
    public int sexy;
    public int age;
    public string m_Name = "";
    public List<SkillModel> skills = [];
    public string iconPath = "";
    public string modelPath = "";
    public string m_Description = "";
    public string profit = "";
    public double unlockCost;
    public int rating;
    public bool canUnlock;
    public bool isUnlocked;

    /// <summary>The name key ("Actor22Name"); a temporary actor holds its shown name instead.</summary>
    public string name
    {
        get => Cached(ref m_Name, "{0}{1}Name");
        set => m_Name = value;
    }

    public string description
    {
        get => Cached(ref m_Description, "{0}{1}Desc");
        set => m_Description = value;
    }

    public bool isMaxLevel => level == maxLevel;

    public bool hasSkill => skills[0].skillType != SkillType.None;

    public string lockedIconPath => iconPath + "_Gray";

    string Cached(ref string cache, string format)
    {
        if (!string.IsNullOrEmpty(cache) && id != -1) return cache;
        cache = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, type, id);
        return cache;
    }
}
