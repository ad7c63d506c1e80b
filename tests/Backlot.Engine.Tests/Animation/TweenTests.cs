/*
 * Checks tweens and sequences by stepping a runtime an eighth of a second at a time and reading
 * the target's transform, the completion callbacks and the live tween count. Box makes the
 * targets, and a tween runs in the runtime its target belongs to. The later tests rest on pooling:
 * a finished tween's object is handed to a new tween, so a handle must know whether the tween it
 * was given for is still the one there. Where a test reads a value midway, the ease is linear so
 * that the value can be worked out by hand.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Tests.Animation;

public sealed class TweenTests
{
    readonly AnimTestRuntime game = new();

    SceneObject Box(Vector3 at)
    {
        var o = new SceneObject("Box", runtime: game.runtime);
        o.transform.localPosition = at;
        return o;
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_target_is_when_the_delay_ends()
    {
        var box = Box(Vector3.Zero);
        Tweens.MoveLocal(box.transform, new Vector3(10, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        game.Step(2);                                  // 0.25 s: still waiting
        Assert.Equal(Vector3.Zero, box.transform.localPosition);
        box.transform.localPosition = new Vector3(4, 0, 0);
        game.Step(2);                                  // 0.5 s: the delay ends, the start is read now
        Assert.Equal(4f, box.transform.localPosition.X, 3);
        game.Step(4);                                  // halfway
        // Halfway from 4 to 10 is 7; a start read when the tween was made would give 5.
        Assert.Equal(7f, box.transform.localPosition.X, 3);
        game.Step(4);
        Assert.Equal(10f, box.transform.localPosition.X, 3);
    }

    /// <summary>
    /// A yoyo turns back on every second loop, so two loops end at the start and three at the far
    /// end, while a restart ends at 10 whatever the count.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 10f)]
    [InlineData(3, LoopType.Restart, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    public void A_tween_completes_exactly_once_after_all_its_loops(int loops, LoopType type, float end)
    {
        var box = Box(Vector3.Zero);
        int completed = 0;
        Tweens.MoveLocal(box.transform, new Vector3(10, 0, 0), 0.5f).SetLoops(loops, type).OnComplete(() => completed++);
        // A loop of 0.5 s takes four frames, so this stops one frame short of the end.
        game.Step(loops * 4 - 1);
        Assert.Equal(0, completed);
        game.Step(1);
        Assert.Equal(1, completed);
        Assert.Equal(end, box.transform.localPosition.X, 3);
        // More frames show that the callback does not come again, and the count of 0 that the
        // system has let the tween go.
        game.Step(20);
        Assert.Equal(1, completed);
        Assert.Equal(0, TweenSystem.Of(game.runtime).count);
    }

    [Fact]
    public void Killing_by_target_ends_only_that_targets_tweens_and_completes_them_once_when_asked()
    {
        var a = Box(Vector3.Zero);
        var b = Box(Vector3.Zero);
        int aDone = 0, bDone = 0;
        // An endless tween has no last loop to reach, yet completing it by a kill still puts it at
        // its end value and calls back once.
        Tweens.MoveLocal(a.transform, new Vector3(5, 0, 0), 10f).SetLoops(-1).OnComplete(() => aDone++);
        Tweens.Scale(a.transform, 2f, 10f).OnComplete(() => aDone++);
        Tweens.MoveLocal(b.transform, new Vector3(5, 0, 0), 10f).OnComplete(() => bDone++);
        game.Step(2);

        Assert.Equal(2, Tweens.KillTweensOf(a.transform, complete: true));
        Assert.Equal(2, aDone);
        Assert.Equal(new Vector3(5, 0, 0), a.transform.localPosition);
        Assert.Equal(new Vector3(2), a.transform.localScale);
        // The first kill left nothing on this target, so asking again finds none and calls nothing
        // back.
        Assert.Equal(0, Tweens.KillTweensOf(a.transform, complete: true));
        game.Step(5);
        Assert.Equal(2, aDone);

        Assert.Equal(1, Tweens.KillTweensOf(b.transform));
        var x = b.transform.localPosition.X;
        game.Step(5);
        Assert.Equal(0, bDone);
        // Killed without completing, the box stays where it was and its callback is not heard.
        Assert.Equal(x, b.transform.localPosition.X);
    }

    [Fact]
    public void Destroying_the_target_ends_its_tweens_silently_and_deactivating_it_does_not()
    {
        var gone = Box(Vector3.Zero);
        var child = new SceneObject("Child", gone);
        var hidden = Box(Vector3.Zero);
        int completed = 0;
        Tweens.MoveLocal(child.transform, Vector3.One, 0.3f).OnComplete(() => completed++);
        // A tween inside a sequence, and one on a child of the destroyed object, must end just as
        // quietly as one started directly on it.
        Tweens.Sequence().Append(Tweens.Scale(gone.transform, 3f, 0.3f).OnComplete(() => completed++));
        // Adding 10 here and 1 elsewhere tells the callbacks apart: a total of 10 means this one
        // ran once and the others did not.
        Tweens.MoveLocal(hidden.transform, new Vector3(8, 0, 0), 0.3f).SetEase(Ease.Linear).OnComplete(() => completed += 10);
        game.Step(1);
        hidden.SetActive(false);
        gone.Destroy();
        game.Step(10);
        Assert.Equal(10, completed);
        Assert.Equal(8f, hidden.transform.localPosition.X, 3);
    }

    [Fact]
    public void A_sequence_plays_appended_joined_and_interval_steps_in_order()
    {
        var box = Box(Vector3.Zero);
        var log = new List<string>();
        // The game clock rounded to two places, so the log shows when each step ended.
        float t() => (float)Math.Round(game.runtime.Clock.time, 2);
        Tweens.Sequence()
            .Append(Tweens.MoveLocal(box.transform, new Vector3(1, 0, 0), 0.5f).OnComplete(() => log.Add($"move {t()}")))
            .Join(Tweens.Scale(box.transform, 2f, 0.25f).OnComplete(() => log.Add($"scale {t()}")))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add($"call {t()}"))
            .Append(Tweens.MoveLocal(box.transform, new Vector3(1, 3, 0), 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => log.Add($"done {t()}"));
        game.Step(8);
        // The last move starts at 0.75 s, after the 0.5 s move and the 0.25 s interval; at 1 s it
        // is halfway, so Y is 3 / 2.
        Assert.Equal(1.5f, box.transform.localPosition.Y, 3);
        game.Step(4);
        // The joined scale starts along with the move before it and so ends first, without holding
        // up the interval, which waits for the longer move.
        Assert.Equal(["scale 0.25", "move 0.5", "call 0.75", "done 1.25"], log);
        Assert.Equal(new Vector3(1, 3, 0), box.transform.localPosition);
    }

    [Fact]
    public void Punch_and_shake_come_back_to_the_start_and_real_time_ignores_the_time_scale()
    {
        var box = Box(new Vector3(1, 2, 3));
        Tweens.PunchPosition(box.transform, new Vector3(0, 1, 0), 0.5f);
        Tweens.ShakeRotation(box.transform, new Vector3(0, 0, 30), 0.5f);
        float seconds = 0;
        // Stops game time, so the punch and the shake wait while the real-time tween goes on.
        game.runtime.Clock.timeScale = 0;
        Tweens.Value(0f, 1f, 0.5f, v => seconds = v).SetRealTime().SetEase(Ease.Linear);
        game.Step(2);
        // Two frames are 0.25 s of its 0.5 s, so the value is half.
        Assert.Equal(0.5f, seconds, 3);
        game.runtime.Clock.timeScale = 1;
        game.Step(1);
        Assert.NotEqual(new Vector3(1, 2, 3), box.transform.localPosition);
        game.Step(3);
        // Four frames of running game time make up the full 0.5 s, and the position must then be
        // exactly the start, with no remainder left over.
        Assert.Equal(new Vector3(1, 2, 3), box.transform.localPosition);
        Assert.True(Quaternion.Dot(Quaternion.Identity, box.transform.localRotation) > 0.99999f);
    }

    [Fact]
    public void A_handle_kept_past_its_tween_reaches_nothing_once_the_pool_has_handed_the_tween_on()
    {
        var first = Box(Vector3.Zero);
        var done = Tweens.MoveLocal(first.transform, new Vector3(1, 0, 0), 0.25f);
        var doneSequence = Tweens.Sequence().AppendInterval(0.25f);
        // At 0.375 s both 0.25 s tweens are over and their objects are back in the pool.
        game.Step(3);
        Assert.False(done.isActive);

        var second = Box(Vector3.Zero);
        bool completed = false;
        var walk = Tweens.MoveLocal(second.transform, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        var laterSequence = Tweens.Sequence().AppendInterval(1f);
        // The test means nothing unless the pool really reused the objects, so that is checked
        // first.
        Assert.Same(done.node, walk.node);
        Assert.Same(doneSequence.node, laterSequence.node);
        // The old handles stand for the very objects now playing the new tweens, yet move none of them.
        done.Kill();
        done.Pause();
        done.Complete();
        // If any of these got through, the new tween would start late, loop without end or clear
        // the flag, and the checks below would fail.
        done.SetEase(Ease.InBack).SetDelay(5).SetLoops(-1).OnComplete(() => completed = false);
        doneSequence.Kill();
        doneSequence.Append(Tweens.Scale(first.transform, 2f, 0.25f));
        // A handle whose tween is gone reads as blank rather than showing the state of the new
        // tween.
        Assert.Equal((false, false, false, null, 0), (done.isActive, done.isPaused, done.isComplete, done.target, doneSequence.childCount));

        Assert.True(walk.isPlaying);
        Assert.True(laterSequence.isPlaying);
        game.Step(4);
        Assert.Equal(5f, second.transform.localPosition.X, 3);
        game.Step(4);
        Assert.True(completed);
        Assert.Equal(new Vector3(10, 0, 0), second.transform.localPosition);
        Assert.False(laterSequence.isActive);
    }

    [Fact]
    public void Steady_frames_and_reused_tweens_allocate_nothing()
    {
        var box = Box(Vector3.Zero);
        void Bounce() => Tweens.MoveLocal(box.transform, Vector3.UnitY, 0.2f).SetLoops(2, LoopType.Yoyo);
        Bounce();
        // The bounce takes 0.4 s and these frames 1.25 s, so the tween is finished and pooled
        // before the count begins.
        game.Step(10);                            // warm the pool and the systems
        Bounce();
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        // Starting a tween is measured too: it has to come from the pool, as a new object would
        // show in the byte count.
        Bounce();
        game.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
