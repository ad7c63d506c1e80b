/*
 * Parses the command line for the break-it runs and dispatches to the chosen one. The first
 * argument names the run and the rest are options, each followed by a value. Bad input prints the
 * usage line and returns 1, the same code as a run that found faults. The kill run goes through
 * Kills, which gives it a temporary folder and removes it afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using Backlot.TestScenes.Breakit;

namespace Backlot.Dev.Breakit;

/// <summary>
/// ./dev breakit RUN: the long forms of the runs that try to break the game, each printing its notes as they come and
/// its faults at the end; the exit code is 1 when any fault was found.
/// </summary>
static class BreakitCommand
{
    const string Usage = "usage: ./dev breakit kills|fuzz|store|soak [--count N] [--hours H] [--seed N]";

    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 1;
        }
        long? count = null;
        double? hours = null;
        int seed = 1;
        for (int i = 1; i < args.Length; i++)
        {
            // Null when the option is the last argument; every guard below then fails and the
            // default case prints the usage.
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // The extra increment skips the value just consumed. Zero, negative or unparsable
                // counts fall through to the usage, as with hours; a seed may be any int.
                case "--count" when next != null && long.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0: count = n; i++; break;
                case "--hours" when next != null && double.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out var h) && h > 0: hours = h; i++; break;
                case "--seed" when next != null && int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s): seed = s; i++; break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 1;
            }
        }
        var watch = Stopwatch.StartNew();
        // Defaults differ by run, which is why count and hours stay null until here. The store run
        // takes minutes, so its default of 0.5 hours becomes 30, and it receives a null count when
        // none was given.
        BreakResult? result = args[0] switch
        {
            "kills" => Kills((int)(count ?? 200), hours ?? 2, seed),
            "fuzz" => FuzzRun.Run(count ?? 1_000_000, seed, Console.WriteLine),
            "store" => StoreRun.Run((hours ?? 0.5) * 60, seed, count is { } c ? (int)c : null, Console.WriteLine),
            "soak" => SoakRun.Run(hours ?? 8, (int)(count ?? 16), seed, Console.WriteLine),
            _ => null,
        };
        if (result == null)
        {
            Console.Error.WriteLine(Usage);
            return 1;
        }
        Console.WriteLine($"breakit {args[0]}: {result} ({watch.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s)");
        return result.ok ? 0 : 1;
    }

    static BreakResult Kills(int kills, double hours, int seed)
    {
        // The process id keeps two runs started at the same time out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), "backlot-kills-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        try
        {
            return KillRun.Run(kills, hours, seed, folder, Console.WriteLine);
        }
        finally
        {
            // Runs even when the kill run throws; the check covers a folder that was never
            // created.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
