namespace Backlot.Game.Studio.Areas;

public sealed partial class Stuff
{
    /// <summary>
    /// The firing rule: triggers left, the area's ambient state, and the role tests combined left to right (1 and,
    /// 0 or, anything else skips the test; entry 0 unused). Codes: 10000 + n on point n and arrived there; a negative
    /// code -n not on point n; otherwise on exactly that point (0: idle).
    /// </summary>
    public bool ConditionIsSatisfied()
    {
        if (remainTriggerCount < 1) return false;
        if (photostudioStateRequire.Count > 0 && (photostudio == null || !photostudioStateRequire.Contains(photostudio.GetCurrentStateId()))) return false;
        if (conditionCombination.Count == 0) return true;
        bool result = RoleTest(0);
        for (int k = 1; k < conditionCombination.Count; k++)
        {
            int code = conditionCombination[k];
            if (code == 1) result = result && RoleTest(k);
            else if (code == 0) result = result || RoleTest(k);
        }
        return result;
    }

    bool RoleTest(int i)
    {
        if (i >= conditionRoleIds.Count || i >= conditionRoleTriggerIds.Count) return false;
        int role = conditionRoleIds[i], code = conditionRoleTriggerIds[i];
        int trigger = photostudio?.GetRoleCurrentTrigger(role) ?? int.MinValue;
        int state = photostudio?.GetRoleCurrentState(role) ?? int.MaxValue;
        if (code >= 10000) return trigger == code - 10000 && state is Role.roleStateArrivedAndWaitOther or Role.roleStateArrivedAndAnimating;
        if (code < 0) return trigger != -code;
        return trigger == code;
    }

    /// <summary>How many of the listed roles have this point as their current trigger.</summary>
    public int CalculateTriggeredCount()
    {
        if (photostudio == null) return 0;
        int n = 0;
        for (int i = 0; i < canInfluenceRoleIds.Count; i++)
            if (photostudio.GetRoleCurrentTrigger(canInfluenceRoleIds[i]) == stuffId) n++;
        return n;
    }

    public void RefreshTriggeredCount() => triggeredCount = CalculateTriggeredCount();

    public int GetStuffAnimId(int triggeredRoleSeq) =>
        triggeredRoleSeq >= 0 && triggeredRoleSeq < stuffAnimIds.Count ? stuffAnimIds[triggeredRoleSeq] : stuffId;

    /// <summary>The arrival animation of a seat; the point's id when none is set.</summary>
    public int GetArriveAnimId(int triggeredRoleSeq) =>
        triggeredRoleSeq >= 0 && triggeredRoleSeq < mulPeopleRoleAnimIds.Count ? mulPeopleRoleAnimIds[triggeredRoleSeq] : stuffId;

    public int GetInfluencedRoleValA(int roleSeq) => roleSeq >= 0 && roleSeq < influencedRoleValA.Count ? influencedRoleValA[roleSeq] : 0;

    public int GetInfluencedRoleValB(int roleSeq) => roleSeq >= 0 && roleSeq < influencedRoleValB.Count ? influencedRoleValB[roleSeq] : 0;

    public int GetInfluencedRoleValAByRoleId(int roleId) => ByRoleId(influencedRoleValA, roleId);

    public int GetInfluencedRoleValBByRoleId(int roleId) => ByRoleId(influencedRoleValB, roleId);

    int ByRoleId(List<int> values, int roleId)
    {
        if (values.Count < canInfluenceRoleIds.Count) return 0;
        int at = canInfluenceRoleIds.IndexOf(roleId);
        return at < 0 ? 0 : values[at];
    }

    /// <summary>
    /// Starts the common animation once as many listed roles wait here as the firing took, or as are still on their
    /// way: one called away before it arrived is not waited for.
    /// </summary>
    public void CheckAllRoleArrivedAndWait()
    {
        if (photostudio == null) return;
        int waiting = 0;
        for (int i = 0; i < canInfluenceRoleIds.Count; i++)
            if (IsWaitingHere(canInfluenceRoleIds[i])) waiting++;
        if (waiting < Math.Min(triggeredCount, CalculateTriggeredCount())) return;
        for (int i = 0; i < canInfluenceRoleIds.Count; i++)
            if (IsWaitingHere(canInfluenceRoleIds[i])) photostudio.SetRoleCurrentState(canInfluenceRoleIds[i], Role.roleStateArrivedAndAnimating);
    }

    bool IsWaitingHere(int roleId) =>
        photostudio!.GetRoleCurrentTrigger(roleId) == stuffId && photostudio.GetRoleCurrentState(roleId) == Role.roleStateArrivedAndWaitOther;
}
