using Backlot.Game.Shell.Common;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Studio.Screens;

/// <summary>The sounds the studio screens play, at full volume through the audio manager.</summary>
public static class ScreenSounds
{
    public const string Click = GameConstant.Sound_Click;
    public const string ItemUpgrade = GameConstant.Sound_ItemUpgrade;
    public const string Evolution = GameConstant.Ui_Evolution;

    public static void Play(string name) => AudioManager.instance?.PlaySound(name, 1);
}
