namespace Backlot.Content.Screens.Studio;

/// <summary>The items of the workshops, the cleaning crew and the lounge, five milestones each.</summary>
static class AreaArt
{
    const string Wood = "#C9A27A", Steel = "#B8BCC4", Blue = "#4AA3F0", Coral = "#FF7A6B", Green = "#4CC26B";
    const string Purple = "#8C6FE0", Gold = "#F5B83D", Teal = "#3CC2B4", Cream = "#FFF1C9", Screen = "#7FC8F8";

    static void Start(IconPen p, int t)
    {
        Tiers.Glow(p, t, 4);
        p.Ground();
    }

    static void End(IconPen p, int t) => Tiers.Shine(p, t, 4);

    public static void Editing(IconPen p, int t)
    {
        Start(p, t);
        if (t == 0) p.Disc(64, 60, 42, Steel).Disc(64, 60, 10, Tiers.Dark).Disc(64, 32, 9, Tiers.Dark, 4).Disc(64, 88, 9, Tiers.Dark, 4).Disc(36, 60, 9, Tiers.Dark, 4).Disc(92, 60, 9, Tiers.Dark, 4);
        else if (t == 1)
        {
            p.Disc(40, 40, 26, Steel).Disc(40, 40, 7, Tiers.Dark).Box(24, 78, 84, 22, 6, Coral).Stroke("M70 62 L104 30 M70 62 L104 62", 6);
            p.Stroke("M24 86 H108", 3, "#FFFFFF");
        }
        else
        {
            p.Box(10, 84, 108, 14, 5, Wood).Stroke("M20 98 V118 M108 98 V118", 7);
            Monitor(p, t >= 3 ? 12 : 34, 30, 60, 46);
            if (t >= 3) Monitor(p, 70, 30, 46, 46);
            p.Box(40, 74, 48, 10, 3, Tiers.Dark, 4);
            if (t >= 4) p.Disc(100, 16, 10, Coral, 4).Box(2, 56, 12, 28, 4, Gold, 4);
        }
        End(p, t);
    }

    static void Monitor(IconPen p, float x, float y, float w, float h)
    {
        p.Box(x, y, w, h, 6, Tiers.Dark).Box(x + 6, y + 6, w - 12, h - 14, 3, Screen, 0).Stroke($"M{x + w / 2} {y + h} V{y + h + 8}", 6);
        p.Stroke($"M{x + 12} {y + h * 0.55f} L{x + w * 0.4f} {y + h * 0.3f} L{x + w * 0.6f} {y + h * 0.5f} L{x + w - 12} {y + h * 0.25f}", 3, "#FFFFFF");
    }

    public static void Sound(IconPen p, int t)
    {
        Start(p, t);
        if (t == 0) p.Stroke("M64 76 V110 M46 112 H82", 7).Box(48, 18, 32, 54, 16, Steel).Stroke("M50 40 H78 M50 52 H78", 3);
        else if (t == 1)
        {
            p.Stroke("M24 72 C24 20 104 20 104 72", 9).Box(14, 64, 24, 40, 10, Purple).Box(90, 64, 24, 40, 10, Purple);
            p.Stroke("M64 110 V86", 5).Box(56, 60, 16, 26, 8, Steel, 4);
        }
        else
        {
            p.Box(10, 60, 108, 40, 8, t >= 3 ? Purple : Tiers.Dark).Stroke("M20 100 V118 M108 100 V118", 7);
            for (int i = 0; i < (t >= 3 ? 6 : 4); i++) p.Stroke($"M{24 + i * (t >= 3 ? 16 : 24)} 68 V92", 4, Steel).Box(20 + i * (t >= 3 ? 16 : 24), 74 + (i % 3) * 5, 8, 8, 2, Gold, 3);
            if (t >= 4) p.Box(2, 14, 26, 40, 6, Tiers.Dark).Disc(15, 34, 8, Steel, 4).Box(100, 14, 26, 40, 6, Tiers.Dark).Disc(113, 34, 8, Steel, 4);
            else p.Stroke("M64 60 V36", 5).Box(56, 14, 16, 26, 8, Steel, 4);
        }
        End(p, t);
    }

    public static void Workshop(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: p.Box(56, 46, 16, 70, 6, Wood).Box(28, 20, 72, 28, 8, Steel); break;
            case 1: p.Box(14, 56, 100, 56, 8, Coral).Stroke("M44 56 V40 H84 V56", 7).Box(54, 76, 20, 12, 3, Steel, 4); break;
            default:
                p.Box(8, 70, 112, 16, 5, Wood).Stroke("M18 86 V118 M110 86 V118 M18 104 H110", 7);
                if (t == 2) p.Box(24, 50, 14, 20, 3, Steel, 4).Box(70, 56, 34, 14, 4, Coral, 4);
                if (t >= 3) p.Disc(86, 44, 22, Steel).Disc(86, 44, 6, Tiers.Dark).Box(20, 56, 40, 14, 4, Wood, 4);
                if (t >= 4) p.Shape("M26 70 V38 C26 20 50 20 50 38 V70 Z", "#F5E6C8").Disc(38, 20, 10, "#F5E6C8");
                break;
        }
        End(p, t);
    }

    public static void Wardrobe(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: p.Stroke("M64 22 C64 12 76 12 76 22 C76 30 64 30 64 38 L20 70 H108 L64 38", 7); break;
            case 1:
                p.Stroke("M16 30 H112 M24 30 V116 M104 30 V116", 7);
                p.Shape("M34 34 H54 L58 90 H30 Z", Coral).Shape("M60 34 H78 L82 84 H56 Z", Blue).Shape("M82 34 H98 L100 96 H80 Z", Gold);
                break;
            case 2:
                p.Box(18, 14, 92, 102, 8, Wood).Stroke("M64 18 V112", 5).Disc(56, 64, 4, Gold, 3).Disc(72, 64, 4, Gold, 3);
                break;
            default:
                if (t >= 4) p.Stroke("M74 30 H122 M80 30 V116", 6).Shape("M86 34 H100 L104 88 H84 Z", Purple).Shape("M104 34 H118 L120 80 H102 Z", Green);
                p.Stroke("M44 96 V116 M28 116 H60", 7).Shape("M28 26 C28 18 60 18 60 26 L64 60 C58 72 58 84 66 96 H22 C30 84 30 72 24 60 Z", Coral);
                p.Disc(44, 14, 9, "#F5E6C8").Stroke("M30 44 H58", 4, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    public static void Crew(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: Bucket(p, 30); break;
            case 1: p.Stroke("M96 10 L80 98", 6).Shape("M66 96 H94 L98 116 H62 Z", Cream); Bucket(p, 14); break;
            case 2:
                p.Box(12, 44, 104, 50, 8, Teal).Stroke("M20 94 V110 M108 94 V110 M104 44 V20 H118", 6).Disc(28, 112, 8, Tiers.Dark, 4).Disc(100, 112, 8, Tiers.Dark, 4);
                p.Box(26, 26, 24, 18, 4, Blue, 4).Box(58, 30, 20, 14, 4, Coral, 4);
                break;
            case 3:
                p.Box(24, 64, 56, 44, 14, Coral).Disc(40, 110, 8, Tiers.Dark, 4).Disc(68, 110, 8, Tiers.Dark, 4).Stroke("M78 72 C100 64 96 30 108 20", 7).Box(98, 12, 22, 12, 4, Steel, 4);
                break;
            default:
                p.Box(14, 50, 100, 52, 12, Gold).Box(30, 30, 40, 24, 6, Tiers.Dark).Disc(30, 108, 10, Tiers.Dark).Disc(98, 108, 10, Tiers.Dark).Soft("M10 112 H118 V120 H10 Z", Screen, 0.6f);
                p.Stroke("M36 64 H92", 4, "#FFFFFF");
                break;
        }
        End(p, t);
    }

    static void Bucket(IconPen p, float x)
    {
        p.Stroke($"M{x + 6} 58 C{x + 6} 34 {x + 62} 34 {x + 62} 58", 5).Shape($"M{x} 58 H{x + 68} L{x + 60} 116 H{x + 8} Z", Blue);
        p.Soft($"M{x + 6} 60 H{x + 62} L{x + 61} 66 H{x + 7} Z", Screen, 0.9f);
    }

    public static void Tools(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: Broom(p, 60); break;
            case 1: Broom(p, 40); p.Shape("M74 92 H112 L118 116 H70 Z", Coral).Stroke("M92 92 L100 64", 6); break;
            case 2:
                p.Shape("M34 50 H62 V116 H30 Z", Teal).Box(36, 30, 24, 20, 4, Coral).Stroke("M60 36 H74 M36 30 L30 22", 6);
                p.Box(74, 82, 44, 30, 8, Gold).Stroke("M80 92 H112 M80 102 H112", 3, "#FFFFFF");
                break;
            default:
                string shell = t >= 4 ? Gold : Steel;
                p.Shape("M12 96 C12 60 116 60 116 96 Z", shell).Box(12, 92, 104, 18, 8, t >= 4 ? "#D98E1E" : "#8A8F99");
                p.Disc(64, 72, 10, Screen, 4).Disc(40, 78, 4, Green, 2).Disc(88, 78, 4, Coral, 2);
                break;
        }
        End(p, t);
    }

    static void Broom(IconPen p, float x)
    {
        p.Stroke($"M{x + 20} 10 L{x} 80", 7).Shape($"M{x - 18} 80 H{x + 18} L{x + 26} 116 H{x - 26} Z", Gold).Stroke($"M{x - 10} 92 L{x - 14} 112 M{x} 92 V112 M{x + 10} 92 L{x + 14} 112", 3);
    }

    public static void Sofa(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: p.Box(36, 56, 56, 16, 8, Wood).Stroke("M44 72 L36 116 M84 72 L92 116 M40 96 H88", 6); break;
            case 1: p.Box(34, 28, 60, 50, 14, Coral).Box(24, 58, 80, 34, 12, Coral).Box(18, 56, 18, 40, 8, Coral).Box(92, 56, 18, 40, 8, Coral).Stroke("M32 96 V112 M96 96 V112", 7); break;
            default:
                if (t >= 4) p.Soft("M6 110 H122 L112 120 H16 Z", Purple, 0.35f).Stroke("M112 104 V40", 5).Shape("M100 40 H124 L118 22 H106 Z", Cream, 5);
                p.Box(18, 40, 92, 38, 14, Teal).Box(12, 62, 104, 34, 12, Teal).Box(6, 56, 18, 44, 8, Teal).Box(104, 56, 18, 44, 8, Teal);
                p.Stroke("M64 66 V94", 4, "#279A8E").Stroke("M18 100 V114 M110 100 V114", 7);
                if (t >= 3) p.Box(26, 48, 26, 22, 8, Gold, 4).Box(76, 48, 26, 22, 8, Coral, 4);
                break;
        }
        End(p, t);
    }

    public static void Coffee(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0: Mug(p, 34, 50); break;
            case 1: p.Shape("M26 110 L34 50 H82 L90 110 Z", Steel).Stroke("M90 60 C108 60 108 90 90 96 M48 50 C48 36 68 36 68 50", 7); Mug(p, 84, 80, 0.5f); break;
            default:
                p.Box(22, 14, 70, 26, 8, t >= 3 ? Coral : Tiers.Dark).Box(22, 38, 70, 70, 8, t >= 3 ? Steel : Coral).Box(40, 56, 34, 10, 3, Tiers.Dark, 4);
                Mug(p, 46, 84, 0.45f);
                if (t >= 3) p.Disc(80, 26, 6, Green, 3).Stroke("M100 44 V100", 6).Disc(100, 40, 8, Steel, 4);
                if (t >= 4) p.Box(2, 104, 124, 14, 4, Wood).Shape("M104 66 H124 V98 H104 Z", Cream, 4);
                break;
        }
        End(p, t);
    }

    static void Mug(IconPen p, float x, float y, float s = 1)
    {
        float w = 48 * s, h = 56 * s;
        p.Stroke($"M{x + w} {y + h * 0.25f} C{x + w + 18 * s} {y + h * 0.25f} {x + w + 18 * s} {y + h * 0.75f} {x + w} {y + h * 0.75f}", 7 * Math.Max(0.7f, s));
        p.Box(x, y, w, h, 8 * s, Coral, 6 * Math.Max(0.7f, s));
        if (s >= 1) p.Stroke($"M{x + 12} {y - 10} C{x + 4} {y - 20} {x + 20} {y - 26} {x + 12} {y - 36} M{x + 32} {y - 10} C{x + 24} {y - 20} {x + 40} {y - 26} {x + 32} {y - 36}", 4, Steel);
    }

    public static void Arcade(IconPen p, int t)
    {
        Start(p, t);
        switch (t)
        {
            case 0:
                p.Box(20, 50, 48, 48, 10, "#FFFFFF").Box(62, 36, 44, 44, 10, Coral);
                p.Disc(34, 64, 4, Tiers.Dark, 2).Disc(54, 84, 4, Tiers.Dark, 2).Disc(84, 58, 4, "#FFFFFF", 2);
                break;
            case 1:
                p.Box(14, 36, 100, 56, 24, Purple).Box(42, 46, 44, 34, 4, Screen);
                p.Stroke("M24 64 H36 M30 58 V70", 5, "#FFFFFF").Disc(96, 58, 5, Gold, 3).Disc(104, 70, 5, Green, 3);
                break;
            case 2: p.Shape("M30 20 H98 L108 96 H20 Z", Blue).Shape("M40 30 H88 L94 80 H34 Z", Tiers.Dark, 4).Disc(54, 50, 6, Gold, 3).Disc(74, 62, 6, Coral, 3).Stroke("M28 96 V116 M100 96 V116", 7); break;
            default:
                if (t >= 4) Cabinet(p, 72, Coral, 0.8f);
                Cabinet(p, t >= 4 ? 12 : 30, Purple, 1);
                if (t >= 4) p.Stroke("M10 12 H118", 5, "#FF9EC4");
                break;
        }
        End(p, t);
    }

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
            case 0: p.Box(20, 44, 88, 64, 16, Teal).Stroke("M20 64 H108", 4, "#FFFFFF").Box(20, 28, 88, 24, 12, "#9EE3DA"); break;
            case 1: p.Shape("M40 84 H88 L82 116 H46 Z", Coral).Stroke("M64 84 C60 60 40 50 28 52 M64 84 C68 56 92 44 104 48 M64 84 V40", 7, Green); break;
            case 2: p.Box(34, 20, 44, 56, 16, Teal).Box(26, 66, 76, 30, 12, Teal).Stroke("M40 96 L32 116 M88 96 L96 116", 7).Box(90, 50, 14, 28, 6, "#279A8E", 4); break;
            default:
                if (t >= 4) p.Shape("M2 116 C6 80 26 76 26 116 Z", Green).Shape("M104 116 C104 70 126 74 126 116 Z", Green);
                p.Box(18, 64, 92, 44, 18, Wood).Box(24, 62, 80, 20, 10, Screen, 4);
                p.Stroke("M44 52 C38 42 50 36 44 26 M64 52 C58 42 70 36 64 26 M84 52 C78 42 90 36 84 26", 4, Steel);
                break;
        }
        End(p, t);
    }
}
