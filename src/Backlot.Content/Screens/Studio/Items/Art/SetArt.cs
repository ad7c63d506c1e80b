namespace Backlot.Content.Screens.Studio;

/// <summary>The sets of the four genres, six milestones each, growing from one prop to a landmark.</summary>
static class SetArt
{
    const string Wood = "#C9A27A", Stone = "#B8BCC4", Leaf = "#4CC26B", Water = "#7FC8F8", Warm = "#FFF1C9", Coral = "#FF7A6B";

    public static void Feature(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0: Bench(p, 20, 0); break;
            case 1:
                Bench(p, 12, -8);
                p.Stroke("M104 116 V36", 7).Box(92, 18, 24, 20, 6, Warm).Shape("M90 20 L104 10 L118 20 Z", "#5A5275", 4);
                break;
            case 2:
                p.Box(20, 62, 16, 54, 4, Wood).Disc(28, 44, 22, Leaf).Disc(46, 30, 16, Leaf).Disc(12, 34, 12, Leaf);
                Bench(p, 44, -2, 0.7f);
                break;
            case 3:
                p.Box(10, 86, 108, 28, 12, Stone).Box(20, 90, 88, 10, 5, Water).Box(54, 50, 20, 40, 5, Stone);
                p.Shape("M40 50 H88 L80 60 H48 Z", Stone).Stroke("M64 46 C54 26 38 30 30 54 M64 46 C74 26 90 30 98 54", 5, Water);
                break;
            case 4:
                p.Box(12, 98, 104, 18, 6, Wood).Stroke("M22 98 V56 M50 98 V56 M78 98 V56 M106 98 V56", 7);
                p.Shape("M8 58 L64 20 L120 58 Z", Coral).Stroke("M64 20 V8", 5).Shape("M64 8 L78 12 L64 16 Z", "#F5B83D", 3);
                p.Box(12, 56, 104, 8, 4, "#FFFFFF", 4);
                break;
            default:
                p.Stroke("M64 60 L34 118 M64 60 L94 118", 8).Stroke("M18 58 A46 46 0 1 0 110 58 A46 46 0 1 0 18 58", 7).Stroke("M64 12 V104 M18 58 H110 M32 26 L96 90 M96 26 L32 90", 4);
                string[] cabins = [Coral, "#4AA3F0", "#F5B83D", "#8C6FE0", Leaf, Coral, "#4AA3F0", "#F5B83D"];
                for (int i = 0; i < 8; i++)
                {
                    double a = i * Math.PI / 4;
                    p.Box((float)(64 + 46 * Math.Cos(a)) - 8, (float)(58 + 46 * Math.Sin(a)) - 7, 16, 14, 4, cabins[i], 4);
                }
                p.Disc(64, 58, 8, "#F5B83D", 4);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    static void Bench(IconPen p, float x, float y, float s = 1)
    {
        float w = 88 * s;
        p.Stroke($"M{x + 8} {y + 84} V{y + 110} M{x + w - 8} {y + 84} V{y + 110}", 7);
        p.Box(x, y + 50, w, 14, 5, Wood).Box(x, y + 72, w, 14, 5, Wood);
    }

    public static void Suspense(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        switch (t)
        {
            case 0:
                p.Box(14, 70, 100, 16, 4, Wood).Stroke("M24 86 V116 M104 86 V116", 7).Box(24, 60, 30, 10, 3, "#FFFFFF", 4);
                p.Stroke("M86 70 V50", 5).Shape("M70 50 H102 L96 38 H76 Z", Leaf, 5);
                break;
            case 1:
                p.Soft("M64 30 L104 104 H24 Z", Warm, 0.8f).Stroke("M64 4 V24", 4).Disc(64, 30, 9, "#FFE08A", 5);
                p.Box(26, 84, 76, 12, 4, "#8A8F99").Stroke("M34 96 V118 M94 96 V118", 7).Box(92, 64, 20, 50, 5, Tiers.Dark);
                break;
            case 2:
                p.Soft("M4 96 C30 84 50 100 70 92 C90 84 110 96 124 90 V120 H4 Z", "#FFFFFF", 0.8f);
                p.Stroke("M50 118 V34", 8).Box(38, 16, 24, 24, 6, Warm).Shape("M36 18 L50 6 L64 18 Z", Tiers.Dark, 4);
                p.Stroke("M50 40 H80", 5).Box(78, 36, 30, 20, 4, "#8A8F99", 4);
                break;
            case 3:
                p.Shape("M10 96 V76 C14 66 28 64 34 54 C42 42 82 42 90 54 L98 66 C112 66 118 72 118 80 V96 Z", "#8C6FE0");
                p.Shape("M40 56 C44 48 58 48 60 48 V66 H36 Z M66 48 C78 48 84 52 88 62 L88 66 H66 Z", Water, 4);
                p.Disc(34, 98, 12, Tiers.Dark).Disc(94, 98, 12, Tiers.Dark).Disc(34, 98, 4, Stone, 3).Disc(94, 98, 4, Stone, 3);
                break;
            case 4:
                p.Box(18, 30, 92, 86, 6, "#8A8F99").Box(26, 14, 76, 22, 6, Tiers.Dark).Stroke("M38 25 H90", 4, "#FFD97A");
                p.Box(28, 48, 22, 20, 3, Warm, 4).Box(78, 48, 22, 20, 3, Warm, 4).Box(52, 80, 24, 36, 4, Wood);
                break;
            default:
                p.Box(40, 36, 48, 80, 6, "#8A8F99").Shape("M34 38 L64 6 L94 38 Z", Tiers.Trim(5)).Disc(64, 60, 17, "#FFFFFF");
                p.Stroke("M64 60 V49 M64 60 L72 65", 4).Box(54, 92, 20, 24, 4, Wood);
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
                p.Stroke("M22 20 V116 M106 20 V116", 7).Box(18, 34, 92, 16, 5, "#B8BCC4").Box(18, 78, 92, 16, 5, "#F59A3D");
                p.Box(24, 28, 22, 10, 4, "#FFFFFF", 4).Box(24, 72, 22, 10, 4, "#FFFFFF", 4);
                break;
            case 1: Bars(p, 16, 14, 96, 100); break;
            case 2:
                p.Box(12, 14, 104, 100, 6, "#D9D2C5").Box(68, 24, 30, 20, 3, Water, 4).Stroke("M78 24 V44 M88 24 V44", 4);
                p.Box(20, 80, 50, 14, 4, "#F59A3D").Stroke("M24 94 V110 M66 94 V110", 6);
                p.Stroke("M12 114 H116", 6);
                break;
            case 3:
                p.Stroke("M40 116 L50 54 M88 116 L78 54 M44 90 H84", 7).Box(34, 30, 60, 26, 5, "#8A8F99");
                p.Shape("M28 32 L64 10 L100 32 Z", "#F59A3D").Box(44, 36, 16, 12, 2, Warm, 4).Box(68, 36, 16, 12, 2, Warm, 4);
                break;
            case 4:
                p.Soft("M26 30 L124 6 V40 Z", Warm, 0.85f).Box(8, 60, 112, 56, 4, "#B8BCC4").Stroke("M8 78 H120 M8 96 H120 M36 60 V78 M72 60 V78 M100 78 V96 M54 78 V96 M28 96 V116 M84 96 V116", 3);
                p.Box(14, 24, 28, 40, 4, "#8A8F99").Disc(28, 24, 8, "#FFE08A", 4);
                break;
            default:
                p.Box(6, 30, 32, 86, 5, "#8A8F99").Box(90, 30, 32, 86, 5, "#8A8F99").Box(34, 50, 60, 66, 4, "#B8BCC4");
                p.Shape("M48 116 V84 C48 70 80 70 80 84 V116 Z", Tiers.Dark).Stroke("M56 80 V116 M64 76 V116 M72 80 V116", 4, Tiers.Trim(5));
                p.Shape("M2 32 L22 14 L42 32 Z M86 32 L106 14 L126 32 Z", Tiers.Trim(5));
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    static void Bars(IconPen p, float x, float y, float w, float h)
    {
        p.Box(x, y, w, h, 6, "#8A8F99").Box(x + 10, y + 10, w - 20, h - 20, 4, "#5A5275");
        for (int i = 1; i < 6; i++) p.Stroke($"M{x + 10 + i * (w - 20) / 6} {y + 10} V{y + h - 10}", 6, "#D9D2C5");
        p.Stroke($"M{x + 10} {y + h / 2} H{x + w - 10}", 6, "#D9D2C5");
    }

    public static void Zombie(IconPen p, int t)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        const string Ooze = "#9CF06B";
        switch (t)
        {
            case 0: Grave(p, 40, 34, 48, 1); break;
            case 1:
                p.Stroke("M98 116 V60 M98 76 L82 56 M98 66 L114 48 M82 56 L74 58 M114 48 L120 54", 7, "#6B5A4A");
                Grave(p, 14, 56, 36, 0.8f);
                Grave(p, 52, 44, 40, 0.9f);
                break;
            case 2:
                p.Box(20, 46, 88, 70, 4, "#8A8F99").Shape("M14 48 L64 14 L114 48 Z", "#6B6480").Box(48, 70, 32, 46, 12, Tiers.Dark);
                p.Stroke("M30 56 V112 M98 56 V112", 6, "#D9D2C5").Stroke("M56 40 H72 M64 32 V48", 5, "#D9D2C5");
                break;
            case 3:
                p.Soft("M84 44 C76 26 96 20 92 6 C106 16 100 30 110 40 Z", "#8A8F99", 0.5f);
                p.Shape("M8 100 L14 72 L40 60 L84 58 L110 70 L118 96 Z", "#C98F5A").Shape("M42 64 L48 74 L80 74 L76 62 Z", Water, 4);
                p.Stroke("M56 64 L62 72 L58 70", 3).Disc(34, 102, 12, Tiers.Dark).Disc(96, 102, 12, Tiers.Dark);
                break;
            case 4:
                p.Disc(104, 20, 12, "#FFF1C9", 4).Box(20, 52, 72, 64, 4, "#6B6480").Shape("M14 54 L56 16 L98 54 Z", "#3A3350");
                p.Box(30, 66, 18, 18, 3, Ooze, 4).Box(64, 66, 18, 18, 3, Ooze, 4).Box(46, 92, 20, 24, 4, Tiers.Dark).Stroke("M78 30 V14 H88 V38", 6);
                break;
            default:
                p.Box(20, 20, 40, 92, 18, Water).Box(26, 52, 28, 56, 12, Ooze, 0).Box(14, 12, 52, 14, 6, Tiers.Trim(5)).Box(14, 104, 52, 14, 6, Tiers.Trim(5));
                p.Disc(36, 44, 4, "#FFFFFF", 2).Disc(46, 70, 5, "#FFFFFF", 2).Stroke("M66 40 H86 V76 H104", 8, "#8A8F99");
                p.Box(90, 70, 30, 46, 6, "#8A8F99").Disc(105, 86, 7, Ooze, 4);
                break;
        }
        Tiers.Shine(p, t, 5);
    }

    static void Grave(IconPen p, float x, float y, float w, float s)
    {
        float h = 116 - y;
        p.Shape($"M{x} 116 V{y + w / 2} C{x} {y - 6 * s} {x + w} {y - 6 * s} {x + w} {y + w / 2} V116 Z", Stone);
        p.Stroke($"M{x + w / 2} {y + h * 0.2f} V{y + h * 0.55f} M{x + w * 0.32f} {y + h * 0.32f} H{x + w * 0.68f}", 5);
        p.Stroke($"M{x - 6} 116 L{x} 106 L{x + 4} 116 M{x + w - 2} 116 L{x + w + 4} 104 L{x + w + 8} 116", 4, "#4CC26B");
    }
}
