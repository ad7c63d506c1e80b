namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// Drawing order of the game's root canvases, bottom first: the HUD, then the panels, then the tutorial overlay,
/// the toasts and the flying rewards, which must reach the eye over any panel; while a lesson darkens the screen
/// they drop just under the tutorial overlay, which nothing of the lot may cover.
/// </summary>
public static class UiOrder
{
    public const int Hud = 0;
    public const int Panels = 100;
    public const int Tutorial = 200;

    /// <summary>What became of the save: read before the lesson that a new game opens with.</summary>
    public const int SaveNotice = 240;
    public const int Toasts = 250;
    public const int FlyingRewards = 300;
}
