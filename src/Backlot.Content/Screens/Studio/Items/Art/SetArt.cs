/*
 * Paints the set pictures by calling the IconPen that is handed in; the methods return nothing,
 * and the caller reads the finished drawing from the pen's Svg. ItemIconFiles.Draw picks one of
 * the four public methods by studio number and passes a fresh pen with a zero-based milestone.
 * Each method lays down the glow and the ground shadow, runs one case of its switch and ends with
 * the sparkles. SVG paints in document order, so the order of calls is the depth of the picture:
 * later parts cover earlier ones. Coordinates are units of the 128 box, with y growing downward.
 */
namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The sets of the four genres, six milestones each, drawn after their milestone names: from a painted backdrop, a
/// dim hallway, a plain cell or cardboard graves up to a castle in the clouds, a mansion of mirrors, an island
/// fortress and a last-stand fortress.
/// </summary>
static class SetArt
{
    /// <summary>
    /// Colours need six hex digits: ItemIconFiles.Locked finds them by that pattern to fade them,
    /// so a named or three-digit colour would stay bright in the locked twin.
    /// </summary>
    const string Wood = "#C9A27A", Stone = "#B8BCC4", Leaf = "#4CC26B", Water = "#7FC8F8", Warm = "#FFF1C9", Coral = "#FF7A6B";
    const string Sky = "#9ED8F5", Night = "#5A5275", Steel = "#8A8F99", Cream = "#F5E6C8", Gold = "#F5B83D", Purple = "#8C6FE0";

    /// <summary>
    /// Cases 0 to 4 have their own pictures and any other number lands in default, so a milestone 6
    /// would repeat the picture of milestone 5, glow and sparkles included.
    /// </summary>
    public static void Feature(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0:
                // The legs go first because the board, which ends at y 96 (20 + 76), has to hide
                // their upper ends at y 92.
                p.Stroke("M30 112 L38 92 M98 112 L90 92", 7).Box(16, 20, 96, 76, 6, Sky);
                p.Shape("M16 96 L16 72 C36 56 56 60 72 70 C86 62 100 60 112 66 V96 Z", Leaf, 5).Disc(88, 40, 10, Gold, 4);
                break;
            case 1:
                p.Box(14, 58, 62, 56, 6, Cream).Box(20, 64, 50, 10, 3, Night, 4).Box(26, 82, 38, 24, 4, Steel, 4);
                // The window bars cross at the middle of their box, x 98 (82 + 32 / 2) and y 39
                // (24 + 30 / 2), so they must move with it.
                p.Box(22, 42, 34, 16, 6, Coral, 5).Stroke("M56 46 H66", 5).Box(82, 24, 32, 30, 4, Sky, 5).Stroke("M98 24 V54 M82 39 H114", 4);
                p.Box(84, 70, 30, 44, 6, Wood);
                break;
            case 2:
                // % and * bind equally and run from the left, so i % 2 * 8 is 0 or 8 and alternate
                // streaks sit 8 lower: i = 1 gives M38 20 L32 34.
                for (int i = 0; i < 5; i++) p.Stroke($"M{14 + i * 24} {12 + i % 2 * 8} L{8 + i * 24} {26 + i % 2 * 8}", 4, Water);
                p.Shape("M14 52 C26 26 102 26 114 52 Z", Coral).Stroke("M64 52 V110 M40 110 H88", 6).Box(34, 74, 60, 10, 4, Wood);
                p.Stroke("M42 84 V110 M86 84 V110", 5).Box(52, 62, 12, 12, 3, "#FFFFFF", 4);
                break;
            case 3:
                p.Box(6, 96, 116, 20, 4, "#E9D3B0").Stroke("M6 106 H122", 3, Wood);
                p.Stroke("M64 4 V18", 5).Shape("M34 18 H94 L84 34 H44 Z", Gold).Stroke("M44 34 L38 48 M64 34 V52 M84 34 L90 48", 5, Gold);
                p.Disc(38, 50, 5, Warm, 3).Disc(64, 54, 5, Warm, 3).Disc(90, 50, 5, Warm, 3);
                p.Shape("M30 96 C34 70 46 66 48 96 Z", Coral).Shape("M80 96 C82 66 96 70 98 96 Z", Purple).Disc(39, 62, 7, Cream, 4).Disc(89, 62, 7, Cream, 4);
                break;
            case 4:
                // Milestone 4 is the first to get a sparkle from Tiers.Shine, at (106, 20), and it
                // lands on this disc.
                p.Disc(100, 26, 14, Gold, 5).Box(6, 88, 116, 28, 4, Water, 5).Stroke("M14 100 C22 96 30 104 38 100 M70 104 C78 100 86 108 94 104", 4, "#FFFFFF");
                // Both houses end at y 90, two units below the water's top edge at 88, so no gap
                // shows between them.
                p.Box(10, 52, 30, 38, 4, Coral).Shape("M6 54 L25 34 L44 54 Z", Night, 5).Box(46, 58, 30, 32, 4, Cream).Shape("M42 60 L61 42 L80 60 Z", "#4AA3F0", 5);
                p.Box(18, 66, 12, 12, 2, Warm, 3).Box(54, 70, 12, 12, 2, Warm, 3);
                break;
            default:
                p.Shape("M8 104 C8 88 24 84 34 90 C40 74 64 72 72 86 C82 76 104 80 104 94 C118 94 122 104 116 110 H14 C8 110 8 106 8 104 Z", "#FFFFFF");
                // The middle block spans x 38 to 90 and goes first; the towers overlap it by 8 on
                // each side and cover its edges. All three end at y 92, where the door also
                // stands.
                p.Box(38, 40, 52, 52, 4, Cream).Box(26, 26, 20, 66, 4, Cream).Box(82, 26, 20, 66, 4, Cream);
                p.Shape("M22 28 L36 8 L50 28 Z M78 28 L92 8 L106 28 Z", Coral, 5).Shape("M54 92 V70 C54 60 74 60 74 70 V92 Z", Purple, 5);
                p.Stroke("M36 8 V2 M92 8 V2", 4).Box(58, 46, 12, 12, 3, Sky, 3);
                break;
        }
        // Comes last so that the sparkles lie over the drawing: none up to milestone 3, one at 4,
        // two from 5.
        Tiers.Shine(p, t, 5);
    }

    public static void Suspense(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0:
                // One path holds both side walls. Their inner edges at x 44 and 84 match the sides
                // of the end wall (44 + 40), so the three have to move together.
                p.Shape("M8 8 L44 36 V96 L8 120 Z M120 8 L84 36 V96 L120 120 Z", "#6B6480", 5).Box(44, 36, 40, 60, 3, Night);
                p.Box(54, 50, 20, 46, 3, Wood, 4).Disc(70, 74, 3, Gold, 2).Soft("M54 14 L74 14 L90 40 H38 Z", Warm, 0.7f).Disc(64, 14, 6, "#FFE08A", 4);
                break;
            case 1:
                p.Box(12, 14, 80, 102, 5, Wood).Stroke("M12 46 H92 M12 80 H92", 6);
                string[] spines = [Coral, "#4AA3F0", Gold, Purple, Leaf, Coral, Gold];
                // Books end at y 46 and 80, on the shelf lines drawn before them. The lower row
                // takes its colours three places further on, wrapping at 7: i = 5 gives spines[1].
                // The 7 must stay equal to the length of spines.
                for (int i = 0; i < 7; i++) p.Box(18 + i * 10, 20, 8, 26, 2, spines[i], 3).Box(18 + i * 10, 54, 8, 26, 2, spines[(i + 3) % 7], 3);
                p.Stroke("M100 8 L118 116 M86 116 L100 8 M92 40 L108 40 M90 70 L112 70", 5, "#6B5A4A");
                break;
            case 2:
                // The mist follows the deck so that it veils the deck's top edge (y 86 to 90), and
                // precedes the lamp post, which stays clear of it.
                p.Box(6, 86, 116, 12, 2, Wood).Stroke("M20 98 V118 M56 98 V118 M92 98 V118", 6).Soft("M4 70 C30 60 50 76 70 66 C90 58 110 70 124 64 V90 H4 Z", "#FFFFFF", 0.8f);
                p.Stroke("M96 86 V28", 7).Box(86, 12, 20, 20, 5, Warm).Shape("M84 14 L96 4 L108 14 Z", Night, 4).Stroke("M10 62 C30 56 40 68 60 60", 3, Water);
                break;
            case 3:
                p.Box(10, 44, 72, 58, 8, Purple).Box(78, 28, 38, 74, 6, Night).Box(84, 36, 26, 22, 3, Warm, 4);
                p.Box(20, 54, 20, 18, 3, Warm, 4).Box(48, 54, 20, 18, 3, Warm, 4).Stroke("M4 114 H124", 5, Steel);
                p.Disc(28, 106, 10, Steel).Disc(60, 106, 10, Steel).Disc(96, 106, 10, Steel).Soft("M96 28 C90 14 104 10 100 2 C112 8 108 18 116 24 Z", "#FFFFFF", 0.8f);
                break;
            case 4:
                p.Box(40, 36, 48, 80, 6, Steel).Shape("M34 38 L64 6 L94 38 Z", Night).Disc(64, 60, 17, "#FFFFFF");
                // Both hands start at the centre of the clock face, (64, 60), and must follow it
                // if the disc moves.
                p.Stroke("M64 60 V49 M64 60 L72 65", 4).Box(54, 92, 20, 24, 4, Wood);
                break;
            default:
                p.Box(10, 46, 108, 70, 4, "#6B6480").Shape("M4 48 L64 10 L124 48 Z", Night);
                // Three arched mirrors, 20 wide and 32 apart, at x 22, 54 and 86. The middle one
                // is centred on x 64, and the short white stroke is the glint on each.
                for (int i = 0; i < 3; i++) p.Shape($"M{22 + i * 32} 104 V72 C{22 + i * 32} 58 {42 + i * 32} 58 {42 + i * 32} 72 V104 Z", Sky, 5).Stroke($"M{28 + i * 32} 70 L{36 + i * 32} 62", 3, "#FFFFFF");
                p.Disc(64, 32, 8, Gold, 4);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    public static void Prison(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0:
                p.Box(12, 14, 104, 100, 6, "#D9D2C5").Box(68, 24, 30, 20, 3, Water, 4).Stroke("M78 24 V44 M88 24 V44", 4);
                p.Box(20, 80, 50, 14, 4, "#F59A3D").Stroke("M24 94 V110 M66 94 V110 M12 114 H116", 6);
                break;
            case 1:
                p.Box(8, 60, 112, 14, 4, Steel).Stroke("M18 74 V112 M110 74 V112 M8 96 H120", 6);
                p.Box(22, 48, 30, 12, 3, "#D9D2C5", 4).Box(76, 48, 30, 12, 3, "#D9D2C5", 4).Disc(37, 46, 6, "#F59A3D", 3).Disc(91, 46, 6, Leaf, 3);
                p.Box(44, 18, 40, 24, 4, "#F59A3D").Stroke("M52 30 H76", 4, "#FFFFFF");
                break;
            case 2:
                p.Stroke("M8 116 V40 M120 116 V40 M8 40 H120", 5, Steel);
                // The wires split the span between the posts at x 8 and 120 into eight gaps of 14.
                // The loop runs from 1 to 7 because i = 0 and i = 8 would fall on the posts
                // themselves.
                for (int i = 1; i < 8; i++) p.Stroke($"M{8 + i * 14} 40 V116", 2, Steel);
                p.Box(76, 24, 8, 92, 3, Coral).Box(60, 28, 36, 22, 4, "#FFFFFF").Stroke("M64 50 L70 64 M92 50 L86 64 M70 64 H86", 3);
                p.Disc(36, 96, 14, "#F59A3D");
                break;
            case 3:
                p.Box(10, 44, 60, 68, 10, "#FFFFFF").Disc(40, 80, 20, Sky).Disc(40, 80, 8, "#FFFFFF", 4).Box(18, 52, 44, 10, 3, Steel, 4);
                p.Shape("M78 112 V64 C78 40 118 40 118 64 V112 Z", Night).Stroke("M86 112 V76 M98 112 V72 M110 112 V76", 3, Steel);
                break;
            case 4:
                // The beam is painted first, since its narrow end at x 70 lies inside the cabin (x
                // 34 to 94) and has to vanish behind it.
                p.Soft("M70 32 L126 10 V48 Z", Warm, 0.85f).Stroke("M40 116 L50 54 M88 116 L78 54 M44 90 H84", 7).Box(34, 30, 60, 26, 5, Steel);
                p.Shape("M28 32 L64 10 L100 32 Z", "#F59A3D").Box(44, 36, 16, 12, 2, Warm, 4).Box(68, 36, 16, 12, 2, Warm, 4);
                break;
            default:
                p.Box(4, 98, 120, 20, 6, Water, 5).Stroke("M12 108 C20 104 28 112 36 108 M84 110 C92 106 100 114 108 110", 4, "#FFFFFF");
                p.Shape("M14 100 L24 84 H104 L114 100 Z", Leaf);
                p.Box(20, 40, 24, 48, 4, Steel).Box(84, 40, 24, 48, 4, Steel).Box(40, 54, 48, 34, 4, Stone);
                // Trim(5) is the last entry of the trim table, and Trim clamps its argument, so
                // higher numbers give the same gold.
                p.Shape("M50 88 V72 C50 64 78 64 78 72 V88 Z", Night).Shape("M16 42 L32 24 L48 42 Z M80 42 L96 24 L112 42 Z", Tiers.Trim(5));
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    public static void Zombie(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        const string Ooze = "#9CF06B", Card = "#C98F5A";
        switch (t)
        {
            case 0:
                Grave(p, 16, 48, 40, Card);
                Grave(p, 66, 40, 44, Card);
                p.Stroke("M92 116 L100 96 M30 116 L24 100", 5, "#6B5A4A");
                break;
            case 1:
                p.Box(8, 72, 112, 16, 4, Coral).Stroke("M20 88 V116 M108 88 V116", 6).Box(30, 20, 68, 26, 8, Water).Stroke("M40 33 H88", 5, "#FFFFFF");
                p.Disc(32, 104, 8, Steel, 4).Disc(64, 104, 8, Steel, 4).Disc(96, 104, 8, Steel, 4).Stroke("M32 88 V96 M64 88 V96 M96 88 V96", 4);
                p.Box(52, 56, 24, 16, 4, "#FFFFFF", 4);
                break;
            case 2:
                p.Box(8, 40, 112, 76, 4, "#D9D2C5").Box(16, 18, 96, 24, 4, Purple).Stroke("M28 30 H56 M70 24 L90 36", 5, "#FFFFFF");
                p.Box(18, 56, 38, 48, 3, Sky, 4).Box(72, 56, 38, 48, 3, Sky, 4).Stroke("M26 64 L40 84 L34 96 M80 66 L96 76", 3, "#FFFFFF");
                break;
            case 3:
                p.Stroke("M104 116 V58 M104 74 L88 54 M104 64 L120 46", 7, "#6B5A4A");
                Grave(p, 10, 60, 34, Stone);
                Grave(p, 52, 50, 38, Stone);
                // Painted after both graves so that the mist covers their feet and grass.
                p.Soft("M2 96 C26 84 46 102 68 92 C88 84 108 98 126 90 V118 H2 Z", "#FFFFFF", 0.8f);
                break;
            case 4:
                p.Shape("M6 116 V46 L20 40 V60 L34 54 V30 L52 36 V116 Z", "#6B6480").Shape("M56 116 V52 L74 44 L78 60 L94 50 V22 L112 30 V116 Z", Night);
                // The smoke rises to y -4, past the top of the view box, so it leaves the picture
                // at the edge instead of ending in a visible tip.
                p.Box(14, 70, 10, 10, 2, Ooze, 3).Box(64, 66, 10, 10, 2, Warm, 3).Box(96, 44, 10, 10, 2, Ooze, 3).Soft("M70 18 C64 6 78 4 74 -4 C86 2 82 10 90 16 Z", Steel, 0.6f);
                break;
            default:
                p.Box(6, 66, 116, 50, 4, Wood).Stroke("M6 82 H122 M6 98 H122 M30 66 V116 M62 66 V116 M94 66 V116", 3, "#6B5A4A");
                // The flags mirror each other about x 64: poles at 22 and 106, tips at 46 and 82,
                // each pair adding up to 128.
                p.Stroke("M22 66 V26 M106 66 V26", 5).Shape("M22 26 L46 34 L22 42 Z", Coral, 4).Shape("M106 26 L82 34 L106 42 Z", Tiers.Trim(5), 4);
                p.Shape("M48 66 L56 52 L72 52 L80 66 Z", Steel);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    /// <summary>
    /// Draws a gravestone with its left side at x, its top near y and its foot fixed at y 116, so a
    /// smaller y makes a taller stone.
    /// </summary>
    static void Grave(IconPen p, float x, float y, float w, string colour)
    {
        // The sides stop at y + w / 2 and the curve closes the top. With y 48 and w 40 it springs
        // from 68 with control points at 42, and peaks at about 48.5.
        p.Shape($"M{x} 116 V{y + w / 2} C{x} {y - 6} {x + w} {y - 6} {x + w} {y + w / 2} V116 Z", colour);
        float h = 116 - y;
        // The cross scales with the stone: for x 16, y 48, w 40 the height is 68, so the upright
        // runs from y 61.6 to 85.4 at x 36.
        p.Stroke($"M{x + w / 2} {y + h * 0.2f} V{y + h * 0.55f} M{x + w * 0.32f} {y + h * 0.32f} H{x + w * 0.68f}", 5);
        // The grass reaches 6 past the left side and 8 past the right, which neighbouring stones
        // need to allow for.
        p.Stroke($"M{x - 6} 116 L{x} 106 L{x + 4} 116 M{x + w - 2} 116 L{x + w + 4} 104 L{x + w + 8} 116", 4, "#4CC26B");
    }
}
