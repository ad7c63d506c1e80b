using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object's children. Bools and triggers pick transitions; a
/// cross-fade blends the pose of the state being left into the one being entered. Playing a state the controller
/// does not have logs a warning and changes nothing. Swapping the controller keeps the parameters.
/// </summary>
public sealed class Animator : Component, ITicking
{
    readonly Dictionary<string, bool> bools = new();
    readonly HashSet<string> triggers = new();
    PoseBinding? binding;
    AnimatorController? controllerValue;
    AnimatorState? fadingFrom;
    double fromTime;
    float fadeDuration, fadeElapsed;

    /// <summary>How fast every state plays; 0 holds the pose.</summary>
    public float speed = 1f;

    /// <summary>Raised with the event's name as play passes an event of the current state's clip.</summary>
    public EngineEvent<string> onClipEvent { get; } = new();

    public AnimatorState? currentState { get; private set; }
    public string? currentStateName => currentState?.name;

    /// <summary>
    /// Seconds into the current state's clip (before wrapping a loop). Kept in double: a figure can hold one looping
    /// state for days, and a float sum of frame steps stops advancing long before that.
    /// </summary>
    public double stateTime { get; private set; }
    public float normalizedTime => currentState == null ? 0 : (float)(stateTime / currentState.clip.length);
    public bool isInTransition => fadingFrom != null;

    /// <summary>Held at a time set by <see cref="Scrub"/> until a play or <see cref="Resume"/>.</summary>
    public bool isScrubbing { get; private set; }

    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            if (value == controllerValue) return;
            if (currentState != null) Exit(currentState);
            controllerValue = value;
            currentState = null;
            fadingFrom = null;
            isScrubbing = false;
            binding?.Clear();
            if (value == null) return;
            foreach (var (k, v) in value.boolTable) bools.TryAdd(k, v);
            if (value.defaultState is { } d && value.State(d) is { } s) Enter(s, 0);
        }
    }

    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);
    public bool IsInState(string name) => currentState?.name == name;
    public bool HasState(string name) => controllerValue?.HasState(name) ?? false;

    /// <summary>Jumps to <paramref name="state"/> at <paramref name="normalizedTime"/>, with no fade.</summary>
    public bool Play(string state, float normalizedTime = 0)
    {
        var s = Find(state);
        if (s == null) return false;
        isScrubbing = false;
        if (fadingFrom != null) { Exit(fadingFrom); fadingFrom = null; }
        if (currentState != null) Exit(currentState);
        Enter(s, normalizedTime * s.clip.length);
        Sample();
        return true;
    }

    /// <summary>Blends from the current pose into <paramref name="state"/> over <paramref name="duration"/> seconds.</summary>
    public bool CrossFade(string state, float duration, float normalizedTime = 0)
    {
        var s = Find(state);
        if (s == null) return false;
        Fade(s, duration, normalizedTime);
        return true;
    }

    /// <summary>Holds the current state at <paramref name="normalizedTime"/> and shows it now.</summary>
    public void Scrub(float normalizedTime)
    {
        if (currentState == null) return;
        if (fadingFrom != null) { Exit(fadingFrom); fadingFrom = null; }
        isScrubbing = true;
        stateTime = normalizedTime * currentState.clip.length;
        Sample();
    }

    public void Resume() => isScrubbing = false;

    protected internal override void OnShown()
    {
        AnimatorTicks.Of(runtime).Add(this);
        Sample();
    }

    protected internal override void OnHidden() => AnimatorTicks.Of(runtime).Remove(this);

    void ITicking.Tick(Runtime r)
    {
        if (currentState == null || isScrubbing) return;
        float dt = (float)r.Clock.deltaTime * speed;
        var state = currentState;
        double before = stateTime;
        stateTime += dt * state.speed;
        if (fadingFrom != null)
        {
            fromTime += dt * fadingFrom.speed;
            fadeElapsed += dt;
            if (fadeElapsed >= fadeDuration) { var left = fadingFrom; fadingFrom = null; Exit(left); }
        }
        RaiseEvents(state, before, stateTime);
        if (currentState != state) return;
        for (int i = 0; i < state.behaviours.Count; i++) state.behaviours[i].OnStateUpdate(this, state);
        if (currentState == state) CheckTransitions();
        Sample();
    }

    void CheckTransitions()
    {
        var list = controllerValue!.transitions;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.from != null && t.from != currentState!.name) continue;
            if (t.from == null && t.to == currentState!.name) continue;
            if (!Holds(t)) continue;
            if (t.trigger != null) triggers.Remove(t.trigger);
            if (controllerValue.State(t.to) is { } next) Fade(next, t.fade, 0);
            return;
        }
    }

    bool Holds(AnimatorTransition t)
    {
        if (t.trigger != null && (triggers.Count == 0 || !triggers.Contains(t.trigger))) return false;
        var conditions = t.bools;
        for (int i = 0; i < conditions.Count; i++)
            if (GetBool(conditions[i].name) != conditions[i].value) return false;
        return t.exitTime is not { } exit || normalizedTime >= exit;
    }

    void Fade(AnimatorState to, float duration, float normalizedTime)
    {
        isScrubbing = false;
        if (duration <= 0 || currentState == null)
        {
            if (fadingFrom != null) { Exit(fadingFrom); fadingFrom = null; }
            if (currentState != null) Exit(currentState);
            Enter(to, normalizedTime * to.clip.length);
            Sample();
            return;
        }
        if (fadingFrom != null) Exit(fadingFrom);
        fadingFrom = currentState;
        fromTime = stateTime;
        fadeDuration = duration;
        fadeElapsed = 0;
        Enter(to, normalizedTime * to.clip.length);
    }

    void Enter(AnimatorState s, float time)
    {
        currentState = s;
        stateTime = time;
        for (int i = 0; i < s.behaviours.Count; i++) s.behaviours[i].OnStateEnter(this, s);
    }

    void Exit(AnimatorState s)
    {
        for (int i = 0; i < s.behaviours.Count; i++) s.behaviours[i].OnStateExit(this, s);
    }

    AnimatorState? Find(string state)
    {
        if (controllerValue?.State(state) is { } s) return s;
        Log.Warning($"{owner.name}: the animator has no state {state}");
        return null;
    }

    void RaiseEvents(AnimatorState state, double from, double to)
    {
        var clip = state.clip;
        var events = clip.events;
        if (events.Count == 0 || to <= from) return;
        for (int i = 0; i < events.Count; i++)
        {
            double at = events[i].time;
            bool passed = clip.loop
                ? Math.Floor((to - at) / clip.length) > Math.Floor((from - at) / clip.length)
                : from < at && to >= at;
            if (passed) onClipEvent.Invoke(events[i].name);
        }
    }

    /// <summary>
    /// Shows the current pose: the clip's time wraps on a loop and holds at the end otherwise. A runtime that nobody
    /// draws poses nothing, not even on a show or a jump, so that a pooled figure coming back binds no bones.
    /// </summary>
    public void Sample()
    {
        if (currentState == null || !runtime.drawn) return;
        binding ??= new PoseBinding(owner);
        var a = fadingFrom ?? currentState;
        var b = fadingFrom != null ? currentState : null;
        float weight = fadingFrom != null ? Math.Clamp(fadeElapsed / fadeDuration, 0, 1) : 0;
        float ta = ClipTime(a, fadingFrom != null ? fromTime : stateTime);
        float tb = b != null ? ClipTime(b, stateTime) : 0;
        binding.Apply(a.clip, ta, b?.clip, tb, weight);
    }

    static float ClipTime(AnimatorState s, double t)
    {
        double length = s.clip.length;
        if (!s.clip.loop) return (float)Math.Clamp(t, 0, length);
        t %= length;
        return (float)(t < 0 ? t + length : t);
    }
}
