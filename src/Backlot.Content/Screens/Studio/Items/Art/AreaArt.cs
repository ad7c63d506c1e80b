/*
 * Draws the workshop icons (editing, sound, workshop and wardrobe) and holds the colours, the
 * opening and closing steps and the small props that the class's icons share. Each public method
 * brackets its switch with Start and End, and the chosen case paints with absolute coordinates in
 * which y grows downwards. The props differ in how they are placed: Desk is fixed, Bucket is given
 * its left edge, Broom its middle and Monitor its top left corner. Since later shapes cover
 * earlier ones, a prop that stands behind something has to be called first.
 */
namespace Backlot.Content.Screens.Studio;

/// <summary>The items of the workshops, the cleaning crew and the lounge, five milestones each, drawn after their names.</summary>
static partial class AreaArt
{
    /// <summary>
    /// Being constants, these can serve as default arguments, as Screen does in Monitor. Shades
    /// written out inside the drawings do not follow a change made here.
    /// </summary>
    const string Wood = "#C9A27A", Steel = "#B8BCC4", Blue = "#4AA3F0", Coral = "#FF7A6B", Green = "#4CC26B";
    const string Purple = "#8C6FE0", Gold = "#F5B83D", Teal = "#3CC2B4", Cream = "#FFF1C9", Screen = "#7FC8F8", Skin = "#F5E6C8";

    /// <summary>
    /// Has to run before any shape of the item, because the glow and the ground belong behind it.
    /// </summary>
    static void Start(IconPen p, int t)
    {
        Tiers.Glow(p, t, 4);
        p.Ground();
    }

    /// <summary>
    /// Has to run after the last shape, or the item would be painted over the shine.
    /// </summary>
    static void End(IconPen p, int t) => Tiers.Shine(p, t, 4);

    /// <summary>
    /// The top lies between y 84 and 98, so things meant to stand on the desk end at 84. Call it
    /// before them.
    /// </summary>
    static void Desk(IconPen p) => p.Box(10, 84, 108, 14, 5, Wood).Stroke("M20 98 V118 M108 98 V118", 7);

    /// <summary>
    /// The screen is inset by 6 at the left, top and right and by 8 at the bottom. The stand runs 8
    /// below the case: at (24, 30) with size 62 by 46 it is "M55 76 V84", which ends on the desk's
    /// top.
    /// </summary>
    static void Monitor(IconPen p, float x, float y, float w, float h, string screen = Screen)
    {
        p.Box(x, y, w, h, 6, Tiers.Dark).Box(x + 6, y + 6, w - 12, h - 14, 3, screen, 0).Stroke($"M{x + w / 2} {y + h} V{y + h + 8}", 6);
    }

    public static void Editing(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Disc(88, 80, 26, Gold).Disc(88, 80, 10, Cream, 4);
                // The crossed lines are stroked twice along one path, wide and then narrow in
                // steel, which leaves an edge around them. Both paths have to change together.
                p.Disc(26, 30, 12, Coral).Disc(26, 62, 12, Coral).Stroke("M34 38 L72 74 M34 54 L72 18", 7).Stroke("M34 38 L72 74 M34 54 L72 18", 3, Steel);
                break;
            case 1: Desk(p); Monitor(p, 24, 30, 62, 46); p.Disc(100, 70, 14, Steel).Disc(100, 70, 4, Tiers.Dark, 3); break;
            case 2:
                Desk(p); Monitor(p, 20, 26, 66, 50, "#FFFFFF");
                // Six wedges meet at (53, 51) and each shares an edge with the next. The middle
                // matches the monitor's screen, x 26 to 80, so moving the monitor means moving all
                // six.
                p.Shape("M53 34 L53 51 L66 46 Z", Coral, 0).Shape("M53 51 L66 46 L66 62 Z", Gold, 0).Shape("M53 51 L66 62 L53 68 Z", Green, 0).Shape("M53 51 L53 68 L40 62 Z", Blue, 0).Shape("M53 51 L40 62 L40 46 Z", Purple, 0).Shape("M53 51 L40 46 L53 34 Z", "#FF9EC4", 0);
                p.Box(94, 52, 16, 32, 4, Coral, 4).Box(96, 36, 12, 16, 3, Gold, 4);
                break;
            case 3:
                p.Box(56, 14, 64, 72, 4, Green).Stroke("M56 14 V86 M120 14 V86", 6, Tiers.Dark);
                // The desk and monitor follow the green screen so that they cover its lower edge
                // and left side.
                Desk(p); Monitor(p, 12, 40, 50, 40); p.Sparkle(88, 44, 12, "#FFFFFF");
                break;
            default:
                p.Box(26, 8, 76, 40, 6, Tiers.Dark).Box(32, 14, 64, 28, 3, Screen, 0);
                Desk(p); Monitor(p, 10, 54, 44, 30); Monitor(p, 74, 54, 44, 30);
                // Painted after both monitors because it spans x 50 to 78 and overlaps each of
                // them by 4.
                p.Box(50, 62, 28, 20, 3, Tiers.Dark).Stroke("M50 68 H78", 4, "#FFFFFF").Stroke("M54 62 L62 56 M66 62 L74 56", 3, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    public static void Sound(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Stroke("M34 60 C50 20 80 20 96 60", 3, Wood).Box(14, 60, 34, 48, 6, Steel).Box(82, 60, 34, 48, 6, Steel);
                p.Stroke("M14 74 H48 M82 74 H116", 3, "#8A8F99");
                break;
            case 1:
                Desk(p); p.Shape("M18 84 C18 66 42 66 42 84 Z", "#8C5A3C").Shape("M46 84 C46 66 70 66 70 84 Z", "#8C5A3C");
                p.Shape("M80 84 L86 60 H104 L110 84 Z", Gold).Stroke("M95 60 V52", 5).Box(22, 44, 20, 16, 4, Blue, 4);
                break;
            case 2:
                p.Box(10, 60, 108, 40, 8, Tiers.Dark).Stroke("M20 100 V118 M108 100 V118", 7);
                // Four tracks stand at x 24, 48, 72 and 96, each with a knob 8 wide centred on it.
                // The remainder staggers the knobs at y 74, 79, 84 and 74 again; the lowest ends
                // at 92, level with its track.
                for (int i = 0; i < 4; i++) p.Stroke($"M{24 + i * 24} 68 V92", 4, Steel).Box(20 + i * 24, 74 + (i % 3) * 5, 8, 8, 2, Gold, 3);
                p.Stroke("M64 60 V36", 5).Box(56, 14, 16, 26, 8, Steel, 4);
                break;
            case 3:
                p.Stroke("M30 116 V64 M16 64 H44", 5).Box(14, 40, 32, 26, 3, "#FFFFFF", 4).Stroke("M20 48 H40 M20 56 H40", 3);
                p.Shape("M70 96 C56 84 62 64 76 66 C80 54 96 56 96 68 C108 70 110 92 94 100 Z", "#C98F5A").Stroke("M82 56 L104 20", 4).Disc(106, 106, 12, Coral);
                break;
            default:
                p.Box(4, 30, 30, 84, 6, Tiers.Dark).Disc(19, 54, 9, Steel, 4).Disc(19, 90, 12, Steel, 4);
                p.Box(94, 30, 30, 84, 6, Tiers.Dark).Disc(109, 54, 9, Steel, 4).Disc(109, 90, 12, Steel, 4);
                p.Shape("M72 12 L46 62 H62 L54 108 L84 52 H68 Z", Gold, 5);
                break;
        }
        End(p, t);
    }

    public static void Workshop(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Shape("M24 40 H88 C96 40 100 46 100 54 C100 62 96 66 88 66 H60 L54 100 H36 L40 66 H24 Z", Coral).Stroke("M100 53 H118", 6).Disc(118, 54, 4, Cream, 3);
                p.Stroke("M58 66 L60 76", 5);
                break;
            case 1: p.Box(8, 70, 112, 16, 5, Wood).Stroke("M18 86 V118 M110 86 V118 M18 104 H110", 7).Box(24, 50, 14, 20, 3, Steel, 4).Shape("M60 70 L104 56 L108 64 L66 70 Z", Steel, 4); break;
            case 2:
                p.Box(8, 70, 112, 16, 5, Wood).Stroke("M18 86 V118 M110 86 V118", 7);
                // The house's walls end at y 70 (40 + 30), the top of the bench, and the roof's
                // tip at x 68 is the middle of the walls.
                p.Box(50, 40, 36, 30, 3, Cream).Shape("M46 42 L68 22 L90 42 Z", Coral, 5).Box(62, 52, 10, 18, 2, Wood, 3).Stroke("M24 70 V50 L30 44", 4);
                break;
            case 3:
                // The pupils sit 2 right of and 2 below the middle of the eyes, which turns the
                // gaze that way.
                p.Box(30, 30, 68, 60, 16, Steel).Disc(50, 56, 10, "#FFFFFF").Disc(78, 56, 10, "#FFFFFF").Disc(52, 58, 4, Tiers.Dark, 0).Disc(80, 58, 4, Tiers.Dark, 0);
                p.Box(46, 74, 36, 8, 3, Tiers.Dark, 3).Stroke("M64 30 V14 M40 90 C30 104 20 100 14 112 M88 90 C98 104 108 100 114 112", 5).Disc(64, 12, 5, Coral, 3);
                break;
            default:
                p.Disc(96, 36, 20, Steel).Disc(96, 36, 7, Tiers.Dark, 4).Disc(108, 74, 12, Gold).Disc(108, 74, 4, Tiers.Dark, 3);
                p.Box(18, 96, 60, 20, 4, Stone()).Shape("M28 96 V60 C28 40 66 40 66 60 V96 Z", Skin).Disc(47, 34, 13, Skin);
                break;
        }
        End(p, t);
    }

    static string Stone() => "#D9D2C5";

    public static void Wardrobe(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Shape("M30 30 L40 12 L54 30 Z", Purple, 4).Shape("M70 26 C76 14 94 14 98 30 Z", Coral, 4);
                // The lid overlaps the chest from y 46 to 54, so it follows it; the clasp starts
                // where the lid ends.
                p.Box(14, 46, 100, 66, 8, Wood).Box(10, 36, 108, 18, 6, "#A8784F").Box(56, 54, 16, 14, 3, Gold, 4);
                break;
            case 1:
                p.Stroke("M16 30 H112 M24 30 V116 M104 30 V116", 7);
                p.Shape("M34 34 H54 L58 90 H30 Z", Coral).Shape("M60 34 H78 L82 84 H56 Z", Blue).Shape("M82 34 H98 L100 96 H80 Z", Gold);
                break;
            case 2:
                p.Box(6, 86, 70, 12, 4, Wood).Stroke("M14 98 V118 M68 98 V118", 6).Box(14, 52, 50, 34, 10, Teal).Box(14, 52, 24, 14, 6, Teal, 4);
                p.Stroke("M50 86 V72", 5).Disc(60, 60, 6, Steel, 3);
                p.Stroke("M100 96 V116 M88 116 H112", 6).Shape("M86 30 C86 24 114 24 114 30 L116 60 C110 70 110 80 116 96 H84 C90 80 90 70 84 60 Z", Purple);
                break;
            case 3:
                p.Box(20, 10, 88, 70, 10, Steel).Box(30, 20, 68, 50, 6, Screen, 4);
                // Five bulbs at x 24, 44, 64, 84 and 104 sit on the mirror's top edge at y 10,
                // even about its middle, 64.
                for (int i = 0; i < 5; i++) p.Disc(24 + i * 20, 10, 5, Cream, 3);
                p.Box(28, 86, 72, 10, 4, Wood).Stroke("M40 96 V116 M88 96 V116", 6).Box(50, 76, 8, 10, 2, Coral, 3).Box(64, 74, 8, 12, 2, Gold, 3);
                break;
            default:
                p.Shape("M14 116 L34 92 H94 L114 116 Z", "#D9544A").Stroke("M64 92 V80", 5);
                p.Shape("M50 30 C50 22 78 22 78 30 L82 58 C72 66 70 74 86 88 H42 C58 74 56 66 46 58 Z", Gold).Disc(64, 16, 8, Skin).Stroke("M52 44 H76", 4, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    /// <summary>
    /// x is the left end of the rim, which is 68 wide and narrows to 52 at the foot, y 116. The
    /// handle's curve peaks at y 40, and the soft band just under the rim goes last to lie on the
    /// blue.
    /// </summary>
    static void Bucket(IconPen p, float x)
    {
        p.Stroke($"M{x + 6} 58 C{x + 6} 34 {x + 62} 34 {x + 62} 58", 5).Shape($"M{x} 58 H{x + 68} L{x + 60} 116 H{x + 8} Z", Blue);
        p.Soft($"M{x + 6} 60 H{x + 62} L{x + 61} 66 H{x + 7} Z", Screen, 0.9f);
    }

    /// <summary>
    /// x is the middle of the head and lean shifts only the handle's top, to the right when
    /// positive. With x 44 and lean 24 the handle starts at x 68 and the head widens from 26 to 62
    /// into 18 to 70.
    /// </summary>
    static void Broom(IconPen p, float x, float lean = 20)
    {
        p.Stroke($"M{x + lean} 10 L{x} 80", 7).Shape($"M{x - 18} 80 H{x + 18} L{x + 26} 116 H{x - 26} Z", Gold).Stroke($"M{x - 10} 92 L{x - 14} 112 M{x} 92 V112 M{x + 10} 92 L{x + 14} 112", 3);
    }
}
