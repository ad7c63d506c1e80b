/*
 * Answers the displays by turning a studio id into its place in the state manager's arrays and
 * reading the value there. It stores nothing itself, so each call sees the managers as they are at
 * that moment. While the state manager is not ready, or the id has no place, the array readings
 * are 0.
 */
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Areas;

/// <summary>The in-scene displays' view of the studio cycle, read from the state and script managers.</summary>
public sealed class StudioBoardFromStates : IStudioBoard
{
    /// <summary>
    /// Null until the manager is initialized, which sends the readings to their fallbacks.
    /// </summary>
    static PhotostudioStatesManager? states => PhotostudioStatesManager.instance is { initialized: true } m ? m : null;

    static int Seq(PhotostudioStatesManager m, int photostudioId) => m.PhotostudioIdToPhotostdioSeq(photostudioId);

    static bool Has(float[] values, int seq) => seq >= 0 && seq < values.Length;

    public float GetStateRate(int photostudioId) =>
        states is { } m && Has(m.photostudioCurrentStateRates, Seq(m, photostudioId)) ? m.photostudioCurrentStateRates[Seq(m, photostudioId)] : 0;

    public float GetDiractorChangeScriptCountRemain(int photostudioId) =>
        states is { } m && Has(m.photostudioDiractorChangeScriptCountRemain, Seq(m, photostudioId)) ? m.photostudioDiractorChangeScriptCountRemain[Seq(m, photostudioId)] : 0;

    public float photostudioDiractorChangeScriptTime => states?.photostudioDiractorChangeScriptTime ?? 10;

    public int GetDiractorChangeScriptCountCircleType(int photostudioId) =>
        states is { } m && Seq(m, photostudioId) is var s && s >= 0 && s < m.diractorChangeScriptCountCircleType.Length ? m.diractorChangeScriptCountCircleType[s] : 0;

    public void SetShowDiractorChangeScriptCountCircle(int photostudioId, Action show)
    {
        // Checks only that the manager exists, not that it is initialized. Without a manager or a
        // valid place the action is dropped silently, so the caller cannot tell.
        if (PhotostudioStatesManager.instance is not { } m) return;
        int s = Seq(m, photostudioId);
        if (s >= 0 && s < m.showDiractorChangeScriptCountCircle.Length) m.showDiractorChangeScriptCountCircle[s] = show;
    }

    public int GetScriptState(int photostudioId) => PhotostudioScriptManager.instance?.GetScriptState(photostudioId) ?? 0;
}
