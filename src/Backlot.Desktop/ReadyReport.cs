using System.Diagnostics;
using System.Globalization;
using Backlot.Content.Scenes;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Screens;

namespace Backlot.Desktop;

/// <summary>
/// For --report-ready: prints "ready SECONDS" once Home, with its HUD up, is on screen and answers a click, the seconds
/// since the process started; then "pressed SECONDS" the first time the game sees the pointer's button held.
/// </summary>
/// <remarks>
/// A scene loads at the end of a frame, after it was drawn, so the frame in which Home comes was still the splash on
/// screen. And the first frames of Home still do the start's last work, each longer than a click: a press and its
/// release that reach one frame together are no click. So Home answers once it has drawn <see cref="SteadyFrames"/>
/// frames in a row that began with it, each shorter than <see cref="ClickSeconds"/>.
/// </remarks>
sealed class ReadyReport(TextWriter output)
{
    const int SteadyFrames = 2;

    /// <summary>How long a hand holds the button down in a click.</summary>
    public const double ClickSeconds = 0.25;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame = double.NaN;
    int steady;
    bool ready, pressed, homeBefore;

    public void AfterFrame(Runtime runtime, bool drew)
    {
        double now = clock.Elapsed.TotalSeconds, length = now - lastFrame;
        lastFrame = now;
        if (pressed) return;
        if (ready)
        {
            if (!runtime.Input.pointerHeld) return;
            pressed = true;
            Say("pressed");
            return;
        }
        bool homeUp = runtime.Scenes.currentScene == HomeScene.Name && runtime.FindObjectOfType<MainPanel>() is { owner.activeInHierarchy: true };
        bool drewHome = drew && homeBefore && homeUp;
        homeBefore = runtime.Scenes.currentScene == HomeScene.Name;
        if (!homeUp || !(length <= ClickSeconds)) steady = 0;
        else if (drewHome) steady++;
        if (steady < SteadyFrames) return;
        ready = true;
        Say("ready");
    }

    void Say(string what)
    {
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} {seconds:0.000}"));
        output.Flush();
    }
}
