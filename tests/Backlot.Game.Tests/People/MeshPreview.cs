/*
 * Rasterises triangle meshes on the CPU into a colour buffer and a matching depth buffer, then
 * hands the result to a Skia canvas. The constructor fixes the camera axes and clears both
 * buffers. Draw takes each triangle to world space, culls and shades it, projects its corners and
 * fills it. Draws add to the same buffers, so several roots can share one picture and hide each
 * other by depth. Present only reads the pixels, so it comes after the draws.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Game.Tests.People;

/// <summary>
/// A quick software picture of scene objects' meshes, for looking at figures before a renderer exists:
/// orthographic from a tilted camera, flat-shaded by one sun, with a depth buffer, drawn at twice the size and
/// scaled down so edges are smooth.
/// </summary>
sealed class MeshPreview
{
    const int Super = 2;
    readonly Vector3 toCamera, right, up;
    readonly Vector3 sun = Vector3.Normalize(new Vector3(-0.5f, 0.9f, 0.6f));
    readonly int width, height;
    readonly uint[] pixels;
    readonly float[] depth;

    public MeshPreview(int width, int height, uint background, float yawDegrees = 25, float pitchDegrees = 20)
    {
        float yaw = yawDegrees * MathF.PI / 180, pitch = pitchDegrees * MathF.PI / 180;
        // Zero yaw and pitch look from +Z; the default 25 and 20 degrees give about (0.40, 0.34,
        // 0.85). Pitch must stay short of ±90, where the cross product below shrinks to nothing.
        toCamera = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toCamera));
        up = Vector3.Cross(toCamera, right);
        this.width = width * Super;
        this.height = height * Super;
        pixels = new uint[this.width * this.height];
        depth = new float[pixels.Length];
        Array.Fill(pixels, background);
        // Larger depth is nearer the camera, so the lowest float lets the first triangle at any
        // pixel win.
        Array.Fill(depth, float.MinValue);
    }

    /// <summary>Draws every mesh under <paramref name="root"/>, its point <paramref name="anchor"/> at pixel <paramref name="at"/>, <paramref name="scale"/> pixels a unit.</summary>
    public void Draw(SceneObject root, Vector3 anchor, Vector2 at, float scale)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            if (r.mesh is not { } mesh) continue;
            var m = r.transform.localToWorld;
            var p = mesh.positions;
            var idx = mesh.indices;
            for (int i = 0; i < idx.Length; i += 3)
            {
                var a = Vector3.Transform(p[idx[i]], m);
                var b = Vector3.Transform(p[idx[i + 1]], m);
                var c = Vector3.Transform(p[idx[i + 2]], m);
                var n = Vector3.Cross(b - a, c - a);
                // Drops slivers before the normalise would divide by almost zero, and triangles
                // whose winding faces away from the camera.
                if (n.LengthSquared() < 1e-14f || Vector3.Dot(n, toCamera) <= 0) continue;
                n = Vector3.Normalize(n);
                var col = mesh.colors[idx[i]] * r.tint;
                // Ranges from 0.62 in shade to 1.07 facing the sun; Byte clamps the excess.
                float light = r.unlit ? 1f : 0.62f + 0.45f * MathF.Max(0, Vector3.Dot(n, sun));
                uint argb = 0xFF000000u | (Byte(col.r * light) << 16) | (Byte(col.g * light) << 8) | Byte(col.b * light);
                Fill(Project(a, anchor, at, scale), Project(b, anchor, at, scale), Project(c, anchor, at, scale), argb);
            }
        }
    }

    /// <summary>Screen x, y in super-sampled pixels and z toward the camera.</summary>
    Vector3 Project(Vector3 p, Vector3 anchor, Vector2 at, float scale)
    {
        var d = p - anchor;
        // Screen rows grow downward, hence the minus: with at (100, 100) and scale 10, a point one
        // unit along up lands at (200, 180).
        return new Vector3((at.X + Vector3.Dot(d, right) * scale) * Super, (at.Y - Vector3.Dot(d, up) * scale) * Super, Vector3.Dot(d, toCamera));
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c, uint argb)
    {
        float area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Dividing by the signed area makes the weights positive inside for either
                // winding, and they sum to 1.
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                float z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int k = y * width + x;
                if (z <= depth[k]) continue;
                depth[k] = z;
                pixels[k] = argb;
            }
    }

    /// <summary>
    /// Twice the signed area of a, b, p: (0,0), (4,0), (0,3) gives 12.
    /// </summary>
    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Paints the picture onto <paramref name="canvas"/> at its normal size.</summary>
    public void Present(SKCanvas canvas)
    {
        // On little-endian machines a 0xAARRGGBB value lies in memory as B, G, R, A, which this
        // format expects. Premul means a translucent background must be passed already
        // premultiplied.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var span = bitmap.GetPixelSpan();
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(span);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, width / Super, height / Super), new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
