/*
 * Measures the bytes allocated on the test's thread over 60 frames and demands that the lot's own
 * code adds none. One test holds the camera controls, at rest and gliding, to zero; the other
 * compares the schedulers and a walking figure with a second span in which they are switched off.
 * Both first step hundreds of frames so that start-up allocations fall outside the measured span.
 */
using System.Numerics;
using Backlot.Engine.Input;

namespace Backlot.Game.Tests.Lot;

public class SteadyLotTests
{
    [Fact]
    public void The_lots_controls_allocate_nothing_on_steady_frames_nor_while_a_flick_glides()
    {
        using var lot = new RealLotRig();
        var host = lot.host;
        var studio1 = Backlot.Content.Lot.LotPlan.Of(Backlot.Content.Lot.LotAreas.Studio1).at;
        Backlot.Game.Studio.Lot.CameraMoverAndZoomer.instance!.FollowTargetoffset(lot.areas.Single(a => a.clickId == 1).cameraMoveTo, 0, default, 0, 1, true);
        host.Step(2).Move(RealLotRig.Centre).Step(600);
        Assert.True(Vector3.Distance(lot.Ground(RealLotRig.Centre), studio1) < 0.5f, $"{lot.Ground(RealLotRig.Centre)} vs {studio1}");
        Assert.True(lot.runtime.Services.Get<CursorRequest>().hand, "the hand shows over an area");
        // Read after the asserts above, the first of which builds a string. The closing count is
        // an argument of Assert.Equal, so it is taken before the assert itself can allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        host.Drag(RealLotRig.Centre, RealLotRig.Centre + new Vector2(-100, 0), steps: 4);
        // These two frames keep the drag's own input out of the span, which is meant for the
        // glide.
        host.Step(2);
        before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_schedulers_and_walking_figures_allocate_nothing_on_steady_frames()
    {
        // Shooting studios held still; what the test's stand-ins allocate is measured with the lot's parts off.
        using var w = new StaffingWorld([1, 1, 1, 1], fps: 60, more: rt =>
        {
            CleaningRig.Add(cleaners: 2)(rt);
            rt.FindObjectOfType<FakeCycle>()!.hold = true;
        });
        w.paths.ToLounge(Backlot.Game.Studio.Staffing.StaffKinds.Actor, 77, "Scenes1Studio1Config", null, true);
        w.world.host.Step(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        w.world.host.Step(60);
        long withLot = GC.GetAllocatedBytesForCurrentThread() - before;
        w.scheduler.enabled = false;
        w.Scheduler().enabled = false;
        w.paths.CacheStaff(Backlot.Game.Studio.Staffing.StaffKinds.Actor, 77);
        w.world.host.Step(60);
        before = GC.GetAllocatedBytesForCurrentThread();
        w.world.host.Step(60);
        Assert.Equal(GC.GetAllocatedBytesForCurrentThread() - before, withLot);
    }
}
