using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Noir suspense: moonlit streets, blinds, watching eyes and a house on the hill.</summary>
static class SuspensePosters
{
    static readonly ImmutableArray<PosterPalette> Palettes =
    [
        new("#1E2140", "#4A4E8C", "#FFF1C9", "#15172B", "#0E0F1E", "#F5B83D"),
        new("#2E1F47", "#8C6FE0", "#E6E9FF", "#1B1230", "#120C22", "#FF7A6B"),
        new("#0F2A3A", "#2E7A8C", "#F6F7E8", "#0A1B26", "#06121A", "#F5B83D"),
        new("#3A1F2A", "#A8475A", "#FFE3B0", "#1E0F16", "#12080D", "#FF9E7A"),
        new("#1F1F24", "#5A5A66", "#F2F2E8", "#141418", "#0A0A0D", "#E0594C"),
        new("#12301F", "#3F7A5A", "#EAF5D8", "#0B1E14", "#06120C", "#F5B83D"),
    ];

    public static void Draw(SvgWriter w, int composition, int? palette, ref SeedStream rng)
    {
        var p = PosterKit.Palette(palette, ref rng, Palettes);
        Sky(w, p.SkyTop, p.SkyBottom);
        Stars(w, ref rng, 14, 150);
        switch (composition)
        {
            case 0: Lamp(w, p, ref rng); break;
            case 1: Blinds(w, p, ref rng); break;
            case 2: Eyes(w, p, ref rng); break;
            default: House(w, p, ref rng); break;
        }
    }

    // A figure in a hat and coat waits under a street lamp.
    static void Lamp(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(120, 160), 70, 30, p.Light);
        Skyline(w, ref rng, 230, 70, Tint.Mix(p.Ground, p.SkyBottom, 0.3f), p.Accent);
        w.Rect(-5, 230, 210, 80, 0, p.Ground, weight: 0.8f);
        Beam(w, 62, 128, 90, 150, 24, p.Light, 0.3f);
        w.Ellipse(72, 282, 54, 8, p.Light, outline: false, opacity: 0.25f);
        w.Line("M50 286 V126 Q50 112 64 114", 1.4f, p.Shadow);
        w.Path("M56 112 H74 L70 124 H60 Z", p.Accent, weight: 0.6f);
        w.Path("M110 284 L196 300 L196 290 Z", p.Shadow, outline: false, opacity: 0.6f);
        Figure(w, 102, 284, 92, p.Shadow, Pose.Coat);
    }

    // Light through window blinds falls on a watcher in the dark.
    static void Blinds(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, p.Ground, outline: false, opacity: 0.75f);
        float x = rng.Range(34, 70);
        w.Rect(x, 40, 100, 130, 4, w.Gradient(p.SkyTop, p.SkyBottom), weight: 0.8f);
        Moon(w, x + 66, 80, 20, p.Light);
        for (int i = 0; i < 8; i++) w.Rect(x, 48 + i * 16, 100, 7, 1, p.Shadow, outline: false, opacity: 0.85f);
        w.Line(Inv($"M{x + 50} 40 V170"), 0.8f, p.Shadow);
        for (int i = 0; i < 5; i++)
            w.Path(Inv($"M{x + 10} {190 + i * 22} L{x + 110} {182 + i * 22} L{x + 150} {194 + i * 22} L{x + 40} {202 + i * 22} Z"), p.Light, outline: false, opacity: 0.2f);
        Figure(w, 150, 300, 150, p.Shadow, Pose.Coat, mirror: true);
    }

    // Two glowing eyes watch over the rooftops.
    static void Eyes(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        float y = rng.Range(100, 130);
        foreach (float x in (ReadOnlySpan<float>)[64, 136])
        {
            w.Path(Inv($"M{x - 26} {y} Q{x} {y - 22} {x + 26} {y} Q{x} {y + 18} {x - 26} {y} Z"), p.Light, weight: 0.8f);
            w.Circle(x + 2, y - 1, 9, p.Accent, outline: false).Circle(x + 2, y - 1, 4, p.Shadow, outline: false);
        }
        w.Line(Inv($"M34 {y - 30} L90 {y - 14} M166 {y - 30} L110 {y - 14}"), 1.4f, p.Shadow);
        Skyline(w, ref rng, 250, 90, p.Ground, p.Accent);
        w.Rect(-5, 250, 210, 60, 0, p.Shadow, weight: 0.8f);
        Figure(w, rng.Range(60, 140), 252, 34, p.Shadow, Pose.Coat);
    }

    // A lone house on a hill, one window lit, a bare tree beside it.
    static void House(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(50, 80), 80, 38, p.Light);
        Hills(w, ref rng, 220, 16, p.Ground);
        float x = rng.Range(100, 124);
        w.Path(Inv($"M{x - 40} 230 V186 L{x - 20} 166 L{x} 186 V176 L{x + 24} 150 L{x + 48} 176 V230 Z"), p.Shadow, weight: 0.8f);
        w.Rect(x + 17, 180, 14, 18, 2, p.Accent, weight: 0.6f);
        w.Rect(x - 28, 196, 10, 12, 1, Tint.Darken(p.Accent, 0.5f), outline: false);
        BareTree(w, 34, 250, 90, p.Shadow);
        for (int i = 0; i < 4; i++) Bird(w, rng.Range(110, 190), rng.Range(40, 120), rng.Range(4, 7), p.Shadow);
        w.Path("M-10 262 C50 250 150 270 210 256 V310 H-10 Z", p.Shadow, weight: 0.8f);
    }
}
