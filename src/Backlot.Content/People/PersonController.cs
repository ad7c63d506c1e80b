using System.Collections.Immutable;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Content.People;

/// <summary>
/// The "Person" state machine every figure starts with. "Walking" and "Sitting" switch between moving, resting and
/// standing about; everything else is played by name with a cross-fade (an emotion, a dance, a job).
/// </summary>
public static class PersonController
{
    public const string Name = "Person";

    /// <summary>The states besides Idle, Walk and Sit.</summary>
    public static ImmutableArray<string> Actions { get; } =
        ["Act", "Direct", "Sweep", "Dance0", "Dance1", "Dance2", "Happy0", "Happy1", "Angry0", "Angry1", "Sad0", "Sad1", "Amazed0", "Amazed1"];

    /// <summary>The runtime's one copy, made on first use.</summary>
    public static AnimatorController Get(Runtime runtime) => runtime.Services.Find<Holder>()?.controller ?? Make(runtime);

    static AnimatorController Make(Runtime runtime)
    {
        var c = new AnimatorController(Name).AddBool("Walking").AddBool("Sitting");
        c.AddState("Idle", PersonClips.Idle());
        c.AddState("Walk", PersonClips.Walk());
        c.AddState("Sit", PersonClips.Sit());
        c.AddState("Act", PersonClips.Act());
        c.AddState("Direct", PersonClips.Direct());
        c.AddState("Sweep", PersonClips.Sweep());
        c.AddState("Dance0", PersonClips.Dance0());
        c.AddState("Dance1", PersonClips.Dance1());
        c.AddState("Dance2", PersonClips.Dance2());
        c.AddState("Happy0", PersonClips.Happy0());
        c.AddState("Happy1", PersonClips.Happy1());
        c.AddState("Angry0", PersonClips.Angry0());
        c.AddState("Angry1", PersonClips.Angry1());
        c.AddState("Sad0", PersonClips.Sad0());
        c.AddState("Sad1", PersonClips.Sad1());
        c.AddState("Amazed0", PersonClips.Amazed0());
        c.AddState("Amazed1", PersonClips.Amazed1());
        // The audition's names for the same emotions, two each.
        foreach (var (name, clip) in new[] { ("Happy", "Happy"), ("Angry", "Angry"), ("Sad", "Sad"), ("Amaze", "Amazed") })
            for (int i = 0; i < 2; i++) c.AddState(name + "_" + (i + 1), c.State(clip + i)!.clip);
        c.AddTransition(null, "Walk", 0.15f).When("Walking");
        c.AddTransition("Walk", "Idle", 0.2f).When("Walking", false);
        c.AddTransition(null, "Sit", 0.3f).When("Sitting").When("Walking", false);
        c.AddTransition("Sit", "Idle", 0.3f).When("Sitting", false);
        runtime.Services.Set(new Holder(c));
        return c;
    }

    sealed class Holder(AnimatorController controller)
    {
        public AnimatorController controller { get; } = controller;
    }
}
