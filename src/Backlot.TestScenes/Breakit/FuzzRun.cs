using System.Numerics;
using Backlot.Engine.Input;
using Backlot.TestScenes.Autoplay;

namespace Backlot.TestScenes.Breakit;

/// <summary>
/// Random pointer, wheel, Escape, resize and focus events, one a frame, over three saves (fresh, mid-lesson, late):
/// no exception, no balance below zero or not finite, and afterwards the player still makes a film.
/// </summary>
public static class FuzzRun
{
    /// <summary>The wall clock at the start of a run: a fixed day, so that a run plays the same each time.</summary>
    static readonly DateTime Day = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Where each save is taken: game seconds of autoplay from an empty store.</summary>
    public static readonly (string name, double seconds)[] Saves = [("fresh", 0), ("mid-lesson", 100), ("late", 40 * 60)];

    /// <summary>Window sizes a resize picks from, the odd ones included: a sliver, a square, a wide window, a tall one.</summary>
    static readonly (int w, int h)[] Sizes = [(540, 960), (1080, 1920), (1280, 720), (320, 240), (1, 1), (2000, 300), (300, 2000), (800, 800)];

    /// <summary>
    /// Shakes each save with a third of <paramref name="events"/>; the late save is taken at <paramref name="lateSeconds"/>,
    /// and after the shaking the player has <paramref name="afterwards"/> game seconds to make a film.
    /// </summary>
    public static BreakResult Run(long events, int seed, Action<string>? note = null, double lateSeconds = 40 * 60, double afterwards = 10 * 60)
    {
        var result = new BreakResult(note);
        var clock = Day;
        for (int s = 0; s < Saves.Length; s++)
        {
            var (name, seconds) = Saves[s];
            if (name == "late") seconds = lateSeconds;
            long share = events / Saves.Length + (s < events % Saves.Length ? 1 : 0);
            Shake(result, name, seconds, share, seed + s, clock, afterwards);
        }
        return result;
    }

    static void Shake(BreakResult result, string save, double seconds, long events, int seed, DateTime clock, double afterwards)
    {
        using var player = new Autoplayer(seed, null, clock);
        var random = new Random(seed);
        string stage = "the save";
        try
        {
            player.PlayUntil(seconds);
            stage = "the shaking";
            var host = player.host;
            int w = 540, h = 960;
            bool down = false, escape = false;
            for (long e = 0; e < events; e++)
            {
                if (escape)
                {
                    player.runtime.Input.SetKey(Key.Escape, false);
                    escape = false;
                }
                var at = new Vector2((float)(random.NextDouble() * (w + 40) - 20), (float)(random.NextDouble() * (h + 40) - 20));
                int roll = random.Next(100);
                if (roll < 40) host.Point(at, down);
                else if (roll < 60) host.Point(at, down = true);
                else if (roll < 80) host.Point(at, down = false);
                else if (roll < 88) player.runtime.Input.AddWheel((float)(random.NextDouble() * 10 - 5));
                else if (roll < 93)
                {
                    player.runtime.Input.SetKey(Key.Escape, true);
                    escape = true;
                }
                else if (roll < 96)
                {
                    (w, h) = Sizes[random.Next(Sizes.Length)];
                    player.runtime.Screen.SetWindow(w, h);
                }
                else if (roll < 98) player.runtime.SetFocused(!player.runtime.focused);
                else player.runtime.SetPaused(!player.runtime.paused);
                player.Advance(1);
                if (Soundness.Balances() is { } bad)
                {
                    result.Fault($"{save}: after {e + 1} events: {bad}");
                    return;
                }
            }
            foreach (var error in Soundness.Errors(host)) result.Fault($"{save}: logged while shaken: {error}");

            // The player comes back to a window of the usual size, in focus, and plays on.
            stage = "the play afterwards";
            host.Point(Vector2.Zero, false);
            player.runtime.Input.SetKey(Key.Escape, false);
            player.runtime.Screen.SetWindow(540, 960);
            player.runtime.SetFocused(true);
            player.runtime.SetPaused(false);
            player.Advance(2);
            int films = player.timeline.films;
            player.PlayUntil(player.gameSeconds + afterwards);
            if (player.timeline.films <= films) result.Fault($"{save}: no film was made in the {afterwards / 60} minutes after the shaking");
            result.Note($"{save} ({Milestone.Clock(seconds)}): {events} events; then {player.timeline.films - films} films in {afterwards / 60} minutes");
        }
        catch (Exception e)
        {
            result.Fault($"{save}: in {stage}, at {Milestone.Clock(player.gameSeconds)}: {e}");
        }
    }
}
