using Backlot.Game.Shell.Common;
namespace Backlot.Game.Toolkit.Audio;

/// <summary>The sounds of a panel opening and closing; the clips themselves are content.</summary>
public static class PopupSounds
{
    public const string PopupOpen = GameConstant.Sound_PopupOpen;
    public const string PopupClose = GameConstant.Sound_PopupClose;
}
