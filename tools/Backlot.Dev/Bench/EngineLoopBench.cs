/*
 * Measures what the engine's frame loop costs on a synthetic scene. Each call to Measure creates
 * its own Runtime with a volatile store, has Build fill it, and passes it to FrameSampler, which
 * runs untimed frames before timing. Run takes one measurement for frame time and allocation, then
 * five alternating pairs with and without the extra inactive objects. Drifter supplies the
 * per-frame component and routine work.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Dev.Bench;

/// <summary>
/// The engine's own loop: 2,000 objects, 100 of them moving every frame and tweening, and 1,000 switched off. Also what 10,000 more
/// switched-off objects cost a frame, which should be nothing.
/// </summary>
sealed class EngineLoopBench : IBenchFamily
{
    /// <summary>
    /// Build animates the first objects and switches off the last ones, so Animated plus Inactive
    /// must not exceed Objects or the two groups would overlap.
    /// </summary>
    const int Objects = 2000, Animated = 100, Inactive = 1000, ExtraInactive = 10_000;

    public string name => "engine";

    public void Run(BenchReport report)
    {
        var (frameUs, alloc) = Measure(extraInactive: 0);
        report.Add("engine_frame_us", frameUs);
        report.Add("engine_alloc_per_frame", alloc);
        // Fresh runtimes differ by a few microseconds, so compare the medians of alternating runs.
        var plain = new List<double>();
        var extra = new List<double>();
        for (int round = 0; round < 5; round++)
        {
            plain.Add(Measure(extraInactive: 0).Item1);
            extra.Add(Measure(ExtraInactive).Item1);
        }
        // This is a difference of two noisy medians, so a value slightly below zero is possible
        // and means no measurable cost.
        report.Add("inactive_cost_us", Median(extra) - Median(plain));
    }

    static double Median(List<double> values)
    {
        // Sorts the caller's list in place; with five rounds the result is index 2, and an empty
        // list would throw.
        values.Sort();
        return values[values.Count / 2];
    }

    static (double, double) Measure(int extraInactive)
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore() });
        Build(runtime, extraInactive);
        return FrameSampler.Sample(runtime);
    }

    static void Build(Runtime runtime, int extraInactive)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Engine.Geometry.Color.white).Build();
        SceneObject? block = null;
        for (int i = 0; i < Objects; i++)
        {
            // A new parent starts at every hundredth index, giving 20 blocks; object 250 lands in
            // Block 2.
            if (i % 100 == 0) block = new SceneObject($"Block {i / 100}", runtime: runtime);
            var o = new SceneObject($"Prop {i}", block);
            o.transform.localPosition = new Vector3(i % 50, 0, i / 50);
            o.AddComponent<MeshRenderer>(r => r.mesh = mesh);
            if (i < Animated)
            {
                // Setting pulse after AddComponent is early enough because Drifter reads it only
                // in OnFirstFrame. Indices 0, 10 up to 90 pulse, ten in all.
                o.AddComponent<Drifter>().pulse = i % 10 == 0;
                Tweens.Scale(o.transform, 1.2f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            }
            if (i >= Objects - Inactive) o.SetActive(false);
        }
        runtime.Timers.Every(0.5, static () => { }, block);
        var attic = new SceneObject("Attic", runtime: runtime);
        for (int i = 0; i < extraInactive; i++)
        {
            var o = new SceneObject($"Stored {i}", attic);
            o.AddComponent<MeshRenderer>(r => r.mesh = mesh);
            o.AddComponent<Drifter>();
            o.SetActive(false);
        }
    }
}

/// <summary>Moves its object a little every frame.</summary>
sealed class Drifter : Component
{
    float phase;

    /// <summary>Also runs a routine that steps every frame and at every frame's end.</summary>
    public bool pulse;

    protected override void OnFirstFrame()
    {
        if (pulse) StartRoutine(Pulse());
    }

    IEnumerator<object?> Pulse()
    {
        while (true)
        {
            yield return null;
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnFrame()
    {
        // The phase advances by clock time, while the step added to x stays within 0.01 either
        // way.
        phase += (float)runtime.Clock.deltaTime;
        transform.localPosition += new Vector3(MathF.Sin(phase) * 0.01f, 0, 0);
    }
}
