using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.TestScenes.Autoplay;

namespace Backlot.TestScenes.Breakit;

/// <summary>
/// Hours of autoplay, sampled at even steps: scene objects, frame hooks, routines, timers, tweens, balance listeners,
/// managed memory after a full collection, and log lines. Each must level off: the last sample at most a little above
/// the one at the half. Objects, frame hooks and memory rightly grow with every studio bought, so those are judged
/// over the last stretch without a purchase (on a long run, the time the lot is complete): from its middle to its end.
/// The game plays over the saved store in a folder of its own, as it ships, so what the store holds in memory counts.
/// </summary>
public static class SoakRun
{
    /// <summary>The wall clock at the start of a run: a fixed day, so that a run plays the same each time.</summary>
    static readonly DateTime Day = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>One sample: game seconds, each figure by name, and the studios bought and films made by then.</summary>
    public sealed record Sample(double at, IReadOnlyDictionary<string, double> figures, int studios = 0, int films = 0);

    /// <summary>The figures that follow the size of the lot.</summary>
    static readonly string[] LotSized = ["objects", "frameHooks", "managedMB"];

    /// <summary>How far a figure may rise from the half-way sample to the last: a share, plus a few for what comes and goes.</summary>
    public const double Growth = 0.10;
    const double Room = 20;

    public static BreakResult Run(double hours, int samples, int seed, Action<string>? note = null) => Run(hours, samples, seed, out _, note);

    public static BreakResult Run(double hours, int samples, int seed, out List<Sample> taken, Action<string>? note = null)
    {
        string folder = Path.Combine(Path.GetTempPath(), "backlot-soak-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "-" + seed.ToString(CultureInfo.InvariantCulture));
        try
        {
            return Play(hours, samples, seed, folder, out taken, note);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    static BreakResult Play(double hours, int samples, int seed, string folder, out List<Sample> taken, Action<string>? note)
    {
        var result = new BreakResult(note);
        taken = [];
        using var player = new Autoplayer(seed, folder, Day);
        try
        {
            for (int i = 1; i <= samples; i++)
            {
                player.PlayUntil(hours * 3600 * i / samples);
                var sample = Take(player);
                taken.Add(sample);
                var t = player.timeline;
                result.Note($"{Milestone.Clock(sample.at)}  {t.studios} studios, {t.films} films, earned {Milestone.Money(t.earned)}  " + string.Join("  ", sample.figures.Select(f => f.Key + " " + f.Value.ToString("0.#", CultureInfo.InvariantCulture))));
            }
        }
        catch (Exception e)
        {
            result.Fault($"at {Milestone.Clock(player.gameSeconds)}: {e}");
            return result;
        }
        var half = taken[(taken.Count - 1) / 2];
        var last = taken[^1];
        int stretch = taken.FindLastIndex(t => t.studios != last.studios) + 1;
        var settled = stretch < taken.Count - 1 ? taken[stretch + (taken.Count - 1 - stretch) / 2] : null;
        var lot = PhotostudioStatesManager.instance;
        if (lot != null && last.studios >= lot.TotalPhotostudioCount() && settled != null)
        {
            result.Note($"the lot was complete from {Milestone.Clock(taken[stretch].at)}; objects, frame hooks and managed memory are judged from {Milestone.Clock(settled.at)}");
            // The record book keeps every film for good: what memory still gains is shown against the films made.
            double grown = last.figures["managedMB"] - settled.figures["managedMB"];
            int films = last.films - settled.films;
            if (films > 0) result.Note($"managed memory {settled.figures["managedMB"]:0.#} -> {last.figures["managedMB"]:0.#} MB over {films} films: {grown * 1024 / films:0.00} KB a film");
        }
        else if (settled == null)
            result.Note($"a studio was bought just before {Milestone.Clock(last.at)}: objects, frame hooks and managed memory are judged on a longer run");
        foreach (var (name, value) in last.figures)
        {
            if (name == "logLines") continue;
            var from = LotSized.Contains(name) ? settled : half;
            if (from == null) continue;
            double limit = from.figures[name] * (1 + Growth) + (name == "managedMB" ? 2 : Room);
            if (value > limit) result.Fault($"{name} still grows: {from.figures[name]:0.#} at {Milestone.Clock(from.at)}, {value:0.#} at {Milestone.Clock(last.at)}");
        }
        // The log may grow with time, but no faster in the second half than in the first.
        double firstHalf = half.figures["logLines"], secondHalf = last.figures["logLines"] - firstHalf;
        if (secondHalf > firstHalf * (1 + Growth) + Room) result.Fault($"the log grows faster: {firstHalf} lines in the first half, {secondHalf} in the second");
        foreach (var error in Soundness.Errors(player.host)) result.Fault("logged: " + error);
        player.Quit();
        return result;
    }

    /// <summary>
    /// Tweens come in bursts (a premiere's flying coins, a panel opening): the fewest alive over the next ten seconds of
    /// play, in which a tween that never ends still shows.
    /// </summary>
    static double FewestTweens(Autoplayer player)
    {
        int fewest = TweenSystem.Of(player.runtime).count;
        for (int second = 1; second <= 10 && fewest > 0; second++)
        {
            player.PlayUntil(player.gameSeconds + 1);
            fewest = Math.Min(fewest, TweenSystem.Of(player.runtime).count);
        }
        return fewest;
    }

    static Sample Take(Autoplayer player)
    {
        var rt = player.runtime;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var figures = new Dictionary<string, double>
        {
            ["objects"] = Soundness.Objects(rt),
            ["frameHooks"] = rt.Lifecycle.frameHookCount,
            ["routines"] = rt.Routines.count,
            ["timers"] = rt.Timers.count,
            ["tweens"] = 0,
            ["balanceListeners"] = GameHelper.OnBalanceChanged.listenerCount,
            ["managedMB"] = GC.GetTotalMemory(false) / (1024.0 * 1024.0),
            ["logLines"] = player.host.log.lines.Count,
        };
        int studios = player.timeline.studios, films = player.timeline.films;
        figures["tweens"] = FewestTweens(player);
        return new Sample(player.gameSeconds, figures, studios, films);
    }
}
