/*
 * Registers two scene builders by name, enters one with LoadNow and asks for the other with Load,
 * then reads the order of teardown and building from a trace. One frame runs before the trace is
 * cleared, so first-frame lines of the old scene stay out of the comparison.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>A scene switch happens at the frame's end; everything but the survivors goes, and the new scene is built whole.</summary>
public class SceneLoadTests
{
    readonly Trace trace = new();

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_survivors_at_the_frames_end()
    {
        using var host = new HeadlessHost(new HostOptions { draw = _ => trace.Add("draw") });
        var rt = host.runtime;
        rt.Scenes.Register("Lot", () => new SceneObject("Studio").Probe(trace, "studio"));
        rt.Scenes.Register("Menu", () => new SceneObject("Title").Probe(trace, "title"));
        rt.Scenes.LoadNow("Lot");
        var bank = new SceneObject("Bank");
        bank.Probe(trace, "bank");
        rt.Scenes.KeepAcrossLoads(bank);
        bool fired = false;
        // Owned by an object of the old scene and due after 1 s; the 2 s run at the end would fire
        // it if it outlived its owner.
        rt.Timers.After(1, () => fired = true, rt.FindObject("Studio"));
        host.Step();
        trace.Clear();

        Assert.True(rt.Scenes.Load("Menu"));
        Assert.Equal("Lot", rt.Scenes.currentScene);
        host.Step();

        // The bank has no disabled or removed line, and the title has no frame line because it's
        // built after the frame's hooks and drawing.
        Assert.Equal(
            ["studio.frame", "bank.frame", "draw", "studio.disabled", "studio.removed", "title.create", "title.enabled"],
            trace.all);
        Assert.Equal("Menu", rt.Scenes.currentScene);
        Assert.Null(rt.FindObject("Studio"));
        Assert.Same(bank, rt.FindObject("Bank"));
        host.RunFor(2);
        Assert.False(fired);
        Assert.False(rt.Scenes.Load("Nowhere"));
    }
}
