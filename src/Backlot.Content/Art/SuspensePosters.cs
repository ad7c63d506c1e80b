/*
 * Draws one suspense poster into an SvgWriter as layers of SVG, where a later shape covers an
 * earlier one. Draw picks the palette, paints sky and stars, then hands the same writer, palette
 * and random stream to one scene method. SeedStream is a struct passed by ref throughout, so the
 * draws made in one step carry on into the next; adding, dropping or reordering a draw changes
 * what later steps get for the same seed. The scene coordinates suit a page of about 200 by 300,
 * with backdrops running past its edges.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Noir suspense: moonlit streets, blinds, watching eyes and a house on the hill.</summary>
static class SuspensePosters
{
    /// <summary>
    /// Tint reads six hex digits after the first character, and the scenes pass these colours to
    /// it, so entries need the #RRGGBB form; a short form such as #FFF would throw.
    /// </summary>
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
        // Composition 3 has no case of its own and reaches House through the default, as does any
        // number outside 0 to 5.
        switch (composition)
        {
            case 0: Lamp(w, p, ref rng); break;
            case 1: Blinds(w, p, ref rng); break;
            case 2: Eyes(w, p, ref rng); break;
            case 4: Train(w, p, ref rng); break;
            case 5: Clue(w, p, ref rng); break;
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
        // Slats are 7 high at a step of 16, leaving 9 of sky between them; the last one ends at 48
        // + 112 + 7 = 167, just inside the window's lower edge at 170.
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
            // A quadratic curve bends half-way to its control point, so the lids peak at y - 11
            // and y + 9, which leaves room for the iris from y - 10 to y + 8.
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

    // A night train crosses a viaduct under the moon; in one lit window a head in silhouette.
    static void Train(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(40, 80), 70, 28, p.Light);
        Stars(w, ref rng, 12, 130, p.Light);
        w.Rect(-5, 250, 210, 70, 0, p.Ground, weight: 0.8f);
        w.Rect(-5, 186, 210, 12, 0, p.Shadow, weight: 0.8f);
        // Five spans of 44 cover -5 to 215. Legs 7 wide flank a 30-wide opening, so neighbouring
        // spans join into piers 14 wide.
        for (int i = 0; i < 5; i++)
        {
            float x = -5 + i * 44;
            w.Path(Inv($"M{x} 198 H{x + 44} V262 H{x + 37} V224 Q{x + 22} 204 {x + 7} 224 V262 H{x} Z"), p.Shadow, weight: 0.8f);
        }
        float tx = rng.Range(4, 30);
        string car = Tint.Mix(p.Shadow, p.SkyBottom, 0.25f);
        for (int i = 0; i < 3; i++)
        {
            float cx = tx + i * 52;
            w.Rect(cx, 160, 48, 26, 4, car, weight: 0.8f);
            for (int j = 0; j < 4; j++)
                w.Rect(cx + 5 + j * 10.5f, 166, 7, 9, 1, i == 1 ? p.Accent : Tint.Darken(p.Accent, 0.55f), outline: false);
        }
        // The head sits in the third window of the lit middle car: 52 for one car step, 5 for the
        // inset, 21 for two window steps of 10.5 and 3.5 for half a window, giving tx + 81.5. If
        // the car or window spacing changes, this sum must follow.
        w.Circle(tx + 52 + 5 + 21 + 3.5f, 171, 2.8f, p.Shadow, outline: false);
        w.Rect(tx + 76, 173, 8, 4, 1.5f, p.Shadow, outline: false);
        Beam(w, tx + 156, 172, 0, 70, 7, p.Light, 0.3f);
        for (int i = 0; i < 3; i++) w.Circle(tx + 150 + i * 10, 150 - i * 12, 6 + i * 3, p.Light, outline: false, opacity: 0.18f);
    }

    // A magnifying glass over a trail of footprints crossing a dark floor.
    static void Clue(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, w.Gradient(p.Ground, p.Shadow), outline: false);
        for (int i = 0; i < 10; i++) w.Line(Inv($"M{-60 + i * 34} 310 L{60 + i * 34} -10"), 0.4f, Tint.Lighten(p.Ground, 0.2f));
        float drift = rng.Range(-10, 10);
        for (int k = 0; k < 7; k++)
        {
            // Odd steps move 14 further right, so the trail alternates: before drift, x runs 46,
            // 78, 82, 114 while y falls by 38 a step.
            float x = 46 + k * 18 + (k % 2) * 14 + drift, y = 286 - k * 38;
            w.Ellipse(x, y, 5.5f, 10, p.Light, outline: false, opacity: 0.3f);
            w.Circle(x, y - 13, 3.2f, p.Light, outline: false, opacity: 0.3f);
        }
        float cx = rng.Range(100, 124), cy = rng.Range(118, 140);
        // The handle starts 34 across and 34 down, about 48 from the centre, which is the rim's
        // radius; the rim is drawn afterwards and covers the joint.
        w.Line(Inv($"M{cx + 34} {cy + 34} L{cx + 74} {cy + 80}"), 8f, p.Shadow);
        w.Line(Inv($"M{cx + 36} {cy + 36} L{cx + 72} {cy + 77}"), 4f, p.Accent);
        w.Circle(cx, cy, 48, p.Accent, weight: 0.9f);
        // The lens is opaque, so it hides the floor and prints beneath it, and a larger print is
        // drawn anew on top.
        w.Circle(cx, cy, 40, Tint.Mix(p.Light, p.Ground, 0.55f), weight: 0.7f);
        w.Ellipse(cx - 4, cy + 6, 13, 22, p.Shadow, outline: false, opacity: 0.55f);
        w.Circle(cx - 4, cy - 24, 7, p.Shadow, outline: false, opacity: 0.55f);
        w.Path(Inv($"M{cx - 28} {cy - 12} Q{cx - 24} {cy - 28} {cx - 8} {cy - 32}"), "none", weight: 1.2f);
    }
}
