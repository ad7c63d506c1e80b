using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression;

/// <summary>
/// A HUD entrance to a daily feature: a click opens <see cref="panelName"/>, its badge shows while the flag named by
/// the observer holds, and the entrance waits for the sixth guide. It lives on an object that stays active.
/// </summary>
public sealed class HudEntrance : ObserverActive
{
    public string panelName = "";
    public UiButton? button;
    public SceneObject? entrance;

    protected override void OnCreate()
    {
        base.OnCreate();
        button?.onClick.AddListener(Open);
    }

    protected override void OnFirstFrame()
    {
        HudGate.Follow(this, entrance);
        // The flag's manager may have come after the HUD: follow it from now on, once.
        if (observableProperty is not { } p) return;
        p.RemoveObserver(UpdateValue);
        p.AddObserver(UpdateValue);
        UpdateValue(p.Value);
    }

    void Open() => Panel.Open(panelName);
}
