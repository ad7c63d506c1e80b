using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Lot;

/// <summary>Renders the lot's gallery states with the software preview, for a person to judge.</summary>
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
    public void Gallery(string state)
    {
        using var fx = new LotFixture();
        HomeLot.Build(Of(state));
        PreviewShots.Shoot(fx.runtime, "lot-" + state);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Close_ups(int milestone)
    {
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
        PreviewShots.Shoot(fx.runtime, "area-main", 800, 600);
    }

    [Fact]
    public void Overview()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var cam = fx.runtime.Services.Get<CameraRegistry>().main!;
        LotCamera.Aim(cam, new Vector3(0, 0, -2), 40);
        PreviewShots.Shoot(fx.runtime, "lot-overview", 1000, 1000);
    }
}
