using System.Globalization;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Staff.Hiring;

public sealed partial class CardAcquirePanel
{
    public void SetupWatchAdsConfig()
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        // The video count is read first: on a new day that read also clears the free countdown.
        bool ads = mgr.CanWatchAds();
        bool free = mgr.CanGetReward(false);
        if (m_AdsBtn != null) m_AdsBtn.interactable = free || ads;
        m_WatchAdsCountdownObj?.SetActive(!free);
        m_AdsIcon?.SetActive(!free);
        AdIcon();
        if (m_AdsBtnText != null) m_AdsBtnText.text = free ? Localization.GetText(m_FreeLk) : Format(m_WatchAdsLK, mgr.GetWatchAdsRemaining());
        m_ShownFree = -1;
    }

    public void SetupDiamondConfig()
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        bool discount = mgr.CanGetDiscount();
        m_DiscountObj?.SetActive(discount);
        if (discount && m_DiscountText != null)
            m_DiscountText.text = string.Format(CultureInfo.InvariantCulture, DiscountFormat, 100 - mgr.GetDiscount() * 10);
        m_DiamondCountdownObj?.SetActive(!discount);
        if (m_DiamondBtnText != null) m_DiamondBtnText.text = ((int)mgr.GetDiamondPrice()).ToString(CultureInfo.InvariantCulture);
        if (m_DiamondBtn != null) m_DiamondBtn.interactable = GameHelper.DiamondBalanceCheck(mgr.GetDiamondPrice());
        m_ShownDiamond = -1;
    }

    void AdIcon()
    {
        if (adButtonImg == null) return;
        bool replaced = Services.Ads.UserCategoryManager.instance?.RewardedVideoWillBeReplaced() ?? false;
        if ((replaced ? replacedIcon : rewardIcon) is { } icon) adButtonImg.sprite = icon;
    }

    /// <summary>Re-checks both buttons and ticks the countdowns; text is formatted only when a second changes.</summary>
    protected override void OnFrame()
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr || m_Drawing) return;
        remainCheckAdFill -= (float)runtime.Clock.deltaTime;
        if (remainCheckAdFill <= 0)
        {
            remainCheckAdFill = checkAdFillInterval;
            if (adButtonImg != null) adButtonImg.grey = grayMat && !VideoReady();
            AdIcon();
        }
        int free = mgr.GetCountdownRemaining(false), diamond = mgr.GetCountdownRemaining(true);
        if (free != m_ShownFree)
        {
            if (free == 0 && m_ShownFree > 0) { mgr.freeCardConfig.CleanCountdownTime(); SetupWatchAdsConfig(); }
            m_ShownFree = free;
            Clock(m_WatchAdsCountdownText, free);
        }
        if (diamond != m_ShownDiamond)
        {
            if (diamond == 0 && m_ShownDiamond > 0) { mgr.diamondCardConfig.CleanCountdownTime(); SetupDiamondConfig(); }
            m_ShownDiamond = diamond;
            Clock(m_DiamondCountdownText, diamond);
        }
        if (m_DiamondBtn != null) m_DiamondBtn.interactable = GameHelper.DiamondBalanceCheck(mgr.GetDiamondPrice());
        if (m_AdsBtn != null) m_AdsBtn.interactable = mgr.CanGetReward(false) || (mgr.CanWatchAds() && VideoReady());
    }

    /// <summary>Makes the free draw available at once (the hire-actor lesson offers it).</summary>
    public void StopCountdown(bool diamond)
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        if (diamond) { mgr.diamondCardConfig.CleanCountdownTime(); SetupDiamondConfig(); }
        else { mgr.freeCardConfig.CleanCountdownTime(); SetupWatchAdsConfig(); }
    }

    static void Clock(UiText? text, int seconds)
    {
        if (text == null) return;
        text.text = seconds >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }
}
