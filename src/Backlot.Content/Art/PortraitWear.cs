/*
 * Draws what a portrait wears as layers of SVG shapes around x = 64. Body paints the neck, clothes
 * and role details, widening or narrowing the torso with the build. Headwear draws nothing: it
 * settles which head covering suits the role, and its result can be passed to Hat, which ignores
 * accessories that are not headwear. FaceAccessory handles glasses and earrings from the
 * appearance alone. No state is kept between calls, so the order of calls on the writer decides
 * what lies on top.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.People;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Clothes, headwear and small accessories of a portrait, by role.</summary>
static class PortraitWear
{
    static readonly ImmutableArray<string> HatColours = ["#8A6A4B", "#5D5A73", "#C9B48A", "#2F3A56", "#7A4E8C", "#2E7A6E"];
    static readonly ImmutableArray<string> BeretColours = [ArtPalette.Coral, "#4B4563", ArtPalette.Purple, "#E8573F"];

    public static void Body(SvgWriter w, Appearance look, PortraitRole role)
    {
        // k stretches the torso sideways about x = 64. Its half width is 52 * k, so a slim body
        // spans about 20 to 108 and a broad one about 4 to 124, at the same height.
        float k = look.Build switch { BodyBuild.Slim => 0.84f, BodyBuild.Broad => 1.16f, _ => 1f };
        string torso = Inv($"M{64 - 52 * k} 134 C{64 - 52 * k} 104 {64 - 32 * k} 92 64 92 C{64 + 32 * k} 92 {64 + 52 * k} 104 {64 + 52 * k} 134 Z");
        string neck = Tint.Darken(look.SkinHex, 0.16f);
        w.Rect(55, 76, 18, 22, 4, neck, weight: 0.8f);
        string cloth = role == PortraitRole.Director ? look.BottomHex : look.TopHex;
        // Filled without an outline here and stroked at the end of the method, so the shading and
        // clothes drawn in between cannot cover the edge.
        w.Path(torso, cloth, outline: false);
        w.BeginClip(torso).Rect(64 + 18 * k, 90, 50, 50, 0, Tint.Darken(cloth, 0.18f), outline: false).End();
        switch (role)
        {
            case PortraitRole.Director:
                w.Path("M54 93 L64 118 L74 93 Z", look.TopHex, weight: 0.6f);
                w.Line("M52 94 L60 114 M76 94 L68 114", 0.6f);
                break;
            case PortraitRole.Cleaner:
                w.Path("M54 93 Q64 102 74 93 Z", neck, weight: 0.6f);
                // The straps are drawn twice, wide and then narrower in the apron's colour, which
                // leaves a thin edge on both sides. The bib comes after them and covers their
                // lower ends.
                w.Line(Inv($"M{64 - 27 * k} 94 L47 104 M{64 + 27 * k} 94 L81 104"), 2f);
                w.Line(Inv($"M{64 - 27 * k} 94 L47 104 M{64 + 27 * k} 94 L81 104"), 1.1f, look.BottomHex);
                w.Path("M44 102 H84 V136 H44 Z", look.BottomHex, weight: 0.8f);
                w.Rect(56, 108, 16, 10, 2, Tint.Darken(look.BottomHex, 0.2f), weight: 0.5f);
                w.Circle(48, 105, 2.6f, ArtPalette.Gold, weight: 0.4f).Circle(80, 105, 2.6f, ArtPalette.Gold, weight: 0.4f);
                break;
            default:
                if (role == PortraitRole.Actor && look.TopColour % 2 == 1)
                    w.Path("M54 92 L64 102 L56 108 L48 96 Z M74 92 L64 102 L72 108 L80 96 Z", Tint.Lighten(look.TopHex, 0.55f), weight: 0.6f);
                else
                    w.Path("M54 93 Q64 103 74 93 Z", neck, weight: 0.6f);
                break;
        }
        w.Path(torso, "none");
    }

    /// <summary>
    /// A director without a beret or cap is given one by skin tone, even in place of a Hat:
    /// SkinTone 3 gives a cap, 4 a beret. For actors and extras, glasses and earrings count as no
    /// headwear.
    /// </summary>
    public static Accessory Headwear(Appearance look, PortraitRole role) => role switch
    {
        PortraitRole.Director => look.Accessory is Accessory.Beret or Accessory.Cap ? look.Accessory : look.SkinTone % 3 == 0 ? Accessory.Cap : Accessory.Beret,
        PortraitRole.Cleaner => Accessory.Cap,
        _ => look.Accessory is Accessory.Hat or Accessory.Beret or Accessory.Cap ? look.Accessory : Accessory.None,
    };

    public static void FaceAccessory(SvgWriter w, Appearance look)
    {
        if (look.Accessory == Accessory.Glasses)
        {
            w.Circle(PortraitFace.LeftEyeX, PortraitFace.EyeY, 9.5f, ArtPalette.Paper, weight: 0.6f, opacity: 0.2f)
             .Circle(PortraitFace.RightEyeX, PortraitFace.EyeY, 9.5f, ArtPalette.Paper, weight: 0.6f, opacity: 0.2f);
            // The lenses above are faint, so the rims are drawn again at full strength. The bridge
            // and arms use fixed points and must be moved by hand if the eye positions change.
            w.Circle(PortraitFace.LeftEyeX, PortraitFace.EyeY, 9.5f, "none", weight: 0.6f)
             .Circle(PortraitFace.RightEyeX, PortraitFace.EyeY, 9.5f, "none", weight: 0.6f)
             .Line("M62 58 Q64 56 66 58 M43.5 58 L38 56 M84.5 58 L90 56", 0.6f);
        }
        else if (look.Accessory == Accessory.Earrings)
        {
            w.Circle(37, 73, 3.6f, ArtPalette.Gold, weight: 0.5f).Circle(91, 73, 3.6f, ArtPalette.Gold, weight: 0.5f);
        }
    }

    public static void Hat(SvgWriter w, Appearance look, PortraitRole role, Accessory hat)
    {
        string colour;
        switch (hat)
        {
            case Accessory.Hat:
                colour = HatColours[look.TopColour % HatColours.Length];
                w.Ellipse(64, 41, 38, 8, colour);
                w.Path("M44 41 C42 22 50 14 64 18 C78 14 86 22 84 41 Z", colour);
                w.Path("M44.5 32 H83.5 L84 41 H44 Z", ArtPalette.Coral, weight: 0.6f);
                w.Line("M54 24 Q60 21 64 23", 0.6f, Tint.Lighten(colour, 0.35f));
                break;
            case Accessory.Beret:
                colour = BeretColours[(look.HairColour + look.SkinTone) % BeretColours.Length];
                // A beret in exactly the top's colour moves on to the next entry, wrapping at the
                // end. HairColour 2 and SkinTone 3 give index 1, or 2 after a clash.
                if (colour == look.TopHex) colour = BeretColours[(look.HairColour + look.SkinTone + 1) % BeretColours.Length];
                w.Path("M30 40 C26 24 46 16 66 17 C86 18 100 26 96 38 C88 44 40 46 30 40 Z", colour);
                w.Line("M64 17 L67 9", 1.1f);
                w.Line("M42 28 C48 23 56 21 64 21", 0.7f, Tint.Lighten(colour, 0.45f));
                break;
            case Accessory.Cap:
                colour = role == PortraitRole.Cleaner ? look.BottomHex : role == PortraitRole.Director ? ArtPalette.BlueDeep : HatColours[(look.TopColour + 2) % HatColours.Length];
                w.Path("M36 44 C26 44 18 46 14 50 C26 54 42 50 52 44 Z", Tint.Darken(colour, 0.15f));
                w.Path("M37 44 C36 24 48 18 64 18 C80 18 92 24 91 44 Z", colour);
                w.Circle(64, 18, 3.5f, colour, weight: 0.6f);
                w.Line("M50 26 Q56 22 62 22", 0.7f, Tint.Lighten(colour, 0.4f));
                break;
        }
    }

    /// <summary>A small megaphone badge over the lower right of the ring, marking a director.</summary>
    public static void MegaphoneBadge(SvgWriter w)
    {
        w.Circle(106, 106, 17, ArtPalette.Gold);
        w.Path("M96 102 L112 95 V117 L96 110 Z", ArtPalette.Coral, weight: 0.6f);
        w.Rect(92, 101, 5, 10, 2, ArtPalette.Grey, weight: 0.5f);
        w.Line("M100 111 L102 118", 0.6f);
    }
}
