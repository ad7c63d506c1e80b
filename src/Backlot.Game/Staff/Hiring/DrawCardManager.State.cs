/*
 * Answers questions about the free and diamond draws from their two configs, and swaps the main
 * camera for the reveal stage. Some reads also write: asking for the video count runs the daily
 * refresh, and asking for the discount or price can roll a new discount.
 */
using Backlot.Game.Guides;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Game.Staff;

public sealed partial class DrawCardManager
{
    public bool CanGetReward(bool isDiamond) => isDiamond ? CanGetDiscount() : CanGetFreeCard();

    /// <summary>Always during the hire-director tutorial.</summary>
    public bool CanGetFreeCard() => freeCardConfig.remaining <= 0 || GuideStateManager.instance is { } g && !g.guide7Finish.Value;

    public bool CanGetDiscount() => diamondCardConfig.remaining <= 0;

    DrawCardConfig Config(bool isDiamond) => isDiamond ? diamondCardConfig : freeCardConfig;

    public int GetCountdownRemaining(bool isDiamond) => Config(isDiamond).remaining;

    public void ResetConfig(bool isDiamond) => Config(isDiamond).ResetConfig();

    public int GetWatchAdsRemaining() => freeCardConfig.watchAdsCount;

    public bool CanWatchAds() => freeCardConfig.canWatchAds;

    public int GetDiscount() => diamondCardConfig.discount;

    /// <summary>
    /// A due discount is rolled and stored on the first read, so later reads give the same price
    /// until the config is reset.
    /// </summary>
    public double GetDiamondPrice() => diamondCardConfig.currentPrice;

    /// <summary>Shows or hides the reveal stage; the main camera is off while it shows.</summary>
    public void Background3DActive(bool active)
    {
        var stage = Stage();
        // Kept in a field, so the camera switched off here is the one switched on again.
        m_MainCamera ??= Engine.Rendering.Camera.main;
        if (m_MainCamera != null && !m_MainCamera.destroyed) m_MainCamera.enabled = !active;
        stage?.Active(active);
    }

    /// <summary>The stage in the scene; a template is copied in on first use.</summary>
    DrawCard3DBackground? Stage()
    {
        // A destroyed stage counts as missing and is made anew from the template.
        if (background3d is { destroyed: false }) return background3d;
        if (string.IsNullOrEmpty(background3dTemplate)) return null;
        var made = runtime.Resources.Instantiate(background3dTemplate);
        background3d = made?.GetComponent<DrawCard3DBackground>();
        return background3d;
    }
}
