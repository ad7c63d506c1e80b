using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Studio.Screens;

/// <summary>The sounds the studio screens play, at full volume through the audio manager.</summary>
public static class ScreenSounds
{
    public const string Click = "ui_button_click";
    public const string ItemUpgrade = "upgrade_or_unlock";
    public const string Evolution = "ui_evolution";

    public static void Play(string name) => AudioManager.instance?.PlaySound(name, 1);
}
