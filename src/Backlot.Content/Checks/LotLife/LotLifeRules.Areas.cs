/*
 * Holds the studios, the lounge and the yard and group areas of a dressed lot to the rules that
 * let roles act, leave and earn. StudioRules checks seats and exits and calls Solo to follow each
 * seat's round; LoungeRules and TableNames compare areas with the table names and item keys they
 * depend on; Pictures looks up the animations and bubbles that points name. The methods read the
 * shared parts, areas and runtime and record problems through Fault without changing the lot.
 */
using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Checks;

public sealed partial class LotLifeRules
{
    /// <summary>
    /// Indexed by photoStudioId minus 1, so studio 2 must have 3 seats. LotControlsCheck has the
    /// same counts; change both together.
    /// </summary>
    static readonly int[] slotCounts = [4, 3, 5, 4];

    /// <summary>Seats as the slots, acting that needs only its own seat, ways out reached only when the staff go, extras apart from seats.</summary>
    void StudioRules()
    {
        foreach (var area in parts.studios)
        {
            var name = Name(area);
            // An id outside 1 to 4 expects -1, which no count can equal, so such a studio is
            // reported whatever its seats.
            int expected = area.photoStudioId is >= 1 and <= 4 ? slotCounts[area.photoStudioId - 1] : -1;
            if (area.allRoles.Count != expected) Fault(name, $"has {area.allRoles.Count} seats; studio {area.photoStudioId} has {expected} slots");
            var byId = ById(area);
            for (int seat = 0; seat < area.allRoles.Count; seat++)
                Solo(area, byId, seat);
            var exits = area.goingOutPhotostudioStuffIdByRoleSeq;
            if (exits.Count < area.allRoles.Count) Fault(name, "every seat needs its way out");
            foreach (var exit in exits)
            {
                // An exit id that the area does not hold is passed over here; Needed reports it
                // when it is a seat's.
                if (!byId.TryGetValue(exit, out var p)) continue;
                if (p.stuff.triggerProbability >= 0) Fault(Place(area, exit), "a way out fires by chance, so actors leave in the middle of a shoot");
                // An exit may name itself as its next point; another point that leads to it would
                // send actors out before the staff go.
                foreach (var (s, _) in All(area))
                    if (s.stuffId != exit && Nexts(s).Contains(exit)) Fault(Place(area, s.stuffId), $"leads on to the way out {exit}, which must wait for the staff to go");
            }
            var seats = area.allRoles.Select(r => r.roleId).ToHashSet();
            // The id range of extras includes both ends, so extras 10 to 12 clash with a seat
            // whose role id is 12.
            foreach (var w in runtime.FindObjectsOfType<WalkOnRoleController>().Where(c => c.photostudio == area))
                for (int id = w.minWalkOnRoleId; id <= w.maxWalkOnRoleId; id++)
                    if (seats.Contains(id)) Fault(name, $"extra id {id} is also a seat's");
        }
    }

    /// <summary>From its begin point a seat's round visits only points that one role can play.</summary>
    void Solo(Photostudio area, Dictionary<int, (Stuff stuff, int group)> byId, int seat)
    {
        // A seat without an entry begins at 0, and then there is no round to follow.
        int at = seat < area.allRoleResetToStuffs.Count ? area.allRoleResetToStuffs[seat] : 0;
        var seen = new HashSet<int>();
        // Ends at 0, at a point already visited or at an id the area does not hold. A round 3, 5,
        // 3 stops when 3 comes up again, so a loop cannot hang the check.
        while (at != 0 && seen.Add(at) && byId.TryGetValue(at, out var p))
        {
            if (p.stuff.minInfluenceRoleCount > 1) { Fault(Place(area, at), $"seat {seat}'s round needs a second actor"); return; }
            // Follows the first entry of Nexts, which is swapToOnFinish when that is set; the
            // other branches are not walked.
            at = Nexts(p.stuff).FirstOrDefault();
        }
    }

    /// <summary>Lounge points list every resting staff member, and they are how all four lounge items earn.</summary>
    void LoungeRules()
    {
        var lounge = parts.lounge;
        var everyone = LoungeIds.All();
        foreach (var (s, _) in All(lounge))
        {
            var missing = everyone.Where(id => !s.canInfluenceRoleIds.Contains(id)).ToList();
            if (missing.Count > 0) Fault(Place(lounge, s.stuffId), "does not list resting staff " + string.Join(", ", missing));
            // A point may pay nothing, but a gain it does name must begin with the lounge table's
            // name and a dot; the loop below needs an exact match per item.
            if (!string.IsNullOrEmpty(s.gainOnFinishStr) && !s.gainOnFinishStr.StartsWith(StudioTables.Lounge + ".", StringComparison.Ordinal))
                Fault(Place(lounge, s.stuffId), "pays " + s.gainOnFinishStr + ", which is not a lounge item");
        }
        // Items count from 1 up to and including ItemCount, and one paying point per item is
        // enough.
        for (int item = 1; item <= LotAreas.ItemCount(LotAreas.Lounge); item++)
        {
            var skill = StudioTables.Item(StudioTables.Lounge, item);
            if (!All(lounge).Any(p => p.stuff.gainOnFinishStr == skill)) Fault(Name(lounge), $"no point pays lounge item {item}, so it earns nothing");
        }
    }

    /// <summary>Areas 5 to 8 carry their own table name (a tap formats the click id into it), and the groups are revealed by level.</summary>
    void TableNames()
    {
        (Photostudio area, int id)[] named = [(parts.groups[0], LotAreas.PostGroup), (parts.groups[1], LotAreas.PropsGroup), (parts.yard, 7), (parts.lounge, 8)];
        // Reads groups[0] and groups[1] above, so the lot must have been dressed with both groups.
        foreach (var (area, id) in named)
        {
            // For the two groups the area id doubles as the table number; 7 and 8 are mapped to
            // the cleaning and lounge tables.
            int table = id == 7 ? LotAreas.Cleaning : id == 8 ? LotAreas.Lounge : id;
            if (area.photoStudioConfigFormater != StudioTables.TableOf(table)) Fault(Name(area), $"area {id} must use its table name {StudioTables.TableOf(table)} as it stands, or a locked group opens");
            if (area.clickId != id) Fault(Name(area), $"area {id} answers taps as {area.clickId}");
        }
        // A group passes when at least one reveal both switches on its own object and records its
        // unlock; two reveals that each do half do not count.
        var reveals = runtime.FindObjectsOfType<PhotoStudioItemModelOnOff>();
        foreach (var group in parts.groups)
            if (!reveals.Any(r => r.switchOnObjects.Contains(group.owner) && r.recordName.EndsWith(".UnlockMoneyRequired", StringComparison.Ordinal)))
                Fault(Name(group), "the group area has no reveal by its unlock level");
    }

    /// <summary>Every animation a point names is a state of the characters' controller, and every bubble has its picture.</summary>
    void Pictures()
    {
        var controller = AreaControllers.Role(runtime);
        foreach (var area in areas)
            foreach (var (s, _) in All(area))
            {
                // Gathers the ids for single roles, for shared seats and for walking, plus the one
                // GetStuffAnimId(0) returns; each is turned into a state name before the lookup.
                foreach (var id in s.stuffAnimIds.Concat(s.mulPeopleRoleAnimIds).Append(s.walkAnimId).Append(s.GetStuffAnimId(0)))
                    if (!controller.HasState(AnimNames.Of(runtime, id))) Fault(Place(area, s.stuffId), $"animation {id} is no state of the characters");
                // Empty bubble names mean no bubble and are skipped.
                foreach (var bubble in s.arrivedEmoticonNames.Where(n => !string.IsNullOrEmpty(n)))
                    if (!runtime.Resources.Has(Emoticon.SpriteFolder + bubble)) Fault(Place(area, s.stuffId), $"bubble {bubble} has no picture");
            }
        var director = AreaControllers.Director(runtime);
        foreach (var area in parts.studios)
        {
            // The position in directorAnimDurations is itself the animation id: three durations
            // need the states for ids 0, 1 and 2.
            for (int i = 0; i < area.directorAnimDurations.Count; i++)
                if (!director.HasState(AnimNames.Of(runtime, i))) Fault(Name(area), $"the director has no chair state {i}");
            if (!director.HasState(Photostudio.StandShot)) Fault(Name(area), "the director has no standing state");
        }
    }
}
