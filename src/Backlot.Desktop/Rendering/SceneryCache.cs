using System.Numerics;
using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The still scenery of one view, drawn once into colour, depth and two pictures of how its pixels take the figures'
/// shadow, and put back each frame in one pass, with this frame's figures' shadow on it. It is drawn again whenever
/// anything it was drawn from changes: the camera, the view's rectangle, the scenery, the sun or the shadow maps.
/// </summary>
sealed class SceneryCache : IDisposable
{
    readonly ShaderProgram restore = new(SceneryShaders.RestoreVertex, SceneryShaders.RestoreFragment);
    readonly int colorLoc, depthLoc, atLoc, gainLoc, shadowLoc, originLoc;
    readonly uint emptyArray = Gl.GenVertexArray();
    uint fbo, color, depth, at, gain;
    int width, height;
    Key drawn;
    bool valid;

    public SceneryCache()
    {
        colorLoc = restore.Location("sceneryColor");
        depthLoc = restore.Location("sceneryDepth");
        atLoc = restore.Location("sceneryAt");
        gainLoc = restore.Location("sceneryGain");
        shadowLoc = restore.Location("shadowDynamic");
        originLoc = restore.Location("origin");
    }

    /// <summary>Everything the cached picture depends on.</summary>
    public readonly record struct Key(Matrix4x4 viewProjection, int x, int y, int width, int height, int scenery,
        Matrix4x4 staticShadow, Matrix4x4 dynamicShadow, SunState sun, Vector4 clear);

    /// <summary>Times the picture was drawn anew; a still view draws it once.</summary>
    public int redraws { get; private set; }

    public bool Holds(in Key key) => valid && drawn == key;

    public void Invalidate() => valid = false;

    /// <summary>Binds the cache's framebuffer, cleared to the key's clear colour, for the scenery's draws.</summary>
    public void Begin(in Key key)
    {
        if (fbo == 0 || width != key.width || height != key.height) Resize(key.width, key.height);
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.ActiveDrawBuffers(3);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Gl.ClearColorBuffer(0, key.clear);
        Gl.ClearColorBuffer(1, Vector4.Zero);
        Gl.ClearColorBuffer(2, Vector4.Zero);
        Gl.Clear(Gl.DepthBufferBit);
        // The extra pictures hold numbers, which blending would mix.
        Gl.DisableIndexed(Gl.Blend, 1);
        Gl.DisableIndexed(Gl.Blend, 2);
        drawn = key;
        valid = true;
        redraws++;
    }

    public void End()
    {
        Gl.EnableIndexed(Gl.Blend, 1);
        Gl.EnableIndexed(Gl.Blend, 2);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Writes the cached colour and depth into the bound framebuffer's viewport, taking off the figures' shadow that
    /// <paramref name="shadows"/> holds this frame. The depth test is left on and the shader off.
    /// </summary>
    public void Restore(ShadowMaps shadows, int x, int y)
    {
        restore.Use();
        ShaderProgram.Int(colorLoc, 3);
        ShaderProgram.Int(depthLoc, 4);
        ShaderProgram.Int(atLoc, 5);
        ShaderProgram.Int(gainLoc, 6);
        ShaderProgram.Int(shadowLoc, 2);
        ShaderProgram.IVec2(originLoc, x, y);
        shadows.Bind(1, 2);
        Bind(3, color);
        Bind(4, depth);
        Bind(5, at);
        Bind(6, gain);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.Always);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawTriangles(3);
        Gl.BindVertexArray(0);
        Gl.DepthFunc(Gl.Lequal);
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
    }

    void Resize(int w, int h)
    {
        Release();
        (width, height) = (w, h);
        fbo = Rlgl.LoadFramebuffer();
        color = Texture(PixelFormat.UncompressedR8G8B8A8);
        at = Texture(PixelFormat.UncompressedR32G32B32A32);
        gain = Texture(PixelFormat.UncompressedR16G16B16A16);
        depth = Rlgl.LoadTextureDepth(w, h, false);
        Nearest(depth);
        Rlgl.FramebufferAttach(fbo, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(fbo, at, FramebufferAttachType.ColorChannel1, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(fbo, gain, FramebufferAttachType.ColorChannel2, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo)) throw new InvalidOperationException("The scenery cache's framebuffer is incomplete");
    }

    unsafe uint Texture(PixelFormat format)
    {
        uint id = Rlgl.LoadTexture(null, width, height, format, 1);
        Nearest(id);
        return id;
    }

    static void Nearest(uint id)
    {
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Nearest);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Nearest);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    void Release()
    {
        valid = false;
        if (fbo == 0) return;
        // rlgl deletes the depth texture with the framebuffer, not the colour ones.
        Rlgl.UnloadFramebuffer(fbo);
        Rlgl.UnloadTexture(color);
        Rlgl.UnloadTexture(at);
        Rlgl.UnloadTexture(gain);
        fbo = color = depth = at = gain = 0;
    }

    public void Dispose()
    {
        Release();
        restore.Dispose();
        Gl.DeleteVertexArray(emptyArray);
    }
}
