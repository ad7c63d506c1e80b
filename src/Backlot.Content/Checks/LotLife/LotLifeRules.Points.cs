/*
 * Checks the points of one area as a graph that roles move through: ids, links, who arrives and
 * which points set off others. Points runs the per-point rules and then Needed, Reach and Chains.
 * SentByCode collects the roles that code places on points; Needed uses its points and Reach
 * spreads its roles along the links given by Nexts and NextsOf. In a link, 0 means no point, and
 * the lookups by id come from one dictionary built at the start.
 */
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Checks;

public sealed partial class LotLifeRules
{
    /// <summary>Every point of an area: its id, its heights and distances, the ids it names, its swaps, who can reach it, and its chains.</summary>
    void Points(Photostudio area)
    {
        var byId = ById(area);
        // Shared by both loops, so an id must be unique across the ordinary points and the fakes
        // together.
        var seen = new HashSet<int>();
        foreach (var (s, g) in All(area))
        {
            var place = Place(area, s.stuffId);
            if (s.stuffId <= 0) Fault(place, "a point's id must be positive");
            if (!seen.Add(s.stuffId)) Fault(place, "another point of the area has this id");
            if (s.stopPoint == null) Fault(place, "the point has no stop box");
            else if (MathF.Abs(s.stopPoint.position.Y) > 1e-3f) Fault(place, "the stop box is not at height 0, so no role arrives");
            if (s.waitToMoveDuration >= 1.5f) Fault(place, "a wait of 1.5 s or more before walking makes the role look stuck");
            if (s.stopDist < 0.25f) Fault(place, "a stop distance under 0.25 is never reached on a raised floor");
            // Named lists every id the point refers to; missing targets are reported here, so the
            // later steps can ignore them.
            foreach (var named in Named(s)) NamedIsThere(area, byId, place, g, named);
            Swaps(area, byId, s, place);
        }
        foreach (var (f, g) in Fakes(area))
        {
            var place = Place(area, f.stuffId);
            if (f.stuffId <= 0) Fault(place, "a point's id must be positive");
            if (byId.ContainsKey(f.stuffId) || !seen.Add(f.stuffId)) Fault(place, "another point of the area has this id");
            foreach (var named in f.forceOtherStuffHappen) NamedIsThere(area, byId, place, g, named);
        }
        Needed(area, byId);
        Reach(area, byId);
        Chains(area);
    }

    static IEnumerable<int> Named(Stuff s) =>
    [
        s.swapToOnFinish, s.swapToOnFinishWhenALe0, s.swapToOnFinishWhenBLe0, s.forceOtherTriggerFinishTo,
        .. s.mulPeopleSwapToOnFinish, .. s.forceOtherStuffHappenOnThisHappen, .. s.forceOtherStuffHappenWhenRoleArrived,
        .. s.forceOtherTriggerHappen, .. s.forceOtherTriggerFinish, .. s.canOverrideTriggerId,
    ];

    void NamedIsThere(Photostudio area, Dictionary<int, (Stuff stuff, int group)> byId, string place, int group, int named)
    {
        if (named == 0) return;
        // Looks among the ordinary points first and then the fakes. The cast to int? makes "not
        // found" null; as a plain int it would be 0 and look like group 0.
        int? there = byId.TryGetValue(named, out var s) ? s.group : Fakes(area).Where(f => f.stuff.stuffId == named).Select(f => (int?)f.group).FirstOrDefault();
        // A link within one group is fine, since both ends are on or off together; a link to
        // another group needs a target whose group cannot be switched off.
        if (there == null) Fault(place, $"names point {named}, which the area does not hold");
        else if (there != group && !Free(area, there.Value)) Fault(place, $"names point {named}, whose group can be off while this one is on");
    }

    void Swaps(Photostudio area, Dictionary<int, (Stuff stuff, int group)> byId, Stuff s, string place)
    {
        // True when each seat has an entry of its own: two seats with two entries count, two seats
        // with one do not. The Max keeps a point with a count of 0 and an empty list from passing
        // as seated, which would skip the rules below.
        bool bySeat = s.mulPeopleSwapToOnFinish.Count >= Math.Max(1, s.maxInfluenceRoleCount);
        if (!bySeat)
        {
            // Values A and B start at 0, so the two Le0 targets are the ones a new role takes;
            // with swapToOnFinish alone it would have nowhere to go.
            if (s.swapToOnFinish != 0 && (s.swapToOnFinishWhenALe0 == 0 || s.swapToOnFinishWhenBLe0 == 0))
                Fault(place, "sets its next point but not the ones for values A and B at 0, where every role's values start");
            if (s.keepDuration < Endless && s.swapToOnFinish == 0 && s.swapToOnFinishWhenALe0 == 0 && s.swapToOnFinishWhenBLe0 == 0)
                Fault(place, "a role that finishes here stands idle for ever");
        }
        // Applies with or without seats: a shared point is meant to be filled by firing, not by
        // roles arriving one at a time.
        foreach (var next in Nexts(s))
            if (byId.TryGetValue(next, out var n) && n.stuff.maxInfluenceRoleCount > 1)
                Fault(place, $"sends roles on to point {next}, which several share: enter it by firing, or its seats pile up");
    }

    /// <summary>
    /// Drops zeros and repeats but keeps the order, on which Solo depends: targets 7, 7, 0 with a
    /// seat list of 9 give 7, 9.
    /// </summary>
    static IEnumerable<int> Nexts(Stuff s) =>
        new[] { s.swapToOnFinish, s.swapToOnFinishWhenALe0, s.swapToOnFinishWhenBLe0 }.Concat(s.mulPeopleSwapToOnFinish).Where(n => n != 0).Distinct();

    /// <summary>The points that code sends roles to, by role: seats, begin points, extras, staff characters, cleaners, resting staff.</summary>
    Dictionary<int, HashSet<int>> SentByCode(Photostudio area)
    {
        // Maps a point to the ids of the roles sent there; several sources can add to the same
        // point.
        var sent = new Dictionary<int, HashSet<int>>();
        void Add(int point, int role)
        {
            // An unset target is 0 and must not become an entry, or Needed would report a point 0.
            if (point == 0) return;
            if (!sent.TryGetValue(point, out var set)) sent[point] = set = [];
            set.Add(role);
        }
        for (int i = 0; i < area.allRoles.Count; i++) Add(i < area.allRoleResetToStuffs.Count ? area.allRoleResetToStuffs[i] : 0, area.allRoles[i].roleId);
        if (area.roleIdToBeginStuffId != null) foreach (var (role, point) in area.roleIdToBeginStuffId) Add(point, role);
        // Each id in the range, both ends included, is sent to the point where extras appear and
        // to the one where they are recycled.
        foreach (var walkOn in area.owner.runtime.FindObjectsOfType<WalkOnRoleController>().Where(c => c.photostudio == area))
            for (int id = walkOn.minWalkOnRoleId; id <= walkOn.maxWalkOnRoleId; id++)
            {
                Add(walkOn.generateToStuff, id);
                Add(walkOn.recycleStuffId, id);
            }
        // Role ids and begin points are paired by index, and the shorter list sets how many pairs
        // count.
        foreach (var staff in StaffRolesOf(area))
            for (int k = 0; k < staff.staffRoleIdByGroupSeq.Count && k < staff.staffRoleInitStuffIdBySeq.Count; k++)
                Add(staff.staffRoleInitStuffIdBySeq[k], staff.staffRoleIdByGroupSeq[k]);
        // The take-around points are absent because cleaners reach them from the clean-at points;
        // Reach finds them through Nexts.
        if (Scheduler() is { photostudio: var yard } s && yard == area)
            foreach (var cleaner in Cleaners(s))
                foreach (var point in s.cleanerGoToPhotostudioStuffIds.Concat(s.cleanerCleanAtPhototstudioStuffIds).Concat(s.cleanerGoBackStuffIds)) Add(point, cleaner.roleId);
        if (area.GetComponent<Lot.Choreography.RestRoomSettings>() is { } rest)
            foreach (var id in Lot.Choreography.LoungeIds.All()) Add(rest.newRoleResetToStuff, id);
        for (int seat = 0; seat < area.goingOutPhotostudioStuffIdByRoleSeq.Count && seat < area.allRoles.Count; seat++)
            Add(area.goingOutPhotostudioStuffIdByRoleSeq[seat], area.allRoles[seat].roleId);
        return sent;
    }

    /// <summary>Points that code drives fire by no chance of their own, and the cycle's points are never switched off.</summary>
    void Needed(Photostudio area, Dictionary<int, (Stuff stuff, int group)> byId)
    {
        // Arrival points are added to the keys because the cycle waits on them even when no role
        // is placed there directly.
        var needed = SentByCode(area).Keys.Concat(area.cleanerArrivePhotostudioStuffIds).Distinct();
        foreach (var id in needed)
        {
            if (!byId.TryGetValue(id, out var s)) { Fault(Place(area, id), "the cycle sends roles to this point, which the area does not hold"); continue; }
            if (!Free(area, s.group)) Fault(Place(area, id), "the cycle needs this point, but its group can be switched off");
            // A chance of 0 or more is a fault; a negative one means the point does not fire by
            // itself.
            if (s.stuff.triggerProbability >= 0) Fault(Place(area, id), "code drives this point: its chance must be -1");
            if (s.stuff.maxInfluenceRoleCount > 1) Fault(Place(area, id), "code sends roles here one by one, so it must not be shared by several");
        }
    }

    /// <summary>Every role that can come to a point is listed there, or it waits there for a minute.</summary>
    void Reach(Photostudio area, Dictionary<int, (Stuff stuff, int group)> byId)
    {
        // Starts from the roles placed by code, then adds those each point lists, as they can be
        // drawn there by its firing.
        var on = SentByCode(area);
        foreach (var (s, _) in All(area))
        {
            if (!on.TryGetValue(s.stuffId, out var set)) on[s.stuffId] = set = [];
            set.UnionWith(s.canInfluenceRoleIds);
        }
        // Repeats until a whole pass adds nothing. If role 5 starts on point 1 and the links run 1
        // to 2 to 3, it ends up in the sets of all three. It must end, as the sets only grow and
        // the roles are finite.
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var (s, _) in All(area))
                foreach (var r in on[s.stuffId].ToList())
                    foreach (var next in NextsOf(s, r))
                        if (on.TryGetValue(next, out var there)) grew |= there.Add(r);
        }
        foreach (var (s, _) in All(area))
            foreach (var role in on[s.stuffId].Where(r => !s.canInfluenceRoleIds.Contains(r)).Order())
                Fault(Place(area, s.stuffId), $"role {role} can be sent here but is not listed, so it would wait a minute");
    }

    /// <summary>Where role <paramref name="role"/> can go from a point: its seat's next when the seats follow the list strictly, else any next.</summary>
    static IEnumerable<int> NextsOf(Stuff s, int role)
    {
        // The position in canInfluenceRoleIds is the seat. With roles 10, 11, two seats and swaps
        // 20, 21 under the strict flag, role 11 goes to 21 alone; without the flag it may go to
        // either.
        int seat = s.canInfluenceRoleIds.IndexOf(role);
        bool strict = s.mulPeopleStrictAsCanInflulenceRoleId && s.canInfluenceRoleIds.Count == s.maxInfluenceRoleCount;
        var nexts = strict && seat >= 0 && seat < s.mulPeopleSwapToOnFinish.Count ? [s.mulPeopleSwapToOnFinish[seat]] : Nexts(s);
        // The finish target counts only when the point forces others to finish; otherwise it is
        // left unused.
        return s.forceOtherTriggerFinish.Count > 0 ? nexts.Append(s.forceOtherTriggerFinishTo) : nexts;
    }

    /// <summary>Points that set others off never come round to themselves.</summary>
    void Chains(Photostudio area)
    {
        var edges = new Dictionary<int, List<int>>();
        // An edge means "sets off", not "sends a role to": the swap targets are left out, because
        // a round of swaps is how roles keep moving.
        foreach (var (s, _) in All(area))
            edges[s.stuffId] = [.. s.forceOtherStuffHappenOnThisHappen, .. s.forceOtherStuffHappenWhenRoleArrived, .. s.forceOtherTriggerHappen];
        // Merges rather than overwrites, so a fake that shares its id with an ordinary point does
        // not hide that point's links.
        foreach (var (f, _) in Fakes(area))
            edges[f.stuffId] = edges.TryGetValue(f.stuffId, out var e) ? [.. e, .. f.forceOtherStuffHappen] : [.. f.forceOtherStuffHappen];
        var state = new Dictionary<int, int>();
        // Stops at the first cycle, because Cycle then leaves the points on its path marked 1 and
        // a later start could meet them and report a false one.
        foreach (var start in edges.Keys)
            if (Cycle(start, edges, state)) { Fault(Place(area, start), "a chain of points that set each other off comes back round"); return; }
    }

    /// <summary>
    /// Depth-first search: state 1 is a point on the current path, 2 one fully explored. In 1 to 2
    /// to 1 the second visit finds 1 and reports a cycle; if 1 leads to 2 and 3 and 2 also leads to
    /// 3, the second visit to 3 finds 2 and does not.
    /// </summary>
    static bool Cycle(int at, Dictionary<int, List<int>> edges, Dictionary<int, int> state)
    {
        if (state.TryGetValue(at, out int s)) return s == 1;
        state[at] = 1;
        // An id without edges of its own, such as one the area does not hold, is a dead end.
        foreach (var next in edges.GetValueOrDefault(at) ?? [])
            if (Cycle(next, edges, state)) return true;
        state[at] = 2;
        return false;
    }

    IEnumerable<StaffRoles> StaffRolesOf(Photostudio area) => runtime.FindObjectsOfType<StaffRoles>().Where(s => s.photostudio == area);

    PhotostudioCleanScheduler? Scheduler() => runtime.FindObjectOfType<PhotostudioCleanScheduler>();

    /// <summary>The cleaners authored under the scheduler, active or not.</summary>
    static List<Role> Cleaners(PhotostudioCleanScheduler s)
    {
        var list = new List<Role>();
        // Inactive children must be included, because cleaners are authored switched off and would
        // otherwise not be found.
        s.owner.GetComponentsInChildren(list, includeInactive: true);
        return list;
    }
}
