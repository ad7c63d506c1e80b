namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    public delegate void OnStudioActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState);

    public delegate void OnStudioActorStateChange(int photostudioId, int actorSlot, int oldActorState, int newActorState);

    public delegate void OnStudioDiractorIdChange(int photostudioId, int oldDiractorId, int newDiractorId, int oldDiractorState, int newDiractorState);

    public delegate void OnStudioDiractorStateChange(int photostudioId, int oldDiractorState, int newDiractorState);

    public delegate void OnStudioCleanerStateChange(int photostudioId, int oldCleanerState, int newCleanerState);

    public delegate void OnPhotostudioShootFinish(int photostudioId);

    /// <summary>A slot's current actor changed; listeners get both ids and both states to move both figures.</summary>
    public event OnStudioActorIdChange? onStudioActorIdChange;

    /// <summary>A slot's actor for the next shoot changed (the states are 0).</summary>
    public event OnStudioActorIdChange? onStudioNextActorIdChange;

    public event OnStudioActorStateChange? onStudioActorStateChange;
    public event OnStudioDiractorIdChange? onStudioDiractorIdChange;
    public event OnStudioDiractorIdChange? onStudioNextDiractorIdChange;

    /// <summary>Raised on every director-state write, also when the value did not change.</summary>
    public event OnStudioDiractorStateChange? onStudioDiractorStateChange;

    public event OnStudioCleanerStateChange? onStudioCleanerStateChange;

    /// <summary>After the film is recorded, while the studio is still in state 1 with its script and cast.</summary>
    public event OnPhotostudioShootFinish? onPhotostudioShootFinish;
}
