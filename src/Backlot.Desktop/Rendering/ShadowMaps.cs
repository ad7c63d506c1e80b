using System.Numerics;
using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// Two shadow maps from the sun: a large one of the static scenery, drawn again only when that scenery, the sun or the
/// focus moves, and a small one of the moving figures around the view, drawn every frame at little cost.
/// </summary>
sealed class ShadowMaps : IDisposable
{
    public const int StaticSize = 2048;
    public const int DynamicSize = 512;

    readonly DepthTarget staticMap = new(StaticSize);
    readonly DepthTarget dynamicMap = new(DynamicSize);
    readonly ShaderProgram depth = new(ShaderSource.DepthVertex, ShaderSource.DepthFragment);
    readonly int viewProjectionLoc, modelLoc;
    Matrix4x4 drawnStatic;
    int drawnStaticVersion = -1;
    bool dynamicEmpty;

    public ShadowMaps()
    {
        viewProjectionLoc = depth.Location("viewProjection");
        modelLoc = depth.Location("model");
    }

    public Matrix4x4 staticTexture { get; private set; } = LightFrame.Nowhere;
    public Matrix4x4 dynamicTexture { get; private set; } = LightFrame.Nowhere;
    public float normalOffset { get; private set; }

    /// <summary>The figures' map this frame: the sun's view of the ground about the focus, as far as the camera sees, and what it covers.</summary>
    public static (Matrix4x4 viewProjection, LightCull cull) DynamicFrame(in SunState sun, Vector3 focus, float viewReach)
    {
        if (!sun.shadows) return (LightFrame.Nowhere, LightCull.None);
        float extent = Math.Min(sun.extent, viewReach);
        var vp = LightFrame.ViewProjection(sun.travel, focus, extent, 2 * extent / DynamicSize);
        return (vp, new LightCull(vp, extent));
    }

    /// <summary>
    /// Brings both maps up to date; true when the static map was drawn again. The figures' map takes the batch's
    /// casters and those moving meshes outside it that it covers; with <paramref name="needed"/> (one flag a moving
    /// mesh), only those needed among the latter, as the batch holds back the others.
    /// </summary>
    public bool Update(in SunState sun, Vector3 focus, float viewReach, int staticVersion, List<DrawItem> statics, List<DrawItem> dynamics, DynamicBatch batch,
        ReadOnlySpan<bool> needed = default)
    {
        if (!sun.shadows)
        {
            staticTexture = dynamicTexture = LightFrame.Nowhere;
            drawnStaticVersion = -1;
            return false;
        }
        float staticTexel = 2 * sun.extent / StaticSize;
        normalOffset = staticTexel * 1.5f;
        var staticVp = LightFrame.ViewProjection(sun.travel, focus, sun.extent, sun.extent / 8);
        bool redraw = staticVersion != drawnStaticVersion || staticVp != drawnStatic;
        Begin();
        if (redraw)
        {
            staticMap.Begin();
            DrawCasters(staticVp, statics, null, default);
            drawnStatic = staticVp;
            drawnStaticVersion = staticVersion;
            staticTexture = LightFrame.ToTexture(staticVp);
        }
        DrawDynamic(sun, focus, viewReach, dynamics, batch, needed);
        End();
        return redraw;
    }

    /// <summary>The figures' map drawn again with every caster, the batch's held-back ones included once baked.</summary>
    public void RedrawDynamic(in SunState sun, Vector3 focus, float viewReach, List<DrawItem> dynamics, DynamicBatch batch)
    {
        if (!sun.shadows) return;
        Begin();
        DrawDynamic(sun, focus, viewReach, dynamics, batch, default);
        End();
    }

    void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3f);
        depth.Use();
    }

    void End()
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
    }

    void DrawDynamic(in SunState sun, Vector3 focus, float viewReach, List<DrawItem> dynamics, DynamicBatch batch, ReadOnlySpan<bool> needed)
    {
        var (dynamicVp, cull) = DynamicFrame(sun, focus, viewReach);
        // An empty dynamic map stays cleared; drawing it again would only clear it again.
        if (dynamics.Count > 0 || !dynamicEmpty)
        {
            dynamicMap.Begin();
            DrawCasters(dynamicVp, dynamics, cull, needed);
            ShaderProgram.Matrix(modelLoc, Matrix4x4.Identity);
            foreach (ref readonly var group in batch.all)
                if (group.castShadows) batch.Draw(group, shadowPass: true);
            dynamicEmpty = dynamics.Count == 0;
        }
        dynamicTexture = LightFrame.ToTexture(dynamicVp);
    }

    /// <summary>
    /// The casters among <paramref name="items"/> that are not batched, that, given a <paramref name="cull"/>, lie
    /// within it, and that, given <paramref name="needed"/>, are needed.
    /// </summary>
    void DrawCasters(in Matrix4x4 vp, List<DrawItem> items, LightCull? cull, ReadOnlySpan<bool> needed)
    {
        ShaderProgram.Matrix(viewProjectionLoc, vp);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.castShadows || item.batched) continue;
            if (!needed.IsEmpty && !needed[i]) continue;
            if (cull is { } c && !c.Sees(item.worldBounds)) continue;
            ShaderProgram.Matrix(modelLoc, item.world);
            item.mesh.Draw();
        }
    }

    public void Bind(int staticUnit, int dynamicUnit)
    {
        Rlgl.ActiveTextureSlot(staticUnit);
        Rlgl.EnableTexture(staticMap.texture);
        Rlgl.ActiveTextureSlot(dynamicUnit);
        Rlgl.EnableTexture(dynamicMap.texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        staticMap.Dispose();
        dynamicMap.Dispose();
        depth.Dispose();
    }
}
