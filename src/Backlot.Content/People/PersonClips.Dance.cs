/*
 * Builds the three dance clips as chains of keyed tracks, one track per joint and property.
 * PersonController.Make calls these methods and registers the results as the states Dance0 to
 * Dance2. The key at L repeats the key at 0, so the loop closes without a jump; the one exception
 * is the full turn in Dance2. Left and right limbs mirror each other by flipping the sign of z, so
 * a change to one side usually needs its mirror on the other.
 */
using Backlot.Engine.Animation;
using static Backlot.Content.People.FigureBones;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.People;

static partial class PersonClips
{
    /// <summary>Disco: one arm points up and across, then the other, with a hip sway and a bounce on each beat.</summary>
    public static AnimationClip Dance0()
    {
        // Two beats per loop. The keys between the ends are plain seconds, not fractions of L, so
        // changing L alone moves only the closing key and upsets the rhythm.
        const float L = 1f;
        // The right limbs play the left limbs' keys half a loop later with z negated: ArmL is at
        // -160 at 0.5 and ArmR at 160 at 0. Spine and head roll against the hips, which keeps the
        // figure balanced over its feet.
        return new AnimationClip("Dance0", L)
            .Position(Body, K(0, 0, -0.02f, 0), K(0.25f, 0.01f, 0.005f, 0), K(0.5f, 0, -0.02f, 0), K(0.75f, -0.01f, 0.005f, 0), K(L, 0, -0.02f, 0))
            .Rotation(Hips, K(0, 0, 0, 8), K(0.5f, 0, 0, -8), K(L, 0, 0, 8))
            .Rotation(Spine, K(0, 0, 0, -10), K(0.5f, 0, 0, 10), K(L, 0, 0, -10))
            .Rotation(Head, K(0, 0, 0, -8), K(0.5f, 0, 0, 8), K(L, 0, 0, -8))
            .Rotation(ArmR, K(0, -10, 0, 160), K(0.5f, 0, 0, 20), K(L, -10, 0, 160))
            .Rotation(ForearmR, K(0, 0, 0, 0), K(0.5f, -100, 0, 0), K(L, 0, 0, 0))
            .Rotation(ArmL, K(0, 0, 0, -20), K(0.5f, -10, 0, -160), K(L, 0, 0, -20))
            .Rotation(ForearmL, K(0, -100, 0, 0), K(0.5f, 0, 0, 0), K(L, -100, 0, 0))
            .Rotation(LegL, K(0, 0, 0, -10), K(0.5f, -10, 0, -2), K(L, 0, 0, -10))
            .Rotation(ShinL, K(0, 5, 0, 0), K(0.5f, 25, 0, 0), K(L, 5, 0, 0))
            .Rotation(LegR, K(0, -10, 0, 2), K(0.5f, 0, 0, 10), K(L, -10, 0, 2))
            .Rotation(ShinR, K(0, 25, 0, 0), K(0.5f, 5, 0, 0), K(L, 25, 0, 0));
    }

    /// <summary>Side step: a step out and back to each side, arms pumping low, shoulders rolling.</summary>
    public static AnimationClip Dance1()
    {
        // One step to each side per loop, 0.6 seconds apart, passing through the centre at 0.3 and
        // 0.9.
        const float L = 1.2f;
        // The body is furthest left at 0, when LegL is out at -18, and furthest right at 0.6, when
        // LegR is out at 18. Both knees bend to 45 between those moments, as the feet gather. The
        // arms pump twice per loop, one forward while the other is back.
        return new AnimationClip("Dance1", L)
            .Position(Body, K(0, -0.04f, -0.02f, 0), K(0.3f, 0, 0, 0), K(0.6f, 0.04f, -0.02f, 0), K(0.9f, 0, 0, 0), K(L, -0.04f, -0.02f, 0))
            .Rotation(Spine, K(0, 4, 12, 5), K(0.6f, 4, -12, -5), K(L, 4, 12, 5))
            .Rotation(Head, K(0, 0, -10, -6), K(0.3f, -10, 0, 0), K(0.6f, 0, 10, 6), K(0.9f, -10, 0, 0), K(L, 0, -10, -6))
            .Rotation(ArmL, K(0, -50, 0, -30), K(0.3f, -20, 0, -20), K(0.6f, -50, 0, -30), K(0.9f, -20, 0, -20), K(L, -50, 0, -30))
            .Rotation(ForearmL, K(0, -90, 0, 0), K(0.3f, -60, 0, 0), K(0.6f, -90, 0, 0), K(0.9f, -60, 0, 0), K(L, -90, 0, 0))
            .Rotation(ArmR, K(0, -20, 0, 20), K(0.3f, -50, 0, 30), K(0.6f, -20, 0, 20), K(0.9f, -50, 0, 30), K(L, -20, 0, 20))
            .Rotation(ForearmR, K(0, -60, 0, 0), K(0.3f, -90, 0, 0), K(0.6f, -60, 0, 0), K(0.9f, -90, 0, 0), K(L, -60, 0, 0))
            .Rotation(LegL, K(0, 0, 0, -18), K(0.3f, -20, 0, -4), K(0.6f, 0, 0, 0), K(0.9f, -20, 0, -4), K(L, 0, 0, -18))
            .Rotation(ShinL, K(0, 5, 0, 0), K(0.3f, 45, 0, 0), K(0.6f, 10, 0, 0), K(0.9f, 45, 0, 0), K(L, 5, 0, 0))
            .Rotation(LegR, K(0, 0, 0, 0), K(0.3f, -20, 0, 4), K(0.6f, 0, 0, 18), K(0.9f, -20, 0, 4), K(L, 0, 0, 0))
            .Rotation(ShinR, K(0, 10, 0, 0), K(0.3f, 45, 0, 0), K(0.6f, 5, 0, 0), K(0.9f, 45, 0, 0), K(L, 10, 0, 0));
    }

    /// <summary>Jump and clap: a crouch, a hop with hands clapped high, a land, twice a cycle.</summary>
    public static AnimationClip Dance2()
    {
        // Two hops of 0.7 seconds, with crouches at 0, 0.7 and L and the tops at 0.35 and 1.05.
        const float L = 1.4f;
        // The body turns once around per loop, half a turn per hop. Its last key is 360 rather
        // than 0, which is the same facing as the start, so the wrap does not show. The clap
        // events sit on the keys where the arms reach 170 and the body is highest; move them
        // together.
        return new AnimationClip("Dance2", L)
            .Position(Body, K(0, 0, -0.05f, 0), K(0.35f, 0, 0.1f, 0), K(0.7f, 0, -0.05f, 0), K(1.05f, 0, 0.1f, 0), K(L, 0, -0.05f, 0))
            .Rotation(Body, K(0, 0, 0, 0), K(0.7f, 0, 180, 0), K(L, 0, 360, 0))
            .Rotation(Spine, K(0, 15, 0, 0), K(0.35f, -8, 0, 0), K(0.7f, 15, 0, 0), K(1.05f, -8, 0, 0), K(L, 15, 0, 0))
            .Rotation(Head, K(0, 5, 0, 0), K(0.35f, -20, 0, 0), K(0.7f, 5, 0, 0), K(1.05f, -20, 0, 0), K(L, 5, 0, 0))
            .Rotation(ArmL, K(0, -30, 0, -40), K(0.35f, -10, 0, -170), K(0.7f, -30, 0, -40), K(1.05f, -10, 0, -170), K(L, -30, 0, -40))
            .Rotation(ArmR, K(0, -30, 0, 40), K(0.35f, -10, 0, 170), K(0.7f, -30, 0, 40), K(1.05f, -10, 0, 170), K(L, -30, 0, 40))
            .Rotation(ForearmL, K(0, -60, 0, 0), K(0.35f, -10, 0, 0), K(0.7f, -60, 0, 0), K(1.05f, -10, 0, 0), K(L, -60, 0, 0))
            .Rotation(ForearmR, K(0, -60, 0, 0), K(0.35f, -10, 0, 0), K(0.7f, -60, 0, 0), K(1.05f, -10, 0, 0), K(L, -60, 0, 0))
            .Rotation(LegL, K(0, -40, 0, -6), K(0.35f, 0, 0, -10), K(0.7f, -40, 0, -6), K(1.05f, 0, 0, -10), K(L, -40, 0, -6))
            .Rotation(LegR, K(0, -40, 0, 6), K(0.35f, 0, 0, 10), K(0.7f, -40, 0, 6), K(1.05f, 0, 0, 10), K(L, -40, 0, 6))
            .Rotation(ShinL, K(0, 70, 0, 0), K(0.35f, 30, 0, 0), K(0.7f, 70, 0, 0), K(1.05f, 30, 0, 0), K(L, 70, 0, 0))
            .Rotation(ShinR, K(0, 70, 0, 0), K(0.35f, 30, 0, 0), K(0.7f, 70, 0, 0), K(1.05f, 30, 0, 0), K(L, 70, 0, 0))
            .Event(0.35f, "clap").Event(1.05f, "clap");
    }
}
