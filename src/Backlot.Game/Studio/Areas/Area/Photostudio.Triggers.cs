/*
 * Decides which roles a fired point takes and carries the effects on to other points. TriggerStuff
 * is the entry: it checks the point's condition, and TryTriggerRoles picks roles at random within
 * the point's limits and sends each one. Firing, arriving and finishing can each set off further
 * points by id, so these methods re-enter one another through TriggerStuff. Points and roles come
 * from the registries, and id 0 stands for no point. The small getters at the end answer for a
 * point by id, with a default when it is not registered.
 */
using System.Numerics;
using System.Text;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Areas;

/// <summary>The trigger engine: which roles a firing point takes, and the chains that points set off.</summary>
public sealed partial class Photostudio
{
    /// <summary>Fires a point (when its rule holds and it takes a role) and/or a decorative point of that id.</summary>
    public bool TriggerStuff(int triggerId)
    {
        bool fired = false;
        if (GetStuff(triggerId) is { } stuff && stuff.ConditionIsSatisfied())
        {
            stuff.PrepareTrigger();
            // Counted as a firing only when at least one role was taken.
            if (TryTriggerRoles(stuff) > 0)
            {
                stuff.CountTrigger();
                fired = true;
            }
        }
        // Looked up apart from the real point, so an id held by both kinds fires both, and the
        // decorative one plays even if the real one was refused.
        if (GetFakeStuff(triggerId) is { } fake)
        {
            fake.PlayAnim();
            fired = true;
        }
        return fired;
    }

    /// <summary>Chooses the roles a point takes and sends them; one firing at a time per point.</summary>
    public int TryTriggerRoles(Stuff trigger)
    {
        // While any role from the list stands on this point it takes nobody. Unregistered roles
        // give int.MinValue and so do not block it.
        var ids = trigger.canInfluenceRoleIds;
        for (int i = 0; i < ids.Count; i++)
            if (GetRoleCurrentTrigger(ids[i]) == trigger.stuffId) return 0;
        // Sending a role can fire other points re-entrantly, so the picks live on this call's stack.
        Span<int> picks = ids.Count <= 64 ? stackalloc int[ids.Count] : new int[ids.Count];
        // The picks are indexes into ids, not role ids, because the per-role values are looked up
        // by index later.
        int count = 0;
        for (int i = 0; i < ids.Count; i++)
            if (CanRoleTriggered(ids[i], trigger)) picks[count++] = i;
        // The upper bound is exclusive, hence the + 1: limits of 1 and 2 draw 1 or 2.
        int n = runtime.Random.Range(trigger.minInfluenceRoleCount, trigger.maxInfluenceRoleCount + 1);
        // Drops random picks until n remain, closing the gap each time so the list order survives.
        // Picks 0, 2, 3 with n = 2 and drop = 1 become 0, 3.
        while (count > n)
        {
            int drop = runtime.Random.Range(0, count);
            for (int k = drop; k < count - 1; k++) picks[k] = picks[k + 1];
            count--;
        }
        // All or nothing: with a minimum of 2 and one free role, nobody is sent.
        if (count < trigger.minInfluenceRoleCount || count == 0) return 0;
        if (trigger.mulPeopleStrictAsCanInflulenceRoleId) CheckStrictOrder(trigger, picks[..count]);
        for (int k = 0; k < count; k++)
        {
            int i = picks[k];
            // k is the role's place among those taken and i its index in the list. With picks 0
            // and 3, the second role gets place 1 but the values of index 3. The place is set
            // before the send, so it is there when TriggerOn runs.
            SetRoleTriggeredSeq(ids[i], k);
            TriggerStuffToRole(ids[i], trigger, trigger.stuffId, i);
        }
        // Fired after the roles are sent. A chain that leads back here takes no roles as long as
        // one of them still stands on this point.
        foreach (var id in trigger.forceOtherStuffHappenOnThisHappen) TriggerStuff(id);
        trigger.RefreshTriggeredCount();
        return count;
    }

    void CheckStrictOrder(Stuff trigger, ReadOnlySpan<int> picks)
    {
        // This method only logs; the caller sends the picks whatever it finds. Limits of 2 and 3
        // are reported here and the order is then not examined.
        if (trigger.minInfluenceRoleCount != trigger.maxInfluenceRoleCount)
        {
            Log.Error("强制指定顺序时最小触发人数:" + trigger.minInfluenceRoleCount + "必须和最大触发人数:" + trigger.maxInfluenceRoleCount + "相等");
            return;
        }
        bool ascending = true;
        for (int k = 1; k < picks.Length; k++) ascending &= picks[k] > picks[k - 1];
        if (ascending && picks.Length == trigger.maxInfluenceRoleCount) return;
        var text = new StringBuilder("指定排序, 但无法找到所有要拍的序号, 待排序:");
        foreach (var id in trigger.canInfluenceRoleIds) text.Append(id).Append(", ");
        text.Append(" 目标顺序:");
        foreach (var i in picks) text.Append(i).Append(", ");
        Log.Error(text.ToString());
    }

    public bool CanRoleTriggered(int roleId, Stuff trigger)
    {
        if (GetRole(roleId) is not { } role) return false;
        // A role on no point is free for any point. A busy one can be taken only from a point
        // listed in canOverrideTriggerId, and an empty state list allows that in every state.
        if (role.currentTriggerId == 0) return true;
        return trigger.canOverrideTriggerId.Contains(role.currentTriggerId) &&
               (trigger.canOverrideTriggerStates.Count == 0 || trigger.canOverrideTriggerStates.Contains(role.currentRoleState));
    }

    public void TriggerStuffToRole(int roleId, Stuff trigger, int triggerId, int roleSeq)
    {
        if (GetRole(roleId) is not { } role) return;
        // Sent first, then given this point's two values; roleSeq is the index into the point's
        // role list, not the place among those taken.
        role.TriggerOn(triggerId);
        role.TriggerValChangeA(trigger.GetInfluencedRoleValA(roleSeq));
        role.TriggerValChangeB(trigger.GetInfluencedRoleValB(roleSeq));
    }

    public bool PrepareTrigger(int triggerId)
    {
        // Id 0 needs no preparing and counts as success, so callers can pass it to leave a role
        // idle. An unregistered id returns false.
        if (triggerId == 0) return true;
        if (GetStuff(triggerId) is not { } stuff)
        {
            Log.Warning("not found StuffId:" + Text(triggerId));
            return false;
        }
        stuff.PrepareTrigger();
        return true;
    }

    public void BeforeRoleFinish(int roleCurrentTriggerId)
    {
        if (GetStuff(roleCurrentTriggerId) is not { } stuff) return;
        // Other points fire first; only then are roles on the listed points moved on, so a role
        // finished here was still busy during those firings.
        foreach (var id in stuff.forceOtherTriggerHappen) TriggerStuff(id);
        foreach (var id in stuff.forceOtherTriggerFinish) TriggerFinishTo(id, stuff.forceOtherTriggerFinishTo);
    }

    public void TriggerFinishTo(int triggerId, int to)
    {
        if (roleById == null) return;
        // Walks the live registry, so nothing called from here may register a new role: adding a
        // key during a foreach throws.
        foreach (var role in roleById.Values)
        {
            PrepareTrigger(to);
            if (role.currentTriggerId == triggerId) role.TriggerOn(to);
        }
    }

    public void StuffIdArrived(int stuffId)
    {
        if (GetStuff(stuffId) is not { } stuff) return;
        foreach (var id in stuff.forceOtherStuffHappenWhenRoleArrived) TriggerStuff(id);
    }

    public void CheckStuffAllRolesArriveAndWait(int stuffId) => GetStuff(stuffId)?.CheckAllRoleArrivedAndWait();

    public int CountTriggerHappen(int triggerId)
    {
        if (roleById == null) return 0;
        int n = 0;
        foreach (var role in roleById.Values)
            if (role.currentTriggerId == triggerId) n++;
        return n;
    }

    public Backlot.Engine.Scenes.Transform? GetTriggerDestination(int triggerId) => GetStuff(triggerId)?.destination;

    /// <summary>
    /// For an unregistered point the getters below fall back to no wait, animation -1, speed 3.5
    /// and values of 0.
    /// </summary>
    public float GetTriggerWaitToMoveDuration(int triggerId) => GetStuff(triggerId)?.waitToMoveDuration ?? 0;

    public int GetTriggerWalkAnimId(int triggerId) => GetStuff(triggerId)?.walkAnimId ?? -1;

    public float GetTriggerMoveSpeed(int triggerId) => GetStuff(triggerId)?.moveSpeed ?? 3.5f;

    public int GetTriggerInfluenceRoleValA(int triggerId, int roleId) => GetStuff(triggerId)?.GetInfluencedRoleValAByRoleId(roleId) ?? 0;

    public int GetTriggerInfluenceRoleValB(int triggerId, int roleId) => GetStuff(triggerId)?.GetInfluencedRoleValBByRoleId(roleId) ?? 0;

    public void PlayTriggerAnim(int triggerId) => GetStuff(triggerId)?.PlayAnim();

    public void StopTriggerAnim(int triggerId) => GetStuff(triggerId)?.StopAnim();

    /// <summary>Of the point's follow roles standing on the named point, the one nearest <paramref name="input"/>.</summary>
    public Role? GetTriggerNearestRoleOnStuffId(int triggerId, Vector3 input)
    {
        if (GetStuff(triggerId) is not { } stuff || stuff.followOrAwayOtherRoleId.Count == 0) return null;
        Role? best = null;
        float bestDistance = float.MaxValue;
        foreach (var id in stuff.followOrAwayOtherRoleId)
        {
            // Skips follow roles that are unregistered or standing on some other point.
            if (GetRole(id) is not { } role || role.currentTriggerId != stuff.followOrAwayOtherRoleWhichOnStuffId) continue;
            float d = Vector3.Distance(role.transform.position, input);
            // Strictly nearer, so of two roles at the same distance the one listed first stays.
            if (d < bestDistance)
            {
                bestDistance = d;
                best = role;
            }
        }
        return best;
    }
}
