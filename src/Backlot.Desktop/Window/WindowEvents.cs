using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Backlot.Desktop.Window;

/// <summary>
/// The window's mouse-button and wheel events, each taken as it arrives, after the window layer has seen it. The layer
/// keeps only the last of them between two polls, so a press and its release that arrive together (a quick click, or a
/// click while a frame is slow) would never be seen down, and of two wheel notches one would be lost. Where the
/// toolkit's functions cannot be found (not Linux, or a library without its symbol table) there is no hook and the feed
/// reads the button and the wheel once a frame.
/// </summary>
sealed unsafe class WindowEvents : IDisposable
{
    const int LeftButton = 0, Release = 0;

    /// <summary>The toolkit's entry points, found once a process: constants of the loaded library, not state.</summary>
    static class Entries
    {
        public static readonly IntPtr setButtonCallback, setScrollCallback, setUserPointer, getUserPointer;

        static Entries()
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return;
            try
            {
                string[] names = ["glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetWindowUserPointer", "glfwGetWindowUserPointer"];
                if (LocalSymbols.Find(library, "InitWindow", names) is not { } found) return;
                (setButtonCallback, setScrollCallback, setUserPointer, getUserPointer) = (found[0], found[1], found[2], found[3]);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }

        public static bool found => setButtonCallback != IntPtr.Zero;
    }

    readonly IntPtr window;
    readonly IntPtr previousButton, previousScroll;
    GCHandle self;
    float wheel;

    public readonly ButtonFold left = new();

    WindowEvents(IntPtr window)
    {
        this.window = window;
        self = GCHandle.Alloc(this);
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Entries.setUserPointer)(window, GCHandle.ToIntPtr(self));
        delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> button = &OnButton;
        delegate* unmanaged[Cdecl]<IntPtr, double, double, void> scroll = &OnScroll;
        previousButton = Set(Entries.setButtonCallback, (IntPtr)button);
        previousScroll = Set(Entries.setScrollCallback, (IntPtr)scroll);
    }

    IntPtr Set(IntPtr setter, IntPtr callback) => ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setter)(window, callback);

    /// <summary>Hooks the open window's button and wheel events; null where that cannot be done.</summary>
    public static WindowEvents? TryInstall()
    {
        if (!Entries.found) return null;
        var window = (IntPtr)Raylib.GetWindowHandle();
        return window == IntPtr.Zero ? null : new WindowEvents(window);
    }

    /// <summary>The wheel's notches since the last call, every one of them.</summary>
    public float TakeWheel()
    {
        float notches = wheel;
        wheel = 0;
        return notches;
    }

    static WindowEvents? Of(IntPtr window)
    {
        var user = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)Entries.getUserPointer)(window);
        return user != IntPtr.Zero ? GCHandle.FromIntPtr(user).Target as WindowEvents : null;
    }

    // Nothing may leave a callback of native code: an exception there ends the process.

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        try { Of(window)?.Button(button, action, mods); }
        catch (Exception) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnScroll(IntPtr window, double x, double y)
    {
        try { Of(window)?.Scroll(x, y); }
        catch (Exception) { }
    }

    void Button(int button, int action, int mods)
    {
        if (previousButton != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previousButton)(window, button, action, mods);
        // The layer has the pointer where this event happened: its motion events come in order with the buttons.
        if (button == LeftButton) left.Add(action != Release, Raylib.GetMousePosition());
    }

    void Scroll(double x, double y)
    {
        if (previousScroll != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)previousScroll)(window, x, y);
        // As the layer reads a notch: along whichever axis it moved more.
        wheel += (float)(Math.Abs(x) > Math.Abs(y) ? x : y);
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        Set(Entries.setButtonCallback, previousButton);
        Set(Entries.setScrollCallback, previousScroll);
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Entries.setUserPointer)(window, IntPtr.Zero);
        self.Free();
    }
}
