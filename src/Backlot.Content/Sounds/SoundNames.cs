/*
 * Holds the keys under which SoundLibrary lists its recipes. Each value also names the clip and
 * the exported .wav file, so it must be unique and fit for a file name. A repeated value would not
 * fail: the later recipe in the table would silently replace the earlier one.
 */
namespace Backlot.Content.Sounds;

/// <summary>The names the game plays sounds by.</summary>
public static class SoundNames
{
    public const string ButtonClick = "ui_button_click";
    public const string OpenPopup = "ui_open_popup";
    public const string ClosePopup = "ui_close_popup";
    public const string GetCash = "get_cash";
    public const string GetActorOrDirector = "get_actor_or_director";
    /// <summary>
    /// Lookup is case-sensitive, so this value must keep its capitals although most others are
    /// lower case with underscores; "area_unlock" would find nothing.
    /// </summary>
    public const string AreaUnlock = "AreaUnlock";
    public const string UpgradeOrUnlock = "upgrade_or_unlock";
    public const string Fireworks = "fireworks";
    public const string Evolution = "ui_evolution";
    public const string TapUi = "TapUI";
    public const string SlideNextScript = "slide_next_script";
    public const string BuffShow = "BuffShow";
    public const string TapHit = "tap_hit";
    public const string TapMiss = "tap_miss";
    public const string CoinLand = "coin_land";
    public const string DiamondLand = "diamond_land";
    public const string MusicLot = "music_lot";
    public const string WheelSpin = "wheel_spin";
    public const string WheelTick = "wheel_tick";
    public const string WheelStop = "wheel_stop";
    public const string Swipe = "swipe";
    public const string VerdictRight = "verdict_right";
    public const string VerdictWrong = "verdict_wrong";
    public const string RevealDrumroll = "reveal_drumroll";
    public const string AwardRow = "award_row";
    public const string AwardWin = "award_win";
    public const string AwardLose = "award_lose";
}
