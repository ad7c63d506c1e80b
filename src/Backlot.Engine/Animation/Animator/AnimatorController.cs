namespace Backlot.Engine.Animation;

/// <summary>
/// The data of a state machine: named states, each playing a clip, the transitions between them, and the
/// parameters they test. Shared by every animator that uses it; the first state added is the default.
/// </summary>
public sealed class AnimatorController(string name)
{
    readonly Dictionary<string, AnimatorState> states = new();
    readonly List<AnimatorTransition> transitionList = new();
    readonly Dictionary<string, bool> boolDefaults = new();

    public string name { get; } = name;
    public string? defaultState { get; set; }
    public IReadOnlyCollection<AnimatorState> allStates => states.Values;
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;
    public IReadOnlyDictionary<string, bool> bools => boolDefaults;

    /// <summary>The defaults as their own table, walked without an enumerator object.</summary>
    internal Dictionary<string, bool> boolTable => boolDefaults;

    public AnimatorState AddState(string stateName, AnimationClip clip, float speed = 1f)
    {
        var s = new AnimatorState(stateName, clip) { speed = speed };
        states[stateName] = s;
        defaultState ??= stateName;
        return s;
    }

    public AnimatorState? State(string stateName) => states.GetValueOrDefault(stateName);

    public bool HasState(string stateName) => states.ContainsKey(stateName);

    public AnimatorController AddBool(string parameter, bool value = false)
    {
        boolDefaults[parameter] = value;
        return this;
    }

    /// <summary>Adds a transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to, float fade = 0.2f)
    {
        var t = new AnimatorTransition(from, to, fade);
        transitionList.Add(t);
        return t;
    }
}

/// <summary>A state: a clip played at a speed, and behaviours told when it is entered, updated and left.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string name { get; } = name;
    public AnimationClip clip { get; } = clip;
    public float speed { get; set; } = 1f;
    public List<StateBehaviour> behaviours { get; } = new();

    public AnimatorState With(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }
}

/// <summary>
/// A move between states with a cross-fade, taken when all its conditions hold: a trigger (used up when taken),
/// bools with wanted values, and an exit time (the normalised time of the state after which it may be taken).
/// </summary>
public sealed class AnimatorTransition(string? from, string to, float fade)
{
    readonly List<(string name, bool value)> boolConditions = new();

    public string? from { get; } = from;
    public string to { get; } = to;
    public float fade { get; } = fade;
    public string? trigger { get; private set; }
    public float? exitTime { get; private set; }
    public IReadOnlyList<(string name, bool value)> bools => boolConditions;

    public AnimatorTransition OnTrigger(string name) { trigger = name; return this; }
    public AnimatorTransition When(string name, bool value = true) { boolConditions.Add((name, value)); return this; }
    public AnimatorTransition AfterTime(float normalizedTime) { exitTime = normalizedTime; return this; }
}

/// <summary>
/// Hooks on a state. One instance serves every animator using the controller, so keep what differs per figure on
/// the animator or its object.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorState state) { }
    public virtual void OnStateExit(Animator animator, AnimatorState state) { }
}
