/*
 * Paints the bare head in a fixed order of layers, leaving brows, eyes and mouth to
 * PortraitFeatures, which reads the anchor positions kept here. PortraitArt calls Draw inside its
 * enlarged, clipped figure, between the two layers of hair. It calls Sign last, after that group
 * and clip are closed, so the emotion mark can sit over the ring at the normal scale.
 */
using Backlot.Game.Core.People;

namespace Backlot.Content.Art;

/// <summary>The head of a portrait: skin, features and facial hair, on the 128-unit portrait box.</summary>
static class PortraitFace
{
    /// <summary>
    /// The eyes lie 11 units either side of the face's centre line at x 64. PortraitFeatures tells
    /// left from right by comparing x with 64, so the two must stay on opposite sides of it.
    /// </summary>
    public const float EyeY = 60, LeftEyeX = 53, RightEyeX = 75, MouthY = 76;
    public const string Head = "M64 29 C82 29 91 42 91 58 C91 76 80 88 64 88 C48 88 37 76 37 58 C37 42 46 29 64 29 Z";

    public static void Draw(SvgWriter w, Appearance look, FaceEmotion emotion)
    {
        string skin = look.SkinHex, shade = Tint.Darken(skin, 0.12f);
        // The ears go first so that the head covers their inner parts: the left one spans x 31 to
        // 45, and the head begins at 37.
        w.Circle(38, 62, 7, skin).Circle(90, 62, 7, skin);
        w.Path(Head, skin, outline: false);
        // Lit from the upper left, like every icon: the shade is a crescent along the right jaw.
        w.BeginClip(Head).Circle(64, 60, 40, shade, outline: false).Circle(55, 52, 36, skin, outline: false).End();
        // Stroked after the shading and outside the clip, because the shade and skin circles would
        // otherwise cover the inner half of the line.
        w.Path(Head, "none");
        // Facial hair must precede the mouth: the beard is a solid shape across the mouth's
        // position at y 76 and would hide it.
        FacialHairShape(w, look);
        string blush = emotion == FaceEmotion.Angry ? ArtPalette.Coral : ArtPalette.Pink;
        float blushOpacity = emotion is FaceEmotion.Happy or FaceEmotion.Angry ? 0.6f : 0.35f;
        w.Ellipse(46, 71, 6, 4, blush, outline: false, opacity: blushOpacity).Ellipse(82, 71, 6, 4, blush, outline: false, opacity: blushOpacity);
        PortraitFeatures.Brows(w, look, emotion);
        PortraitFeatures.Eyes(w, look.Eyes, emotion);
        w.Line("M62 66 Q64 69 66 66", 0.55f, Tint.Darken(skin, 0.45f));
        PortraitFeatures.Mouth(w, look.Mouth, emotion);
        Marks(w, emotion);
    }



    static void FacialHairShape(SvgWriter w, Appearance look)
    {
        string hair = look.HairHex;
        switch (look.FacialHair)
        {
            case FacialHair.Stubble:
                // The stubble shape is wider and lower than the face, reaching y 96 against a chin
                // at 88, so it is clipped to the head. The beard is left unclipped and hangs below
                // the chin to 95.
                w.BeginClip(Head).Path("M34 62 C40 74 50 79 64 79 C78 79 88 74 94 62 V96 H34 Z", hair, outline: false, opacity: 0.28f).End();
                break;
            case FacialHair.Beard:
                w.Path("M37 60 C38 82 50 95 64 95 C78 95 90 82 91 60 C88 70 82 74 76 74 C72 70 56 70 52 74 C46 74 40 70 37 60 Z", hair, weight: 0.6f);
                break;
            case FacialHair.Goatee:
                w.Path("M57 83 C58 80 70 80 71 83 C71 91 57 91 57 83 Z", hair, weight: 0.5f);
                break;
        }
        // Beard and goatee get this moustache on top of their own shape. A plain moustache has no
        // case above and is drawn only here.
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
        // Neutral has no case, so a neutral portrait carries no sign.
        switch (emotion)
        {
            case FaceEmotion.Happy:
                w.Path("M104 8 Q106 19 117 21 Q106 23 104 34 Q102 23 91 21 Q102 19 104 8 Z", ArtPalette.Gold, weight: 0.7f);
                w.Path("M88 30 Q89 35 94 36 Q89 37 88 42 Q87 37 82 36 Q87 35 88 30 Z", ArtPalette.Paper, weight: 0.5f);
                break;
            case FaceEmotion.Angry:
                const string vein = "M96 12 Q102 18 102 24 M112 12 Q106 18 106 24 M94 30 Q100 26 102 30 M114 30 Q108 26 106 30";
                // The same strokes are drawn twice, wide in the default colour and then narrower
                // in coral, which leaves a border of half a weight on each side. Amazed does the
                // same in gold.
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
