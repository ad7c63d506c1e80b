/*
 * Copies the live arrays into the persistent properties that LoadStudio reads at the next start.
 * Cast and director are written when they change and again on pause, whereas live progress is
 * copied only on pause. The next picks are not written, so after a restart they begin as copies of
 * the current ones.
 */
using Backlot.Engine.Storage;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    public void WriteBackPhotostudioCurrentStateRates()
    {
        for (int seq = 0; seq < photostudioCurrentStateRates.Length; seq++)
            photostudioCurrentStateRatesStore[seq].Value = photostudioCurrentStateRates[seq];
    }

    public void WriteBackPhotostudioCurrentActorId(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        photostudioCurrentActorIdStore[seq].Store(castJson.Chars(photostudioCurrentActorIds[seq], out _));
    }

    readonly RecordJsonBuffer castJson = new();

    public void WriteBackPhotostudioCurrentActorIds()
    {
        for (int id = photostudioMinId; id <= photostudioMaxId; id++) WriteBackPhotostudioCurrentActorId(id);
    }

    public void WriteBackPhotostudioCurrentDiractorId(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        photostudioCurrentDiractorIdStore[seq].Value = photostudioCurrentDiractorIds[seq];
    }

    public void WriteBackPhotostudioCurrentDiractorIds()
    {
        for (int id = photostudioMinId; id <= photostudioMaxId; id++) WriteBackPhotostudioCurrentDiractorId(id);
    }

    /// <summary>A state change: the state, the live progress, and 0 as the stored progress.</summary>
    void EnterState(int seq, int state, float rate)
    {
        photostudioCurrentStates[seq].Value = state;
        photostudioCurrentStateRates[seq] = rate;
        // Without this reset, a shoot paused at 0.7 would leave 0.7 in the store, and a restart
        // during the following clean would resume from it.
        photostudioCurrentStateRatesStore[seq].Value = 0;
    }
}
