using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The view's finished picture, 3D and overlays, kept from frame to frame in a framebuffer of its own, so that a frame
/// draws again only the squares in which something moved or an overlay changed, and then copies the whole into the
/// window, or, where the window's back buffer keeps its pixels through a swap, only those squares into it. Anything that
/// cannot tell what it changed marks it all.
/// </summary>
sealed unsafe class ComposedFrame : IDisposable
{
    const int FloatType = 0x1406;

    const string TileVertex = """
        #version 330
        in vec3 vertexPosition;
        void main() { gl_Position = vec4(vertexPosition.xy, 0.0, 1.0); }
        """;

    /// <summary>The overlay's texel under the pixel, premultiplied; <c>topDown</c> when its first row is the top.</summary>
    const string OverlayFragment = """
        #version 330
        uniform sampler2D overlay;
        uniform int topDown;
        uniform int height;
        out vec4 finalColor;
        void main() {
            ivec2 p = ivec2(gl_FragCoord.xy);
            if (topDown == 1) p.y = height - 1 - p.y;
            finalColor = texelFetch(overlay, p, 0);
        }
        """;

    /// <summary>The kept picture's pixel under the window's, the view's corner at <c>origin</c>.</summary>
    const string CopyFragment = """
        #version 330
        uniform sampler2D picture;
        uniform ivec2 origin;
        out vec4 finalColor;
        void main() { finalColor = texelFetch(picture, ivec2(gl_FragCoord.xy) - origin, 0); }
        """;

    readonly DirtyTiles dirty = new();
    readonly ShaderProgram overlay = new(TileVertex, OverlayFragment);
    readonly ShaderProgram copy = new(TileVertex, CopyFragment);
    readonly int overlayLoc, topDownLoc, heightLoc, pictureLoc, originLoc;
    uint fbo, color, depth, vao, vbo;
    float[] corners = new float[1200];
    int cornerCount, viewCorners, stencilFrame = 255;
    // Whether this frame's squares were uploaded: only then do the uploaded ones say what changed.
    bool uploaded;

    public ComposedFrame()
    {
        overlayLoc = overlay.Location("overlay");
        topDownLoc = overlay.Location("topDown");
        heightLoc = overlay.Location("height");
        pictureLoc = copy.Location("picture");
        originLoc = copy.Location("origin");
    }

    public int width { get; private set; }
    public int height { get; private set; }
    public uint framebuffer => fbo;
    public DirtyTiles tiles => dirty;
    public MovingMarks moving { get; } = new();

    /// <summary>The picture is of the view's size; a new one is drawn whole.</summary>
    public void Ensure(int w, int h)
    {
        if (fbo != 0 && w == width && h == height) return;
        Release();
        (width, height) = (w, h);
        fbo = Gl.GenFramebuffer();
        // A texture, so that a square of it can be read into the window by the tiles' own triangles.
        color = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.BindTexture(Gl.Texture2D, color);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Nearest);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Nearest);
        Gl.BindTexture(Gl.Texture2D, 0);
        depth = Gl.GenRenderbuffer();
        Gl.BindFramebuffer(Gl.Framebuffer, fbo);
        Gl.FramebufferTexture(Gl.ColorAttachment0, color);
        Gl.BindRenderbuffer(depth);
        Gl.RenderbufferStorageMultisample(0, Gl.Depth24Stencil8, w, h);
        Gl.FramebufferRenderbuffer(Gl.DepthStencilAttachment, depth);
        Gl.BindRenderbuffer(0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        dirty.Resize(w, h);
        dirty.MarkAll();
        stencilFrame = 255;
    }

    /// <summary>The next frame drawn here is drawn whole: the window was drawn some other way since.</summary>
    public void Invalidate() => dirty.MarkAll();

    /// <summary>Sends this frame's dirty squares to the card; call once everything of the frame is marked.</summary>
    public void UploadTiles()
    {
        cornerCount = dirty.Triangles(ref corners, out viewCorners);
        uploaded = true;
        if (vao == 0)
        {
            vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vao);
            vbo = Rlgl.LoadVertexBuffer(null, 8, true);
            Rlgl.SetVertexAttribute(0, 2, FloatType, false, 8, 0);
            Rlgl.EnableVertexAttribute(0);
            Rlgl.DisableVertexArray();
        }
        Gl.BindBuffer(Gl.ArrayBuffer, vbo);
        fixed (float* c = corners) Gl.StreamBufferData(Gl.ArrayBuffer, (nint)cornerCount * 8, c);
        Gl.BindBuffer(Gl.ArrayBuffer, 0);
    }

    /// <summary>
    /// Draws the uploaded squares whose view shows with the program set, marking them in the stencil with this frame's
    /// number; until <see cref="EndStencil"/>, what is drawn after lands only there. The number runs to 255 before the
    /// stencil is cleared, so a frame rarely pays for clearing it.
    /// </summary>
    public void RestoreTiles()
    {
        if (++stencilFrame > 255)
        {
            Gl.ClearStencil(0);
            Gl.Clear(Gl.StencilBufferBit);
            stencilFrame = 1;
        }
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, stencilFrame);
        Gl.StencilOnPass(Gl.Replace);
        DrawTiles(viewCorners);
        Gl.StencilFunc(Gl.Equal, stencilFrame);
        Gl.StencilOnPass(Gl.Keep);
    }

    public void EndStencil() => Gl.Disable(Gl.StencilTest);

    /// <summary>Draws the first <paramref name="corners"/> corners of the uploaded squares with whatever program and state are set.</summary>
    void DrawTiles(int corners)
    {
        if (corners == 0) return;
        Gl.BindVertexArray(vao);
        Gl.DrawTriangles(corners);
        Gl.BindVertexArray(0);
    }

    /// <summary>Lays the overlays' texture, premultiplied, over every dirty square of the bound picture, covered ones too.</summary>
    public void Overlay(uint texture, bool topDown)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, fbo);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        overlay.Use();
        ShaderProgram.Int(overlayLoc, 0);
        ShaderProgram.Int(topDownLoc, topDown ? 1 : 0);
        ShaderProgram.Int(heightLoc, height);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableColorBlend();
        Gl.BlendFunc(1, Gl.OneMinusSrcAlpha);
        DrawTiles(cornerCount);
        Gl.BlendFunc(Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>
    /// Copies the picture into the window's framebuffer at (x, y), GL style, and ends the frame's marks. With
    /// <paramref name="onlyChanges"/> (the window's back buffer holds the picture as it was last presented, at the same
    /// place) only this frame's dirty squares are copied, the rest of the window being already what they would write.
    /// </summary>
    public void Present(int x, int y, bool onlyChanges = false)
    {
        if (onlyChanges && uploaded) CopyTiles(x, y);
        else Gl.BlitIntoWindow(fbo, width, height, x, y);
        dirty.EndFrame();
        uploaded = false;
    }

    void CopyTiles(int x, int y)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        copy.Use();
        ShaderProgram.Int(pictureLoc, 0);
        ShaderProgram.IVec2(originLoc, x, y);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(color);
        DrawTiles(cornerCount);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    void Release()
    {
        if (fbo == 0) return;
        Gl.DeleteFramebuffer(fbo);
        Rlgl.UnloadTexture(color);
        Gl.DeleteRenderbuffer(depth);
        fbo = color = depth = 0;
    }

    public void Dispose()
    {
        Release();
        overlay.Dispose();
        copy.Dispose();
        if (vao == 0) return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        vao = 0;
    }
}
