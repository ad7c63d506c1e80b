using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Devices;

/// <summary>The system clipboard the runtime was handed; failures are logged, never thrown.</summary>
public static class VxClipboard
{
    public static IClipboard clipboard => CoreServices.runtime.platform.clipboard;

    public static void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        try { clipboard.SetText(text); }
        catch (Exception e) { Log.Warning("Failed to set text to clipboard: " + e.Message); }
    }

    public static string GetText()
    {
        try { return clipboard.GetText() ?? ""; }
        catch (Exception e)
        {
            Log.Warning("Failed to get text from clipboard: " + e.Message);
            return "";
        }
    }
}
