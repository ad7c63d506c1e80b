namespace Backlot.Desktop.Platform;

/// <summary>
/// Where the sound device is opened once the window stands. The audio device plugs in here; until it does the game
/// plays silently, exactly as it does on a machine with no sound device.
/// </summary>
static class AudioStartup
{
    public static void Start(Backlot.Engine.Scenes.Runtime runtime) { _ = runtime; }

    public static void Stop(Backlot.Engine.Scenes.Runtime runtime) { _ = runtime; }
}
