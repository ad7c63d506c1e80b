using System.Globalization;
using System.Runtime.InteropServices;

namespace Backlot.TestScenes.Windows;

/// <summary>What a window manager would do on an X display that has none, for the window tests and the bench.</summary>
public static class BareDisplay
{
    const long IconicState = 3;

    /// <summary>Minimises the window (an X window id in decimal) as a manager does: unmapped and marked iconic.</summary>
    public static bool Minimise(string display, string window)
    {
        nint x = XOpenDisplay(display);
        if (x == 0) return false;
        try
        {
            nint id = nint.Parse(window, CultureInfo.InvariantCulture);
            nint state = XInternAtom(x, "WM_STATE", false);
            XUnmapWindow(x, id);
            XChangeProperty(x, id, state, state, 32, 0, [IconicState, 0], 2);
            XFlush(x);
            return true;
        }
        finally { XCloseDisplay(x); }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, long[] data, int count);

    [DllImport("libX11.so.6")]
    static extern int XUnmapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
