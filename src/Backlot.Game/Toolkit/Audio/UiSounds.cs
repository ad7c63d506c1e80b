namespace Backlot.Game.Toolkit.Audio;

/// <summary>The sound names the toolkit plays; the clips themselves are content.</summary>
public static class UiSounds
{
    public const string PopupOpen = "ui_open_popup";
    public const string PopupClose = "ui_close_popup";
    public const string Click = "ui_button_click";
}
