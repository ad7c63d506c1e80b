using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Devices;

/// <summary>Haptic feedback through the phone's bridge; a desktop has none and logs the request.</summary>
public static class VxVibrate
{
    static INativeBridge? bridge => CoreServices.runtime.Services.Find<INativeBridge>();

    public static bool HapticFeedback()
    {
        if (bridge is { } b) return b.PerformHapticFeedback();
        Log.Info("No haptic feedback on this platform.");
        return false;
    }

    public static bool LightImpactFeedback() => bridge?.LightImpact() ?? false;

    public static bool VibrateFeedback() => HapticFeedback();
}
