using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

/// <summary>The characters of one unlock step.</summary>
public sealed class StaffRoleGroup
{
    public List<Role> roles = [];
}

/// <summary>
/// Extra staff characters of an area that come with an upgrade level, one group per unlock step; each joins the area
/// the first time its step is reached and stays, even when the level falls again.
/// </summary>
public sealed class StaffRoles : Component
{
    public Photostudio? photostudio;
    public List<StaffRoleGroup> staffRoleGroups = [];
    public string staffRoleGroupLevelStr = "";
    public List<int> staffRoleUnlockLevels = [];
    public List<int> staffRoleIdByGroupSeq = [], staffRoleInitStuffIdBySeq = [];
    public bool loaded;

    LevelWatch? watch;

    public int UnlockStep()
    {
        if (string.IsNullOrEmpty(staffRoleGroupLevelStr)) return 0;
        double level = ObservableProperty<double>.GetValue(staffRoleGroupLevelStr);
        int step = 0;
        for (int n = 0; n < staffRoleUnlockLevels.Count; n++)
            if (level >= staffRoleUnlockLevels[n]) step = n;
        return step;
    }

    protected override void OnShown()
    {
        if (loaded) return;
        StopAllRoutines();
        StartRoutine(SetUp());
    }

    IEnumerator<object?> SetUp()
    {
        while (photostudio == null || !photostudio.Loaded()) yield return null;
        for (int k = 0; k < staffRoleIdByGroupSeq.Count && k < staffRoleInitStuffIdBySeq.Count; k++)
            photostudio.AddRoleBeginStuffId(staffRoleIdByGroupSeq[k], staffRoleInitStuffIdBySeq[k]);
        watch ??= new LevelWatch(staffRoleGroupLevelStr, OnStaffRoleLevelChange);
        OnStaffRoleLevelChange(0);
        loaded = true;
        // The level may be registered only once the tables load.
        while (!watch.Poll() && !string.IsNullOrEmpty(staffRoleGroupLevelStr)) yield return null;
    }

    public void OnStaffRoleLevelChange(double _)
    {
        if (photostudio == null) return;
        int step = UnlockStep();
        for (int g = 0; g <= Math.Min(staffRoleGroups.Count - 1, step); g++)
        {
            var roles = staffRoleGroups[g].roles;
            for (int j = 0; j < roles.Count; j++)
            {
                var role = roles[j];
                if (role.owner.activeSelf) continue;
                role.owner.SetActive(true);
                photostudio.AddWalkOnRole(role, j < staffRoleInitStuffIdBySeq.Count ? staffRoleInitStuffIdBySeq[j] : 0);
                photostudio.Puff(role.transform.position);
            }
        }
    }

    protected override void OnRemoved() => watch?.Stop();
}
