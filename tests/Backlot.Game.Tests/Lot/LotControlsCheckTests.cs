/*
 * Runs the lot's content checks and compares the faults they report with the ones expected. The
 * first test gives LotControlsCheck no scene callback and expects silence. The other two pass a
 * callback that builds a scene with planted faults, so a change in a callback has to be matched in
 * the assertions below it.
 */
using System.Numerics;
using Backlot.Content.Checks;
using Backlot.Content.Lot;
using Backlot.Engine.Motion;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

public class LotControlsCheckTests
{
    [Fact]
    public void The_home_lot_keeps_the_rules_of_its_camera_and_staff_paths()
    {
        Assert.Empty(ContentCheck.Run([new LotControlsCheck()]));
    }

    [Fact]
    public void A_tilted_camera_a_zoom_past_its_limits_a_catcher_on_ui_a_missing_slot_path_and_shared_cleaner_points_are_named()
    {
        var faults = ContentCheck.Run([new LotControlsCheck(rt =>
        {
            HomeLot.Build(LotState.Complete());
            var camera = rt.FindObject("CameraRig/Main Camera")!;
            camera.transform.position = camera.transform.position with { Y = 60 };
            camera.transform.eulerAngles = new Vector3(50, 10, 0);
            // With limits of 42 to 56, the size 40 is too small and 70 too large, so this one
            // component yields two faults.
            new SceneObject("Mover").AddComponent<CameraMoverAndZoomer>(m => { m.enlargeSizes = [40, 70]; m.cameraSizeMax = 56; });
            new SceneObject(CameraDragCatcher.ObjectName) { layer = Layers.UI }.AddComponent<CameraDragCatcher>();
            PathRegistry.Of(rt).Remove("Studio3.Slot4");
            new SceneObject("Cleaners").AddComponent<PhotostudioCleanScheduler>(s =>
            {
                // The four lists are matched by index, one entry per studio. Studio 3 gets 13 from
                // both the first and the second list, so its points are not distinct, and studio 4
                // has no entry in the last list.
                s.cleanerGoToPhotostudioStuffIds = [11, 12, 13, 14];
                s.cleanerCleanAtPhototstudioStuffIds = [21, 22, 13, 24];
                s.cleanerTakeAroundAtPhotostudioStuffIds = [31, 32, 33, 34];
                s.cleanerGoBackStuffIds = [41, 42, 43];
            });
        })]).Select(f => f.ToString()).ToList();
        Assert.Contains(faults, f => f.Contains("yaw 10"));
        Assert.Contains(faults, f => f.Contains("height 60"));
        Assert.Contains(faults, f => f.Contains("zoom size 1 (40) outside 42..56"));
        Assert.Contains(faults, f => f.Contains("zoom size 2 (70)"));
        Assert.Contains(faults, f => f.Contains("on layer UI"));
        Assert.Contains(faults, f => f.Contains("Scenes1Studio3Config") && f.Contains("slot 4"));
        Assert.Contains(faults, f => f.Contains("studio 3 needs four distinct points"));
        Assert.Contains(faults, f => f.Contains("studio 4 needs four distinct points"));
        // One fault each for yaw, height, catcher and slot path, and two each for zoom sizes and
        // cleaner points. The exact count also catches a fault that nobody planted.
        Assert.Equal(8, faults.Count);
    }

    [Fact]
    public void Walks_outside_three_to_six_seconds_are_named()
    {
        var faults = ContentCheck.Run([new StaffWalkCheck(rt =>
        {
            var paths = PathRegistry.Of(rt);
            paths.Register("Short", new SplinePath([Vector3.Zero, new Vector3(20, 0, 0)], curved: false));
            paths.Register("ShortTemp", new SplinePath([Vector3.Zero, new Vector3(45, 0, 0)], curved: false));
            paths.Register("Slow", new SplinePath([Vector3.Zero, new Vector3(65, 0, 0)], curved: false));
            new SceneObject("Paths").AddComponent<StaffPathManager>(m => m.configs.Add(new StaffPathConfig
            {
                studioConfig = "Scenes1Studio1Config", loungePathName = "Short", studioPathName = "Short",
                studioPathNames = ["Slow"], studioPathSlotSeqs = [0],
            }));
        })]).Select(f => f.place).ToList();
        // Short serves as both lounge and studio path yet is expected once, and the order of the
        // list matters to this comparison.
        Assert.Equal(["Slow", "Short"], faults);
    }
}
