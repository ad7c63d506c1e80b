/*
 * Supplies the shared shapes and the palette choice from which poster scenes are built. A scene
 * usually lays down Sky first and then calls the other helpers from back to front, since each one
 * appends to the writer and covers what is already there. Helpers that take the SeedStream by
 * reference advance the caller's stream, so adding, dropping or reordering a random call changes
 * everything drawn from it afterwards. Positions are in poster units with y growing downward, and
 * figures, palms, trees and tombstones are placed by the point where they meet the ground.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Scenery and figures that posters are composed from, on the 200 by 300 poster box.</summary>
static class PosterKit
{
    /// <summary>
    /// PosterArt takes its own size from these, but many paths hold fixed numbers such as 210 and
    /// 310 that reach just past the box, so a new size means changing those too.
    /// </summary>
    public const float W = 200, H = 300;

    public enum Pose { Stand, Coat, Dress, Shamble }

    public static void Sky(SvgWriter w, string top, string bottom) =>
        w.Rect(0, 0, W, H, 0, w.Gradient(top, bottom), outline: false);

    public static void Stars(SvgWriter w, ref SeedStream rng, int count, float yMax, string colour = ArtPalette.Paper)
    {
        // Each star makes four random calls, in the order x, y, radius, opacity. A count of 12
        // therefore makes 48, and a different count shifts every later choice in the scene.
        for (int i = 0; i < count; i++)
            w.Circle(rng.Range(8, W - 8), rng.Range(8, yMax), rng.Range(1f, 2.6f), colour, outline: false, opacity: rng.Range(0.5f, 1f));
    }

    /// <summary>A disc with two soft halos.</summary>
    public static void Glow(SvgWriter w, float cx, float cy, float r, string colour, bool outline = true)
    {
        // Drawn from the largest disc to the smallest so that the halos stay behind the light. A
        // radius of 26 gives halos of 49.4 and 36.4, which is the room to leave around it.
        w.Circle(cx, cy, r * 1.9f, colour, outline: false, opacity: 0.15f);
        w.Circle(cx, cy, r * 1.4f, colour, outline: false, opacity: 0.25f);
        w.Circle(cx, cy, r, colour, outline: outline, weight: 0.8f);
        w.Circle(cx - r * 0.35f, cy - r * 0.35f, r * 0.3f, Tint.Lighten(colour, 0.5f), outline: false, opacity: 0.7f);
    }

    public static void Moon(SvgWriter w, float cx, float cy, float r, string colour)
    {
        Glow(w, cx, cy, r, colour);
        // The two craters must follow Glow, whose disc would cover them. Their offsets and sizes
        // are shares of r, which keeps both inside the disc at any radius.
        w.Circle(cx + r * 0.3f, cy + r * 0.25f, r * 0.18f, Tint.Darken(colour, 0.12f), outline: false);
        w.Circle(cx - r * 0.25f, cy + r * 0.4f, r * 0.12f, Tint.Darken(colour, 0.12f), outline: false);
    }

    public static void Palm(SvgWriter w, float x, float y, float height, float lean, string colour)
    {
        float tx = x + lean, ty = y - height;
        // The control point takes only a fifth of the lean at 60% of the height, so the trunk
        // starts nearly upright and bends near the top. The leaves fan out from that tip at a
        // fixed size, whatever the height.
        w.Line(Inv($"M{x} {y} Q{x + lean * 0.2f} {y - height * 0.6f} {tx} {ty}"), 1.8f, colour);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-44, 18), (-36, -12), (-6, -30), (30, -20), (46, 14)])
            w.Path(Inv($"M{tx} {ty} Q{tx + dx * 0.45f} {ty + dy - 18} {tx + dx} {ty + dy} Q{tx + dx * 0.55f} {ty + dy * 0.2f + 4} {tx} {ty} Z"), colour, outline: false);
    }

    /// <summary>
    /// Draws from the whole list, whereas Palette without a given number draws only from the first
    /// FirstPalettes entries.
    /// </summary>
    public static PosterPalette Pick(ref SeedStream rng, ImmutableArray<PosterPalette> palettes) => palettes[rng.Next(palettes.Length)];

    /// <summary>The first posters of each genre draw among its first four palettes, as they always have; later ones are given theirs.</summary>
    public static PosterPalette Palette(int? given, ref SeedStream rng, ImmutableArray<PosterPalette> palettes) =>
        given is int k ? palettes[k % palettes.Length] : palettes[rng.Next(PosterArt.FirstPalettes)];

    /// <summary>A band of rolling ground from <paramref name="y"/> down to the bottom edge.</summary>
    public static void Hills(SvgWriter w, ref SeedStream rng, float y, float bump, string colour, bool outline = true)
    {
        // Heights at the left edge, middle and right edge. With y = 220 and bump = 10 each lies in
        // 210 to 230, and the control points keep the curve within 200 to 240. The shape runs past
        // the box on the other three sides, which hides its outline there.
        float a = y + rng.Range(-bump, bump), b = y + rng.Range(-bump, bump), c = y + rng.Range(-bump, bump);
        w.Path(Inv($"M-10 {a} C40 {a - bump} 60 {b + bump} 100 {b} C140 {b - bump} 160 {c + bump} 210 {c} V310 H-10 Z"), colour, outline, 0.8f);
    }

    /// <summary>A solid figure standing with its feet at (x, y), <paramref name="height"/> units tall.</summary>
    public static void Figure(SvgWriter w, float x, float y, float height, string colour, Pose pose, bool mirror = false)
    {
        // The poses are drawn 100 units tall with the feet at the origin, so a height of 150
        // scales by 1.5. The height is nominal: Stand reaches 98 units, while the hat of Coat goes
        // above 100.
        float s = height / 100f;
        // A negative horizontal scale mirrors the figure about its own feet, so x stays the same.
        // The shapes inside set no fill and inherit the group's.
        w.Append($"<g transform=\"translate({x:0.#} {y:0.#}) scale({(mirror ? -s : s):0.###} {s:0.###})\" fill=\"{colour}\">");
        switch (pose)
        {
            case Pose.Coat:
                w.Append($"<ellipse cx=\"0\" cy=\"-95\" rx=\"16\" ry=\"3.5\"/><path d=\"M-9 -95 V-104 Q0 -109 9 -104 V-95 Z\"/><circle cx=\"0\" cy=\"-86\" r=\"9\"/>");
                w.Append($"<path d=\"M-12 -77 Q0 -80 12 -77 L21 -12 H11 L9 0 H2 L0 -22 L-2 0 H-9 L-11 -12 H-21 Z\"/>");
                break;
            case Pose.Dress:
                w.Append($"<circle cx=\"0\" cy=\"-87\" r=\"9.5\"/><circle cx=\"-6\" cy=\"-95\" r=\"6\"/>");
                w.Append($"<path d=\"M-8 -77 Q0 -80 8 -77 L12 -56 L24 -10 Q0 -4 -24 -10 L-12 -56 Z M-7 -10 H-2 V0 H-7 Z M2 -10 H7 V0 H2 Z\"/>");
                break;
            case Pose.Shamble:
                w.Append($"<circle cx=\"6\" cy=\"-86\" r=\"10\"/><path d=\"M-9 -76 Q0 -79 9 -76 L11 -40 L14 0 H5 L1 -30 L-4 0 H-13 L-10 -40 Z\"/>");
                w.Append($"<path d=\"M4 -72 L38 -68 L38 -61 L4 -62 Z M2 -62 L34 -54 L33 -47 L2 -52 Z\"/>");
                break;
            default:
                w.Append($"<circle cx=\"0\" cy=\"-88\" r=\"10\"/>");
                w.Append($"<path d=\"M-11 -76 Q0 -79 11 -76 Q18 -74 19 -66 L21 -36 H14 L13 -52 L12 0 H3 L0 -36 L-3 0 H-12 L-13 -52 L-14 -36 H-21 L-19 -66 Q-18 -74 -11 -76 Z\"/>");
                break;
        }
        w.Append($"</g>");
    }

    /// <summary>A reaching hand rising out of the ground at (x, y).</summary>
    public static void Hand(SvgWriter w, float x, float y, float size, string colour, float tilt)
    {
        // The hand is drawn for size 40. Stroke weights are divided by s because the group scales
        // them too: at size 34, s is 0.85, and 0.8 / 0.85 comes back to 0.8 on the page. The size
        // must be above zero.
        float s = size / 40f;
        w.Append($"<g transform=\"translate({x:0.#} {y:0.#}) rotate({tilt:0.#}) scale({s:0.###})\">");
        w.Path("M-10 4 L-10 -18 L-15 -29 Q-16 -34 -12 -34 L-7 -24 L-7 -38 Q-7 -42 -3.5 -41 L-2 -26 L0 -43 Q1.5 -46 4 -43 L4 -26 L7.5 -38 Q9.5 -41 11 -37.5 L9 -20 L14 -26 Q17 -27 16 -23 L10 -9 L10 4 Z",
            colour, weight: 0.8f / s);
        w.Line("M-3 -12 Q0 -10 3 -12", 0.4f / s, Tint.Darken(colour, 0.3f));
        w.Append($"</g>");
    }

    public static void Tombstone(SvgWriter w, float x, float y, float width, float height, string colour, float tilt)
    {
        float r = width / 2;
        w.BeginGroup(Inv($"rotate({tilt:0.#} {x:0.#} {y:0.#})"));
        // The sides stop r below the top and a half circle of radius r closes them, so a stone 30
        // wide and 50 high has sides of 35. The height should exceed half the width. Tilting turns
        // about the middle of the base, which stays in place.
        w.Path(Inv($"M{x - r} {y} V{y - height + r} A{r} {r} 0 0 1 {x + r} {y - height + r} V{y} Z"), colour, weight: 0.8f);
        w.Line(Inv($"M{x} {y - height + r * 0.6f} V{y - height * 0.35f} M{x - r * 0.45f} {y - height + r * 1.05f} H{x + r * 0.45f}"), 0.6f, Tint.Darken(colour, 0.3f));
        w.End();
    }

    /// <summary>A bare tree: a trunk and forked branches drawn as thick strokes.</summary>
    public static void BareTree(SvgWriter w, float x, float y, float height, string colour, bool mirror = false)
    {
        float m = mirror ? -1 : 1, h = height;
        // m flips each sideways offset about x. Only the heights scale with h; the spread stays
        // fixed. The twigs start at points worked out to lie on the branches, so moving a fork
        // means moving those starts as well.
        string d = Inv($"M{x} {y} L{x + 4 * m} {y - h * 0.5f} L{x - 6 * m} {y - h * 0.8f} M{x + 4 * m} {y - h * 0.5f} L{x + 24 * m} {y - h * 0.78f} L{x + 34 * m} {y - h * 0.86f} M{x + 16 * m} {y - h * 0.67f} L{x + 14 * m} {y - h} M{x - 2 * m} {y - h * 0.7f} L{x - 18 * m} {y - h * 0.85f}");
        w.Line(d, 1.6f, colour).Line(Inv($"M{x} {y} L{x + 4 * m} {y - h * 0.5f}"), 2.4f, colour);
    }

    /// <summary>A row of blocky buildings along <paramref name="ground"/>, some windows lit.</summary>
    public static void Skyline(SvgWriter w, ref SeedStream rng, float ground, float maxHeight, string colour, string lit)
    {
        float x = -6;
        // Each pass moves x on by at least 18, a width of 20 less an overlap of 2, so the loop
        // ends. Walls reach 20 below the ground line so that ground drawn later can hide their
        // feet.
        while (x < W)
        {
            float bw = rng.Range(20, 36), bh = rng.Range(maxHeight * 0.4f, maxHeight);
            w.Rect(x, ground - bh, bw, bh + 20, 2, colour, weight: 0.8f);
            // Each window place makes one random call, lit or not, so building size affects later
            // choices. A building 30 wide and 60 high has 3 columns and 4 rows, thus 12 calls and
            // about 4 lit windows.
            for (float wy = ground - bh + 8; wy < ground - 6; wy += 12)
                for (float wx = x + 5; wx < x + bw - 6; wx += 9)
                    if (rng.Next(3) == 0) w.Rect(wx, wy, 4, 6, 1, lit, outline: false);
            x += bw + rng.Range(-2, 3);
        }
    }

    /// <summary>A pale beam from a lamp at (x, y) toward the given angle in degrees.</summary>
    public static void Beam(SvgWriter w, float x, float y, float angle, float length, float spread, string colour, float opacity = 0.35f)
    {
        // The spread lies on both sides of the angle, so the beam opens twice that wide. As y
        // grows downward, 90 points straight down and negative angles point up: angle 92 with
        // spread 14 has its edges at 78 and 106.
        float a1 = (angle - spread) * MathF.PI / 180, a2 = (angle + spread) * MathF.PI / 180;
        w.Path(Inv($"M{x} {y} L{x + length * MathF.Cos(a1)} {y + length * MathF.Sin(a1)} L{x + length * MathF.Cos(a2)} {y + length * MathF.Sin(a2)} Z"), colour, outline: false, opacity: opacity);
    }

    /// <summary>
    /// The wings meet at (x, y) and their tips lie size to each side, so the bird is twice its size
    /// wide.
    /// </summary>
    public static void Bird(SvgWriter w, float x, float y, float size, string colour) =>
        w.Line(Inv($"M{x - size} {y - size * 0.3f} Q{x - size * 0.5f} {y - size * 0.7f} {x} {y} Q{x + size * 0.5f} {y - size * 0.7f} {x + size} {y - size * 0.3f}"), 0.5f, colour);
}
