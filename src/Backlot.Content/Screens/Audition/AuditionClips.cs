/*
 * Builds the audition's animator controllers from keyframes in code: one for the camera, one for
 * the hand and paper, one for the manager. States and triggers mostly take their names from
 * AuditionGameScene, so the game's side can drive them without knowing the clips. Lean and Raise
 * make clips one unit long that can be held at the point a drag has reached, and Flick carries on
 * from where Lean ends. Each controller goes through Cached, which builds it on first request and
 * then hands out the same one.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Staff.Audition;
using static Backlot.Content.People.FigureBones;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.Screens.Audition;

/// <summary>
/// The audition stage's moves: the camera gliding from the desk to the stage floor, the hand and résumé following a
/// swipe and flicking the paper away, and the manager raising a sign. One copy of each controller a runtime.
/// </summary>
static class AuditionClips
{
    /// <summary>
    /// Measured from the desk, so this view follows if the desk moves, whereas StageCamera is a
    /// fixed point.
    /// </summary>
    public static readonly Vector3 DeskCamera = AuditionStageTemplate.DeskAt + new Vector3(0, 1.03f, -6);
    public static readonly Vector3 StageCamera = new(0.22f, 1.15f, -6);
    public static readonly Vector3 HandRest = new(0.21f, 0.44f, -0.52f);
    /// <summary>
    /// Pitch is in degrees and shared by both camera views, so the camera travels without tilting.
    /// Glide is the length of the blend towards the stage.
    /// </summary>
    public const float DeskSize = 0.8f, StageSize = 1.25f, Pitch = 4f, Glide = 1.2f;

    /// <summary>
    /// Both states are motionless; the glide comes wholly from the blend between them.
    /// </summary>
    public static AnimatorController Camera(Runtime runtime) => Cached(runtime, "AuditionCamera", () =>
    {
        var c = new AnimatorController("AuditionCamera");
        c.AddState("AtDesk", Still("AtDesk", DeskCamera));
        c.AddState("AtStage", Still("AtStage", StageCamera));
        c.defaultState = "AtDesk";
        // No source state is given, so the trigger does not depend on the current view. Going back
        // to the desk is a cut, going to the stage takes 1.2.
        c.AddTransition(null, "AtDesk", 0).OnTrigger(AuditionGameScene.ForTheManager);
        c.AddTransition(null, "AtStage", Glide).OnTrigger(AuditionGameScene.ForAnActor);
        return c;
    });

    /// <summary>
    /// The empty path addresses the animated object itself, not a child.
    /// </summary>
    static AnimationClip Still(string name, Vector3 at) => new AnimationClip(name, 1)
        .Position("", Hold(1, at))
        .Rotation("", Hold(1, Pitch, 0, 0));

    /// <summary>The hand and paper: held at a point of a swipe, flicked off to a side, and a fresh résumé sliding in.</summary>
    public static AnimatorController Hand(Runtime runtime) => Cached(runtime, "AuditionHand", () =>
    {
        var c = new AnimatorController("AuditionHand");
        // The paper's resting place, shared by the clips below so that they meet there. In the
        // reset it rises from y = -0.18 to 0.75 and settles at 0.72.
        var paper = new Vector3(0, 0.72f, -0.3f);
        c.AddState(AuditionGameScene.HandReset, new AnimationClip(AuditionGameScene.HandReset, 0.45f, loop: false)
            .Position("Paper", K(0, paper.X, paper.Y - 0.9f, paper.Z), K(0.3f, paper.X, paper.Y + 0.03f, paper.Z), K(0.45f, paper.X, paper.Y, paper.Z))
            .Rotation("Paper", K(0, 0, 0, 8), K(0.45f, 0, 0, 0))
            .Position("Hand", K(0, HandRest.X + 0.3f, HandRest.Y - 0.4f, HandRest.Z), K(0.45f, HandRest.X, HandRest.Y, HandRest.Z))
            .Rotation("Hand", Hold(0.45f, 0, 0, 0)));
        // Side is 1 for right and -1 for left, and mirrors the sideways shifts and turns.
        c.AddState(AuditionGameScene.TowardsTheRight, Lean(AuditionGameScene.TowardsTheRight, paper, 1));
        c.AddState(AuditionGameScene.Aleft, Lean(AuditionGameScene.Aleft, paper, -1));
        c.AddState(AuditionGameScene.TowardsTheRightOut, Flick(AuditionGameScene.TowardsTheRightOut, paper, 1));
        c.AddState(AuditionGameScene.TowardsTheLeftOut, Flick(AuditionGameScene.TowardsTheLeftOut, paper, -1));
        // Starting in the reset makes the first résumé slide in like the later ones.
        c.defaultState = AuditionGameScene.HandReset;
        return c;
    });

    /// <summary>
    /// Time stands for the drag: 0 is at rest, and at 1 the paper is 0.16 to the side and the hand
    /// 0.18.
    /// </summary>
    static AnimationClip Lean(string name, Vector3 paper, int side) => new AnimationClip(name, 1, loop: false)
        .Position("Paper", K(0, paper.X, paper.Y, paper.Z), K(1, paper.X + side * 0.16f, paper.Y + 0.02f, paper.Z))
        .Rotation("Paper", K(0, 0, 0, 0), K(1, 0, side * -10, side * -9))
        .Position("Hand", K(0, HandRest.X, HandRest.Y, HandRest.Z), K(1, HandRest.X + side * 0.18f, HandRest.Y + 0.03f, HandRest.Z))
        .Rotation("Hand", K(0, 0, 0, 0), K(1, 0, 0, side * -22));

    /// <summary>
    /// The first keys repeat Lean's last ones (0.16, 0.18 and the same angles), so change both
    /// together or a full lean will jump when it turns into a flick. The hand lets go halfway,
    /// dropping back while the paper flies on to 1.4.
    /// </summary>
    static AnimationClip Flick(string name, Vector3 paper, int side) => new AnimationClip(name, 0.4f, loop: false)
        .Position("Paper", K(0, paper.X + side * 0.16f, paper.Y + 0.02f, paper.Z), K(0.4f, paper.X + side * 1.4f, paper.Y + 0.3f, paper.Z))
        .Rotation("Paper", K(0, 0, side * -10, side * -9), K(0.4f, 0, side * -30, side * -50))
        .Position("Hand", K(0, HandRest.X + side * 0.18f, HandRest.Y + 0.03f, HandRest.Z), K(0.2f, HandRest.X + side * 0.4f, HandRest.Y + 0.1f, HandRest.Z),
            K(0.4f, HandRest.X + side * 0.3f, HandRest.Y - 0.3f, HandRest.Z))
        .Rotation("Hand", K(0, 0, 0, side * -22), K(0.4f, 0, 0, side * -40));

    /// <summary>The manager: standing by, or raising the right (yes) or left (no) sign overhead as the drag grows.</summary>
    public static AnimatorController Manager(Runtime runtime) => Cached(runtime, "AuditionManagerFigure", () =>
    {
        var c = new AnimatorController("AuditionManagerFigure");
        // The figure's Idle state must exist, because its clip is read without a check.
        c.AddState("Idle", People.PersonController.Get(runtime).State("Idle")!.clip);
        // The first arm pair is the one raised, from -40 to -170 degrees with the forearm
        // straightening; the second stays near its start. The left sign swaps the pairs and flips
        // the side.
        c.AddState(AuditionGameScene.HoldUpSignRight, Raise(AuditionGameScene.HoldUpSignRight, ArmR, ForearmR, ArmL, ForearmL, 1));
        c.AddState(AuditionGameScene.HoldUpSignLeft, Raise(AuditionGameScene.HoldUpSignLeft, ArmL, ForearmL, ArmR, ForearmR, -1));
        c.defaultState = "Idle";
        return c;
    });

    /// <summary>The other hand keeps its placard up at chest height, so it never hangs face down.</summary>
    static AnimationClip Raise(string name, string arm, string forearm, string other, string otherForearm, int side) => new AnimationClip(name, 1, loop: false)
        .Rotation(arm, K(0, -40, 0, side * 10), K(0.6f, -150, 0, side * 20), K(1, -170, 0, side * 14))
        .Rotation(forearm, K(0, -60, 0, 0), K(1, -6, 0, 0))
        .Rotation(other, K(0, -40, 0, -side * 10), K(1, -34, 0, -side * 14))
        .Rotation(otherForearm, K(0, -60, 0, 0), K(1, -62, 0, 0))
        .Rotation(Spine, K(0, 0, 0, 0), K(1, -6, 0, side * -6))
        .Rotation(Head, K(0, 0, 0, 0), K(1, -10, side * 10, 0))
        .Position(Body, K(0, 0, 0, 0), K(0.8f, 0, 0.03f, 0), K(1, 0, 0.015f, 0))
        .Scale(Mouth, K(0, 1, 1, 1), K(1, 1.5f, 1.8f, 1));

    /// <summary>
    /// The name is the whole key, so two controllers under one name would share whichever was built
    /// first. Callers get the same instance, and a change to it reaches them all.
    /// </summary>
    static AnimatorController Cached(Runtime runtime, string name, Func<AnimatorController> make)
    {
        var all = runtime.Services.GetOrAdd(() => new Controllers());
        if (!all.byName.TryGetValue(name, out var c)) all.byName[name] = c = make();
        return c;
    }

    /// <summary>
    /// Kept in the runtime's services and not in a static field, so a new runtime starts with an
    /// empty set.
    /// </summary>
    sealed class Controllers
    {
        public readonly Dictionary<string, AnimatorController> byName = [];
    }
}
