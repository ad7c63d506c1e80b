using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Rendering;

/// <summary>This frame's sun and sky, read from the scene's <see cref="Light"/>, or a plain noon when there is none.</summary>
readonly record struct SunState(Vector3 travel, Vector3 color, Vector3 sky, Vector3 ground, Vector3 shadowTint, float extent, bool shadows)
{
    public Vector3 towardSun => -travel;

    public static SunState From(Light? light)
    {
        if (light == null || !light.isActiveAndEnabled)
            return new SunState(Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f)), new Vector3(0.5f), new Vector3(0.6f), new Vector3(0.5f), new Vector3(0.85f, 0.85f, 1f), 40f, true);
        var c = light.color;
        var a = light.ambient;
        var sky = new Vector3(a.r, a.g, a.b);
        // The ground bounces a warmer, dimmer share of the sky.
        var ground = sky * new Vector3(0.86f, 0.8f, 0.68f);
        return new SunState(Vector3.Normalize(light.transform.forward), new Vector3(c.r, c.g, c.b) * light.intensity, sky, ground,
            new Vector3(0.8f, 0.8f, 0.96f), light.shadowExtent, light.shadows);
    }
}
