/*
 * Renders a picture of four sound stages with different sets, once with the studios' areas at 0
 * and once at 3, for a person to look at. Nothing is asserted, so the test fails only when
 * building or drawing throws.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Lot;

public class StageSheetTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Stage_sheet(int m)
    {
        using var fx = new LotFixture();
        var root = new SceneObject("Root");
        var g = new MeshBuilder();
        g.Ground(-60, -60, 60, 60, 0, LotPalette.Grass);
        new SceneObject("G", root).AddComponent<MeshRenderer>().mesh = g.Build();
        var state = new LotState();
        foreach (var id in LotAreas.Studios) state.WithArea(id, m);
        // The four stages stand around the origin, 8 off in X and 7 in Z, because the camera is
        // aimed there.
        SoundStage.Build(root, 1, new Vector3(-8, 0, -7), FeatureSet.Make(), true, state);
        SoundStage.Build(root, 2, new Vector3(8, 0, -7), SuspenseSet.Make(), false, state);
        SoundStage.Build(root, 3, new Vector3(-8, 0, 7), PrisonSet.Make(), true, state);
        SoundStage.Build(root, 4, new Vector3(8, 0, 7), ZombieSet.Make(), false, state);
        var sun = new SceneObject("Sun");
        sun.transform.localEulerAngles = new Vector3(50, 35, 0);
        sun.AddComponent<Light>(l => { l.intensity = 0.6f; });
        var cam = new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>();
        PreviewShots.Aim(cam, new Vector3(0, 0, 0), 14.5f);
        // The value goes into the picture's name, so the two cases stay apart as stages0 and
        // stages3.
        PreviewShots.Shoot(fx.runtime, "stages" + m, 1000, 1000);
    }
}
