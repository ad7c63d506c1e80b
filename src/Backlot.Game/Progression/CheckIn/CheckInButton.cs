using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.CheckIn;

/// <summary>
/// The HUD's check-in entrance: its badge shows while a day can be claimed, and then, with auto-claim, the panel
/// is queued. A click opens it too. The button stays hidden until the sixth guide is done.
/// </summary>
public sealed class CheckInButton : ObserverActive
{
    public UiButton? button;
    public SceneObject? entrance;

    protected override void OnCreate()
    {
        observableName = CheckInManager.ClaimableName;
        base.OnCreate();
        button?.onClick.AddListener(Open);
    }

    protected override void OnFirstFrame()
    {
        HudGate.Follow(this, entrance);
        // A day that became claimable before the gate opened is queued when it opens.
        HudGate.Follow(this, _ => { if (observableProperty is { } flag) UpdateValue(flag.Value); });
        // The flag's manager may have come after the HUD: follow it from now on, once.
        if (observableProperty is not { } p) return;
        p.RemoveObserver(UpdateValue);
        p.AddObserver(UpdateValue);
        UpdateValue(p.Value);
    }

    bool queued;

    /// <summary>Queues the panel once each time a day becomes claimable, not again while it stays so.</summary>
    public override void UpdateValue(bool value)
    {
        base.UpdateValue(value);
        if (!value) queued = false;
        if (!value || queued || CheckInManager.instance is not { autoClaim: true } || !HudGate.open) return;
        queued = true;
        Open();
    }

    static void Open() => Panel.OpenPending(CheckInPanel.PanelName, null, true, 2);
}
