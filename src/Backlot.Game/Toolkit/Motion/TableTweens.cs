/*
 * Starts, advances and controls tweens described by a table of named arguments. A public starter
 * normalises the table, captures what its kind needs in begin and apply closures, and calls
 * Launch, which reads the common entries and adds the tween to the runtime's Running list.
 * Running, registered as a frame system on first use, advances the list each frame and drops what
 * has ended. Stop, Pause and Resume only set flags on tweens in that list, which the next step
 * obeys. Launching does not replace earlier tweens of the same kind; they run side by side, in
 * launch order.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>
/// The table-driven tweens: an operation by kind, started on one object with a table of named arguments ("time",
/// "delay", "easetype", "looptype", "onupdate", "oncomplete", "oncompleteparams" and the kind's own), and stopping,
/// pausing or resuming the tweens of one kind on one object.
/// </summary>
public static partial class TableTweens
{
    /// <summary>
    /// Holds the tweens of one runtime and steps them once per tick.
    /// </summary>
    sealed class Running : IFrameSystem
    {
        public readonly List<TableTween> all = new();

        public void Tick(Runtime runtime)
        {
            float dt = (float)runtime.Clock.deltaTime;
            long frame = runtime.Clock.frameCount;
            // Handlers called from Advance may launch tweens, which appends to this list; an index
            // loop copes with that where a foreach would throw. A tween added this way is reached
            // in the same pass.
            for (int i = 0; i < all.Count; i++)
            {
                var t = all[i];
                if (!t.isRunning) continue;
                // A tween gets no time in the frame it was launched, so it shows its first state
                // before it starts to move. With no delay, begin still runs in that step.
                if (!t.Advance(t.createdFrame == frame ? 0 : dt)) t.isRunning = false;
            }
            // Removal waits until the loop is over so that no index shifts under it; tweens
            // stopped by a handler go here too.
            all.RemoveAll(static t => !t.isRunning);
        }
    }

    /// <summary>
    /// Finds the runtime's list, or creates and registers it on the first call, even when that call
    /// is only a Count or a Stop. Storing it as a service keeps later calls from adding a second
    /// system.
    /// </summary>
    static Running Of(Runtime runtime)
    {
        if (runtime.Services.Find<Running>() is { } r) return r;
        var made = new Running();
        runtime.Services.Set(made);
        runtime.AddSystem(FrameStage.Tweens, made);
        return made;
    }

    /// <summary>Every tween running on <paramref name="target"/>, of <paramref name="type"/> when given.</summary>
    public static int Count(SceneObject target, string? type = null)
    {
        int n = 0;
        foreach (var t in Of(target.runtime).all)
            if (t.isRunning && t.target == target && (type == null || string.Equals(t.type, type, StringComparison.OrdinalIgnoreCase))) n++;
        return n;
    }

    /// <summary>
    /// Ends the tweens without their end step, so the object keeps the values last applied. The
    /// entries leave the list at the next tick.
    /// </summary>
    public static void Stop(SceneObject target, string? type = null) => ForEach(target, type, static t => t.isRunning = false);

    /// <summary>
    /// A paused tween gathers neither delay nor running time, so Resume carries on from the same
    /// point.
    /// </summary>
    public static void Pause(SceneObject target, string? type = null) => ForEach(target, type, static t => t.isPaused = true);

    public static void Resume(SceneObject target, string? type = null) => ForEach(target, type, static t => t.isPaused = false);

    /// <summary>
    /// Kinds match without regard to case, and null matches every kind. The kind is the one given
    /// to Launch: "color" covers fades too, and "shake" covers position, rotation and scale. The
    /// action must not launch tweens, as that would change the list during the foreach.
    /// </summary>
    static void ForEach(SceneObject target, string? type, Action<TableTween> act)
    {
        foreach (var t in Of(target.runtime).all)
            if (t.isRunning && t.target == target && (type == null || string.Equals(t.type, type, StringComparison.OrdinalIgnoreCase))) act(t);
    }

    /// <summary>Reads the common entries and starts the tween in the target's runtime.</summary>
    static TableTween Launch(SceneObject target, TweenArgs args, string type, string method, TableTween t)
    {
        t.target = target;
        t.type = type;
        t.method = method;
        // With "speed" the time is left alone here, since MoveUI's begin works it out from the
        // distance.
        t.time = args.Has("speed") ? t.time : args.Float("time", 1f);
        t.delay = args.Float("delay");
        // Accepts the enum, its name in any case, or a float cut to a whole number, so 21.7 gives
        // linear. A missing or unknown entry gives easeOutExpo.
        t.easeType = args.TryGetValue("easetype", out var e) ? e switch
        {
            EaseType et => et,
            string s when Enum.TryParse<EaseType>(s, true, out var parsed) => parsed,
            float f => (EaseType)(int)f,
            _ => EaseType.easeOutExpo,
        } : EaseType.easeOutExpo;
        t.loopType = args.TryGetValue("looptype", out var l) ? l switch
        {
            LoopKind lk => lk,
            string s when Enum.TryParse<LoopKind>(s, true, out var parsed) => parsed,
            float f => (LoopKind)(int)f,
            _ => LoopKind.none,
        } : LoopKind.none;
        t.onUpdate = args.Text("onupdate");
        t.onComplete = args.Text("oncomplete");
        t.onCompleteParams = args.TryGetValue("oncompleteparams", out var p) ? p : null;
        // Anything but a SceneObject becomes null, and the completion then goes to the tweened
        // object.
        t.onCompleteTarget = args.TryGetValue("oncompletetarget", out var ct) ? ct as SceneObject : null;
        t.createdFrame = target.runtime.Clock.frameCount;
        Of(target.runtime).all.Add(t);
        return t;
    }

    /// <summary>
    /// Any value that is not a TweenSpace counts as World.
    /// </summary>
    static TweenSpace Space(TweenArgs args) => args.TryGetValue("space", out var s) && s is TweenSpace sp ? sp : TweenSpace.World;

    // Colour and fade: every graphic, sprite and mesh tint on the object (and its children when asked).

    public static TableTween ColorTo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var to = args.Colour("color", Color.white);
        return Tint(target, args, "to", c => to);
    }

    /// <summary>
    /// Only alpha heads for a new value; the goal takes the other channels from each target's own
    /// starting colour.
    /// </summary>
    public static TableTween FadeTo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        float alpha = args.Float("alpha", 0f);
        return Tint(target, args, "fade", c => c with { a = alpha });
    }

    /// <summary>
    /// Collects the targets when the cycle begins, so objects added during the delay are included,
    /// while those added during a cycle wait for the next begin.
    /// </summary>
    static TableTween Tint(SceneObject target, TweenArgs args, string method, Func<Color, Color> goal)
    {
        var targets = new List<ColourTarget>();
        var from = new List<Color>();
        bool children = args.Bool("includechildren", true);
        var t = new TableTween();
        t.begin = () =>
        {
            // The two lists run in parallel, from[i] being the start colour of targets[i], so they
            // are cleared and filled together.
            targets.Clear();
            from.Clear();
            ColourTarget.Collect(target, children, targets);
            foreach (var c in targets) from.Add(c.colour);
        };
        t.apply = (k, _) =>
        {
            // Both ends come from the stored start colour, so steps do not compound: a fade from
            // alpha 0.8 to 0 shows 0.6 at k = 0.25.
            for (int i = 0; i < targets.Count; i++) targets[i].colour = Color.Lerp(from[i], goal(from[i]), k);
        };
        return Launch(target, args, "color", method, t);
    }

    // Transform kinds.

    public static TableTween MoveTo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        bool local = args.Bool("islocal");
        // A Transform given as "position" is read once at launch and not followed afterwards.
        var to = args.TryGetValue("position", out var p) && p is Transform pt ? (local ? pt.localPosition : pt.position) : args.Vector("position");
        Vector3 start = default;
        var t = new TableTween();
        t.begin = () =>
        {
            start = local ? tr.localPosition : tr.position;
            // Axes left out keep their start value: only "x" = 5 from (1, 2, 3) goes to (5, 2, 3).
            if (!args.Has("position"))
                to = new Vector3(args.Float("x", start.X), args.Float("y", start.Y), args.Float("z", start.Z));
        };
        t.apply = (k, _) =>
        {
            var v = Vector3.Lerp(start, to, k);
            if (local) tr.localPosition = v; else tr.position = v;
            Look(tr, args);
        };
        return Launch(target, args, "move", "to", t);
    }

    public static TableTween MoveBy(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var amount = args.Has("amount") ? args.Vector("amount") : new Vector3(args.Float("x"), args.Float("y"), args.Float("z"));
        bool self = Space(args) == TweenSpace.Self;
        Vector3 start = default, offset = default;
        var t = new TableTween();
        t.begin = () =>
        {
            start = tr.position;
            // The offset is turned by the rotation at the start of the cycle, so turning along the
            // way, as Look does, does not bend the path.
            offset = self ? Vector3.Transform(amount, tr.rotation) : amount;
        };
        t.apply = (k, _) =>
        {
            tr.position = start + offset * k;
            Look(tr, args);
        };
        return Launch(target, args, "move", "by", t);
    }

    /// <summary>
    /// Called after the position is written, so the object faces the target from its new place. A
    /// Transform is read anew each step and so is followed. When both points coincide there is no
    /// direction to face, and the rotation is kept.
    /// </summary>
    static void Look(Transform tr, TweenArgs args)
    {
        if (!args.TryGetValue("looktarget", out var l)) return;
        var at = l switch { Transform lt => lt.position, Vector3 v => v, _ => (Vector3?)null };
        if (at is { } point && point != tr.position) tr.LookAt(point);
    }

    /// <summary>
    /// Scales the Euler angles before converting them, rather than blending two rotations, so a
    /// turn of more than a full circle is carried out in full.
    /// </summary>
    public static TableTween RotateAdd(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var amount = args.Vector("amount");
        bool self = Space(args) == TweenSpace.Self;
        Quaternion start = default;
        var t = new TableTween();
        t.begin = () => start = self ? tr.localRotation : tr.rotation;
        t.apply = (k, _) =>
        {
            var turn = Angles.FromEuler(amount * k);
            if (self) tr.localRotation = start * turn;
            else tr.rotation = turn * start;
        };
        return Launch(target, args, "rotate", "add", t);
    }

    /// <summary>
    /// A Transform's local scale is read at launch, while the start scale is read in begin; without
    /// "scale" the goal is one on every axis.
    /// </summary>
    public static TableTween ScaleTo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var tr = target.transform;
        var to = args.TryGetValue("scale", out var s) && s is Transform st ? st.localScale : args.Vector("scale", Vector3.One);
        Vector3 start = default;
        var t = new TableTween();
        t.begin = () => start = tr.localScale;
        t.apply = (k, _) => tr.localScale = Vector3.Lerp(start, to, k);
        return Launch(target, args, "scale", "to", t);
    }

    // Value: from and to of one type, the current value handed to the update handler.

    public static TableTween ValueTo(SceneObject target, TweenArgs args)
    {
        args = TweenArgs.Normalise(args);
        var from = args.TryGetValue("from", out var f) ? f : 0f;
        var to = args.TryGetValue("to", out var o) ? o : 0f;
        object? current = from;
        var t = new TableTween();
        // Advance calls apply before it asks for the value, so the update handler gets this step's
        // result. Nothing else receives it: without "onupdate" the tween changes nothing visible.
        t.apply = (k, _) => current = Lerp(from, to, k);
        t.value = () => current;
        return Launch(target, args, "value", "to", t);
    }

    /// <summary>
    /// Both ends must be of the same listed type; floats 10 and 20 at k = 0.25 give 12.5. Any other
    /// pair returns the end value from the first step on.
    /// </summary>
    static object? Lerp(object? from, object? to, float k) => (from, to) switch
    {
        (float a, float b) => a + (b - a) * k,
        (Vector2 a, Vector2 b) => Vector2.Lerp(a, b, k),
        (Vector3 a, Vector3 b) => Vector3.Lerp(a, b, k),
        (Color a, Color b) => Color.Lerp(a, b, k),
        (Rect a, Rect b) => new Rect(a.x + (b.x - a.x) * k, a.y + (b.y - a.y) * k, a.width + (b.width - a.width) * k, a.height + (b.height - a.height) * k),
        _ => to,
    };

    /// <summary>The things on an object whose colour a tint tween changes.</summary>
    sealed class ColourTarget
    {
        readonly UiGraphic? graphic;
        readonly SpriteRenderer? sprite;
        readonly MeshRenderer? mesh;

        /// <summary>
        /// Private, so that Collect is the only maker and exactly one of the three is set; the
        /// colour property relies on that when it treats mesh as present.
        /// </summary>
        ColourTarget(UiGraphic? g, SpriteRenderer? s, MeshRenderer? m) => (graphic, sprite, mesh) = (g, s, m);

        public Color colour
        {
            get => graphic?.color ?? sprite?.color ?? mesh!.tint;
            set
            {
                if (graphic != null) graphic.color = value;
                else if (sprite != null) sprite.color = value;
                else mesh!.tint = value;
            }
        }

        /// <summary>
        /// Adds the object's own components first, then goes down through all its descendants,
        /// depth first.
        /// </summary>
        public static void Collect(SceneObject o, bool children, List<ColourTarget> into)
        {
            foreach (var c in o.allComponents)
            {
                if (c is UiGraphic g) into.Add(new ColourTarget(g, null, null));
                else if (c is SpriteRenderer s) into.Add(new ColourTarget(null, s, null));
                else if (c is MeshRenderer m) into.Add(new ColourTarget(null, null, m));
            }
            if (!children) return;
            foreach (var child in o.children) Collect(child, true, into);
        }
    }
}
