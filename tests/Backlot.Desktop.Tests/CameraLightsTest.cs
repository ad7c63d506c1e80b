/*
 * Checks which light `CameraLights.For` gives a camera when the sun is passed as the fallback,
 * within one frame begun by `BeginFrame`.
 */
using Backlot.Desktop.Rendering;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Desktop.Tests;

public sealed class CameraLightsTest : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the scene objects of one test
    /// live in a runtime that `Dispose` ends before another begins.
    /// </summary>
    readonly Runtime runtime = new(new RuntimeOptions { store = new MemoryPreferenceStore(), rethrowHookExceptions = true });

    static Camera CameraIn(SceneObject parent) => new SceneObject("Camera", parent).AddComponent<Camera>();

    [Fact]
    public void A_camera_draws_by_the_lamp_it_carries_or_beside_it_and_any_other_camera_by_the_sun_also_once_the_lamp_is_off()
    {
        var sun = new SceneObject("Sun").AddComponent<Light>();
        var lot = CameraIn(new SceneObject("Lot"));
        // Lamp and camera are siblings under Stage, the "beside it" case; Lot holds no light, so
        // its camera falls back to the sun.
        var stage = new SceneObject("Stage");
        var lamp = new SceneObject("Lamp", stage).AddComponent<Light>();
        var stageCamera = CameraIn(stage);
        var lights = new CameraLights();
        lights.BeginFrame(1);
        Assert.Same(sun, lights.For(lot, sun));
        Assert.Same(lamp, lights.For(stageCamera, sun));
        var carried = new SceneObject("Rig").AddComponent<Light>();
        var rigCamera = carried.owner.AddComponent<Camera>();
        Assert.Same(carried, lights.For(rigCamera, sun));
        // No new `BeginFrame` follows, so the answer must change within the same frame.
        lamp.owner.SetActive(false);
        Assert.Same(sun, lights.For(stageCamera, sun));
    }

    public void Dispose() => runtime.Dispose();
}
