using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>A square depth-only framebuffer whose texture is sampled with hardware depth comparison and bilinear filtering.</summary>
sealed class DepthTarget : IDisposable
{
    public DepthTarget(int size)
    {
        this.size = size;
        fbo = Rlgl.LoadFramebuffer();
        texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(fbo, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        // rlgl unbinds after attaching; the draw and read buffers belong to the bound framebuffer.
        Rlgl.EnableFramebuffer(fbo);
        Gl.NoColorBuffers();
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete) throw new InvalidOperationException("The shadow map framebuffer is incomplete");
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareMode, (int)Gl.CompareRefToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareFunc, (int)Gl.Lequal);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    public int size { get; }
    public uint fbo { get; }
    public uint texture { get; }

    /// <summary>Binds the framebuffer, clears it to the far plane, and leaves depth writes on.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.Viewport(0, 0, size, size);
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Rlgl.ClearScreenBuffers();
    }

    // rlgl deletes the attached depth texture with the framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(fbo);
}
