using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// The lot through the software preview: the gallery states at the opening view, and every corner of the camera's
/// limits at both ends of its zoom, where no pixel may fall past the scenery. The pictures are kept for a person to judge.
/// </summary>
public class LotGalleryTests
{
    public static TheoryData<string> States => new() { "Complete", "New", "Half", "Empty" };

    static LotState Of(string name) => name switch
    {
        "New" => LotState.New(),
        "Half" => LotState.HalfBuilt(),
        "Empty" => LotState.Empty(),
        _ => LotState.Complete(),
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_gallery_state_opens_on_a_covered_view(string state)
    {
        using var fx = new LotFixture();
        HomeLot.Build(Of(state));
        Assert.Equal(0, PreviewShots.Shoot(fx.runtime, "lot-" + state));
    }

    [Fact]
    public void No_view_within_the_camera_limits_shows_a_bare_edge()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var camera = fx.runtime.Services.Get<CameraRegistry>().main!;
        foreach (var x in new[] { LotCamera.FocusMin.X, LotCamera.FocusMax.X })
            foreach (var z in new[] { LotCamera.FocusMin.Y, LotCamera.FocusMax.Y })
                foreach (var size in new[] { LotCamera.MinSize, LotCamera.MaxSize })
                {
                    LotCamera.Aim(camera, new Vector3(x, 0, z), size);
                    int bare = PreviewShots.Shoot(fx.runtime, $"limit-{x}-{z}-{size}", 135, 240, supersample: 1, shadows: false);
                    Assert.True(bare == 0, $"{bare} bare pixels looking at ({x}, {z}) at size {size}");
                }
    }

    /// <summary>Close-ups of every area at its first and last milestone, and an overview: only with BACKLOT_PREVIEW set.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Close_ups(int milestone)
    {
        if (!PreviewShots.wanted) return;
        using var fx = new LotFixture();
        var state = LotState.Complete();
        foreach (var place in LotPlan.Areas) state.WithArea(place.area, milestone);
        HomeLot.Build(state);
        var cam = fx.runtime.Services.Get<CameraRegistry>().main!;
        foreach (var place in LotPlan.Areas)
        {
            LotCamera.Aim(cam, place.at + new Vector3(0, 0, 0.5f), 7.5f);
            PreviewShots.Shoot(fx.runtime, $"area-{place.area}-m{milestone}", 600, 540);
        }
        LotCamera.Aim(cam, LotPlan.MainBuilding + new Vector3(0, 0, -2), 10);
        PreviewShots.Shoot(fx.runtime, $"area-main-m{milestone}", 800, 600);
        LotCamera.Aim(cam, new Vector3(0, 0, -2), 40);
        PreviewShots.Shoot(fx.runtime, $"lot-overview-m{milestone}", 1000, 1000);
    }
}
