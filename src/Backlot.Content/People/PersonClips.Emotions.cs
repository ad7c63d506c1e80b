/*
 * Builds the eight emotion clips, two variants each of Happy, Angry, Sad and Amazed.
 * PersonController.Make registers them under their own names, then reuses the same clips under the
 * audition's names, where Happy_1 is Happy0 and Amaze_2 is Amazed1. Besides the limbs, most of
 * them pose the brow and mouth joints that HeadParts.AddFace creates. First and last keys match so
 * that the loops close, and keys in between are in seconds, so a new L means retiming them too.
 */
using Backlot.Engine.Animation;
using static Backlot.Content.People.FigureBones;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.People;

/// <summary>Emotions in big poses that read at a glance: up and bouncing, fists and stomps, slumped, leaning back.</summary>
static partial class PersonClips
{
    /// <summary>Joy: both arms up in a V, jumping, a wide smile.</summary>
    public static AnimationClip Happy0()
    {
        // One jump per loop: up in 0.3 seconds, then down through standing height at 0.55 and into
        // the next crouch at L.
        const float L = 0.8f;
        // The limbs turn at 0.3, together with the top of the jump. Brow positions are full places
        // on the head, not offsets, so they come from HeadParts.Brow: a lift of 0.012 puts the
        // brow 0.034 + 0.012 = 0.046 above the head's centre. Writing only the lift here would
        // lose the resting place.
        return new AnimationClip("Happy0", L)
            .Position(Body, K(0, 0, -0.03f, 0), K(0.3f, 0, 0.12f, 0), K(0.55f, 0, 0, 0), K(L, 0, -0.03f, 0))
            .Rotation(Spine, K(0, 8, 0, 0), K(0.3f, -10, 0, 0), K(L, 8, 0, 0))
            .Rotation(Head, K(0, 0, 0, 0), K(0.3f, -18, 0, 0), K(L, 0, 0, 0))
            .Rotation(ArmL, K(0, 0, 0, -140), K(0.3f, 0, 0, -155), K(L, 0, 0, -140))
            .Rotation(ArmR, K(0, 0, 0, 140), K(0.3f, 0, 0, 155), K(L, 0, 0, 140))
            .Rotation(ForearmL, Hold(L, 0, 0, -10))
            .Rotation(ForearmR, Hold(L, 0, 0, 10))
            .Rotation(LegL, K(0, -30, 0, -4), K(0.3f, 10, 0, -8), K(L, -30, 0, -4))
            .Rotation(LegR, K(0, -30, 0, 4), K(0.3f, 10, 0, 8), K(L, -30, 0, 4))
            .Rotation(ShinL, K(0, 55, 0, 0), K(0.3f, 40, 0, 0), K(L, 55, 0, 0))
            .Rotation(ShinR, K(0, 55, 0, 0), K(0.3f, 40, 0, 0), K(L, 55, 0, 0))
            .Scale(Mouth, Hold(L, 1.6f, 1.6f, 1))
            .Position(BrowL, Hold(L, HeadParts.Brow(-1, 0.012f)))
            .Position(BrowR, Hold(L, HeadParts.Brow(1, 0.012f)));
    }

    /// <summary>Cheering: a fist pumped high again and again, the other arm swinging, a skip from foot to foot.</summary>
    public static AnimationClip Happy1()
    {
        // The feet change over at 0.35, half of L, and the body rises at the quarter points, once
        // for each foot.
        const float L = 0.7f;
        // LegR and ShinR repeat LegL and ShinL half a loop later, which makes the skip. The fist
        // goes up once per loop: by 0.35 the upper arm has risen from 120 to 170 and the forearm
        // has opened from -110 to -10, so the arm is nearly straight at the top.
        return new AnimationClip("Happy1", L)
            .Position(Body, K(0, 0, 0, 0), K(0.175f, 0, 0.05f, 0), K(0.35f, 0, 0, 0), K(0.525f, 0, 0.05f, 0), K(L, 0, 0, 0))
            .Rotation(Spine, K(0, -5, 0, 6), K(0.35f, -5, 0, 0), K(L, -5, 0, 6))
            .Rotation(Head, K(0, -10, 0, 10), K(0.35f, -20, 0, 0), K(L, -10, 0, 10))
            .Rotation(ArmR, K(0, -20, 0, 120), K(0.35f, -10, 0, 170), K(L, -20, 0, 120))
            .Rotation(ForearmR, K(0, -110, 0, 0), K(0.35f, -10, 0, 0), K(L, -110, 0, 0))
            .Rotation(ArmL, K(0, -60, 0, -40), K(0.35f, -30, 0, -60), K(L, -60, 0, -40))
            .Rotation(ForearmL, K(0, -90, 0, 0), K(0.35f, -50, 0, 0), K(L, -90, 0, 0))
            .Rotation(LegL, K(0, -40, 0, -4), K(0.35f, 0, 0, -4), K(L, -40, 0, -4))
            .Rotation(ShinL, K(0, 70, 0, 0), K(0.35f, 5, 0, 0), K(L, 70, 0, 0))
            .Rotation(LegR, K(0, 0, 0, 4), K(0.35f, -40, 0, 4), K(L, 0, 0, 4))
            .Rotation(ShinR, K(0, 5, 0, 0), K(0.35f, 70, 0, 0), K(L, 5, 0, 0))
            .Scale(Mouth, Hold(L, 1.5f, 2.2f, 1));
    }

    /// <summary>
    /// Fury: fists planted on the hips with the elbows thrust out, leaning in, head shaking, stomping one foot, brows
    /// down. The elbows make the outline: from the front no other emotion has two sharp triangles at its sides.
    /// </summary>
    public static AnimationClip Angry0()
    {
        // One stomp per loop: the foot is up at 0.15, comes down at 0.3 and stays planted for the
        // second half.
        const float L = 0.6f;
        // The stomp event shares its time with the keys where LegR is back down, the body dips and
        // the spine leans furthest, so these must move together. Each forearm turns back against
        // its upper arm: 115 - 55 = 60 at rest and 122 - 62 = 60 at the stomp, so the elbows flare
        // while the forearms keep their slant. Turning the mouth 180 about z makes the smile a
        // frown and still leaves its one-sided patches facing forward.
        return new AnimationClip("Angry0", L)
            .Position(Body, K(0, 0, 0, 0), K(0.2f, 0, 0.02f, 0), K(0.3f, 0, -0.015f, 0), K(L, 0, 0, 0))
            .Rotation(Spine, K(0, 18, 0, 0), K(0.3f, 24, 0, 0), K(L, 18, 0, 0))
            .Rotation(Chest, K(0, 0, 0, 0), K(0.3f, 0, 0, 0), K(L, 0, 0, 0))
            .Rotation(Head, K(0, -14, -12, 0), K(0.15f, -10, 12, 0), K(0.3f, -8, -12, 0), K(0.45f, -10, 12, 0), K(L, -14, -12, 0))
            .Rotation(ArmL, K(0, 0, 0, -55), K(0.3f, 0, 0, -62), K(L, 0, 0, -55))
            .Rotation(ArmR, K(0, 0, 0, 55), K(0.3f, 0, 0, 62), K(L, 0, 0, 55))
            .Rotation(ForearmL, K(0, 0, 0, 115), K(0.3f, 0, 0, 122), K(L, 0, 0, 115))
            .Rotation(ForearmR, K(0, 0, 0, -115), K(0.3f, 0, 0, -122), K(L, 0, 0, -115))
            .Scale(Chest, Hold(L, 1.08f, 0.97f, 1.05f))
            .Scale(HandL, Hold(L, 1.25f, 1.1f, 1.25f))
            .Scale(HandR, Hold(L, 1.25f, 1.1f, 1.25f))
            .Rotation(LegR, K(0, 0, 0, 6), K(0.15f, -55, 0, 8), K(0.3f, 0, 0, 6), K(L, 0, 0, 6))
            .Rotation(ShinR, K(0, 5, 0, 0), K(0.15f, 65, 0, 0), K(0.3f, 5, 0, 0), K(L, 5, 0, 0))
            .Rotation(LegL, Hold(L, 5, 0, -8))
            .Rotation(BrowL, Hold(L, 0, 0, -28))
            .Rotation(BrowR, Hold(L, 0, 0, 28))
            .Scale(Mouth, Hold(L, 1.3f, 0.8f, 1))
            .Rotation(Mouth, Hold(L, 0, 0, 180))
            .Event(0.3f, "stomp");
    }

    /// <summary>
    /// Shouting: a fist shaken beside the head with the elbow out, the other fist on the hip, leaning forward, brows
    /// down. The raised arm stays bent, so it does not read as the cheer's straight arm.
    /// </summary>
    public static AnimationClip Angry1()
    {
        // The fist shakes twice per loop, with its keys an eighth of a second apart, while spine,
        // head and mouth move once.
        const float L = 0.5f;
        // Arm and forearm turn the same way here, so their angles add up: 88 + 80 = 168 and 100 +
        // 100 = 200, which swings the fist to either side of straight up at 180. The left arm
        // holds the resting angles of Angry0 to keep that fist on the hip. The shout comes from
        // stretching the mouth's height to between 2.4 and 2.8.
        return new AnimationClip("Angry1", L)
            .Rotation(Spine, K(0, 14, 0, -4), K(0.25f, 18, 0, -6), K(L, 14, 0, -4))
            .Rotation(Head, K(0, -16, 0, 0), K(0.25f, -10, 0, 4), K(L, -16, 0, 0))
            .Rotation(ArmR, K(0, 0, 0, 88), K(0.125f, 0, 0, 100), K(0.25f, 0, 0, 88), K(0.375f, 0, 0, 100), K(L, 0, 0, 88))
            .Rotation(ForearmR, K(0, 0, 0, 80), K(0.125f, 0, 0, 100), K(0.25f, 0, 0, 80), K(0.375f, 0, 0, 100), K(L, 0, 0, 80))
            .Scale(HandR, Hold(L, 1.3f, 1.1f, 1.3f))
            .Rotation(ArmL, Hold(L, 0, 0, -55))
            .Rotation(ForearmL, Hold(L, 0, 0, 115))
            .Scale(HandL, Hold(L, 1.25f, 1.1f, 1.25f))
            .Rotation(LegL, Hold(L, -10, 0, -8))
            .Rotation(LegR, Hold(L, 8, 0, 8))
            .Rotation(BrowL, Hold(L, 0, 0, -28))
            .Rotation(BrowR, Hold(L, 0, 0, 28))
            .Scale(Mouth, K(0, 1, 2.4f, 1), K(0.25f, 1.2f, 2.8f, 1), K(L, 1, 2.4f, 1));
    }

    /// <summary>Sorrow: slumped, head hung low, arms limp, a slow sway; brows tilted up in the middle.</summary>
    public static AnimationClip Sad0()
    {
        // One slow sway per loop, with the far side at the halfway point of 1.5 seconds.
        const float L = 3f;
        // The slump is shared by four joints: spine, chest, neck and head bend 20 + 12 + 20 + 28 =
        // 80 degrees at the start and 88 halfway, so deepening one of them lowers the whole head.
        // The brows turn the opposite way to the angry clips, 25 against -28 on the left, which
        // lifts their inner ends. The mouth is turned over as in Angry0, but narrowed.
        return new AnimationClip("Sad0", L)
            .Position(Body, Hold(L, 0, -0.015f, 0))
            .Rotation(Spine, K(0, 20, 0, 0), K(1.5f, 24, 0, 3), K(L, 20, 0, 0))
            .Rotation(Chest, Hold(L, 12, 0, 0))
            .Rotation(Neck, Hold(L, 20, 0, 0))
            .Rotation(Head, K(0, 28, 0, -6), K(1.5f, 32, 0, 6), K(L, 28, 0, -6))
            .Rotation(ArmL, K(0, 12, 0, -2), K(1.5f, 16, 0, 0), K(L, 12, 0, -2))
            .Rotation(ArmR, K(0, 12, 0, 2), K(1.5f, 16, 0, 0), K(L, 12, 0, 2))
            .Rotation(ForearmL, Hold(L, -5, 0, 0))
            .Rotation(ForearmR, Hold(L, -5, 0, 0))
            .Rotation(LegL, Hold(L, -6, 0, 2))
            .Rotation(LegR, Hold(L, -6, 0, -2))
            .Rotation(ShinL, Hold(L, 10, 0, 0))
            .Rotation(ShinR, Hold(L, 10, 0, 0))
            .Rotation(BrowL, Hold(L, 0, 0, 25))
            .Rotation(BrowR, Hold(L, 0, 0, -25))
            .Rotation(Mouth, Hold(L, 0, 0, 180))
            .Scale(Mouth, Hold(L, 0.8f, 1, 1));
    }

    /// <summary>Weeping: hands over the face, head bowed, shoulders shaking with sobs.</summary>
    public static AnimationClip Sad1()
    {
        // Two sobs per loop, at 0.2 and 0.6, shown by the body and spine; the arms jerk only with
        // the first.
        const float L = 0.8f;
        // The upper arms turn inward, with z positive on the left and negative on the right, the
        // reverse of the sign that spreads them in the other clips. With the forearms folded by
        // 125 this brings the hands in front of the bowed face. There is no mouth track.
        return new AnimationClip("Sad1", L)
            .Position(Body, K(0, 0, -0.02f, 0), K(0.2f, 0, -0.012f, 0), K(0.4f, 0, -0.02f, 0), K(0.6f, 0, -0.012f, 0), K(L, 0, -0.02f, 0))
            .Rotation(Spine, K(0, 22, 0, 0), K(0.2f, 26, 0, 0), K(0.4f, 22, 0, 0), K(0.6f, 26, 0, 0), K(L, 22, 0, 0))
            .Rotation(Head, Hold(L, 30, 0, 0))
            .Rotation(ArmL, K(0, -45, 0, 12), K(0.2f, -50, 0, 14), K(L, -45, 0, 12))
            .Rotation(ArmR, K(0, -45, 0, -12), K(0.2f, -50, 0, -14), K(L, -45, 0, -12))
            .Rotation(ForearmL, Hold(L, -125, 0, 0))
            .Rotation(ForearmR, Hold(L, -125, 0, 0))
            .Rotation(LegL, Hold(L, -10, 0, 3))
            .Rotation(LegR, Hold(L, -10, 0, -3))
            .Rotation(ShinL, Hold(L, 18, 0, 0))
            .Rotation(ShinR, Hold(L, 18, 0, 0))
            .Rotation(BrowL, Hold(L, 0, 0, 25))
            .Rotation(BrowR, Hold(L, 0, 0, -25));
    }

    /// <summary>Wonder: hands to the cheeks, leaning back, mouth a round O, brows raised.</summary>
    public static AnimationClip Amazed0()
    {
        // A slow rock: the spine leans back from -14 to -18 and returns while the head tips from
        // side to side.
        const float L = 1.5f;
        // The arms turn inward as in Sad1, but the forearms fold further, to 140, to reach the
        // cheeks. The mouth's scale makes the round O: two patches about 0.046 across and 0.011
        // thick become roughly 0.032 by 0.035.
        return new AnimationClip("Amazed0", L)
            .Rotation(Spine, K(0, -14, 0, 0), K(0.75f, -18, 0, 0), K(L, -14, 0, 0))
            .Rotation(Head, K(0, -12, 0, 4), K(0.75f, -12, 0, -4), K(L, -12, 0, 4))
            .Rotation(ArmL, Hold(L, -50, 0, 30))
            .Rotation(ArmR, Hold(L, -50, 0, -30))
            .Rotation(ForearmL, Hold(L, -140, 0, -10))
            .Rotation(ForearmR, Hold(L, -140, 0, 10))
            .Rotation(LegL, Hold(L, 8, 0, -5))
            .Rotation(LegR, Hold(L, -12, 0, 5))
            .Scale(Mouth, Hold(L, 0.7f, 3.2f, 1))
            .Position(BrowL, Hold(L, HeadParts.Brow(-1, 0.018f)))
            .Position(BrowR, Hold(L, HeadParts.Brow(1, 0.018f)));
    }

    /// <summary>Astonished: a leap back with arms flung wide and up, fingers spread, mouth wide open.</summary>
    public static AnimationClip Amazed1()
    {
        // The leap takes the first 0.45 seconds; the rest of the loop holds the shock and eases
        // back to the start.
        const float L = 1.2f;
        // The face looks along +z, so negative z moves the body backward: it is highest at 0.2,
        // lands 0.06 back at 0.45 and returns by L. Spine and arms stay near their extremes until
        // 0.8 so that the pose can be read. The last body key before the end is at 1 second, so L
        // must stay above that. This is the highest brow lift of the emotion clips, 0.022.
        return new AnimationClip("Amazed1", L)
            .Position(Body, K(0, 0, 0, 0), K(0.2f, 0, 0.06f, -0.04f), K(0.45f, 0, 0, -0.06f), K(1f, 0, 0, -0.03f), K(L, 0, 0, 0))
            .Rotation(Spine, K(0, -10, 0, 0), K(0.2f, -25, 0, 0), K(0.8f, -20, 0, 0), K(L, -10, 0, 0))
            .Rotation(Head, K(0, -10, 0, 0), K(0.2f, -20, 0, 0), K(L, -10, 0, 0))
            .Rotation(ArmL, K(0, -30, 0, -100), K(0.2f, -20, 0, -125), K(0.8f, -25, 0, -115), K(L, -30, 0, -100))
            .Rotation(ArmR, K(0, -30, 0, 100), K(0.2f, -20, 0, 125), K(0.8f, -25, 0, 115), K(L, -30, 0, 100))
            .Rotation(ForearmL, Hold(L, -20, 0, 0))
            .Rotation(ForearmR, Hold(L, -20, 0, 0))
            .Scale(HandL, Hold(L, 1.3f, 1.3f, 1.3f))
            .Scale(HandR, Hold(L, 1.3f, 1.3f, 1.3f))
            .Rotation(LegL, K(0, 10, 0, -8), K(0.2f, 20, 0, -12), K(L, 10, 0, -8))
            .Rotation(LegR, K(0, -15, 0, 8), K(0.2f, -25, 0, 12), K(L, -15, 0, 8))
            .Rotation(ShinR, K(0, 10, 0, 0), K(0.2f, 30, 0, 0), K(L, 10, 0, 0))
            .Scale(Mouth, Hold(L, 1.1f, 3.6f, 1))
            .Position(BrowL, Hold(L, HeadParts.Brow(-1, 0.022f)))
            .Position(BrowR, Hold(L, HeadParts.Brow(1, 0.022f)));
    }
}
