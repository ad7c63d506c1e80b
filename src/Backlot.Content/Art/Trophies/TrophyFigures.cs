/*
 * Builds the SVG fragments of a trophy as plain strings, without a root element. TrophyArt.Svg
 * picks one of the three figures, appends the plinth and wraps both in the svg tag, so the plinth
 * paints over the foot of the figure where they meet at y = 92. Results depend only on the metal,
 * ink and rank passed in. Shapes are centred on x = 64 and painted back to front.
 */
using System.Globalization;
using System.Text;

namespace Backlot.Content.Art.Trophies;

/// <summary>The parts of a trophy, drawn on the 128-unit grid of the icon set with its thick dark outline.</summary>
static class TrophyFigures
{
    /// <summary>
    /// Keeps one decimal and a point as separator in any locale; a comma, as in 58,5, would break
    /// the attribute.
    /// </summary>
    static string N(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>A stepped plinth with one gem per rank.</summary>
    public static string Plinth(TrophyMetal m, string ink, int rank)
    {
        var s = new StringBuilder();
        s.Append($"<path d=\"M50 92 H78 L82 104 H46 Z\" fill=\"{m.shade}\" stroke=\"{ink}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>");
        s.Append($"<rect x=\"34\" y=\"104\" width=\"60\" height=\"16\" rx=\"4\" fill=\"#6B5B8C\" stroke=\"{ink}\" stroke-width=\"5\"/>");
        // Gems are 11 apart, so stepping back 5.5 per extra gem keeps the row centred on 64: rank
        // 2 gives 58.5 and 69.5, rank 5 runs from 42 to 86. Five is the most that fits on the
        // 60-wide base, and rank 0 draws none.
        double start = 64 - (rank - 1) * 5.5;
        for (int i = 0; i < rank; i++)
            s.Append($"<circle cx=\"{N(start + i * 11)}\" cy=\"112\" r=\"3.2\" fill=\"{m.gem}\"/>");
        return s.ToString();
    }

    /// <summary>Box office: a two-handled cup with a film reel on its face.</summary>
    public static string Cup(TrophyMetal m, string ink) =>
        $"<path d=\"M38 26 C18 26 18 54 44 58 M90 26 C110 26 110 54 84 58\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"12\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M38 26 C18 26 18 54 44 58 M90 26 C110 26 110 54 84 58\" fill=\"none\" stroke=\"{m.body}\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        + $"<path d=\"M34 18 H94 V40 C94 60 80 72 64 72 C48 72 34 60 34 40 Z\" fill=\"{m.body}\"/>"
        + $"<path d=\"M64 18 H94 V40 C94 60 80 72 64 72 Z\" fill=\"{m.shade}\"/>"
        + $"<path d=\"M34 18 H94 V40 C94 60 80 72 64 72 C48 72 34 60 34 40 Z\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>"
        + $"<rect x=\"58\" y=\"72\" width=\"12\" height=\"20\" fill=\"{m.shade}\" stroke=\"{ink}\" stroke-width=\"5\"/>"
        + $"<circle cx=\"64\" cy=\"42\" r=\"13\" fill=\"{m.shine}\" stroke=\"{ink}\" stroke-width=\"4\"/>"
        + $"<g fill=\"{ink}\"><circle cx=\"64\" cy=\"35\" r=\"3\"/><circle cx=\"64\" cy=\"49\" r=\"3\"/><circle cx=\"57\" cy=\"42\" r=\"3\"/><circle cx=\"71\" cy=\"42\" r=\"3\"/></g>"
        + $"<path d=\"M42 26 V38\" stroke=\"{m.shine}\" stroke-width=\"5\" stroke-linecap=\"round\"/>";

    /// <summary>Audience: a star held high on a slim arm.</summary>
    public static string Star(TrophyMetal m, string ink)
    {
        const string star = "M64 8 L75 31 L100 34 L82 51 L87 76 L64 64 L41 76 L46 51 L28 34 L53 31 Z";
        // The order matters: body, then shade clipped to the star, then the outline over the
        // clip's edge. The clip id is a fixed name, which relies on there being one star per
        // document.
        return $"<path d=\"M58 70 H70 L74 92 H54 Z\" fill=\"{m.shade}\" stroke=\"{ink}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>"
            + $"<defs><clipPath id=\"st\"><path d=\"{star}\"/></clipPath></defs>"
            + $"<path d=\"{star}\" fill=\"{m.body}\"/>"
            + $"<g clip-path=\"url(#st)\"><path d=\"M0 90 L128 30 V128 Z\" fill=\"{m.shade}\"/></g>"
            + $"<path d=\"{star}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"6\" stroke-linejoin=\"round\"/>"
            + $"<path d=\"M50 40 L58 39 M62 22 L64 18\" stroke=\"{m.shine}\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
            + $"<circle cx=\"64\" cy=\"46\" r=\"6\" fill=\"{m.gem}\" stroke=\"{ink}\" stroke-width=\"3\"/>";
    }

    /// <summary>Critics: a laurel wreath round an upright quill.</summary>
    public static string Laurel(TrophyMetal m, string ink)
    {
        var s = new StringBuilder();
        // Stroking the same arcs twice, 10 wide in ink and then 3 wide in shade, leaves 3.5 of ink
        // showing on either side.
        s.Append($"<path d=\"M58 86 A36 36 0 0 1 34 22 M70 86 A36 36 0 0 0 94 22\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"10\" stroke-linecap=\"round\"/>");
        s.Append($"<path d=\"M58 86 A36 36 0 0 1 34 22 M70 86 A36 36 0 0 0 94 22\" fill=\"none\" stroke=\"{m.shade}\" stroke-width=\"3\" stroke-linecap=\"round\"/>");
        s.Append($"<g fill=\"{m.body}\" stroke=\"{ink}\" stroke-width=\"4\">");
        for (int k = 0; k < 5; k++)
        {
            double a = (200 - k * 26) * Math.PI / 180;
            // The two minus signs cancel, and 104 - y below flips the result, so the drawn height
            // is 52 - 34.2 * sin(a). The leaves climb from about (31.9, 63.7) at 200 degrees to
            // (60.4, 18) at 96 degrees.
            double x = 64 + 36 * Math.Cos(a) * 0.95, y = 52 - 36 * Math.Sin(a) * 0.95 * -1;
            double rot = 90 - (200 - k * 26);
            s.Append($"<ellipse cx=\"{N(x)}\" cy=\"{N(104 - y)}\" rx=\"6.5\" ry=\"12\" transform=\"rotate({N(rot)} {N(x)} {N(104 - y)})\"/>");
            // The right-hand leaf mirrors the left about x = 64, so its turn changes sign as well.
            double mx = 128 - x;
            s.Append($"<ellipse cx=\"{N(mx)}\" cy=\"{N(104 - y)}\" rx=\"6.5\" ry=\"12\" transform=\"rotate({N(-rot)} {N(mx)} {N(104 - y)})\"/>");
        }
        s.Append("</g>");
        s.Append($"<path d=\"M64 12 C80 24 78 52 64 74 C50 52 48 24 64 12 Z\" fill=\"{m.shine}\" stroke=\"{ink}\" stroke-width=\"5\" stroke-linejoin=\"round\"/>");
        s.Append($"<path d=\"M64 20 V88\" stroke=\"{ink}\" stroke-width=\"4\" stroke-linecap=\"round\"/>");
        // Placed over the quill's lower end; the plinth, added later, covers its lower half.
        s.Append($"<circle cx=\"64\" cy=\"92\" r=\"5\" fill=\"{m.gem}\" stroke=\"{ink}\" stroke-width=\"3\"/>");
        return s.ToString();
    }
}
