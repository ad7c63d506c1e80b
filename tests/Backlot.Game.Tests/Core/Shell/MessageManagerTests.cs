/*
 * Steps a MessageManager through frames by hand and checks when its queued actions run. A test
 * creates the runtime first, adds the component through Make, posts actions under a queue id, and
 * then calls Frame. The actions write to captured locals, so the assertions read which action ran,
 * in which frame and on which thread.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Messages;

namespace Backlot.Game.Tests.Core.Shell;

public class MessageManagerTests
{
    static MessageManager Make() => new SceneObject("MessageManager").AddComponent<MessageManager>();

    [Fact]
    public void Each_queue_runs_one_action_a_tick_in_posting_order()
    {
        using var t = new TestRuntime();
        var m = Make();
        var ran = new List<string>();
        foreach (var name in new[] { "a", "b", "c" }) m.AddActionToQueue(() => ran.Add(name), MessageManager.updateQueue);
        m.AddActionToQueue(() => ran.Add("late"), MessageManager.lateUpdateQueue);

        t.runtime.Frame(1 / 60.0);
        // The first frame takes one action from each of the two queues, so "a" and "late" share
        // it. "b" and "c" need a frame each, and the fourth frame finds nothing left.
        Assert.Equal(["a", "late"], ran);
        t.runtime.Frame(1 / 60.0);
        t.runtime.Frame(1 / 60.0);
        t.runtime.Frame(1 / 60.0);
        Assert.Equal(["a", "late", "b", "c"], ran);
    }

    [Fact]
    public void Actions_posted_from_other_threads_run_on_the_frame_thread()
    {
        using var t = new TestRuntime();
        var m = Make();
        int frameThread = Environment.CurrentManagedThreadId, ranOn = 0, count = 0;
        var posters = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (int i = 0; i < 25; i++) m.AddActionToQueue(() => { ranOn = Environment.CurrentManagedThreadId; count++; }, 0);
        })).ToList();
        posters.ForEach(p => p.Start());
        posters.ForEach(p => p.Join());
        // Four threads post 25 actions each, and one runs per frame, so 100 frames are just
        // enough. Joining the posters first guarantees that the whole load is queued.
        for (int i = 0; i < 100; i++) t.runtime.Frame(1 / 60.0);
        Assert.Equal((100, frameThread), (count, ranOn));
    }

    [Fact]
    public void Delays_count_real_seconds_or_passes_round_the_queue()
    {
        using var t = new TestRuntime();
        var m = Make();
        t.runtime.Clock.timeScale = 0;
        bool delayed = false;
        int cycledAt = 0, frame = 0;
        m.AddActionToQueueWithDelay(() => delayed = true, 0, 0.5f);
        m.AddActionToQueueWithDelayCycle(() => cycledAt = frame, 0, 2);
        // With timeScale at 0 the delay still advances: 0.4 s after four frames, past 0.5 s by the
        // eighth. Both actions wait in queue 0, so one pass takes two frames and the second pass
        // reaches the cycle action on frame 4.
        for (frame = 1; frame <= 4; frame++) t.runtime.Frame(0.1);
        Assert.False(delayed);
        Assert.Equal(4, cycledAt);
        for (; frame <= 8; frame++) t.runtime.Frame(0.1);
        Assert.True(delayed);
    }

    [Fact]
    public void Bad_posts_are_logged_and_add_nothing()
    {
        using var t = new TestRuntime();
        var m = Make();
        m.AddActionToQueue(null, 0);
        m.AddActionToQueue(() => { }, 3);
        m.AddActionToQueue(() => { }, -1);
        Assert.True(t.Logged("[MessageManager] The Action Is Null, Which Will Be Added To Queue0"));
        Assert.Equal(2, t.log.lines.Count(l => l.text.StartsWith("[MessageManager] Action Will Added To Unknow QueueId: ", StringComparison.Ordinal)));
    }
}
