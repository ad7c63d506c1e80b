/*
 * Shows the walking floor of the lot's areas for reading by hand; neither test asserts anything.
 * Top builds six areas under one root, puts a small box on each node of their floor graphs and
 * shoots each area from straight above. Probe builds a single stage at the origin and prints a
 * grid of Room values from its floor plan.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Geometry;
using Backlot.Engine.Motion;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Areas;

public class ScratchTopViews
{
    [Fact]
    public void Top()
    {
        using var rt = new Runtime(new RuntimeOptions { store = new Backlot.Engine.Storage.MemoryPreferenceStore(), rethrowHookExceptions = true });
        var root = new SceneObject("Root");
        var state = LotState.Complete();
        // Each entry keeps an area with the half size, floor height and entry point that its floor
        // plan and graph are made from, so these must fit the area built beside them. For the four
        // stages the sign of the entry's x goes with the build flag: 6.5 for true, -6.5 for false.
        var areas = new List<(SceneObject a, Vector2 half, float floor, Vector3 entry)>
        {
            (SoundStage.Build(root, 1, new Vector3(-8, 0, -7), FeatureSet.Make(), true, state), new(7.4f, 6.4f), 0.2f, new(6.5f, 0, -3.7f)),
            (SoundStage.Build(root, 2, new Vector3(8, 0, -7), SuspenseSet.Make(), false, state), new(7.4f, 6.4f), 0.2f, new(-6.5f, 0, -3.7f)),
            (SoundStage.Build(root, 3, new Vector3(-8, 0, 7), PrisonSet.Make(), true, state), new(7.4f, 6.4f), 0.2f, new(6.5f, 0, -3.7f)),
            (SoundStage.Build(root, 4, new Vector3(8, 0, 7), ZombieSet.Make(), false, state), new(7.4f, 6.4f), 0.2f, new(-6.5f, 0, -3.7f)),
            (Lounge.Build(root, new Vector3(-8, 0, 21), true, state), new(7.4f, 6.4f), 0.2f, new(6.5f, 0, -3.7f)),
            (CleaningArea.Build(root, new Vector3(8, 0, 21), false, state), new(6.3f, 5.3f), 0.15f, new(5.5f, 0, -1.5f)),
        };
        var g = new MeshBuilder();
        foreach (var (a, half, floor, entry) in areas)
        {
            var plan = AreaFloor.Of(a, half, floor);
            // Each area gets its own Walkways, so no graph is joined to a neighbour's.
            var w = new Walkways();
            var nodes = FloorGraph.Add(w, plan, a.transform.position, entry);
            foreach (var n in nodes)
            {
                var p = w.Position(n);
                // The mark is lifted by the area's floor height plus 0.02 to show above the floor
                // in the top view.
                g.Box(p + new Vector3(0, floor + 0.02f, 0), new Vector3(0.08f, 0.04f, 0.08f), new Color(1, 0, 1));
            }
        }
        // The marks of all the areas go into one builder, so the mesh is built only after the
        // loop.
        new SceneObject("G", root).AddComponent<MeshRenderer>().mesh = g.Build();
        new SceneObject("Sun").AddComponent<Light>(l => l.intensity = 0.6f);
        var cam = new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>();
        // A quarter turn about x points the camera straight down; the size of 7 is a little more
        // than the largest half depth, 6.4.
        cam.transform.localEulerAngles = new Vector3(90, 0, 0);
        cam.orthographicSize = 7;
        int k = 0;
        foreach (var (a, _, _, _) in areas)
        {
            cam.transform.position = a.transform.position + new Vector3(0, 60, 0);
            PreviewShots.Shoot(rt, "top-" + k++, 900, 800);
        }
    }
}

public class ScratchProbe(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var rt = new Runtime(new RuntimeOptions { store = new Backlot.Engine.Storage.MemoryPreferenceStore(), rethrowHookExceptions = true });
        var root = new SceneObject("Root");
        var a = SoundStage.Build(root, 3, new Vector3(0, 0, 0), PrisonSet.Make(), true, LotState.Complete());
        var plan = AreaFloor.Of(a, new(7.4f, 6.4f), 0.2f);
        // The added and subtracted 1.4 and 0.7 cancel out, so x is -4.47 + i * 0.1 and runs from
        // -4.47 to -1.67 over 29 samples. The limit of 3.01 leaves room for float rounding, so the
        // row at z 3.0 is still printed.
        for (float z = 1.6f; z <= 3.01f; z += 0.1f) output.WriteLine($"z {z:0.0}: " + string.Join(" ", Enumerable.Range(0, 29).Select(i => plan.Room(new Vector3(-4.47f + i * 0.1f - 1.4f + 1.4f - 0.7f + 0.7f - 1.4f + 1.4f, 0, z) + new Vector3(-0.0f, 0, 0)).ToString("0.00"))));
    }
}
