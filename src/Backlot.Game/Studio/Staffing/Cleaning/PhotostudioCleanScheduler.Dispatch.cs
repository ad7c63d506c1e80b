namespace Backlot.Game.Studio.Staffing;

using static StudioCodes;

public sealed partial class PhotostudioCleanScheduler
{
    /// <summary>Every half second: send a cleaner where one is wanted, then start the cleanings that may start.</summary>
    public void CheckDistributeCleaner()
    {
        if (cycle is not { } c || photostudio is not { } area) return;
        for (int seq = 0; seq < cleanerGoToPhotostudioStuffIds.Length; seq++)
        {
            int id = c.photostudioMinId + seq;
            if (c.GetStudioState(id) != CleanerGoToPhotostudioAndActorGoOutPhotostudio) continue;
            // A cleaner that left the studio's points (called away, or sent home after it got stuck) holds the
            // studio in state 2 for ever: start over and send another.
            if (c.GetCleanerState(id) != CleanerNone && CountCleanerOnPhotostudioSeq(seq) == 0) c.SetCleanerState(id, CleanerNone);
            if (c.GetCleanerState(id) != CleanerNone || CountCleanerOnPhotostudioSeq(seq) > 0) continue;
            int goTo = cleanerGoToPhotostudioStuffIds[seq];
            if (!area.PrepareTrigger(goTo) || !area.TriggerStuff(goTo)) continue;
            // A cleaner that was there already arrives inside the call: its arrival stands.
            if (c.GetCleanerState(id) == CleanerNone) c.SetCleanerState(id, CleanerComming);
        }
        for (int seq = 0; seq < cleanerCleanAtPhototstudioStuffIds.Length; seq++)
        {
            int id = c.photostudioMinId + seq;
            if (c.GetCleanerState(id) != CleanerWaitActorGoOut || c.GetStudioState(id) != CleanerGoToPhotostudioAndActorGoOutPhotostudio) continue;
            if (!c.CheckCanStartClean(id, true)) continue;
            int goTo = At(cleanerGoToPhotostudioStuffIds, seq), cleanAt = cleanerCleanAtPhototstudioStuffIds[seq];
            foreach (var cleaner in Cleaners())
            {
                if (cleaner.GetCurrentTriggerId() != goTo) continue;
                area.PrepareTrigger(cleanAt);
                cleaner.TriggerOn(cleanAt);
                c.SetCleanerState(id, CleanerCleanning);
                if (cleaner.emoPos is { } anchor) LotLinks.Screens(runtime).ShowCleanCountdown(anchor, id, CountdownDisplaySeconds);
                SetSign(seq, true);
            }
        }
    }

    /// <summary>The cleaning is over: the studio's cleaners go back, and its sign goes off.</summary>
    public void OnCleanerStateChange(int photostudioId, int oldCleanerState, int newCleanerState)
    {
        if (newCleanerState != CleanerNone || cycle is not { } c || photostudio is not { } area) return;
        int seq = photostudioId - c.photostudioMinId;
        SetSign(seq, false);
        if (CountCleanerOnPhotostudioSeq(seq) <= 0) return;
        int goTo = At(cleanerGoToPhotostudioStuffIds, seq), cleanAt = At(cleanerCleanAtPhototstudioStuffIds, seq);
        int around = At(cleanerTakeAroundAtPhotostudioStuffIds, seq), goBack = At(cleanerGoBackStuffIds, seq);
        foreach (var cleaner in Cleaners())
        {
            int on = cleaner.GetCurrentTriggerId();
            if (on == 0 || (on != goTo && on != cleanAt && on != around)) continue;
            area.PrepareTrigger(goBack);
            cleaner.TriggerOn(goBack);
        }
    }
}
