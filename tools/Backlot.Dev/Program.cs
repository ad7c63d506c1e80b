/*
 * Maps the first command-line argument to an entry of the verb table and hands the rest to that
 * entry's code, whose return value becomes the exit code. The same table prints the help text, so
 * a new entry is both callable and listed.
 */
using Backlot.Dev.Autoplay;
using Backlot.Dev.Bench;
using Backlot.Dev.Breakit;
using Backlot.Dev.Content;
using Backlot.Dev.Gallery;
using Backlot.Dev.Scene;
using Backlot.Dev.Tables;

namespace Backlot.Dev;

/// <summary>The developer's verbs behind ./dev. None of them is part of the game.</summary>
static class Program
{
    /// <summary>Add a verb here: its name, how to call it, what it does, and the code that runs it.</summary>
    static readonly Verb[] verbs =
    [
        new("bench", "bench [FAMILY...]", "measure the engine; prints one 'name value' a line", BenchCommand.Run),
        new("content", "content [--check]", "regenerate the generated files (--check: fail if any is stale)", ContentCommand.Run),
        new("gallery", "gallery DIR [--language EN|CN|CT] [--raster]", "draw every screen into DIR", GalleryCommand.Run),
        new("scene", "scene [NAME] [--frames N] [--screenshot PATH]", "list the developer scenes, or open one in a window", SceneCommand.Run),
        new("table", "table WORKBOOK NAME [--crosswise] [--out DIR]", "convert a workbook's first sheet into a configuration table", TableCommand.Run),
        new("autoplay", "autoplay [--hours H] [--seed N] [--save DIR] [--no-video]", "play from an empty store with no window; prints the milestones", AutoplayCommand.Run),
        new("breakit", "breakit kills|fuzz|store|soak [--count N] [--hours H]", "try to break the game: kills, random input, a damaged store, hours of play", BreakitCommand.Run),
    ];

    static int Main(string[] args)
    {
        // The length test comes first so that args[0] is read only when it exists. Asking for help
        // exits with 0, giving no verb with 1.
        if (args.Length == 0 || args[0] is "help" or "-h" or "--help") return Usage(args.Length == 0 ? 1 : 0);
        // Names match exactly, case included.
        var verb = Array.Find(verbs, v => v.name == args[0]);
        if (verb == null)
        {
            Console.Error.WriteLine($"Unknown verb '{args[0]}'.");
            return Usage(1);
        }
        return verb.run(args[1..]);
    }

    static int Usage(int code)
    {
        // Help that was asked for goes to standard output, help after a mistake to standard error.
        var output = code == 0 ? Console.Out : Console.Error;
        output.WriteLine("usage: ./dev VERB [ARGS]");
        // Usages are padded to 40 characters; longer ones aren't cut and push their summary to the
        // right.
        foreach (var v in verbs) output.WriteLine($"  {v.usage,-40} {v.summary}");
        return code;
    }
}
