namespace Backlot.Game.Studio.Areas;

/// <summary>
/// What the lot's in-scene displays read of the studio cycle besides its states: the progress of each studio's
/// state, the director's script countdown, and the slot where a studio's area hangs its countdown circle.
/// </summary>
public interface IStudioBoard
{
    /// <summary>Progress of the studio's current state, 0 to 1.</summary>
    float GetStateRate(int photostudioId);

    /// <summary>Seconds left of the director's script countdown; multiplied by 1e9 while suspended.</summary>
    float GetDiractorChangeScriptCountRemain(int photostudioId);

    /// <summary>The countdown's full length in seconds.</summary>
    float photostudioDiractorChangeScriptTime { get; }

    int GetDiractorChangeScriptCountCircleType(int photostudioId);

    /// <summary>The action the cycle calls to show the director's countdown circle of the studio.</summary>
    void SetShowDiractorChangeScriptCountCircle(int photostudioId, Action show);

    /// <summary>0 when the studio has no script.</summary>
    int GetScriptState(int photostudioId);
}
