/*
 * Plays one long session on the home screen: drag, wheel, a tap on a locked plot, then a tap on a
 * studio. Each step starts from the camera position the last one left, so their order and the
 * waits between them matter. Ground turns screen points into places on the lot, which lets the
 * test compare what lies under the pointer with the lot's plan.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Lot;

/// <summary>The shipped game from a save with the tutorials done, driven by the pointer as a player drives it.</summary>
public class HomeControlsTests
{
    static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Follows the ray to the height Y = 0. From a height of 30 with a direction Y of -0.6 the
    /// factor is 50, and 30 - 50 * 0.6 = 0. The camera must look down at a slant or straight, since
    /// a level ray never meets the ground.
    /// </summary>
    static Vector3 Ground(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.origin + ray.direction * (-ray.origin.Y / ray.direction.Y);
    }

    [Fact]
    public void A_drag_pans_with_inertia_the_wheel_zooms_a_tap_glides_and_a_locked_plot_opens_no_panel()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials);
        var host = game.host;
        var camera = Camera.main!;
        Assert.Single(game.runtime.FindObjectsOfType<Backlot.Game.Studio.Staffing.PhotoActorScheduler>());
        Assert.Single(game.runtime.FindObjectsOfType<Backlot.Game.Studio.Staffing.PhotostudioCleanScheduler>());

        // Taken before the drag: the same ground point must lie under the pointer 60 pixels
        // further up afterwards.
        var grabbed = Ground(camera, Centre);
        var before = camera.transform.position;
        host.Drag(Centre, Centre + new Vector2(0, 60), steps: 5);
        Assert.True(Vector3.Distance(Ground(camera, Centre + new Vector2(0, 60)), grabbed) < 0.5f, "the lot stays under the finger along the view");
        // Lets the glide of the first drag run out, so that it does not count towards the distance
        // of the second.
        game.RunFor(2);
        before = camera.transform.position;
        host.Drag(Centre, Centre + new Vector2(-90, 50), steps: 5);
        var released = camera.transform.position;
        Assert.True(Vector3.Distance(before, released) > 3, "a drag pans");
        // The pointer is up by now, so movement from here on comes from inertia alone.
        game.RunFor(0.5);
        Assert.True(Vector3.Distance(released, camera.transform.position) > 0.3f, "and glides on");
        // A drag must not be taken for a tap, which could have opened a panel.
        Assert.Null(Panel.top);

        float size = camera.orthographicSize;
        host.Move(Centre).Wheel(-2);
        Assert.True(camera.orthographicSize > size, "the wheel zooms");

        var plot = LotPlan.Of(LotAreas.Studio2).at;
        game.Click(LotAreas.Blockers + "/2").RunFor(2.5);
        Assert.Null(Panel.top);
        Assert.True(Vector3.Distance(Ground(camera, Centre) with { Y = 0 }, plot with { Y = 0 }) < 1, $"the camera glides to the plot: {Ground(camera, Centre)} vs {plot}");

        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        // With no panel on top here, the one found after the next click must come from that click.
        Assert.Null(Panel.top);
        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2.5);
        Assert.True(Panel.IsOpened("PhotostudioPanel"), "a tap on a bought studio opens its panel");
        // The studio glides to where its open panel leaves it in sight: above the view's middle by the panel's shift.
        float shift = game.runtime.FindObjectOfType<Backlot.Game.Studio.Lot.PhotoStudioOperate>()!.panelViewShift;
        // The shift is a share of the view's height, 960 pixels: 0.25 would put the point 240
        // pixels above the middle.
        var above = Centre + new Vector2(0, shift * 960);
        Assert.True(Vector3.Distance(Ground(camera, above) with { Y = 0 }, LotPlan.Of(LotAreas.Studio1).at with { Y = 0 }) < 1,
            $"studio 1 is not in sight above its panel: {Ground(camera, above)}");
    }
}
