using Backlot.Engine.Input;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Panels;

public sealed partial class PanelController
{
    int backKeyLocks;

    /// <summary>Tutorials and reveals hold the back key while they run.</summary>
    public void LockBackKey() => backKeyLocks++;

    public void UnlockBackKey() => backKeyLocks = Math.Max(0, backKeyLocks - 1);

    public bool backKeyLocked => backKeyLocks > 0;

    /// <summary>Escape does what the top panel's own close control does: it clicks it, and nothing else.</summary>
    void RouteBackKey()
    {
        var input = runtime.Input;
        if (!input.WasKeyPressed(Key.Escape) || backKeyLocked) return;
        if (topPanel is not { closeButton: { } button } panel || panel.isClosing) return;
        if (button.destroyed || !button.owner.activeInHierarchy || !button.IsInteractable()) return;
        input.ConsumeKey(Key.Escape);
        EventSystem.For(runtime).Click(button.owner);
    }
}
