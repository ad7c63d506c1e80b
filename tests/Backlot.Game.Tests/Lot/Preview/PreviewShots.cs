using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Tests.Lot.Preview;

/// <summary>Renders views of a scene to PNG files for a person to look at, in BACKLOT_PREVIEW or beside the tests.</summary>
static class PreviewShots
{
    public static string folder
    {
        get
        {
            var dir = Environment.GetEnvironmentVariable("BACKLOT_PREVIEW") ?? Path.Combine(AppContext.BaseDirectory, "lot-preview");
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    /// <summary>Renders the main camera (or <paramref name="camera"/>) and returns the count of uncovered pixels.</summary>
    public static int Shoot(Runtime runtime, string name, int width = 540, int height = 960, Camera? camera = null, int supersample = 2, bool shadows = true)
    {
        var cam = camera ?? runtime.Services.Get<CameraRegistry>().main ?? throw new InvalidOperationException("No main camera");
        var renderer = SoftRenderer.From(runtime);
        var rgb = renderer.Render(cam, width, height, out int bare, supersample, shadows);
        Png.Write(Path.Combine(folder, name + ".png"), width, height, rgb);
        return bare;
    }

    /// <summary>Set BACKLOT_PREVIEW to a folder to have the slow close-up previews written there.</summary>
    public static bool wanted => Environment.GetEnvironmentVariable("BACKLOT_PREVIEW") != null;

    /// <summary>Points <paramref name="camera"/> at <paramref name="focus"/> on the ground from the lot's pitch and height.</summary>
    public static void Aim(Camera camera, Vector3 focus, float size, float pitch = 50, float height = 70)
    {
        float back = height / MathF.Tan(pitch * MathF.PI / 180);
        camera.transform.position = focus + new Vector3(0, height, -back);
        camera.transform.localEulerAngles = new Vector3(pitch, 0, 0);
        camera.orthographicSize = size;
    }
}
