/*
 * Holds walking, path following and animation to zero allocated bytes once they are warmed up. Ten
 * animated figures share one controller, five of them heading along the walkways and five looping
 * a closed path. Sixteen frames run first, then the thread's allocation count is read before and
 * after eighty more.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Tests.Animation;

namespace Backlot.Engine.Tests.Motion;

public sealed class SteadyFrameTests
{
    [Fact]
    public void Walking_following_and_animated_figures_allocate_nothing_on_steady_frames()
    {
        using var game = new AnimTestRuntime();
        var walkways = new Walkways().Node("a", Vector3.Zero).Node("b", new Vector3(40, 0, 0)).Link("a", "b");
        var loop = new SplinePath([Vector3.Zero, new Vector3(3, 0, 0), new Vector3(3, 0, 3), new Vector3(0, 0, 3)], closed: true);
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", new AnimationClip("Walk", 1f)
            .Rotation("Leg", (0, new Vector3(-30, 0, 0)), (0.5f, new Vector3(30, 0, 0)), (1, new Vector3(-30, 0, 0)))
            .Event(0.5f, "step"));
        controller.AddState("Idle", new AnimationClip("Idle", 1f).Rotation("Leg", (0, Vector3.Zero)));
        controller.AddTransition(null, "Idle", 0.3f).OnTrigger("Rest");
        controller.AddTransition("Idle", "Walk", 0.3f).AfterTime(1);
        int steps = 0;
        for (int i = 0; i < 10; i++)
        {
            var o = new SceneObject("Walker" + i, runtime: game.runtime);
            new SceneObject("Leg", o);
            var animator = o.AddComponent<Animator>();
            animator.controller = controller;
            animator.onClipEvent.AddListener(_ => steps++);
            if (i % 2 == 0)
            {
                var agent = o.AddComponent<WalkingAgent>();
                agent.walkways = walkways;
                agent.SetDestination(new Vector3(40, 0, i));
            }
            else
            {
                var follower = o.AddComponent<PathFollower>();
                follower.loop = true;
                follower.Follow(loop);
            }
        }
        game.Step(8);
        var first = game.runtime.FindObjectOfType<Animator>()!;
        // The blend to Idle runs once before the count is read, so what its first use allocates
        // falls outside the measured frames, in which the trigger is set again.
        first.SetTrigger("Rest");
        game.Step(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(40);
        first.SetTrigger("Rest");
        game.Step(40);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 96 frames of an eighth of a second are 12 seconds, with one step event a second from
        // each figure that keeps walking, so a count over 50 shows that the animation really ran.
        Assert.True(steps > 50);
    }
}
