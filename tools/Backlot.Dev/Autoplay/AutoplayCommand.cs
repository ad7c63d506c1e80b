/*
 * Reads the options, chooses a store folder and lets an Autoplayer play the asked hours of game
 * time, printing milestones through a callback as they come, then a closing line, a summary and
 * the speed. Bad options or a folder with something in it end the command with 1 before anything
 * is played. Without --save the store lives in a temporary folder that is deleted afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using Backlot.TestScenes.Autoplay;

namespace Backlot.Dev.Autoplay;

/// <summary>./dev autoplay: plays from an empty store with no window and prints the milestones as they come.</summary>
static class AutoplayCommand
{
    public static int Run(string[] args)
    {
        double hours = 1;
        int seed = 1;
        string? save = null;
        bool videos = true;
        for (int i = 0; i < args.Length; i++)
        {
            // Null at the last argument, so an option that lacks its value falls through to the
            // usage text.
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // The guard does the parsing: a value that does not parse, or hours of zero or
                // less, also lands in the default case. The extra i++ skips the value just used.
                case "--hours" when next != null && double.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out hours) && hours > 0: i++; break;
                case "--seed" when next != null && int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed): i++; break;
                case "--save" when next != null: save = Path.GetFullPath(next); i++; break;
                case "--no-video": videos = false; break;
                default:
                    Console.Error.WriteLine("usage: ./dev autoplay [--hours H] [--seed N] [--save DIR] [--no-video]");
                    return 1;
            }
        }
        // The process id keeps runs going on at the same time in separate folders.
        string folder = save ?? Path.Combine(Path.GetTempPath(), "backlot-autoplay-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"autoplay: {folder} is not empty; the run starts from an empty store");
            return 1;
        }

        // The wall clock runs with the game and ends the run at about the real time now, so a saved store goes on from here.
        var clockStart = DateTime.UtcNow.AddHours(-hours);
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"autoplay seed {seed}, {hours.ToString(CultureInfo.InvariantCulture)} h of game time" + (videos ? "" : ", no videos"));
        Console.WriteLine($"{"time",9}  {"kind",-9} {"milestone",-36} coins earned so far");
        try
        {
            using var player = new Autoplayer(seed, folder, clockStart);
            if (!videos) player.videoShare = 0;
            player.timeline.onMilestone = m => Console.WriteLine(m);
            // Hours become game seconds: 1.5 gives 5400.
            player.PlayUntil(hours * 3600);
            var t = player.timeline;
            Console.WriteLine($"{Milestone.Clock(player.gameSeconds),9}  end       {t.studios} studios, {t.films} films, {t.trophies} trophies, {t.missions} missions, {t.videos} videos; earned {Milestone.Money(t.earned)}");
            foreach (var line in t.Summary(player.gameSeconds)) Console.WriteLine(line);
            // Game seconds per real second, with the player's creation counted in: 3600 played in
            // 60 gives 60.0.
            Console.WriteLine($"sim_speed {(player.gameSeconds / watch.Elapsed.TotalSeconds).ToString("0.0", CultureInfo.InvariantCulture)}");
            player.Quit();
        }
        finally
        {
            // The player is disposed on leaving the try block, before this runs, so the folder is
            // deleted after its user is done, even when the run throws.
            if (save == null && Directory.Exists(folder)) Directory.Delete(folder, true);
        }
        if (save != null) Console.WriteLine($"saved; go on with: BACKLOT_HOME={save} ./play");
        return 0;
    }
}
