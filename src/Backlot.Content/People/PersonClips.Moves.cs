/*
 * Builds the three basic clips that the controller switches by its flags: standing, walking and
 * sitting. PersonController.Make puts them in the states Idle, Walk and Sit; "Walking" leads into
 * Walk, "Sitting" into Sit only while "Walking" is off, and clearing the flag returns to Idle. The
 * first and last keys of a track match, so the clips can repeat for as long as a flag stays set.
 */
using Backlot.Engine.Animation;
using static Backlot.Content.People.FigureBones;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.People;

/// <summary>The figure's clips. Angles in degrees: negative x swings a limb forward, positive x bends a knee or bows.</summary>
static partial class PersonClips
{
    /// <summary>
    /// Standing about: the weight shifts to one side and then the other while the chest fills
    /// twice, so the figure never looks frozen.
    /// </summary>
    public static AnimationClip Idle()
    {
        const float L = 3f;
        // The legs turn against the hips to keep the feet nearly still: at 0.75 the hips roll by
        // -2.5 and both legs by +2 from their start, and at 2.25 the signs are reversed. The head
        // has its keys at 1 and 2 seconds, off the beat of the sway, which hides the repetition.
        return new AnimationClip("Idle", L)
            .Position(Body, K(0, 0, 0, 0), K(0.75f, 0.006f, -0.004f, 0), K(1.5f, 0, 0, 0), K(2.25f, -0.006f, -0.004f, 0), K(L, 0, 0, 0))
            .Rotation(Hips, K(0, 0, 0, 0), K(0.75f, 0, 0, -2.5f), K(1.5f, 0, 0, 0), K(2.25f, 0, 0, 2.5f), K(L, 0, 0, 0))
            .Rotation(Chest, K(0, 0, 0, 0), K(0.75f, -2, 0, 2), K(1.5f, 0, 0, 0), K(2.25f, -2, 0, -2), K(L, 0, 0, 0))
            .Scale(Chest, K(0, 1, 1, 1), K(0.75f, 1.03f, 1.02f, 1.04f), K(1.5f, 1, 1, 1), K(2.25f, 1.03f, 1.02f, 1.04f), K(L, 1, 1, 1))
            .Rotation(Head, K(0, 0, 0, 0), K(1f, 2, 8, 0), K(2f, -1, -5, 2), K(L, 0, 0, 0))
            .Rotation(ArmL, K(0, 2, 0, -6), K(1.5f, -3, 0, -5), K(L, 2, 0, -6))
            .Rotation(ArmR, K(0, -2, 0, 6), K(1.5f, 3, 0, 5), K(L, -2, 0, 6))
            .Rotation(ForearmL, Hold(L, -12, 0, 0))
            .Rotation(ForearmR, Hold(L, -12, 0, 0))
            .Rotation(LegL, K(0, 0, 0, -1), K(0.75f, 0, 0, 1), K(1.5f, 0, 0, -1), K(2.25f, 0, 0, -3), K(L, 0, 0, -1))
            .Rotation(LegR, K(0, 0, 0, 1), K(0.75f, 0, 0, 3), K(1.5f, 0, 0, 1), K(2.25f, 0, 0, -1), K(L, 0, 0, 1));
    }

    /// <summary>A full stride each second: legs swing and bend, arms swing against them, the body bobs twice.</summary>
    public static AnimationClip Walk()
    {
        // One loop is two steps, so the right leg's keys are the left leg's shifted by 0.5.
        const float L = 1f;
        // At 0 LegL is furthest forward at -32 and ArmL furthest back at 30; at 0.5 they swap. The
        // knee bends most, to 62, while its leg swings through, at 0.7 on the left and 0.2 on the
        // right. The step events fall where a leg reaches forward and the body is lowest. There is
        // none at L, because that is the same moment as 0 in the next loop.
        return new AnimationClip("Walk", L)
            .Position(Body, K(0, 0, -0.012f, 0), K(0.25f, 0, 0.01f, 0), K(0.5f, 0, -0.012f, 0), K(0.75f, 0, 0.01f, 0), K(L, 0, -0.012f, 0))
            .Rotation(Hips, K(0, 0, 8, 0), K(0.5f, 0, -8, 0), K(L, 0, 8, 0))
            .Rotation(Spine, K(0, 6, -5, 0), K(0.5f, 6, 5, 0), K(L, 6, -5, 0))
            .Rotation(Chest, K(0, 0, -6, 0), K(0.5f, 0, 6, 0), K(L, 0, -6, 0))
            .Rotation(Head, K(0, -4, 2, 0), K(0.5f, -4, -2, 0), K(L, -4, 2, 0))
            .Rotation(LegL, K(0, -32, 0, 0), K(0.25f, 0, 0, 0), K(0.5f, 28, 0, 0), K(0.75f, -5, 0, 0), K(L, -32, 0, 0))
            .Rotation(ShinL, K(0, 4, 0, 0), K(0.25f, 8, 0, 0), K(0.5f, 20, 0, 0), K(0.7f, 62, 0, 0), K(L, 4, 0, 0))
            .Rotation(FootL, K(0, -12, 0, 0), K(0.25f, 0, 0, 0), K(0.5f, 18, 0, 0), K(0.75f, 0, 0, 0), K(L, -12, 0, 0))
            .Rotation(LegR, K(0, 28, 0, 0), K(0.25f, -5, 0, 0), K(0.5f, -32, 0, 0), K(0.75f, 0, 0, 0), K(L, 28, 0, 0))
            .Rotation(ShinR, K(0, 20, 0, 0), K(0.2f, 62, 0, 0), K(0.5f, 4, 0, 0), K(0.75f, 8, 0, 0), K(L, 20, 0, 0))
            .Rotation(FootR, K(0, 18, 0, 0), K(0.25f, 0, 0, 0), K(0.5f, -12, 0, 0), K(0.75f, 0, 0, 0), K(L, 18, 0, 0))
            .Rotation(ArmL, K(0, 30, 0, -6), K(0.5f, -32, 0, -6), K(L, 30, 0, -6))
            .Rotation(ArmR, K(0, -32, 0, 6), K(0.5f, 30, 0, 6), K(L, -32, 0, 6))
            .Rotation(ForearmL, K(0, -15, 0, 0), K(0.5f, -45, 0, 0), K(L, -15, 0, 0))
            .Rotation(ForearmR, K(0, -45, 0, 0), K(0.5f, -15, 0, 0), K(L, -45, 0, 0))
            .Event(0f, "step").Event(0.5f, "step");
    }

    /// <summary>Seated on a seat about 0.22 high: thighs level, shins down, hands on the knees, a slow breath.</summary>
    public static AnimationClip Sit()
    {
        const float L = 3f;
        // The body drops by 0.2 to meet the seat. Thighs at -88 and shins at 86 nearly cancel,
        // which leaves the shins about upright; change them as a pair. Only spine, chest and head
        // move.
        return new AnimationClip("Sit", L)
            .Position(Body, Hold(L, 0, -0.2f, -0.02f))
            .Rotation(Spine, K(0, -6, 0, 0), K(1.5f, -8, 0, 0), K(L, -6, 0, 0))
            .Scale(Chest, K(0, 1, 1, 1), K(1.5f, 1.03f, 1.02f, 1.04f), K(L, 1, 1, 1))
            .Rotation(Head, K(0, 4, 0, 0), K(1.5f, 2, 10, 0), K(L, 4, 0, 0))
            .Rotation(LegL, Hold(L, -88, -6, 0))
            .Rotation(LegR, Hold(L, -88, 6, 0))
            .Rotation(ShinL, Hold(L, 86, 0, 0))
            .Rotation(ShinR, Hold(L, 86, 0, 0))
            .Rotation(FootL, Hold(L, 0, 0, 0))
            .Rotation(ArmL, Hold(L, -30, 0, -10))
            .Rotation(ArmR, Hold(L, -30, 0, 10))
            .Rotation(ForearmL, Hold(L, -40, 0, 0))
            .Rotation(ForearmR, Hold(L, -40, 0, 0));
    }
}
