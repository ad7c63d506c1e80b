using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// Shows one of several alternative set pieces by a level value: the alternative of the highest required level that
/// is met, or the last one below every level. A level that reaches an alternative's level exactly in play pops it in
/// with its effect.
/// </summary>
public class PhotoStudioItemModelOnOff : Component
{
    public string recordName = "";
    public List<int> requireLevels = [];
    public List<SceneObject> switchOnObjects = [];
    public List<SceneObject> upgradePar = [];
    public bool isInit;

    LevelWatch? watch;

    public string GetRecordName() => recordName;

    protected override void OnFirstFrame()
    {
        watch = new LevelWatch(recordName, OnLevel);
        if (!watch.Poll()) OnLevel(ObservableProperty<double>.GetValue(recordName));
        foreach (var par in upgradePar) par.SetActive(false);
    }

    /// <summary>A level registered only once the tables load is followed from then on.</summary>
    protected override void OnFrame() => watch?.Poll();

    protected override void OnRemoved() => watch?.Stop();

    void OnLevel(double level) => Evaluate((int)level);

    /// <summary>The highest index whose required level is at most <paramref name="level"/>; -1 when none is.</summary>
    protected int Choice(int level)
    {
        int k = -1;
        for (int i = 0; i < requireLevels.Count; i++)
            if (requireLevels[i] <= level) k = i;
        return k;
    }

    public virtual void Evaluate(int level)
    {
        int k = Choice(level);
        if (k < 0)
        {
            ShowOnlyLast();
            if (isInit && switchOnObjects.Count > 0) Pop(switchOnObjects[^1]);
            isInit = true;
            return;
        }
        for (int i = 0; i < requireLevels.Count; i++)
        {
            Set(switchOnObjects, i, i == k);
            if (i != k) Set(upgradePar, i, false);
        }
        if (isInit && level == requireLevels[k])
        {
            if (k < switchOnObjects.Count) Pop(switchOnObjects[k]);
            Set(upgradePar, k, true);
        }
        isInit = true;
    }

    protected void ShowOnlyLast()
    {
        for (int i = 0; i < switchOnObjects.Count; i++) switchOnObjects[i].SetActive(i == switchOnObjects.Count - 1);
    }

    protected static void Set(List<SceneObject> list, int i, bool on)
    {
        if (i >= 0 && i < list.Count) list[i].SetActive(on);
    }

    static void Pop(SceneObject o)
    {
        o.transform.localScale = Vector3.Zero;
        Tweens.Scale(o.transform, 1, 0.7f).SetEase(Ease.OutElastic);
    }
}

/// <summary>The same choice without the pop: the current alternative's effect shows on every evaluation.</summary>
public sealed class PhotoStudioItemModelOnOffWithoutColorChange : PhotoStudioItemModelOnOff
{
    public override void Evaluate(int level)
    {
        int k = Choice(level);
        if (k < 0)
        {
            ShowOnlyLast();
            return;
        }
        for (int i = 0; i < requireLevels.Count; i++)
        {
            Set(switchOnObjects, i, i == k);
            Set(upgradePar, i, i == k);
        }
    }
}
