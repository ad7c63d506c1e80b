namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    LevelWatch? chairWatch;

    protected override void OnEnabled()
    {
        if (!initRoleAndActor) StartRoutine(InitRoleAndActor());
        if (!initLightAndAnim) StartRoutine(InitLightAndAnim());
    }

    protected override void OnFirstFrame()
    {
        stuffById ??= new();
        fakeStuffById ??= new();
        roleById ??= new();
        roleIdToBeginStuffId ??= new();
        for (int seat = 0; seat < allRoles.Count; seat++) AddRoleBeginStuffId(allRoles[seat].roleId, At(allRoleResetToStuffs, seat));
        ObserveGroups();
        loaded = true;
        if (!isStudio) return;
        chairWatch = new LevelWatch(directorChairUnlockStr, OnDirectorChairUnlockChange, reportOnStart: false);
        chairWatch.Poll();
        if (runtime.Services.Find<IAreaBuffs>() is { } buffs)
        {
            buffs.buffStarted += ClockRun;
            buffs.buffEnded += ClockStop;
        }
    }

    protected override void OnFrame()
    {
        PollGroupWatches();
        chairWatch?.Poll();
        resetPhotoStudioRemain -= (float)runtime.Clock.unscaledDeltaTime;
        if (resetPhotoStudioRemain <= 0) ResetPhotoStudio();
        if (allStateIds.Count > 0 && now >= nextStateChange)
        {
            currentStateSeq = (currentStateSeq + 1) % allStateIds.Count;
            nextStateChange = now + (currentStateSeq < allStateDurations.Count ? allStateDurations[currentStateSeq] : 0);
        }
        if (isStudio && now > nextDirectorAnim) DirectorPlayRandomAnim();
    }

    protected override void OnRemoved()
    {
        StopObservingGroups();
        chairWatch?.Stop();
        if (runtime.Services.Find<IAreaBuffs>() is { } buffs)
        {
            buffs.buffStarted -= ClockRun;
            buffs.buffEnded -= ClockStop;
        }
        if (cycle is { } c && subscribed)
        {
            c.onStudioActorIdChange -= OnStudioActorIdChange;
            c.onStudioActorStateChange -= OnStudioActorStateChange;
            c.onStudioDiractorIdChange -= OnStudioDiractorIdChange;
            c.onStudioDiractorStateChange -= OnStudioDiractorStateChange;
        }
    }
}
