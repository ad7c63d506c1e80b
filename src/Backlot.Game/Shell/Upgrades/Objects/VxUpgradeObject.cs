using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Shell.Upgrades.Objects;

/// <summary>
/// A scene object that follows a skill level: each level with a model adds it under <see cref="parent"/> (or, without
/// <see cref="incrementUpgrade"/>, swaps the current model for it), playing its appear animation, and a level may
/// first show an under-construction model for a stored countdown. The shown level and the number of upgrades are
/// stored under the object's name, so names are unique in a scene.
/// </summary>
public sealed class VxUpgradeObject : Component
{
    public IVxUpgradeObject? receiver;
    public SceneObject? normalObject;
    public UpgradeObjectDictionary upgradeObjects = [];
    public UpgradeDelayObjectDictionary? upgradeDelayObjects;
    public string skillLevelObservableName = "";
    public ObservableProperty<int>? skillLevelObservable;
    public IntPersistentProperty currentObjectLevel = null!;
    public IntPersistentProperty upgradeCount = null!;
    public SceneObject? parent;
    public SceneObject? upgradeEffect;
    public readonly EngineEvent upgradeEvent = new();
    public bool incrementUpgrade = true;
    public readonly Dictionary<int, UpgradeDelayObjectDetail> allUpgradeObjectResidueTime = [];
    public readonly List<VxUpgradeObjectItem> m_ObjectItems = [];

    RoutineHandle countdown;
    readonly Dictionary<int, SceneObject?> scaffolds = [];

    protected override void OnCreate()
    {
        if (upgradeDelayObjects != null)
            foreach (var detail in upgradeDelayObjects.Values)
            {
                detail.buildFinish = new BoolPersistentProperty(detail.buildModel + "buildFinish", false, true);
                detail.residueDelayTime = new FloatPersistentProperty(detail.buildModel + "residueDelayTime", detail.DelayTime, true);
            }
        upgradeCount = new IntPersistentProperty("UpgradeCount" + name, 0, true);
        m_ObjectItems.Capacity = upgradeObjects.Count;
    }

    protected override void OnFirstFrame()
    {
        skillLevelObservable = ObservableProperty<int>.GetGlobal(skillLevelObservableName);
        currentObjectLevel = new IntPersistentProperty("CurrentObjectLevel" + name, 0, true);
        allUpgradeObjectResidueTime.Clear();
        if (normalObject != null) receiver?.UpgradeObjectSpawned(this, normalObject);
        if (skillLevelObservable == null) return;
        InitAllUpgradeObject(currentObjectLevel.Value);
        skillLevelObservable.AddObserver(level => SkillLevelConvertObjectLevel(level));
        currentObjectLevel.AddObserver(UpgradeObjectForLevel);
    }

    protected override void OnRemoved() => StopCountdown();

    /// <summary>Restores the saved look: every model up to <paramref name="level"/>, or that level's alone.</summary>
    public void InitAllUpgradeObject(int level)
    {
        if (incrementUpgrade)
        {
            foreach (var (key, template) in upgradeObjects)
                if (key <= level) Place(template);
        }
        else if (upgradeObjects.TryGetValue(level, out var template)) Swap(template);
    }

    /// <summary>A new skill level: shows its model with the appear animation, when the level has one.</summary>
    public int SkillLevelConvertObjectLevel(int level)
    {
        if (!upgradeObjects.ContainsKey(level)) return currentObjectLevel.Value;
        int items = m_ObjectItems.Count;
        currentObjectLevel.Value = level;
        upgradeCount.Value++;
        // The model just placed plays its entrance; no second copy is made.
        if (m_ObjectItems.Count > items) m_ObjectItems[^1].PlayAnimation();
        upgradeEvent.Invoke();
        return currentObjectLevel.Value;
    }

    public void UpgradeObjectForLevel(int level)
    {
        if (upgradeDelayObjects != null && upgradeDelayObjects.TryGetValue(level, out var build))
        {
            if (build.buildFinish.Value) return;
            Swap(build.buildModel, tell: false);
            scaffolds[level] = normalObject;
            allUpgradeObjectResidueTime[level] = build;
            // One countdown serves every build in progress.
            if (!countdown.IsValid) countdown = VxTiming.RunRoutine(EverySecond());
            return;
        }
        ShowNormalUpgradeObject(level);
    }

    public void ShowNormalUpgradeObject(int level)
    {
        if (!upgradeObjects.TryGetValue(level, out var template)) return;
        if (incrementUpgrade) Place(template);
        else Swap(template);
    }

    /// <summary>One second of every timed build; each that has run out shows its model and stops counting.</summary>
    public void CountUpgradeObjectResidueTime()
    {
        var finished = new List<int>();
        foreach (var (level, build) in allUpgradeObjectResidueTime)
        {
            if (build.residueDelayTime.Value <= 0)
            {
                build.buildFinish.Value = true;
                // The scaffold comes down when the build is done, also where the levels' models add up.
                if (scaffolds.Remove(level, out var scaffold) && scaffold != null && !scaffold.destroyed)
                {
                    if (ReferenceEquals(scaffold, normalObject)) normalObject = null;
                    scaffold.Destroy();
                }
                ShowNormalUpgradeObject(level);
                finished.Add(level);
            }
            build.residueDelayTime.Value -= 1;
        }
        foreach (var level in finished) allUpgradeObjectResidueTime.Remove(level);
        if (allUpgradeObjectResidueTime.Count == 0) StopCountdown();
    }

    IEnumerator<float> EverySecond()
    {
        while (true)
        {
            yield return VxTiming.WaitForSeconds(1);
            CountUpgradeObjectResidueTime();
        }
    }

    void StopCountdown()
    {
        if (countdown.IsValid) VxTiming.KillRoutines(countdown);
        countdown = RoutineHandle.Empty;
    }

    /// <summary>Plays the effects of the <paramref name="upgradeLevel"/>th model placed, counting from 1.</summary>
    public void PlayObjectItemEffect(int upgradeLevel)
    {
        if (upgradeLevel >= 1 && upgradeLevel <= m_ObjectItems.Count) m_ObjectItems[upgradeLevel - 1].PlayEffect();
    }

    public void HideUpgradeEffect() => upgradeEffect?.SetActive(false);

    void Place(string template)
    {
        if (runtime.Resources.Instantiate(template, parent ?? owner) is not { } model) return;
        receiver?.UpgradeObjectSpawned(this, model);
        if (model.GetComponent<VxUpgradeObjectItem>() is { } item) m_ObjectItems.Add(item);
    }

    void Swap(string template, bool tell = true)
    {
        normalObject?.Destroy();
        normalObject = runtime.Resources.Instantiate(template, parent ?? owner);
        if (normalObject == null) return;
        if (tell) receiver?.UpgradeObjectSpawned(this, normalObject);
        if (normalObject.GetComponent<VxUpgradeObjectItem>() is { } item) m_ObjectItems.Add(item);
    }
}

/// <summary>On an under-construction model: finds the countdown of the build it stands for.</summary>
public sealed class VxUpgradeDelayModel : Component
{
    public FloatObservableProperty? residueDelayTime;

    protected override void OnFirstFrame() =>
        residueDelayTime = ObservableProperty<float>.GetGlobal(owner.name.RemoveCloneSuffix() + "residueDelayTime") as FloatObservableProperty;
}
