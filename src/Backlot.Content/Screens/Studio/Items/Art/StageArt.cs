/*
 * Paints the camera and lighting pictures onto the IconPen that ItemIconFiles.Draw hands in with a
 * zero-based milestone and the studio's colour. Camera and Lights share one frame: glow and ground
 * shadow first, then one switch case, then the sparkles, with default taking any number outside 0
 * to 4. Tripod, Drone and Lamp hold the parts drawn from coordinates or kept apart from the cases.
 * Later calls cover earlier ones, so supports and beams come before the bodies that hide their
 * ends.
 */
namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The camera and the lights of a sound stage, six milestones each and in the studio's own colour, drawn after
/// their names: from a hand-cranked box to the golden lens, from a desk lamp to the starlight dome.
/// </summary>
static class StageArt
{
    const string Wood = "#C9A27A", Steel = "#B8BCC4", Warm = "#FFF1C9", Gold = "#F5B83D";

    /// <summary>
    /// The accent colours the crank knob at milestone 0 and the camera bodies at 1 to 4; the top
    /// camera is gold for every studio.
    /// </summary>
    public static void Camera(IconPen p, int t, string accent)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0:
                p.Stroke("M52 92 L32 118 M52 92 L72 118 M52 92 V118", 7).Box(20, 40, 64, 54, 6, Wood).Box(84, 54, 20, 24, 5, Tiers.Dark);
                p.Stroke("M22 60 H10 V76", 6).Disc(10, 80, 5, accent, 3).Stroke("M30 52 H72", 4, "#E3C99C");
                break;
            case 1:
                Tripod(p);
                // The reels reach down to y 43 and 42, and the body, painted next from y 40, cuts
                // off their lower rims so that they seem to sit behind it.
                p.Disc(40, 28, 15, Steel).Disc(74, 24, 18, Steel).Disc(40, 28, 5, Tiers.Dark, 3).Disc(74, 24, 6, Tiers.Dark, 3);
                p.Box(24, 40, 64, 38, 10, accent).Box(88, 46, 22, 26, 6, Tiers.Dark).Disc(74, 58, 6, Tiers.Red, 4);
                break;
            case 2:
                p.Stroke("M56 80 L40 102 M56 80 L72 102", 7).Box(18, 100, 80, 12, 6, Tiers.Dark).Disc(30, 116, 7, Steel, 4).Disc(86, 116, 7, Steel, 4);
                p.Stroke("M4 122 H124", 4, Tiers.Dark).Disc(40, 28, 15, Steel).Disc(74, 24, 18, Steel);
                // Body and lens box repeat the numbers of case 1, so a change to the camera's
                // shape belongs in both cases.
                p.Box(24, 40, 64, 38, 10, accent).Box(88, 46, 22, 26, 6, Tiers.Dark).Shape("M108 42 L122 34 V84 L108 76 Z", Tiers.Dark);
                break;
            case 3:
                p.Box(10, 98, 44, 20, 6, Tiers.Dark).Box(22, 74, 20, 26, 4, Tiers.Trim(t));
                p.Shape("M24 80 L96 36 L102 46 L30 90 Z", Tiers.Trim(t)).Box(8, 84, 20, 18, 4, Tiers.Dark);
                p.Box(82, 18, 34, 24, 7, accent).Box(114, 22, 10, 16, 3, Tiers.Dark).Disc(108, 30, 4, Tiers.Red, 3);
                break;
            case 4:
                Drone(p, 34, 30, accent);
                Drone(p, 92, 46, accent);
                Drone(p, 48, 82, accent);
                break;
            default:
                p.Stroke("M60 88 L40 118 M60 88 L80 118 M60 88 V118", 7).Box(18, 42, 70, 46, 12, Gold);
                // A stroke of 0 leaves the white glint without an ink outline.
                p.Disc(96, 62, 24, Warm).Disc(96, 62, 14, "#7FC8F8", 5).Disc(90, 56, 4, "#FFFFFF", 0).Disc(34, 34, 12, Gold).Disc(62, 30, 14, Gold);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    /// <summary>
    /// The legs meet at y 78, the lower edge of the camera body in case 1 (40 + 38).
    /// </summary>
    static void Tripod(IconPen p) => p.Stroke("M56 78 L34 118 M56 78 L78 118 M56 78 V118", 7);

    /// <summary>
    /// Draws a drone centred on (x, y); its rotors reach 29 units to either side, so x 34 spans 5
    /// to 63.
    /// </summary>
    static void Drone(IconPen p, float x, float y, string colour)
    {
        p.Stroke($"M{x - 20} {y - 8} L{x + 20} {y + 8} M{x + 20} {y - 8} L{x - 20} {y + 8}", 5);
        // Each rotor is 18 by 6 and is centred on an arm's end by taking off half its size: for
        // (34, 30) the first arm ends at (14, 22) and its box starts at (5, 19).
        foreach (var (dx, dy) in new[] { (-20, -8), (20, -8), (-20, 8), (20, 8) }) p.Box(x + dx - 9, y + dy - 3, 18, 6, 3, Steel, 3);
        // The body follows the arms to hide where they cross.
        p.Box(x - 12, y - 8, 24, 16, 6, colour, 4).Disc(x, y + 12, 5, Tiers.Dark, 3);
    }

    public static void Lights(IconPen p, int t, string accent)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        string head = t >= 5 ? Gold : accent;
        switch (t)
        {
            case 0:
                p.Box(40, 104, 48, 12, 6, Tiers.Dark).Stroke("M64 104 L52 74 L74 50", 7);
                p.Shape("M62 38 L92 30 L96 62 Z", head).Disc(86, 56, 7, Warm, 4);
                break;
            case 1:
                p.Soft("M20 54 L4 112 H60 Z M84 54 L68 112 H124 Z", Warm, 0.8f).Stroke("M64 118 V44 M36 44 H92", 7);
                p.Box(14, 24, 44, 30, 6, head).Box(20, 30, 32, 18, 3, Warm, 3).Box(70, 24, 44, 30, 6, head).Box(76, 30, 32, 18, 3, Warm, 3);
                break;
            case 2:
                p.Box(8, 18, 112, 12, 5, Steel).Stroke("M20 30 V116 M108 30 V116", 7);
                // Lamps stand at x 36, 64 and 92. Their beams are 44 wide at the floor, so
                // neighbours overlap by 16.
                for (int i = 0; i < 3; i++) Lamp(p, 36 + i * 28, 32, head);
                break;
            case 3:
                p.Stroke("M8 16 H120 M8 40 H120 M20 16 V40 M44 16 V40 M68 16 V40 M92 16 V40 M116 16 V40 M20 16 L44 40 M44 16 L68 40 M68 16 L92 40 M92 16 L116 40", 4, Steel);
                p.Stroke("M14 40 V116 M114 40 V116", 7);
                // The step of 24 equals a lamp's width, so the four housings touch side by side.
                for (int i = 0; i < 4; i++) Lamp(p, 28 + i * 24, 42, head);
                break;
            case 4:
                // Tiers.Glow does nothing below milestone 5, so this burst is the only light
                // behind the lamp here.
                p.Soft("M64 10 L76 40 L108 26 L92 56 L122 70 L88 78 L98 110 L70 92 L58 122 L50 90 L18 104 L32 76 L4 64 L36 54 L22 24 L54 38 Z", Gold, 0.45f);
                p.Box(20, 96, 88, 18, 6, Tiers.Dark).Disc(64, 60, 34, "#FFB547").Disc(64, 60, 22, "#FFD97A", 0).Stroke("M40 94 L50 86 M88 94 L78 86", 6);
                break;
            default:
                p.Shape("M10 110 C10 50 118 50 118 110 Z", "#5A5275").Box(6, 106, 116, 12, 5, Gold);
                p.Sparkle(40, 82, 7, "#FFFFFF").Sparkle(64, 66, 9).Sparkle(88, 84, 6, "#FFFFFF").Sparkle(56, 94, 5).Sparkle(80, 100, 4, "#FFFFFF");
                p.Stroke("M64 58 V36", 5).Disc(64, 32, 7, Gold, 4);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    /// <summary>
    /// Draws a lamp with its centre at x and its top at y. The beam goes first so that the housing
    /// covers its upper end; for (36, 32) it runs from y 60 to 116 and widens from 16 to 44.
    /// </summary>
    static void Lamp(IconPen p, float x, float y, string colour) =>
        p.Soft($"M{x - 8} {y + 28} L{x - 22} {y + 84} H{x + 22} L{x + 8} {y + 28} Z", Warm, 0.7f).Box(x - 12, y, 24, 30, 8, colour).Disc(x, y + 28, 8, Warm, 4);
}
