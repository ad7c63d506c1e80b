/*
 * Builds a zombie poster by painting SVG shapes back to front into one SvgWriter. Draw chooses the
 * palette, lays down sky and stars, then calls one scene, which sets out its shapes at fixed
 * coordinates, many of them nudged by the random stream. Fog is shared by three scenes and is
 * called at the point where it should veil what is already drawn. The stream is a struct passed by
 * ref, so the order of draws is part of the result: an extra draw early on shifts the values that
 * follow for that seed.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>Zombie films: a green moon, graves, reaching hands and a shambling crowd.</summary>
static class ZombiePosters
{
    static readonly ImmutableArray<PosterPalette> Palettes =
    [
        new("#1B2B1F", "#3F6B3A", "#B6F07A", "#14201A", "#0C140F", "#7ED957"),
        new("#2B1B3A", "#6A4FC0", "#C9F27E", "#1A1226", "#110B19", "#8BD46E"),
        new("#3A1A1A", "#8E3B2E", "#D7F59A", "#1E0E0E", "#120808", "#8FCB5C"),
        new("#10262B", "#2E7A6E", "#E0FFB0", "#0B1A1D", "#061012", "#9ED86A"),
        new("#3A2E10", "#8C7A2E", "#F2F59A", "#1E180A", "#120E06", "#E8697A"),
        new("#0E1A33", "#3A4FA8", "#B0F5E0", "#0A1226", "#060B18", "#7ED957"),
    ];

    public static void Draw(SvgWriter w, int composition, int? palette, ref SeedStream rng)
    {
        var p = PosterKit.Palette(palette, ref rng, Palettes);
        Sky(w, p.SkyTop, p.SkyBottom);
        Stars(w, ref rng, 10, 120, p.Light);
        // Composition 3 and numbers outside 0 to 5 fall to Boarded, so no value leaves the poster
        // without a scene.
        switch (composition)
        {
            case 0: Graveyard(w, p, ref rng); break;
            case 1: Horde(w, p, ref rng); break;
            case 2: GiantHand(w, p, ref rng); break;
            case 4: Mall(w, p, ref rng); break;
            case 5: Lab(w, p, ref rng); break;
            default: Boarded(w, p, ref rng); break;
        }
    }

    static void Fog(SvgWriter w, PosterPalette p, float y)
    {
        // Corner radii are half the heights, 7 of 14 and 5 of 10, which rounds the ends fully.
        w.Rect(-10, y, 220, 14, 7, p.Light, outline: false, opacity: 0.18f);
        w.Rect(20, y + 18, 200, 10, 5, p.Light, outline: false, opacity: 0.14f);
    }

    // Hands break out of the ground between leaning graves.
    static void Graveyard(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(70, 130), 90, 44, p.Light);
        BareTree(w, 172, 230, 100, p.Shadow, mirror: true);
        Hills(w, ref rng, 222, 10, p.Ground);
        Tombstone(w, 40, 236, 30, 46, "#8A8F99", rng.Range(-10, 4));
        Tombstone(w, 150, 240, 26, 40, "#8A8F99", rng.Range(-4, 10));
        Tombstone(w, 96, 226, 22, 32, "#6B7280", rng.Range(-8, 8));
        // Fog comes after the stones and before the hands, so it veils the graves while the hands
        // stand clear in front.
        Fog(w, p, 244);
        Hand(w, 76, 286, 54, p.Accent, rng.Range(-14, -4));
        Hand(w, 128, 292, 64, p.Accent, rng.Range(4, 14));
        // Drawn last so that the mound covers the picture below about y = 282, including the
        // points 286 and 292 where the hands are placed.
        w.Path("M-10 282 C40 274 160 290 210 280 V310 H-10 Z", p.Shadow, weight: 0.8f);
    }

    // A crowd shambles forward against a low green moon.
    static void Horde(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, 100, rng.Range(190, 210), 70, p.Light);
        w.Rect(-5, 246, 210, 70, 0, p.Ground, weight: 0.8f);
        for (int i = 0; i < 5; i++)
        {
            // Slots are 40 apart and the shift stays within 8 either way, so neighbours keep at
            // least 24 between them.
            float x = 18 + i * 40 + rng.Range(-8, 8);
            Figure(w, x, 250 + rng.Range(-2, 4), rng.Range(70, 96), p.Shadow, Pose.Shamble, mirror: i % 2 == 1);
        }
        Fog(w, p, 262);
    }

    // One huge hand claws up out of the ground before the moon, crows circling.
    static void GiantHand(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, 100, 110, 60, p.Light);
        for (int i = 0; i < 5; i++) Bird(w, rng.Range(20, 180), rng.Range(30, 90), rng.Range(5, 8), p.Shadow);
        Hills(w, ref rng, 236, 8, p.Ground);
        // Post tops vary from 210 to 218 and the posts are 40 tall, so the rail at 226 crosses all
        // six.
        for (int i = 0; i < 6; i++) w.Rect(8 + i * 36, 214 + rng.Range(-4, 4), 8, 40, 2, p.Shadow, weight: 0.6f);
        w.Line("M0 226 H210", 0.7f, p.Shadow);
        Hand(w, 100, 282, 150, p.Accent, rng.Range(-8, 8));
        w.Path("M-10 270 C40 262 70 280 100 276 C130 272 160 262 210 270 V310 H-10 Z", p.Shadow, weight: 0.8f);
    }

    // A boarded-up house; eyes glow in the bushes.
    static void Boarded(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(140, 170), 60, 26, p.Light);
        w.Path("M30 250 V150 L100 96 L170 150 V250 Z", p.Shadow, weight: 0.8f);
        foreach (float x in (ReadOnlySpan<float>)[62, 138])
        {
            w.Rect(x - 16, 160, 32, 36, 2, Tint.Darken(p.Accent, 0.55f), weight: 0.6f);
            // Boards are 40 wide over a 32-wide window, so they overhang it by 4 on both sides.
            w.Rect(x - 20, 166, 40, 7, 1, "#8A6A4B", weight: 0.5f).Rect(x - 20, 182, 40, 7, 1, "#8A6A4B", weight: 0.5f);
        }
        w.Rect(86, 206, 28, 44, 2, Tint.Darken(p.Accent, 0.6f), weight: 0.6f);
        w.Path("M-10 250 C30 226 60 232 90 246 C120 232 170 226 210 246 V310 H-10 Z", p.Ground, weight: 0.8f);
        for (int i = 0; i < 4; i++)
        {
            // The ground's top edge lies no lower than y = 250, so eyes placed from 262 down fall
            // wholly within it.
            float x = rng.Range(20, 180), y = rng.Range(262, 290);
            w.Ellipse(x - 5, y, 3.5f, 2.2f, p.Accent, outline: false).Ellipse(x + 5, y, 3.5f, 2.2f, p.Accent, outline: false);
        }
        Fog(w, p, 240);
    }

    // An empty car park before a mall, a lone trolley, the dead shuffling out of its lit doors.
    static void Mall(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, rng.Range(30, 70), 56, 22, p.Light);
        w.Rect(16, 132, 168, 100, 2, p.Ground, weight: 0.8f);
        w.Rect(46, 144, 108, 18, 4, p.Accent, weight: 0.7f);
        for (int i = 0; i < 5; i++) w.Rect(54 + i * 20, 150, 12, 6, 1, Tint.Darken(p.Accent, 0.4f), outline: false);
        w.Rect(76, 184, 48, 48, 1, p.Light, weight: 0.7f, opacity: 0.7f);
        w.Line("M100 184 V232", 0.8f, p.Shadow);
        w.Rect(-5, 232, 210, 80, 0, p.Shadow, weight: 0.8f);
        for (int i = 0; i < 6; i++) w.Line(Inv($"M{i * 38 - 10} 300 L{i * 38 + 6} 248"), 1.2f, Tint.Lighten(p.Shadow, 0.3f));
        // Tint.Darken mixes toward the ink #3A3350, so a near-black comes out slightly lighter:
        // #0C140F at 0.2 becomes #151A1C. That sets the figures apart from ground filled with the
        // plain shadow colour.
        Figure(w, 88, 234, 36, Tint.Darken(p.Shadow, 0.2f), Pose.Shamble);
        Figure(w, 112, 234, 32, Tint.Darken(p.Shadow, 0.2f), Pose.Shamble, mirror: true);
        Figure(w, rng.Range(40, 60), 262, 46, Tint.Darken(p.Shadow, 0.35f), Pose.Shamble);
        float tx = rng.Range(130, 150);
        // Handle, basket and lower rail are one stroke hung on tx, as are the wheels below, so the
        // trolley moves as a whole; at the largest tx it ends just short of 190.
        w.Line(Inv($"M{tx - 6} 250 L{tx} 254 H{tx + 40} L{tx + 34} 274 H{tx + 6} L{tx} 254 M{tx + 8} 282 H{tx + 34}"), 1.1f, p.Light);
        w.Circle(tx + 10, 286, 3, p.Light, outline: false).Circle(tx + 32, 286, 3, p.Light, outline: false);
    }

    // A flask of glowing cure on a lab bench, bubbles rising, the hands of the dead at the window.
    static void Lab(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        w.Rect(-5, -5, 210, 310, 0, p.Ground, outline: false, opacity: 0.6f);
        w.Rect(22, 40, 84, 92, 3, w.Gradient(p.SkyTop, p.SkyBottom), weight: 0.8f);
        Moon(w, 80, 66, 12, p.Light);
        // The hands go in before the window bars and the sill, which then cover them, so they
        // appear to be outside.
        Hand(w, 42, 136, 30, p.Accent, -12);
        Hand(w, 86, 138, 26, p.Accent, 10);
        w.Line("M64 40 V132 M22 86 H106", 1.2f, p.Shadow);
        w.Rect(16, 130, 96, 8, 2, p.Shadow, weight: 0.8f);
        w.Rect(-5, 236, 210, 12, 2, p.Shadow, weight: 0.8f);
        w.Rect(-5, 248, 210, 62, 0, Tint.Darken(p.Shadow, 0.2f), outline: false);
        w.Circle(146, 208, 52, p.Accent, outline: false, opacity: 0.2f);
        w.Path("M134 150 V184 L106 228 Q103 236 111 236 H181 Q189 236 186 228 L158 184 V150 Z", Tint.Mix(p.Light, p.Shadow, 0.15f), weight: 0.8f);
        // The liquid repeats the flask's lower outline and is cut at y = 208. There the sloping
        // glass is at 134 - 28 * 24 / 44, about 119, and on the other side about 173, so a change
        // to the flask's slope must be carried over here.
        w.Path("M119 208 L106 228 Q103 236 111 236 H181 Q189 236 186 228 L173 208 Z", p.Accent, weight: 0.6f);
        w.Rect(130, 144, 32, 7, 2, p.Shadow, weight: 0.6f);
        // Bubbles rise 15 at a time from 196 to 136, the last one above the flask's lip; centres
        // stay within 9 of 146, inside the neck from 134 to 158.
        for (int i = 0; i < 5; i++) w.Circle(146 + rng.Range(-9, 9), 196 - i * 15, rng.Range(2, 4.5f), p.Light, outline: false, opacity: 0.75f);
        for (int i = 0; i < 3; i++) w.Rect(36 + i * 14, 200, 8, 36, 4, Tint.Mix(p.Light, p.Accent, i * 0.4f), weight: 0.6f);
    }
}
