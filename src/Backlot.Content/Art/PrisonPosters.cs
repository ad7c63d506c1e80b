/*
 * Composes the prison posters. Draw settles the palette, fills the sky and hands over to one scene
 * method, each of which paints from back to front with PosterKit's shapes and its own fixed
 * coordinates. The palette choice and the scene share one random stream, so the order of the
 * random calls is part of the picture. Several shapes are lined up by matching numbers in separate
 * calls, such as the hands on the bars or the lamp at the start of its beam, and these have to be
 * changed together.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Prison films: bars, searchlights, high walls and a rope of knotted sheets.</summary>
static class PrisonPosters
{
    /// <summary>
    /// Order matters: posters without a given palette draw from the first four entries only. Later
    /// ones wrap their number by the length, so adding an entry recolours some of them: 7 now gives
    /// entry 1, but would give entry 0 with seven palettes.
    /// </summary>
    static readonly ImmutableArray<PosterPalette> Palettes =
    [
        new("#26304F", "#5B6B8F", "#FFF1C9", "#8A8F99", "#2F3A56", "#F28C28"),
        new("#3A3350", "#7A66B8", "#FFF7EA", "#B8BCC4", "#2A2540", "#F5B83D"),
        new("#4A5A78", "#E9A87C", "#FFF1C9", "#9C9AA6", "#343B52", "#FF7A6B"),
        new("#1F3B3A", "#3C8F88", "#F6F7E8", "#8FA3A0", "#173130", "#F5B83D"),
        new("#5C3A28", "#C98A4B", "#FFF1C9", "#8A6A52", "#3A2418", "#F5B83D"),
        new("#2A2A3A", "#5B6B8F", "#E6E9FF", "#6F7688", "#1B1B26", "#4AA3F0"),
    ];

    public static void Draw(SvgWriter w, int composition, int? palette, ref SeedStream rng)
    {
        // A given palette uses up no random call, while a missing one uses one before the scene
        // starts. Poster 14 has composition 2 in round 2, so it is given palette 4 and draws Grip
        // with the fifth entry.
        var p = PosterKit.Palette(palette, ref rng, Palettes);
        Sky(w, p.SkyTop, p.SkyBottom);
        // Composition 3 reaches Escape through the default, as would any number outside 0 to 5.
        // Early posters are passed only 0 to 3, so Court and Window appear only from later ones.
        switch (composition)
        {
            case 0: Cell(w, p, ref rng); break;
            case 1: Tower(w, p, ref rng); break;
            case 2: Grip(w, p, ref rng); break;
            case 4: Court(w, p, ref rng); break;
            case 5: Window(w, p, ref rng); break;
            default: Escape(w, p, ref rng); break;
        }
    }

    static void Bars(SvgWriter w, PosterPalette p, float from, float to, int count, float thickness)
    {
        // The first bar is centred on from and the last on to, so count must be at least 2 or this
        // divides by zero. From 20 to 180 with 5 bars gives centres at 20, 60, 100, 140 and 180.
        float gap = (to - from) / (count - 1);
        for (int i = 0; i < count; i++)
        {
            float x = from + i * gap;
            // Runs from -10 to 310 so that the rounded ends fall outside the poster.
            w.Rect(x - thickness / 2, -10, thickness, 320, thickness / 2, p.Ground, weight: 0.8f);
            w.Rect(x - thickness / 2 + 2, -10, thickness * 0.3f, 320, 1, Tint.Lighten(p.Ground, 0.4f), outline: false);
        }
    }

    // A prisoner in the cell, seen through the bars, lit by a high window.
    static void Cell(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, p.Shadow, outline: false, opacity: 0.7f);
        // Gives 60, 100 or 140, each also the centre of a bar drawn below. Window, beam, pool of
        // light and prisoner all hang on this x.
        float x = 40 + 40 * rng.Next(3) + 20;
        w.Rect(x - 22, 56, 44, 36, 3, p.SkyBottom, weight: 0.8f);
        w.Circle(x + 8, 68, 7, p.Light, outline: false);
        w.Line(Inv($"M{x - 7} 56 V92 M{x + 7} 56 V92"), 0.7f);
        Beam(w, x, 74, 92, 240, 14, p.Light, 0.22f);
        w.Ellipse(x, 284, 46, 9, p.Light, outline: false, opacity: 0.3f);
        Figure(w, x, 286, 150, p.Accent, Pose.Stand);
        // Lightens the head of the figure just drawn: at height 150 the head sits 132 above the
        // feet, and 286 - 132 = 154. A change to the figure's height or position must be repeated
        // here.
        w.Circle(x, 154, 14, Tint.Lighten(p.Accent, 0.3f), outline: false);
        // The bars come after the prisoner and the crossbar after the bars, which puts the viewer
        // outside the cell.
        Bars(w, p, 20, 180, 5, 9);
        w.Rect(-5, 120, 210, 10, 2, p.Ground, weight: 0.8f);
    }

    // A watchtower sweeps its searchlight over the wall.
    static void Tower(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Stars(w, ref rng, 12, 140);
        w.Circle(rng.Range(120, 170), 60, 18, p.Light, weight: 0.8f);
        float angle = rng.Range(-30, -10);
        // Starts at the lamp's centre, (54, 124), and is drawn before the tower so that the cabin
        // covers its narrow end. The negative angle aims it up and to the right.
        Beam(w, 54, 124, angle, 260, 9, p.Light, 0.45f);
        w.Rect(-5, 200, 210, 110, 0, p.Ground, weight: 0.8f);
        for (int row = 0; row < 6; row++)
            for (int i = 0; i < 8; i++)
                w.Rect(i * 30 - (row % 2) * 15, 210 + row * 16, 28, 14, 2, Tint.Darken(p.Ground, 0.1f), outline: false);
        w.Line("M-5 200 Q10 188 25 200 Q40 188 55 200 Q70 188 85 200 Q100 188 115 200 Q130 188 145 200 Q160 188 175 200 Q190 188 205 200", 0.6f, p.Shadow);
        w.Rect(36, 130, 36, 110, 2, Tint.Darken(p.Ground, 0.15f), weight: 0.8f);
        w.Path("M28 132 L54 104 L80 132 Z", p.Shadow, weight: 0.8f);
        w.Rect(40, 118, 28, 14, 2, p.Light, weight: 0.6f);
        w.Circle(54, 124, 6, p.Accent, weight: 0.5f);
    }

    // Two hands grip the bars in a ray of light.
    static void Grip(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, p.Shadow, outline: false, opacity: 0.55f);
        Beam(w, 210, -10, 125, 400, 10, p.Light, 0.3f);
        // The second hand stays within 24 of the first, so it can lie anywhere from 96 to 174.
        float y1 = rng.Range(120, 150), y2 = y1 + rng.Range(-24, 24);
        string skin = rng.Next(2) == 0 ? "#E2A477" : "#A5623C";
        Bars(w, p, 30, 170, 4, 16);
        // The x values are the two middle bars of the call above: 30 + 140 / 3 = 76.7, and 123.3.
        // Drawn after the bars, the fists close over them, and side mirrors the knuckles and
        // thumb.
        foreach (var (x, y, side) in (ReadOnlySpan<(float, float, float)>)[(76.7f, y1, -1), (123.3f, y2, 1)])
        {
            // Sleeve from below, then a fist closed round the bar, knuckles across it.
            w.Path(Inv($"M{x - 14} 310 L{x - 16 + side * 4} {y + 40} H{x + 16 + side * 4} L{x + 14} 310 Z"), p.Accent, weight: 0.8f);
            w.Rect(x - 22, y + 30, 44, 14, 6, Tint.Darken(p.Accent, 0.15f), weight: 0.7f);
            w.Rect(x - 18, y - 10, 36, 42, 12, skin, weight: 0.8f);
            for (int i = 0; i < 4; i++) w.Rect(x - 21 + side * 3, y - 12 + i * 11, 22, 12, 6, skin, weight: 0.6f);
            w.Ellipse(x + side * 8, y - 12, 13, 6, Tint.Darken(skin, 0.08f), weight: 0.6f);
        }
    }

    // Knotted sheets hang from a cell window down the wall.
    static void Escape(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Stars(w, ref rng, 10, 120);
        w.Circle(40, 56, 16, p.Light, weight: 0.8f);
        w.Rect(60, 40, 150, 270, 0, p.Ground, weight: 0.8f);
        // Odd rows begin at x = 51, left of the wall's edge at 60. The clip cuts them off and
        // leaves the wall's outline free; it must be closed before the window and the rope are
        // drawn.
        w.BeginClip("M63 43 H200 V300 H63 Z");
        for (int row = 0; row < 16; row++)
            for (int i = 0; i < 7; i++)
                w.Rect(64 + i * 26 - (row % 2) * 13, 46 + row * 16, 24, 14, 2, Tint.Darken(p.Ground, 0.1f), outline: false);
        w.End();
        float x = rng.Range(100, 140);
        w.Rect(x - 18, 70, 36, 40, 3, p.Shadow, weight: 0.8f);
        w.Line(Inv($"M{x - 6} 70 V110 M{x + 6} 70 V110"), 0.7f, p.Ground);
        w.Line(Inv($"M{x + 10} 108 Q{x + 20} 160 {x + 6} 200 Q{x - 4} 240 {x + 8} 262"), 1.4f, ArtPalette.Paper);
        for (int i = 0; i < 4; i++) w.Circle(x + 14 - i * 3, 140 + i * 36, 5, ArtPalette.Paper, weight: 0.5f);
        w.Path("M-5 240 L60 150 L100 300 H-5 Z", p.Light, outline: false, opacity: 0.25f);
        // Drawn thick and then thin in grey to give the chain a dark edge. The ball comes next and
        // hides the chain's near end.
        w.Line("M50 276 Q66 262 84 280", 1.6f);
        w.Line("M50 276 Q66 262 84 280", 0.6f, ArtPalette.Grey);
        w.Circle(38, 276, 15, p.Shadow, weight: 0.8f);
        w.Circle(33, 271, 4, Tint.Lighten(p.Shadow, 0.35f), outline: false);
    }

    // The courthouse's columns and steps under a low sun, a lawyer climbing them, a gavel in front.
    static void Court(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Glow(w, rng.Range(60, 140), 60, 26, p.Light);
        string stone = Tint.Lighten(p.Ground, 0.25f);
        w.Path("M26 112 L100 72 L174 112 Z", stone, weight: 0.8f);
        w.Rect(26, 112, 148, 12, 1, stone, weight: 0.8f);
        // The columns fill the gap from the beam's lower edge at 124 to the top step at 222. The
        // last one ends at 164, inside the roof's right end at 174.
        for (int i = 0; i < 5; i++) w.Rect(36 + i * 28, 124, 16, 98, 2, stone, weight: 0.8f);
        w.Rect(20, 222, 160, 10, 1, stone, weight: 0.8f);
        w.Rect(12, 232, 176, 10, 1, stone, weight: 0.8f);
        w.Rect(4, 242, 192, 10, 1, stone, weight: 0.8f);
        w.Rect(-5, 252, 210, 60, 0, p.Shadow, weight: 0.8f);
        // The feet rest at 232, the top of the second step.
        Figure(w, rng.Range(110, 150), 232, 40, p.Shadow, Pose.Coat);
        w.BeginGroup("rotate(-28 52 272)");
        w.Rect(26, 256, 54, 22, 5, p.Accent, weight: 0.8f);
        w.Rect(48, 278, 10, 40, 3, Tint.Darken(p.Accent, 0.25f), weight: 0.8f);
        w.End();
    }

    // Inside a cell at night: moonlight through a small barred window high up falls across the floor, and a
    // prisoner on the bunk looks up at it.
    static void Window(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, w.Gradient(p.Ground, p.Shadow), outline: false);
        float x = rng.Range(104, 124);
        // The light leaves the window 64 wide and reaches the floor 140 wide, shifted left. It and
        // the bars' shadows are drawn before the window, whose frame covers their upper ends.
        w.Path(Inv($"M{x} 100 L{x + 64} 100 L{x - 10} 292 L{x - 150} 292 Z"), p.Light, outline: false, opacity: 0.28f);
        for (int i = 0; i < 3; i++) w.Line(Inv($"M{x - 120 + i * 40} 292 L{x + 8 + i * 18} 100"), 5f, Tint.Mix(p.Ground, p.Shadow, 0.5f));
        w.Rect(x - 6, 34, 76, 72, 4, p.Shadow, weight: 0.8f);
        w.Rect(x, 40, 64, 60, 3, w.Gradient(p.SkyTop, p.SkyBottom), weight: 0.8f);
        Moon(w, x + 42, 60, 12, p.Light);
        // Bars at 16, 32 and 48 divide the 64 wide pane into quarters, and come after the moon so
        // that they cross in front of it.
        for (int i = 1; i < 4; i++) w.Line(Inv($"M{x + i * 16} 40 V100"), 2.4f, p.Shadow);
        w.Rect(-5, 226, 112, 20, 3, Tint.Lighten(p.Shadow, 0.25f), weight: 0.8f);
        w.Rect(-5, 216, 104, 12, 5, ArtPalette.Cream, weight: 0.6f, opacity: 0.9f);
        w.Line("M8 246 V292 M96 246 V292", 2.4f, p.Shadow);
        Figure(w, 60, 228, 92, p.Shadow, Pose.Coat);
        // Begins at 292, where the light and the bunk's legs end, and gives them a floor to meet.
        w.Rect(-5, 292, 210, 20, 0, p.Shadow, outline: false);
    }
}
