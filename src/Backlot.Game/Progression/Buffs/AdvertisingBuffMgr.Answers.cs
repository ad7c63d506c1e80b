using Backlot.Game.Progression.Missions;

namespace Backlot.Game.Progression.Buffs;

public sealed partial class AdvertisingBuffMgr
{
    public void OnStart(AdvertisingBuff buff)
    {
        onAdsBuffStart?.Invoke(buff);
        buffStarted?.Invoke(buff);
    }

    public void OnComplete(AdvertisingBuff buff)
    {
        BuffRandomEnableByTag(buff.siblingTag);
        onAdsBuffEnd?.Invoke(buff);
        buffEnded?.Invoke(buff);
    }

    static void BuffStart(AdvertisingBuff buff) => buff.Launch();

    /// <summary>A tap on an offer: the confirm panel opens and the offer is withdrawn.</summary>
    public void OnBuffClick(AdvertisingBuffType type)
    {
        Log(type, "Click");
        if ((int)type < 0 || (int)type >= buffs.Count) return;
        var buff = buffs[(int)type];
        buff.Preproccess();
        m_CurClickBuff = buff.buffType;
        openConfirm(() => Answer(buff, false))?.Setup(buff, watched => Answer(buff, watched));
        m_WaitDict[buff] = 0;
        ClosePopup(buff);
    }

    /// <summary>
    /// The confirm panel's answer. A decline counts only while the tap is pending, so a close after a video is none;
    /// a watched video counts unless the buff already runs, so a retry after a failed video still starts it.
    /// </summary>
    void Answer(AdvertisingBuff buff, bool watched)
    {
        if (buff.isRunning || buff.isCooling || (!watched && m_CurClickBuff != buff.buffType)) return;
        Log(buff.buffType, "Show");
        if (watched)
        {
            BuffStart(buff);
            m_CurClickBuff = AdvertisingBuffType.None;
            if (buff.buffType is AdvertisingBuffType.Sponsor or AdvertisingBuffType.SponsorDiamond)
            {
                totalSponsorBuffCount.Value++;
                MissionManager.instance?.CheckComplete(MissionType.WatchSponsorAd, 0, totalSponsorBuffCount.Value);
            }
        }
        else
        {
            m_WaitDict[buff] = 0;
            m_CurClickBuff = AdvertisingBuffType.None;
            BuffRandomEnableByTag(buff.siblingTag);
        }
        m_DelayCloseDict.Remove(buff);
    }
}
