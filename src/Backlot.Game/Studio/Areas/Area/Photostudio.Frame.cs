/*
 * Runs the area's set-up, frame work and teardown. Showing it starts the role and light routines,
 * the first frame runs SetUp, and OnFrame polls the watches and advances the timers for the reset,
 * the state sequence and the director's animation. Refresh can run SetUp again, so SetUp keeps its
 * maps, replaces the chair watch and joins the buff events only once.
 */
namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    LevelWatch? chairWatch;

    protected override void OnShown()
    {
        if (!initRoleAndActor) StartRoutine(InitRoleAndActor());
        if (!initLightAndAnim) StartRoutine(InitLightAndAnim());
    }

    protected override void OnFirstFrame() => SetUp();

    /// <summary>
    /// Takes in settings given after the area started (its points, seats and places dressed onto a running lot): the
    /// set-up and the studio initialisations run again over them. Before its first frame nothing needs doing.
    /// </summary>
    public void Refresh()
    {
        if (loaded)
        {
            StopObservingGroups();
            SetUp();
        }
        if (initRoleAndActor && isActiveAndEnabled)
        {
            initRoleAndActor = false;
            StartRoutine(InitRoleAndActor());
        }
        if (initLightAndAnim && isActiveAndEnabled)
        {
            initLightAndAnim = false;
            StartRoutine(InitLightAndAnim());
        }
    }

    void SetUp()
    {
        stuffById ??= new();
        fakeStuffById ??= new();
        roleById ??= new();
        roleIdToBeginStuffId ??= new();
        // Only ids missing from the map are added, so the first seat with a role id decides its
        // starting stuff, and entries from an earlier run stay.
        for (int seat = 0; seat < allRoles.Count; seat++)
            if (!roleIdToBeginStuffId.ContainsKey(allRoles[seat].roleId)) AddRoleBeginStuffId(allRoles[seat].roleId, At(allRoleResetToStuffs, seat));
        ObserveGroups();
        loaded = true;
        if (!isStudio) return;
        chairWatch?.Stop();
        chairWatch = new LevelWatch(directorChairUnlockStr, OnDirectorChairUnlockChange, reportOnStart: false);
        chairWatch.Poll();
        if (!buffsHeard && runtime.Services.Find<IAreaBuffs>() is { } buffs)
        {
            buffs.buffStarted += ClockRun;
            buffs.buffEnded += ClockStop;
            buffsHeard = true;
        }
    }

    bool buffsHeard;

    protected override void OnFrame()
    {
        PollGroupWatches();
        chairWatch?.Poll();
        resetPhotoStudioRemain -= (float)runtime.Clock.unscaledDeltaTime;
        if (resetPhotoStudioRemain <= 0) ResetPhotoStudio();
        if (allStateIds.Count > 0 && now >= nextStateChange)
        {
            // The sequence wraps: three ids run 0, 1, 2, 0. A position without a duration gets 0
            // and gives way on the next frame.
            currentStateSeq = (currentStateSeq + 1) % allStateIds.Count;
            nextStateChange = now + (currentStateSeq < allStateDurations.Count ? allStateDurations[currentStateSeq] : 0);
        }
        if (isStudio && now > nextDirectorAnim) DirectorPlayRandomAnim();
    }

    protected override void OnRemoved()
    {
        StopObservingGroups();
        chairWatch?.Stop();
        // Removing a handler that was never added does nothing, so buffsHeard needs no check here.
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
