/*
 * Composes a poster as layers of vector shapes written to the caller's SvgWriter. Draw settles the
 * palette, lays down the sky and hands over to one of four scenes, which share the Star outline
 * and the helpers of PosterKit. Later shapes cover earlier ones, so the order of statements is the
 * depth of the picture. The random numbers come from one SeedStream passed by reference: adding,
 * dropping or moving a draw changes the values that follow it for the same seed.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Posters for a film of no known genre: the trappings of film itself.</summary>
static class FallbackPosters
{
    static readonly ImmutableArray<PosterPalette> Palettes =
    [
        new("#8C6FE0", "#4AA3F0", "#FFF1C9", "#5A5275", "#3A3350", "#F5B83D"),
        new("#FF7A6B", "#FF9EC4", "#FFF7EA", "#B8502E", "#3A3350", "#F5B83D"),
        new("#3CC2B4", "#9ED8F5", "#FFFFFF", "#2E7A6E", "#3A3350", "#FF7A6B"),
        new("#2E6FC4", "#8C6FE0", "#FFF1C9", "#2F3A56", "#3A3350", "#FF9EC4"),
        new("#F5B83D", "#FFD98A", "#FFF7EA", "#D98E1E", "#3A3350", "#8C6FE0"),
        new("#4CC26B", "#9ED8F5", "#FFFFFF", "#2E9A4C", "#3A3350", "#FF7A6B"),
    ];

    /// <summary>
    /// The palette is settled before the scene, from the same stream. Compositions 0, 1 and 2 have
    /// their own scenes, and any other number, negative ones included, gives Burst.
    /// </summary>
    public static void Draw(SvgWriter w, int composition, int? palette, ref SeedStream rng)
    {
        var p = PosterKit.Palette(palette, ref rng, Palettes);
        Sky(w, p.SkyTop, p.SkyBottom);
        switch (composition)
        {
            case 0: Stage(w, p, ref rng); break;
            case 1: Strip(w, p, ref rng); break;
            case 2: Clapper(w, p, ref rng); break;
            default: Burst(w, p, ref rng); break;
        }
    }

    static string Star(float cx, float cy, float r)
    {
        var d = new System.Text.StringBuilder();
        for (int k = 0; k < 10; k++)
        {
            // Ten points 36 degrees apart, starting straight up because y grows downwards,
            // alternate between the full radius and 0.48 of it. For centre (100, 180) and r = 40
            // the path starts at 100 140 and goes on to 111.3 164.5.
            float a = (-90 + k * 36) * MathF.PI / 180, rr = k % 2 == 0 ? r : r * 0.48f;
            d.Append(k == 0 ? 'M' : 'L').Append(Inv($"{cx + rr * MathF.Cos(a):0.#} {cy + rr * MathF.Sin(a):0.#} "));
        }
        return d.Append('Z').ToString();
    }

    // A spotlit star on an empty stage between curtains.
    static void Stage(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Beam(w, 100, -20, 90, 300, 14, p.Light, 0.35f);
        w.Ellipse(100, 262, 60, 14, p.Light, outline: false, opacity: 0.5f);
        w.Rect(-5, 256, 210, 60, 0, p.Ground, weight: 0.8f);
        w.Path(Star(100, rng.Range(170, 190), 40), p.Accent, weight: 0.8f);
        // The curtains come after the star and the floor so that they hang in front of both, and
        // the pelmet comes last to hide their top edges.
        w.Path("M-5 0 H56 C50 80 40 170 60 260 H-5 Z", ArtPalette.Coral, weight: 0.8f);
        w.Path("M205 0 H144 C150 80 160 170 140 260 H205 Z", ArtPalette.Coral, weight: 0.8f);
        w.Line("M20 0 V260 M180 0 V260", 1f, "#E0594C");
        w.Path("M-5 -5 H205 V30 Q150 50 100 30 Q50 50 -5 30 Z", p.Accent, weight: 0.8f);
    }

    // A strip of film sweeps across the sky.
    static void Strip(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Stars(w, ref rng, 16, 290);
        // The pivot (100, 150) is the centre of the strip, and a negative angle lifts its right
        // end. The strip runs from x -60 to 260, long enough that its ends stay outside 0 to 200
        // even at -30 degrees. Everything up to End is tilted with it.
        w.BeginGroup(Inv($"rotate({rng.Range(-30, -18):0.#} 100 150)"));
        w.Rect(-60, 110, 320, 80, 4, ArtPalette.Ink, weight: 0.8f);
        for (int i = 0; i < 16; i++) w.Rect(-56 + i * 20, 116, 10, 8, 2, p.Light, outline: false).Rect(-56 + i * 20, 176, 10, 8, 2, p.Light, outline: false);
        // Frames are 66 wide at a step of 76, which leaves gaps of 10: the first spans -40 to 26
        // and the last 188 to 254, inside the strip's end at 260.
        for (int i = 0; i < 4; i++) w.Rect(-40 + i * 76, 130, 66, 40, 3, i % 2 == 0 ? p.SkyBottom : p.Accent, outline: false);
        w.End();
    }

    // A clapperboard snaps shut over a ring of light.
    static void Clapper(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Circle(100, 170, 86, p.Light, outline: false, opacity: 0.3f);
        w.Circle(100, 170, 60, p.Light, outline: false, opacity: 0.4f);
        w.BeginGroup(Inv($"rotate({rng.Range(-12, 12):0.#} 100 170)"));
        w.Rect(44, 156, 112, 78, 8, "#5A5275", weight: 0.8f);
        w.Line("M60 196 H136 M60 214 H112", 1f, ArtPalette.Cream);
        w.Rect(44, 156, 112, 18, 3, ArtPalette.Paper, weight: 0.8f);
        // The slanted stripes overrun the bar: the first reaches x 42 at its foot and the last x
        // 158 at its top, while the bar spans 44 to 156. The clip trims them and must be closed
        // before the stick is drawn.
        w.BeginClip("M44 156 H156 V174 H44 Z");
        for (int i = 0; i < 5; i++) w.Path(Inv($"M{50 + i * 24} 156 h12 l-8 18 h-12 Z"), ArtPalette.Ink, outline: false);
        w.End();
        const string stick = "M44 154 L154.6 126.4 L150.3 108.9 L39.7 136.5 Z";
        w.Path(stick, ArtPalette.Paper, outline: false);
        w.BeginClip(stick);
        for (int i = 0; i < 5; i++) w.Path(Inv($"M{48 + i * 24} 150 l12 -3 l-10 -22 l-12 3 Z"), ArtPalette.Ink, outline: false);
        w.End();
        // The stick was filled without an outline, so its edge is stroked here, after the clip has
        // ended. Stroked earlier, it would be partly covered by the stripes.
        w.Path(stick, "none", weight: 0.8f);
        w.Circle(44, 156, 5, ArtPalette.Coral, weight: 0.6f);
        w.End();
    }

    // A burst of rays behind a big star.
    static void Burst(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        float cy = rng.Range(150, 180);
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are 14 wide, leaving gaps of 16. Their length of 300
            // passes the farthest corner, about 206 away when cy is 180.
            float a = i * 30 * MathF.PI / 180, b = (i * 30 + 14) * MathF.PI / 180;
            w.Path(Inv($"M100 {cy} L{100 + 300 * MathF.Cos(a)} {cy + 300 * MathF.Sin(a)} L{100 + 300 * MathF.Cos(b)} {cy + 300 * MathF.Sin(b)} Z"), p.Light, outline: false, opacity: 0.22f);
        }
        Beam(w, 10, 310, -62, 260, 7, ArtPalette.Paper, 0.3f);
        Beam(w, 190, 310, -118, 260, 7, ArtPalette.Paper, 0.3f);
        w.Path(Star(100, cy, 56), p.Accent, weight: 0.8f);
        w.Path(Star(100, cy, 30), Tint.Lighten(p.Accent, 0.4f), outline: false);
        for (int i = 0; i < 6; i++) w.Path(Star(rng.Range(20, 180), rng.Range(40, 280), rng.Range(4, 8)), ArtPalette.Paper, outline: false, opacity: 0.8f);
    }
}
