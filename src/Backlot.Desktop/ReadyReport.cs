using System.Diagnostics;
using System.Globalization;
using Backlot.Content.Scenes;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Screens;

namespace Backlot.Desktop;

/// <summary>
/// For --report-ready: prints "ready SECONDS" once, after the first drawn frame of Home with its HUD up, the seconds
/// since the process started. The next frame's input reaches Home.
/// </summary>
sealed class ReadyReport(TextWriter output)
{
    bool said;

    public void AfterFrame(Runtime runtime, bool drew)
    {
        if (said || !drew || runtime.Scenes.currentScene != HomeScene.Name) return;
        if (runtime.FindObjectOfType<MainPanel>() is not { owner.activeInHierarchy: true }) return;
        said = true;
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ready {seconds:0.000}"));
        output.Flush();
    }
}
