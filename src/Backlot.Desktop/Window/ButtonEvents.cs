using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Backlot.Desktop.Window;

/// <summary>
/// The window's mouse-button events, each put into a fold as it arrives, after the window layer has seen it. The layer
/// keeps only the last state between two polls, so a press and its release that arrive together (a quick click, or a
/// click while a frame is slow) would never be seen down. Where the toolkit's functions cannot be found (not Linux, or
/// a library without its symbol table) there is no hook and the feed reads the button once a frame.
/// </summary>
sealed unsafe class ButtonEvents : IDisposable
{
    const int LeftButton = 0, Release = 0;

    /// <summary>The toolkit's entry points, found once a process: constants of the loaded library, not state.</summary>
    static class Entries
    {
        public static readonly IntPtr setButtonCallback, setUserPointer, getUserPointer;

        static Entries()
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return;
            try
            {
                if (LocalSymbols.Find(library, "InitWindow", "glfwSetMouseButtonCallback", "glfwSetWindowUserPointer", "glfwGetWindowUserPointer") is not { } found) return;
                (setButtonCallback, setUserPointer, getUserPointer) = (found[0], found[1], found[2]);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }

        public static bool found => setButtonCallback != IntPtr.Zero;
    }

    readonly IntPtr window;
    readonly IntPtr previous;
    GCHandle self;

    public readonly ButtonFold left = new();

    ButtonEvents(IntPtr window)
    {
        this.window = window;
        self = GCHandle.Alloc(this);
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Entries.setUserPointer)(window, GCHandle.ToIntPtr(self));
        delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> mine = &OnButton;
        previous = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)Entries.setButtonCallback)(window, (IntPtr)mine);
    }

    /// <summary>Hooks the open window's button events; null where that cannot be done.</summary>
    public static ButtonEvents? TryInstall()
    {
        if (!Entries.found) return null;
        var window = (IntPtr)Raylib.GetWindowHandle();
        return window == IntPtr.Zero ? null : new ButtonEvents(window);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            var user = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)Entries.getUserPointer)(window);
            if (user != IntPtr.Zero && GCHandle.FromIntPtr(user).Target is ButtonEvents events) events.Arrived(button, action, mods);
        }
        catch (Exception)
        {
            // Nothing may leave a callback of native code; the frame's own read of the button still stands.
        }
    }

    void Arrived(int button, int action, int mods)
    {
        if (previous != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous)(window, button, action, mods);
        // The layer has the pointer where this event happened: its motion events come in order with the buttons.
        if (button == LeftButton) left.Add(action != Release, Raylib.GetMousePosition());
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)Entries.setButtonCallback)(window, previous);
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Entries.setUserPointer)(window, IntPtr.Zero);
        self.Free();
    }
}
