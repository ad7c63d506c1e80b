using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Staff.Hiring;

/// <summary>The diamond draw: full price, or a random discount (in tenths of the price) once its countdown is over.</summary>
public sealed class DiamondCardConfig : DrawCardConfig
{
    public const int FullPrice = 10;
    public double originalPrice = 30;
    public int discountLowerLimit = 4;
    public int discountUpperLimit = 6;
    IntPersistentProperty? m_CurrentDiscountPersistent;

    public override void Initialization()
    {
        base.Initialization();
        m_CurrentDiscountPersistent = new IntPersistentProperty("DiamondCardConfigDiscount", FullPrice, false);
        if (target == DateTime.MinValue && m_CurrentDiscountPersistent.Value == FullPrice) RefreshCountdownPersistent();
    }

    /// <summary>Once the countdown is over a full price turns into a random discount, kept until a discounted draw.</summary>
    public override void Update()
    {
        if (m_CurrentDiscountPersistent == null || remaining > 0 || m_CurrentDiscountPersistent.Value != FullPrice) return;
        m_CurrentDiscountPersistent.Value = GetDiamondRandomDiscount();
    }

    public int GetDiscount()
    {
        Update();
        return m_CurrentDiscountPersistent?.Value ?? FullPrice;
    }

    public int discount => GetDiscount();

    /// <summary>In double, so that a price shown as 12 is exactly 12 and a balance of 12 pays it.</summary>
    public double currentPrice => originalPrice * discount / 10.0;

    public int GetDiamondRandomDiscount() => CoreServices.random.Range(discountLowerLimit, discountUpperLimit + 1);

    public void ResetDiscount()
    {
        if (m_CurrentDiscountPersistent != null) m_CurrentDiscountPersistent.Value = FullPrice;
    }

    public override void ResetConfig()
    {
        ResetDiscount();
        RefreshCountdownPersistent();
    }
}
