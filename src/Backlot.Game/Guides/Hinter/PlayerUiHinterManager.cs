/*
 * Chooses which suggestion the HUD's hint button offers. The constructor fills a pool of models
 * for scripts, actors and main-building items; RefreshHinter moves one of them into
 * currentPlayerHinter and returns it to the pool when its check fails, so a model is in one place
 * or the other. The button's controller calls RefreshHinter first and then reads the priority,
 * sprite and text, which all describe the current model. A tap goes to
 * MoveCameraAndDoHinterAction.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;
using Backlot.Game.Core.Reflection;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Guides.PlayerUiHinter;

/// <summary>
/// Picks the hint button's suggestion: the shown one stays until it stops applying, then the most important one that
/// applies takes its place. One per run, kept in the runtime's services.
/// </summary>
public sealed class PlayerUiHinterManager
{
    public const string IconFormat = "PlayerUiHinter/Icons/{0}";
    /// <summary>
    /// Doubles as the "no suggestion" answer of GetCurrentHinterPriority, so a model with this
    /// priority would be taken for none and the button would hide.
    /// </summary>
    public const int None = int.MaxValue;
    public const float GlideTime = 4, StopTime = 0.05f, ReleaseMode = 1;

    public readonly List<Sprite> hinterIconSprites;
    public readonly List<PlayerUiHinterModel> nextPlayerHinters = new();
    public PlayerUiHinterModel? currentPlayerHinter;

    PlayerUiHinterManager()
    {
        hinterIconSprites = SpritesListLoader.LoadSprites(IconFormat);
        // Without a studio manager the pool assumes ids 1 to 4. The pool is built once, so studios
        // counted later add no models.
        int studios = PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 4 : PhotostudioStatesManager.instance!.TotalPhotostudioCount();
        int first = PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 1 : PhotostudioStatesManager.instance!.photostudioMinId;
        for (int id = first + studios - 1; id >= first; id--)
        {
            nextPlayerHinters.Add(new ScriptPlayerUiHinterModel(id));
            nextPlayerHinters.Add(new ActorPlayerUiHinterModel(id));
        }
        int configs = PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 0 : PhotoStudioItemDataManager.instance!.studioConfigs.Length;
        for (int seq = 0; seq < configs; seq++) nextPlayerHinters.Add(new MainBuildingPlayerUiHinterModel(seq));
    }

    /// <summary>The run's manager, none before its first use; kept in the runtime's services, as all state of a run is.</summary>
    static PlayerUiHinterManager? _playerHinterManager => CoreServices.runtime.Services.Find<PlayerUiHinterManager>();

    public static PlayerUiHinterManager GetInstance()
    {
        if (_playerHinterManager is { } found) return found;
        // The constructor finishes before the instance is registered, so calling GetInstance from
        // inside it would find nothing and recurse.
        var made = new PlayerUiHinterManager();
        CoreServices.runtime.Services.Set(made);
        return made;
    }

    public void RefreshHinter()
    {
        if (currentPlayerHinter != null && !currentPlayerHinter.CheckHinter())
        {
            nextPlayerHinters.Add(currentPlayerHinter);
            currentPlayerHinter = null;
        }
        // Highest priority first: 5, 20, 10 becomes 20, 10, 5. List.Sort is not stable, so models
        // of equal priority have no guaranteed order.
        nextPlayerHinters.Sort(static (a, b) => b.priority.CompareTo(a.priority));
        // A current model that still applies is kept even when a waiting one has a higher
        // priority.
        if (currentPlayerHinter != null) return;
        for (int i = 0; i < nextPlayerHinters.Count; i++)
        {
            if (!nextPlayerHinters[i].CheckHinter()) continue;
            currentPlayerHinter = nextPlayerHinters[i];
            nextPlayerHinters.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// An icon number outside the loaded list, such as -1, gives no sprite instead of throwing.
    /// </summary>
    public Sprite? GetCurrentHinterSprite() =>
        currentPlayerHinter is { } h && h.hinterIconSeq >= 0 && h.hinterIconSeq < hinterIconSprites.Count ? hinterIconSprites[h.hinterIconSeq] : null;

    public string GetCurrentHinterText() => currentPlayerHinter is { } h ? Localization.GetText(h.hinterText) : "";

    /// <summary>
    /// The controller compares only this number, so a switch between two models of equal priority
    /// refreshes icon and text without the shrink and pop.
    /// </summary>
    public int GetCurrentHinterPriority() => currentPlayerHinter?.priority ?? None;

    public SceneObject? GetCurrentHinterMoveCameraTo() =>
        currentPlayerHinter is { moveCameraToPath.Length: > 0 } h ? CoreServices.runtime.FindObject(h.moveCameraToPath) : null;

    /// <summary>The button's tap: the camera glides to the suggestion's place and its action runs.</summary>
    public void MoveCameraAndDoHinterAction()
    {
        if (currentPlayerHinter is not { } hinter) return;
        if (GetCurrentHinterMoveCameraTo() is { } target)
        {
            CameraMoverAndZoomer.instance?.FollowTarget(target.transform, GlideTime, StopTime, ReleaseMode, true);
            // Runs straight after the glide is requested, and also when there is no camera mover.
            // No refresh follows here; the controller's next check does it.
            hinter.HinterAction();
            return;
        }
        hinter.HinterAction();
        // With no place to glide to, the choice is renewed at once, so a suggestion that its own
        // action has just settled does not linger until the next check.
        RefreshHinter();
    }
}
