/*
 * Checks an address, then starts the platform's own opener with it; a refused address or a failed
 * start ends in a logged warning.
 */
using System.Diagnostics;
using Backlot.Engine.Platform;

namespace Backlot.Desktop.Platform;

/// <summary>Opens web addresses in the user's browser. Only http and https go out, as one argument, with no shell between.</summary>
sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        // Relative addresses fail here too, since only an absolute one has a scheme to compare.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Backlot.Engine.Diagnostics.Log.Warning($"Not opening {url}: only web addresses are opened");
            return;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) { start.FileName = "explorer.exe"; }
        else if (OperatingSystem.IsMacOS()) { start.FileName = "open"; }
        else { start.FileName = "xdg-open"; }
        // ArgumentList does the quoting, so an address holding spaces or ampersands stays one
        // argument.
        start.ArgumentList.Add(uri.AbsoluteUri);
        // Dispose releases only the handle; the started process runs on.
        try { Process.Start(start)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Backlot.Engine.Diagnostics.Log.Warning($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
