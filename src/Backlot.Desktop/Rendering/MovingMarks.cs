using System.Numerics;
using System.Runtime.InteropServices;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// Where the moving things of a frame changed the view: each renderer's look and place are kept from the last frame,
/// and one that moved, changed, came or went marks its old area and its new one on the <see cref="DirtyTiles"/>. An
/// area is where the thing may show, from its bounds, and, when it casts a shadow, where that shadow may fall: on the
/// way from each corner down along the sun to the ground.
/// </summary>
sealed class MovingMarks
{
    const float Pad = 2;

    readonly Dictionary<MeshRenderer, Seen> seen = new(ReferenceEqualityComparer.Instance);
    readonly List<MeshRenderer> gone = new();
    ScreenArea[] areas = new ScreenArea[256];
    Matrix4x4 lastViewProjection;
    SunState lastSun;
    int frame;

    internal record struct ScreenArea(float x0, float y0, float x1, float y1);

    /// <summary>A renderer as it was drawn last, and where in the view.</summary>
    struct Seen
    {
        public Matrix4x4 world, glowWorld;
        public Mesh mesh;
        public int meshVersion, layer, frame;
        public Color tint, glowColor;
        public uint texture;
        public bool castShadows, receiveShadows, unlit, glow;
        public ScreenArea area;

        public readonly bool Same(in DrawItem item) =>
            mesh == item.source && meshVersion == item.source.version && world == item.world && tint == item.tint
            && layer == item.layer && castShadows == item.castShadows && receiveShadows == item.receiveShadows
            && unlit == item.unlit && glow == item.glow && (!glow || (glowColor == item.glowColor && glowWorld == item.glowWorld))
            // A picture may be a render target that another camera draws into each frame.
            && texture == 0 && item.texture == 0;
    }

    /// <summary>
    /// Whether the moving thing at <paramref name="index"/> of those last marked, or its shadow, can show in a square
    /// that the tiles draw this frame; call once everything of the view is marked.
    /// </summary>
    public bool ShowsIn(DirtyTiles tiles, int index)
    {
        ref readonly var a = ref areas[index];
        return tiles.DrawsViewIn(a.x0 - Pad, a.y0 - Pad, a.x1 + Pad, a.y1 + Pad);
    }

    public void Mark(DirtyTiles tiles, List<DrawItem> dynamics, in Matrix4x4 vp, in SunState sun, int w, int h)
    {
        frame++;
        if (areas.Length < dynamics.Count) Array.Resize(ref areas, Math.Max(areas.Length * 2, dynamics.Count));
        bool viewChanged = vp != lastViewProjection || sun != lastSun;
        (lastViewProjection, lastSun) = (vp, sun);
        bool sunDown = sun.shadows && sun.travel.Y < -0.01f;
        // The figures' shadow map is coarse: its edge may reach a couple of its texels past the caster.
        var blur = new Vector3(4 * sun.extent / ShadowMaps.DynamicSize);
        var span = CollectionsMarshal.AsSpan(dynamics);
        for (int i = 0; i < dynamics.Count; i++)
        {
            ref readonly var item = ref span[i];
            if (item.renderer == null)
            {
                areas[i] = new ScreenArea(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
                continue;
            }
            // One look-up a renderer: the entry is read and written in place.
            ref var was = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, item.renderer, out bool known);
            if (known && !viewChanged && was.Same(item))
            {
                was.frame = frame;
                areas[i] = was.area;
                continue;
            }
            var area = Area(item, vp, sun.travel, sunDown && item.castShadows, blur, w, h);
            areas[i] = area;
            if (known) Mark(tiles, was.area);
            Mark(tiles, area);
            was = new Seen
            {
                world = item.world, glowWorld = item.glowWorld, mesh = item.source, meshVersion = item.source.version,
                layer = item.layer, frame = frame, tint = item.tint, glowColor = item.glowColor, texture = item.texture,
                castShadows = item.castShadows, receiveShadows = item.receiveShadows, unlit = item.unlit, glow = item.glow,
                area = area,
            };
        }
        foreach (var (renderer, was) in seen)
        {
            if (was.frame == frame) continue;
            Mark(tiles, was.area);
            gone.Add(renderer);
        }
        for (int i = 0; i < gone.Count; i++) seen.Remove(gone[i]);
        gone.Clear();
    }

    static void Mark(DirtyTiles tiles, in ScreenArea a) => tiles.MarkView(a.x0 - Pad, a.y0 - Pad, a.x1 + Pad, a.y1 + Pad);

    static ScreenArea Area(in DrawItem item, in Matrix4x4 vp, Vector3 travel, bool shadow, Vector3 blur, int w, int h)
    {
        var area = new ScreenArea(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var b = item.worldBounds;
        Cover(ref area, shadow ? new Bounds(b.center, b.extents + blur) : b, vp, travel, shadow, w, h);
        if (item.glow) Cover(ref area, SceneRenderer.Transform(item.source.bounds, item.glowWorld), vp, travel, false, w, h);
        return area;
    }

    static void Cover(ref ScreenArea area, in Bounds b, in Matrix4x4 vp, Vector3 travel, bool shadow, int w, int h)
    {
        if (vp.M14 == 0 && vp.M24 == 0 && vp.M34 == 0 && vp.M44 == 1) CoverFlat(ref area, b, vp, travel, shadow, w, h);
        else CoverCorners(ref area, b, vp, travel, shadow, w, h);
    }

    /// <summary>
    /// A view without perspective takes a box to a box about its centre's image, and each level of a box above the
    /// ground falls along the sun to a flat box: no corner need be projected.
    /// </summary>
    internal static void CoverFlat(ref ScreenArea area, in Bounds b, in Matrix4x4 vp, Vector3 travel, bool shadow, int w, int h)
    {
        CoverBox(ref area, b.center, b.extents, vp, w, h);
        if (!shadow) return;
        Fall(ref area, b, b.center.Y + b.extents.Y, travel, vp, w, h);
        Fall(ref area, b, b.center.Y - b.extents.Y, travel, vp, w, h);
    }

    internal static void CoverCorners(ref ScreenArea area, in Bounds b, in Matrix4x4 vp, Vector3 travel, bool shadow, int w, int h)
    {
        var lo = b.center - b.extents;
        var hi = b.center + b.extents;
        for (int c = 0; c < 8; c++)
        {
            var p = new Vector3((c & 1) == 0 ? lo.X : hi.X, (c & 2) == 0 ? lo.Y : hi.Y, (c & 4) == 0 ? lo.Z : hi.Z);
            Cover(ref area, p, vp, w, h);
            if (shadow && p.Y > 0) Cover(ref area, p + travel * (-p.Y / travel.Y), vp, w, h);
        }
    }

    /// <summary>The four corners of the box at height <paramref name="y"/>, when above the ground, carried along the sun to it.</summary>
    static void Fall(ref ScreenArea area, in Bounds b, float y, Vector3 travel, in Matrix4x4 vp, int w, int h)
    {
        if (!(y > 0)) return;
        var level = new Vector3(b.center.X, y, b.center.Z);
        CoverBox(ref area, level + travel * (-y / travel.Y), new Vector3(b.extents.X, 0, b.extents.Z), vp, w, h);
    }

    static void CoverBox(ref ScreenArea area, Vector3 c, Vector3 e, in Matrix4x4 vp, int w, int h)
    {
        float cx = c.X * vp.M11 + c.Y * vp.M21 + c.Z * vp.M31 + vp.M41;
        float cy = c.X * vp.M12 + c.Y * vp.M22 + c.Z * vp.M32 + vp.M42;
        float rx = e.X * MathF.Abs(vp.M11) + e.Y * MathF.Abs(vp.M21) + e.Z * MathF.Abs(vp.M31);
        float ry = e.X * MathF.Abs(vp.M12) + e.Y * MathF.Abs(vp.M22) + e.Z * MathF.Abs(vp.M32);
        area = new ScreenArea(MathF.Min(area.x0, (cx - rx + 1) * 0.5f * w), MathF.Min(area.y0, (cy - ry + 1) * 0.5f * h),
            MathF.Max(area.x1, (cx + rx + 1) * 0.5f * w), MathF.Max(area.y1, (cy + ry + 1) * 0.5f * h));
    }

    static void Cover(ref ScreenArea area, Vector3 p, in Matrix4x4 vp, int w, int h)
    {
        var clip = Vector4.Transform(new Vector4(p, 1), vp);
        // Behind the eye of a camera with perspective: the whole view, rather than guess.
        if (!(clip.W > 1e-6f))
        {
            area = new ScreenArea(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
            return;
        }
        float x = (clip.X / clip.W + 1) * 0.5f * w, y = (clip.Y / clip.W + 1) * 0.5f * h;
        area = new ScreenArea(MathF.Min(area.x0, x), MathF.Min(area.y0, y), MathF.Max(area.x1, x), MathF.Max(area.y1, y));
    }
}
