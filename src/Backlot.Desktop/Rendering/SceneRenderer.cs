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
    readonly TextureCache pictures = new();
    readonly LitPass lit, litCached;
    readonly SceneryCache scenery = new();
    readonly bool software;
    // Made at the first textured mesh, so a lot without one compiles and switches to nothing more.
    LitPass? texturedLit;
    Matrix4x4 cameraViewProjection;
    SunState cameraSun;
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
    // Which moving things can show in the squares a composed frame draws; while holding back, the others are left
    // out of the figures' shadow map and the view until a pass needs every square they may show in.
    bool[] needed = new bool[256];
    bool holdingBack;
    // Squares were drawn late last frame: a cover is moving (a panel opening or closing), which is likely to uncover
    // more this frame, and holding back would then draw the figures' shadow map twice.
    bool drewLate;
    (SunState sun, Vector3 focus, float reach) shadowFrame;

    public SceneRenderer(bool software)
    {
        this.software = software;
        lit = new LitPass(fewerTaps: software);
        litCached = new LitPass(fewerTaps: software, forCache: true);
    }

    /// <summary>
    /// Whether the main camera's still scenery is drawn once into a <see cref="SceneryCache"/> and put back each frame,
    /// rather than drawn whole every frame. Only where the view is not multisampled: the cache has one sample a pixel.
    /// </summary>
    public bool cacheScenery
    {
        get => cachingScenery;
        set
        {
            cachingScenery = value;
            scenery.Invalidate();
        }
    }

    bool cachingScenery = true;

    /// <summary>Times the scenery cache was drawn anew.</summary>
    public int sceneryRedraws => scenery.redraws;

    /// <summary>
    /// Whether the view can be drawn into a <see cref="ComposedFrame"/>: its scenery is cached, and one camera, the
    /// main one, draws the whole of it, clearing it first; every other camera draws into a texture of its own.
    /// </summary>
    public bool CanCompose(Runtime runtime)
    {
        if (!cacheScenery) return false;
        var registry = runtime.Services.Get<CameraRegistry>();
        var cameras = registry.all;
        var focus = registry.main ?? (cameras.Count > 0 ? cameras[0] : null);
        if (focus == null || !focus.isActiveAndEnabled || focus.clear != CameraClear.Color) return false;
        if (focus.targetTexture is { released: false }) return false;
        var vp = focus.viewport;
        if (vp.x != 0 || vp.y != 0 || vp.width != 1 || vp.height != 1) return false;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i] != focus && cameras[i].isActiveAndEnabled && cameras[i].targetTexture is not { released: false }) return false;
        return true;
    }

    /// <summary>
    /// Draws every camera into <paramref name="view"/>. With a <paramref name="frame"/> (the view is its framebuffer,
    /// and <see cref="CanCompose"/> held), the main camera draws only the frame's dirty squares, marking first where
    /// the moving things and their shadows fall.
    /// </summary>
    public RenderStats Draw(Runtime runtime, in ViewTarget view, ComposedFrame? frame = null)
    {
        watch.Restart();
        drawCalls = triangles = 0;
        late = null;
        cache.BeginFrame();
        pictures.BeginFrame();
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
        holdingBack = false;
        bool mayHoldBack = !drewLate;
        drewLate = false;
        if (focusCamera != null)
        {
            var focus = GroundFocus(focusCamera);
            float reach = ViewReach(focusCamera);
            holdingBack = frame != null && MarkMoving(frame, focusCamera, sunLight, sun, view, cameras, mayHoldBack);
            var only = holdingBack ? needed.AsSpan(0, dynamics.Count) : default;
            batch.Build(dynamics, new ViewCull(focusCamera), ShadowMaps.DynamicFrame(sun, focus, reach).cull, only);
            redrawn = shadows.Update(sun, focus, reach, merger.version, statics, dynamics, batch, only);
            shadowFrame = (sun, focus, reach);
            holdingBack = batch.holdsBack || only.Contains(false);
        }
        for (int i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].isActiveAndEnabled) continue;
            var light = cameraLights.For(cameras[i], sunLight);
            // The shadow maps follow the sun, so a camera's own light draws without them.
            bool focused = cameras[i] == focusCamera;
            DrawCamera(cameras[i], view, light == sunLight ? sun : SunState.From(light) with { shadows = false }, focused, focused ? frame : null);
        }
        Rlgl.DisableFramebuffer();
        return new RenderStats(drawCalls, triangles, cache.uploadsThisFrame, redrawn, watch.Elapsed.TotalMilliseconds, 0);
    }

    /// <summary>
    /// Marks where the moving things changed the main camera's view, as it will draw into the composed frame, and
    /// which of them can show in the squares drawn; true when those alone may be drawn: holding back may be, nothing
    /// marks every square, and no other camera draws by the sun, whose shadow maps it would then read whole.
    /// </summary>
    bool MarkMoving(ComposedFrame frame, Camera focus, Light? sunLight, in SunState sun, in ViewTarget view, IReadOnlyList<Camera> cameras, bool mayHoldBack)
    {
        var light = cameraLights.For(focus, sunLight);
        var focusSun = light == sunLight ? sun : SunState.From(light) with { shadows = false };
        frame.moving.Mark(frame.tiles, dynamics, focus.worldToCamera * focus.projection, focusSun, view.width, view.height);
        if (!mayHoldBack || frame.tiles.all) return false;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i] != focus && cameras[i].isActiveAndEnabled && cameraLights.For(cameras[i], sunLight) == sunLight) return false;
        if (needed.Length < dynamics.Count) Array.Resize(ref needed, Math.Max(needed.Length * 2, dynamics.Count));
        for (int i = 0; i < dynamics.Count; i++) needed[i] = frame.moving.ShowsIn(frame.tiles, i);
        return true;
    }

    /// <summary>
    /// Everything held back brought in, for a pass that draws squares the marks did not foresee: the batch's rest
    /// baked and the figures' shadow map drawn again whole. Leaves no framebuffer bound and backface culling on.
    /// </summary>
    void DrawHeldBack()
    {
        if (!holdingBack) return;
        holdingBack = false;
        batch.BakeRest();
        Rlgl.DisableScissorTest();
        shadows.RedrawDynamic(shadowFrame.sun, shadowFrame.focus, shadowFrame.reach, dynamics, batch);
        Rlgl.EnableBackfaceCulling();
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
            if (StaticSceneryMerger.IsMergeable(r) || r.mesh == null || r.destroyed || !r.isActiveAndEnabled) continue;
            var world = r.transform.localToWorld;
            var item = new DrawItem
            {
                mesh = cache.Get(r.mesh), source = r.mesh, renderer = r, world = world, worldBounds = Transform(r.mesh.bounds, world), tint = r.tint,
                layer = r.owner.layer, castShadows = r.castShadows, receiveShadows = r.receiveShadows, unlit = r.unlit,
            };
            if (r.sharedMaterials.Count > 0 && r.sharedMaterials[^1] is { } m && Shaders.IsGlow(m.shader)) Glow(ref item, r.mesh, m);
            if (item.mesh.textured && r.material?.mainTexture is { } picture) item.texture = pictures.Get(picture);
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
    void DrawCamera(Camera camera, in ViewTarget view, in SunState sun, bool batchedHere, ComposedFrame? frame)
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
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Cw);
        var vpMatrix = camera.worldToCamera * camera.projection;
        cameraViewProjection = vpMatrix;
        cameraSun = sun;
        var cull = new ViewCull(camera);
        if (batchedHere && texture == null && cacheScenery && camera.clear == CameraClear.Color)
        {
            // The cache's colour and depth cover every pixel of the view, which needs no clearing first.
            var c = camera.clearColor;
            var key = new SceneryCache.Key(vpMatrix, x, y, w, h, merger.version, shadows.staticTexture, shadows.dynamicTexture, sun,
                new Vector4(c.r, c.g, c.b, c.a));
            if (!scenery.Holds(key))
            {
                DrawHeldBack();
                DrawSceneryCache(key, vpMatrix, cull, sun, view);
                frame?.tiles.MarkAll();
            }
            if (frame != null)
            {
                frame.UploadTiles();
                late = new LateView(camera, view.framebuffer, x, y, w, h, vpMatrix, sun);
            }
            DrawOverScenery(x, y, vpMatrix, cull, sun, frame);
        }
        else
        {
            Clear(camera);
            Rlgl.EnableDepthTest();
            lit.Begin(vpMatrix, shadows, sun);
            // The figures first: they stand in front of most of the ground, whose pixels behind them then fail the
            // depth test before they are shaded. All of the batch is solid, so the order changes no pixel.
            if (batchedHere) DrawBatch();
            DrawList(statics, cull, false);
            DrawList(dynamics, cull, batchedHere, batchedHere);
        }
        Gl.FrontFace(Gl.Ccw);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        if (texture != null) targets.Publish(texture, native);
    }

    /// <summary>The cached scenery put back, then the moving things drawn over it: in the frame's squares, when one is given.</summary>
    void DrawOverScenery(int x, int y, in Matrix4x4 vpMatrix, in ViewCull cull, in SunState sun, ComposedFrame? frame)
    {
        scenery.Restore(shadows, x, y, frame);
        lit.Begin(vpMatrix, shadows, sun);
        DrawBatch();
        DrawList(dynamics, cull, true, true);
        frame?.EndStencil();
    }

    /// <summary>How the main camera drew into a composed frame this frame, for the squares it draws late.</summary>
    readonly record struct LateView(Camera camera, uint framebuffer, int x, int y, int w, int h, Matrix4x4 vp, SunState sun);

    LateView? late;

    /// <summary>
    /// Draws, as this frame's <see cref="Draw"/> drew them, the squares of <paramref name="frame"/> that its cover
    /// held stale and this frame's cover no longer hides; call once that cover is known, before composing.
    /// </summary>
    public void DrawLate(ComposedFrame frame)
    {
        if (!frame.UploadLate() || late is not { } v) return;
        drewLate = true;
        DrawHeldBack();
        if (v.framebuffer == 0) Rlgl.DisableFramebuffer(); else Rlgl.EnableFramebuffer(v.framebuffer);
        Rlgl.Viewport(v.x, v.y, v.w, v.h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(v.x, v.y, v.w, v.h);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Cw);
        // Another camera may have drawn since, with its own view and light.
        cameraViewProjection = v.vp;
        cameraSun = v.sun;
        DrawOverScenery(v.x, v.y, v.vp, new ViewCull(v.camera), v.sun, frame);
        Gl.FrontFace(Gl.Ccw);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The still scenery into the cache, then the view's framebuffer, viewport and scissor back as they were.</summary>
    void DrawSceneryCache(in SceneryCache.Key key, in Matrix4x4 vpMatrix, in ViewCull cull, in SunState sun, in ViewTarget view)
    {
        scenery.Begin(key);
        Rlgl.EnableDepthTest();
        litCached.Begin(vpMatrix, shadows, sun);
        DrawList(litCached, statics, cull, false);
        Rlgl.DisableShader();
        scenery.End();
        if (view.framebuffer == 0) Rlgl.DisableFramebuffer(); else Rlgl.EnableFramebuffer(view.framebuffer);
        Rlgl.Viewport(key.x, key.y, key.width, key.height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(key.x, key.y, key.width, key.height);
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
            if (!batch.Draws(group, shadowPass: false)) continue;
            lit.SetItem(Matrix4x4.Identity, Color.white, group.unlit, group.receiveShadows);
            batch.Draw(group, shadowPass: false);
            drawCalls++;
        }
        triangles += batch.triangleCount;
    }

    /// <summary><paramref name="moving"/>: the list is the moving things, of which only those needed are drawn while holding back.</summary>
    void DrawList(List<DrawItem> items, in ViewCull cull, bool skipBatched, bool moving = false) => DrawList(lit, items, cull, skipBatched, moving);

    void DrawList(LitPass pass, List<DrawItem> items, in ViewCull cull, bool skipBatched, bool moving = false)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (skipBatched && item.batched) continue;
            if (moving && holdingBack && !needed[i]) continue;
            if (!cull.Sees(item)) continue;
            if (item.glow) Hull(item, depthTested: !item.glowVisible);
            if (item.texture != 0) DrawTextured(pass, item);
            else pass.Draw(item.mesh, item.world, item.tint, item.unlit, item.receiveShadows);
            drawCalls += item.mesh.parts.Count;
            triangles += item.mesh.triangleCount;
        }
    }

    /// <summary>A textured mesh, through the textured pass; <paramref name="resume"/> is taken up again after it.</summary>
    void DrawTextured(LitPass resume, in DrawItem item)
    {
        texturedLit ??= new LitPass(fewerTaps: software, textured: true);
        texturedLit.Begin(cameraViewProjection, shadows, cameraSun);
        LitPass.BindPicture(item.texture);
        texturedLit.Draw(item.mesh, item.world, item.tint, item.unlit, item.receiveShadows);
        resume.Use();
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

    internal static Bounds Transform(Bounds b, in Matrix4x4 m)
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
        pictures.Dispose();
        scenery.Dispose();
        lit.Dispose();
        litCached.Dispose();
        texturedLit?.Dispose();
        shadows.Dispose();
        batch.Dispose();
        targets.Dispose();
    }
}
