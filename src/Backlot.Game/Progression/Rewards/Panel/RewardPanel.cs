using Backlot.Engine.Resources;
using Backlot.Engine.Timing;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Rewards;

/// <summary>
/// "RewardPanel": the rewards pop in one after another and the panel closes itself; the caller pays in its close
/// callback. A reward that was shown is paid exactly once however the popup ends (closed, Escape, replaced by
/// another reward, destroyed, the window closed), and opening the same rewards again while they wait pays them once.
/// </summary>
public sealed class RewardPanel : Panel
{
    public const string Name = "RewardPanel";

    public float itemPopupTime = 0.3f;
    public float itemPopupInterval = 0.2f;
    public float closeDelay = 1;
    public RewardPackItem? rewardPackItem;

    IReward[]? shown;
    Action? payment;
    TimerHandle? closeTimer;

    /// <summary>The payment still owed, if any.</summary>
    public bool awaitingPayment => payment != null;

    public static RewardPanel? Open(Action? onClose, Sprite? icon, string count) =>
        Open(onClose, [new CommonReward(icon, count)]);

    public static RewardPanel? Open(Action? onClose, IReward[] rewards)
    {
        var existing = GetExist<RewardPanel>(Name);
        if (existing is { awaitingPayment: true, isClosing: false } && SameRewards(existing.shown, rewards)) return existing;
        existing?.Settle();
        var panel = Open<RewardPanel>(Name);
        if (panel == null)
        {
            // No popup to show them in: the rewards are paid all the same.
            onClose?.Invoke();
            return null;
        }
        panel.Show(onClose, rewards);
        return panel;
    }

    void Show(Action? pay, IReward[] rewards)
    {
        shown = rewards;
        payment = pay;
        closeTimer?.Cancel();
        if (rewardPackItem == null)
        {
            CloseLater();
            return;
        }
        rewardPackItem.Load(rewards);
        rewardPackItem.PopupInOrder(itemPopupTime, itemPopupInterval, CloseLater);
    }

    void CloseLater()
    {
        closeTimer?.Cancel();
        closeTimer = runtime.Timers.After(closeDelay, Close, owner);
    }

    /// <summary>Pays what is owed, once.</summary>
    public void Settle()
    {
        var pay = payment;
        payment = null;
        pay?.Invoke();
    }

    protected override void OnClose()
    {
        base.OnClose();
        closeTimer?.Cancel();
        Settle();
    }

    protected override void OnRemoved()
    {
        Settle();
        base.OnRemoved();
    }

    protected override void OnQuit() => Settle();

    static bool SameRewards(IReward[]? a, IReward[] b)
    {
        if (a == null || a.Length != b.Length) return false;
        for (int i = 0; i < a.Length; i++)
            if (!ReferenceEquals(a[i], b[i])) return false;
        return true;
    }
}
