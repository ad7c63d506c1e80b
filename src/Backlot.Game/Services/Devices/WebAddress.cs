using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Devices;

/// <summary>
/// Opens addresses that come from servers or settings. The system's opener can start programs, so only absolute
/// http and https addresses reach it; anything else is logged and dropped.
/// </summary>
public static class WebAddress
{
    public static bool IsWeb(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static bool Open(string? url)
    {
        if (!IsWeb(url))
        {
            Log.Warning("Not opening '" + url + "': only http and https addresses are opened");
            return false;
        }
        CoreServices.runtime.platform.urlOpener.Open(url!);
        return true;
    }
}
