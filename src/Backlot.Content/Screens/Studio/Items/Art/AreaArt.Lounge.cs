/*
 * Draws the icons for the cleaning crew, their tools and the lounge. A caller hands a pen and a
 * milestone number to one of the public methods, which calls Start, paints the one picture its
 * switch picks and then calls End. Things worth reusing, such as the robot or the arcade cabinet,
 * have private helpers that take a position, a colour or both. Nothing is kept between calls:
 * everything goes to the pen, and later shapes lie over earlier ones, so the order of the calls is
 * part of each picture.
 */
namespace Backlot.Content.Screens.Studio;

static partial class AreaArt
{
    public static void Crew(IconPen p, int t)
    {
        Start(p, t);
        // Numbers 0 to 3 have a case of their own and default draws the fifth picture. So 4 lands
        // there, but so does a negative or larger number, which the switch accepts without
        // complaint.
        switch (t)
        {
            // The bucket comes last because its rim spans x 14 to 82 and must stand in front of
            // the cream shape, whose foot begins at x 62.
            case 0: p.Stroke("M96 10 L80 98", 6).Shape("M66 96 H94 L98 116 H62 Z", Cream); Bucket(p, 14); break;
            // Opposite leans make the handles cross: the first runs from x 68 at the top down to
            // 44, the second from 60 down to 84.
            case 1: Broom(p, 44, 24); Broom(p, 84, -24); break;
            case 2:
                p.Box(12, 44, 104, 50, 8, Teal).Stroke("M20 94 V110 M108 94 V110 M104 44 V20 H118", 6).Disc(28, 112, 8, Tiers.Dark, 4).Disc(100, 112, 8, Tiers.Dark, 4);
                // Both boxes end at y 44, the top edge of the teal one (26 + 18 and 30 + 14), so
                // they stand on it. A new height needs a new y to match.
                p.Box(26, 26, 24, 18, 4, Blue, 4).Box(58, 30, 20, 14, 4, Coral, 4);
                break;
            case 3:
                p.Box(24, 64, 56, 44, 14, Coral).Disc(40, 110, 8, Tiers.Dark, 4).Disc(68, 110, 8, Tiers.Dark, 4).Stroke("M78 72 C100 64 96 30 108 20", 7).Box(98, 12, 22, 12, 4, Steel, 4);
                p.Sparkle(26, 36, 9, "#FFFFFF").Sparkle(54, 28, 6);
                break;
            default:
                p.Box(14, 50, 100, 52, 12, Gold).Box(30, 30, 40, 24, 6, Tiers.Dark).Disc(30, 108, 10, Tiers.Dark).Disc(98, 108, 10, Tiers.Dark).Soft("M10 112 H118 V120 H10 Z", Screen, 0.6f);
                p.Stroke("M36 64 H92", 4, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    public static void Tools(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            // The bucket at x 12 ends at 80, which leaves 4 units free before the gold head at 84.
            case 0: Bucket(p, 12); p.Box(84, 70, 34, 16, 6, Gold).Stroke("M88 86 V100 M96 86 V100 M104 86 V100 M112 86 V100", 3).Stroke("M100 70 L110 40", 6); break;
            case 1:
                p.Stroke("M76 10 L58 96", 7).Box(34, 92, 56, 18, 6, Teal).Box(40, 74, 24, 18, 6, Steel, 4);
                p.Stroke("M30 86 C22 76 34 70 26 60 M96 90 C104 80 92 74 100 64", 4, Steel);
                break;
            case 2:
                p.Stroke("M70 10 V70", 7).Box(56, 6, 28, 10, 4, Tiers.Dark, 4).Box(40, 60, 56, 48, 14, Coral).Box(30, 104, 76, 12, 5, Tiers.Dark).Disc(54, 82, 10, Steel, 4);
                p.Stroke("M6 70 H30 M10 84 H30", 4, Screen);
                break;
            case 3:
                Robot(p, 36, Steel);
                Robot(p, 92, Steel);
                break;
            default:
                // The beam goes first so that the gold body, which reaches x 74, covers its narrow
                // end at x 70.
                p.Soft("M70 44 L126 20 V68 Z", "#9CF06B", 0.7f).Box(14, 40, 60, 28, 10, Gold).Box(24, 64, 20, 34, 6, Gold).Disc(74, 54, 8, "#9CF06B", 4);
                p.Sparkle(110, 44, 8, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    /// <summary>
    /// Here x is the middle, not the left edge: the body reaches 26 to either side, so calls at 36
    /// and 92 fill 10 to 62 and 66 to 118.
    /// </summary>
    static void Robot(IconPen p, float x, string shell)
    {
        p.Shape($"M{x - 26} 104 C{x - 26} 72 {x + 26} 72 {x + 26} 104 Z", shell).Box(x - 26, 100, 52, 14, 6, "#8A8F99").Disc(x, 86, 7, Screen, 3).Stroke($"M{x} 74 V62", 4).Disc(x, 60, 4, Coral, 3);
    }

    public static void Sofa(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                // The same chair twice, 52 apart. With x at 16 the legs cross between 22 and 54,
                // and being painted after the slats they lie over them.
                foreach (var x in new[] { 16, 68 })
                    p.Box(x, 30, 44, 10, 4, Blue).Box(x, 64, 44, 10, 4, Blue).Stroke($"M{x + 6} 40 L{x + 38} 114 M{x + 38} 40 L{x + 6} 114", 6);
                break;
            case 1: SofaShape(p, Teal); break;
            case 2:
                p.Shape("M8 110 C4 80 24 64 42 70 C62 66 66 92 60 110 Z", Coral).Shape("M62 112 C56 84 78 62 100 70 C122 76 126 100 118 112 Z", Gold);
                p.Stroke("M22 84 C30 80 38 82 44 88 M80 86 C88 82 98 84 104 90", 4, "#FFFFFF");
                break;
            // The cushions must follow SofaShape, or the back and seat would hide them.
            case 3: SofaShape(p, Purple); p.Box(26, 48, 26, 22, 8, Gold, 4).Box(76, 48, 26, 22, 8, "#FF9EC4", 4); break;
            default:
                p.Box(20, 22, 60, 56, 16, Coral).Box(12, 62, 88, 30, 12, Coral).Shape("M96 70 L122 86 L116 96 L92 84 Z", Coral, 5);
                p.Stroke("M20 92 L14 114 M90 92 L96 114", 7).Shape("M50 34 L54 44 L65 44 L56 51 L60 62 L50 55 L40 62 L44 51 L35 44 L46 44 Z", Gold, 3);
                break;
        }
        End(p, t);
    }

    /// <summary>
    /// Painted from back to front: the backrest, the seat over its lower part, then the arms over
    /// the seat's ends. The position is fixed and mirrored about x 64, so anything laid on it uses
    /// absolute coordinates.
    /// </summary>
    static void SofaShape(IconPen p, string colour)
    {
        p.Box(18, 40, 92, 38, 14, colour).Box(12, 62, 104, 34, 12, colour).Box(6, 56, 18, 44, 8, colour).Box(104, 56, 18, 44, 8, colour);
        p.Stroke("M18 100 V114 M110 100 V114", 7);
    }

    public static void Coffee(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: p.Shape("M26 110 L34 50 H82 L90 110 Z", Steel).Stroke("M90 60 C108 60 108 90 90 96 M48 50 C48 36 68 36 68 50", 7).Stroke("M94 40 C88 30 100 24 94 14", 4, Steel); break;
            case 1: Machine(p, Coral); break;
            // The counter goes before the machine, whose foot at y 100 reaches below the counter's
            // top at 96. The white cup ends exactly at 96 (70 + 26).
            case 2: p.Box(2, 96, 124, 20, 4, Wood); Machine(p, Steel); p.Box(94, 70, 22, 26, 6, "#FFFFFF", 4); break;
            case 3:
                p.Box(6, 90, 116, 14, 6, Wood).Stroke("M16 104 V118 M112 104 V118", 6);
                p.Disc(30, 78, 14, "#C98F5A").Disc(30, 78, 5, Cream, 3).Disc(62, 76, 14, "#FF9EC4").Disc(62, 76, 5, Cream, 3).Disc(94, 78, 13, Green).Disc(88, 68, 6, Coral, 3);
                break;
            default:
                p.Shape("M14 104 C14 64 114 64 114 104 Z", Steel).Box(8, 100, 112, 12, 5, "#8A8F99").Disc(64, 58, 7, Steel, 4);
                p.Shape("M40 40 C26 40 28 18 44 22 C46 8 82 8 84 22 C100 18 102 40 88 40 V52 H40 Z", "#FFFFFF");
                break;
        }
        End(p, t);
    }

    /// <summary>
    /// Spout, stream and cup share the middle x 57 (40 + 34 / 2 and 46 + 22 / 2), so they have to
    /// be moved together.
    /// </summary>
    static void Machine(IconPen p, string body)
    {
        p.Box(22, 14, 70, 26, 8, Tiers.Dark).Box(22, 38, 70, 62, 8, body).Box(40, 50, 34, 10, 3, Tiers.Dark, 4);
        p.Box(46, 74, 22, 20, 5, Coral, 4).Stroke("M57 60 V70", 4, "#8C5A3C");
    }

    public static void Arcade(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                // Each card lies 24 further right than the last and covers 22 of its 46 units; the
                // coral one ends up in front.
                p.Box(20, 40, 46, 64, 8, "#FFFFFF").Box(44, 30, 46, 64, 8, "#FFFFFF").Box(68, 24, 46, 64, 8, Coral);
                p.Shape("M91 46 L99 56 L91 66 L83 56 Z", "#FFFFFF", 3).Disc(58, 48, 4, Coral, 2);
                break;
            case 1:
                p.Box(8, 40, 112, 56, 8, Green).Stroke("M64 40 V96", 3, "#FFFFFF").Stroke("M4 54 H124 M4 82 H124", 5, Steel).Stroke("M22 96 V118 M106 96 V118", 7);
                p.Box(30, 50, 6, 8, 2, Coral, 2).Box(92, 78, 6, 8, 2, Blue, 2).Disc(64, 68, 5, "#FFFFFF", 3);
                break;
            case 2: p.Shape("M30 20 H98 L108 96 H20 Z", Blue).Shape("M40 30 H88 L94 80 H34 Z", Tiers.Dark, 4).Disc(54, 50, 6, Gold, 3).Disc(74, 62, 6, Coral, 3).Stroke("M28 96 V116 M100 96 V116", 7); break;
            // The smaller cabinet goes first: the larger spans x 12 to 76 and overlaps its left
            // edge at 72.
            case 3: Cabinet(p, 72, Coral, 0.8f); Cabinet(p, 12, Purple, 1); break;
            default:
                p.Box(20, 44, 88, 38, 18, Tiers.Dark).Box(30, 52, 30, 22, 8, Screen, 4).Box(68, 52, 30, 22, 8, Screen, 4).Stroke("M20 62 H8 M108 62 H120", 6);
                p.Stroke("M30 44 C40 20 88 20 98 44", 6).Sparkle(18, 24, 8, "#FF9EC4").Sparkle(110, 96, 8, Screen);
                break;
        }
        End(p, t);
    }

    /// <summary>
    /// The factor s scales the width and the screen's height, while the cabinet's own height stays
    /// 98 so that different sizes share one floor. At 0.8 the width is 51.2 and the screen 27.2
    /// high.
    /// </summary>
    static void Cabinet(IconPen p, float x, string colour, float s)
    {
        float w = 64 * s;
        p.Box(x, 18, w, 98, 8, colour).Box(x + 8, 30, w - 16, 34 * s, 4, Screen).Box(x + 6, 72, w - 12, 12, 4, Tiers.Dark, 4);
        p.Disc(x + w * 0.35f, 78, 4, Gold, 2).Disc(x + w * 0.65f, 78, 4, Green, 2);
    }

    public static void Spa(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Box(18, 66, 92, 44, 18, Teal).Box(24, 64, 80, 16, 8, Screen, 4);
                p.Disc(44, 56, 6, "#FFFFFF", 3).Disc(62, 48, 4, "#FFFFFF", 3).Disc(80, 54, 5, "#FFFFFF", 3);
                break;
            case 1: p.Box(34, 20, 44, 56, 16, Teal).Box(26, 66, 76, 30, 12, Teal).Stroke("M40 96 L32 116 M88 96 L96 116", 7).Box(90, 50, 14, 28, 6, "#279A8E", 4); break;
            case 2:
                // The door is painted last so that it interrupts the plank line at y 90.
                p.Box(16, 46, 96, 70, 4, Wood).Shape("M10 48 L64 14 L118 48 Z", "#A8784F").Stroke("M16 68 H112 M16 90 H112", 3, "#8C5A3C").Box(48, 74, 32, 42, 4, "#A8784F");
                p.Stroke("M96 40 C90 30 102 24 96 14", 4, Steel);
                break;
            case 3:
                p.Box(10, 70, 108, 40, 20, "#D9D2C5").Box(20, 74, 88, 20, 10, Screen, 4);
                p.Stroke("M40 62 C34 52 46 46 40 36 M64 62 C58 52 70 46 64 36 M88 62 C82 52 94 46 88 36", 4, Steel);
                break;
            default:
                p.Shape("M6 110 C6 92 22 88 32 94 C38 80 58 78 66 90 C74 80 96 82 98 96 C112 94 124 104 118 112 H12 C8 112 6 112 6 110 Z", "#FFFFFF");
                p.Box(28, 56, 72, 36, 16, Gold).Box(34, 54, 60, 16, 8, Screen, 4).Stroke("M48 46 C42 36 54 30 48 20 M80 46 C74 36 86 30 80 20", 4, Steel);
                break;
        }
        End(p, t);
    }
}
