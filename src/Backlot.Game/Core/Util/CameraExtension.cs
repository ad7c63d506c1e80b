using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Util;

/// <summary>What an orthographic camera shows, and world points and boxes on the screen or a canvas.</summary>
public static class CameraExtension
{
    /// <summary>The size of the orthographic view, centred on the world origin rather than on the camera.</summary>
    public static Rect GetWorldRect(this Camera camera)
    {
        float o = camera.orthographicSize, a = camera.aspect;
        return new Rect(-o * a, -o, 2 * o * a, 2 * o);
    }

    /// <summary>The world area the camera shows, x and y.</summary>
    public static Rect GetScreenWorldRect(this Camera camera)
    {
        var lo = camera.ViewportToWorldPoint(Vector3.Zero);
        var hi = camera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        return Rect.MinMax(MathF.Min(lo.X, hi.X), MathF.Min(lo.Y, hi.Y), MathF.Max(lo.X, hi.X), MathF.Max(lo.Y, hi.Y));
    }

    public static Rect WorldToScreenRect(this Camera camera, Bounds bounds)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var v in bounds.GetVertices())
        {
            var p = camera.WorldToScreenPoint(v);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>A world point relative to the canvas centre in canvas units; z is the viewport depth.</summary>
    public static Vector3 WorldToCanvasPoint(this Camera camera, UiCanvas canvas, Vector3 position)
    {
        var v = camera.WorldToViewportPoint(position);
        var s = canvas.ui.size;
        return new Vector3(v.X * s.X - s.X / 2, v.Y * s.Y - s.Y / 2, v.Z);
    }

    /// <summary>The inverse of <see cref="WorldToCanvasPoint"/>: a canvas point (from its centre) back into the world.</summary>
    public static Vector3 CanvasToWorldPoint(this Camera camera, UiCanvas canvas, Vector3 position)
    {
        var s = canvas.ui.size;
        return camera.ViewportToWorldPoint(new Vector3(position.X / s.X + 0.5f, position.Y / s.Y + 0.5f, position.Z));
    }
}
