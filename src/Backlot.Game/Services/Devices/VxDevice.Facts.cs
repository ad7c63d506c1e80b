using Backlot.Engine.Diagnostics;
using Backlot.Game.Services.Devices;

namespace Backlot.Game.Core.Persistence;

public static partial class VxDevice
{
    /// <summary>The platform's name: "Android" with a phone bridge, else this desktop's system.</summary>
    public static string platform =>
        CoreServices.runtime.Services.Find<INativeBridge>() != null ? "Android"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Unknown";

    /// <summary>The name of an engine platform code; every code not listed gives "Unknown".</summary>
    public static string PlatformName(int code) => code switch
    {
        0 or 7 or 16 => "Editor",
        1 => "OSX",
        2 => "Windows",
        8 => "iOS",
        11 => "Android",
        13 => "Linux",
        17 => "WebGL",
        23 => "Tizon",
        24 => "PSP2",
        25 => "PS4",
        26 => "PSM",
        27 => "Xbox",
        30 => "Wii",
        31 => "tvOS",
        _ => "Unknown",
    };

    /// <summary>A desktop counts as on a local network when an HTTP client is configured, and as offline otherwise.</summary>
    public static bool isWifi => CoreServices.runtime.platform.http != null;
    public static bool isCarrierData => false;
    public static bool hasNetwork => isWifi || isCarrierData;
    public static bool noNetwork => !hasNetwork;

    public static string GetUniqueIDInMD5() => VxCrypto.MD5(GetUniqueID());

    /// <summary>The phone's own id through its bridge; empty on a desktop or when the bridge fails.</summary>
    static string PhoneId()
    {
        if (CoreServices.runtime.Services.Find<INativeBridge>() is not { } bridge) return "";
        try { return bridge.GetAndroidId() ?? ""; }
        catch (Exception e)
        {
            Log.Warning("Get device id failed :" + e.Message);
            return "";
        }
    }

    public static bool CheckMicrophone() => true;

    public static float GetBatteryLevel()
    {
        if (CoreServices.runtime.Services.Find<INativeBridge>() is not { } bridge) return 1;
        try
        {
            return int.Parse(bridge.ReadBatteryFile().Trim(), System.Globalization.CultureInfo.InvariantCulture) / 100f;
        }
        catch (Exception e)
        {
            Log.Info("Failed to read android battery level; " + e.Message);
            return 1;
        }
    }
}
