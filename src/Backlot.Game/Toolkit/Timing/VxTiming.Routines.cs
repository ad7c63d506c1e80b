/*
 * Builds the enumerators behind delayed and repeated calls. The repeating overloads take one
 * interval or a list and pass both to a shared private iterator, where a null list means that the
 * single interval counts. Those iterators call back first and then yield the absolute local time
 * that Next computes, while _CallDelayed waits first.
 */
namespace Backlot.Game.Toolkit.Timing;

/// <summary>
/// The routine bodies of the delayed and repeated calls. Each hands one caller-chosen reference to every callback,
/// waits on its own instance's clock, and is only made here: nothing runs until the scheduler steps it. A list of
/// intervals is used round and round and must hold at least one.
/// </summary>
public sealed partial class VxTiming
{
    public IEnumerator<float> _CallDelayed<T>(T reference, float delay, Action<T> action)
    {
        yield return WaitForSecondsOnInstance(delay);
        action(reference);
    }

    public IEnumerator<float> _CallPeriodically<T>(T reference, float duration, float interval, Action<T> action, Action<T>? onDone) =>
        Periodically(reference, duration, null, interval, action, onDone);

    public IEnumerator<float> _CallPeriodically<T>(T reference, float duration, float[] intervals, Action<T> action, Action<T>? onDone) =>
        Periodically(reference, duration, Checked(intervals), 0, action, onDone);

    public IEnumerator<float> _CallAtTimes<T>(T reference, int times, float interval, Action<T> action, Action<T>? onDone) =>
        AtTimes(reference, times, null, interval, action, onDone);

    public IEnumerator<float> _CallAtTimes<T>(T reference, int times, float[] intervals, Action<T> action, Action<T>? onDone) =>
        AtTimes(reference, times, Checked(intervals), 0, action, onDone);

    public IEnumerator<float> _CallForever<T>(T reference, float interval, Action<T> action) => Forever(reference, null, interval, action);

    public IEnumerator<float> _CallForever<T>(T reference, float[] intervals, Action<T> action) => Forever(reference, Checked(intervals), 0, action);

    public IEnumerator<float> _CallUntil<T>(T reference, float interval, Func<T, bool> func) => Until(reference, null, interval, func);

    public IEnumerator<float> _CallUntil<T>(T reference, float[] intervals, Func<T, bool> func) => Until(reference, Checked(intervals), 0, func);

    /// <summary>
    /// Runs inside the public call and not in an iterator body, so a null or empty list throws to
    /// the caller at once instead of at the first step.
    /// </summary>
    static float[] Checked(float[]? intervals)
    {
        if (intervals == null || intervals.Length == 0) throw new ArgumentException("A list of intervals needs at least one.", nameof(intervals));
        return intervals;
    }

    /// <summary>
    /// The number of waits so far, modulo the length, picks the entry: {1, 2} gives 1, 2, 1, 2. The
    /// counter moves only when a list is used.
    /// </summary>
    float Next(float[]? intervals, float interval, ref int calls) =>
        WaitForSecondsOnInstance(intervals == null ? interval : intervals[calls++ % intervals.Length]);

    IEnumerator<float> Periodically<T>(T reference, float duration, float[]? intervals, float interval, Action<T> action, Action<T>? onDone)
    {
        double start = localTime;
        int calls = 0;
        // The end is included: with duration 1 and interval 0.5, steps on time call at 0, 0.5 and
        // 1, and onDone follows at 1.5. A negative duration goes straight to onDone.
        while (start + duration >= localTime)
        {
            action(reference);
            yield return Next(intervals, interval, ref calls);
        }
        onDone?.Invoke(reference);
    }

    IEnumerator<float> AtTimes<T>(T reference, int times, float[]? intervals, float interval, Action<T> action, Action<T>? onDone)
    {
        int calls = 0, waits = 0;
        // onDone comes one interval after the last call: 3 times at interval 2 act at 0, 2 and 4
        // and finish at 6. With times at 0 or below, it runs at the first step.
        while (calls < times)
        {
            calls++;
            action(reference);
            yield return Next(intervals, interval, ref waits);
        }
        onDone?.Invoke(reference);
    }

    IEnumerator<float> Forever<T>(T reference, float[]? intervals, float interval, Action<T> action)
    {
        int calls = 0;
        while (true)
        {
            action(reference);
            yield return Next(intervals, interval, ref calls);
        }
    }

    IEnumerator<float> Until<T>(T reference, float[]? intervals, float interval, Func<T, bool> func)
    {
        int calls = 0;
        while (true)
        {
            // True means go on. After false the routine still waits out one interval before it
            // ends.
            bool again = func(reference);
            yield return Next(intervals, interval, ref calls);
            if (!again) yield break;
        }
    }
}
