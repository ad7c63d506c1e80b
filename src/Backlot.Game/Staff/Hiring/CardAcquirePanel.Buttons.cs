/*
 * Runs the hire screen's draw buttons and its closing. Each draw goes through Draw, which raises
 * m_Drawing, locks the buttons and hides other panels; Drawn undoes this, either as the draw's
 * callback or at once when the draw is refused. While m_Drawing is up, the draw buttons, back and
 * Cancel do nothing. Closing or removing the panel leads to Restore, which puts the surroundings
 * back and calls the close handler.
 */
using System.Globalization;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Hiring;

public sealed partial class CardAcquirePanel
{
    static bool tutorial => GuideStateManager.instance is { } g && !g.guide7Finish.Value;

    static bool VideoReady() => UserCategoryManager.instance is { } u ? u.IsRewardedVideoReadyOrReplacedReady() : VxAds.IsRewardedVideoReady();

    string kind => m_CardType == StaffType.Director ? "Director" : "Actor";

    /// <summary>
    /// Takes the first route that is open: the lesson's director, a free draw that is due, or a
    /// draw for a video. The free draw is used up through Freed only after Draw succeeds, so a
    /// refused draw costs nothing.
    /// </summary>
    public void AdButtonClick()
    {
        if (m_Drawing || (m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        PlaySound(Click);
        if (tutorial)
        {
            m_CardType = StaffType.Director;
            if (!GuideDrawCard(mgr)) return;
            Freed();
            if (GuideStateManager.instance is { } g) g.guide7Hint5Click = true;
            VxAnalytics.LogEvent("DrawCard", "Director", "Free");
        }
        else if (mgr.CanGetReward(false))
        {
            if (!Draw(() => mgr.DrawCardAndDisplay(m_CardType, false, Drawn, sexy))) return;
            Freed();
            VxAnalytics.LogEvent("DrawCard", kind, "Free");
        }
        else if (mgr.CanWatchAds() && VideoReady() && mgr.AnyCandidate(m_CardType, sexy))
        {
            // The allowance is spent before the video starts, and nothing here gives it back if no
            // reward follows.
            mgr.freeCardConfig.WatchAdsCountDecrease();
            SetupWatchAdsConfig();
            void Rewarded()
            {
                // Runs after the video, so the panel may be gone by then; the card type and sex
                // are those set at that moment, not at the click.
                if (destroyed || !Draw(() => mgr.DrawCardAndDisplay(m_CardType, false, Drawn, sexy))) return;
                Freed();
                VxAnalytics.LogEvent("DrawCard", kind, "AdsFree");
            }
            if (UserCategoryManager.instance is { } u) u.ShowRewardedVideoOrReplaced(Rewarded, null);
            else VxAds.ShowRewardedVideo(Rewarded, null);
        }
    }

    /// <summary>The lesson's draw: the next of its fixed directors, shown with the reveal.</summary>
    bool GuideDrawCard(DrawCardManager mgr)
    {
        int id = m_GuideDefaultCard.Next();
        return Draw(() => mgr.DrawCardAndDisplay(StaffType.Director, id, Drawn));
    }

    /// <summary>
    /// The argument false resets the free draw; DiamondButtonClick passes true after a discounted
    /// one.
    /// </summary>
    void Freed()
    {
        m_DrawCardMgr?.ResetConfig(false);
        SetupWatchAdsConfig();
    }

    /// <summary>Pays only once the draw is sure to find someone; a balance that covers the shown price pays it.</summary>
    public void DiamondButtonClick()
    {
        if (m_Drawing || (m_DrawCardMgr ??= DrawCardManager.instance) is not { } mgr) return;
        PlaySound(Click);
        double price = mgr.GetDiamondPrice();
        if (!GameHelper.DiamondBalanceCheck(price) || !mgr.AnyCandidate(m_CardType, sexy)) return;
        // Read before the draw, like the price, so the event and the reset describe the draw that
        // was paid for.
        bool discounted = mgr.CanGetDiscount();
        GameHelper.DiamondSpand(price);
        Draw(() => mgr.DrawCardAndDisplay(m_CardType, true, Drawn, sexy));
        VxAnalytics.LogEvent("DrawCard", kind, discounted ? "DiscountGem" : "Gem");
        if (discounted) mgr.ResetConfig(true);
        SetupDiamondConfig();
    }

    bool Draw(Func<bool> draw)
    {
        // Raised before draw() runs, because Drawn may be called before it returns; raised
        // afterwards, the flag would stay up and block the screen.
        m_Drawing = true;
        Interactive(false);
        HiringCovers.HidePanels(true);
        if (draw()) return true;
        Drawn();
        return false;
    }

    void Drawn()
    {
        m_Drawing = false;
        HiringCovers.HidePanels(false);
        Interactive(true);
    }

    /// <summary>The card's confirm and Escape come here; does nothing while a reveal runs.</summary>
    public void BackButtonClick()
    {
        if (m_Drawing) return;
        PlaySound(Click);
        Close();
    }

    public override void Cancel()
    {
        if (!m_Drawing) base.Cancel();
    }

    /// <summary>However the panel closes, camera, HUD and bubbles come back, once.</summary>
    protected override void OnClose()
    {
        Restore();
        base.OnClose();
    }

    /// <summary>
    /// Covers a panel removed without being closed; after a normal close Restore returns at once.
    /// </summary>
    protected override void OnRemoved()
    {
        Restore();
        if (GuideStateManager.instance is { } g) g.isOpenCard = false;
        base.OnRemoved();
    }

    void Restore()
    {
        if (m_Restored) return;
        // Raised first, so a handler that closes the panel again finds nothing left to restore.
        m_Restored = true;
        m_DrawCardMgr?.Background3DActive(false);
        HiringCovers.HidePanels(false);
        HiringCovers.HideMain(false);
        // Taken out of the field before it is called, so it runs once and a handler set during the
        // call is not wiped.
        var handler = m_CloseHander;
        m_CloseHander = null;
        handler?.Invoke();
        if (Panel.GetExist<StaffCollectionPanel>(StaffCollectionPanel.Name) is { } book && book.IsOpened()) book.Refresh();
        UserCategoryManager.instance?.OnCloseFullScreenPanel();
    }

    static string Format(string key, int value) => string.Format(CultureInfo.InvariantCulture, Localization.GetText(key), value);
}
