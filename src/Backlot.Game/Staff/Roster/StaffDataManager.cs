using Backlot.Game.Core.Managers;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Staff;

/// <summary>
/// The roster: every director and actor that exists, hired or not, built once from the two staff tables and their
/// persisted levels. It is the only place where staff are hired or levelled up.
/// </summary>
public sealed partial class StaffDataManager : BaseManager<StaffDataManager>
{
    public const string SkillTypeFormat = "skill{0}Type";
    public const string SkillValueFormat = "skill{0}Value";
    public const string StaffConfigFormat = "{0}Config";
    public const string AcotrIconFolder = "Sprites/Actors/";
    public const string DirectorIconFolder = "Sprites/Directors/";
    public const string ActorModelFolder = "Actors/";
    public const string DirectorModelFolder = "Directors/";

    public readonly int maxStarRate = 5;
    public readonly int maxSkillCount = 3;

    readonly Dictionary<int, List<StaffModel>> m_DirectorDict = new(5);
    readonly Dictionary<int, List<StaffModel>> m_ActorDict = new(5);
    readonly Dictionary<StaffType, StaffConfig?> m_ConfigDict = new();
    List<StaffModel>? m_DirectorModels;
    List<StaffModel>? m_ActorModels;

    public List<StaffModel> directorModels => m_DirectorModels ??= Flatten(m_DirectorDict);
    public List<StaffModel> actorModels => m_ActorModels ??= Flatten(m_ActorDict);

    public override void Initialize()
    {
        base.Initialize();
        InitAllData();
    }

    /// <summary>Builds the director roster, then the actor roster.</summary>
    public void InitAllData()
    {
        InitDataDict(StaffType.Director);
        InitDataDict(StaffType.Actor);
    }

    /// <summary>The staff table of a type, as the table loader holds it; temporary actors use the actor table.</summary>
    public StaffConfig? GetConfig(StaffType type)
    {
        if (type == StaffType.TempActor) type = StaffType.Actor;
        if (m_ConfigDict.TryGetValue(type, out var cached)) return cached;
        var table = GameDataManager.instance?.GetMetaData(string.Format(StaffConfigFormat, type)) as StaffConfig;
        m_ConfigDict[type] = table;
        return table;
    }

    /// <summary>The roster's own list of one rating; none above the top rating or for a rating nobody has.</summary>
    public List<StaffModel>? GetStaffs(StaffType type, int rating)
    {
        if (rating > maxStarRate) return null;
        return (type == StaffType.Director ? m_DirectorDict : m_ActorDict).GetValueOrDefault(rating);
    }

    public List<StaffModel> GetModelsWithType(StaffType type) => type == StaffType.Director ? directorModels : actorModels;

    /// <summary>A table record by id, none for an unknown id; an id of 10000 or more is a new temporary actor whatever the type.</summary>
    public StaffModel? GetStaff(StaffType type, int id)
    {
        if (id >= TempActors.FirstId) return TempActors.Record(id);
        var models = GetModelsWithType(type);
        for (int i = 0; i < models.Count; i++)
            if (models[i].id == id) return models[i];
        return null;
    }

    public List<StaffModel> GetUnlockedStaffs(StaffType type)
    {
        var unlocked = new List<StaffModel>();
        foreach (var staff in GetModelsWithType(type))
            if (staff.isUnlocked) unlocked.Add(staff);
        return unlocked;
    }

    public bool IsNewStaff(StaffModel staff) => GetConfig(staff.type)?.GetLevel(staff.id) == 0;

    /// <summary>Hires a staff member at level 1 or raises a hired one by a level; false at the top level.</summary>
    public bool StaffUpgrade(StaffModel staff)
    {
        if (staff.level == staff.maxLevel) return false;
        GetConfig(staff.type)?.Upgrade(staff.id);
        staff.level++;
        staff.isUnlocked = true;
        return true;
    }

    public void ResetAllStaffs()
    {
        ResetStaffs(StaffType.Director);
        ResetStaffs(StaffType.Actor);
    }

    public void ResetStaffs(StaffType type)
    {
        var config = GetConfig(type);
        foreach (var staff in GetModelsWithType(type))
        {
            if (staff.level <= 0) continue;
            staff.level = 0;
            staff.isUnlocked = false;
            if (config != null && config.levelDict.TryGetValue(staff.id, out var level)) level.Value = 0;
        }
    }

    public static string GetIconPath(StaffType type, string fileName) =>
        (type == StaffType.Director ? DirectorIconFolder : AcotrIconFolder) + fileName;

    public static string GetModelPath(StaffType type, string fileName) =>
        (type == StaffType.Director ? DirectorModelFolder : ActorModelFolder) + fileName;
}
