/*
 * Builds the shake tweens and the tweens of a UI rectangle's anchored position. Each public method
 * normalises its arguments and fills a TableTween with closures that share captured start values:
 * begin reads them once the delay is over, apply writes each step, and end puts a finished shake
 * back. Shakes go through Shake and UI moves through MoveUI, and both finish in Launch, which
 * queues the tween to be advanced every frame.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Motion;

public static partial class TableTweens
{
    /// <summary>Jitters the position by up to "amount" per axis, dying away; it ends where it began.</summary>
    public static TableTween ShakePosition(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var amount = args.Vector("amount");
        bool local = args.Bool("islocal");
        Vector3 start = default;
        var t = new TableTween();
        t.begin = () => start = local ? tr.localPosition : tr.position;
        t.apply = (_, f) =>
        {
            // Each step offsets the stored start, not the current position, so the random offsets
            // never add up to a drift.
            var v = start + Jitter(target, amount, f);
            if (local) tr.localPosition = v; else tr.position = v;
        };
        // Runs only when a tween that does not loop completes; a stopped shake stays where its
        // last step left it.
        t.end = () => { if (local) tr.localPosition = start; else tr.position = start; };
        t.easeType = EaseType.linear;
        return Shake(target, args, "position", t);
    }

    /// <summary>
    /// Jitters the rotation by up to "amount" per Euler axis. With "space" set to Self, the turn is
    /// multiplied on the right of the local rotation, about the object's own axes; otherwise on the
    /// left, about the world's.
    /// </summary>
    public static TableTween ShakeRotation(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var amount = args.Vector("amount");
        bool self = Space(args) == TweenSpace.Self;
        Quaternion start = default;
        var t = new TableTween();
        t.begin = () => start = self ? tr.localRotation : tr.rotation;
        t.apply = (_, f) =>
        {
            var turn = Angles.FromEuler(Jitter(target, amount, f));
            if (self) tr.localRotation = start * turn; else tr.rotation = turn * start;
        };
        t.end = () => { if (self) tr.localRotation = start; else tr.rotation = start; };
        return Shake(target, args, "rotation", t);
    }

    /// <summary>
    /// Jitters the local scale by adding to it, so an "amount" of 0.2 on an axis scaled 1 starts
    /// out between 0.8 and 1.2.
    /// </summary>
    public static TableTween ShakeScale(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var amount = args.Vector("amount");
        Vector3 start = default;
        var t = new TableTween();
        t.begin = () => start = tr.localScale;
        t.apply = (_, f) => tr.localScale = start + Jitter(target, amount, f);
        t.end = () => tr.localScale = start;
        return Shake(target, args, "scale", t);
    }

    /// <summary>Shakes take no ease: their strength falls straight from full to nothing over the cycle.</summary>
    static TableTween Shake(SceneObject target, TweenArgs args, string method, TableTween t)
    {
        // Launch sets the ease from the arguments, so the linear ease has to be put back after it
        // returns. The jitter itself reads the uneased fraction.
        args.Remove("easetype");
        var made = Launch(target, args, "shake", method, t);
        made.easeType = EaseType.linear;
        return made;
    }

    /// <summary>
    /// Draws a new random offset per call and shrinks it by the time left: an amount of 2 at
    /// fraction 0.75 gives at most 0.5 either way. At fraction 1 it is exactly zero, so a forward
    /// cycle ends on the start value.
    /// </summary>
    static Vector3 Jitter(SceneObject target, Vector3 amount, float fraction)
    {
        if (fraction >= 1f) return Vector3.Zero;
        var r = target.runtime.Random;
        float left = 1f - fraction;
        return new Vector3(amount.X * r.Range(-1f, 1f), amount.Y * r.Range(-1f, 1f), amount.Z * r.Range(-1f, 1f)) * left;
    }

    // The anchored-position kind: moves a UI rectangle's anchored position.

    /// <summary>Moves the rectangle's anchored position to "position" (a 2D vector, or another rectangle's anchored position read now), or to "x" and "y".</summary>
    public static TableTween MoveUITo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        // The other rectangle is read once, here, so the tween does not follow it if it moves
        // later.
        if (args.TryGetValue("position", out var p) && p is UiRect r) args["position"] = r.anchoredPosition;
        args["type"] = "moveui";
        args["method"] = "to";
        return MoveUI(target, args);
    }

    /// <summary>Moves the rectangle's anchored position by "amount", or by "x" and "y".</summary>
    public static TableTween MoveUIBy(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        args["type"] = "moveui";
        args["method"] = "by";
        return MoveUI(target, args);
    }

    /// <summary>
    /// Shared by both UI moves; "method" picks between a fixed goal and a relative shift. Without a
    /// UiRect the steps do nothing, yet the tween still runs its time and calls its handlers.
    /// </summary>
    static TableTween MoveUI(SceneObject target, TweenArgs args)
    {
        var rect = target.GetComponent<UiRect>();
        bool by = args.Text("method") is "by" or "add";
        Vector2 start = default, goal = default, previous = default;
        var t = new TableTween();
        t.begin = () =>
        {
            if (rect == null) return;
            start = rect.anchoredPosition;
            previous = start;
            // A looping shift runs this again from where the last cycle ended, so each cycle moves
            // on by a further "amount".
            if (by)
                goal = args.Has("amount") ? start + V2(args.Vector("amount")) : start + new Vector2(args.Float("x"), args.Float("y"));
            else if (args.TryGetValue("position", out var p))
                goal = p switch { Vector2 v => v, Vector3 v3 => new Vector2(v3.X, v3.Y), UiRect ur => ur.anchoredPosition, _ => start };
            else goal = new Vector2(args.Float("x", start.X), args.Float("y", start.Y));
            if (args.Has("speed"))
            {
                // The distance is known only now, and Advance reads time right after begin: 300
                // units at speed 100 take 3 seconds. A speed of 0 or less finishes in this same
                // step.
                float speed = args.Float("speed");
                t.time = speed > 0 ? Vector2.Distance(start, goal) / speed : 0;
            }
        };
        t.apply = (k, f) =>
        {
            if (rect == null) return;
            // A fixed goal is hit exactly at the end, whatever the ease returns; a shift keeps to
            // the ease, so punch brings it back.
            var point = f >= 1f && !by ? goal : Vector2.Lerp(start, goal, k);
            if (by)
            {
                // Only the change since the last step is added, so movement from elsewhere is
                // kept: going from 3 to 5 along the path adds 2.
                rect.anchoredPosition += point - previous;
                previous = point;
            }
            else rect.anchoredPosition = point;
        };
        return Launch(target, args, "moveui", by ? "by" : "to", t);
    }

    static Vector2 V2(Vector3 v) => new(v.X, v.Y);
}
