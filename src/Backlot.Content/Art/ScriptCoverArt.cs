/*
 * Builds a script cover as one SVG string from a genre and a variant. Svg picks the band colour,
 * paints the sheets, band, fasteners and seal in that order, has Emblem draw the genre's sign over
 * the seal, and finishes with the typed lines and the folded corner. The random stream sets only
 * the lengths of the lines, so the same genre and variant give the same cover.
 */
using System.Collections.Immutable;
using Backlot.Game.Core.Util;
using static Backlot.Content.Art.SvgWriter;

namespace Backlot.Content.Art;

/// <summary>
/// The cover of a bound script, 2:3 upright like a poster but plainly paper: brass fasteners down the spine, a band
/// in the genre's colour, the genre's emblem in a seal and typed lines below. The variant picks the band's colour and
/// the lines, so scripts side by side differ while no script promises the poster its film will get.
/// </summary>
public static class ScriptCoverArt
{
    public const int Variants = 4;
    public const float Width = 200, Height = 300;

    /// <summary>
    /// Rows follow the numbers of PosterGenre and each holds Variants colours. A new genre needs
    /// its own row here, or the lookup in Svg fails.
    /// </summary>
    static readonly ImmutableArray<ImmutableArray<string>> Bands =
    [
        ["#8A8F99", "#6F86A8", "#A88F6F", "#7F9E8A"],
        ["#FF7A6B", "#E8697A", "#F5B83D", "#8C6FE0"],
        ["#4A5A8C", "#3CC2B4", "#6A4FC0", "#2E6FC4"],
        ["#8A8F99", "#D98E1E", "#4AA3F0", "#B8502E"],
        ["#4CC26B", "#7FAE3C", "#8C6FE0", "#E0594C"],
    ];

    public static string Svg(PosterGenre genre, int variant)
    {
        var bands = Bands[(int)genre];
        // The second remainder keeps negative variants in range: -1 % 4 is -1, and (-1 + 4) % 4
        // gives 3. Variants 1 and 5 share a band but seed the lines differently.
        string band = bands[(variant % Variants + Variants) % Variants];
        var rng = SeedStream.Scattered(variant * 7919 + (int)genre * 104729 + 11);
        var w = new SvgWriter(Width, Height);
        // The back sheet goes first, so only its right and lower edges show past the front one.
        w.Rect(16, 14, 178, 280, 10, "#E9DCC3", weight: 0.8f);
        w.Rect(6, 6, 178, 280, 10, ArtPalette.Cream);
        w.Rect(6, 30, 178, 62, 0, band, weight: 0.8f);
        for (int i = 0; i < 5; i++)
            w.Rect(40 + i * 30, 30, 12, 62, 0, ArtPalette.Paper, outline: false, opacity: 0.16f);
        for (int i = 0; i < 3; i++)
            w.Circle(22, 70 + i * 80, 6, ArtPalette.Gold, weight: 0.7f);
        w.Circle(104, 150, 40, ArtPalette.Paper, weight: 0.8f);
        w.Circle(104, 150, 33, Tint.Mix(band, ArtPalette.Paper, 0.75f), outline: false);
        Emblem(w, genre, 104, 150, band);
        for (int i = 0; i < 5; i++)
        {
            // The fifth line is kept shorter, like the end of a paragraph.
            float y = 214 + i * 14, length = i == 4 ? rng.Range(40, 70) : rng.Range(96, 132);
            w.Rect(44, y, length, 5, 2.5f, ArtPalette.Grey, outline: false);
        }
        w.Path("M184 6 V30 H160 Z", "#E9DCC3", weight: 0.7f);
        return w.ToString();
    }

    /// <summary>
    /// Here (x, y) is the middle of the seal, and the shapes are sized to stay inside its inner
    /// disc of radius 33.
    /// </summary>
    static void Emblem(SvgWriter w, PosterGenre genre, float x, float y, string colour)
    {
        switch (genre)
        {
            case PosterGenre.Feature:
                w.Path(Inv($"M{x} {y + 20} C{x - 34} {y - 2} {x - 20} {y - 30} {x} {y - 12} C{x + 20} {y - 30} {x + 34} {y - 2} {x} {y + 20} Z"), colour);
                break;
            case PosterGenre.Suspense:
                w.Line(Inv($"M{x + 8} {y + 8} L{x + 22} {y + 22}"), 3.2f);
                w.Circle(x - 4, y - 4, 15, ArtPalette.Paper);
                w.Circle(x - 4, y - 4, 10, colour, outline: false, opacity: 0.45f);
                break;
            case PosterGenre.Prison:
                w.Rect(x - 20, y - 22, 40, 44, 6, colour);
                for (int i = 0; i < 3; i++) w.Line(Inv($"M{x - 10 + i * 10} {y - 22} V{y + 22}"), 1.6f);
                break;
            case PosterGenre.Zombie:
                w.Rect(x - 24, y + 14, 48, 8, 4, Tint.Darken(colour, 0.2f), weight: 0.8f);
                PosterKit.Hand(w, x, y + 16, 34, colour, -6);
                break;
            default:
                w.Circle(x, y, 22, colour);
                for (int i = 0; i < 5; i++)
                {
                    // Five holes sit 72 degrees apart on a circle of radius 12, starting at the
                    // right; the second lies about 3.7 right of and 11.4 below the centre.
                    float a = i * MathF.Tau / 5;
                    w.Circle(x + MathF.Cos(a) * 12, y + MathF.Sin(a) * 12, 4.5f, ArtPalette.Paper, weight: 0.6f);
                }
                break;
        }
    }
}
