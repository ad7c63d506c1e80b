using System.Runtime.InteropServices;

namespace Backlot.Desktop.Graphics;

/// <summary>
/// Whether the window's back buffer keeps its pixels through a swap, so that a picture kept in it needs writing only
/// where it changed. A GLX config whose swap method copies the back buffer to the front promises it; a config that
/// says nothing is tried: the back buffer is cleared to two colours a swap apart (the window's own surround colour,
/// and that a level bluer) and read after each swap. A driver that exchanges the buffers, or hands out another one,
/// shows something else. Asked once, right after the window's context is made current; anything but Linux answers no.
/// </summary>
static unsafe class KeptBackBuffer
{
    const int FbConfigId = 0x8013, Screen = 0x800C, SwapMethod = 0x8060, SwapCopyMethod = 0x8062;

    public static bool Query(byte r, byte g, byte b)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            IntPtr display = glXGetCurrentDisplay(), context = glXGetCurrentContext();
            if (display == IntPtr.Zero || context == IntPtr.Zero) return false;
            return Promised(display, context) || Tried(display, glXGetCurrentDrawable(), r, g, b);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    static bool Promised(IntPtr display, IntPtr context)
    {
        int id, screen;
        if (glXQueryContext(display, context, FbConfigId, &id) != 0 || glXQueryContext(display, context, Screen, &screen) != 0) return false;
        var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_OML_swap_method")) return false;
        int count;
        IntPtr* configs = glXGetFBConfigs(display, screen, &count);
        if (configs == null) return false;
        try
        {
            for (int i = 0; i < count; i++)
            {
                int configId, method;
                if (glXGetFBConfigAttrib(display, configs[i], FbConfigId, &configId) != 0 || configId != id) continue;
                return glXGetFBConfigAttrib(display, configs[i], SwapMethod, &method) == 0 && method == SwapCopyMethod;
            }
            return false;
        }
        finally { XFree(configs); }
    }

    static bool Tried(IntPtr display, IntPtr drawable, byte r, byte g, byte b)
    {
        if (drawable == IntPtr.Zero) return false;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.ScissorTest);
        Gl.ColorMaskAll();
        bool kept = true;
        for (int i = 0; i < 3 && kept; i++)
        {
            byte blue = (byte)(i == 1 ? (b == 255 ? b - 1 : b + 1) : b);
            Gl.ClearColor(r / 255f, g / 255f, blue / 255f, 1);
            Gl.Clear(Gl.ColorBufferBit);
            glXSwapBuffers(display, drawable);
            uint pixel = 0;
            Gl.PixelStore(Gl.PackAlignment, 1);
            Gl.ReadPixels(0, 0, 1, 1, &pixel);
            kept = (pixel & 0xFFFFFF) == (uint)(r | g << 8 | blue << 16);
        }
        return kept;
    }

    [DllImport("libGL.so.1")] static extern IntPtr glXGetCurrentDisplay();
    [DllImport("libGL.so.1")] static extern IntPtr glXGetCurrentContext();
    [DllImport("libGL.so.1")] static extern IntPtr glXGetCurrentDrawable();
    [DllImport("libGL.so.1")] static extern void glXSwapBuffers(IntPtr display, IntPtr drawable);
    [DllImport("libGL.so.1")] static extern int glXQueryContext(IntPtr display, IntPtr context, int attribute, int* value);
    [DllImport("libGL.so.1")] static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);
    [DllImport("libGL.so.1")] static extern IntPtr* glXGetFBConfigs(IntPtr display, int screen, int* count);
    [DllImport("libGL.so.1")] static extern int glXGetFBConfigAttrib(IntPtr display, IntPtr config, int attribute, int* value);
    [DllImport("libX11.so.6")] static extern int XFree(void* data);
}
