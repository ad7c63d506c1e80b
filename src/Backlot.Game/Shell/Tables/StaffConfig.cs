using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Shell.Tables;

/// <summary>
/// A staff table (directors or actors): row r is the staff member with id r + 1. It owns the persisted level of each
/// id, under <see cref="PersistentFormat"/> with the id; level 0 is not hired.
/// </summary>
public abstract class StaffConfig
{
    public List<double>? id;
    public List<string>? name;
    public List<string>? icon;
    public List<string>? model;
    public List<double>? rank;
    public List<double>? unlock;
    public List<double>? skillMaxLevel;
    public List<double>? skill1Type, skill1Value, skill1UpgradeValue;
    public List<double>? skill2Type, skill2Value, skill2UpgradeValue;
    public List<double>? skill3Type, skill3Value, skill3UpgradeValue;

    /// <summary>The seed of each person's appearance (figure and portrait).</summary>
    public List<double>? look;

    public readonly Dictionary<int, IntPersistentProperty> levelDict = new();

    /// <summary>"Director{0}" or "Actor{0}".</summary>
    public abstract string PersistentFormat { get; }

    public int Count => id?.Count ?? 0;

    /// <summary>Creates one persisted level per row, global, defaulting to 1 when the row's unlock is above 0.</summary>
    public void Initialization()
    {
        if (id == null) return;
        for (int r = 0; r < id.Count; r++)
        {
            int staffId = (int)id[r];
            if (levelDict.ContainsKey(staffId)) continue;
            int initial = unlock != null && r < unlock.Count && (int)unlock[r] > 0 ? 1 : 0;
            levelDict[staffId] = new IntPersistentProperty(string.Format(PersistentFormat, staffId), initial, true);
        }
    }

    public int GetLevel(int staffId) => levelDict.TryGetValue(staffId, out var p) ? p.Value : 0;

    public bool IsUnlock(int staffId) => GetLevel(staffId) > 0;

    public void Upgrade(int staffId)
    {
        if (levelDict.TryGetValue(staffId, out var p)) p.Value++;
    }
}

public sealed class DirectorConfig : StaffConfig
{
    public override string PersistentFormat => "Director{0}";
}

/// <summary>Actors also have a sex (1 male, 0 female) and an age.</summary>
public sealed class ActorConfig : StaffConfig
{
    public List<double>? sexual;
    public List<double>? age;

    public override string PersistentFormat => "Actor{0}";
}
