using Backlot.Engine.Testing;
using Backlot.TestScenes;

namespace Backlot.Dev.Gallery.Tweens;

/// <summary>The tween demo scenes, each caught while its tween runs.</summary>
static class TweenSheets
{
    public static Action<HeadlessHost> Scene(string name, double seconds) => host =>
    {
        DevScenes.Register(host.runtime);
        host.runtime.Scenes.LoadNow(name);
        host.RunFor(seconds);
    };
}
