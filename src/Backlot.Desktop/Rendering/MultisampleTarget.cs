using Backlot.Desktop.Graphics;

namespace Backlot.Desktop.Rendering;

/// <summary>A 4x multisampled framebuffer of the view's size, resolved into the window after the 3D pass; only on a real graphics card.</summary>
sealed class MultisampleTarget : IDisposable
{
    const int Samples = 4;

    uint fbo, color, depth;

    public int width { get; private set; }
    public int height { get; private set; }
    public uint framebuffer => fbo;

    public void Ensure(int w, int h)
    {
        if (fbo != 0 && w == width && h == height) return;
        Release();
        width = w;
        height = h;
        fbo = Gl.GenFramebuffer();
        color = Gl.GenRenderbuffer();
        depth = Gl.GenRenderbuffer();
        Gl.BindFramebuffer(Gl.Framebuffer, fbo);
        Gl.BindRenderbuffer(color);
        Gl.RenderbufferStorageMultisample(Samples, Gl.Rgba8, w, h);
        Gl.FramebufferRenderbuffer(Gl.ColorAttachment0, color);
        Gl.BindRenderbuffer(depth);
        Gl.RenderbufferStorageMultisample(Samples, Gl.DepthComponent24, w, h);
        Gl.FramebufferRenderbuffer(Gl.DepthAttachment, depth);
        Gl.BindRenderbuffer(0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Resolves the samples into the window's framebuffer at the view's place.</summary>
    public void ResolveInto(int x, int y)
    {
        Gl.BlitIntoWindow(fbo, width, height, x, y);
    }

    void Release()
    {
        if (fbo == 0) return;
        Gl.DeleteFramebuffer(fbo);
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteRenderbuffer(depth);
        fbo = color = depth = 0;
    }

    public void Dispose() => Release();
}
