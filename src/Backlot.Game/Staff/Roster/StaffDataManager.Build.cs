/*
 * Turns the column-wise staff tables into StaffModel records grouped by rating. InitDataDict
 * empties the roster of one type, fetches the skill columns once, then for each table row lets
 * Record fill the plain fields and AddSkills the skills. Plain fields are read by row number but
 * skills by staff id, so the two indexes must not be mixed. Flatten later joins the rating groups
 * into the single list that the roster caches.
 */
using System.Globalization;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Staff;

public sealed partial class StaffDataManager
{
    /// <summary>
    /// One roster from its table: a record per row in table order, listed under its rating. Skills are read at position
    /// id - 1; a first skill code of 0 gives the None skill alone.
    /// </summary>
    void InitDataDict(StaffType type)
    {
        var config = GetConfig(type);
        var dict = type == StaffType.Director ? m_DirectorDict : m_ActorDict;
        // This drops the rating lists without emptying them, so anyone still holding one keeps the
        // old records.
        dict.Clear();
        // The joined list is a cache over the dictionary; left in place, it would go on returning
        // the records from before the rebuild.
        if (type == StaffType.Director) m_DirectorModels = null;
        else m_ActorModels = null;
        // The roster has been emptied by now, so a missing table leaves no staff of this type.
        if (config == null) return;
        var types = new List<double>?[maxSkillCount];
        var values = new List<double>?[maxSkillCount];
        for (int k = 1; k <= maxSkillCount; k++)
        {
            types[k - 1] = SkillColumn(config, string.Format(CultureInfo.InvariantCulture, SkillTypeFormat, k));
            values[k - 1] = SkillColumn(config, string.Format(CultureInfo.InvariantCulture, SkillValueFormat, k));
        }
        for (int row = 0; row < config.Count; row++)
        {
            var staff = Record(type, config, row);
            AddSkills(staff, types, values);
            if (!dict.TryGetValue(staff.rating, out var list)) dict[staff.rating] = list = [];
            list.Add(staff);
        }
    }

    static StaffModel Record(StaffType type, StaffConfig config, int row)
    {
        // The id column is read without the checks in Cell, so it must exist and reach every row
        // below config.Count.
        int id = (int)config.id![row];
        var staff = new StaffModel
        {
            type = type,
            id = id,
            maxLevel = (int)Cell(config.skillMaxLevel, row),
            iconPath = GetIconPath(type, Cell(config.icon, row)),
            modelPath = GetModelPath(type, Cell(config.model, row)),
            rating = (int)Cell(config.rank, row),
            level = config.GetLevel(id),
        };
        // Hired means a level above 0; StaffUpgrade and ResetStaffs change both fields together to
        // keep this true.
        staff.isUnlocked = staff.level > 0;
        if (config is ActorConfig actors)
        {
            staff.sexy = (int)Cell(actors.sexual, row);
            staff.age = (int)Cell(actors.age, row);
        }
        return staff;
    }

    /// <summary>
    /// A missing or short column gives 0, or empty text in the overload below, so an incomplete
    /// table still yields a record.
    /// </summary>
    static double Cell(List<double>? column, int row) => column != null && row < column.Count ? column[row] : 0;

    static string Cell(List<string>? column, int row) => column != null && row < column.Count ? column[row] : "";

    /// <summary>
    /// A name outside these six gives null, which AddSkills passes over. Raising maxSkillCount
    /// therefore needs new entries here as well.
    /// </summary>
    static List<double>? SkillColumn(StaffConfig config, string column) => column switch
    {
        "skill1Type" => config.skill1Type,
        "skill1Value" => config.skill1Value,
        "skill2Type" => config.skill2Type,
        "skill2Value" => config.skill2Value,
        "skill3Type" => config.skill3Type,
        "skill3Value" => config.skill3Value,
        _ => null,
    };

    static void AddSkills(StaffModel staff, List<double>?[] types, List<double>?[] values)
    {
        // Id 7 reads position 6 of the skill columns, whichever table row the record came from.
        int p = staff.id - 1;
        for (int k = 0; k < types.Length; k++)
        {
            var typeColumn = types[k];
            if (typeColumn == null || p < 0 || p >= typeColumn.Count) continue;
            int code = (int)typeColumn[p];
            // A zero in the first column ends the search, so codes in the later columns are
            // ignored.
            if (k == 0 && code == 0)
            {
                staff.skills.Add(new NoneSkill());
                return;
            }
            // Later columns may hold zero for no skill; they are skipped without adding a None
            // skill.
            if (typeColumn[p] <= 0) continue;
            // A skill whose value is missing is still created, with value 0.
            double value = values[k] is { } v && p < v.Count ? v[p] : 0;
            if (SkillModel.GetSkillModel(code, value) is { } skill) staff.skills.Add(skill);
        }
    }

    /// <summary>The rating lists joined in the order the ratings first appeared, each in table order.</summary>
    static List<StaffModel> Flatten(Dictionary<int, List<StaffModel>> dict)
    {
        // The list is new but the records are shared, so a level change shows through both the
        // joined list and the rating lists.
        var all = new List<StaffModel>();
        foreach (var list in dict.Values) all.AddRange(list);
        return all;
    }
}
