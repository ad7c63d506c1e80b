/*
 * Checks that cleaners enter the lot through a StaffRoles component and that the points the
 * scheduler sends them to form a closed round per studio. CleanerRules finds the scheduler and its
 * yard, checks the crew, then takes the go-to, clean-at, take-around and go-back points of each
 * studio by index and passes the first to GoTo for stricter rules. It gives up early when there is
 * no scheduler or no yard, since the later rules need both.
 */
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Checks;

public sealed partial class LotLifeRules
{
    /// <summary>
    /// Compared as a whole string with staffRoleGroupLevelStr, so renaming that table or column
    /// means changing this too.
    /// </summary>
    const string CrewLevel = "Scenes1CleanGroupConfig.Upgrade1Effect";

    /// <summary>The cleaners come only as the yard's staff characters, and their four points per studio keep them going round.</summary>
    void CleanerRules()
    {
        const string place = "PhotostudioCleanScheduler";
        if (Scheduler() is not { } s) { Fault(place, "the lot has no cleaning scheduler"); return; }
        if (s.photostudio is not Photostudio yard) { Fault(place, "the scheduler has no area for its cleaners"); return; }
        var cleaners = Cleaners(s);
        var staff = s.owner.GetComponent<StaffRoles>();
        if (staff == null) Fault(place, "the cleaners must come through staff characters, or none ever shows");
        else
        {
            if (staff.photostudio != yard) Fault(place, "the cleaners join another area than the scheduler's");
            if (staff.staffRoleGroups.Count == 0 || staff.staffRoleGroups[0].roles.Count != 1) Fault(place, "the first group must hold exactly one cleaner");
            if (staff.staffRoleGroupLevelStr != CrewLevel) Fault(place, "more cleaners must come with the cleaning area's first item");
            if (cleaners.Count > 4) Fault(place, "at most four cleaners");
        }
        foreach (var c in cleaners)
            if (c.owner.activeSelf) Fault(place + "/" + c.owner.name, "a cleaner is authored switched off, for its group to bring");
        var byId = ById(yard);
        int[] crew = [.. cleaners.Select(c => c.roleId)];
        // The go-back points are left out on purpose of this set: GoTo forbids taking a cleaner
        // off a working point, while one on its way back may be sent out again.
        var working = s.cleanerGoToPhotostudioStuffIds.Concat(s.cleanerCleanAtPhototstudioStuffIds).Concat(s.cleanerTakeAroundAtPhotostudioStuffIds).ToHashSet();
        for (int seq = 0; seq < s.cleanerGoToPhotostudioStuffIds.Length; seq++)
        {
            int[] four = [s.cleanerGoToPhotostudioStuffIds[seq], At(s.cleanerCleanAtPhototstudioStuffIds, seq), At(s.cleanerTakeAroundAtPhotostudioStuffIds, seq), At(s.cleanerGoBackStuffIds, seq)];
            if (four.Distinct().Count() != 4 || four.Contains(0)) Fault(place, $"studio {seq + 1} needs four distinct points");
            // Points the yard does not hold are skipped in these three lines, as there is nothing
            // to inspect.
            if (byId.TryGetValue(four[0], out var goTo)) GoTo(yard, goTo.stuff, crew, working);
            // Clean-at and take-around may lead to each other and nowhere else. With points 11 and
            // 12, a clean-at that also names 13 is a fault; one that names no next point passes.
            if (byId.TryGetValue(four[1], out var clean) && Nexts(clean.stuff).Any(n => n != four[2])) Fault(Place(yard, four[1]), "cleaning goes on only round the set, to its take-around point");
            if (byId.TryGetValue(four[2], out var around) && Nexts(around.stuff).Any(n => n != four[1])) Fault(Place(yard, four[2]), "going round the set goes back only to its clean-at point");
        }
        foreach (var area in areas.Where(a => a != yard && a.cleanerArrivePhotostudioStuffIds.Count > 0))
            Fault(Name(area), "only the cleaners' area tells cleaner arrivals");
    }

    void GoTo(Photostudio yard, Stuff p, int[] crew, HashSet<int> working)
    {
        var place = Place(yard, p.stuffId);
        // The scheduler may pick any of the crew, so a single cleaner missing from the list is a
        // fault.
        if (crew.Any(c => !p.canInfluenceRoleIds.Contains(c))) Fault(place, "the point that sends a cleaner must list every cleaner");
        if (p.minInfluenceRoleCount != 1 || p.maxInfluenceRoleCount != 1) Fault(place, "the point that sends a cleaner takes exactly one");
        if (p.conditionRoleIds.Count > 0 || p.conditionCombination.Count > 0 || p.photostudioStateRequire.Count > 0) Fault(place, "the point that sends a cleaner has no conditions");
        // A finite keep time would let the cleaner finish and move on before the studio is ready
        // for it.
        if (p.keepDuration < Endless) Fault(place, "a cleaner waits at the studio until it is told to clean: the keep time must be endless");
        if (p.arrivedEmoticonNames.Any(n => !string.IsNullOrEmpty(n))) Fault(place, "an arrival bubble would hide the cleaner's arrival from the studio");
        foreach (var from in p.canOverrideTriggerId.Where(working.Contains))
            Fault(place, $"may take a cleaner off point {from}, where it works");
    }

    /// <summary>
    /// A list shorter than the go-to list gives 0 here, which the four-point rule then reports.
    /// </summary>
    static int At(int[] list, int index) => index < list.Length ? list[index] : 0;
}
