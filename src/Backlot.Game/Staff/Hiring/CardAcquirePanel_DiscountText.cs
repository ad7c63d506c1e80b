using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Common;

namespace Backlot.Game.Staff.Hiring;

/// <summary>The diamond draw's discount badge: "-60%" for a discount of 4 tenths to pay, and so on.</summary>
public sealed class CardAcquirePanel_DiscountText : Component
{
    public UiText? m_Text;

    public string text => m_Text?.text ?? "";

    public void Setup(int discount)
    {
        Active(true);
        if (m_Text != null) m_Text.text = string.Format(CultureInfo.InvariantCulture, GameConstant.DiscountFormat, 100 - discount * 10);
    }

    public void Active(bool on) => owner.SetActive(on);
}
