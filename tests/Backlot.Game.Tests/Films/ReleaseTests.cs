/*
 * Checks a film's release from premiere to last week: how its profit is split, when each share is
 * paid, how scores become stars, and how a release is saved and resumed. An item is set up by
 * filling its fields and calling Init, which works out weeks, stars and comments. Setting State to
 * Premiere then starts it. Time moves only when a test steps the runtime and then calls the item's
 * OnUpdate. Payments are seen through the state and week events, which tell a listener when to add
 * a share.
 */
using Backlot.Game.Films;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Films;

public class ReleaseTests
{
    /// <summary>Runs a release to its end at 10 frames a second and adds up what it pays, as the strip would.</summary>
    static double RunToEnd(TestRuntime t, FilmDisplayItem item)
    {
        double paid = 0;
        // Both handlers are attached before the state is set, so that a payment made on entering a
        // state is not missed.
        item.onStateChange += s => paid += s == EFilmDisplayState.PremiereProfit ? item.PremiereProfit : 0;
        // A negative week index carries no payment and would be out of range for the list.
        item.onWeekAnimEnd += w => paid += w >= 0 ? item.PerWeekProfits[w] : 0;
        item.State = EFilmDisplayState.Premiere;
        // The limit of 10000 frames, or 1000 seconds of play, makes a stuck release fail the
        // assertion below instead of hanging the run.
        for (int frame = 0; frame < 10000 && item.State != EFilmDisplayState.End; frame++)
        {
            t.runtime.Frame(0.1);
            item.OnUpdate();
        }
        Assert.Equal(EFilmDisplayState.End, item.State);
        return paid;
    }

    /// <summary>
    /// The premiere takes 30 percent as a whole number: 1234 gives 370, not 370.2, and leaves 864
    /// for the weeks. Zero weeks must still pay the rest, so they count as one.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 4)]
    [InlineData(1234, 370, 6)]
    [InlineData(777, 233, 0)]
    [InlineData(3e9, 9e8, 5)]
    [InlineData(1e15, 3e14, 3)]
    [InlineData(1e40, 3e39, 2)]
    public void A_release_pays_its_premiere_share_and_weeks_that_add_up_to_its_total_exactly(double total, double premiere, int weeks)
    {
        using var t = new TestRuntime();
        var manager = new FilmDisplayManager();
        // The premiere share is set before Init, because the weeks divide what it leaves of the
        // total.
        var item = new FilmDisplayItem { TotalProfit = total, PremiereProfit = manager.CalcPremiereProfit(total), Weeks = weeks, MediaScore = 50, AudiScore = 50 };
        item.Init();

        Assert.Equal(premiere, item.PremiereProfit);
        Assert.Equal(Math.Max(1, weeks), item.PerWeekProfits.Count);
        Assert.Equal(item.PerWeekProfits.OrderByDescending(p => p), item.PerWeekProfits);
        // The tolerance grows with the amount. At 1e40 neighbouring doubles lie far more than 1
        // apart, so a fixed tolerance would be useless.
        Assert.Equal(total - premiere, item.PerWeekProfits.Sum(), total * 1e-12);
        Assert.Equal(total, RunToEnd(t, item), total * 1e-12);
    }

    [Fact]
    public void An_item_handed_out_again_holds_nothing_of_its_old_film_and_none_is_handed_out_while_listened_to()
    {
        using var t = new TestRuntime();
        var items = new ReleaseItems();
        var item = items.Take();
        (item.StudioID, item.StudioName, item.FilmName, item.Weeks) = (2, "Scenes1Studio2Config", "The Old Film", 3);
        (item.TotalProfit, item.PremiereProfit, item.MediaScore, item.AudiScore) = (1000, 300, 80, 70);
        item.Init();
        // Kept in a variable because the very same delegate is needed to unsubscribe later.
        Action<EFilmDisplayState> card = _ => { };
        item.onStateChange += card;
        item.State = EFilmDisplayState.Premiere;
        // Playing the release to its end fills its progress and timers, so the later comparison
        // with a new item has something to catch.
        for (int frame = 0; frame < 1000 && item.State != EFilmDisplayState.End; frame++)
        {
            t.runtime.Frame(0.1);
            item.OnUpdate();
        }
        (item.Clicked, item.Closed) = (true, true);
        item.Stop();
        items.Give(item);

        // The item was given back with a listener still attached, so Take must pass over it. Once
        // the listener is gone it is handed out without a second Give, so it was held back and not
        // dropped.
        Assert.NotSame(item, items.Take());
        item.onStateChange -= card;
        var again = items.Take();
        Assert.Same(item, again);
        // Comparing the serialized text with that of a new item checks the saved fields together,
        // including ones added later.
        Assert.Equal(Backlot.Engine.Storage.RecordJson.ToJson(new FilmDisplayItem()), Backlot.Engine.Storage.RecordJson.ToJson(again));
        Assert.False(again.paused);
    }

    [Fact]
    public void Stars_follow_the_scores_and_an_empty_run_shows_empty_bars()
    {
        using var t = new TestRuntime();
        // The limits matter here: 60 still gives 3 stars and 60.1 gives 4, while a score of 0
        // gives 1 star, not none.
        foreach (var (audience, star) in new[] { (60.0, 3), (60.1, 4), (0.0, 1), (100.0, 5) })
        {
            var item = new FilmDisplayItem { AudiScore = audience, Weeks = 2 };
            item.Init();
            Assert.Equal(star, item.AudiStar);
        }
        var flop = new FilmDisplayItem { MediaScore = 0, Weeks = 3 };
        flop.Init();
        Assert.Equal([1, 1, 1], flop.MediaStars);
        Assert.Equal(0, flop.MaxWeekProfit);
        // With no profit the largest week is 0, and the slider must show 0 where a plain division
        // would give NaN.
        Assert.Equal(0, flop.GetWeekSliderValue(0));
        var hit = new FilmDisplayItem { MediaScore = 100, Weeks = 3 };
        hit.Init();
        Assert.All(hit.MediaStars, s => Assert.InRange(s, 4, 5));
        Assert.Equal(3, hit.MediaComments.Distinct().Count());
    }

    [Fact]
    public void A_stored_release_resumes_its_week_without_paying_again()
    {
        using var t = new TestRuntime();
        var item = new FilmDisplayItem { TotalProfit = 1000, PremiereProfit = 300, Weeks = 4 };
        item.Init();
        item.State = EFilmDisplayState.Premiere;
        int paidWeeks = 0;
        item.onWeekAnimEnd += w => paidWeeks += w >= 0 ? 1 : 0;
        // Stops on the very frame in which the third week, index 2, is paid. CurWeek is still 2
        // then, so the saved item has to remember that this week's payment is done.
        while (paidWeeks < 3)
        {
            t.runtime.Frame(0.1);
            item.OnUpdate();
        }
        Assert.Equal((EFilmDisplayState.Follow, 2), (item.State, item.CurWeek));

        var stored = Backlot.Engine.Storage.RecordJson.ToJson(new FilmDisplayData { items = [item] });
        var back = Backlot.Engine.Storage.RecordJson.FromJson<FilmDisplayData>(stored).items[0];
        int repaid = 0;
        back.onWeekAnimEnd += w => repaid += w >= 0 ? 1 : 0;
        for (int i = 0; i < 500; i++)
        {
            t.runtime.Frame(0.1);
            back.OnUpdate();
        }
        // Only the fourth week is left to pay after loading. A count of 2 would mean that week
        // index 2 was paid twice.
        Assert.Equal((EFilmDisplayState.End, 1), (back.State, repaid));
        // Pins the names and order of the first saved fields, on which existing saves depend.
        Assert.StartsWith("{\"items\":[{\"StudioID\":0,\"StudioName\":\"\",\"FilmName\":\"\",\"TotalProfit\":1000,\"PremiereProfit\":300,\"Weeks\":4,", stored);
    }

    /// <summary>The list writes its own text for its saves: it must be the serializer's text, which loading reads.</summary>
    [Fact]
    public void The_saved_release_list_is_the_serializers_text()
    {
        using var t = new TestRuntime();
        // Quotes, markup and Chinese characters test the escaping, while 1e40 and 0.1 test the
        // number format.
        var running = new FilmDisplayItem { StudioID = 2, StudioName = "Studio\"2\"", FilmName = "《夜》 <b>&</b>", TotalProfit = 1e40, PremiereProfit = 0.1, Weeks = 3 };
        running.Init();
        running.State = EFilmDisplayState.Follow;
        // Set after Init, so these awkward values reach the writer as they are.
        running.MediaProgress = float.NaN;
        running.FollowTimer = 1 / 3f;
        var odd = new FilmDisplayItem { MaxWeekProfit = double.NegativeInfinity, AudiScore = double.PositiveInfinity, MediaComments = null!, FilmName = null! };
        odd.PerWeekProfits.Add(double.NaN);
        var data = new FilmDisplayData { items = [running, odd] };
        Assert.Equal(Backlot.Engine.Storage.RecordJson.ToJson(data), new Backlot.Engine.Storage.RecordJsonBuffer().Changed(data));
        Assert.Equal("{\"items\":null}", new Backlot.Engine.Storage.RecordJsonBuffer().Changed(new FilmDisplayData { items = null! }));
    }
}
