using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

public enum CameraClear { Color, Depth, Nothing }

/// <summary>
/// An orthographic camera looking along its object's forward axis (x right, y up on the screen). Screen points are
/// view pixels with the origin at the bottom left; viewport points run 0 to 1.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize = 10f;
    public float nearClip = 0.3f;
    public float farClip = 400f;
    public float depth;
    public CameraClear clear = CameraClear.Color;
    public Color clearColor = new(0.62f, 0.82f, 0.95f);
    public int cullingMask = Layers.Everything;

    /// <summary>The part of the view this camera fills, as fractions.</summary>
    public Rect viewport = new(0, 0, 1, 1);

    public RenderTexture? targetTexture;

    /// <summary>The enabled camera tagged "MainCamera" with the lowest depth, or none.</summary>
    public static Camera? main => Runtime.Current?.Services.Get<CameraRegistry>().main;

    protected internal override void OnShown() => runtime.Services.Get<CameraRegistry>().Add(this);
    protected internal override void OnHidden() => runtime.Services.Get<CameraRegistry>().Remove(this);

    public float pixelWidth => targetTexture?.width ?? runtime.Screen.width * viewport.width;
    public float pixelHeight => targetTexture?.height ?? runtime.Screen.height * viewport.height;
    public float aspect => pixelWidth / Math.Max(1f, pixelHeight);

    /// <summary>World to camera space: x right, y up, z the distance in front.</summary>
    public Matrix4x4 worldToCamera
    {
        get
        {
            var t = transform;
            var r = t.right; var u = t.up; var f = t.forward; var p = t.position;
            return new Matrix4x4(
                r.X, u.X, f.X, 0,
                r.Y, u.Y, f.Y, 0,
                r.Z, u.Z, f.Z, 0,
                -Vector3.Dot(r, p), -Vector3.Dot(u, p), -Vector3.Dot(f, p), 1);
        }
    }

    /// <summary>Camera space to clip space in the GL convention (z from -1 at the near plane to 1 at the far plane).</summary>
    public Matrix4x4 projection
    {
        get
        {
            float h = orthographicSize, w = h * aspect;
            float n = nearClip, fa = farClip;
            return new Matrix4x4(
                1 / w, 0, 0, 0,
                0, 1 / h, 0, 0,
                0, 0, 2 / (fa - n), 0,
                0, 0, -(fa + n) / (fa - n), 1);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => WorldToViewportPoint(world, worldToCamera);

    /// <summary>As <see cref="WorldToViewportPoint(Vector3)"/>, with <see cref="worldToCamera"/> taken once for many points.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world, in Matrix4x4 toCamera)
    {
        var c = Vector3.Transform(world, toCamera);
        float h = orthographicSize, w = h * aspect;
        return new Vector3(c.X / (2 * w) + 0.5f, c.Y / (2 * h) + 0.5f, c.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        float h = orthographicSize, w = h * aspect;
        var t = transform;
        return t.position + t.right * ((viewportPoint.X - 0.5f) * 2 * w) + t.up * ((viewportPoint.Y - 0.5f) * 2 * h) +
               t.forward * viewportPoint.Z;
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, worldToCamera);

    /// <summary>As <see cref="WorldToScreenPoint(Vector3)"/>, with <see cref="worldToCamera"/> taken once for many points.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, in Matrix4x4 toCamera)
    {
        var v = WorldToViewportPoint(world, toCamera);
        return new Vector3(ViewX() + v.X * pixelWidth, ViewY() + v.Y * pixelHeight, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3((screen.X - ViewX()) / pixelWidth, (screen.Y - ViewY()) / pixelHeight, screen.Z));

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new((screen.X - ViewX()) / pixelWidth, (screen.Y - ViewY()) / pixelHeight, screen.Z);

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, nearClip));
        return new Ray(origin, transform.forward);
    }

    float ViewX() => targetTexture != null ? 0 : viewport.x * runtime.Screen.width;
    float ViewY() => targetTexture != null ? 0 : viewport.y * runtime.Screen.height;
}
