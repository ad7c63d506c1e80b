namespace Backlot.Content.Screens.Studio;

/// <summary>The camera and the lights of a sound stage, six milestones each, in the studio's own colour.</summary>
static class StageArt
{
    public static void Camera(IconPen p, int t, string accent)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        string body = t >= 5 ? "#F5B83D" : accent;
        if (t == 0)
        {
            p.Box(24, 50, 62, 40, 12, body).Box(86, 58, 22, 24, 6, Tiers.Dark).Box(32, 36, 26, 16, 5, Tiers.Dark);
            p.Disc(70, 70, 6, Tiers.Red, 4).Stroke("M40 90 V104 M70 90 V104", 7);
        }
        else if (t <= 3)
        {
            Legs(p, t);
            if (t >= 2) p.Disc(40, 28, 15, "#B8BCC4").Disc(74, 24, 18, "#B8BCC4").Disc(40, 28, 5, Tiers.Dark, 3).Disc(74, 24, 6, Tiers.Dark, 3);
            p.Box(24, 40, 64, 38, 10, body).Box(88, 46, 22, 26, 6, Tiers.Dark);
            if (t >= 3) p.Shape("M108 42 L122 34 V84 L108 76 Z", Tiers.Dark);
            p.Disc(74, 58, 6, Tiers.Red, 4);
        }
        else
        {
            p.Box(10, 98, 44, 20, 6, Tiers.Dark).Box(22, 74, 20, 26, 4, Tiers.Trim(t));
            p.Shape("M24 80 L96 36 L102 46 L30 90 Z", Tiers.Trim(t)).Box(8, 84, 20, 18, 4, Tiers.Dark);
            p.Box(82, 18, 34, 24, 7, body).Box(114, 22, 10, 16, 3, Tiers.Dark).Disc(108, 30, 4, Tiers.Red, 3);
            if (t >= 5) p.Shape("M97 27 L99 32 L104 32 L100 35 L101 40 L97 37 L93 40 L94 35 L90 32 L95 32 Z", "#FFFFFF", 2);
        }
        Tiers.Shine(p, t, 5);
    }

    static void Legs(IconPen p, int t)
    {
        if (t >= 3)
        {
            p.Stroke("M56 80 L40 102 M56 80 L72 102", 7).Box(18, 100, 80, 12, 6, Tiers.Dark);
            p.Disc(30, 116, 7, "#B8BCC4", 4).Disc(86, 116, 7, "#B8BCC4", 4);
            return;
        }
        p.Stroke("M56 78 L34 118 M56 78 L78 118 M56 78 V118", 7);
    }

    public static void Lights(IconPen p, int t, string accent)
    {
        Tiers.Glow(p, t, 5);
        p.Ground();
        if (t >= 1) p.Soft("M72 40 L124 92 C124 104 112 116 100 118 L58 56 Z", "#FFF1C9", t >= 4 ? 0.95f : 0.75f);
        string head = t >= 5 ? "#F5B83D" : accent;
        if (t == 0)
        {
            p.Box(40, 104, 48, 12, 6, Tiers.Dark).Stroke("M64 104 L52 74 L74 50", 7);
            p.Shape("M62 38 L92 30 L96 62 Z", head).Disc(86, 56, 7, "#FFF1C9", 4);
            return;
        }
        if (t >= 4)
        {
            p.Box(12, 20, 104, 12, 5, Tiers.Trim(t)).Stroke("M20 32 V116 M108 32 V116", 7);
            for (int i = 0; i < 3; i++) Lamp(p, 28 + i * 32, 34, head, small: true);
            Tiers.Shine(p, t, 5);
            return;
        }
        p.Stroke("M44 70 L26 118 M44 70 L62 118 M44 70 V118", 7);
        Lamp(p, 44, 40, head, small: false);
        if (t >= 2) p.Shape("M58 26 L70 18 V40 Z M58 62 L70 70 V48 Z", Tiers.Trim(t), 4);
        if (t >= 3)
        {
            p.Stroke("M96 78 L84 118 M96 78 L108 118", 6);
            Lamp(p, 96, 56, head, small: true);
        }
    }

    static void Lamp(IconPen p, float x, float y, string colour, bool small)
    {
        float w = small ? 24 : 36, h = small ? 30 : 40;
        p.Box(x - w / 2, y, w, h, 8, colour).Disc(x, y + h - 2, small ? 8 : 11, "#FFF1C9", 4);
    }
}
