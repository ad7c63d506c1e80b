/*
 * Opens each scene of DevScenes.all in its own headless host, lets it run, and requires at least
 * one component to exist afterwards. The scenes are registered on the runtime before one is loaded
 * by name.
 */
using Backlot.Content;
using Backlot.Engine.Testing;
using Backlot.TestScenes;

namespace Backlot.Dev.Tests;

public class DevSceneTests
{
    public static TheoryData<string> Names => [.. DevScenes.all.Select(s => s.name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_developer_scene_opens_and_runs(string name)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            windowWidth = 540,
            windowHeight = 960,
            rethrowHookExceptions = true,
            boot = runtime =>
            {
                // The sink does nothing, so interface sounds need no audio output here.
                runtime.Services.Set(new Backlot.Game.Toolkit.Widgets.UiSoundSink(static (_, _) => { }));
                Catalog.Install(runtime);
            },
        });
        DevScenes.Register(host.runtime);
        host.runtime.Scenes.LoadNow(name);
        host.RunFor(3);
        Assert.NotEmpty(host.runtime.FindObjectsOfType<Backlot.Engine.Scenes.Component>());
    }
}
