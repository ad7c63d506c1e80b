using Backlot.Game.Services.Ads;

namespace Backlot.Game.Studio.Screens;

/// <summary>Tells the ad pacing that a full-screen panel closed, when the game has ad pacing.</summary>
static class FullScreenPanels
{
    public static void Closed()
    {
        if (!UserCategoryManager.HaveBeenDestroyedOrHaveNotInstantiated()) UserCategoryManager.instance!.OnCloseFullScreenPanel();
    }
}
