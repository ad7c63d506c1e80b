/*
 * Registers the report layer and the two things it pools, then builds each on demand. Build makes
 * a canvas above the HUD with a PoolManager, whose entries name the toast and spark templates by
 * path, and a ReportPanel, whose settings name the toast pool by category. Cell and Effect
 * therefore have to be registered under those same paths before the pools ask for them.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "ReportPanel": a full-window layer over the HUD that lets the pointer through, with two pools: the kit's toasts
/// (each with two points above its right end that a completed film's spark curves through) and the sparks.
/// </summary>
static class ReportPanelTemplate
{
    public const string Name = "ReportPanel";
    public const string CellPath = "Awards/ReportCell", EffectPath = "Awards/ReportEffect";
    /// <summary>
    /// Joins the pool to the report settings in Build; the string has to be the same in both.
    /// </summary>
    const string Category = "ReportCell";

    public static void Register(Engine.Resources.ResourceCatalog r)
    {
        r.RegisterTemplate(Name, Build);
        r.RegisterTemplate(CellPath, Cell);
        r.RegisterTemplate(EffectPath, Effect);
    }

    static SceneObject Build()
    {
        var root = UiBuild.Canvas(Name, UiOrder.Hud + 10);
        root.Stretch();
        root.AddComponent<PoolManager>(m => m.poolInfo = [new(Category, CellPath, 4, false), new(ReportPanel.EffectPool, EffectPath, 2, false)]);
        // Started and completed films draw their toasts from the same pool.
        root.AddComponent<ReportPanel>(p => p.configs = [new(ReportType.Start, Category), new(ReportType.Complete, Category)]);
        return root;
    }

    static SceneObject Cell()
    {
        var toast = Toast("", "clapperboard");
        // Inactive children are searched too, and the toast is expected to hold a text, since a
        // null is not handled here.
        var text = toast.GetComponentInChildren<UiText>(includeInactive: true)!;
        var rect = toast.Rect();
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        // The position is that of the top left corner, so when the fitter changes the width the
        // left edge stays put and the toast grows to the right.
        rect.pivot = new Vector2(0, 1);
        toast.AddComponent<SizeFitter>(f => f.fitWidth = true);
        var points = new UiRect[2];
        for (int k = 0; k < points.Length; k++)
        {
            var mark = Pinned(UiBuild.Box("AnimPoint" + (k + 1), toast));
            // Offsets from the top right corner: the first point lands at (-80, 60), the second at
            // (80, 320), further right and higher.
            mark.Anchor(Align.TopRight, new Vector2(8, 8), new Vector2(-80 + k * 160, 60 + k * 260));
            points[k] = mark.Rect();
        }
        toast.AddComponent<ReportCell>(c =>
        {
            c.m_Texts = [text];
            c.canvasGroup = toast.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false);
            c.animPoints = points;
        });
        return toast;
    }

    /// <summary>A coin with a soft golden glow behind it, flown along its curve.</summary>
    static SceneObject Effect()
    {
        var spark = UiBuild.Box("ReportEffect");
        var rect = spark.Rect();
        // Both anchors at zero make the spark's position count from its parent's corner instead of
        // its centre.
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.sizeDelta = new Vector2(90, 90);
        // Added before the coin so that it is drawn behind it; at 170 against 90 it shows 40 units
        // on each side.
        UiBuild.Box("Glow", spark).Anchor(Align.Center, new Vector2(170, 170)).With<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = new Color(1f, 0.82f, 0.35f, 0.8f);
            i.raycastTarget = false;
        });
        var coin = Icon("coin", 90);
        coin.raycastTarget = false;
        coin.owner.Anchor(Align.Center, new Vector2(90, 90));
        spark.Add(coin.owner);
        spark.AddComponent<CurvyMove>();
        return spark;
    }
}
