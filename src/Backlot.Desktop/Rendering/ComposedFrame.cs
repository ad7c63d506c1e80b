using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The view's finished picture, 3D and overlays, kept from frame to frame in a framebuffer of its own, and beside it
/// the 3D alone, so that a frame draws the 3D again only in the squares in which something moved, composes the
/// overlays over the kept 3D only where either changed, and then copies the whole into the window. While a panel
/// fades over the lot, every square is composed and the 3D is drawn only under what moves; under an opaque card, not
/// even there, until the card leaves it. Anything that cannot tell what it changed marks it all. Where the window's
/// back buffer keeps its pixels through a swap, the window itself is the finished picture: the squares are composed
/// straight into it and nothing is copied.
/// </summary>
sealed unsafe class ComposedFrame : IDisposable
{
    const int FloatType = 0x1406;

    /// <summary>
    /// Each corner's place in the view's textures, from its place in the view (the viewport is the view's rectangle);
    /// <c>topDown</c> when the overlay's first row is the top.
    /// </summary>
    const string TileVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform int topDown;
        out vec2 viewAt;
        out vec2 overlayAt;
        void main() {
            viewAt = vertexPosition.xy * 0.5 + 0.5;
            overlayAt = topDown == 1 ? vec2(viewAt.x, 1.0 - viewAt.y) : viewAt;
            gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The overlay's texel under the pixel, premultiplied, over the kept 3D's, both read at the pixel's centre with
    /// nearest filtering; the sum is the one blending the overlay over the 3D makes. Interpolated places rather than
    /// texel arithmetic on the fragment's own coordinates: the software rasteriser composes the whole view (a panel's
    /// dim fading) in about three quarters of the time.
    /// </summary>
    const string ComposeFragment = """
        #version 330
        uniform sampler2D overlay;
        uniform sampler2D view;
        in vec2 viewAt;
        in vec2 overlayAt;
        out vec4 finalColor;
        void main() {
            vec4 over = texture(overlay, overlayAt);
            finalColor = over + (1.0 - over.a) * texture(view, viewAt);
        }
        """;

    readonly DirtyTiles dirty = new();
    readonly ShaderProgram compose = new(TileVertex, ComposeFragment);
    readonly int overlayLoc, viewLoc, topDownLoc;
    // The finished picture, and the 3D alone with the depth and stencil it is drawn with.
    uint fbo, color, viewFbo, viewColor, viewDepth, vao, vbo;
    float[] corners = new float[1200];
    int viewCorners, stencilFrame = 255;
    // Where the finished picture was last composed whole and kept up since: its own framebuffer, or the window's back
    // buffer at a place; anywhere else, every square is composed.
    (bool inWindow, int x, int y)? current;

    public ComposedFrame()
    {
        overlayLoc = compose.Location("overlay");
        viewLoc = compose.Location("view");
        topDownLoc = compose.Location("topDown");
    }

    public int width { get; private set; }
    public int height { get; private set; }
    /// <summary>Where the 3D is drawn: the view alone, before the overlays.</summary>
    public uint framebuffer => viewFbo;
    public DirtyTiles tiles => dirty;
    public MovingMarks moving { get; } = new();

    /// <summary>The picture is of the view's size; a new one is drawn whole.</summary>
    public void Ensure(int w, int h)
    {
        if (fbo != 0 && w == width && h == height) return;
        Release();
        (width, height) = (w, h);
        fbo = Gl.GenFramebuffer();
        color = Gl.GenRenderbuffer();
        Gl.BindFramebuffer(Gl.Framebuffer, fbo);
        Gl.BindRenderbuffer(color);
        Gl.RenderbufferStorageMultisample(0, Gl.Rgba8, w, h);
        Gl.FramebufferRenderbuffer(Gl.ColorAttachment0, color);
        // The 3D's colour is read texel by texel when the overlays are composed over it.
        viewFbo = Gl.GenFramebuffer();
        viewColor = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.BindTexture(Gl.Texture2D, viewColor);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Nearest);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Nearest);
        Gl.BindTexture(Gl.Texture2D, 0);
        Rlgl.FramebufferAttach(viewFbo, viewColor, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        viewDepth = Gl.GenRenderbuffer();
        Gl.BindFramebuffer(Gl.Framebuffer, viewFbo);
        Gl.BindRenderbuffer(viewDepth);
        Gl.RenderbufferStorageMultisample(0, Gl.Depth24Stencil8, w, h);
        Gl.FramebufferRenderbuffer(Gl.DepthStencilAttachment, viewDepth);
        Gl.BindRenderbuffer(0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        dirty.Resize(w, h);
        dirty.MarkAll();
        current = null;
        stencilFrame = 255;
    }

    /// <summary>The next frame drawn here is drawn whole: the window was drawn some other way since.</summary>
    public void Invalidate()
    {
        dirty.MarkAll();
        // The overlays were painted without their cover being read.
        dirty.coverKnown = false;
        current = null;
    }

    /// <summary>Sends the squares whose view is drawn this frame to the card; call once everything of the view is marked.</summary>
    public void UploadTiles()
    {
        dirty.HoldCovered();
        viewCorners = dirty.ViewTriangles(ref corners);
        Upload(viewCorners);
    }

    /// <summary>
    /// Sends the stale squares that this frame's cover no longer hides to the card, for <see cref="RestoreTiles"/> to
    /// draw; returns whether there are any. Call once this frame's cover is known.
    /// </summary>
    public bool UploadLate()
    {
        if (!dirty.TakeUncovered()) return false;
        viewCorners = dirty.LateTriangles(ref corners);
        Upload(viewCorners);
        return true;
    }

    void Upload(int count)
    {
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
        // A new store each time: what was drawn from the last one still reads the last one.
        fixed (float* c = corners) Gl.StreamBufferData(Gl.ArrayBuffer, (nint)count * 8, c);
        Gl.BindBuffer(Gl.ArrayBuffer, 0);
    }

    /// <summary>
    /// Draws the uploaded squares whose view is drawn this frame with the program set, marking them in the stencil
    /// with this frame's number; until <see cref="EndStencil"/>, what is drawn after lands only there. The number runs
    /// to 255 before the stencil is cleared, so a frame rarely pays for clearing it.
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

    /// <summary>Draws the first <paramref name="count"/> corners of the uploaded squares with whatever program and state are set.</summary>
    void DrawTiles(int count)
    {
        if (count == 0) return;
        Gl.BindVertexArray(vao);
        Gl.DrawTriangles(count);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// Composes the overlays' texture, premultiplied, over the kept 3D into every square of the picture to compose,
    /// covered ones too; call once the overlays' cover is known. With <paramref name="window"/>, the place of the view
    /// in a window whose back buffer keeps its pixels and in which nothing else is drawn over the view, the squares
    /// are composed straight into the window.
    /// </summary>
    public void Overlay(uint texture, bool topDown, (int x, int y)? window = null)
    {
        var into = window is var (wx, wy) ? (inWindow: true, x: wx, y: wy) : (inWindow: false, x: 0, y: 0);
        if (current != into) dirty.MarkAllOverlays();
        current = into;
        int count = dirty.ComposeTriangles(ref corners);
        Upload(count);
        Gl.BindFramebuffer(Gl.Framebuffer, into.inWindow ? 0 : fbo);
        Rlgl.Viewport(into.x, into.y, width, height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        compose.Use();
        ShaderProgram.Int(overlayLoc, 0);
        ShaderProgram.Int(viewLoc, 1);
        ShaderProgram.Int(topDownLoc, topDown ? 1 : 0);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(viewColor);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        DrawTiles(count);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>
    /// Copies the picture into the window's framebuffer at (x, y), GL style, unless it was composed there, and ends the
    /// frame's marks.
    /// </summary>
    public void Present(int x, int y)
    {
        if (current is not { inWindow: true }) Gl.BlitIntoWindow(fbo, width, height, x, y);
        dirty.EndFrame();
    }

    void Release()
    {
        if (fbo == 0) return;
        Gl.DeleteFramebuffer(fbo);
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteFramebuffer(viewFbo);
        Rlgl.UnloadTexture(viewColor);
        Gl.DeleteRenderbuffer(viewDepth);
        fbo = color = viewFbo = viewColor = viewDepth = 0;
    }

    public void Dispose()
    {
        Release();
        compose.Dispose();
        if (vao == 0) return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        vao = 0;
    }
}
