/*
 * Checks when animation callbacks run, both through AnimatorExtend directly and through
 * AnimStateController. Figure builds an area world holding one animator with two clips that don't
 * loop, Wave of 2 s and Bow of 1 s, and the caller must dispose that world.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class AnimationCallbackTests
{
    static (AreaWorld w, Animator animator) Figure()
    {
        // Filled in by the boot callback, which runs inside the AreaWorld constructor, so it is
        // set before Figure returns.
        Animator animator = null!;
        var w = new AreaWorld(boot: _ =>
        {
            var c = new AnimatorController("Test");
            c.AddState("Wave", new AnimationClip("Wave", 2, loop: false));
            c.AddState("Bow", new AnimationClip("Bow", 1, loop: false));
            animator = new SceneObject("Figure").AddComponent<Animator>(a => a.controller = c);
        });
        return (w, animator);
    }

    [Fact]
    public void A_missing_state_calls_back_at_once_so_a_sequence_moves_on()
    {
        var (w, animator) = Figure();
        using var _ = w;
        var played = new List<string>();
        AnimatorExtend.Play(animator, "Nope", () => played.Add("now"), 0);
        Assert.Equal(["now"], played);
        Assert.True(w.host.log.Contains("没有：NopeState"));
        var controller = animator.owner.AddComponent<AnimStateController>();
        controller.PlayAnimSequence(new Queue<string>(["Nope", "Bow"]));
        // No frame has run since the call: the missing first state was skipped and Bow started
        // within PlayAnimSequence itself.
        Assert.Equal("Bow", animator.currentStateName);
    }

    [Fact]
    public void Only_the_last_of_two_listeners_runs_when_the_clip_ends()
    {
        var (w, animator) = Figure();
        using var _ = w;
        var calls = new List<int>();
        AnimatorExtend.Play(animator, "Wave", () => calls.Add(1), 0);
        AnimatorExtend.Play(animator, "Wave", () => calls.Add(2), 0);
        w.Run(2.2);
        Assert.Equal([2], calls);
    }

    [Fact]
    public void A_callback_after_a_two_second_clip_runs_a_frame_and_two_seconds_later()
    {
        var (w, animator) = Figure();
        using var _ = w;
        var controller = animator.owner.AddComponent<AnimStateController>();
        bool done = false;
        // Speed 2 doesn't shorten the wait. The callback is still pending after 1.9 s and has run
        // by 2.1 s, so the delay follows the clip's own 2 s length, not 1 s.
        controller.PlayAnim("Wave", () => done = true, speed: 2);
        w.Run(1.9);
        Assert.False(done);
        w.Run(0.2);
        Assert.True(done);
    }
}
