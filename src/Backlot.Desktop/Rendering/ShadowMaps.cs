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

    /// <summary>Brings both maps up to date; true when the static map was drawn again.</summary>
    public bool Update(in SunState sun, Vector3 focus, float viewReach, int staticVersion, List<DrawItem> statics, List<DrawItem> dynamics)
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
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3f);
        depth.Use();
        if (redraw)
        {
            staticMap.Begin();
            DrawCasters(staticVp, statics);
            drawnStatic = staticVp;
            drawnStaticVersion = staticVersion;
            staticTexture = LightFrame.ToTexture(staticVp);
        }
        float dynamicExtent = Math.Min(sun.extent, viewReach);
        var dynamicVp = LightFrame.ViewProjection(sun.travel, focus, dynamicExtent, 2 * dynamicExtent / DynamicSize);
        // An empty dynamic map stays cleared; drawing it again would only clear it again.
        if (dynamics.Count > 0 || !dynamicEmpty)
        {
            dynamicMap.Begin();
            DrawCasters(dynamicVp, dynamics);
            dynamicEmpty = dynamics.Count == 0;
        }
        dynamicTexture = LightFrame.ToTexture(dynamicVp);
        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        return redraw;
    }

    void DrawCasters(in Matrix4x4 vp, List<DrawItem> items)
    {
        ShaderProgram.Matrix(viewProjectionLoc, vp);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.castShadows) continue;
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
