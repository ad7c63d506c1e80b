using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>Ends a routine at its next step once one of the given objects is gone, destroyed or inactive in the scene.</summary>
public static class VxTimingExtensionMethods
{
    public static IEnumerator<float> CancelWith(this IEnumerator<float> routine, SceneObject? first) =>
        Guarded(routine, VxTiming.MainThread ?? Thread.CurrentThread, first, first, first);

    public static IEnumerator<float> CancelWith(this IEnumerator<float> routine, SceneObject? first, SceneObject? second) =>
        Guarded(routine, VxTiming.MainThread ?? Thread.CurrentThread, first, second, second);

    public static IEnumerator<float> CancelWith(this IEnumerator<float> routine, SceneObject? first, SceneObject? second, SceneObject? third) =>
        Guarded(routine, VxTiming.MainThread ?? Thread.CurrentThread, first, second, third);

    static bool Live(SceneObject? o) => o is { destroyed: false, activeInHierarchy: true };

    /// <summary>Off the scheduler's thread nothing is checked and nothing advances.</summary>
    static IEnumerator<float> Guarded(IEnumerator<float> routine, Thread? main, SceneObject? a, SceneObject? b, SceneObject? c)
    {
        while (true)
        {
            if (Thread.CurrentThread == main)
            {
                if (!Live(a) || !Live(b) || !Live(c) || !routine.MoveNext()) yield break;
            }
            yield return routine.Current;
        }
    }
}
