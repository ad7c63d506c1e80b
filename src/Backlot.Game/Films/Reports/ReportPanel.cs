using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>Which pool the cells of a report type come from.</summary>
public sealed record ReportUICofig(ReportType type, string category);

/// <summary>
/// The layer the film reports appear on: each toast slides down from the top edge, stays, fades and goes back to its
/// pool. A toast that arrives while another is showing lands <see cref="m_Spacing"/> lower.
/// </summary>
public sealed class ReportPanel : Component, IReportToast
{
    public List<ReportUICofig> configs = [];
    public Func<string, ReportCell?>? takeCell;
    public ReportCell? m_LatestCell;
    public float displayTime = 3, moveDuration = 0.8f, fadeDuration = 1;
    public float m_Margin = 40, m_DefaultY = 500, m_Spacing = 100, m_TargetY;
    public Action<ReportCell, Action>? onCompleteToast;

    UiRect? rect => GetComponent<UiRect>();

    public string? GetCategoryOfCell(ReportType type)
    {
        foreach (var c in configs)
            if (c.type == type) return c.category;
        return null;
    }

    public Vector2 GetDefaultCellPos()
    {
        var size = rect?.sizeDelta ?? new Vector2(1080, 1920);
        return new Vector2(m_Margin - size.X / 2, size.Y / 2);
    }

    public float GetMoveValue() => (rect?.sizeDelta.Y ?? 1920) / 2 - m_TargetY;

    public void Setup(ReportMessage report)
    {
        if (GetCategoryOfCell(report.type) is not { } category || takeCell?.Invoke(category) is not { } cell) return;
        cell.owner.SetActive(true);
        cell.rect!.anchoredPosition = GetDefaultCellPos();
        cell.SetReport(report);
        m_TargetY = m_LatestCell == null ? m_DefaultY : m_TargetY + m_Spacing;
        var target = new Vector2(cell.rect.anchoredPosition.X, GetMoveValue());
        float fromY = cell.rect.anchoredPosition.Y;
        Tweens.Value(fromY, target.Y, moveDuration, (float y) => cell.rect.anchoredPosition = new Vector2(target.X, y), cell.owner)
            .OnComplete(() => Tweens.Value(1f, 0f, fadeDuration, a => cell.alpha = a, cell.owner).SetDelay(displayTime).OnComplete(() =>
            {
                if (report.type == ReportType.Complete && onCompleteToast != null) onCompleteToast(cell, () => ReportComplete(cell));
                else ReportComplete(cell);
            }));
        m_LatestCell = cell;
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

    public static void ReturnToPool(SceneObject obj) => obj.SetActive(false);

    public void ReturnToPool(SceneObject obj, float delay) => runtime.Timers.After(delay, () => ReturnToPool(obj), owner);
}
