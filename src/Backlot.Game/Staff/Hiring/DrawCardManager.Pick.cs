using Backlot.Game.Core;
using Backlot.Game.Staff.XRandomUtility;

namespace Backlot.Game.Staff;

public sealed partial class DrawCardManager
{
    /// <summary>A rating by the weights of the draw kind, then a staff member of that rating (or the nearest one).</summary>
    public StaffModel? GetRandomStaff(StaffType type, int sexy, bool diamond)
    {
        var table = diamond ? diamondCardConfig.probabilities : freeCardConfig.probabilities;
        int rank = XRandom.GetRandom(table).Rank;
        return GetRandomStaffByRank(type, rank, sexy);
    }

    /// <summary>
    /// A uniform pick among the eligible staff of the rating; with none there, the next rating up, then (so that a paid
    /// draw always yields someone while anyone is eligible) the next rating down. None only when nobody is eligible.
    /// Actresses are drawn at most at 4 stars unless only 5-star ones remain.
    /// </summary>
    public StaffModel? GetRandomStaffByRank(StaffType type, int rank, int sexy)
    {
        if (sexy == 0 && rank == rankMax && type is StaffType.Actor or StaffType.TempActor) rank = rankMax - 1;
        rank = Math.Clamp(rank, 1, rankMax);
        var candidates = new List<StaffModel>();
        for (int r = rank; r <= rankMax && candidates.Count == 0; r++) Collect(type, r, sexy, candidates);
        for (int r = rank - 1; r >= 1 && candidates.Count == 0; r--) Collect(type, r, sexy, candidates);
        return candidates.Count == 0 ? null : candidates[CoreServices.random.Range(0, candidates.Count)];
    }

    /// <summary>True when a draw of the type and sex would find anyone.</summary>
    public bool AnyCandidate(StaffType type, int sexy) => GetRandomStaffByRank(type, 1, sexy) != null;

    void Collect(StaffType type, int rank, int sexy, List<StaffModel> into)
    {
        if (roster?.GetStaffs(type, rank) is not { } staffs) return;
        foreach (var s in staffs)
            if (Eligible(s, type, sexy)) into.Add(s);
    }

    /// <summary>Hired staff without skills are done; hired staff with skills stay eligible, even at their top level.</summary>
    static bool Eligible(StaffModel s, StaffType type, int sexy)
    {
        if (s.id >= 1000) return false;
        if (type == StaffType.TempActor) return !s.isUnlocked && s.sexy == sexy;
        bool hasSkill = s.skills.Count > 0 && s.hasSkill;
        return (hasSkill || !s.isUnlocked) && (type == StaffType.Director || s.sexy == sexy);
    }
}
