using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Game.Tests.Shell;

/// <summary>The shipped game with no window: the catalogue, then the splash scene, as the desktop starts it.</summary>
sealed class GameBoot : IDisposable
{
    public readonly HeadlessHost host;

    public GameBoot(int seed = 1) =>
        host = new HeadlessHost(new HostOptions
        {
            seed = seed,
            boot = runtime =>
            {
                Catalog.Install(runtime);
                runtime.Scenes.LoadNow("Splash");
            },
        });

    public Runtime runtime => host.runtime;

    /// <summary>Past the splash, into Home with every manager up.</summary>
    public GameBoot Home()
    {
        host.RunFor(2);
        return this;
    }

    public GameBoot Run(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    public GameBoot KillAndRestart()
    {
        host.Kill().Restart();
        return this;
    }

    public void Dispose() => host.Dispose();
}
