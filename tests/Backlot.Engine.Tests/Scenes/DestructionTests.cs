/*
 * Checks what a destroyed scene object still receives and who can still find it. The tests build a
 * small scene under a headless host, destroy something from a frame hook, from outside a frame or
 * from a creation hook, and then compare the shared trace with the exact list of hooks expected.
 * Earlier lines are cleared where only the frames after the setup matter.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>Destruction takes effect at the frame's end, but a destroyed object counts as absent at once.</summary>
public class DestructionTests
{
    readonly Trace trace = new();

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_leaves_at_the_frames_end()
    {
        using var host = new HeadlessHost(new HostOptions { draw = _ => trace.Add("draw") });
        var rt = host.runtime;
        var set = new SceneObject("Set");
        var prop = new SceneObject("Prop", set);
        new SceneObject("Director").Probe(trace, "director", p => p.onFrame = _ =>
        {
            // The destruction waits for the second frame, so the hooks of the first can be cleared
            // from the trace beforehand.
            if (rt.Clock.frameCount != 2) return;
            prop.Destroy();
            trace.Add($"absent: {prop.destroyed} {rt.FindObject("Set/Prop") == null} {set.Find("Prop") == null} {rt.FindObjectOfType<Probe>()?.label}");
            trace.Add($"still a child until the end: {set.childCount}");
        });
        // Added after the director's probe, so the director's frame hook comes first and the
        // expected trace holds no "prop.frame" for that frame.
        prop.Probe(trace, "prop");
        host.Step();
        trace.Clear();

        host.Step();

        Assert.Equal(
            ["director.frame", "absent: True True True director", "still a child until the end: 1", "draw", "prop.disabled", "prop.removed"],
            trace.all);
        Assert.Equal(0, set.childCount);
        Assert.Null(prop.scene);
    }

    [Fact]
    public void A_destroyed_object_gets_no_first_frame_hook_even_if_it_was_due()
    {
        using var host = new HeadlessHost();
        var extra = new SceneObject("Extra");
        var probe = extra.Probe(trace, "extra");
        extra.Destroy();
        // The routine is started on an object already destroyed; it must not be running two frames
        // later.
        var routine = probe.StartRoutine(Forever());

        host.Step(2);

        Assert.Equal(["extra.create", "extra.enabled", "extra.disabled", "extra.removed"], trace.all);
        Assert.False(routine.running);
        Assert.False(probe.isActiveAndEnabled);
    }

    [Fact]
    public void A_manager_that_destroys_itself_as_a_duplicate_gets_no_further_hook()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        rt.Resources.RegisterTemplate("Managers/Bank", () =>
        {
            var o = new SceneObject("Bank");
            o.Probe<ManagerProbe>(trace, "bank", p => p.onCreate = self =>
            {
                // The count includes the bank being created: the first sees 1 and stays, the
                // second sees 2 and destroys itself.
                if (rt.FindObjectsOfType<ManagerProbe>().Count > 1) self.owner.Destroy();
            });
            return o;
        });
        rt.Resources.Instantiate("Managers/Bank");
        host.Step();
        trace.Clear();

        var duplicate = rt.Resources.Instantiate("Managers/Bank")!;
        host.Step(2);

        Assert.True(duplicate.destroyed);
        // Both "bank.frame" lines come from the survivor; the duplicate adds only its creation and
        // its removal, without "enabled" or "first".
        Assert.Equal(["bank.create", "bank.frame", "bank.removed", "bank.frame"], trace.all);
        Assert.Single(rt.FindObjectsOfType<ManagerProbe>());
    }

    static IEnumerator<object?> Forever()
    {
        while (true) yield return null;
    }
}
