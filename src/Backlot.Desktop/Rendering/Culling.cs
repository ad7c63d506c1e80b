using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Rendering;

/// <summary>What a camera can show: the layers of its culling mask, inside its orthographic box, bounds as spheres.</summary>
readonly struct ViewCull
{
    readonly Matrix4x4 toCamera;
    readonly int mask;
    readonly float halfW, halfH, near, far;

    public ViewCull(Camera camera)
        : this(camera.worldToCamera, camera.cullingMask, camera.orthographicSize * camera.aspect, camera.orthographicSize, camera.nearClip, camera.farClip)
    {
    }

    public ViewCull(Matrix4x4 toCamera, int mask, float halfW, float halfH, float near, float far)
    {
        this.toCamera = toCamera;
        this.mask = mask;
        this.halfW = halfW;
        this.halfH = halfH;
        this.near = near;
        this.far = far;
    }

    public bool Sees(in DrawItem item)
    {
        if ((mask & (1 << item.layer)) == 0) return false;
        var c = Vector3.Transform(item.worldBounds.center, toCamera);
        float r = item.worldBounds.extents.Length();
        return !(MathF.Abs(c.X) > halfW + r || MathF.Abs(c.Y) > halfH + r || c.Z < near - r || c.Z > far + r);
    }
}

/// <summary>What an orthographic shadow map of the given half extent covers across the light, bounds as spheres.</summary>
readonly struct LightCull(Matrix4x4 viewProjection, float extent)
{
    /// <summary>Covers nothing: there are no shadows to draw.</summary>
    public static LightCull None => new(default, 0);

    public bool Sees(in Bounds b)
    {
        if (!(extent > 0)) return false;
        var c = Vector3.Transform(b.center, viewProjection);
        float r = b.extents.Length() / extent;
        return MathF.Abs(c.X) <= 1 + r && MathF.Abs(c.Y) <= 1 + r;
    }
}
