/*
 * Runs the tween components through real frames and checks where they leave their objects and
 * which events they raise. A component is set up in its AddComponent callback and starts by
 * itself; Seconds then advances the clock in steps of 0.05 s until the tween should be under way
 * or over. TableTweens.Count shows whether a tween is still registered for an object, which the
 * position alone can't tell.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Motion;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class MotionComponentTests
{
    /// <summary>
    /// Twenty frames make a second. Rounding keeps a product such as 0.55 * 20, which may fall just
    /// beside 11, from losing a frame in the cast.
    /// </summary>
    static void Seconds(TestRuntime t, double s)
    {
        for (int i = 0; i < (int)Math.Round(s * 20); i++) t.runtime.Frame(0.05);
    }

    [Fact]
    public void An_offset_move_under_a_scaled_parent_moves_as_far_on_every_play()
    {
        using var t = new TestRuntime();
        var parent = new SceneObject("Parent");
        parent.transform.localScale = new Vector3(2, 2, 2);
        var o = new SceneObject("Mover", parent);
        var move = o.AddComponent<TweenMove>(m => { m.position = new Vector3(1, 0, 0); m.localSpace = false; m.time = 0.5f; });
        Seconds(t, 1);
        // The offset of 1 is scaled by the parent's 2, giving 2 world units. A second play adds 2
        // more, and the stored offset must stay 1, or the scaling would build up from play to
        // play.
        Assert.Equal(2f, o.transform.position.X, 3);
        move.Play();
        Seconds(t, 1);
        Assert.Equal(4f, o.transform.position.X, 3);
        Assert.Equal(new Vector3(1, 0, 0), move.position);
    }

    [Fact]
    public void A_counted_loop_completes_each_cycle_then_stops_once_and_a_plain_tween_can_destroy_its_object()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Spinner");
        var spin = o.AddComponent<TweenRotate>(r => { r.rotation = new Vector3(0, 0, 90); r.time = 0.25f; r.loopType = LoopKind.loop; r.loopTimes = 3; });
        var scale = o.AddComponent<TweenScale>(s => { s.scale = new Vector3(2, 2, 2); s.time = 2f; });
        int done = 0, all = 0, scaleDone = 0, updates = 0;
        spin.onComplete!.AddListener(_ => done++);
        spin.onAllComplete!.AddListener(_ => all++);
        scale.onComplete!.AddListener(_ => scaleDone++);
        scale.onUpdate!.AddListener(_ => updates++);
        Seconds(t, 1.5);
        // Three turns of 0.25 s are over after 0.75 s, while the 2 s scale is still running at 1.5
        // s, so its complete count is 0.
        Assert.Equal((3, 1, 0), (done, all, scaleDone));
        Assert.Equal(0, spin.playTimes);
        Assert.Equal(0, TableTweens.Count(o, "rotate"));
        // The update notice reaches both components, so the scale saw the rotation's updates too.
        Assert.True(updates > 30, $"only {updates} updates");

        var flash = new SceneObject("Flash");
        flash.AddComponent<TweenFade>(f => { f.time = 0.2f; f.destroyOnComplete = true; });
        Seconds(t, 0.5);
        Assert.True(flash.destroyed);
    }

    [Fact]
    public void A_ping_pong_without_a_count_never_stops_and_a_shake_ends_at_its_origin()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Swing");
        var swing = o.AddComponent<TweenMove>(m => { m.position = new Vector3(0, 1, 0); m.time = 0.2f; m.loopType = LoopKind.pingPong; });
        int all = 0;
        swing.onAllComplete!.AddListener(_ => all++);
        var shaken = new SceneObject("Shaken");
        shaken.transform.localPosition = new Vector3(3, 4, 5);
        shaken.AddComponent<TweenShake>(s => { s.amount = new Vector3(1, 1, 0); s.time = 0.5f; });
        // Three seconds cover 15 legs of 0.2 s. The swing must still have exactly one move tween,
        // neither ended nor piled up, and the shake, long over, must have put back its exact
        // starting position.
        Seconds(t, 3);
        Assert.Equal(0, all);
        Assert.Equal(1, TableTweens.Count(o, "move"));
        Assert.Equal(new Vector3(3, 4, 5), shaken.transform.localPosition);
    }

    [Fact]
    public void A_play_delay_and_a_tween_delay_add_up()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Late");
        o.AddComponent<TweenMove>(m => { m.position = new Vector3(1, 0, 0); m.playDelay = 0.5f; m.delay = 0.5f; m.time = 1; m.useLossyScale = false; });
        // After 0.45 s the play delay of 0.5 s still runs, so no tween exists yet.
        Seconds(t, 0.45);
        Assert.Equal(0, TableTweens.Count(o));
        // At 0.95 s the tween's own delay holds it at the start. It begins to move at about 1.0 s,
        // so at 1.5 s it is near halfway; the range allows for a few frames of lag.
        Seconds(t, 0.5);
        Assert.Equal(0f, o.transform.position.X, 3);
        Seconds(t, 0.55);
        Assert.InRange(o.transform.position.X, 0.4f, 0.6f);
    }
}
