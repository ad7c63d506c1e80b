using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>The studio id of a studio table name; 0 for a name not registered.</summary>
    public int StudioConfigNameToPhotostudioId(string studioConfigName, bool log)
    {
        if (studioConfigNameToPhotostudioId.TryGetValue(studioConfigName, out var id)) return id;
        if (log) Log.Error("找不到: " + studioConfigName + " 所对应的 photostudioId");
        return 0;
    }

    public int PhotostudioIdToPhotostdioSeq(int photostudioId) => photostudioId - photostudioMinId;

    public int PhotostudioSeqToPhotostudioId(int photostudioSeq) => photostudioSeq + photostudioMinId;

    public int TotalPhotostudioCount() => photostudioMaxId - photostudioMinId + 1;

    /// <summary>Every unlocked actor slot holds an actor; locked slots do not count.</summary>
    public bool AllActorSlotIfFilled(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var slots = PhotoStudioItemDataManager.instance?.GetActorSlots(studioConfigNames[seq]);
        if (slots == null) return true;
        var ids = photostudioCurrentActorIds[seq].actorsIds;
        for (int i = 0; i < slots.Count; i++)
        {
            if (!slots[i].isUnlocked) continue;
            int index = slots[i].index;
            if (index >= ids.Length || ids[index] == 0) return false;
        }
        return true;
    }

    /// <summary>False as soon as an occupied slot is leaving, walking to rest or walking back.</summary>
    public bool AllActorIsWaiting(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var ids = photostudioCurrentActorIds[seq].actorsIds;
        var states = photostudioCurrentActorStates[seq].actorStates;
        for (int i = 0; i < ids.Length && i < states.Length; i++)
            if (ids[i] != 0 && states[i] is actorStateLeave or actorStateGoToRest or actorStateBackPhotostudio) return false;
        return true;
    }

    /// <summary>False as soon as an occupied slot is idle, acting or walking back; an empty studio is leaving.</summary>
    public bool AllActorIsLeaveing(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var ids = photostudioCurrentActorIds[seq].actorsIds;
        var states = photostudioCurrentActorStates[seq].actorStates;
        for (int i = 0; i < ids.Length && i < states.Length; i++)
            if (ids[i] != 0 && states[i] is actorStateIdle or actorStateActing or actorStateBackPhotostudio) return false;
        return true;
    }

    public bool DiractorIsLeaving(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        if (photostudioCurrentDiractorIds[seq] == 0) return true;
        int state = photostudioCurrentDiractorStates[seq];
        return state is actorStateLeave or actorStateGoToRest or actorStateResting || state > actorStateBackPhotostudio;
    }

    /// <summary>Some occupied slot is still idle or acting in the studio.</summary>
    public bool HaveSomeActorStayAtPhotostudio(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var ids = photostudioCurrentActorIds[seq].actorsIds;
        var states = photostudioCurrentActorStates[seq].actorStates;
        for (int i = 0; i < ids.Length && i < states.Length; i++)
            if (ids[i] != 0 && states[i] is actorStateIdle or actorStateActing) return true;
        return false;
    }

    /// <summary>Cleaning may start in states 2 and 3 once a cleaner is coming or waiting and nobody stays inside.</summary>
    public bool CheckCanStartClean(int photostudioId, bool log)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        int state = photostudioCurrentStates[seq].Value;
        if (state is not (studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio or studioStateCleaning))
        {
            if (log) Log.Error("摄影棚状态: " + state + ", 无法开始清洁");
            return false;
        }
        int cleaner = photostudioCurrentCleanerStates[seq];
        if (cleaner is not (cleanerStateComming or cleanerStateWaitActorGoOut))
        {
            if (log) Log.Error("摄影棚清洁工状态: " + cleaner + ", 无法开始清洁");
            return false;
        }
        if (HaveSomeActorStayAtPhotostudio(photostudioId))
        {
            if (log) Log.Error("摄影棚存在演员没有走出摄影棚, 无法开始清洁");
            return false;
        }
        return true;
    }

    /// <summary>The state staff take when the studio is rebuilt in a studio state.</summary>
    public static int GetActorStateOnReset(int studioState)
    {
        switch (studioState)
        {
            case studioStateWaitActorAndScript: return actorStateIdle;
            case studioStateShooting: return actorStateActing;
            case studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio: return actorStateResting;
            case studioStateCleaning: return actorStateResting;
            case studioStateGoBack: return actorStateIdle;
            default:
                Log.Error("未知的摄影棚状态, 演员状态重置为Idle");
                return actorStateIdle;
        }
    }

    public static int GetCleanerStateOnReset(int studioState) => cleanerStateNone;
}
