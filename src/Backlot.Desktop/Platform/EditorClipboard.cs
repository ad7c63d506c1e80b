using Backlot.Engine.Platform;
using Raylib_cs;

namespace Backlot.Desktop.Platform;

/// <summary>The system copy buffer, through the window: the desktop build's clipboard.</summary>
sealed class EditorClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
