using Backlot.Engine.Scenes;

namespace Backlot.Game.Shell.Startup;

/// <summary>Sits in the splash scene; when the splash has played for <see cref="seconds"/>, loads the home scene.</summary>
public sealed class SplashController : Component
{
    public string homeSceneName = "Home";
    /// <summary>How long the splash holds before Home loads.</summary>
    public const double HoldSeconds = 1.6;

    public double seconds = HoldSeconds;

    double played;
    bool done;

    protected override void OnFrame()
    {
        if (done) return;
        played += runtime.Clock.unscaledDeltaTime;
        if (played >= seconds) OnSplashComplete();
    }

    /// <summary>Loads the home scene directly: no loading screen and no screen event.</summary>
    public void OnSplashComplete()
    {
        if (done) return;
        done = true;
        runtime.Scenes.Load(homeSceneName);
    }
}
