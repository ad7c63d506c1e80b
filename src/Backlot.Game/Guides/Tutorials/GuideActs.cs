/*
 * Gives the tutorial steps one place to move the camera, toggle arrows, read studio states, change
 * coins and close panels. The class keeps no state: its helpers look up the managers on each call,
 * so they can run before a scene is fully built. When a manager is missing, actions do nothing and
 * queries return null, false, 0 or -1. Suspending the countdown and starting a follow have lasting
 * effects, so callers must pair them with RestoreCountdown and StopFollow.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>What the tutorials do to the lot, the camera and the wallet, in one place.</summary>
public static class GuideActs
{
    /// <summary>A follow that never ends by itself.</summary>
    public const double Forever = 1.7014117e38;

    /// <summary>
    /// Compared with the panel's object name in ClosePanels, so it must equal that name exactly.
    /// </summary>
    public const string FilmDetailPanel = "FilmDetailPanel";

    static PhotoStudioUnlockController? unlock => PhotoStudioUnlockController.instance;
    /// <summary>
    /// Turns a destroyed or not yet created manager into null, which lets the members below rely on
    /// null checks alone.
    /// </summary>
    static PhotostudioStatesManager? studios => PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() ? null : PhotostudioStatesManager.instance;

    public static Transform? Studio1 => unlock?.ps1Trans;

    /// <summary>
    /// With the default stop value the follow lasts until StopFollow or another camera command ends
    /// it. FollowTarget takes its arguments in a different order, with overridable last.
    /// </summary>
    public static void Follow(Transform? target, float glide, bool overridable, double stop = Forever, float release = 0) =>
        CameraMoverAndZoomer.instance?.FollowTarget(target, glide, stop, release, overridable);

    public static void FollowStudio1(float glide, bool overridable) => Follow(Studio1, glide, overridable);

    public static void StopFollow() => CameraMoverAndZoomer.instance?.StopFollowTarget();

    /// <summary>
    /// Takes a zero-based position, not a studio id: studio 1 is position 0. With three studios, 0
    /// to 2 are looked up while -1 and 3 give null, as does an empty slot.
    /// </summary>
    static Photostudio? Area(int seq) =>
        unlock is { } u && seq >= 0 && seq < u.photoStudios.Length ? u.photoStudios[seq]?.owner.GetComponent<Photostudio>() : null;

    public static void Studio1Arrow(bool on) => Area(0)?.arrow?.SetActive(on);

    public static void Studio1Arrow2(bool on) => Area(0)?.arrow2?.SetActive(on);

    public static void LoungeArrow(bool on) => unlock?.restRoom?.owner.GetComponent<Photostudio>()?.arrow?.SetActive(on);

    public static Transform? Lounge => unlock?.restRoomPos;

    /// <summary>
    /// Acts on studio 1 only, as RestoreCountdown does.
    /// </summary>
    public static void SuspendCountdown() => studios?.StopDiractorChangeScrip(1);

    public static void RestoreCountdown() => studios?.ResumeDiractorChangeScript(1);

    /// <summary>The state of a studio (0 waiting, 1 shooting, 2 finished, ...), or -1 without the studio cycle.</summary>
    public static int StudioState(int id)
    {
        if (studios is not { initialized: true } s) return -1;
        // Turns an id into an array index. If the lowest id is 1, id 1 reads index 0, while id 0
        // becomes -1 and fails the range check below.
        int seq = id - s.photostudioMinId;
        return seq >= 0 && seq < s.photostudioCurrentStates.Length ? s.photostudioCurrentStates[seq].Value : -1;
    }

    public static int DirectorState(int id)
    {
        // Same lookup as StudioState, but over the directors' array, whose entries are plain
        // numbers rather than observable values.
        if (studios is not { initialized: true } s) return -1;
        int seq = id - s.photostudioMinId;
        return seq >= 0 && seq < s.photostudioCurrentDiractorStates.Length ? s.photostudioCurrentDiractorStates[seq] : -1;
    }

    public static int FirstStudioFilms => GameDataManager.instance?.FirstFilmStudioMovieCounts?.Value ?? 0;

    public static bool NoPanelOpen => Panel.top == null;

    /// <summary>Adds coins straight to the balance (no flying coins, no earn event) when it is below <paramref name="below"/>.</summary>
    public static bool TopUp(double below, double amount)
    {
        // The limit is exclusive: with both arguments at 7000, a balance of 6999 becomes 13999,
        // while 7000 stays as it is and returns false.
        if (DataManager.instance?.dCoins is not { } coins || coins.Value >= below) return false;
        coins.Value += amount;
        return true;
    }

    public static void AddCoins(double amount)
    {
        if (DataManager.instance?.dCoins is { } coins) coins.Value += amount;
    }

    public static void ShootScale(int scale)
    {
        // Nothing here sets the scale back, so a caller that changes it for a lesson has to
        // restore it.
        if (studios is { } s) s.shootScale = scale;
    }

    public static void AutoLeave(bool on)
    {
        if (studios is { } s) s.actorAutoLeavePhotostudio = on;
    }

    public static void NonrandomScript(int id)
    {
        if (!PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated()) PhotostudioScriptManager.instance!.nonrandomScriptId = id;
    }

    /// <summary>Closes every open panel but the film detail window.</summary>
    public static void CloseAllPanelsButFilmDetail() => ClosePanels(FilmDetailPanel);

    /// <summary>Closes every open panel.</summary>
    public static void CloseAllPanels() => ClosePanels(null);

    static void ClosePanels(string? keep)
    {
        if (PanelController.instance is not { } c) return;
        // The panels are gathered into a list before any is closed, so changes that closing makes
        // to the hierarchy cannot disturb the loop.
        var list = new List<Panel>();
        c.rootTransform.GetComponentsInChildren(list);
        // A null keep matches no panel name, which is how CloseAllPanels closes them all.
        foreach (var p in list)
            if (p.owner.name != keep) p.Close();
    }
}
