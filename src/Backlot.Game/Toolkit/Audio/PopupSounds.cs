namespace Backlot.Game.Toolkit.Audio;

/// <summary>The sounds of a panel opening and closing; the clips themselves are content.</summary>
public static class PopupSounds
{
    public const string PopupOpen = "ui_open_popup";
    public const string PopupClose = "ui_close_popup";
}
