/*
 * Writes a fixed set of values into the current context through Gl and Rlgl, saving nothing
 * beforehand, so it works whatever the other library left behind; Gl.Load must have run.
 */
using Raylib_cs;

namespace Backlot.Desktop.Graphics;

/// <summary>Puts back the GL state that rlgl expects after another library (Skia) has drawn on the same context.</summary>
static class GlState
{
    public static void RestoreAfterForeignDraw(int framebufferWidth, int framebufferHeight)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.BindVertexArray(0);
        Gl.BindBuffer(Gl.ArrayBuffer, 0);
        Gl.UseProgram(0);
        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.StencilTest);
        Gl.Disable(Gl.FramebufferSrgb);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        Gl.BlendEquation(Gl.FuncAdd);
        Gl.BlendFunc(Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
        Gl.ColorMaskAll();
        Rlgl.EnableDepthMask();
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Ccw);
        // A sampler left on a unit would override the filtering of any texture bound there.
        for (uint unit = 0; unit < 4; unit++) Gl.BindSampler(unit, 0);
        // Selecting slot 0 comes first, because the next bind acts on the active slot.
        Rlgl.ActiveTextureSlot(0);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.PixelStore(Gl.UnpackAlignment, 4);
        Gl.PixelStore(Gl.UnpackRowLength, 0);
        Gl.PixelStore(Gl.PackAlignment, 4);
    }
}
