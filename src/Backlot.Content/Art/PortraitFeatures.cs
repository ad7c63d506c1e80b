/*
 * Draws the features that carry expression, on the anchors defined in PortraitFace. Brows, Eyes
 * and Mouth are called separately by PortraitFace.Draw, and each lets a non-neutral emotion
 * replace the shape that the person's own style would give. Left and right share one formula,
 * mirrored where needed by a sign that is -1 for the left eye and 1 for the right.
 */
using Backlot.Game.Core.People;
using static Backlot.Content.Art.PortraitFace;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Eyes, brows and mouth: the parts of a face that change with its style and its emotion.</summary>
static class PortraitFeatures
{
    const string MouthInside = "#7A2E3E";

    /// <summary>
    /// The eye style matters only for a neutral face, as the other four emotions draw the same eyes
    /// for everyone.
    /// </summary>
    public static void Eyes(SvgWriter w, EyeStyle style, FaceEmotion emotion)
    {
        foreach (float x in (ReadOnlySpan<float>)[LeftEyeX, RightEyeX])
        {
            // Multiplying an offset by side makes it point away from the nose, and subtracting the
            // product makes it point towards it.
            float side = x < 64 ? -1 : 1;
            switch (emotion)
            {
                case FaceEmotion.Happy:
                    w.Line(Inv($"M{x - 6} {EyeY + 2} Q{x} {EyeY - 7} {x + 6} {EyeY + 2}"), 0.75f);
                    break;
                case FaceEmotion.Amazed:
                    w.Ellipse(x, EyeY - 1, 7, 8, ArtPalette.Paper, weight: 0.55f).Circle(x, EyeY, 3.2f, ArtPalette.Ink, outline: false);
                    break;
                case FaceEmotion.Angry:
                    w.Path(Inv($"M{x - 5} {EyeY - 2 - 2 * side} L{x + 5} {EyeY - 2 + 2 * side} L{x + 5} {EyeY + 2} A5 4 0 0 1 {x - 5} {EyeY + 2} Z"), ArtPalette.Ink, outline: false);
                    break;
                case FaceEmotion.Sad:
                    w.Ellipse(x, EyeY + 1, 3.6f, 4.2f, ArtPalette.Ink, outline: false);
                    // The lid line is higher at the nose: for the left eye it runs from (59, 54)
                    // out to (49, 56).
                    w.Line(Inv($"M{x - 6 * side} {EyeY - 6} L{x + 4 * side} {EyeY - 4}"), 0.5f);
                    break;
                default:
                    NeutralEye(w, style, x, side);
                    break;
            }
        }
    }

    static void NeutralEye(SvgWriter w, EyeStyle style, float x, float side)
    {
        switch (style)
        {
            case EyeStyle.Oval:
                w.Ellipse(x, EyeY, 5.5f, 6.5f, ArtPalette.Paper, weight: 0.5f).Circle(x + side * 0.8f, EyeY + 1, 3.4f, ArtPalette.Ink, outline: false);
                break;
            case EyeStyle.Sleepy:
                // The arc's sweep flag of 0 takes it below the line between its ends, giving a
                // half-closed eye beneath the lid stroke that follows.
                w.Path(Inv($"M{x - 5} {EyeY} A5 4.5 0 0 0 {x + 5} {EyeY} Z"), ArtPalette.Ink, outline: false);
                w.Line(Inv($"M{x - 6} {EyeY} H{x + 6}"), 0.6f);
                // Returns instead of breaking, so the highlight after the switch is not painted on
                // a nearly shut eye.
                return;
            default:
                w.Ellipse(x, EyeY, 4.2f, 5.2f, ArtPalette.Ink, outline: false);
                // Lashes are the default eye plus one stroke at the outer corner, so both share
                // the same pupil.
                if (style == EyeStyle.Lashes)
                    w.Line(Inv($"M{x + side * 3} {EyeY - 3} L{x + side * 7} {EyeY - 6}"), 0.5f);
                break;
        }
        // The offset is not mirrored: the highlight sits to the upper left in both eyes, matching
        // the light on the head.
        w.Circle(x - 1.3f, EyeY - 1.8f, 1.6f, ArtPalette.Paper, outline: false);
    }

    public static void Brows(SvgWriter w, Appearance look, FaceEmotion emotion)
    {
        // A bald head shows no hair to match, so its brows take a darkened skin colour instead.
        string colour = look.Hair == HairStyle.Bald ? Tint.Darken(look.SkinHex, 0.5f) : Tint.Darken(look.HairHex, 0.25f);
        foreach (float x in (ReadOnlySpan<float>)[LeftEyeX, RightEyeX])
        {
            float s = x < 64 ? -1 : 1, y = 49;
            string d = emotion switch
            {
                FaceEmotion.Happy => Inv($"M{x - 6} {y - 1} Q{x} {y - 6} {x + 6} {y - 1}"),
                FaceEmotion.Amazed => Inv($"M{x - 6} {y - 3} Q{x} {y - 9} {x + 6} {y - 3}"),
                FaceEmotion.Angry => Inv($"M{x + 7 * s} {y - 4} L{x - 6 * s} {y + 2}"),
                FaceEmotion.Sad => Inv($"M{x + 7 * s} {y + 1} L{x - 6 * s} {y - 4}"),
                _ => look.Brows switch
                {
                    BrowStyle.Thick => Inv($"M{x - 5} {y} Q{x} {y - 3} {x + 5} {y}"),
                    BrowStyle.Flat => Inv($"M{x - 6} {y - 1} H{x + 6}"),
                    BrowStyle.Angled => Inv($"M{x - 6 * s} {y} L{x + 6 * s} {y - 3}"),
                    _ => Inv($"M{x - 6} {y} Q{x} {y - 5} {x + 6} {y}"),
                },
            };
            // The emotion replaces a brow's shape but not its thickness: thick brows stay at 0.95
            // in every mood, and anger thickens all the others.
            float weight = look.Brows == BrowStyle.Thick || emotion == FaceEmotion.Angry ? 0.95f : 0.6f;
            w.Line(d, weight, colour);
        }
    }

    /// <summary>
    /// Each emotion case returns, so only a neutral face reaches the second switch, where the mouth
    /// style applies.
    /// </summary>
    public static void Mouth(SvgWriter w, MouthStyle style, FaceEmotion emotion)
    {
        const float y = MouthY;
        switch (emotion)
        {
            case FaceEmotion.Happy:
                w.Path(Inv($"M52 {y - 2} Q64 {y + 18} 76 {y - 2} Z"), MouthInside, weight: 0.6f);
                // The teeth are narrow enough to stay inside the mouth without a clip: at their
                // lower edge, y 78, the mouth begins near x 54.7 and the teeth at 55.
                w.Path(Inv($"M54 {y - 1} H74 L73 {y + 2} H55 Z"), ArtPalette.Paper, outline: false);
                w.Ellipse(64, y + 7, 5, 2.6f, ArtPalette.Coral, outline: false);
                return;
            case FaceEmotion.Angry:
                w.Rect(54, y - 1, 20, 8, 3, ArtPalette.Paper, weight: 0.6f).Line(Inv($"M55 {y + 3} H73"), 0.4f);
                return;
            case FaceEmotion.Sad:
                // The corners hang below the middle: they lie at y 80, and the curve's top is (80
                // + 2 * 73 + 80) / 4 = 76.5.
                w.Line(Inv($"M56 {y + 4} Q64 {y - 3} 72 {y + 4}"), 0.65f);
                return;
            case FaceEmotion.Amazed:
                w.Ellipse(64, y + 3, 5.5f, 7, MouthInside, weight: 0.6f);
                return;
        }
        switch (style)
        {
            case MouthStyle.Grin:
                w.Path(Inv($"M55 {y - 1} Q64 {y + 10} 73 {y - 1} Z"), ArtPalette.Paper, weight: 0.6f);
                break;
            case MouthStyle.Small:
                w.Line(Inv($"M60 {y} Q64 {y + 3} 68 {y}"), 0.6f);
                break;
            case MouthStyle.Smirk:
                w.Line(Inv($"M57 {y + 1} Q66 {y + 4} 72 {y - 2}"), 0.6f);
                break;
            default:
                w.Line(Inv($"M56 {y - 1} Q64 {y + 6} 72 {y - 1}"), 0.65f);
                break;
        }
    }
}
