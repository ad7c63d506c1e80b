using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>"ReportPanel": a full-screen layer that lets the pointer through, with a small pool of kit toasts.</summary>
static class ReportPanelTemplate
{
    public const string Name = "ReportPanel";
    const string Category = "ReportCell";
    const int PoolSize = 6;

    public static SceneObject Build()
    {
        var root = UiBuild.Box(Name).Stretch();
        var cells = new List<ReportCell>();
        for (int i = 0; i < PoolSize; i++)
        {
            var toast = Toast("", "clapperboard");
            var text = toast.GetComponentInChildren<UiText>(includeInactive: true)!;
            var cell = toast.AddComponent<ReportCell>(c =>
            {
                c.m_Texts = [text];
                c.canvasGroup = toast.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false);
            });
            if (toast.GetComponent<UiRect>() is { } rect)
            {
                rect.anchorMin = rect.anchorMax = new System.Numerics.Vector2(0.5f, 0.5f);
                rect.pivot = new System.Numerics.Vector2(0, 1);
            }
            toast.SetActive(false);
            root.Add(toast);
            cells.Add(cell);
        }
        root.AddComponent<ReportPanel>(p =>
        {
            p.configs = [new(ReportType.Start, Category), new(ReportType.Complete, Category)];
            p.takeCell = _ => cells.Find(c => !c.owner.activeSelf);
        });
        return root;
    }
}
