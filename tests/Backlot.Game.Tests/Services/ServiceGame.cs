using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Game.Tests.Services;

/// <summary>A headless runtime with a real HTTP client, a data folder of its own and a component to run routines on.</summary>
sealed class ServiceGame : IDisposable
{
    public readonly string folder = Path.Combine(Path.GetTempPath(), "backlot-services-" + Guid.NewGuid().ToString("N"));
    public readonly HttpClient http = new();
    public readonly HeadlessHost host;
    public readonly Host owner;

    public sealed class Host : Component { }

    public ServiceGame(string settings = "{}", PlatformServices? platform = null)
    {
        host = new HeadlessHost(new HostOptions
        {
            platform = platform ?? new PlatformServices { http = http },
            fps = 10,
            boot = runtime =>
            {
                runtime.Services.Set(new DataFolder(folder));
                runtime.Services.Set(Settings.Parse(settings));
            },
        });
        runtime.MakeCurrent();
        owner = new SceneObject("Host", null, runtime).AddComponent<Host>();
    }

    public Runtime runtime => host.runtime;

    /// <summary>The longest wall-clock time one frame took: a request must never hold a frame up.</summary>
    public double longestFrame;

    /// <summary>Every file under the caches, half-written ones included.</summary>
    public string[] CachedFiles() => Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];

    /// <summary>Runs the routine on the host component, stepping frames until it ends or the wall-clock limit passes.</summary>
    public void Run(IEnumerator<object?> routine, double seconds = 20)
    {
        var r = owner.StartRoutine(routine);
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        // The clock follows the wall clock, so time-outs mean what they say while the server works at its own pace.
        var last = DateTime.UtcNow;
        while (r.running && DateTime.UtcNow < limit)
        {
            Thread.Sleep(5);
            var began = DateTime.UtcNow;
            host.Frame((began - last).TotalSeconds);
            last = DateTime.UtcNow;
            longestFrame = Math.Max(longestFrame, (last - began).TotalSeconds);
        }
        Assert.False(r.running, "the routine did not end");
    }

    public void Dispose()
    {
        host.Dispose();
        http.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }
}
