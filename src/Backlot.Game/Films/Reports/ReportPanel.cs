using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Films;

/// <summary>Which pool the cells of a report type come from.</summary>
public sealed record ReportUICofig(ReportType type, string category);

/// <summary>
/// The layer the film reports appear on: each toast slides down from the top edge, stays, fades and goes back to its
/// pool. A toast that arrives while another is showing lands <see cref="m_Spacing"/> lower. After a completed film's
/// toast has faded, a spark flies from it along a curve to the box-office button, which shakes when it lands.
/// </summary>
public sealed class ReportPanel : Component, IReportToast
{
    public const string EffectPool = "ReportEffect";
    public const string BoxOfficePath = "Canvas/UIAdapter/SafeArea/MainPanel/BoxOffice";

    public List<ReportUICofig> configs = [];
    public PoolManager? m_Pool;
    public ReportCell? m_LatestCell;
    public float displayTime = 3, moveDuration = 0.8f, fadeDuration = 1;
    public float m_Margin = 40, m_DefaultY = 500, m_Spacing = 100, m_TargetY;

    // Made and left unused: the manager keeps the queue and paces it.
    public readonly Queue<ReportMessage> m_Reports = new();
    public readonly WaitSeconds m_Wait = new(0.5, realTime: false);

    UiRect? rect => GetComponent<UiRect>();

    sealed class ButtonSlot
    {
        public SceneObject? button;
    }

    /// <summary>The main screen's box-office button, looked up once per runtime.</summary>
    BoxOfficeButton? boxOfficeButton
    {
        get
        {
            var slot = runtime.Services.GetOrAdd(() => new ButtonSlot());
            if (slot.button is not { destroyed: false }) slot.button = runtime.FindObject(BoxOfficePath);
            return slot.button?.GetComponent<BoxOfficeButton>();
        }
    }

    protected override void OnCreate() => m_Pool ??= GetComponent<PoolManager>();

    public string? GetCategoryOfCell(ReportType type)
    {
        foreach (var c in configs)
            if (c.type == type) return c.category;
        return null;
    }

    public Vector2 GetDefaultCellPos()
    {
        var size = rect?.size ?? UiRect.CanvasSize;
        return new Vector2(m_Margin - size.X / 2, size.Y / 2);
    }

    public float GetMoveValue() => (rect?.size.Y ?? UiRect.CanvasSize.Y) / 2 - m_TargetY;

    public void Setup(ReportMessage report)
    {
        if (GetCategoryOfCell(report.type) is not { } category || m_Pool?.GetObjectFromPool<ReportCell>(category) is not { } cell) return;
        cell.rect!.anchoredPosition = GetDefaultCellPos();
        cell.transform.localRotation = Quaternion.Identity;
        cell.SetReport(report);
        m_TargetY = m_LatestCell == null ? m_DefaultY : m_TargetY + m_Spacing;
        var target = new Vector2(cell.rect.anchoredPosition.X, GetMoveValue());
        float fromY = cell.rect.anchoredPosition.Y;
        Tweens.Value(fromY, target.Y, moveDuration, (float y) => cell.rect.anchoredPosition = new Vector2(target.X, y), cell.owner)
            .OnComplete(() => Tweens.Value(1f, 0f, fadeDuration, a => cell.alpha = a, cell.owner).SetDelay(displayTime).OnComplete(() =>
            {
                if (report.type == ReportType.Complete) FlyToBoxOffice(cell);
                ReportComplete(cell);
            }));
        m_LatestCell = cell;
    }

    /// <summary>The spark's flight: through the toast's own points, then onto the box-office button.</summary>
    public void FlyToBoxOffice(ReportCell cell)
    {
        if (m_Pool?.GetObjectFromPool<CurvyMove>(EffectPool) is not { } effect) return;
        var points = cell.GetAnimPos();
        var button = boxOfficeButton;
        if (button?.GetComponent<UiRect>() is { } target) points.Add(new Vector3(target.canvasPosition, 0));
        effect.Move(points, () =>
        {
            button?.Shake();
            ReturnToPool(effect.owner, 1);
        });
    }

    public void ResetCell(ReportCell cell)
    {
        if (cell.rect != null) cell.rect.anchoredPosition = GetDefaultCellPos();
        cell.alpha = 1;
    }

    public void ReportComplete(ReportCell cell)
    {
        ResetCell(cell);
        if (m_LatestCell == cell) m_LatestCell = null;
        ReturnToPool(cell.owner);
    }

    public void ReturnToPool(SceneObject obj)
    {
        if (m_Pool != null && obj.GetComponent<PoolObject>() != null) m_Pool.ReturnObjectToPool(obj);
        else obj.SetActive(false);
    }

    public void ReturnToPool(SceneObject obj, float delay) => runtime.Timers.After(delay, () => ReturnToPool(obj), owner);
}
