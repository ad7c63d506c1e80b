using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Devices;

/// <summary>A phone's clipboard, through its bridge.</summary>
public sealed class AndroidClipboard(INativeBridge bridge) : IClipboard
{
    public void SetText(string value) => bridge.SetClipText(value);
    public string GetText() => bridge.GetClipText();
}

/// <summary>
/// The system clipboard: a phone's through its bridge, else the one the runtime was handed (the desktop's).
/// Failures are logged, never thrown.
/// </summary>
public static class VxClipboard
{
    sealed class Phone
    {
        public AndroidClipboard? _clipboard;
    }

    public static IClipboard clipboard
    {
        get
        {
            var runtime = CoreServices.runtime;
            if (runtime.Services.Find<INativeBridge>() is not { } bridge) return runtime.platform.clipboard;
            var phone = runtime.Services.Get<Phone>();
            return phone._clipboard ??= new AndroidClipboard(bridge);
        }
    }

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
