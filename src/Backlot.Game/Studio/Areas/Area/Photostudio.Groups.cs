/*
 * Switches the area's groups of points on and off as two sets of named levels change.
 * ObserveGroups hangs a LevelWatch on each named level and evaluates every group once, and
 * PollGroupWatches then drives later changes. Each evaluation ends in AddStuffGroup or
 * RemoveStuffGroup, which edit the shared registries stuffById and fakeStuffById that the trigger
 * code looks points up in. StopObservingGroups ends the watching.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    public void ResetPhotoStudio()
    {
        // Re-armed before the null test, so an area without registered points still restarts its
        // countdown.
        resetPhotoStudioRemain = resetPhotoStudioInterval;
        if (stuffById == null) return;
        foreach (var stuff in stuffById.Values) stuff.ResetStuff();
    }

    public bool GetStuffGroupState(int stuffGroupSeq)
    {
        // An index past the last group logs an error and reads as switched off.
        if (stuffGroupSeq >= stuffGroups.Count)
        {
            Log.Error("stuff group count out of range");
            return false;
        }
        return stuffGroups[stuffGroupSeq].enabled;
    }

    public void AddStuffGroup(int stuffGroupSeq)
    {
        var group = stuffGroups[stuffGroupSeq];
        group.enabled = true;
        foreach (var stuff in group.stuffs)
        {
            RegistStuff(stuff);
            // A point that already belongs to an area keeps it; only an unowned one is claimed
            // here.
            stuff.photostudio ??= this;
            stuff.owner.SetActive(true);
        }
        foreach (var fake in group.fakeStuffs)
        {
            RegistStuff(fake);
            fake.photostudio ??= this;
            fake.owner.SetActive(true);
        }
    }

    /// <summary>
    /// Switches a group off: seats on its points are released, its points unregistered and hidden. Other roles on
    /// those points go back to their begin point, so that no role keeps a point that is gone.
    /// </summary>
    public void RemoveStuffGroup(int stuffGroupSeq)
    {
        if (stuffGroupSeq >= stuffGroups.Count)
        {
            Log.Error("stuff group seq out of range");
            return;
        }
        var group = stuffGroups[stuffGroupSeq];
        group.enabled = false;
        foreach (var stuff in group.stuffs)
        {
            // Seats are released with TriggerOn(0) while the point is still registered;
            // SendOthersHome runs after it is gone.
            foreach (var role in allRoles)
                if (role.currentTriggerId == stuff.stuffId) role.TriggerOn(0);
            // Ids may be shared between groups, and the latest registration wins. If groups 1 and
            // 2 both hold a point 7 and group 2 registered last, switching group 1 off must leave
            // group 2's entry alone, hence the reference comparison.
            if (stuffById != null && stuffById.TryGetValue(stuff.stuffId, out var registered) && registered == stuff) stuffById.Remove(stuff.stuffId);
            stuff.owner.SetActive(false);
            SendOthersHome(stuff.stuffId);
        }
        foreach (var fake in group.fakeStuffs)
        {
            fake.StopAnim();
            if (fakeStuffById != null && fakeStuffById.TryGetValue(fake.stuffId, out var registered) && registered == fake) fakeStuffById.Remove(fake.stuffId);
            fake.owner.SetActive(false);
        }
    }

    void SendOthersHome(int stuffId)
    {
        if (roleById == null) return;
        foreach (var role in roleById.Values)
        {
            if (role.currentTriggerId != stuffId) continue;
            int begin = GetRoleBeginStuffId(role.roleId);
            // Falls back to 0, no point, when the begin point is the one being removed or is not
            // registered. A role without a begin entry also gets 0, which PrepareTrigger accepts.
            if (begin == stuffId || !PrepareTrigger(begin)) begin = 0;
            role.TriggerTo(begin);
        }
    }

    /// <summary>
    /// Goes through the groups rather than the registry, so points of switched-off groups are reset
    /// too, unlike in ResetPhotoStudio.
    /// </summary>
    public void ResetAllStuff()
    {
        foreach (var group in stuffGroups)
        {
            foreach (var stuff in group.stuffs) stuff.ResetStuff();
            foreach (var fake in group.fakeStuffs) fake.StopAnim();
        }
    }

    /// <summary>A group is on when each of its two requirements is empty or met.</summary>
    void EvaluateGroup(int n, bool autoPlayNow)
    {
        bool on = Met(stuffGroupUnlockValNames, stuffGroupUnlockValLevels, n) && Met(stuffGroupUnlockValNames2, stuffGroupUnlockValLevels2, n);
        var group = stuffGroups[n];
        if (!on)
        {
            group.enabled = false;
            RemoveStuffGroup(n);
            return;
        }
        group.enabled = true;
        AddStuffGroup(n);
        // Started after AddStuffGroup, because AutoPlay fires by id and needs the points
        // registered.
        if (autoPlayNow && group.autoPlay) StartRoutine(AutoPlay(group));
    }

    static bool Met(List<string> names, List<int> levels, int n)
    {
        // A missing or empty name means no requirement.
        if (n >= names.Count || string.IsNullOrEmpty(names[n])) return true;
        double level = ObservableProperty<double>.GetValue(names[n]);
        // A name without a level of its own needs only 0. With a required level of 3, a value of 2
        // fails and 3 passes.
        return level >= (n < levels.Count ? levels[n] : 0);
    }

    IEnumerator<object?> AutoPlay(StuffGroup group)
    {
        // Yields three times before firing, so the members do not fire in the same step that
        // switched the group on.
        for (int i = 0; i < 3; i++) yield return null;
        foreach (var stuff in group.stuffs) TriggerStuff(stuff.stuffId);
        foreach (var fake in group.fakeStuffs) TriggerStuff(fake.stuffId);
    }

    readonly List<LevelWatch> groupWatches = new();

    /// <summary>Each group follows its levels from the frame they exist; until then it is evaluated as they read now.</summary>
    void ObserveGroups()
    {
        for (int n = 0; n < stuffGroups.Count; n++)
        {
            int seq = n;
            Watch(stuffGroupUnlockValNames, n, seq);
            Watch(stuffGroupUnlockValNames2, n, seq);
            // Covers groups without any named level, which no watch would ever evaluate.
            EvaluateGroup(n, false);
        }
    }

    void Watch(List<string> names, int n, int seq)
    {
        if (n >= names.Count || string.IsNullOrEmpty(names[n])) return;
        bool first = true;
        var watch = new LevelWatch(names[n], _ =>
        {
            // The report on starting to watch is the value as it was at start: no auto-play for it.
            EvaluateGroup(seq, !first);
            first = false;
        });
        groupWatches.Add(watch);
        // Polled at once, so a level that can already be read reports now, while first is still
        // true.
        watch.Poll();
    }

    void PollGroupWatches()
    {
        // Indexed rather than foreach, so a callback that changes the list does not throw here.
        for (int i = 0; i < groupWatches.Count; i++) groupWatches[i].Poll();
    }

    void StopObservingGroups()
    {
        foreach (var watch in groupWatches) watch.Stop();
        groupWatches.Clear();
    }
}
