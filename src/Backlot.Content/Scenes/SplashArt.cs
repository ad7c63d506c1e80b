/*
 * Supplies the splash's pictures as SVG text, which SplashScene turns into sprites. The beam and
 * glow are constants, while Skyline computes its shapes from a small table of stages and formats
 * them through Inv.
 */
using System.Globalization;
using System.Text;

namespace Backlot.Content.Scenes;

/// <summary>The splash's pictures: a searchlight beam, a warm glow and the skyline of the lot's sound stages.</summary>
static class SplashArt
{
    /// <summary>
    /// The wedge is 30 wide at its foot and 300 at the top, centred on x = 150, so it can turn
    /// about its bottom centre.
    /// </summary>
    public const string Beam = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 1000" width="300" height="1000">
          <defs><linearGradient id="g" x1="0" y1="1" x2="0" y2="0">
            <stop offset="0" stop-color="#FFF1C9" stop-opacity="0.55"/><stop offset="1" stop-color="#FFF1C9" stop-opacity="0"/>
          </linearGradient></defs>
          <path d="M135 1000 L165 1000 L300 0 L0 0 Z" fill="url(#g)"/>
        </svg>
        """;

    public const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <defs><radialGradient id="g" cx="0.5" cy="0.5" r="0.5">
            <stop offset="0" stop-color="#F5B83D" stop-opacity="0.45"/><stop offset="0.6" stop-color="#F5B83D" stop-opacity="0.12"/>
            <stop offset="1" stop-color="#F5B83D" stop-opacity="0"/>
          </radialGradient></defs>
          <circle cx="100" cy="100" r="100" fill="url(#g)"/>
        </svg>
        """;

    /// <summary>Sound stages with round roofs and lit doors, a water tower and a sign, in silhouette.</summary>
    public static string Skyline()
    {
        // Each stage is left edge, width and height; the first starts at -20 and the last ends at
        // 1100, so the row runs off both sides.
        var s = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 420" width="1080" height="420">""");
        (float x, float w, float h)[] stages = [(-20, 260, 190), (250, 300, 240), (560, 230, 170), (800, 300, 220)];
        foreach (var (x, w, h) in stages)
        {
            // SVG's y grows downwards. For height 190 top is 230: the walls stop at 270, the
            // curve's control point is at 190, and the roof peaks halfway, at 230.
            float top = 420 - h;
            s.Append(Inv($"<path d=\"M{x} 420 V{top + 40} Q{x + w / 2} {top - 40} {x + w} {top + 40} V420 Z\" fill=\"#1E1830\"/>"));
            s.Append(Inv($"<rect x=\"{x + w / 2 - 34}\" y=\"{420 - 90}\" width=\"68\" height=\"90\" rx=\"8\" fill=\"#F5B83D\" opacity=\"0.85\"/>"));
            s.Append(Inv($"<rect x=\"{x + 30}\" y=\"{top + 70}\" width=\"36\" height=\"26\" rx=\"4\" fill=\"#FFE7A8\" opacity=\"0.6\"/>"));
        }
        // The leg stands inside the second stage (250 to 550) in the same fill, so just the tank
        // shows above the roof.
        s.Append("""<rect x="515" y="200" width="16" height="220" fill="#1E1830"/><rect x="478" y="160" width="90" height="60" rx="18" fill="#1E1830"/>""");
        return s.Append("</svg>").ToString();
    }

    /// <summary>
    /// Some cultures write a decimal comma or another minus sign, which would spoil the
    /// coordinates.
    /// </summary>
    static string Inv(FormattableString f) => f.ToString(CultureInfo.InvariantCulture);
}
