using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

/// <summary>Shows the object of the last unlocked value of a list (a value above 0), hiding the ones before; none while nothing is unlocked.</summary>
public sealed class PhotoStudioItemModelOnOffByOtherUnlockWithoutColorChange : Component
{
    public List<string> unlockStr = [];
    public List<SceneObject> objs = [];

    readonly List<LevelWatch> watches = new();

    protected override void OnFirstFrame()
    {
        foreach (var name in unlockStr) watches.Add(new LevelWatch(name, OnValue));
        foreach (var w in watches) w.Poll();
        Evaluate();
    }

    /// <summary>Values registered only once the tables load are followed from then on.</summary>
    protected override void OnFrame()
    {
        for (int i = 0; i < watches.Count; i++) watches[i].Poll();
    }

    protected override void OnRemoved()
    {
        foreach (var w in watches) w.Stop();
    }

    void OnValue(double _) => Evaluate();

    public void Evaluate()
    {
        for (int i = Math.Min(unlockStr.Count, objs.Count) - 1; i >= 0; i--)
        {
            if (ObservableProperty<double>.GetValue(unlockStr[i]) <= 0)
            {
                objs[i].SetActive(false);
                continue;
            }
            objs[i].SetActive(true);
            for (int j = 0; j < i; j++) objs[j].SetActive(false);
            return;
        }
    }
}
