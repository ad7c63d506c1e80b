/*
 * Turns six table numbers into a mission and ties it to a stored claimed flag; TaskPanel fills in
 * current before it draws a row.
 */
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Progression.Missions;

/// <summary>One row of the mission table, with its stored claimed flag ("Mission" and the id).</summary>
public sealed class MissionModel
{
    public int id;
    public MissionType type;
    public int data;
    public int rewardType;
    public double reward;
    public int require;
    public string localization = "";
    public int current;
    public string description = "";
    public BoolPersistentProperty completed = null!;

    /// <summary>
    /// A require of 0 or less counts as full, which avoids dividing by zero. The result can pass 1:
    /// 7 of 5 gives 1.4.
    /// </summary>
    public float Progress => require <= 0 ? 1 : (float)current / require;

    public bool IsComplete => completed.Value;

    public void SetComplete() => completed.Value = true;

    public static MissionModel FromRow(IReadOnlyList<double> row, string key)
    {
        var model = new MissionModel
        {
            id = (int)row[0],
            type = (MissionType)(int)row[1],
            data = (int)row[2],
            require = (int)row[3],
            rewardType = (int)row[4],
            reward = row[5],
            localization = key,
        };
        // The id forms the storage key, so id 7 uses "Mission7"; renumbering a table row ties it
        // to a different flag.
        model.completed = new BoolPersistentProperty("Mission" + model.id, false, false);
        return model;
    }
}
