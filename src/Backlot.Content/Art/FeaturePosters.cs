/*
 * Builds posters from flat silhouettes layered from the sky forwards. Draw settles a palette,
 * paints the sky and passes the writer, the palette and the random stream to one of six scenes. A
 * scene mixes fixed coordinates with a few random offsets, and its shapes rely on later ones to
 * hide their loose edges, so reordering statements changes what is visible. The stream is shared
 * by reference and C# evaluates arguments from left to right, so the order of Range calls is part
 * of what a seed produces.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Romance and drama: warm sunsets, couples, sea and city.</summary>
static class FeaturePosters
{
    static readonly ImmutableArray<PosterPalette> Palettes =
    [
        new("#FF9E7A", "#FFD98A", "#FFF1C9", "#E0594C", "#5B3A5E", "#FF7A6B"),
        new("#8C6FE0", "#FF9EC4", "#FFD166", "#6A4FC0", "#3A2D5C", "#FF9EC4"),
        new("#FF7A6B", "#F5B83D", "#FFF7EA", "#B8502E", "#4A2E45", "#F5B83D"),
        new("#E8697A", "#FFC48A", "#FFF1C9", "#A8475A", "#4F2A3E", "#FFD166"),
        new("#5BB8E8", "#FFE3B0", "#FFF7EA", "#2E7A8C", "#234A5C", "#FF9EC4"),
        new("#C9573F", "#F2A65A", "#FFE8B0", "#7A3B2E", "#3A2230", "#FFD166"),
    ];

    /// <summary>
    /// Composition 3 has no case of its own and reaches Beach through the default, as does any
    /// number outside 0 to 5.
    /// </summary>
    public static void Draw(SvgWriter w, int composition, int? palette, ref SeedStream rng)
    {
        var p = PosterKit.Palette(palette, ref rng, Palettes);
        Sky(w, p.SkyTop, p.SkyBottom);
        switch (composition)
        {
            case 0: Shore(w, p, ref rng); break;
            case 1: Heart(w, p, ref rng); break;
            case 2: City(w, p, ref rng); break;
            case 4: Balloons(w, p, ref rng); break;
            case 5: Piano(w, p, ref rng); break;
            default: Beach(w, p, ref rng); break;
        }
    }

    // A couple on a headland watching the sun sink into the sea.
    static void Shore(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        // The glow is centred on the sea's top edge, y 196, and painted before the sea, which then
        // hides whatever falls below the horizon.
        Glow(w, rng.Range(70, 130), 196, 52, p.Light);
        w.Rect(-5, 196, 210, 110, 0, Tint.Mix(p.Shadow, p.SkyTop, 0.45f), weight: 0.8f);
        for (int i = 0; i < 6; i++)
        {
            // The bars of reflected light narrow towards the viewer: 92 wide at y 206 for i = 0,
            // down to 42 wide at y 276 for i = 5. Each also shifts sideways by up to 8. The
            // headland is painted afterwards and covers the bars where they meet it.
            float y = 206 + i * 14, half = 46 - i * 5;
            w.Rect(100 - half + rng.Range(-8, 8), y, half * 2, 4, 2, p.Light, outline: false, opacity: 0.7f);
        }
        w.Path("M96 300 C110 236 150 222 210 226 V310 H96 Z", p.Shadow, weight: 0.8f);
        Figure(w, 142, 232, 62, p.Shadow, Pose.Stand);
        Figure(w, 164, 230, 58, p.Shadow, Pose.Dress);
        w.Line("M152 196 L156 195", 1.2f, p.Shadow);
        for (int i = 0; i < 3; i++) Bird(w, rng.Range(30, 90), rng.Range(90, 150), rng.Range(5, 9), p.Shadow);
    }

    // A heart-shaped glow over a bridge where a couple meets.
    static void Heart(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        // Both hearts and the highlight are measured from cy, so they move as one. With cy = 140
        // the outer heart runs from its notch at 114 to its tip at 200, and the inner one from 124
        // to 184.
        float cy = rng.Range(130, 150);
        w.Path(Inv($"M100 {cy + 60} C40 {cy + 10} 40 {cy - 50} 100 {cy - 26} C160 {cy - 50} 160 {cy + 10} 100 {cy + 60} Z"), p.Accent, opacity: 0.35f, outline: false);
        w.Path(Inv($"M100 {cy + 44} C56 {cy + 8} 56 {cy - 36} 100 {cy - 16} C144 {cy - 36} 144 {cy + 8} 100 {cy + 44} Z"), p.Accent, weight: 0.8f);
        w.Path(Inv($"M74 {cy - 14} Q80 {cy - 24} 90 {cy - 22}"), "none", weight: 0.8f);
        w.Rect(-5, 236, 210, 70, 0, Tint.Mix(p.Shadow, p.SkyTop, 0.5f), outline: false);
        // A quadratic curve goes only half way to its control point, so the top of the deck at x
        // 100 is (246 + 2 * 176 + 246) / 4 = 211, not 176. The railing posts and the couple have
        // fixed coordinates chosen along this arch and must be moved if it changes.
        w.Path("M-10 246 Q100 176 210 246 V256 Q100 190 -10 256 Z", p.Shadow, weight: 0.8f);
        w.Line("M20 236 V220 M60 214 V198 M100 204 V188 M140 214 V198 M180 236 V220", 0.8f, p.Shadow);
        Figure(w, 88, 206, 46, p.Shadow, Pose.Stand);
        Figure(w, 112, 206, 43, p.Shadow, Pose.Dress, mirror: true);
        for (int i = 0; i < 5; i++) w.Rect(rng.Range(10, 180), rng.Range(262, 292), rng.Range(14, 30), 3, 1.5f, p.Light, outline: false, opacity: 0.5f);
    }

    // A rooftop above a glowing city, a wheel turning on the skyline.
    static void City(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Glow(w, rng.Range(40, 80), 130, 30, p.Light);
        // The rim, spokes and legs all hang from wx. The diagonal spokes use 28 because 40 * sin
        // 45° is about 28.3, which puts their ends on the rim.
        float wx = rng.Range(130, 160);
        w.Circle(wx, 176, 40, "none", weight: 0.8f);
        w.Line(Inv($"M{wx - 40} 176 H{wx + 40} M{wx} 136 V216 M{wx - 28} 148 L{wx + 28} 204 M{wx + 28} 148 L{wx - 28} 204"), 0.5f, p.Shadow);
        w.Line(Inv($"M{wx} 176 L{wx - 22} 232 M{wx} 176 L{wx + 22} 232"), 1f, p.Shadow);
        // Painted after the wheel, so the buildings stand in front of it. The legs run down to
        // 232, and the band that starts at 226 hides their feet.
        Skyline(w, ref rng, 226, 80, Tint.Mix(p.Shadow, p.SkyBottom, 0.55f), p.Light);
        w.Rect(-5, 226, 210, 80, 0, Tint.Mix(p.Shadow, p.SkyBottom, 0.3f), weight: 0.8f);
        w.Rect(-5, 262, 210, 50, 0, p.Shadow, weight: 0.8f);
        w.Line("M-5 262 V236 M40 262 V236 M80 262 V236 M120 262 V236 M160 262 V236 M205 262 V236 M-5 238 H205", 0.8f, p.Shadow);
        // Darker than the plain Shadow of the roof and railing, so the couple stays distinct where
        // they overlap.
        Figure(w, 86, 264, 96, Tint.Darken(p.Shadow, 0.2f), Pose.Coat);
        Figure(w, 114, 264, 88, Tint.Darken(p.Shadow, 0.2f), Pose.Dress, mirror: true);
    }

    // A palm-lined shore with one figure walking at the waterline.
    static void Beach(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Glow(w, rng.Range(60, 140), rng.Range(120, 160), 34, p.Light);
        w.Rect(-5, 200, 210, 40, 0, Tint.Mix(p.Shadow, p.SkyTop, 0.45f), weight: 0.8f);
        w.Rect(40, 206, 120, 4, 2, p.Light, outline: false, opacity: 0.6f);
        // The sand's upper edge stays between y 226 and 236 while the sea reaches down to 240, so
        // the overlap leaves no strip of sky between them.
        w.Path("M-10 236 C60 226 140 234 210 228 V310 H-10 Z", Tint.Lighten(p.SkyBottom, 0.2f), weight: 0.8f);
        Palm(w, 30, 300, 170, 30, p.Shadow);
        Palm(w, 176, 300, 130, -26, p.Shadow);
        Figure(w, rng.Range(90, 120), 246, 40, p.Shadow, Pose.Dress);
        w.Line("M138 228 L144 268", 0.7f, p.Shadow);
        w.Path("M112 234 Q136 204 162 228 Z", p.Accent, weight: 0.7f);
        for (int i = 0; i < 3; i++) Bird(w, rng.Range(20, 180), rng.Range(30, 70), rng.Range(5, 8), p.Shadow);
    }

    // A parent and child on a hilltop park, the child's balloons tugging at their strings.
    static void Balloons(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Glow(w, rng.Range(140, 170), 70, 26, p.Light);
        Hills(w, ref rng, 226, 12, Tint.Mix(p.Ground, p.SkyBottom, 0.4f));
        w.Path("M-10 264 C60 236 140 244 210 258 V310 H-10 Z", p.Ground, weight: 0.8f);
        Figure(w, 78, 262, 84, p.Shadow, Pose.Stand);
        Figure(w, 110, 260, 46, p.Shadow, Pose.Dress);
        // One colour for each pass of the loop below; raising the loop's count without adding a
        // colour would run past the end of the array.
        string[] colours = [p.Accent, p.Light, Tint.Lighten(p.SkyTop, 0.35f)];
        for (int i = 0; i < 3; i++)
        {
            // Balloons step 20 to the right and 12 up, each with its own jitter. Without jitter
            // the third sits at (148, 108), and its string runs from the shared point (120, 226)
            // to (148, 124), the bottom of an ellipse 16 high from its centre. The string goes
            // first so the balloon covers its end.
            float x = 108 + i * 20 + rng.Range(-4, 4), y = 132 - i * 12 + rng.Range(-8, 8);
            w.Line(Inv($"M120 226 Q{x - 8} {y + 50} {x} {y + 16}"), 0.6f, p.Shadow);
            w.Ellipse(x, y, 13, 16, colours[i], weight: 0.8f);
            w.Ellipse(x - 4, y - 6, 3, 5, ArtPalette.Paper, outline: false, opacity: 0.6f);
        }
        for (int i = 0; i < 2; i++) Bird(w, rng.Range(20, 90), rng.Range(40, 90), rng.Range(5, 8), p.Shadow);
    }

    // A grand piano in a spotlight on a stage between heavy curtains, notes rising.
    static void Piano(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        // A translucent sheet of Shadow dims the sky already painted by Draw. It has to precede
        // the beam, or it would dim the spotlight too.
        w.Rect(-5, -5, 210, 310, 0, p.Shadow, outline: false, opacity: 0.55f);
        Beam(w, 100, -20, 90, 280, 13, p.Light, 0.3f);
        w.Rect(-5, 250, 210, 60, 0, p.Ground, weight: 0.8f);
        w.Ellipse(100, 252, 72, 12, p.Light, outline: false, opacity: 0.45f);
        w.Path("M-5 -5 H48 Q30 120 42 252 H-5 Z", p.Accent, weight: 0.8f);
        w.Path("M205 -5 H152 Q170 120 158 252 H205 Z", p.Accent, weight: 0.8f);
        w.Line("M12 -5 Q6 120 16 252 M28 -5 Q20 120 30 252 M188 -5 Q194 120 184 252 M172 -5 Q180 120 170 252", 0.6f, Tint.Darken(p.Accent, 0.3f));
        w.Path("M64 234 H140 Q152 200 124 194 Q102 190 98 206 H64 Z", p.Shadow, weight: 0.8f);
        w.Path("M68 206 L96 168 L100 171 L74 207 Z", p.Shadow, weight: 0.6f);
        // The keys go on after the body and lid, since they overlap the left side of the case and
        // would vanish beneath it.
        w.Rect(60, 216, 40, 7, 1, ArtPalette.Cream, weight: 0.5f);
        w.Line("M70 234 V252 M134 234 V252 M102 234 V250", 1.4f, p.Shadow);
        w.Rect(36, 232, 18, 5, 2, p.Shadow, weight: 0.5f);
        for (int i = 0; i < 4; i++)
        {
            float x = rng.Range(70, 140), y = 90 + i * 22 + rng.Range(-6, 6);
            w.Circle(x, y, 3.6f, p.Light, outline: false);
            // The stem starts at the right side of the note's head, rises 14 and ends in a short
            // flag. For a head at (100, 112) it climbs from (103.4, 112) to (103.4, 98), and the
            // flag ends at (109, 102).
            w.Line(Inv($"M{x + 3.4f} {y} V{y - 14} L{x + 9} {y - 10}"), 0.9f, p.Light);
        }
    }
}
