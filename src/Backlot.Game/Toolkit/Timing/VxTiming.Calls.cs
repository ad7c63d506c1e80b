/*
 * Turns plain delegates into scheduler routines in five families: delayed, periodic, counted,
 * endless and predicate-driven. Each static form only forwards to its twin on Instance; the twin
 * turns away a null delegate, builds the family's iterator and passes it to RunRoutineOnInstance,
 * whose handle goes back to the caller. Forms with and without a reference share the same generic
 * iterators, because a plain delegate travels as its own reference. Nothing is stored here: the
 * handle or the tag is what a caller later uses to end the routine.
 */
namespace Backlot.Game.Toolkit.Timing;

/// <summary>
/// Shortcuts that start one routine calling an action after a delay, for a duration, a number of times, for ever, or
/// until a predicate answers false. The repeating forms make their first call inside the call that starts them; a
/// null action gives <see cref="RoutineHandle.Empty"/>. Plain forms use the main instance, the *OnInstance twins
/// their own.
/// </summary>
public sealed partial class VxTiming
{
    /// <summary>
    /// Lets a parameterless action go through iterators that expect a reference and an
    /// Action&lt;T&gt;: T becomes Action and the action itself is the reference. CallDelayed(2f,
    /// Fire) builds _CallDelayed(Fire, 2f, Run), and Run(Fire) then calls Fire. The lambda captures
    /// nothing, so one delegate serves all callers.
    /// </summary>
    static readonly Action<Action> Run = static a => a();
    /// <summary>
    /// The same bridge for predicates. It must hand the answer back, since that bool decides
    /// whether the routine goes on.
    /// </summary>
    static readonly Func<Func<bool>, bool> Ask = static f => f();

    /// <summary>
    /// Instance is read before the twin looks at the action, so even a null action touches the main
    /// instance.
    /// </summary>
    public static RoutineHandle CallDelayed(float delay, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallDelayedOnInstance(delay, action, segment, tag);
    /// <summary>
    /// The reference is handed to the action when it runs, so a caller can pass a static lambda and
    /// avoid a closure: CallDelayed(door, 2f, static d =&gt; d.Open()).
    /// </summary>
    public static RoutineHandle CallDelayed<T>(T reference, float delay, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallDelayedOnInstance(reference, delay, action, segment, tag);
    /// <summary>
    /// The null test has to come first: Run would otherwise throw on the null action only once the
    /// delay is over, far from the faulty call.
    /// </summary>
    public RoutineHandle CallDelayedOnInstance(float delay, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallDelayed(action, delay, Run), segment, tag);
    /// <summary>
    /// Only the action is tested. A null reference is passed along and reaches the action as it is.
    /// </summary>
    public RoutineHandle CallDelayedOnInstance<T>(T reference, float delay, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallDelayed(reference, delay, action), segment, tag);

    /// <summary>
    /// Total duration comes first, the gap between calls second. Both are floats, so swapped
    /// arguments still compile: (3f, 0.5f) means half-second gaps within three seconds.
    /// </summary>
    public static RoutineHandle CallPeriodically(float duration, float interval, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallPeriodicallyOnInstance(duration, interval, action, onDone, segment, tag);
    /// <summary>
    /// The type of the second argument alone, float or float[], selects between a fixed gap and a
    /// list of gaps.
    /// </summary>
    public static RoutineHandle CallPeriodically(float duration, float[] intervals, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallPeriodicallyOnInstance(duration, intervals, action, onDone, segment, tag);
    public static RoutineHandle CallPeriodically<T>(T reference, float duration, float interval, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallPeriodicallyOnInstance(reference, duration, interval, action, onDone, segment, tag);
    public static RoutineHandle CallPeriodically<T>(T reference, float duration, float[] intervals, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallPeriodicallyOnInstance(reference, duration, intervals, action, onDone, segment, tag);
    /// <summary>
    /// The iterator wants an onDone that takes the reference, which here is the action itself, so a
    /// lambda drops that argument. A null onDone stays null; wrapping it would give a non-null
    /// delegate that throws when called.
    /// </summary>
    public RoutineHandle CallPeriodicallyOnInstance(float duration, float interval, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallPeriodically(action, duration, interval, Run, onDone == null ? null : _ => onDone()), segment, tag);
    /// <summary>
    /// This layer hands on the caller's own array object and makes no copy of it.
    /// </summary>
    public RoutineHandle CallPeriodicallyOnInstance(float duration, float[] intervals, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallPeriodically(action, duration, intervals, Run, onDone == null ? null : _ => onDone()), segment, tag);
    /// <summary>
    /// Here onDone needs no wrapper: it already takes the reference, and receives the same one as
    /// the action.
    /// </summary>
    public RoutineHandle CallPeriodicallyOnInstance<T>(T reference, float duration, float interval, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallPeriodically(reference, duration, interval, action, onDone), segment, tag);
    public RoutineHandle CallPeriodicallyOnInstance<T>(T reference, float duration, float[] intervals, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallPeriodically(reference, duration, intervals, action, onDone), segment, tag);

    /// <summary>
    /// VxTimer comes through here only with a count of 1 or more; it sends 0 and below to
    /// CallForever, so that meaning of zero belongs to VxTimer and not to this method.
    /// </summary>
    public static RoutineHandle CallAtTimes(int times, float interval, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallAtTimesOnInstance(times, interval, action, onDone, segment, tag);
    public static RoutineHandle CallAtTimes(int times, float[] intervals, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallAtTimesOnInstance(times, intervals, action, onDone, segment, tag);
    /// <summary>
    /// The count is an int and the interval a float, so unlike in the periodic forms a swap with a
    /// float literal is refused by the compiler.
    /// </summary>
    public static RoutineHandle CallAtTimes<T>(T reference, int times, float interval, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallAtTimesOnInstance(reference, times, interval, action, onDone, segment, tag);
    public static RoutineHandle CallAtTimes<T>(T reference, int times, float[] intervals, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallAtTimesOnInstance(reference, times, intervals, action, onDone, segment, tag);
    /// <summary>
    /// The iterator takes the reference first and the count second, so the plain action moves to
    /// the front and Run fills the action's place.
    /// </summary>
    public RoutineHandle CallAtTimesOnInstance(int times, float interval, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallAtTimes(action, times, interval, Run, onDone == null ? null : _ => onDone()), segment, tag);
    public RoutineHandle CallAtTimesOnInstance(int times, float[] intervals, Action? action, Action? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallAtTimes(action, times, intervals, Run, onDone == null ? null : _ => onDone()), segment, tag);
    /// <summary>
    /// The onDone type is tied to T, so one reference serves both callbacks; state that both need
    /// has to live in that object.
    /// </summary>
    public RoutineHandle CallAtTimesOnInstance<T>(T reference, int times, float interval, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallAtTimes(reference, times, interval, action, onDone), segment, tag);
    public RoutineHandle CallAtTimesOnInstance<T>(T reference, int times, float[] intervals, Action<T>? action, Action<T>? onDone = null, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallAtTimes(reference, times, intervals, action, onDone), segment, tag);

    /// <summary>
    /// There is no onDone because the schedule has no last call. Keep the handle or give a tag to
    /// be able to stop it: VxTimer stores the handle and passes it to KillRoutines when it is
    /// removed.
    /// </summary>
    public static RoutineHandle CallForever(float interval, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallForeverOnInstance(interval, action, segment, tag);
    public static RoutineHandle CallForever(float[] intervals, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallForeverOnInstance(intervals, action, segment, tag);
    /// <summary>
    /// The running routine holds the reference for its calls, so an endless one can keep that
    /// object reachable until it is killed and its slot cleared.
    /// </summary>
    public static RoutineHandle CallForever<T>(T reference, float interval, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallForeverOnInstance(reference, interval, action, segment, tag);
    public static RoutineHandle CallForever<T>(T reference, float[] intervals, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallForeverOnInstance(reference, intervals, action, segment, tag);
    /// <summary>
    /// A routine started on an instance other than the main one is out of reach of the static
    /// KillRoutines(tag); use that instance's KillRoutinesOnInstance(tag), or kill by handle, which
    /// finds the instance through its key.
    /// </summary>
    public RoutineHandle CallForeverOnInstance(float interval, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallForever(action, interval, Run), segment, tag);
    public RoutineHandle CallForeverOnInstance(float[] intervals, Action? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallForever(action, intervals, Run), segment, tag);
    public RoutineHandle CallForeverOnInstance<T>(T reference, float interval, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallForever(reference, interval, action), segment, tag);
    public RoutineHandle CallForeverOnInstance<T>(T reference, float[] intervals, Action<T>? action, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        action == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallForever(reference, intervals, action), segment, tag);

    /// <summary>
    /// The predicate says whether to go on, not whether to stop: answers of true, true, false give
    /// three calls and then the end. The first answer is asked for at once, so a predicate that
    /// starts out false is called a single time.
    /// </summary>
    public static RoutineHandle CallUntil(float interval, Func<bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallUntilOnInstance(interval, func, segment, tag);
    public static RoutineHandle CallUntil(float[] intervals, Func<bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallUntilOnInstance(intervals, func, segment, tag);
    /// <summary>
    /// Pass the object to be watched as the reference and the predicate can test it without
    /// capturing it.
    /// </summary>
    public static RoutineHandle CallUntil<T>(T reference, float interval, Func<T, bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallUntilOnInstance(reference, interval, func, segment, tag);
    public static RoutineHandle CallUntil<T>(T reference, float[] intervals, Func<T, bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.CallUntilOnInstance(reference, intervals, func, segment, tag);
    /// <summary>
    /// Ask stands where the other families pass Run, because the iterator needs the predicate's
    /// result and not just the call.
    /// </summary>
    public RoutineHandle CallUntilOnInstance(float interval, Func<bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        func == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallUntil(func, interval, Ask), segment, tag);
    public RoutineHandle CallUntilOnInstance(float[] intervals, Func<bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        func == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallUntil(func, intervals, Ask), segment, tag);
    /// <summary>
    /// A caller that stores the result can tell a refused null predicate by IsValid being false,
    /// since Empty has key 0.
    /// </summary>
    public RoutineHandle CallUntilOnInstance<T>(T reference, float interval, Func<T, bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        func == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallUntil(reference, interval, func), segment, tag);
    public RoutineHandle CallUntilOnInstance<T>(T reference, float[] intervals, Func<T, bool>? func, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        func == null ? RoutineHandle.Empty : RunRoutineOnInstance(_CallUntil(reference, intervals, func), segment, tag);
}
