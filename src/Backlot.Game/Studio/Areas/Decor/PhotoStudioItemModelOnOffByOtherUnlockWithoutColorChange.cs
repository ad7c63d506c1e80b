using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

/// <summary>Shows the object of the last unlocked value of a list (a value above 0), hiding the ones before; none while nothing is unlocked.</summary>
public sealed class PhotoStudioItemModelOnOffByOtherUnlockWithoutColorChange : Component
{
    public List<string> unlockStr = [];
    public List<SceneObject> objs = [];

    readonly List<string> observed = new();

    protected override void OnFirstFrame()
    {
        foreach (var name in unlockStr)
            if (ObservableProperty<double>.AddObserver(name, OnValue)) observed.Add(name);
        Evaluate();
    }

    protected override void OnRemoved()
    {
        foreach (var name in observed) ObservableProperty<double>.RemoveObserver(name, OnValue);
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
