/*
 * Carries out the timed part of an unlock, begun when the observer that Watch adds to a studio's
 * unlock level reports a change. The unlocked count is refreshed at once, but the scene objects
 * change only at the end of a routine spread over frames. A separate routine opens a script panel
 * after a delay.
 */
using Backlot.Engine.Routines;

namespace Backlot.Game.Studio.Lot;

public sealed partial class PhotoStudioUnlockController
{
    public const string AreaUnlockSound = "AreaUnlock";

    public void OnPhotoStudioUnlockChange(int seq, double value)
    {
        RefreshTotalUnlockedPhotostudioCount();
        if (value > 0) StartRoutine(UnlockPhotoStudioDelay(seq));
    }

    /// <summary>The reveal: the panel closes, the lot comes into view, the camera glides there, the studio appears.</summary>
    public IEnumerator<object?> UnlockPhotoStudioDelay(int seq)
    {
        var screens = Staffing.LotLinks.Screens(runtime);
        screens.Close("ManagementPanel");
        while (screens.anyPanelOpen) yield return null;
        if (CameraMoverAndZoomer.instance is { } camera)
        {
            // Sequence 0 is framed on ps1Trans instead of its area's camera point.
            if (seq == 0) camera.FollowTarget(ps1Trans, 15, DragStrategy.Never, 0, true);
            else camera.FollowTarget(photoStudios[seq]?.cameraMoveTo, 2, 2, 1, false);
        }
        yield return Wait.RealSeconds(1);
        screens.PlaySound(AreaUnlockSound);
        photoStudios[seq]?.owner.SetActive(true);
        // At returns null for an index outside the array, so a studio with no blocker or effect
        // still appears.
        At(blockers, seq)?.SetActive(false);
        At(par, seq)?.SetActive(true);
    }

    /// <summary>Opens the studio's script panel half a second of game time from now.</summary>
    public void LookAtDiractorStandPosAndShowChangeScriptPanel(int photostudioId) =>
        StartRoutine(LookAtDiractorStandPosAndShowChangeScriptPanelDelay(photostudioId));

    IEnumerator<object?> LookAtDiractorStandPosAndShowChangeScriptPanelDelay(int photostudioId)
    {
        yield return Wait.Seconds(0.5);
        Staffing.LotLinks.Screens(runtime).OpenScriptPanel(photostudioId);
    }
}
