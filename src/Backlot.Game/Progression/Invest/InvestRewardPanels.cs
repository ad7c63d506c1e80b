using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Invest;

/// <summary>The backdrop of the investment's pop-ups, and where their rewards fly from.</summary>
public sealed class InvestRewardBGPanel : Panel { }

/// <summary>One reward of the investment's collection: its icon and amount.</summary>
public sealed class InvestRewardDetailsPanel : Panel
{
    public UiImage? iconImg;
    public UiText? amountText;
    public Animator? uiAnimator;
    public bool isClickClose;

    public void Setup(Sprite? icon, string text)
    {
        if (iconImg != null) iconImg.sprite = icon;
        if (amountText != null) amountText.text = text;
    }

    public override void Close()
    {
        if (isClickClose || isClosing) return;
        isClickClose = true;
        uiAnimator?.SetTrigger("close");
        base.Close();
    }

    protected override void OnOpen()
    {
        isClickClose = false;
        base.OnOpen();
    }

    protected override void OnClose() => base.OnClose();
}
