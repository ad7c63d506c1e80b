/*
 * Checks that renewing a pooled object resets its place in the hook order and its creation state.
 * The object has to be switched off, renewed and switched on again, in that order; the tests do
 * this at different moments and compare the following frame.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>A pooled object handed out again through <see cref="Lifecycle.Renew"/> runs as one made at that moment.</summary>
public class RenewTests
{
    readonly Trace trace = new();

    public enum When { InsideAPass, BetweenFrames, AFrameLater }

    [Theory]
    [InlineData(When.InsideAPass)]
    [InlineData(When.BetweenFrames)]
    [InlineData(When.AFrameLater)]
    public void A_renewed_object_is_created_again_and_runs_after_the_components_made_before_it(When when)
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        var a = new SceneObject("A").Probe(trace, "a");
        // Made between A and B, so its place after B in the expected trace can only come from the
        // renewal.
        var pooled = new SceneObject("P");
        pooled.Probe(trace, "p");
        new SceneObject("B").Probe(trace, "b");
        host.Frame(1.0 / 60);

        void HandOutAgain()
        {
            pooled.SetActive(false);
            rt.Lifecycle.Renew(pooled);
            pooled.SetActive(true);
        }
        switch (when)
        {
            case When.InsideAPass:
                // The hook clears itself first, so the object is handed out only once, in the
                // middle of the frame pass.
                a.onFrame = _ => { a.onFrame = null; HandOutAgain(); };
                host.Frame(1.0 / 60);
                break;
            case When.BetweenFrames:
                HandOutAgain();
                break;
            case When.AFrameLater:
                pooled.SetActive(false);
                // A whole frame passes while the object is off, so it is renewed after missing a
                // pass.
                host.Frame(1.0 / 60);
                rt.Lifecycle.Renew(pooled);
                pooled.SetActive(true);
                break;
        }
        trace.Clear();
        host.Frame(1.0 / 60);

        Assert.Equal(["p.first", "a.frame", "b.frame", "p.frame"], trace.all);
        // One frame hook per probe; an entry left from before the renewal would make it four.
        Assert.Equal(3, rt.Lifecycle.frameHookCount);
    }

    [Fact]
    public void Renewing_runs_the_creation_hook_again_and_an_active_tree_cannot_be_renewed()
    {
        using var host = new HeadlessHost();
        var pooled = new SceneObject("P");
        // The probe sits on a child, so renewing the parent must reach the tree below it.
        new SceneObject("Child", pooled).Probe(trace, "child");
        host.Frame(1.0 / 60);

        Assert.Throws<InvalidOperationException>(() => host.runtime.Lifecycle.Renew(pooled));
        pooled.SetActive(false);
        // Drops the hooks of the first life, including the one from switching off.
        trace.Clear();
        host.runtime.Lifecycle.Renew(pooled);
        pooled.SetActive(true);
        host.Frame(1.0 / 60);

        Assert.Equal(["child.create", "child.enabled", "child.first", "child.frame"], trace.all);
    }
}
