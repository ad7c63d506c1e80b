/*
 * Draws each shown sprite as a flat parallelogram, found by projecting three of its corners
 * through the main camera. Ensure puts one painter into the runtime's services and overlays.
 * Changes reports which pixels differ from the last frame, while Paint does the drawing through
 * PaintOne and Draw. Both pick and sort the sprites alike and share the queue list, which each
 * refills from scratch. RecordOne and PaintOne work out the same corners, so a change to the
 * geometry or the look belongs in both.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Paints the world's sprites as the main camera sees them, under the world labels and the UI: each sprite mapped
/// onto its turned and scaled quad, tinted, optionally tiled and outlined.
/// </summary>
public sealed class SpritePainter : IOverlayPainter, IDisposable
{
    readonly Runtime runtime;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint outline = new() { IsAntialias = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly List<SpriteRenderer> queue = new();
    readonly Dictionary<Resources.Sprite, SKImage> rasters = new();

    SpritePainter(Runtime runtime) => this.runtime = runtime;

    public static void Ensure(Runtime runtime)
    {
        // SpriteRenderer.OnShown calls this for each sprite shown, so only the first call may add
        // a painter; a second one would paint everything twice.
        if (runtime.Services.Find<SpritePainter>() != null) return;
        var made = new SpritePainter(runtime);
        runtime.Services.Set(made);
        runtime.Services.Get<Overlays>().Add(made);
    }

    public int order => -1100;

    public void Paint(SKCanvas canvas, int widthPixels, int heightPixels)
    {
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera == null || !camera.isActiveAndEnabled) return;
        queue.Clear();
        var all = runtime.Services.Get<SpriteRenderers>().all;
        for (int i = 0; i < all.Count; i++)
            if (all[i].sprite != null && all[i].isActiveAndEnabled) queue.Add(all[i]);
        queue.Sort(static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
        for (int i = 0; i < queue.Count; i++) PaintOne(canvas, camera, queue[i], heightPixels);
    }

    /// <summary>
    /// Holds the last frame's record, which each call to Changes replaces; a second call in one
    /// frame would compare against the first.
    /// </summary>
    readonly PaintLedger ledger = new();

    /// <summary>Where each sprite's quad lands, and how it looks, against the last frame; in the order painted.</summary>
    public bool Changes(PaintChanges changes, int widthPixels, int heightPixels)
    {
        // With no usable camera nothing is recorded, so End marks the pixels of all that the last
        // frame recorded.
        ledger.Begin();
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera != null && camera.isActiveAndEnabled)
        {
            queue.Clear();
            var all = runtime.Services.Get<SpriteRenderers>().all;
            for (int i = 0; i < all.Count; i++)
                if (all[i].sprite != null && all[i].isActiveAndEnabled) queue.Add(all[i]);
            queue.Sort(static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
            for (int i = 0; i < queue.Count; i++) RecordOne(camera, queue[i], heightPixels);
        }
        ledger.End(changes, widthPixels, heightPixels);
        return true;
    }

    void RecordOne(Camera camera, SpriteRenderer s, int height)
    {
        var half = s.spriteSize / 2;
        var m = s.transform.localToWorld;
        var tl = Screen(camera, Vector3.Transform(new Vector3(-half.X, half.Y, 0), m), height);
        var tr = Screen(camera, Vector3.Transform(new Vector3(half.X, half.Y, 0), m), height);
        var bl = Screen(camera, Vector3.Transform(new Vector3(-half.X, -half.Y, 0), m), height);
        // The painted map is affine, so the fourth corner follows from the other three; projecting
        // it by itself could give a point where Paint does not draw.
        var br = tr + bl - tl;
        var values = s.values;
        float outlineSize = values.GetFloat("_Outline") > 0 ? values.GetFloat("_OutlineSize", 1f) : 0;
        var r = new SKRect(MathF.Min(MathF.Min(tl.X, tr.X), MathF.Min(bl.X, br.X)), MathF.Min(MathF.Min(tl.Y, tr.Y), MathF.Min(bl.Y, br.Y)),
            MathF.Max(MathF.Max(tl.X, tr.X), MathF.Max(bl.X, br.X)), MathF.Max(MathF.Max(tl.Y, tr.Y), MathF.Max(bl.Y, br.Y)));
        r.Inflate(outlineSize + 2, outlineSize + 2);
        // The corners are part of the look because a sprite can turn within an unchanged box;
        // flips and colour do not move the box at all.
        int look = HashCode.Combine(s.sprite, s.color, s.flipX, s.flipY, tl, tr, bl,
            HashCode.Combine(outlineSize, values.GetColor("_OutlineColor"), values.GetFloat("_RepeatX", 1f), values.GetFloat("_RepeatY", 1f)));
        ledger.Record(s, look, r);
    }

    void PaintOne(SKCanvas canvas, Camera camera, SpriteRenderer s, int height)
    {
        var sprite = s.sprite!;
        var half = s.spriteSize / 2;
        var m = s.transform.localToWorld;
        // The quad's corners: top left, top right and bottom left of the sprite, on screen with y down.
        var tl = Screen(camera, Vector3.Transform(new Vector3(-half.X, half.Y, 0), m), height);
        var tr = Screen(camera, Vector3.Transform(new Vector3(half.X, half.Y, 0), m), height);
        var bl = Screen(camera, Vector3.Transform(new Vector3(-half.X, -half.Y, 0), m), height);
        float w = sprite.size.X, h = sprite.size.Y;
        // Takes sprite units to the screen: (0, 0) lands on tl, (w, 0) on tr and (0, h) on bl.
        // With w 200, tl.X 100 and tr.X 400, an unturned sprite's x of 50 lands at 100 + 50 * 1.5
        // = 175.
        var map = new SKMatrix((tr.X - tl.X) / w, (bl.X - tl.X) / h, tl.X, (tr.Y - tl.Y) / w, (bl.Y - tl.Y) / h, tl.Y, 0, 0, 1);
        // Mirrors within the sprite before the map applies: x becomes w - x, so the quad stays put
        // and only its picture turns over.
        if (s.flipX) map = map.PreConcat(new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1));
        if (s.flipY) map = map.PreConcat(new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1));
        int save = canvas.Save();
        canvas.Concat(in map);
        var values = s.values;
        float rx = values.GetFloat("_RepeatX", 1f), ry = values.GetFloat("_RepeatY", 1f);
        var area = SKRect.Create(0, 0, w, h);
        var tint = s.color;
        if (values.GetFloat("_Outline") > 0)
        {
            var oc = values.GetColor("_OutlineColor");
            float size = values.GetFloat("_OutlineSize", 1f);
            // SrcIn keeps the picture's alpha as a mask and swaps its colours for the outline's;
            // tint.a fades the outline along with the sprite.
            using var filter = SKColorFilter.CreateBlendMode(ToSk(oc, tint.a), SKBlendMode.SrcIn);
            outline.ColorFilter = filter;
            // Eight copies, 45 degrees apart, go down first and the sprite then covers their
            // middle. The map is already on the canvas, so the shift is in sprite units: size 2 at
            // k = 1 moves about 1.41 each way.
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4;
                canvas.Save();
                canvas.Translate(MathF.Cos(a) * size, MathF.Sin(a) * size);
                Draw(canvas, s, sprite, area, rx, ry, outline);
                canvas.Restore();
            }
            // The filter is disposed at the end of this block, but the paint lives on.
            outline.ColorFilter = null;
        }
        // Only a channel below 1 needs the multiply; higher ones clamp to 255, which leaves
        // colours as they are.
        using var tintFilter = tint.r < 1 || tint.g < 1 || tint.b < 1 ? SKColorFilter.CreateBlendMode(ToSk(tint, 1), SKBlendMode.Modulate) : null;
        paint.ColorFilter = tintFilter;
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)(tint.a * 255 + 0.5f), 0, 255));
        Draw(canvas, s, sprite, area, rx, ry, paint);
        paint.ColorFilter = null;
        canvas.RestoreToCount(save);
    }

    void Draw(SKCanvas canvas, SpriteRenderer s, Resources.Sprite sprite, SKRect area, float rx, float ry, SKPaint with)
    {
        if (rx == 1f && ry == 1f)
        {
            sprite.Draw(canvas, area, with, sampling);
            return;
        }
        // Tiled: the picture repeats rx by ry times across the quad.
        var image = Raster(sprite);
        // One tile is area.Width / rx wide: 200 units, rx 4 and an image 200 pixels wide give a
        // scale of 0.25, so 50 units a tile. The 0.001 floor keeps a zero repeat from dividing by
        // zero.
        var local = SKMatrix.CreateScale(area.Width / Math.Max(0.001f, rx) / image.Width, area.Height / Math.Max(0.001f, ry) / image.Height);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, local);
        var old = with.Shader;
        with.Shader = shader;
        canvas.DrawRect(area, with);
        with.Shader = old;
        _ = s;
    }

    SKImage Raster(Resources.Sprite sprite)
    {
        if (rasters.TryGetValue(sprite, out var image)) return image;
        int w = Math.Max(1, (int)MathF.Ceiling(sprite.size.X)), h = Math.Max(1, (int)MathF.Ceiling(sprite.size.Y));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var p = new SKPaint()) sprite.Draw(surface.Canvas, SKRect.Create(0, 0, w, h), p, sampling);
        image = surface.Snapshot();
        rasters[sprite] = image;
        return image;
    }

    static Vector2 Screen(Camera camera, Vector3 world, int height)
    {
        var p = camera.WorldToScreenPoint(world);
        // Camera points count y from the bottom, the canvas from the top: at height 720, a y of
        // 700 becomes 20.
        return new Vector2(p.X, height - p.Y);
    }

    static SKColor ToSk(Geometry.Color c, float alpha) =>
        new((byte)Math.Clamp((int)(c.r * 255 + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.g * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.b * 255 + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.a * alpha * 255 + 0.5f), 0, 255));

    public void Dispose()
    {
        foreach (var i in rasters.Values) i.Dispose();
        rasters.Clear();
        paint.Dispose();
        outline.Dispose();
    }
}
