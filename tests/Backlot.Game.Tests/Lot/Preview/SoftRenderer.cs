/*
 * Draws a runtime's active meshes into an RGB array on the CPU. From copies triangles and light
 * into the renderer in world space, so later changes to the scene need a new renderer. Render
 * builds a ShadowMap from those triangles, sends the ones that face the camera through
 * Raster.Triangle against a depth buffer, and averages the samples into pixels. Picture and shadow
 * map share the triangle list and the sun's direction, so both must be in place before Render
 * runs.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Tests.Lot.Preview;

/// <summary>
/// A software stand-in for the desktop renderer, close enough to judge the lot by: the camera's orthographic view,
/// back faces culled, a hemisphere ambient plus the sun, and a shadow map from the sun.
/// </summary>
sealed class SoftRenderer
{
    /// <summary>
    /// A triangle in world space with a single normal and colour, so shading is flat apart from
    /// shadows.
    /// </summary>
    readonly record struct Tri(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Vector3 color);

    readonly List<Tri> tris = new();
    /// <summary>
    /// These light values hold when the scene has no Light; otherwise From replaces them.
    /// </summary>
    Vector3 sunTravel = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
    Vector3 sunColor = new(0.5f), sky = new(0.6f), ground = new(0.5f);
    static readonly Vector3 shadowTint = new(0.8f, 0.8f, 0.96f);

    public int triangleCount => tris.Count;

    public static SoftRenderer From(Runtime runtime)
    {
        var r = new SoftRenderer();
        foreach (var mr in runtime.FindObjectsOfType<MeshRenderer>())
        {
            if (!mr.isActiveAndEnabled || mr.mesh is not { } mesh) continue;
            var m = mr.transform.localToWorld;
            var tint = new Vector3(mr.tint.r, mr.tint.g, mr.tint.b);
            for (int i = 0; i < mesh.indices.Length; i += 3)
            {
                int i0 = mesh.indices[i], i1 = mesh.indices[i + 1], i2 = mesh.indices[i + 2];
                // The first corner's normal and colour stand for the whole triangle.
                var n = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i0], m));
                var c = mesh.colors[i0];
                r.tris.Add(new Tri(Vector3.Transform(mesh.positions[i0], m), Vector3.Transform(mesh.positions[i1], m),
                    Vector3.Transform(mesh.positions[i2], m), n, new Vector3(c.r, c.g, c.b) * tint));
            }
        }
        if (runtime.FindObjectOfType<Light>() is { } light)
        {
            r.sunTravel = Vector3.Normalize(light.transform.forward);
            r.sunColor = new Vector3(light.color.r, light.color.g, light.color.b) * light.intensity;
            r.sky = new Vector3(light.ambient.r, light.ambient.g, light.ambient.b);
            r.ground = r.sky * new Vector3(0.86f, 0.8f, 0.68f);
        }
        return r;
    }

    /// <summary>Renders the view of <paramref name="camera"/>; <paramref name="bare"/> counts pixels that no triangle covers.</summary>
    public byte[] Render(Camera camera, int width, int height, out int bare, int supersample = 2, bool shadows = true)
    {
        int w = width * supersample, h = height * supersample;
        var view = camera.worldToCamera;
        // The orthographic size is half the view's height. Size 20 at 540 by 960 gives a half
        // width of 11.25.
        float halfH = camera.orthographicSize, halfW = halfH * width / height;
        var forward = camera.transform.forward;
        var shadow = shadows ? ShadowMap.Build(tris, sunTravel, camera, halfW, halfH) : ShadowMap.None;

        var color = new Vector3[w * h];
        var depth = new float[w * h];
        Array.Fill(depth, float.MaxValue);
        var clear = new Vector3(camera.clearColor.r, camera.clearColor.g, camera.clearColor.b);
        Array.Fill(color, clear);
        var covered = new bool[w * h];

        Vector3 ToScreen(Vector3 p)
        {
            // Maps the view to samples with Y flipped, so the top edge, where Y equals halfH,
            // lands on row 0. Z stays as view depth for the depth test.
            var c = Vector3.Transform(p, view);
            return new Vector3((c.X / halfW * 0.5f + 0.5f) * w, (0.5f - c.Y / halfH * 0.5f) * h, c.Z);
        }

        foreach (var t in tris)
        {
            // Drops triangles that face away from the camera or are seen edge-on.
            if (Vector3.Dot(t.normal, forward) >= 0) continue;
            var sa = ToScreen(t.a); var sb = ToScreen(t.b); var sc = ToScreen(t.c);
            var la = shadow.ToLight(t.a); var lb = shadow.ToLight(t.b); var lc = shadow.ToLight(t.c);
            float facing = Vector3.Dot(t.normal, -sunTravel);
            // A normal pointing straight up takes the sky's ambient, straight down the ground's,
            // and a level one the mean of both.
            var ambient = Vector3.Lerp(ground, sky, t.normal.Y * 0.5f + 0.5f);
            Raster.Triangle(sa, sb, sc, w, h, (x, y, u, v, z) =>
            {
                int i = y * w + x;
                // At equal depth the triangle drawn first stays.
                if (z >= depth[i]) return;
                depth[i] = z;
                covered[i] = true;
                float shade = 1;
                // A face turned from the sun skips the lookup. It gets no sun term and the full
                // shadow tint on its ambient, so shade can stay 1. The light-space corners blend
                // with the screen weights, which is exact because both projections are parallel.
                if (facing > 0) shade = shadow.Lit(la * u + lb * v + lc * (1 - u - v));
                var light = ambient * Vector3.Lerp(shadowTint, Vector3.One, facing > 0 ? shade : 0) + sunColor * MathF.Max(facing, 0) * shade;
                color[i] = t.color * light;
            });
        }

        bare = 0;
        var rgb = new byte[width * height * 3];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var sum = Vector3.Zero;
                bool any = false;
                for (int sy = 0; sy < supersample; sy++)
                    for (int sx = 0; sx < supersample; sx++)
                    {
                        int i = (y * supersample + sy) * w + x * supersample + sx;
                        sum += color[i];
                        any |= covered[i];
                    }
                // A pixel is bare only if none of its samples was covered; at supersample 2, one
                // hit in four is enough to clear it.
                if (!any) bare++;
                sum /= supersample * supersample;
                int o = (y * width + x) * 3;
                rgb[o] = Byte(sum.X); rgb[o + 1] = Byte(sum.Y); rgb[o + 2] = Byte(sum.Z);
            }
        return rgb;
    }

    /// <summary>
    /// Adding a half rounds to the nearest step, so 0.5 becomes 128, and light above 1 clamps to
    /// 255.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    /// <summary>The sun's depth map over the ground the camera sees.</summary>
    sealed class ShadowMap
    {
        const int Size = 2048;
        /// <summary>
        /// Stays empty in None, where Lit then counts each tap as lit. None still sets span to one,
        /// so Map does not divide by zero.
        /// </summary>
        float[] depth = [];
        Matrix4x4 toLight;
        Vector2 lo, span;

        /// <summary>A map that shades nothing.</summary>
        public static ShadowMap None { get; } = new() { span = Vector2.One };

        public static ShadowMap Build(List<Tri> tris, Vector3 travel, Camera camera, float halfW, float halfH)
        {
            var s = new ShadowMap();
            var f = travel;
            var r = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, f));
            // With the sun straight overhead the cross product is zero and normalising it gives
            // NaN, so the X axis steps in.
            if (!float.IsFinite(r.X)) r = Vector3.UnitX;
            var u = Vector3.Cross(f, r);
            // The axes fill the columns, so a transformed point holds its distances along right,
            // up and the sun's travel. Its Z therefore grows away from the sun.
            s.toLight = new Matrix4x4(r.X, u.X, f.X, 0, r.Y, u.Y, f.Y, 0, r.Z, u.Z, f.Z, 0, 0, 0, 0, 1);
            // Cover the ground under the view and a margin for tall casters.
            var t = camera.transform;
            var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
            foreach (var sx in new[] { -1f, 1f })
                foreach (var sy in new[] { -1f, 1f })
                {
                    var origin = t.position + t.right * (sx * halfW) + t.up * (sy * halfH);
                    // Distance along the view direction to the ground at Y 0, which needs a camera
                    // that is not level. From height 70 at a pitch of 50 degrees it is about 91.
                    float k = -origin.Y / t.forward.Y;
                    foreach (var lift in new[] { 0f, 12f })
                    {
                        var p = origin + t.forward * k + new Vector3(0, lift, 0);
                        var l = Vector3.Transform(p, s.toLight);
                        min = Vector2.Min(min, new Vector2(l.X, l.Y)); max = Vector2.Max(max, new Vector2(l.X, l.Y));
                    }
                }
            // Four units of border on each side, hence eight more in the span.
            s.lo = min - new Vector2(4); s.span = max - min + new Vector2(8);
            s.depth = new float[Size * Size];
            Array.Fill(s.depth, float.MaxValue);
            foreach (var tri in tris)
                Raster.Triangle(s.Map(tri.a), s.Map(tri.b), s.Map(tri.c), Size, Size, (x, y, _, _, z) =>
                {
                    int i = y * Size + x;
                    // Keeps the surface nearest the sun. Back faces are not culled here, so they
                    // cast shadows too.
                    if (z < s.depth[i]) s.depth[i] = z;
                });
            return s;
        }

        Vector3 Map(Vector3 world)
        {
            var l = Vector3.Transform(world, toLight);
            return new Vector3((l.X - lo.X) / span.X * Size, (l.Y - lo.Y) / span.Y * Size, l.Z);
        }

        public Vector3 ToLight(Vector3 world) => Map(world);

        /// <summary>1 in sunlight, 0 in shadow, softened over four taps.</summary>
        public float Lit(Vector3 m)
        {
            float lit = 0;
            for (int k = 0; k < 4; k++)
            {
                // The taps lie half a texel to either side: for 10.2 and 7.9 they read columns 9
                // and 10 in rows 7 and 8.
                int x = (int)(m.X + (k & 1) - 0.5f), y = (int)(m.Y + (k >> 1) - 0.5f);
                // A tap outside the map counts as lit, so the map's border casts no false shadow.
                if (x < 0 || y < 0 || x >= Size || y >= Size || depth.Length == 0) { lit += 1; continue; }
                // The small depth allowance keeps a surface from shadowing itself through
                // rounding. Three lit taps of four give 0.75.
                lit += m.Z <= depth[y * Size + x] + 0.08f ? 1 : 0;
            }
            return lit / 4;
        }
    }
}
