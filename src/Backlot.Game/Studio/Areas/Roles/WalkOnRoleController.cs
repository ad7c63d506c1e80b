/*
 * Runs the extras of one studio from spawn to return. OnFirstFrame hooks the film start and end
 * into the studio; after that OnFrame refreshes the list of extras through Gather, moves leaving
 * ones on through Sink, and at set times rolls for a new one through GenerateRandom. An extra
 * counts as leaving once its currentTriggerId is recycleStuffId, and recyclingRoleRate holds how
 * far it has got. OnFilmEnd stops new arrivals and sets the progress of those present to its end,
 * so the ordinary Sink path does the clean-up.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// Brings extras onto a studio's set while it shoots: at random intervals an extra from one of the unlocked pools
/// gets a free role id and joins the studio's points at the start point; at the recycle point it sinks into the
/// floor and goes back to its pool. The film's end sends every extra away at once.
/// </summary>
public sealed class WalkOnRoleController : Component
{
    public Photostudio? photostudio;
    /// <summary>
    /// Both ends are included. Two extras present never share an id, so the range also limits how
    /// many can be on set at once.
    /// </summary>
    public int minWalkOnRoleId, maxWalkOnRoleId;
    public List<VxTransformPool> walkOnRolePools = [];
    public SceneObject? walkOnRolePoolsBase;
    public string walkOnRoleLevelStr = "";
    /// <summary>
    /// The place in this list is the unlock type, which also indexes the maximum counts, intervals
    /// and probabilities below.
    /// </summary>
    public List<int> walkOnRoleUnlockLevels = [];
    public List<int> maxWalkOnRoleCounts = [];
    public List<float> generateIntervals = [], generateProbs = [];
    /// <summary>
    /// Clock time of the next spawn check.
    /// </summary>
    public double nextCheckGenerate;
    public List<SceneObject> generatePoses = [];
    public int generateToStuff;
    public int resetValA, resetValB;
    public int recycleStuffId;
    public float recycleDuration = 5;
    public float startSinkRate = 0.5f;
    public float minRecycleYDepth = -2;
    /// <summary>
    /// Leaving progress per extra, from 0 on arrival at the recycle point to 1 when it can go. An
    /// extra has an entry only while it is leaving.
    /// </summary>
    public Dictionary<Role, float>? recyclingRoleRate;
    public bool filmStarted;

    readonly List<Role> present = new();
    readonly List<Role> done = new();
    /// <summary>
    /// These three remember what present was gathered from; a difference in any of them makes
    /// Gather refill the list.
    /// </summary>
    SceneObject? gatheredFrom;
    int gatheredVersion;
    bool gatheredActive;

    double now => runtime.Clock.time;

    /// <summary>The highest unlock type whose level is met; 0 without a level value.</summary>
    public int UnlockType()
    {
        if (string.IsNullOrEmpty(walkOnRoleLevelStr)) return 0;
        double level = ObservableProperty<double>.GetValue(walkOnRoleLevelStr);
        int type = 0;
        // Keeps the last index whose level is met: with levels 0, 10, 25 and a value of 12 the
        // type is 1. If none is met the type is still 0.
        for (int n = 0; n < walkOnRoleUnlockLevels.Count; n++)
            if (level >= walkOnRoleUnlockLevels[n]) type = n;
        return type;
    }

    protected override void OnFirstFrame()
    {
        recyclingRoleRate = new();
        // Any id in the range may be handed out later, so each gets its begin point now.
        for (int id = minWalkOnRoleId; id <= maxWalkOnRoleId; id++) photostudio?.AddRoleBeginStuffId(id, generateToStuff);
        filmStarted = true;
        if (photostudio == null) return;
        // Plain assignment, so this controller replaces whatever handler the studio held before.
        photostudio.walkOnRoleFilmStartAction = OnFilmStart;
        photostudio.walkOnRoleFilmEndAction = OnFilmEnd;
    }

    public void OnFilmStart() => filmStarted = true;

    public void OnFilmEnd()
    {
        filmStarted = false;
        ForceRecycleAllWalkOnRoles();
    }

    public void ForceRecycleAllWalkOnRoles()
    {
        var rates = recyclingRoleRate ??= new();
        Gather();
        foreach (var role in present)
        {
            // An extra already leaving is only moved to the end of its progress; triggering it
            // again is not needed.
            if (rates.ContainsKey(role)) rates[role] = 1;
            else
            {
                role.TriggerOn(recycleStuffId);
                // With rate 1 the next Sink adds its step, reaches the done branch and recycles
                // the extra without the slow descent.
                rates[role] = 1;
            }
            photostudio?.Puff(role.transform.position);
        }
    }

    void Gather()
    {
        var from = walkOnRolePoolsBase;
        // The extras below change only when one comes or goes: gather them again only then.
        if (from != null && from == gatheredFrom && from.hierarchyVersion == gatheredVersion && from.activeInHierarchy == gatheredActive) return;
        present.Clear();
        // Asked without includeInactive, so switched-off extras do not count towards the maximum
        // or hold an id.
        from?.GetComponentsInChildren(present);
        (gatheredFrom, gatheredVersion, gatheredActive) = (from, from?.hierarchyVersion ?? 0, from?.activeInHierarchy ?? false);
    }

    protected override void OnFrame()
    {
        // Has to come first: Sink, the maximum count and Carried all read present.
        Gather();
        if (recycleStuffId > 0) Sink();
        if (now < nextCheckGenerate) return;
        int type = UnlockType();
        // Set before the conditions below, so a failed roll or a full set waits a whole interval
        // for the next try.
        nextCheckGenerate = now + At(generateIntervals, type);
        if (!filmStarted || runtime.Random.value >= At(generateProbs, type)) return;
        var cycle = AreaLinks.Cycle(runtime);
        if (photostudio == null || cycle == null || cycle.GetStudioState(photostudio.photoStudioId) != StudioCodes.Shooting) return;
        // A type beyond the end of the list has a maximum of 0 and gets no extras, unlike At,
        // which reuses the last entry.
        if (present.Count >= (type < maxWalkOnRoleCounts.Count ? maxWalkOnRoleCounts[type] : 0)) return;
        for (int id = minWalkOnRoleId; id <= maxWalkOnRoleId; id++)
        {
            // Takes the lowest free id and spawns at most one extra per check; id 0 is never
            // handed out.
            if (id == 0 || Carried(id)) continue;
            GenerateRandom(id);
            return;
        }
    }

    bool Carried(int id)
    {
        foreach (var role in present)
            if (role.roleId == id) return true;
        return false;
    }

    void Sink()
    {
        var rates = recyclingRoleRate ??= new();
        float dt = (float)runtime.Clock.deltaTime;
        done.Clear();
        foreach (var role in present)
        {
            if (role.currentTriggerId != recycleStuffId) continue;
            if (!rates.TryGetValue(role, out float rate))
            {
                // The first frame at the recycle point only opens the entry; time starts to count
                // on the next one.
                rates[role] = 0;
                continue;
            }
            // With the default 5 seconds and start rate 0.5, the extra stands for 2.5 seconds and
            // then sinks. At rate 0.75 it is at floor - 2 * 0.25 / 0.5, one unit down. A start
            // rate of 1 never reaches the division by zero, since the first branch then takes all
            // rates below 1.
            rate += dt / recycleDuration;
            rates[role] = rate;
            // Heights are from the floor the extra stands on.
            var p = role.transform.position;
            float floor = runtime.Services.Find<IGroundHeight>()?.HeightAt(p) ?? 0;
            // The height is set by hand from here on, so ground following is off until the extra
            // is recycled.
            role.followsGround = false;
            if (rate < startSinkRate) role.transform.position = p with { Y = floor };
            else if (rate < 1) role.transform.position = p with { Y = floor + minRecycleYDepth * (rate - startSinkRate) / (1 - startSinkRate) };
            else done.Add(role);
        }
        foreach (var role in done)
        {
            photostudio?.RemoveWalkOnRole(role.roleId);
            role.transform.position = role.transform.position with { Y = minRecycleYDepth };
            // The same role can come out of the pool again; a leftover rate would make it vanish
            // as soon as it next reached the recycle point.
            rates.Remove(role);
            role.followsGround = true;
            var pool = role.owner.parent?.GetComponent<VxTransformPool>();
            if (pool != null) pool.Recycle(role.owner);
            else role.owner.SetActive(false);
        }
    }

    public void GenerateRandom(int newId)
    {
        int type = UnlockType();
        // Types 0 and 1 use the first pool; a higher type n draws from the first n pools, so type
        // 3 gives index 0, 1 or 2.
        int index = type <= 1 ? 0 : runtime.Random.Range(0, type);
        if (index >= walkOnRolePools.Count || photostudio == null) return;
        var role = walkOnRolePools[index].Create<Role>();
        if (role == null) return;
        // Sink later removes the extra from the studio by this id, so it is set before the studio
        // takes the role.
        role.roleId = newId;
        role.roleValA = resetValA;
        role.roleValB = resetValB;
        if (generatePoses.Count > 0)
        {
            var at = generatePoses[runtime.Random.Range(0, generatePoses.Count)].transform.position;
            role.transform.position = at + new Vector3(runtime.Random.value, 0, runtime.Random.value);
        }
        photostudio.Puff(role.transform.position);
        photostudio.PrepareTrigger(generateToStuff);
        photostudio.AddWalkOnRole(role, generateToStuff);
        if (role.agent != null && role.currentTriggerId == 0) role.agent.enabled = false;
    }

    /// <summary>
    /// A list shorter than the types repeats its last value: intervals 10 and 6 give 6 for type 3.
    /// An empty list gives 0, which as a probability means no spawn and as an interval a check
    /// every frame.
    /// </summary>
    static float At(List<float> list, int index) => list.Count == 0 ? 0 : list[Math.Clamp(index, 0, list.Count - 1)];
}
