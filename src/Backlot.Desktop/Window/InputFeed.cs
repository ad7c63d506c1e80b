using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Raylib_cs;

namespace Backlot.Desktop.Window;

/// <summary>
/// Feeds the window's mouse, wheel and keys into the runtime's input, and shows the hand cursor when the UI asks. A
/// click or a key pressed and released between two frames still counts: it is held for one frame and let go the next,
/// and two of them are two; so does every notch of the wheel.
/// </summary>
sealed class InputFeed : IDisposable
{
    static readonly (KeyboardKey raylib, Key key)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Back), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2),
        (KeyboardKey.F3, Key.F3), (KeyboardKey.F12, Key.F12), (KeyboardKey.LeftShift, Key.LeftShift),
    ];

    readonly KeyFold[] folds = Array.ConvertAll(keys, _ => new KeyFold());
    WindowEvents? events;
    bool hookTried, handShown;

    public void Feed(Runtime runtime)
    {
        if (!hookTried)
        {
            hookTried = true;
            events = WindowEvents.TryInstall();
            if (events == null) Log.Info("The mouse button and the wheel are read once a frame: a click shorter than a frame may be missed.");
        }
        var mouse = Raylib.GetMousePosition();
        bool down;
        if (events != null)
        {
            down = events.left.Next(out var at);
            if (at is { } p) mouse = p;
        }
        else down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // The framebuffer can be larger than the window's logical size on scaled displays.
        float sx = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var view = runtime.Screen.WindowToView(new Vector2(mouse.X * sx, mouse.Y * sy));
        runtime.Input.SetPointer(view, down, Raylib.IsCursorOnScreen());
        var wheel = events?.TakeWheel() ?? Raylib.GetMouseWheelMove();
        if (wheel != 0) runtime.Input.AddWheel(wheel);
        DrainKeyQueue();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) runtime.Input.AddText(char.ConvertFromUtf32(c));
        for (int i = 0; i < keys.Length; i++) runtime.Input.SetKey(keys[i].key, folds[i].Next(Raylib.IsKeyDown(keys[i].raylib)));
    }

    /// <summary>raylib queues every key press as it arrives, even one already released by the time we look.</summary>
    void DrainKeyQueue()
    {
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            for (int i = 0; i < keys.Length; i++)
                if ((int)keys[i].raylib == k) folds[i].Pressed();
    }

    public void Dispose() => events?.Dispose();

    public void ShowCursor(Runtime runtime)
    {
        bool hand = runtime.Services.Get<CursorRequest>().hand;
        if (hand == handShown) return;
        handShown = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
