/*
 * Checks four interface widgets: a tap-in-time ring, a paged grid, its row of page dots, and a
 * health bar with a trailing second bar. The tests build small object trees, act through the
 * widgets' public methods or a toggle, and run frames with Seconds where an animation or delay has
 * to play out. Several checks look at a moment in the middle of a change, so the number of frames
 * run before each assertion matters.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Motion;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class WidgetTests
{
    static void Seconds(TestRuntime t, double s)
    {
        for (int i = 0; i < (int)Math.Round(s * 20); i++) t.runtime.Frame(0.05);
    }

    /// <summary>
    /// The outer ring is 400 wide and the inner, the target, 200, so they match when the outer is
    /// scaled to 200 / 400 = 0.5.
    /// </summary>
    static Tap Ring(TestRuntime t)
    {
        var canvas = UiBuild.Canvas();
        var area = UiBuild.Box("Tap", canvas).Size(400, 400).With<UiImage>();
        var inner = UiBuild.Box("Inner", area).Size(200, 200).With<UiImage>();
        var outer = UiBuild.Box("Outer", area).Size(400, 400).With<UiImage>();
        return area.AddComponent<Tap>(x => (x.outer, x.inner) = (outer.Rect(), inner.Rect()));
    }

    /// <summary>
    /// The allowance is 0.1 either side of 0.5: 0.45 and 0.55 are hits, 0.35 and 0.65 misses. A
    /// scale of 0.6 lies on the limit itself and counts as a miss.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.55f, true)]
    [InlineData(0.35f, false)]
    [InlineData(0.65f, false)]
    [InlineData(0.6f, false)]
    public void A_tap_is_a_hit_only_strictly_within_the_allowance_of_the_target_ring(float scale, bool hit)
    {
        using var t = new TestRuntime();
        var tap = Ring(t);
        int hits = 0, misses = 0;
        tap.onHit.AddListener(() => hits++);
        tap.onMiss.AddListener(() => misses++);
        tap.Show();
        // The shrinking tween is stopped first so that it can't overwrite the scale set by hand.
        TableTweens.Stop(tap.outer!.owner);
        tap.outer.transform.localScale = new Vector3(scale);
        tap.OnTap();
        // A turn takes one tap; the second must add neither a hit nor a miss.
        tap.OnTap();
        Assert.Equal(hit ? (1, 0) : (0, 1), (hits, misses));
    }

    [Fact]
    public void A_turn_left_alone_is_a_miss_and_a_new_turn_keeps_its_rings_past_the_old_reset()
    {
        using var t = new TestRuntime();
        var tap = Ring(t);
        // The higher speed makes the turn run out within the 0.6 s below, with no tap at all. The
        // speed is then set anew from initTime, so the 2 does not carry over.
        tap.speed = 2;
        int misses = 0;
        tap.onMiss.AddListener(() => misses++);
        tap.Show();
        Seconds(t, 0.6);
        Assert.Equal(1, misses);
        Assert.Equal(1 / tap.initTime, tap.speed, 3);
        Assert.Equal(2f, tap.scaleTime);

        // The reset of that turn is due 0.5 s after the tap; a new turn started before then keeps its rings.
        tap.Show();
        // These 0.6 s run past the moment of the old reset, which would switch the rings off if it
        // still applied to the new turn.
        Seconds(t, 0.6);
        Assert.True(tap.outerImage!.enabled);
        Assert.True(tap.innerImage!.enabled);
    }

    [Fact]
    public void Ten_posters_make_two_pages_and_a_count_that_arrives_mid_change_is_applied_after_it()
    {
        using var t = new TestRuntime();
        t.runtime.Resources.RegisterTemplate("Dot", () => UiBuild.Box("Dot").Size(20, 20).With<UiImage>().With<UiToggle>());
        var canvas = UiBuild.Canvas();
        var view = UiBuild.Box("View", canvas).Size(900, 900);
        var content = UiBuild.Box("Content", view).Stretch();
        var grid = content.AddComponent<PaginationViewContent>(g => g.space = Vector2.Zero);
        for (int i = 0; i < 10; i++) UiBuild.Box("Cell" + i, content);
        var pager = view.AddComponent<PaginationView>(p => p.content = content.Rect());
        var bar = UiBuild.Box("Bar", canvas);
        bar.Add(t.runtime.Resources.Instantiate("Dot")!);
        var dots = bar.AddComponent<PaginationViewBar>(b => b.scrollViewPage = pager);
        t.runtime.Frame(0.05);
        Assert.Equal(2, grid.PageCount);
        // A page of 900 by 900 holds 3 by 3 cells of 300. The tenth cell opens page two, with its
        // centre at 900 + 150 across and 150 down.
        Assert.Equal(new Vector2(900 + 150, -150), content.GetChild(9).GetComponent<UiRect>()!.anchoredPosition);

        // Nineteen cells need three pages. The grid knows this after one frame, but the dots are
        // still changing from the earlier count, so they are given another 0.3 s.
        for (int i = 10; i < 19; i++) UiBuild.Box("Cell" + i, content);
        t.runtime.Frame(0.05);
        Assert.Equal(3, grid.PageCount);
        Seconds(t, 0.3);
        Assert.Equal(3, dots.btns.Count);

        // A tenth of the way a frame, snapping once less than half a unit is left.
        dots.btns[2].isOn = true;
        // The way to the third page is 1800 units. Shrinking by a tenth a frame, the rest falls
        // below 0.5 after 78 frames, and 4 s give 80.
        Seconds(t, 4);
        Assert.Equal(-1800, content.GetComponent<UiRect>()!.anchoredPosition.X);
    }

    [Fact]
    public void Damage_drops_the_front_bar_first_the_trail_follows_and_at_zero_the_bar_is_dead_for_good()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Bar");
        var front = new SceneObject("Front", o).AddComponent<ProgressImage>();
        var back = new SceneObject("Back", o).AddComponent<ProgressImage>();
        var bar = o.AddComponent<HealthBar>(h => (h.primaryBar, h.secondaryBar) = (front, back));
        int deaths = 0;
        bar.onDead.AddListener(() => deaths++);

        // The sign of the damage is ignored: -30 takes 30 off, from 100 to 70.
        bar.Hurt(-30);
        Assert.Equal(70, bar.hp);
        t.runtime.Frame(0.05);
        Assert.True(front.value < 1 && back.value == 1, "the trail waits for the front bar");
        Seconds(t, 3);
        // Both bars must end on exactly 0.7, and the state must return to Idle once the trail has
        // caught up.
        Assert.Equal((0.7f, 0.7f), (front.value, back.value));
        Assert.Equal("Idle", bar.stateName);

        // Healing is capped, so 70 + 50 gives 100.
        bar.Heal(50);
        Assert.Equal(100, bar.hp);
        // A blow of 500 stops at 0 and raises onDead once. The later hit and heal change nothing,
        // so hp stays 0 and deaths stays 1.
        bar.Hurt(500);
        bar.Hurt(10);
        bar.Heal(10);
        Assert.Equal((0f, 1), (bar.hp, deaths));
    }
}
