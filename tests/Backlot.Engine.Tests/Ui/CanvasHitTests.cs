/*
 * Checks which object the pointer finds when UI elements overlap, are sorted by nested canvases,
 * are clipped by masks or let the pointer through. The tests lay out centred panels on the
 * 1080x1920 canvas and probe points with HitAt, which moves an unpressed pointer there and reads
 * events.hovered. Most probes sit at the centre (540, 960), where the panels overlap, and the
 * others are offset so that just some of them cover the point.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class CanvasHitTests
{
    static SceneObject Panel(SceneObject parent, string name, Vector2 size) =>
        UiBuild.Box(name, parent).Anchor(Align.Center, size).With<UiImage>();

    SceneObject? HitAt(UiWorld w, float x, float y)
    {
        w.Pointer(x, y, false);
        return w.events.hovered;
    }

    [Fact]
    public void Later_siblings_and_children_are_hit_before_what_they_cover()
    {
        using var w = new UiWorld();
        var back = Panel(w.canvas, "Back", new Vector2(600, 600));
        var child = Panel(back, "Child", new Vector2(200, 200));
        Assert.Same(child, HitAt(w, 540, 960));
        // Back spans x 240 to 840 and Child 440 to 640, so x = 790 lies on Back alone.
        Assert.Same(back, HitAt(w, 540 + 250, 960));
        var front = Panel(w.canvas, "Front", new Vector2(300, 300));
        Assert.Same(front, HitAt(w, 540, 960));
        front.GetComponent<UiImage>()!.raycastTarget = false;
        Assert.Same(child, HitAt(w, 540, 960));
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_is_hit_above_a_later_root_and_a_disabled_one_hides_its_subtree()
    {
        using var w = new UiWorld();
        var host = Panel(w.canvas, "Host", new Vector2(400, 400));
        var popup = Panel(host, "Popup", new Vector2(300, 300));
        var popupCanvas = popup.AddComponent<UiCanvas>(c => { c.overrideSorting = true; c.sortingOrder = 10; });
        var hud = UiBuild.Canvas("Hud", sortingOrder: 5);
        Panel(hud, "HudPanel", new Vector2(800, 800));

        Assert.Same(popup, HitAt(w, 540, 960));
        // Popup drops from above Hud (10 against 5) to below it (1 against 5), though its place in
        // the tree is unchanged.
        popupCanvas.sortingOrder = 1;
        Assert.Equal("HudPanel", HitAt(w, 540, 960)?.name);
        popupCanvas.sortingOrder = 10;
        popupCanvas.enabled = false;
        Assert.Equal("HudPanel", HitAt(w, 540, 960)?.name);
        hud.GetComponent<UiCanvas>()!.enabled = false;
        // Popup still covers the centre of Host, so hitting Host shows that the disabled canvas
        // took its panel out of the hit test.
        Assert.Same(host, HitAt(w, 540, 960));
    }

    [Fact]
    public void A_mask_clips_hits_on_children_even_across_a_nested_canvas()
    {
        using var w = new UiWorld();
        var viewport = Panel(w.canvas, "Viewport", new Vector2(400, 400)).With<RectMask>();
        var tall = UiBuild.Box("Tall", viewport).Anchor(Align.Center, new Vector2(200, 1200)).With<UiImage>();
        var inner = UiBuild.Box("Inner", viewport).Anchor(Align.Center, new Vector2(100, 1600)).With<UiImage>()
            .With<UiCanvas>(c => { c.overrideSorting = true; c.sortingOrder = 3; });

        Assert.Same(inner, HitAt(w, 540, 960));
        Assert.Same(tall, HitAt(w, 540 + 75, 960));
        // The viewport ends at y = 1160. Both children reach past 1260, so only the mask can make
        // this a miss; the next probe does the same below, at y = 460.
        Assert.Null(HitAt(w, 540, 960 + 300));
        Assert.Null(HitAt(w, 540 + 75, 960 - 500));
    }

    [Fact]
    public void Canvas_groups_and_filters_let_the_pointer_through()
    {
        using var w = new UiWorld();
        var back = Panel(w.canvas, "Back", new Vector2(600, 600));
        var glass = Panel(w.canvas, "Glass", new Vector2(400, 400)).With<CanvasGroup>(g => g.blocksRaycasts = false);
        var solid = Panel(glass, "Solid", new Vector2(100, 100)).With<CanvasGroup>(g => g.ignoreParentGroups = true);
        Assert.Same(solid, HitAt(w, 540, 960));
        // At x = 640 the point is inside Glass but outside Solid, and Glass does not block, so
        // Back gets the hit.
        Assert.Same(back, HitAt(w, 540 + 100, 960));

        var round = Panel(w.canvas, "Round", new Vector2(400, 400)).With<CircleFilter>();
        Assert.Same(round, HitAt(w, 540 + 100, 960));
        // The offset is about 269 units from the centre, beyond the 200-unit radius yet inside the
        // square, so the filter alone rejects it.
        Assert.Same(back, HitAt(w, 540 + 190, 960 + 190));
    }

    /// <summary>Takes hits only inside the circle that fits its rectangle.</summary>
    sealed class CircleFilter : Component, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 viewPoint)
        {
            // The point and viewRect share view space, so they compare directly. The radius comes
            // from the width alone, which fits the square this test uses.
            var r = owner.GetComponent<UiRect>()!.viewRect;
            return Vector2.Distance(viewPoint, r.center) <= r.width / 2;
        }
    }
}
