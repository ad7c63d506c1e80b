using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;
using SkiaSharp;

namespace Backlot.Game.Guides;

/// <summary>
/// One hole of the overlay, over one target: it opens from the whole screen down onto the target, then follows it
/// (its place and size, through a resize too). It draws a glowing rim; it never takes a tap itself. A target that is
/// destroyed is looked up again by its path; until one is found the hole stays where it last was.
/// </summary>
public sealed class GuideHighlight : UiGraphic
{
    public UiRect? rt;
    public UiGraphic? mask;
    public float scaleDuration = 0.35f;
    public UiRect? target;
    public string targetPath = "";
    public bool isFullScene;
    public bool isAudition;

    /// <summary>How far the hole reaches past its target, in canvas units.</summary>
    public float padding = 14;

    public Color rimColor = new(1f, 0.85f, 0.4f, 1f);

    /// <summary>How brightly the rim glows, as a share of its colour; the template's tweener makes it throb.</summary>
    public float glow = 1;

    float opened;
    bool opening = true;
    Vector2 startSize;

    public GuideHighlight() => raycastTarget = false;

    protected override void OnFirstFrame()
    {
        rt = ui;
        mask = owner.Find("Mask")?.GetComponent<UiGraphic>();
        var screen = runtime.Screen;
        float side = MathF.Sqrt(screen.width * screen.width + screen.height * screen.height) / Math.Max(0.001f, screen.uiScale);
        startSize = new Vector2(side, side);
        if (isFullScene) ScaleAnimationFinish();
    }

    public void ScaleAnimationFinish()
    {
        opening = false;
        opened = 1;
        if (mask != null) mask.enabled = false;
    }

    protected override void OnAfterFrame()
    {
        if (opening)
        {
            opened = Math.Min(1, opened + (float)runtime.Clock.unscaledDeltaTime / Math.Max(0.01f, scaleDuration));
            if (opened >= 1) ScaleAnimationFinish();
        }
        FollowTarget();
    }

    /// <summary>Sits on the target, grown by the opening that is left.</summary>
    public void FollowTarget()
    {
        if (target is not { destroyed: false, owner.activeInHierarchy: true } && targetPath.Length > 0)
            target = GuideStep.FindTarget(runtime, targetPath)?.GetComponent<UiRect>();
        if (target is not { destroyed: false }) return;
        var r = ui;
        r.anchorMin = r.anchorMax = new Vector2(0.5f, 0.5f);
        r.pivot = new Vector2(0.5f, 0.5f);
        r.MakeSameSizeAs(target);
        var size = r.size + new Vector2(padding * 2, padding * 2);
        float t = 1 - (1 - opened) * (1 - opened) * (1 - opened);
        if (startSize != Vector2.Zero && t < 1) size = Vector2.Lerp(Vector2.Max(startSize, size), size, t);
        r.SetSize(size);
        r.MakeSameCenterAs(target, isAudition);
    }

    /// <summary>
    /// Whether a tap at a view point goes through this hole: only on the target itself (not on the rim around it, nor
    /// on the wide hole while it closes in), so no tap can reach what lies around the target, such as a panel's
    /// backdrop that would close the panel. The target takes taps from the first frame: a player who taps what lights
    /// up at once is answered.
    /// </summary>
    public bool HitTest(Vector2 viewPoint)
    {
        if (destroyed || !owner.activeInHierarchy) return false;
        if (target is { destroyed: false, owner.activeInHierarchy: true } t) return t.ContainsViewPoint(viewPoint);
        return !opening && ui.ContainsViewPoint(viewPoint);
    }

    /// <summary>The hole's rectangle in view pixels, for the darkening layer to leave out.</summary>
    public Rect viewRect => ui.viewRect;

    /// <summary>The widest ring's stroke is centred on the rectangle's edge: half of it lies outside.</summary>
    protected override float PaintMargin(SKRect area) => RimWidth / 2;

    const float RimWidth = 10;

    protected override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        var stroke = paints.stroke;
        float r = MathF.Min(28, MathF.Min(area.Width, area.Height) / 2);
        for (int ring = 0; ring < 3; ring++)
        {
            stroke.StrokeWidth = RimWidth - ring * 3;
            stroke.Color = ToSk(rimColor, alpha * (0.25f + ring * 0.3f) * glow);
            var a = area;
            a.Inflate(ring * -2f, ring * -2f);
            canvas.DrawRoundRect(a, r, r, stroke);
        }
    }
}
