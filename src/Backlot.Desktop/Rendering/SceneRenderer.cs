using System.Diagnostics;
using System.Numerics;
using Backlot.Desktop.Graphics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Raylib_cs;
using Color = Backlot.Engine.Geometry.Color;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera, by depth, with the mesh renderers in its culling mask: static scenery merged and its
/// shadow cached, moving meshes drawn one by one into the small shadow map and the view.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    readonly MeshCache cache = new();
    readonly LitPass lit;
    readonly ShadowMaps shadows = new();
    readonly StaticSceneryMerger merger = new();
    readonly CameraTargets targets = new();
    readonly List<DrawItem> statics = new();
    readonly List<DrawItem> dynamics = new();
    readonly SceneLight sceneLight = new();
    readonly CameraLights cameraLights = new();
    readonly DynamicBatch batch = new();
    readonly Stopwatch watch = new();
    int drawCalls, triangles;

    public SceneRenderer(bool software) => lit = new LitPass(fewerTaps: software);

    public RenderStats Draw(Runtime runtime, in ViewTarget view)
    {
        watch.Restart();
        drawCalls = triangles = 0;
        cache.BeginFrame();
        targets.Sweep();
        var registry = runtime.Services.Get<MeshRendererRegistry>();
        merger.Refresh(registry.all);
        Collect(registry.all);
        var sunLight = sceneLight.Find(runtime, registry.version);
        var sun = SunState.From(sunLight);
        cameraLights.BeginFrame(registry.version);
        var cameras = runtime.Services.Get<CameraRegistry>().all;
        var focusCamera = runtime.Services.Get<CameraRegistry>().main ?? (cameras.Count > 0 ? cameras[0] : null);
        bool redrawn = false;
        if (focusCamera != null)
        {
            var focus = GroundFocus(focusCamera);
            float reach = ViewReach(focusCamera);
            batch.Build(dynamics, new ViewCull(focusCamera), ShadowMaps.DynamicFrame(sun, focus, reach).cull);
            redrawn = shadows.Update(sun, focus, reach, merger.version, statics, dynamics, batch);
        }
        for (int i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].isActiveAndEnabled) continue;
            var light = cameraLights.For(cameras[i], sunLight);
            // The shadow maps follow the sun, so a camera's own light draws without them.
            DrawCamera(cameras[i], view, light == sunLight ? sun : SunState.From(light) with { shadows = false }, cameras[i] == focusCamera);
        }
        Rlgl.DisableFramebuffer();
        return new RenderStats(drawCalls, triangles, cache.uploadsThisFrame, redrawn, watch.Elapsed.TotalMilliseconds, 0);
    }

    void Collect(IReadOnlyList<MeshRenderer> all)
    {
        statics.Clear();
        for (int i = 0; i < merger.merged.Count; i++)
        {
            var m = merger.merged[i];
            statics.Add(new DrawItem
            {
                mesh = cache.Get(m.mesh), source = m.mesh, world = Matrix4x4.Identity, worldBounds = m.mesh.bounds, tint = Color.white,
                layer = m.layer, castShadows = m.castShadows, receiveShadows = m.receiveShadows, unlit = m.unlit,
            });
        }
        dynamics.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r.isStatic || r.mesh == null || r.destroyed || !r.isActiveAndEnabled) continue;
            var world = r.transform.localToWorld;
            var item = new DrawItem
            {
                mesh = cache.Get(r.mesh), source = r.mesh, world = world, worldBounds = Transform(r.mesh.bounds, world), tint = r.tint,
                layer = r.owner.layer, castShadows = r.castShadows, receiveShadows = r.receiveShadows, unlit = r.unlit,
            };
            if (r.sharedMaterials.Count > 0 && r.sharedMaterials[^1] is { } m && Shaders.IsGlow(m.shader)) Glow(ref item, r.mesh, m);
            dynamics.Add(item);
        }
    }

    /// <summary>The hull grows about the mesh's centre by the outline width (a share of its size) on each axis, times the axis factor.</summary>
    static void Glow(ref DrawItem item, Backlot.Engine.Rendering.Mesh mesh, Backlot.Engine.Rendering.Material m)
    {
        float width = m.GetFloat("_Outline");
        if (!(width > 0)) return;
        var trick = m.GetColor("_ScaleTrick", Color.white);
        var grow = new Vector3(1 + width * trick.r, 1 + width * trick.g, 1 + width * trick.b);
        item.glow = true;
        item.glowColor = m.GetColor("_GlowColor", Color.white).WithAlpha(Math.Clamp(m.GetFloat("_Opacity", 1f), 0f, 1f));
        item.glowWorld = Matrix4x4.CreateScale(grow, mesh.bounds.center) * item.world;
        item.glowVisible = m.shader.Contains("Visible", StringComparison.Ordinal);
    }

    /// <summary><paramref name="batchedHere"/>: the camera the batch was culled for, which draws it in place of its items.</summary>
    void DrawCamera(Camera camera, in ViewTarget view, in SunState sun, bool batchedHere)
    {
        int x, y, w, h;
        RenderTexture? texture = camera.targetTexture is { released: false } t ? t : null;
        RenderTexture2D native = default;
        if (texture != null)
        {
            native = targets.Get(texture);
            Rlgl.EnableFramebuffer(native.Id);
            (x, y, w, h) = (0, 0, texture.width, texture.height);
        }
        else
        {
            if (view.framebuffer == 0) Rlgl.DisableFramebuffer(); else Rlgl.EnableFramebuffer(view.framebuffer);
            var vp = camera.viewport;
            x = view.x + (int)MathF.Round(vp.x * view.width);
            y = view.y + (int)MathF.Round(vp.y * view.height);
            w = (int)MathF.Round(vp.width * view.width);
            h = (int)MathF.Round(vp.height * view.height);
        }
        if (w <= 0 || h <= 0) return;
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Rlgl.EnableDepthMask();
        Clear(camera);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Cw);
        var vpMatrix = camera.worldToCamera * camera.projection;
        lit.Begin(vpMatrix, shadows, sun);
        var cull = new ViewCull(camera);
        // The figures first: they stand in front of most of the ground, whose pixels behind them then fail the depth
        // test before they are shaded. All of the batch is solid, so the order changes no pixel.
        if (batchedHere) DrawBatch();
        DrawList(statics, cull, false);
        DrawList(dynamics, cull, batchedHere);
        Gl.FrontFace(Gl.Ccw);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        if (texture != null) targets.Publish(texture, native);
    }

    static void Clear(Camera camera)
    {
        switch (camera.clear)
        {
            case CameraClear.Color:
                var c = camera.clearColor;
                Gl.ClearColor(c.r, c.g, c.b, c.a);
                Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
                break;
            case CameraClear.Depth:
                Gl.Clear(Gl.DepthBufferBit);
                break;
        }
    }

    void DrawBatch()
    {
        foreach (ref readonly var group in batch.all)
        {
            if (group.viewCount == 0) continue;
            lit.SetItem(Matrix4x4.Identity, Color.white, group.unlit, group.receiveShadows);
            batch.Draw(group, shadowPass: false);
            drawCalls++;
        }
        triangles += batch.triangleCount;
    }

    void DrawList(List<DrawItem> items, in ViewCull cull, bool skipBatched)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (skipBatched && item.batched) continue;
            if (!cull.Sees(item)) continue;
            if (item.glow) Hull(item, depthTested: !item.glowVisible);
            lit.Draw(item.mesh, item.world, item.tint, item.unlit, item.receiveShadows);
            drawCalls += item.mesh.parts.Count;
            triangles += item.mesh.triangleCount;
        }
    }

    /// <summary>
    /// The grown mesh in the glow colour, drawn just before the object without writing depth: the object then covers
    /// its middle and a rim shows all round. A hidden glow is occluded by what stands in front; a visible one is not.
    /// </summary>
    void Hull(in DrawItem item, bool depthTested)
    {
        if (!depthTested) Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        lit.DrawSolid(item.mesh, item.glowWorld, item.glowColor);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        if (!depthTested) Rlgl.EnableDepthTest();
        drawCalls += item.mesh.parts.Count;
    }

    /// <summary>Where the camera's line of sight meets the ground, which the shadow maps centre on.</summary>
    static Vector3 GroundFocus(Camera camera)
    {
        var p = camera.transform.position;
        var f = camera.transform.forward;
        if (f.Y > -0.05f) return new Vector3(p.X, 0, p.Z);
        return p + f * (-p.Y / f.Y);
    }

    /// <summary>How far from the focus the camera can see on the ground, with a margin for figures near the edge.</summary>
    static float ViewReach(Camera camera)
    {
        float down = MathF.Max(0.3f, -camera.transform.forward.Y);
        float deep = camera.orthographicSize / down;
        float wide = camera.orthographicSize * camera.aspect;
        return MathF.Max(deep, wide) + 3f;
    }

    static Bounds Transform(Bounds b, in Matrix4x4 m)
    {
        var c = Vector3.Transform(b.center, m);
        var e = b.extents;
        var x = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X;
        var y = new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y;
        var z = new Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z;
        return new Bounds(c, x + y + z);
    }

    public void Dispose()
    {
        cache.Dispose();
        lit.Dispose();
        shadows.Dispose();
        batch.Dispose();
        targets.Dispose();
    }
}
