/*
 * Builds the complete lot, loads its generated path configs into a StaffPathManager and checks
 * where the walks start and end. For each studio it compares path ends with the lounge, the fence
 * line, the seats and the director's point found in the scene.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

public class LotStaffPathTests
{
    [Fact]
    public void Every_studio_has_walks_to_the_lounge_out_of_the_gate_and_to_each_seat()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var rt = fx.runtime;
        var studios = rt.Scenes.activeScene.rootObjects.Single(o => o.name == LotAreas.Controller).Find("PhotoStudios")!;
        var manager = new SceneObject("StaffPathManager").AddComponent<StaffPathManager>(m => m.configs.AddRange(LotStaffPaths.Configs(studios)));
        var lounge = LotPlan.Of(LotAreas.Lounge);
        // Pairs of studio and seat count; a seat added to or taken from the lot must be changed
        // here too.
        foreach (var (studio, seats) in new[] { (1, 4), (2, 3), (3, 5), (4, 4) })
        {
            var config = StudioCodes.StudioConfigName(studio);
            var area = studios.Find(studio.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            var toLounge = manager.GetLoungePath(config)!;
            Assert.True(Inside(toLounge.end, lounge), $"studio {studio}'s lounge walk ends outside the lounge");
            Assert.True(Inside(toLounge.start, LotPlan.Of(studio)));
            Assert.True(manager.GetTempPath(config)!.end.Z < LotPlan.FenceSouth, $"studio {studio}'s exit does not leave by the gate");
            for (int slot = 0; slot < seats; slot++)
                Assert.Equal(area.Find($"Seats/{slot}")!.transform.position, manager.GetStudioPath(config, slot)!.end);
            Assert.Equal(area.Find("DirectorPoint")!.transform.position, manager.GetStudioPath(config, LotStaffPaths.DirectorSlot)!.end);
            // Slots count from zero, so studio 1 with four seats has walks for 0 to 3 and none for
            // 4.
            Assert.Null(manager.GetStudioPath(config, seats));
        }
        Assert.NotNull(rt.Services.Find<Walkways>());
    }

    /// <summary>
    /// The Y of a place's size is its depth along world Z. A point exactly on the edge counts as
    /// outside.
    /// </summary>
    static bool Inside(Vector3 p, LotPlan.Place place) =>
        MathF.Abs(p.X - place.at.X) < place.size.X / 2 && MathF.Abs(p.Z - place.at.Z) < place.size.Y / 2;
}
