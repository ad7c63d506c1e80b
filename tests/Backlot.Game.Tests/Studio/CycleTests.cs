using Backlot.Game.Films;

namespace Backlot.Game.Tests.Studio;

public class CycleTests
{
    [Fact]
    public void Four_cast_studios_cycle_for_an_hour_and_every_film_is_in_the_book_once()
    {
        using var lot = new StudioLot();
        lot.Run(0.5).CastAll();
        var seen = new List<int>[5];
        // Studio numbers are 1-based, so seen[0] stays null. Seeding with the current state
        // supplies the leading 0 of the expected sequence, which the observer on the next line
        // does not deliver.
        for (int k = 1; k <= 4; k++) seen[k] = [lot.State(k)];
        lot.studios.photostudioCurrentStates[0].AddObserver(s => seen[1].Add(s));

        lot.Run(3600);

        // A round is about 10 s for the director's pick, 60 s of shooting, 3 s for the cleaner, 15 s of cleaning
        // and 3 s to walk back.
        for (int k = 1; k <= 4; k++)
        {
            // One round lasts about 10 + 60 + 3 + 15 + 3 = 91 s, and 3600 / 91 is about 39.6; the
            // range leaves room for dispatch delays.
            int films = lot.scripts.GetMovieCount(k);
            Assert.InRange(films, 36, 40);
            Assert.Equal(films, lot.Films().Count(f => MovieRecordManager.GetMovieStudioIdFromNameSeriesId(f.series) == k));
            // The expected cast is cut to the studio's slot count: studio 2 has three slots, so it
            // must read 3, 4, 0.
            Assert.Equal(new[] { 2 * k - 1, 2 * k, 0, 0, 0 }[..LotTables.SlotCounts[k - 1]], lot.Cast(k));
        }
        Assert.Equal([0, 1, 2, 3, 4, 0, 1, 2], seen[1][..8]);
        Assert.All(lot.Films(), f => Assert.InRange(f.film.totalEarn, 100, 2000));
        Assert.Equal(lot.Films().Count, FilmDisplayManager.instance!.mDisplayItems.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Killed_and_restarted_in_each_state_the_cast_is_intact_the_cycle_resumes_and_no_film_is_recorded_twice(int state)
    {
        using var lot = new StudioLot();
        lot.Run(0.5).CastAll();
        // A film is booked when shooting ends, so states 2 to 4 are caught in the first round,
        // while 0 and 1 are caught in the second.
        lot.RunUntil(() => lot.scripts.GetMovieCount(1) == 1 && lot.State(1) == state);
        // Moves the kill well into the shoot rather than onto its first frame.
        if (state == 1) lot.Run(20);
        var films = lot.Films().Count;
        var counts = Enumerable.Range(1, 4).Select(lot.scripts.GetMovieCount).ToArray();

        lot.KillAndRestart();

        Assert.Equal(state, lot.State(1));
        Assert.Equal(films, lot.Films().Count);
        Assert.Equal(counts, Enumerable.Range(1, 4).Select(lot.scripts.GetMovieCount).ToArray());
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(k, lot.studios.photostudioCurrentDiractorIds[k - 1]);
            Assert.Equal([2 * k - 1, 2 * k], lot.Cast(k)[..2]);
        }
        lot.RunUntil(() => lot.scripts.GetMovieCount(1) == counts[0] + 1, limit: 300);
        Assert.Equal(lot.Films().Count, Enumerable.Range(1, 4).Sum(lot.scripts.GetMovieCount));
        Assert.Equal(counts[0] + 1, lot.Films().Count(f => MovieRecordManager.GetMovieStudioIdFromNameSeriesId(f.series) == 1));
    }

    [Fact]
    public void A_steady_frame_of_four_shooting_studios_allocates_nothing()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5).CastAll();
        for (int k = 1; k <= 4; k++) lot.scripts.SetScript(k, lot.scripts.GetRandomScriptIdNotRecorede(k));
        lot.Run(3);
        Assert.All(Enumerable.Range(1, 4), k => Assert.Equal(1, lot.State(k)));
        // These ten frames run before the reading, so that one-time allocations fall outside the
        // measured hundred.
        lot.host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        lot.host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
