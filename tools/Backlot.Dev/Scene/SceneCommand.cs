using Backlot.Desktop;
using Backlot.TestScenes;

namespace Backlot.Dev.Scene;

/// <summary>
/// ./dev scene: without a name, lists the developer scenes; with one, opens it in the real window on a data folder
/// made for this run and removed afterwards, so the player's save is never touched. Window options (--frames,
/// --screenshot, --size, ...) pass through.
/// </summary>
static class SceneCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith('-'))
        {
            Console.WriteLine("developer scenes:");
            foreach (var s in DevScenes.all) Console.WriteLine($"  {s.name,-16} {s.summary}");
            return 0;
        }
        var scene = DevScenes.Find(args[0]);
        if (scene == null)
        {
            Console.Error.WriteLine($"scene: no developer scene called '{args[0]}'; ./dev scene lists them.");
            return 2;
        }
        var options = LaunchOptions.Parse(args[1..]);
        if (options.error != null)
        {
            Console.Error.WriteLine($"scene: {options.error}.");
            return 2;
        }
        var home = Path.Combine(Path.GetTempPath(), "backlot-scene-" + Guid.NewGuid().ToString("N"));
        try { return DesktopLaunch.Play(options, home, scene.name, DevScenes.Register); }
        finally
        {
            if (Directory.Exists(home)) Directory.Delete(home, true);
        }
    }
}
