/*
 * Drives an Animator through a small state machine and checks which state it is in, how the bones
 * are posed and which events and behaviour calls are heard. The constructor builds Figure/Body/Arm
 * in a stepped runtime and gives the animator the controller made by Controller. Clip events and
 * the calls heard by Spy land in the one log, so a test can compare them in order. Parameters only
 * take effect on a stepped frame, and a step is an eighth of a second unless a test says
 * otherwise.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    readonly AnimTestRuntime game = new();
    readonly SceneObject figure;
    readonly Transform arm;
    readonly Animator animator;
    readonly List<string> log = new();

    // "Down" holds the arm at 0°, "Up" at 90° about x; "Wave" is a one-shot that goes back to "Down" when done.
    static AnimatorController Controller(string name, StateBehaviour? spy = null)
    {
        // "Down" is added first and is the state a fresh controller starts in; the tests count on
        // that.
        var c = new AnimatorController(name).AddBool("Raised");
        c.AddState("Down", new AnimationClip("Down", 1f).Rotation("Body/Arm", (0, Vector3.Zero)));
        var up = c.AddState("Up", new AnimationClip("Up", 1f).Rotation("Body/Arm", (0, new Vector3(90, 0, 0))));
        // Only "Up" carries the spy, so moves between "Down" and "Wave" leave no enter or exit
        // lines in the log.
        if (spy != null) up.With(spy);
        c.AddState("Wave", new AnimationClip("Wave", 0.5f, loop: false)
            .Position("Body", (0, Vector3.Zero), (0.25f, new Vector3(0, 1, 0)), (0.5f, Vector3.Zero))
            .Event(0.25f, "top"));
        c.AddTransition("Down", "Up", 0.5f).When("Raised");
        c.AddTransition("Up", "Down", 0.5f).When("Raised", false);
        // With no source state, the trigger can start "Wave" from whichever state is playing; a
        // fade of 0 switches at once.
        c.AddTransition(null, "Wave", 0).OnTrigger("Wave");
        // The 1 counts plays of the clip, not seconds: "Wave" lasts 0.5 s and is back in "Down"
        // within five frames (0.625 s) of starting.
        c.AddTransition("Wave", "Down", 0).AfterTime(1);
        return c;
    }

    public AnimatorTests()
    {
        figure = new SceneObject("Figure", runtime: game.runtime);
        // Clips find their bones by the path "Body/Arm" below the figure, so these names and this
        // nesting must match the paths used in Controller.
        var body = new SceneObject("Body", figure);
        arm = new SceneObject("Arm", body).transform;
        animator = figure.AddComponent<Animator>();
        animator.controller = Controller("Person", new Spy(log));
        animator.onClipEvent.AddListener(e => log.Add(e));
    }

    float ArmAngle => Angles.ToEuler(arm.localRotation).X;

    sealed class Spy(List<string> log) : StateBehaviour
    {
        public override void OnStateEnter(Animator a, AnimatorState s) => log.Add("enter " + s.name);
        public override void OnStateExit(Animator a, AnimatorState s) => log.Add("exit " + s.name);
    }

    [Fact]
    public void A_bool_cross_fades_blending_the_two_poses_and_behaviours_hear_enter_and_exit()
    {
        Assert.Equal("Down", animator.currentStateName);
        animator.SetBool("Raised", true);
        game.Step(1);                                       // the transition is taken here
        game.Step(2);                                       // a quarter second into a half-second fade
        Assert.True(animator.isInTransition);
        // Halfway through the fade the arm stands near the middle of 0° and 90°, about 45°; the
        // range leaves room for how the rotations are blended.
        Assert.InRange(ArmAngle, 40f, 50f);
        game.Step(2);
        Assert.False(animator.isInTransition);
        Assert.Equal(90f, ArmAngle, 1);
        animator.SetBool("Raised", false);
        // One frame takes the transition, four run the half-second fade, and one is to spare.
        game.Step(6);
        // A full turn is the same pose as none, so an angle read back as 360 counts as 0.
        Assert.Equal(0f, ArmAngle % 360f, 2);
        Assert.Equal(["enter Up", "exit Up"], log);
    }

    [Fact]
    public void Nobody_drawing_keeps_the_states_and_events_but_poses_no_bones()
    {
        // The shared fixture draws, so this test needs a runtime and a figure of its own.
        using var undrawn = new AnimTestRuntime(drawn: false);
        var figure = new SceneObject("Figure", runtime: undrawn.runtime);
        var body = new SceneObject("Body", figure);
        var arm = new SceneObject("Arm", body).transform;
        var animator = figure.AddComponent<Animator>();
        animator.controller = Controller("Person");
        var events = new List<string>();
        animator.onClipEvent.AddListener(events.Add);
        animator.SetBool("Raised", true);
        undrawn.Step(6);
        Assert.Equal("Up", animator.currentStateName);
        // The state has reached "Up", whose clip would turn the arm by 90°, so an untouched
        // rotation shows the pose was skipped and not merely late.
        Assert.Equal(Quaternion.Identity, arm.localRotation);
        animator.SetBool("Raised", false);
        animator.SetTrigger("Wave");
        undrawn.Step(6);
        Assert.Equal(["top"], events);
        Assert.Equal("Down", animator.currentStateName);
        animator.Play("Up", 1);
        // Switching the figure off and on again must not pose the bones either, even with "Up" set
        // directly.
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal(Quaternion.Identity, arm.localRotation);
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_a_one_shot_returns_when_done()
    {
        animator.SetTrigger("Wave");
        game.Step(1);
        Assert.Equal("Wave", animator.currentStateName);
        // Were the trigger still set, the transition from any state could fire again and "Wave"
        // would restart.
        Assert.False(animator.IsTriggerSet("Wave"));
        game.Step(2);
        // Two frames into "Wave" is 0.25 s, the key where the body is at its highest.
        Assert.Equal(1f, figure.Find("Body")!.transform.localPosition.Y, 2);
        game.Step(3);
        Assert.Equal("Down", animator.currentStateName);
        Assert.Equal(Vector3.Zero, figure.Find("Body")!.transform.localPosition);
        Assert.Equal(["top"], log);
    }

    [Fact]
    public void An_unknown_state_logs_a_warning_and_changes_nothing()
    {
        var warnings = new List<string>();
        game.runtime.Logger.AddSink(new Sink(warnings));
        // "Raised" has to be true here, or the transition from "Up" to "Down" would carry the
        // figure off again and hide what the failed calls did.
        animator.SetBool("Raised", true);
        animator.Play("Up");
        Assert.False(animator.Play("Backflip"));
        Assert.False(animator.CrossFade("Backflip", 0.3f));
        game.Step(3);
        Assert.Equal("Up", animator.currentStateName);
        Assert.Equal(90f, ArmAngle, 1);
        // One warning for the failed Play and one for the failed CrossFade.
        Assert.Equal(2, warnings.Count(w => w.Contains("Backflip")));
    }

    [Fact]
    public void Scrubbing_holds_a_pose_and_a_new_controller_keeps_the_parameters()
    {
        animator.Play("Wave");
        // Scrub takes a share of the clip: half of 0.5 s is the top key at 0.25 s. The ten frames
        // after it last 1.25 s, long enough for a running "Wave" to have ended.
        animator.Scrub(0.5f);
        game.Step(10);
        Assert.Equal("Wave", animator.currentStateName);
        Assert.Equal(1f, figure.Find("Body")!.transform.localPosition.Y, 2);

        animator.SetBool("Raised", true);
        animator.controller = Controller("Other");
        Assert.Equal("Down", animator.currentStateName);
        Assert.True(animator.GetBool("Raised"));
        // The kept "Raised" is what moves the new controller from "Down" to "Up"; without it the
        // figure would stay down.
        game.Step(6);
        Assert.Equal("Up", animator.currentStateName);
    }

    [Fact]
    public void A_loop_held_for_a_week_still_advances_and_raises_its_event_each_time_round()
    {
        var c = new AnimatorController("Idle");
        c.AddState("Breathe", new AnimationClip("Breathe", 1f).Position("Body", (0, Vector3.Zero), (1f, Vector3.Zero)).Event(0.5f, "beat"));
        animator.controller = c;
        // A week into the state, then two seconds of frames at 60 a second: a float sum no longer moves at that size.
        animator.Scrub(7 * 24 * 3600);
        // Scrub holds the pose, so time stands still until Resume.
        animator.Resume();
        double before = animator.stateTime;
        game.Step(120, 1.0 / 60);
        // At 604800 neighbouring floats lie 0.0625 apart, and a frame of about 0.0167 would be
        // rounded away, so the state's time has to be summed in double.
        Assert.Equal(2.0, animator.stateTime - before, 3);
        // The clip is one second long with its event at the half, so two seconds pass it twice.
        Assert.Equal(2, log.Count(e => e == "beat"));
    }

    sealed class Sink(List<string> into) : ILogSink
    {
        /// <summary>
        /// Other levels are dropped, so the count in the test is of warnings alone.
        /// </summary>
        public void Write(LogLevel level, string text) { if (level == LogLevel.Warning) into.Add(text); }
    }
}
