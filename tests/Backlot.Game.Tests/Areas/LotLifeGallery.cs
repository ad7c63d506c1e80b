using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Areas;

/// <summary>Renders the living lot close up, each set while it shoots and while it is cleaned, for a person to judge.</summary>
public class LotLifeGallery
{
    [Fact]
    public void Sets_close_up_while_shooting_and_cleaning()
    {
        using var lot = new LivingLot(fps: 30);
        var cam = lot.runtime.Services.Get<CameraRegistry>().main!;
        lot.Run(40);
        foreach (int id in LotAreas.Studios) Shot(lot, cam, id, "life-shoot-" + id);
        Shot(lot, cam, LotAreas.Lounge, "life-lounge");
        Shot(lot, cam, LotAreas.Cleaning, "life-yard");
        lot.Run(45);
        foreach (int id in LotAreas.Studios) Shot(lot, cam, id, "life-out-" + id);
        LotCamera.Aim(cam, new System.Numerics.Vector3(0, 0, -6), 26);
        PreviewShots.Shoot(lot.runtime, "life-lot", 540, 960);
    }

    static void Shot(LivingLot lot, Camera cam, int area, string name)
    {
        LotCamera.Aim(cam, LotPlan.Of(area).at, 8.5f);
        PreviewShots.Shoot(lot.runtime, name, 720, 720);
    }
}
