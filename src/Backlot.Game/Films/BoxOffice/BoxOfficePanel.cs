/*
 * Shows the earning films and the pool, and passes claims on without changing the pool itself.
 * BoxOfficeManager calls Setup on opening, then ReloadData and RefreshProfit as weeks are paid. A
 * claim goes out through m_OnClaim, and the manager answers with RefreshProfit(0). OnFrame keeps
 * the video button in step with whether a video is ready.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>"BoxOfficePanel": the films still earning, the pool, and a claim, or a double claim after a video.</summary>
public sealed class BoxOfficePanel : Panel
{
    public float cellHeight = 90;
    public UiText? m_Profit;
    public UiButton? m_CloseBtn, m_ClaimBtn, m_AdsClaimBtn;
    public UiImage? m_AdsClaimBtmImg;
    public UiText? m_AdsClaimText;
    /// <summary>The recycling list of cells, and how a cell is made under its parent.</summary>
    public RecyclingList? m_Scroller;
    public Func<SceneObject, SceneObject>? cellTemplate;
    public SceneObject? m_EmptyState;
    public BoxOfficeInfo[] m_BoxOffices = [];
    public Action<bool>? m_OnClaim;
    public double m_ProfitValue;
    public float checkAdFillInterval = 0.5f;
    /// <summary>
    /// Starts at 0, so the first frame checks for a video at once and the later checks wait out the
    /// interval.
    /// </summary>
    float remainCheckAdFill;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton ??= m_CloseBtn;
        m_ClaimBtn?.onClick.AddListener(OnClaimClick);
        m_AdsClaimBtn?.onClick.AddListener(OnAdsClaimClick);
        m_CloseBtn?.onClick.AddListener(Close);
        // A list assigned beforehand is kept; otherwise the children are searched, inactive ones
        // included.
        m_Scroller ??= owner.GetComponentInChildren<RecyclingList>(includeInactive: true);
        if (m_Scroller != null)
        {
            m_Scroller.defaultRowHeight = cellHeight;
            m_Scroller.makeRow = GetCellView;
            m_Scroller.bindRow = BindCell;
        }
        if (m_AdsClaimText != null) m_AdsClaimText.text = string.Format(GameHelper.GetLocalization("MultiCollectButton"), 2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        remainCheckAdFill -= (float)runtime.Clock.deltaTime;
        if (remainCheckAdFill > 0) return;
        remainCheckAdFill = checkAdFillInterval;
        bool ready = VxAds.IsRewardedVideoReady();
        if (m_AdsClaimBtn != null) m_AdsClaimBtn.interactable = ready;
        if (m_AdsClaimBtmImg != null) m_AdsClaimBtmImg.grey = !ready;
    }

    public void Setup(BoxOfficeInfo[] records, double pool, Action<bool> onClaim)
    {
        m_OnClaim = onClaim;
        m_ProfitValue = pool;
        // Written outright, so a newly opened panel does not count up from an earlier figure.
        if (m_Profit != null) m_Profit.text = pool.ToBigNumber();
        ReloadData(records);
    }

    public void ReloadData(BoxOfficeInfo[] records)
    {
        // Replaced before the count is set, so that a row bound because of the new count finds its
        // new record.
        m_BoxOffices = records;
        m_EmptyState?.SetActive(records.Length == 0);
        if (m_Scroller != null) m_Scroller.count = records.Length;
    }

    SceneObject GetCellView(SceneObject parent)
    {
        var cell = cellTemplate?.Invoke(parent) ?? UiBuild.Box("Cell", parent);
        // A template may build its cell somewhere else, so the cell is moved under the list's
        // parent when it is not there yet.
        if (cell.parent != parent) cell.SetParent(parent);
        return cell;
    }

    void BindCell(SceneObject row, int index)
    {
        // An index outside the current records leaves the row as it was.
        if (index >= 0 && index < m_BoxOffices.Length) row.GetComponent<BoxOfficeCell>()?.Setup(m_BoxOffices[index]);
    }

    public int GetNumberOfCells() => m_BoxOffices.Length;

    public float GetCellViewSize() => cellHeight;

    public void RefreshProfit(double pool)
    {
        // Counts from the pool last given, not from the figure on screen: after a claim of 300 the
        // text runs from 300 to 0 in half a second. The new value is kept even when there is no
        // text to show it.
        double from = m_ProfitValue;
        m_ProfitValue = pool;
        if (m_Profit == null) return;
        var text = m_Profit;
        Tweens.Value((float)from, (float)pool, 0.5f, v => text.text = ((double)v).ToBigNumber(), owner);
    }

    void OnClaimClick()
    {
        PlaySound("ui_button_click");
        m_OnClaim?.Invoke(false);
    }

    void OnAdsClaimClick()
    {
        PlaySound("ui_button_click");
        // Asked again at the click, because the button's state can be as old as
        // checkAdFillInterval. The double claim is made only from the video's callback, not from
        // the click.
        if (VxAds.IsRewardedVideoReady()) VxAds.ShowRewardedVideo(() => m_OnClaim?.Invoke(true), null);
    }
}
