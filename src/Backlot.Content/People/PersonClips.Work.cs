/*
 * Builds the clips for the jobs on a film set: acting, directing and sweeping.
 * PersonController.Make registers them as the states Act, Direct and Sweep, which are played by
 * name. Direct and Sweep also key the scale of a prop joint, Megaphone or Broom, holding it at
 * full size while the clip plays. As in the other clips, matching first and last keys close the
 * loop.
 */
using Backlot.Engine.Animation;
using static Backlot.Content.People.FigureBones;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.People;

static partial class PersonClips
{
    /// <summary>Acting a scene: arms open wide, then a hand to the heart with the head thrown back, then a point out.</summary>
    public static AnimationClip Act()
    {
        // Four poses, 0.6 seconds apart: arms open, arms wider, hand to the heart, pointing out;
        // then back to the first.
        const float L = 2.4f;
        // The right forearm tells the last two poses apart: it folds to -110 at 1.2 to bring the
        // hand to the chest, then opens to -5 at 1.8 for the point. The mouth's rotation is held
        // at zero, the upright mouth that Angry0 and Sad0 turn over.
        return new AnimationClip("Act", L)
            .Position(Body, K(0, 0, 0, 0), K(0.6f, 0, 0.01f, 0), K(1.2f, 0, -0.01f, 0), K(1.8f, 0, 0.005f, 0), K(L, 0, 0, 0))
            .Rotation(Spine, K(0, -4, 0, 0), K(0.6f, -8, 0, 0), K(1.2f, -12, 10, 0), K(1.8f, 5, -15, 0), K(L, -4, 0, 0))
            .Rotation(Head, K(0, -8, 0, 0), K(0.6f, -14, 0, 6), K(1.2f, -25, 0, -8), K(1.8f, 0, -20, 0), K(L, -8, 0, 0))
            .Rotation(ArmL, K(0, -60, 0, -60), K(0.6f, -80, 0, -80), K(1.2f, -10, 0, -60), K(1.8f, -40, 0, -20), K(L, -60, 0, -60))
            .Rotation(ForearmL, K(0, -10, 0, 0), K(0.6f, -5, 0, 0), K(1.2f, -20, 0, 0), K(1.8f, -30, 0, 0), K(L, -10, 0, 0))
            .Rotation(ArmR, K(0, -60, 0, 60), K(0.6f, -80, 0, 80), K(1.2f, -40, 0, 30), K(1.8f, -95, 30, 15), K(L, -60, 0, 60))
            .Rotation(ForearmR, K(0, -10, 0, 0), K(0.6f, -5, 0, 0), K(1.2f, -110, 0, 0), K(1.8f, -5, 0, 0), K(L, -10, 0, 0))
            .Rotation(LegL, Hold(L, -8, 0, -4))
            .Rotation(LegR, Hold(L, 6, 0, 3))
            .Rotation(Mouth, Hold(L, 0, 0, 0))
            .Scale(Mouth, K(0, 1, 1.8f, 1), K(0.6f, 1.2f, 2.5f, 1), K(1.2f, 0.8f, 1.5f, 1), K(1.8f, 1.2f, 2.2f, 1), K(L, 1, 1.8f, 1));
    }

    /// <summary>Directing: the megaphone held up and pointed ahead, the other hand on the hip, a lean into each call.</summary>
    public static AnimationClip Direct()
    {
        // One call per loop, peaking at 0.4. The pose at 0.8 is the same as at L, so the second
        // half is a pause between calls.
        const float L = 1.6f;
        // The wrist's 80 offsets the arm so that the megaphone keeps its pitch: -85 - 25 + 80 =
        // -30 at rest and -100 - 10 + 80 = -30 at the call. The call event sits on the key where
        // the lean and the open mouth peak.
        return new AnimationClip("Direct", L)
            .Scale(Megaphone, Hold(L, 1, 1, 1))
            .Position(Body, K(0, 0, 0, 0), K(0.4f, 0, 0.008f, 0.01f), K(0.8f, 0, 0, 0), K(L, 0, 0, 0))
            .Rotation(Spine, K(0, 2, 0, 0), K(0.4f, 10, -6, 0), K(0.8f, 2, 0, 0), K(L, 2, 0, 0))
            .Rotation(Head, K(0, -6, -10, 0), K(0.4f, -10, -4, 0), K(0.8f, -6, -10, 0), K(L, -6, -10, 0))
            .Rotation(ArmR, K(0, -85, -20, 10), K(0.4f, -100, -25, 10), K(0.8f, -85, -20, 10), K(L, -85, -20, 10))
            .Rotation(ForearmR, K(0, -25, 0, 0), K(0.4f, -10, 0, 0), K(0.8f, -25, 0, 0), K(L, -25, 0, 0))
            .Rotation(HandR, Hold(L, 80, 0, 0))
            .Rotation(ArmL, Hold(L, 10, 0, -42))
            .Rotation(ForearmL, Hold(L, -110, -30, 0))
            .Rotation(LegL, Hold(L, -10, 0, -5))
            .Rotation(LegR, Hold(L, 8, 0, 5))
            .Scale(Mouth, K(0, 1, 1, 1), K(0.4f, 1.1f, 2.6f, 1), K(0.8f, 1, 1, 1), K(L, 1, 1, 1))
            .Event(0.4f, "call");
    }

    /// <summary>Sweeping: both hands on the broom, swept across the front with the body turning into it.</summary>
    public static AnimationClip Sweep()
    {
        // One stroke across and one back, 0.6 seconds each, with a small rise of the body in the
        // middle of each stroke.
        const float L = 1.2f;
        // The broom's own rotation stays at zero; the stroke comes from the spine, arms and right
        // wrist, which reverse together at 0.6. The head turns 15 against the spine's 20, so the
        // face stays nearly forward. The legs are held apart in a fixed stance.
        return new AnimationClip("Sweep", L)
            .Scale(Broom, Hold(L, 1, 1, 1))
            .Rotation(Broom, K(0, 0, 0, 0), K(0.6f, 0, 0, 0), K(L, 0, 0, 0))
            .Position(Body, K(0, 0, -0.015f, 0), K(0.3f, 0, -0.005f, 0), K(0.6f, 0, -0.015f, 0), K(0.9f, 0, -0.005f, 0), K(L, 0, -0.015f, 0))
            .Rotation(Spine, K(0, 18, -20, 0), K(0.6f, 18, 20, 0), K(L, 18, -20, 0))
            .Rotation(Head, K(0, 10, 15, 0), K(0.6f, 10, -15, 0), K(L, 10, 15, 0))
            .Rotation(ArmR, K(0, -40, 0, 10), K(0.6f, -20, 0, -15), K(L, -40, 0, 10))
            .Rotation(ForearmR, K(0, -30, 0, 0), K(0.6f, -50, 0, 0), K(L, -30, 0, 0))
            .Rotation(HandR, K(0, 20, 0, 20), K(0.6f, 10, 0, -20), K(L, 20, 0, 20))
            .Rotation(ArmL, K(0, -55, 0, 20), K(0.6f, -45, 0, -5), K(L, -55, 0, 20))
            .Rotation(ForearmL, K(0, -70, 0, 0), K(0.6f, -60, 0, 0), K(L, -70, 0, 0))
            .Rotation(LegL, Hold(L, -14, 0, -6))
            .Rotation(LegR, Hold(L, 10, 0, 6))
            .Rotation(ShinL, Hold(L, 14, 0, 0))
            .Rotation(ShinR, Hold(L, 16, 0, 0));
    }
}
