/*
 * Pays films out week by week into a pool that the player claims. A finished studio raises
 * OnStudioComplete, which builds a record with CreateInfo and hands it to Add for its first
 * payment; the timer then calls PayWeek for the films still listed. OpenBoxOfficePanel shows the
 * list and pool and passes OnClaim as the callback that empties the pool. The list and the pool
 * are stored separately, so code that changes the list must call Save, while setting profit writes
 * the pool's own property.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>
/// Turns each finished film into a run of weekly takings: a share of its profit in equal weekly parts, one paid into
/// the pool at once and one more every <see cref="interval"/> seconds. The player collects the pool from the panel.
/// The list and the pool are stored at every change, so a kill neither repeats nor loses a week.
/// </summary>
public sealed class BoxOfficeManager : Component
{
    public const string PanelName = "BoxOfficePanel";

    public float boxOfficeRate = 0.7f;
    public float interval = 10;
    public ProfitManager? profitManager;
    public ReportManager? reportManager;
    public PhotoStudioItemDataManager? studioManager;
    public LinkedList<BoxOfficeInfo> boxOffices { get; private set; } = new();
    DoublePersistentProperty? m_ProfitPersistent;
    StringPersistentProperty? m_BoxOfficeData;
    TimerHandle? m_Timer;
    BoxOfficePanel? m_Panel;

    public static BoxOfficeManager? Instance
    {
        get
        {
            var value = InstanceSlot<BoxOfficeManager>.Of(Core.CoreServices.runtime).value;
            return InstanceSlot<BoxOfficeManager>.IsLive(value) ? value : null;
        }
    }

    public DoublePersistentProperty? ProfitPersistent => m_ProfitPersistent;

    public double profit
    {
        // Until OnCreate has made the property, reading gives 0 and a write is dropped.
        get => m_ProfitPersistent?.Value ?? 0;
        set
        {
            if (m_ProfitPersistent is not null) m_ProfitPersistent.Value = value;
        }
    }

    protected override void OnCreate()
    {
        InstanceSlot<BoxOfficeManager>.Of(runtime).value = this;
        profitManager = ProfitManager.instance;
        reportManager = ReportManager.instance;
        studioManager = PhotoStudioItemDataManager.instance;
        if (studioManager != null) studioManager.onStudioComplete += OnStudioComplete;
        string name = nameof(BoxOfficeManager);
        // The names come out as BoxOfficeManagerData and BoxOfficeManagerProfit, so renaming the
        // class would also change the names its saved values go by.
        m_BoxOfficeData = new StringPersistentProperty(string.Format("{0}{1}", name, "Data"), "", false);
        m_ProfitPersistent = new DoublePersistentProperty(string.Format("{0}{1}", name, "Profit"), 0, false);
        // A list that does not decode costs only the films still running; the pool has its own
        // property and stays.
        try { boxOffices = BoxOfficeCodec.Decode(m_BoxOfficeData.Value ?? ""); }
        catch (FormatException e)
        {
            Log.Warning(e.Message + "; the box office starts empty");
            boxOffices = new LinkedList<BoxOfficeInfo>();
        }
        m_Timer = runtime.Timers.Every(interval, PayWeek, owner);
    }

    protected override void OnRemoved()
    {
        if (studioManager != null) studioManager.onStudioComplete -= OnStudioComplete;
        m_Timer?.Cancel();
    }

    /// <summary>The record of the studio's current film. A run shorter than a week counts as one week.</summary>
    public BoxOfficeInfo CreateInfo(string configName)
    {
        // For example, a profit of 1000 at the 0.7 rate over 7 weeks gives a total of about 700,
        // so each week pays about 100.
        double total = (profitManager?.GetProfit(configName) ?? 0) * boxOfficeRate;
        int weeks = Math.Max(1, studioManager?.GetBoxOfficeTime(configName) ?? 1);
        return new BoxOfficeInfo(runtime.platform.localNow, reportManager?.GetFilmName(configName) ?? "", weeks, total);
    }

    public void OnStudioComplete(StudioConfig studio) => Add(CreateInfo(studio.configName));

    /// <summary>Pays the first week now and lists the film while weeks remain.</summary>
    public void Add(BoxOfficeInfo info)
    {
        // A one-week run is over after this payment and is not listed at all; a 7-week run is
        // listed with 6 weeks left.
        bool over = info.PayWeek(out var paid);
        if (!over) boxOffices.AddFirst(info);
        Save();
        profit += paid;
        m_Panel?.ReloadData(Records());
    }

    public void PayWeek()
    {
        if (boxOffices.Count == 0) return;
        // The payments are summed here and the pool is set once at the end, so BoxOfficeButton,
        // which observes it, counts up once per round and not once per film.
        double pool = profit;
        for (var node = boxOffices.First; node != null;)
        {
            // Taken before the removal, because a node removed from a LinkedList loses its Next.
            var next = node.Next;
            if (node.Value.PayWeek(out var paid)) boxOffices.Remove(node);
            pool += paid;
            node = next;
        }
        Save();
        profit = pool;
        if (m_Panel != null)
        {
            m_Panel.RefreshProfit(profit);
            m_Panel.ReloadData(Records());
        }
    }

    void Save()
    {
        if (m_BoxOfficeData is not null) m_BoxOfficeData.Value = BoxOfficeCodec.Encode(boxOffices);
    }

    /// <summary>
    /// The array is a snapshot but the records in it are the list's own, so the lastDisplayProfit a
    /// cell writes is stored with the next Save.
    /// </summary>
    BoxOfficeInfo[] Records() => [.. boxOffices];

    public void OpenBoxOfficePanel()
    {
        m_Panel = Panel.Open<BoxOfficePanel>(PanelName);
        m_Panel?.Setup(Records(), profit, OnClaim);
    }

    public void OnClaim(bool isAds)
    {
        double pool = profit;
        // A pool below one whole coin is not claimed; the fraction stays and adds to later weeks.
        if ((long)pool == 0) return;
        // A pool of 300 grants 600 after a video and 300 without, and is emptied either way.
        double grant = isAds ? pool * 2 : pool;
        // The coins are added directly when there is no spawner or it does not report success, so
        // the grant does not depend on the effect.
        if (RewardEffectSpawners.instance?.ClaimCoinsWithSpecificCount(grant, 50, "") != true) GameHelper.CoinEarn(grant);
        GameHelper.CoinEarn(0);
        profit = 0;
        m_Panel?.RefreshProfit(0);
        var key = isAds ? "AdsClaim" : "Claim";
        VxAnalytics.LogEvent("AdsBoxOffice", key, key);
    }
}
