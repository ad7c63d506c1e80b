using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Tests.Lot;

/// <summary>A headless window looking at the lot through a tilted orthographic camera with the mover on it.</summary>
sealed class CameraRig : IDisposable
{
    public static readonly Vector3 Start = new(50, 70, -60);
    /// <summary>The tilt at which the drag speed of 2.1 sizes a screen height keeps the ground under the pointer.</summary>
    public const float Pitch = 72.25f;

    public readonly HeadlessHost host;

    public CameraRig(double fps = 60, Action<Runtime>? more = null)
    {
        host = new HeadlessHost(new HostOptions
        {
            fps = fps,
            boot = rt =>
            {
                EventSystem.For(rt);
                var o = new SceneObject("Main Camera") { tag = "MainCamera" };
                o.transform.position = Start;
                o.transform.localEulerAngles = new Vector3(Pitch, 0, 0);
                o.AddComponent<Camera>(c => { c.orthographicSize = 42; c.farClip = 1000; });
                new SceneObject("CameraMover").AddComponent<CameraMoverAndZoomer>();
                more?.Invoke(rt);
            },
        });
        host.Step();
    }

    public Runtime runtime => host.runtime;
    public Camera camera => runtime.Services.Get<CameraRegistry>().main!;
    public CameraMoverAndZoomer mover => runtime.FindObjectOfType<CameraMoverAndZoomer>()!;
    public Vector3 position => camera.transform.position;
    public float size => camera.orthographicSize;

    /// <summary>Where the view ray through a window point meets the ground.</summary>
    public Vector3 Ground(Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        float t = -ray.origin.Y / ray.direction.Y;
        return ray.origin + ray.direction * t;
    }

    public void Dispose() => host.Dispose();
}
