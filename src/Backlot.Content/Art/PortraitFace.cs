using Backlot.Game.Core.People;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>The head of a portrait: skin, features and facial hair, on the 128-unit portrait box.</summary>
static class PortraitFace
{
    public const float EyeY = 60, LeftEyeX = 53, RightEyeX = 75, MouthY = 76;
    const string MouthInside = "#7A2E3E";
    public const string Head = "M64 29 C82 29 91 42 91 58 C91 76 80 88 64 88 C48 88 37 76 37 58 C37 42 46 29 64 29 Z";

    public static void Draw(SvgWriter w, Appearance look, FaceEmotion emotion)
    {
        string skin = look.SkinHex, shade = Tint.Darken(skin, 0.12f);
        w.Circle(38, 62, 7, skin).Circle(90, 62, 7, skin);
        w.Path(Head, skin, outline: false);
        w.BeginClip(Head).Circle(52, 52, 40, shade, outline: false).Circle(58, 50, 39, skin, outline: false).End();
        w.Path(Head, "none");
        FacialHairShape(w, look);
        string blush = emotion == FaceEmotion.Angry ? ArtPalette.Coral : ArtPalette.Pink;
        float blushOpacity = emotion is FaceEmotion.Happy or FaceEmotion.Angry ? 0.6f : 0.35f;
        w.Ellipse(46, 71, 6, 4, blush, outline: false, opacity: blushOpacity).Ellipse(82, 71, 6, 4, blush, outline: false, opacity: blushOpacity);
        Brows(w, look, emotion);
        Eyes(w, look.Eyes, emotion);
        w.Line("M62 66 Q64 69 66 66", 0.55f, Tint.Darken(skin, 0.45f));
        Mouth(w, look.Mouth, emotion);
        Marks(w, emotion);
    }

    static void Eyes(SvgWriter w, EyeStyle style, FaceEmotion emotion)
    {
        foreach (float x in (ReadOnlySpan<float>)[LeftEyeX, RightEyeX])
        {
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
                w.Path(Inv($"M{x - 5} {EyeY} A5 4.5 0 0 0 {x + 5} {EyeY} Z"), ArtPalette.Ink, outline: false);
                w.Line(Inv($"M{x - 6} {EyeY} H{x + 6}"), 0.6f);
                return;
            default:
                w.Ellipse(x, EyeY, 4.2f, 5.2f, ArtPalette.Ink, outline: false);
                if (style == EyeStyle.Lashes)
                    w.Line(Inv($"M{x + side * 3} {EyeY - 3} L{x + side * 7} {EyeY - 6}"), 0.5f);
                break;
        }
        w.Circle(x - 1.3f, EyeY - 1.8f, 1.6f, ArtPalette.Paper, outline: false);
    }

    static void Brows(SvgWriter w, Appearance look, FaceEmotion emotion)
    {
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
            float weight = look.Brows == BrowStyle.Thick || emotion == FaceEmotion.Angry ? 0.95f : 0.6f;
            w.Line(d, weight, colour);
        }
    }

    static void Mouth(SvgWriter w, MouthStyle style, FaceEmotion emotion)
    {
        const float y = MouthY;
        switch (emotion)
        {
            case FaceEmotion.Happy:
                w.Path(Inv($"M52 {y - 2} Q64 {y + 18} 76 {y - 2} Z"), MouthInside, weight: 0.6f);
                w.Path(Inv($"M54 {y - 1} H74 L73 {y + 2} H55 Z"), ArtPalette.Paper, outline: false);
                w.Ellipse(64, y + 7, 5, 2.6f, ArtPalette.Coral, outline: false);
                return;
            case FaceEmotion.Angry:
                w.Rect(54, y - 1, 20, 8, 3, ArtPalette.Paper, weight: 0.6f).Line(Inv($"M55 {y + 3} H73"), 0.4f);
                return;
            case FaceEmotion.Sad:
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

    static void FacialHairShape(SvgWriter w, Appearance look)
    {
        string hair = look.HairHex;
        switch (look.FacialHair)
        {
            case FacialHair.Stubble:
                w.BeginClip(Head).Path("M34 62 C40 74 50 79 64 79 C78 79 88 74 94 62 V96 H34 Z", hair, outline: false, opacity: 0.28f).End();
                break;
            case FacialHair.Beard:
                w.Path("M37 60 C38 82 50 95 64 95 C78 95 90 82 91 60 C88 70 82 74 76 74 C72 70 56 70 52 74 C46 74 40 70 37 60 Z", hair, weight: 0.6f);
                break;
            case FacialHair.Goatee:
                w.Path("M57 83 C58 80 70 80 71 83 C71 91 57 91 57 83 Z", hair, weight: 0.5f);
                break;
        }
        if (look.FacialHair is FacialHair.Moustache or FacialHair.Beard or FacialHair.Goatee)
            w.Path("M53 74 C56 68 62 68 64 71 C66 68 72 68 75 74 C70 74.5 66 73.5 64 72.5 C62 73.5 58 74.5 53 74 Z", hair, weight: 0.5f);
    }

    static void Marks(SvgWriter w, FaceEmotion emotion)
    {
        if (emotion != FaceEmotion.Sad) return;
        w.Path("M81 63 C76 70 76 76 81 76 C86 76 86 70 81 63 Z", ArtPalette.Sky, weight: 0.5f);
        w.Circle(79.5f, 71, 1.5f, ArtPalette.Paper, outline: false);
    }

    /// <summary>A cartoon sign beside the head that carries the emotion where the face itself is small or dark.</summary>
    public static void Sign(SvgWriter w, FaceEmotion emotion)
    {
        switch (emotion)
        {
            case FaceEmotion.Happy:
                w.Path("M104 8 Q106 19 117 21 Q106 23 104 34 Q102 23 91 21 Q102 19 104 8 Z", ArtPalette.Gold, weight: 0.7f);
                w.Path("M88 30 Q89 35 94 36 Q89 37 88 42 Q87 37 82 36 Q87 35 88 30 Z", ArtPalette.Paper, weight: 0.5f);
                break;
            case FaceEmotion.Angry:
                const string vein = "M96 12 Q102 18 102 24 M112 12 Q106 18 106 24 M94 30 Q100 26 102 30 M114 30 Q108 26 106 30";
                w.Line(vein, 1.9f).Line(vein, 0.9f, ArtPalette.Coral);
                break;
            case FaceEmotion.Sad:
                w.Path("M106 8 C98 20 98 30 106 30 C114 30 114 20 106 8 Z", ArtPalette.Sky, weight: 0.7f);
                w.Circle(103.5f, 22, 2, ArtPalette.Paper, outline: false);
                break;
            case FaceEmotion.Amazed:
                const string shock = "M96 24 L104 12 M104 30 L117 24 M91 18 L93 6";
                w.Line(shock, 1.9f).Line(shock, 0.9f, ArtPalette.Gold);
                break;
        }
    }
}
