/*
 * Passes text to and from raylib's clipboard, turning null into an empty string both ways.
 */
using Backlot.Engine.Platform;
using Raylib_cs;

namespace Backlot.Desktop.Platform;

/// <summary>The system clipboard, through the window.</summary>
sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
