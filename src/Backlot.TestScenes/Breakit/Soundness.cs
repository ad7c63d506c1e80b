using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Shell.Wallet;

namespace Backlot.TestScenes.Breakit;

/// <summary>The checks every break run makes of a game it has just started, shaken or restarted.</summary>
public static class Soundness
{
    /// <summary>What is wrong with the balances of the current game (not finite, or below zero), or null.</summary>
    public static string? Balances()
    {
        if (DataManager.instance is not { } wallet) return null;
        double coins = wallet.dCoins.Value, diamonds = wallet.diamonds.Value;
        if (!double.IsFinite(coins) || coins < 0) return $"coin balance {coins}";
        if (!double.IsFinite(diamonds) || diamonds < 0) return $"diamond balance {diamonds}";
        return null;
    }

    /// <summary>Null once the runtime shows Home with the wallet up; else where it stands.</summary>
    public static string? AtHome(Runtime runtime) =>
        runtime.Scenes.currentScene == "Home" && DataManager.instance != null ? null : $"still in '{runtime.Scenes.currentScene}'";

    /// <summary>
    /// The exceptions the host's current runtime has caught and logged. Plain error lines are not counted: the game
    /// writes its camera's moves and other traces at that level.
    /// </summary>
    public static IEnumerable<string> Errors(HeadlessHost host)
    {
        var lines = host.log.lines;
        lock (lines)
            return lines.Where(l => l.level >= LogLevel.Exception).Select(l => l.text).ToList();
    }

    /// <summary>Every object of the loaded scenes, children included.</summary>
    public static int Objects(Runtime runtime)
    {
        int n = 0;
        var stack = new Stack<SceneObject>();
        foreach (var scene in runtime.Scenes.loaded)
            foreach (var root in scene.rootObjects) stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            n++;
            foreach (var child in o.children) stack.Push(child);
        }
        return n;
    }
}
