using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Services.Ads;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// Offers, starts and ends the ad buffs, idle until the sixth guide is done. A buff waits <see cref="waitTime"/>
/// (growing while no video is ready, so it shows in the first frame one is), is offered for
/// <see cref="delayCloseTime"/>, and once tapped is skipped until its confirm panel answers. Closing that panel
/// without an answer counts as a decline, so the buff is offered again.
/// </summary>
public sealed partial class AdvertisingBuffMgr : Singleton<AdvertisingBuffMgr>, IAdvertisingBuff, IUIBuffPopup, IAreaBuffs
{
    public const string ConfirmPanel = "BuffADConfirmPanel";

    public delegate void OnAdsBuffStart(AdvertisingBuff buff);
    public delegate void OnAdsBuffEnd(AdvertisingBuff buff);
    public delegate void OnAdsBuffAppear(AdvertisingBuff buff);
    public delegate void OnAdsBuffDisappear(AdvertisingBuff buff);

    public OnAdsBuffStart? onAdsBuffStart;
    public OnAdsBuffEnd? onAdsBuffEnd;
    public OnAdsBuffAppear? onAdsBuffAppear;
    public OnAdsBuffDisappear? onAdsBuffDisappear;

    public List<AdvertisingBuff> buffs = [];
    public float waitTime = 2;
    public float delayCloseTime = 2;
    public IBuffPopups? m_PopupMgr;
    public AdvertisingBuffType m_CurClickBuff = AdvertisingBuffType.None;
    public IntPersistentProperty totalSponsorBuffCount = null!;

    Dictionary<AdvertisingBuff, float> m_WaitDict = null!;
    Dictionary<AdvertisingBuff, float> m_DelayCloseDict = null!;
    Dictionary<int, List<AdvertisingBuff>> m_CategoryDict = null!;
    readonly List<int> tagOrder = [];

    /// <summary>Finds the bubbles on the HUD; the scene may hand them in instead.</summary>
    public Func<IBuffPopups?> findPopups = () => UIBuffPopupMgr.instance;

    /// <summary>The studios' clocks hear the buffs' starts and ends here.</summary>
    public event Action<object?>? buffStarted;
    public event Action<object?>? buffEnded;

    /// <summary>Opens the confirm panel; its close without an answer is a decline.</summary>
    public Func<Action, IBuffConfirmPanel?> openConfirm = onClose => Panel.Open(ConfirmPanel, onClose: onClose) as IBuffConfirmPanel;

    static bool running => GuideStateManager.instance?.guide6Finish?.Value ?? false;

    protected override void OnCreated()
    {
        m_WaitDict = new(buffs.Count, ReferenceEqualityComparer.Instance);
        m_DelayCloseDict = new(buffs.Count, ReferenceEqualityComparer.Instance);
        m_CategoryDict = [];
        runtime.Services.Set<IAreaBuffs>(this);
        m_PopupMgr ??= findPopups();
        if (m_PopupMgr == null) Backlot.Engine.Diagnostics.Log.Error(">>>>>>> UIBuffPopupMgr    Not Found");
        else m_PopupMgr.receiver = this;
        totalSponsorBuffCount = new IntPersistentProperty("TotalSponsorBuffCount", 0, false);
        MissionCounters.current.sponsorBuffs = () => totalSponsorBuffCount.Value;
    }

    protected override void OnFirstFrame()
    {
        foreach (var buff in buffs)
        {
            buff.Init();
            m_WaitDict[buff] = 0;
            if (!m_CategoryDict.TryGetValue(buff.siblingTag, out var group))
            {
                m_CategoryDict[buff.siblingTag] = group = new List<AdvertisingBuff>(2);
                tagOrder.Add(buff.siblingTag);
            }
            group.Add(buff);
            buff.receiver = this;
        }
        foreach (var tag in tagOrder) BuffRandomEnableByTag(tag);
    }

    protected override void OnFrame()
    {
        if (!running) return;
        float dt = (float)runtime.Clock.deltaTime;
        foreach (var buff in buffs)
            if (buff.owner.activeInHierarchy) buff.OnUpdate(dt);
    }

    protected override void OnAfterFrame()
    {
        if (!running) return;
        foreach (var buff in buffs)
            if (buff.owner.activeInHierarchy) Procress(buff);
    }

    void Procress(AdvertisingBuff buff)
    {
        if (buff.isRunning || buff.isCooling || buff.buffType == m_CurClickBuff) return;
        float dt = (float)runtime.Clock.deltaTime;
        if (m_DelayCloseDict.TryGetValue(buff, out var shown))
        {
            shown += dt;
            m_DelayCloseDict[buff] = shown;
            if (shown > delayCloseTime)
            {
                ClosePopup(buff);
                m_DelayCloseDict.Remove(buff);
                m_WaitDict[buff] = 0;
                BuffRandomEnableByTag(buff.siblingTag);
            }
        }
        // The frame that withdrew an offer counts towards the next one.
        float wait = m_WaitDict[buff] + dt;
        m_WaitDict[buff] = wait;
        if (wait > waitTime && !m_DelayCloseDict.ContainsKey(buff) && VxAds.IsRewardedVideoReady()) ShowPopup(buff);
    }

    void ShowPopup(AdvertisingBuff buff)
    {
        m_PopupMgr?.ShowPopup(buff.buffType);
        m_DelayCloseDict[buff] = 0;
        onAdsBuffAppear?.Invoke(buff);
        Log(buff.buffType, "Ask");
    }

    void ClosePopup(AdvertisingBuff buff)
    {
        m_PopupMgr?.ClosePopup(buff.buffType);
        onAdsBuffDisappear?.Invoke(buff);
    }

    void BuffRandomEnableByTag(int tag)
    {
        if (!m_CategoryDict.TryGetValue(tag, out var group) || group.Count == 0) return;
        int r = runtime.Random.Range(0, group.Count);
        for (int i = 0; i < group.Count; i++) group[i].owner.SetActive(i == r);
    }

    static string GetAnalyzeCategory(AdvertisingBuffType type) => type switch
    {
        AdvertisingBuffType.SkipShootingTime => "SkipWaiting",
        AdvertisingBuffType.Sponsor => "Sponsor",
        _ => "",
    };

    static void Log(AdvertisingBuffType type, string action) => VxAnalytics.LogEvent("Ads", GetAnalyzeCategory(type), action);
}
