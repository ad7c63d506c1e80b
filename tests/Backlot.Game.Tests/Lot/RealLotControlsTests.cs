/*
 * Plays pointer input into the home lot of RealLotRig and checks where the camera ends up and
 * which screens were asked for. Positions are compared on the ground: the rig's Ground turns a
 * pixel into the point it shows, and Screen turns a world point into the pixel to click. Each test
 * builds its own rig and steps it once before measuring. The fake screens' call list tells a tap
 * that opened a panel from a gesture that must not.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Physics;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Tests.Lot;

/// <summary>The lot's controls on the home lot itself: pan, zoom, taps, a locked plot.</summary>
public class RealLotControlsTests
{
    [Fact]
    public void A_drag_pans_with_inertia_and_the_wheel_zooms_and_neither_opens_anything()
    {
        using var lot = new RealLotRig();
        var host = lot.host;
        host.Step();
        var start = lot.camera.transform.position;
        // The ground point is taken before the drag, so that it can be compared with what lies
        // under the pointer at release.
        var grabbed = lot.Ground(RealLotRig.Centre);
        host.Drag(RealLotRig.Centre, RealLotRig.Centre + new Vector2(-120, 40), steps: 6);
        var released = lot.camera.transform.position;
        Assert.True(Vector3.Distance(start, released) > 3, "the drag pans");
        Assert.InRange(Vector3.Distance(lot.Ground(RealLotRig.Centre + new Vector2(-120, 40)), grabbed), 0, 3);
        // No input comes in this half second, so any further movement is the glide.
        host.RunFor(0.5);
        Assert.True(Vector3.Distance(released, lot.camera.transform.position) > 0.5f, "and glides on");

        float before = lot.size;
        host.Move(RealLotRig.Centre).Wheel(-2);
        Assert.True(lot.size > before, "the wheel zooms out");
        // More notches than the range needs, to show that the size stops at its limit. The near
        // limit is read only after another second, when the size has settled.
        for (int i = 0; i < 20; i++) host.Wheel(-1);
        Assert.Equal(LotCamera.MaxSize, lot.size, 2);
        for (int i = 0; i < 30; i++) host.Wheel(1);
        host.RunFor(1);
        Assert.Equal(LotCamera.MinSize, lot.size, 2);
        Assert.Empty(lot.screens.calls);
    }

    /// <summary>Drags across, up, down and on the slant of the turned view, near and far out.</summary>
    public static TheoryData<float, float, float> Drags => new()
    {
        { 150, 0, LotCamera.DefaultSize },
        { 0, -200, LotCamera.DefaultSize },
        { 0, 160, LotCamera.MinSize },
        { -110, 90, LotCamera.MaxSize },
        { 90, 120, LotCamera.DefaultSize },
    };

    /// <summary>
    /// The expected result is that the ground point grabbed at the first tenth of the way still
    /// lies under the pointer at the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drags))]
    public void A_slow_drag_keeps_the_ground_under_the_pointer_through_the_turned_camera(float dx, float dy, float size)
    {
        using var lot = new RealLotRig();
        var host = lot.host;
        host.Step();
        // Aiming straight at the origin gives each case its own zoom without going through the
        // wheel.
        LotCamera.Aim(lot.camera, Vector3.Zero, size);
        host.Step();
        var from = RealLotRig.Centre;
        var to = from + new Vector2(dx, dy);
        host.Press(from);
        // The drag starts once the pointer has moved a little; from there on the ground it grabbed stays under it.
        var start = Vector2.Lerp(from, to, 0.1f);
        host.Move(start);
        var grabbed = lot.Ground(start);
        for (int i = 2; i <= 10; i++) host.Move(Vector2.Lerp(from, to, i / 10f));
        var under = lot.Ground(to);
        host.Step(6).Release();
        // An orthographic size is half the view's height, so twice the size over the pixel height
        // is the world length of one pixel. Size 12 on 960 pixels would give 0.025, and a slip of
        // up to 0.05 would pass.
        float unitsPerPixel = 2 * size / lot.camera.pixelHeight;
        Assert.True(Vector3.Distance(grabbed, under) < 2 * unitsPerPixel, $"the ground slipped from {grabbed} to {under}");
        // A pan may only slide the camera: its height and turn have to stay as they were.
        Assert.Equal(LotCamera.Height, lot.camera.transform.position.Y, 3);
        Assert.Equal(LotCamera.Yaw, lot.camera.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void A_tap_glides_to_the_area_and_opens_its_panel_and_a_locked_plot_opens_none()
    {
        using var lot = new RealLotRig();
        var host = lot.host;
        host.Step();
        var studio2 = LotPlan.Of(LotAreas.Studio2).at;
        host.Click(lot.Screen(studio2 + new Vector3(0, 1, 0)));
        // The panel is asked for on the click itself, before the glide has run.
        Assert.Equal(["studio Scenes1Studio2Config 2"], lot.screens.calls);
        host.RunFor(2.2);
        Assert.True(Vector3.Distance(lot.Ground(RealLotRig.Centre), studio2) < 0.5f);

        // Cleared so that the empty list below speaks of the second tap alone. The camera still
        // glides to a locked plot, and the wait also gives a late panel time to show up.
        lot.screens.calls.Clear();
        var studio4 = LotPlan.Of(LotAreas.Studio4).at;
        host.Click(lot.Screen(studio4 + new Vector3(0, 0.5f, 0)));
        host.RunFor(2.2);
        Assert.Empty(lot.screens.calls);
        Assert.True(Vector3.Distance(lot.Ground(RealLotRig.Centre), studio4) < 0.5f);
    }

    [Fact]
    public void Centred_on_an_area_the_window_centre_hits_that_area_alone_and_studio_1s_script_spot_lies_apart()
    {
        using var lot = new RealLotRig();
        var host = lot.host;
        host.Step();
        var volumes = lot.runtime.Services.Get<VolumeRegistry>();
        foreach (var place in LotPlan.Areas.Where(p => p.area != LotAreas.Lounge))
        {
            // The cleaning yard answers to click id 7 instead of its area number, as the rig sets
            // it. Single throws if two areas share an id or none has it.
            var area = lot.areas.Single(a => a.clickId == (place.area == LotAreas.Cleaning ? 7 : place.area));
            CameraMoverAndZoomer.instance!.FollowTargetoffset(area.cameraMoveTo, 0, default, 0, 1, true);
            host.Step(2);
            var ray = lot.camera.ScreenPointToRay(RealLotRig.Centre);
            Assert.True(volumes.Raycast(ray, out var hit, float.PositiveInfinity, 1 << LotLayers.PhotoStudio), $"nothing at the centre over area {place.area}");
            var owner = PhotoStudioCollider.AreaOf(hit.volume.owner);
            Assert.Same(area, owner);
            // The same ray is cast again on the script spot's layer, where a hit would mean that
            // the spot overlaps the middle of studio 1.
            if (place.area == LotAreas.Studio1) Assert.False(volumes.Raycast(ray, out _, float.PositiveInfinity, 1 << LotLayers.ScriptSpot));
        }
    }
}
