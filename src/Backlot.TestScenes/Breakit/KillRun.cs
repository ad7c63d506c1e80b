using System.Globalization;
using Backlot.TestScenes.Autoplay;

namespace Backlot.TestScenes.Breakit;

/// <summary>
/// Autoplay killed at random frames (mid-tap, mid-purchase, mid-lesson), each time restarted over the same saved
/// store: it must come back to Home, own and hold what it did before the kill, keep sane balances, and play on.
/// </summary>
public static class KillRun
{
    /// <summary>The wall clock at the start of a run: a fixed day, so that a run plays the same each time.</summary>
    static readonly DateTime Day = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Game frames a restarted game gets to reach Home before it is checked.</summary>
    const int RestartFrames = 3 * 60;

    public static BreakResult Run(int kills, double hours, int seed, string folder, Action<string>? note = null)
    {
        var result = new BreakResult(note);
        var random = new Random(seed);
        long end = (long)(hours * 3600 * Autoplayer.StepsPerSecond);
        // Kills stop before the end, so that the run shows the game going on after the last one.
        var schedule = Enumerable.Range(0, kills).Select(_ => random.NextInt64(10 * 60, Math.Max(10 * 60 + 1, end * 9 / 10))).Order().ToList();
        int next = 0, filmsAtLastKill = 0;
        bool restarting = false;
        var gains = new List<double>();

        using var player = new Autoplayer(seed, folder, Day);
        player.timeline.onMilestone = m => result.Note(m.ToString());
        player.afterFrame = p =>
        {
            if (restarting || next >= schedule.Count || p.frameCount < schedule[next]) return;
            restarting = true;
            int kill = ++next;
            string at = Milestone.Clock(p.gameSeconds);
            foreach (var error in Soundness.Errors(p.host)) result.Fault($"kill {kill} at {at}: logged before the kill: {error}");
            var before = Ledger.Take();
            result.Note($"{at,9}  kill {kill}{(Backlot.Game.Guides.GuideManager.instance?.current is { } lesson ? " in " + lesson.name : "")}");
            p.host.Kill().Restart();
            p.Advance(RestartFrames);
            if (Soundness.AtHome(p.runtime) is { } notHome) result.Fault($"kill {kill} at {at}: did not start: {notHome}");
            if (Soundness.Balances() is { } bad) result.Fault($"kill {kill} at {at}: {bad}");
            if (before != null && Ledger.Take() is { } after)
            {
                if (before.Against(after) is { } differs) result.Fault($"kill {kill} at {at}: {differs}");
                gains.Add(after.coins - before.coins);
            }
            filmsAtLastKill = p.timeline.films;
            if (kill % 20 == 0) result.Note($"{kill} kills, at {at}: {p.timeline.studios} studios, {p.timeline.films} films");
            restarting = false;
        };
        try
        {
            player.PlayUntil(hours * 3600);
        }
        catch (Exception e)
        {
            result.Fault($"after {next} kills, at {Milestone.Clock(player.gameSeconds)}: {e}");
            return result;
        }
        var t = player.timeline;
        foreach (var error in Soundness.Errors(player.host)) result.Fault($"logged after the last kill: {error}");
        if (next < kills) result.Fault($"only {next} of {kills} kills came");
        if (t.films <= filmsAtLastKill) result.Fault($"no film was made after the last kill ({t.films} films in all)");
        if (gains.Count > 0) result.Note($"coins gained over the restarts: {Milestone.Money(gains.Sum())} in all, at most {Milestone.Money(gains.Max())} at once");
        result.Note($"{next} kills over {hours.ToString(CultureInfo.InvariantCulture)} h: {t.studios} studios, {t.films} films, {t.lessons.Count} lessons, {t.missions} missions; earned {Milestone.Money(t.earned)}");
        player.Quit();
        return result;
    }
}
