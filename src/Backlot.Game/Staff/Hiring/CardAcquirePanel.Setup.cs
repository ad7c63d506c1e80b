/*
 * Keeps the two draw buttons of the hire screen in step with DrawCardManager, which holds the
 * countdowns, video count and price. The two setup methods redraw texts, badge and countdown
 * widgets from that state; the panel's Setup, the countdown handlers and StopCountdown call them.
 * OnFrame only re-checks whether the buttons can be pressed and how the video icon looks, and does
 * nothing while m_Drawing is set.
 */
using System.Globalization;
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
        // True once the stored countdown is at 0, and also during the hire-director tutorial,
        // whatever time is left.
        bool free = mgr.CanGetReward(false);
        if (m_AdsBtn != null) m_AdsBtn.interactable = free || ads;
        if (free) m_WatchAdsCountdownTime?.Active(false);
        else m_WatchAdsCountdownTime?.Setup(mgr.GetCountdownRemaining(false));
        m_AdsIcon?.SetActive(!free);
        AdIcon();
        if (m_AdsBtnText != null) m_AdsBtnText.text = free ? Localization.GetText(m_FreeLk) : Format(m_WatchAdsLK, mgr.GetWatchAdsRemaining());
    }

    public void SetupDiamondConfig()
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        if (mgr.CanGetDiscount())
        {
            m_DiscountText?.Setup(mgr.GetDiscount());
            m_DiamondCountdownTime?.Active(false);
        }
        else
        {
            m_DiscountText?.Active(false);
            m_DiamondCountdownTime?.Setup(mgr.GetCountdownRemaining(true));
        }
        // With originalPrice 30 and a stored discount of 4 the price is 30 * 4 / 10 = 12; at
        // FullPrice (10) it is 30.
        if (m_DiamondBtnText != null) m_DiamondBtnText.text = ((int)mgr.GetDiamondPrice()).ToString(CultureInfo.InvariantCulture);
        if (m_DiamondBtn != null) m_DiamondBtn.interactable = GameHelper.DiamondBalanceCheck(mgr.GetDiamondPrice());
    }

    /// <summary>The free countdown ran out on screen: the free draw is there at once.</summary>
    void OnWatchAdsCountdownFinished()
    {
        // The stored target must be cleared before the redraw, or time still left on it would
        // launch the widget again.
        m_DrawCardMgr?.freeCardConfig.CleanCountdownTime();
        SetupWatchAdsConfig();
    }

    void OnDiamondCountdownFinished()
    {
        // With the target cleared, the redraw's GetDiscount turns a stored full price into a
        // random discount, 4 to 6 tenths by default.
        m_DrawCardMgr?.diamondCardConfig.CleanCountdownTime();
        SetupDiamondConfig();
    }

    void AdIcon()
    {
        if (adButtonImg == null) return;
        bool replaced = Services.Ads.UserCategoryManager.instance?.RewardedVideoWillBeReplaced() ?? false;
        if ((replaced ? replacedIcon : rewardIcon) is { } icon) adButtonImg.sprite = icon;
    }

    /// <summary>Re-checks both buttons; the countdown widgets tick themselves.</summary>
    protected override void OnFrame()
    {
        if ((m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr || m_Drawing) return;
        // Starts at 0, so the first frame checks the video at once.
        remainCheckAdFill -= (float)runtime.Clock.deltaTime;
        if (remainCheckAdFill <= 0)
        {
            remainCheckAdFill = checkAdFillInterval;
            if (adButtonImg != null) adButtonImg.grey = grayMat && !VideoReady();
            AdIcon();
        }
        if (m_DiamondBtn != null) m_DiamondBtn.interactable = GameHelper.DiamondBalanceCheck(mgr.GetDiamondPrice());
        // A free draw needs no video; otherwise a video must also be ready, so this can disable a
        // button that SetupWatchAdsConfig enabled.
        if (m_AdsBtn != null) m_AdsBtn.interactable = mgr.CanGetReward(false) || (mgr.CanWatchAds() && VideoReady());
    }

    /// <summary>Stops a countdown and runs its finish at once, so that draw is available now (the hire-actor lesson offers it).</summary>
    public void StopCountdown(bool diamond)
    {
        m_DrawCardMgr ??= DrawCardManager.instance;
        if (diamond)
        {
            // Stopping the widget leaves the stored target alone; the finish handler clears it.
            m_DiamondCountdownTime?.Stop();
            OnDiamondCountdownFinished();
        }
        else
        {
            m_WatchAdsCountdownTime?.Stop();
            OnWatchAdsCountdownFinished();
        }
    }
}
