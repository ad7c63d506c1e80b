using Backlot.Game.Staff;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>The last slot whose current actor is the target; -1 when none.</summary>
    public int FindActorSlot(int photostudioId, int targetActorId)
    {
        var ids = photostudioCurrentActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds;
        for (int slot = ids.Length - 1; slot >= 0; slot--)
            if (ids[slot] == targetActorId) return slot;
        return -1;
    }

    /// <summary>
    /// Unlocked actors, in roster order, that no other studio has in its current cast and no studio (this one
    /// included) has in its next cast; optionally of one sex only.
    /// </summary>
    public List<StaffModel> GetAvaliableActors(int targetPhotostudioId, bool constraintSexual, int targetSexual)
    {
        var list = StaffDataManager.instance!.GetUnlockedStaffs(StaffType.Actor);
        list.RemoveAll(actor => (constraintSexual && actor.sexy != targetSexual) || IsPlaced(actor.id, targetPhotostudioId));
        return list;
    }

    public List<StaffModel> GetAvaliableDiractors(int targetPhotostudioId)
    {
        var list = StaffDataManager.instance!.GetUnlockedStaffs(StaffType.Director);
        list.RemoveAll(director =>
        {
            for (int seq = 0; seq < photostudioNextDiractorIds.Length; seq++)
                if (photostudioNextDiractorIds[seq] == director.id
                    || (photostudioCurrentDiractorIds[seq] == director.id && PhotostudioSeqToPhotostudioId(seq) != targetPhotostudioId)) return true;
            return false;
        });
        return list;
    }

    bool IsPlaced(int actorId, int targetPhotostudioId)
    {
        for (int seq = 0; seq < photostudioNextActorIds.Length; seq++)
        {
            if (Array.IndexOf(photostudioNextActorIds[seq].actorsIds, actorId) >= 0) return true;
            if (PhotostudioSeqToPhotostudioId(seq) != targetPhotostudioId && Array.IndexOf(photostudioCurrentActorIds[seq].actorsIds, actorId) >= 0) return true;
        }
        return false;
    }

    public List<StaffModel?> GetStudioCurrentActors(int photostudioId) =>
        ActorIdsToStaffModelList(photostudioCurrentActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds);

    public List<StaffModel?> GetStudioNextActors(int photostudioId) =>
        ActorIdsToStaffModelList(photostudioNextActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds);

    public List<StaffModel?> GetStudioCurrentActors(string studioConfigName) => GetStudioCurrentActors(StudioConfigNameToPhotostudioId(studioConfigName, true));

    public List<StaffModel?> GetStudioNextActors(string studioConfigName) => GetStudioNextActors(StudioConfigNameToPhotostudioId(studioConfigName, true));

    public List<StaffModel?> GetStudioCurrentDiractors(int photostudioId) =>
        DiractorIdToStaffModelList(photostudioCurrentDiractorIds[PhotostudioIdToPhotostdioSeq(photostudioId)]);

    public List<StaffModel?> GetStudioNextDiractors(int photostudioId) =>
        DiractorIdToStaffModelList(photostudioNextDiractorIds[PhotostudioIdToPhotostdioSeq(photostudioId)]);

    public List<StaffModel?> GetStudioCurrentDiractors(string studioConfigName) => GetStudioCurrentDiractors(StudioConfigNameToPhotostudioId(studioConfigName, true));

    public List<StaffModel?> GetStudioNextDiractors(string studioConfigName) => GetStudioNextDiractors(StudioConfigNameToPhotostudioId(studioConfigName, true));

    /// <summary>One entry per slot: none for an empty slot, a temporary actor's record for an id of 1000 or more.</summary>
    public List<StaffModel?> ActorIdsToStaffModelList(int[] actorIds)
    {
        var list = new List<StaffModel?>(actorIds.Length);
        FillActors(actorIds, list);
        return list;
    }

    /// <summary>The directors with that id; one absent entry when there is none.</summary>
    public List<StaffModel?> DiractorIdToStaffModelList(int diractorId)
    {
        var list = new List<StaffModel?>();
        FillDiractors(diractorId, list);
        return list;
    }

    /// <summary>
    /// The studio's current actors and directors as <see cref="GetStudioCurrentActors(string)"/> and
    /// <see cref="GetStudioCurrentDiractors(string)"/> give them, into lists the caller keeps (emptied first): every
    /// film's income and scores read them.
    /// </summary>
    public void FillStudioCurrentCast(string studioConfigName, List<StaffModel?> directors, List<StaffModel?> actors)
    {
        int seq = PhotostudioIdToPhotostdioSeq(StudioConfigNameToPhotostudioId(studioConfigName, true));
        FillDiractors(photostudioCurrentDiractorIds[seq], directors);
        FillActors(photostudioCurrentActorIds[seq].actorsIds, actors);
    }

    static void FillActors(int[] actorIds, List<StaffModel?> into)
    {
        var roster = StaffDataManager.instance;
        into.Clear();
        foreach (int id in actorIds)
            into.Add(id == 0 ? null : roster?.GetStaff(id >= TempActorFirstId ? StaffType.TempActor : StaffType.Actor, id));
    }

    static void FillDiractors(int diractorId, List<StaffModel?> into)
    {
        into.Clear();
        if (diractorId != 0 && StaffDataManager.instance is { } roster)
        {
            var all = roster.GetModelsWithType(StaffType.Director);
            for (int i = 0; i < all.Count; i++)
                if (all[i].id == diractorId) into.Add(all[i]);
        }
        if (into.Count == 0) into.Add(null);
    }

    /// <summary>Empties the director and every actor slot, current and next, in any studio state.</summary>
    public void ClearAllStuff(int photostudioId)
    {
        SetPhotostudioCurrentAndNextDiractorId(photostudioId, 0);
        int count = photostudioActorSlotCounts[PhotostudioIdToPhotostdioSeq(photostudioId)];
        for (int slot = 0; slot < count; slot++) SetPhotostudioSlotCurrentAndNextActorId(photostudioId, slot, 0);
    }

    /// <summary>Fills each unlocked empty slot with its temporary actor. Nothing calls it: the player hires them.</summary>
    public void FillEmptyActorSlotWithTempActor(int photostudioId)
    {
        var slots = PhotoStudioItemDataManager.instance?.GetActorSlots(StudioConfigName(photostudioId));
        if (slots == null) return;
        var ids = photostudioCurrentActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds;
        foreach (var slot in slots)
            if (slot.isUnlocked && slot.index < ids.Length && ids[slot.index] == 0)
                SetPhotostudioSlotCurrentAndNextActorId(photostudioId, slot.index, TempActors.Id(slot.sexy, photostudioId, slot.index));
    }
}
