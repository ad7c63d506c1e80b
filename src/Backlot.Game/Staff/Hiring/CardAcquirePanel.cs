using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// The hire screen: a free draw (or, while its countdown runs, a video draw, a few a day) and a diamond draw at full
/// price or at a discount. A draw hides every panel and the HUD, which then take no clicks, while the reveal plays.
/// </summary>
public sealed partial class CardAcquirePanel : BasePanel
{
    public const string Name = "CardAcquirePanel";
    public const string Click = "ui_button_click";
    public const string DiscountFormat = "-{0}%";

    public UiButton? m_AdsBtn, m_DiamondBtn, m_BackBtn;
    public UiText? m_TitleText, m_AdsBtnText, m_DiamondBtnText;
    public SceneObject? m_AdsIcon;
    public CardAcquirePanel_CountdownTime? m_WatchAdsCountdownTime, m_DiamondCountdownTime;
    public CardAcquirePanel_DiscountText? m_DiscountText;

    /// <summary>The video icon: the reward picture, or the other one when the next video will be an interstitial.</summary>
    public UiImage? adButtonImg;
    public Engine.Resources.Sprite? rewardIcon, replacedIcon;

    /// <summary>Whether the video button greys while no video is ready, checked every <see cref="checkAdFillInterval"/>.</summary>
    public bool grayMat = true;
    public float checkAdFillInterval = 0.5f;
    float remainCheckAdFill;
    public string m_DirectorTitleLK = "HireDirectorButton", m_WatchAdsLK = "Hiring_WatchAds", m_FreeLk = "Hiring_Free";

    DrawCardManager? m_DrawCardMgr;
    StaffType m_CardType = StaffType.Director;
    public int sexy = 1;
    Action? m_CloseHander;
    bool m_Drawing, m_Restored;

    /// <summary>The lesson's directors in turn; one queue for the whole run of the game.</summary>
    GuideDefaultCards m_GuideDefaultCard => runtime.Services.GetOrAdd(() => new GuideDefaultCards());

    public StaffType cardType => m_CardType;
    public bool drawing => m_Drawing;

    protected override void OnAwake()
    {
        m_DrawCardMgr = DrawCardManager.instance;
        m_AdsBtn?.onClick.AddListener(AdButtonClick);
        m_DiamondBtn?.onClick.AddListener(DiamondButtonClick);
        m_BackBtn?.onClick.AddListener(BackButtonClick);
        closeButton = m_BackBtn;
        if (m_WatchAdsCountdownTime != null) m_WatchAdsCountdownTime.onFinished = OnWatchAdsCountdownFinished;
        if (m_DiamondCountdownTime != null) m_DiamondCountdownTime.onFinished = OnDiamondCountdownFinished;
        if (GuideStateManager.instance is { } g) g.isOpenCard = true;
    }

    public void Setup(StaffType type, int sexy, Action? closeHandler)
    {
        m_CardType = type;
        this.sexy = sexy;
        m_CloseHander = closeHandler;
        SetupTitle();
        SetupWatchAdsConfig();
        SetupDiamondConfig();
        (m_DrawCardMgr ??= DrawCardManager.instance)?.Background3DActive(true);
        HiringCovers.HideMain(true);
    }

    void SetupTitle()
    {
        if (m_TitleText != null)
            m_TitleText.text = Localization.GetText(m_CardType == StaffType.Director ? m_DirectorTitleLK : sexy == 1 ? "HireActorButton" : "HireActressButton");
    }
}
