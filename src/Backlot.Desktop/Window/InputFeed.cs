using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Raylib_cs;

namespace Backlot.Desktop.Window;

/// <summary>
/// Feeds the window's mouse, wheel and keys into the runtime's input, and shows the hand cursor when the UI asks. A press
/// and release that arrive in one poll are spread over two frames, so quick clicks are never lost.
/// </summary>
sealed class InputFeed
{
    static readonly (KeyboardKey raylib, Key key)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Back), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2),
        (KeyboardKey.F3, Key.F3), (KeyboardKey.F12, Key.F12),
    ];

    readonly bool[] keyReleaseOwed = new bool[keys.Length];
    bool pointerReleaseOwed;
    bool handShown;

    public void Feed(Runtime runtime)
    {
        var mouse = Raylib.GetMousePosition();
        // The framebuffer can be larger than the window's logical size on scaled displays.
        float sx = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var view = runtime.Screen.WindowToView(new Vector2(mouse.X * sx, mouse.Y * sy));
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (pointerReleaseOwed) { down = false; pointerReleaseOwed = false; }
        else if (!down && Raylib.IsMouseButtonPressed(MouseButton.Left)) { down = true; pointerReleaseOwed = true; }
        runtime.Input.SetPointer(view, down, Raylib.IsCursorOnScreen());
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) runtime.Input.AddWheel(wheel);
        for (int i = 0; i < keys.Length; i++)
        {
            bool held = Raylib.IsKeyDown(keys[i].raylib);
            if (keyReleaseOwed[i]) { held = false; keyReleaseOwed[i] = false; }
            else if (!held && Raylib.IsKeyPressed(keys[i].raylib)) { held = true; keyReleaseOwed[i] = true; }
            runtime.Input.SetKey(keys[i].key, held);
        }
    }

    public void ShowCursor(Runtime runtime)
    {
        bool hand = runtime.Services.Get<CursorRequest>().hand;
        if (hand == handShown) return;
        handShown = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
