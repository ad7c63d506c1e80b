using System.Numerics;

namespace Backlot.Desktop.Rendering;

/// <summary>The sun's orthographic view of a square of the lot: world to clip space, and world to shadow-map texture space.</summary>
static class LightFrame
{
    const float Reach = 120f;

    /// <summary>A view centred on <paramref name="focus"/>, snapped to whole steps of <paramref name="snap"/> across the light so edges do not shimmer.</summary>
    public static Matrix4x4 ViewProjection(Vector3 travel, Vector3 focus, float extent, float snap)
    {
        var f = Vector3.Normalize(travel);
        var up = MathF.Abs(f.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        float x = MathF.Round(Vector3.Dot(focus, r) / snap) * snap;
        float y = MathF.Round(Vector3.Dot(focus, u) / snap) * snap;
        float z = Vector3.Dot(focus, f) - Reach;
        var view = new Matrix4x4(
            r.X, u.X, f.X, 0,
            r.Y, u.Y, f.Y, 0,
            r.Z, u.Z, f.Z, 0,
            -x, -y, -z, 1);
        var ortho = new Matrix4x4(
            1 / extent, 0, 0, 0,
            0, 1 / extent, 0, 0,
            0, 0, 1 / Reach, 0,
            0, 0, -1, 1);
        return view * ortho;
    }

    /// <summary>Clip space [-1, 1] to texture space [0, 1], depth included.</summary>
    public static Matrix4x4 ToTexture(Matrix4x4 viewProjection) =>
        viewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>Maps every point outside the map, so nothing is shadowed.</summary>
    public static readonly Matrix4x4 Nowhere = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1, -1, -1, 1);
}
