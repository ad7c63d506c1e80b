using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.PosterKit;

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
        switch (composition)
        {
            case 0: Graveyard(w, p, ref rng); break;
            case 1: Horde(w, p, ref rng); break;
            case 2: GiantHand(w, p, ref rng); break;
            default: Boarded(w, p, ref rng); break;
        }
    }

    static void Fog(SvgWriter w, PosterPalette p, float y)
    {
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
        Fog(w, p, 244);
        Hand(w, 76, 286, 54, p.Accent, rng.Range(-14, -4));
        Hand(w, 128, 292, 64, p.Accent, rng.Range(4, 14));
        w.Path("M-10 282 C40 274 160 290 210 280 V310 H-10 Z", p.Shadow, weight: 0.8f);
    }

    // A crowd shambles forward against a low green moon.
    static void Horde(SvgWriter w, PosterPalette p, ref SeedStream rng)
    {
        Moon(w, 100, rng.Range(190, 210), 70, p.Light);
        w.Rect(-5, 246, 210, 70, 0, p.Ground, weight: 0.8f);
        for (int i = 0; i < 5; i++)
        {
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
            w.Rect(x - 20, 166, 40, 7, 1, "#8A6A4B", weight: 0.5f).Rect(x - 20, 182, 40, 7, 1, "#8A6A4B", weight: 0.5f);
        }
        w.Rect(86, 206, 28, 44, 2, Tint.Darken(p.Accent, 0.6f), weight: 0.6f);
        w.Path("M-10 250 C30 226 60 232 90 246 C120 232 170 226 210 246 V310 H-10 Z", p.Ground, weight: 0.8f);
        for (int i = 0; i < 4; i++)
        {
            float x = rng.Range(20, 180), y = rng.Range(262, 290);
            w.Ellipse(x - 5, y, 3.5f, 2.2f, p.Accent, outline: false).Ellipse(x + 5, y, 3.5f, 2.2f, p.Accent, outline: false);
        }
        Fog(w, p, 240);
    }
}
