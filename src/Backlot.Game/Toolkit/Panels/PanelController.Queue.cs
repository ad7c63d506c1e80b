using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Toolkit.Panels;

public sealed partial class PanelController
{
    public readonly List<PendingPanel> pendingPanels = new();

    /// <summary>While this answers true, queued panels wait, and new requests queue rather than open.</summary>
    public Func<bool>? holdPending;

    bool pendingHeld => holdPending?.Invoke() ?? false;

    /// <summary>Opens now when allowed, else queues the request; a repeat of a queued name is ignored unless <paramref name="allowDup"/>.</summary>
    public void OpenPendingPanel(string name, Func<bool>? condition, bool singleTop, float delay, bool allowDup,
        Action<string>? onClick, Action? onClose)
    {
        bool now = !pendingHeld && (condition == null || condition()) && (!singleTop || topPanelWithoutIgnore == null);
        if (now)
        {
            OpenPanel(name, onClick, onClose);
            return;
        }
        if (!allowDup && IsQueued(name)) return;
        pendingPanels.Add(new PendingPanel(this, name, condition, singleTop, delay, onClick, onClose));
    }

    bool IsQueued(string name)
    {
        for (int i = 0; i < pendingPanels.Count; i++) if (pendingPanels[i].name == name) return true;
        return false;
    }

    /// <summary>Only the head is tried; the requests behind it wait, delays included.</summary>
    void StepQueue()
    {
        if (pendingPanels.Count == 0 || pendingHeld) return;
        var head = pendingPanels[0];
        if (head.Open() != null || head.dropped) pendingPanels.Remove(head);
    }

    bool CanMake(string name) => rootTransform.Find(name) != null || runtime.Resources.HasTemplate(name);

    /// <summary>A queued request for a panel: opens once openable and its delay has run out.</summary>
    public sealed class PendingPanel
    {
        readonly PanelController controller;
        public readonly string name;
        public float delay;
        public readonly bool singleTop;
        public readonly Func<bool>? condition;
        public readonly Action<string>? onClick;
        public readonly Action? onClose;

        internal PendingPanel(PanelController controller, string name, Func<bool>? condition, bool singleTop, float delay,
            Action<string>? onClick, Action? onClose)
        {
            this.controller = controller;
            this.name = name;
            this.condition = condition;
            this.singleTop = singleTop;
            this.delay = delay;
            this.onClick = onClick;
            this.onClose = onClose;
        }

        /// <summary>Its template is missing: it was warned about once and leaves the queue.</summary>
        public bool dropped { get; private set; }

        public bool openable
        {
            get
            {
                if (singleTop && controller.topPanelWithoutIgnore != null) return false;
                return condition?.Invoke() ?? true;
            }
        }

        public Panel? Open()
        {
            if (!openable) return null;
            if (delay > 0)
            {
                delay -= (float)controller.runtime.Clock.deltaTime;
                return null;
            }
            if (!controller.CanMake(name))
            {
                Log.Warning("Cannot find " + name + " prefab!");
                dropped = true;
                return null;
            }
            return controller.OpenPanel(name, onClick, onClose);
        }
    }
}
