using System.Diagnostics;
using Backlot.Desktop;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Bench;

/// <summary>
/// Whole frames while the HUD's panels open and close in turn: each button clicked, its panel left a few frames, then
/// closed as Escape closes it. A first round, not timed, opens each panel once, as a player's first look does.
/// The timed rounds also count the managed bytes their frames allocate.
/// </summary>
static class PanelFrames
{
    const int Hold = 8, Rounds = 6;

    /// <summary>
    /// The 99th percentile of the timed frames, in milliseconds, on a lot that has been drawing a while, and the
    /// average bytes a timed frame allocated.
    /// </summary>
    public static (double p99, double allocPerFrame) Measure(DesktopHost window, Runtime runtime)
    {
        var hud = runtime.FindObjectOfType<MainPanel>();
        var buttons = new[] { hud?.m_ManagementBtn, hud?.m_AwardBtn, hud?.m_Task0Btn, hud?.m_CollectionBtn }
            .Where(b => b is { owner.activeInHierarchy: true }).Select(b => b!.owner).ToArray();
        if (buttons.Length == 0) throw new InvalidOperationException("The complete lot shows no HUD button to open a panel with");
        var events = EventSystem.For(runtime);
        foreach (var button in buttons) Cycle(window, runtime, events, button, null);
        var times = new List<double>(Rounds * buttons.Length * Hold * 2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int r = 0; r < Rounds; r++)
            foreach (var button in buttons) Cycle(window, runtime, events, button, times);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        times.Sort();
        return (times[(int)Math.Ceiling(times.Count * 0.99) - 1], allocated / times.Count);
    }

    static void Cycle(DesktopHost window, Runtime runtime, EventSystem events, SceneObject button, List<double>? times)
    {
        events.Click(button);
        for (int i = 0; i < Hold; i++) Timed(window, runtime, times);
        Panel.CancelByBack();
        for (int i = 0; i < Hold; i++) Timed(window, runtime, times);
    }

    static void Timed(DesktopHost window, Runtime runtime, List<double>? times)
    {
        long start = Stopwatch.GetTimestamp();
        window.Step(runtime);
        times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
