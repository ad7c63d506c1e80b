/*
 * Supplies the toolkit scenes with sprites drawn from SVG markup in code, so they need no image
 * files. Each public method passes a name, a size and the shapes to Svg, which builds the sprite
 * on first use and registers it with the runtime's resources under "Demo/". Later calls with the
 * same name get the registered sprite back. Shapes are painted in the order they are written, so
 * later ones cover earlier ones.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.TestScenes.Toolkit;

/// <summary>The drawings of the toolkit scenes, as vector art: lot tiles, a camera dolly, crew, props and stick parts.</summary>
static class DemoArt
{
    /// <summary>
    /// The name alone is the cache key: if it is already registered, the size and body are ignored.
    /// Two drawings must therefore not share a name, and anything that varies a drawing has to show
    /// in its name.
    /// </summary>
    static Sprite Svg(Runtime runtime, string name, int w, int h, string body)
    {
        var path = "Demo/" + name;
        if (runtime.Resources.Load<Sprite>(path) is { } known) return known;
        // The viewBox equals the width and height, so one unit in the body is one pixel of the
        // nominal size. The body goes in unescaped and must be valid SVG; its attributes use
        // single quotes to sit easily in C# strings.
        var sprite = Sprite.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='{w}' height='{h}' viewBox='0 0 {w} {h}'>{body}</svg>", name)!;
        runtime.Resources.RegisterAsset(path, sprite);
        return sprite;
    }

    /// <summary>Paving slabs of the lot's roads, with a painted kerb line.</summary>
    public static Sprite Pavement(Runtime r) => Svg(r, "pavement", 200, 200,
        "<rect width='200' height='200' fill='#C9C3B8'/>" +
        "<g stroke='#B2AB9F' stroke-width='4'><path d='M0 100H200M100 0V100M50 100V200M150 100V200'/></g>" +
        "<rect x='0' y='0' width='200' height='200' fill='none' stroke='#A69F93' stroke-width='6'/>" +
        "<circle cx='40' cy='40' r='5' fill='#B8B1A5'/><circle cx='160' cy='150' r='4' fill='#B8B1A5'/>");

    /// <summary>
    /// The patches and flowers all stay inside the square, so nothing is cut at an edge and
    /// neighbouring tiles meet in plain green.
    /// </summary>
    public static Sprite Lawn(Runtime r) => Svg(r, "lawn", 400, 400,
        "<rect width='400' height='400' fill='#7CC96A'/>" +
        "<g fill='#6DB85C'><circle cx='60' cy='80' r='34'/><circle cx='300' cy='60' r='28'/><circle cx='220' cy='300' r='40'/><circle cx='90' cy='320' r='22'/></g>" +
        "<g fill='#FFF3A8'><circle cx='140' cy='150' r='7'/><circle cx='330' cy='240' r='7'/><circle cx='60' cy='230' r='6'/></g>" +
        "<g fill='#FF9EC4'><circle cx='250' cy='150' r='7'/><circle cx='170' cy='360' r='6'/></g>");

    /// <summary>
    /// Board lines lie 100 apart, starting at 50, so the half boards at top and bottom join into a
    /// full one when tiles are stacked. The yellow mark is centred on (200, 200).
    /// </summary>
    public static Sprite Stage(Runtime r) => Svg(r, "stage", 400, 400,
        "<rect width='400' height='400' fill='#C98B55'/>" +
        "<g stroke='#A86E3E' stroke-width='5'><path d='M0 50H400M0 150H400M0 250H400M0 350H400'/>" +
        "<path d='M120 0V50M300 50V150M60 150V250M240 250V350M160 350V400'/></g>" +
        "<rect x='150' y='170' width='100' height='60' rx='6' fill='#F5B83D' stroke='#D98E1E' stroke-width='5'/>" +
        "<path d='M160 200H240' stroke='#3A3350' stroke-width='6'/>");

    /// <summary>
    /// Kerbs run along the top and bottom only, so tiles placed left to right continue as one road.
    /// The dashes span y 190 to 210, centred on the tile.
    /// </summary>
    public static Sprite Road(Runtime r) => Svg(r, "road", 400, 400,
        "<rect width='400' height='400' fill='#6F6A78'/>" +
        "<rect x='0' y='0' width='400' height='28' fill='#C9C3B8'/><rect x='0' y='372' width='400' height='28' fill='#C9C3B8'/>" +
        "<g fill='#FFF7EA'><rect x='20' y='190' width='80' height='20' rx='6'/><rect x='160' y='190' width='80' height='20' rx='6'/><rect x='300' y='190' width='80' height='20' rx='6'/></g>");

    /// <summary>A film camera on a wheeled dolly, facing right.</summary>
    public static Sprite Dolly(Runtime r) => Svg(r, "dolly", 160, 120,
        "<rect x='20' y='84' width='110' height='18' rx='8' fill='#3A3350'/>" +
        "<circle cx='38' cy='104' r='13' fill='#6B6480'/><circle cx='112' cy='104' r='13' fill='#6B6480'/>" +
        "<rect x='66' y='58' width='14' height='30' fill='#6B6480'/>" +
        "<rect x='30' y='26' width='80' height='40' rx='8' fill='#2E6FC4'/>" +
        "<path d='M110 34L148 22V70L110 58Z' fill='#3A3350'/>" +
        "<circle cx='48' cy='18' r='16' fill='#3A3350'/><circle cx='84' cy='18' r='16' fill='#3A3350'/>" +
        "<circle cx='48' cy='18' r='6' fill='#F5B83D'/><circle cx='84' cy='18' r='6' fill='#F5B83D'/>");

    /// <summary>
    /// Each hole's centre is 32 from the middle with a radius of 13, so it reaches 45 and stays
    /// inside the grey disc of 48.
    /// </summary>
    public static Sprite Reel(Runtime r) => Svg(r, "reel", 120, 120,
        "<circle cx='60' cy='60' r='56' fill='#3A3350'/><circle cx='60' cy='60' r='48' fill='#6B6480'/>" +
        "<g fill='#3A3350'><circle cx='60' cy='28' r='13'/><circle cx='60' cy='92' r='13'/><circle cx='28' cy='60' r='13'/><circle cx='92' cy='60' r='13'/></g>" +
        "<circle cx='60' cy='60' r='8' fill='#F5B83D'/>");

    /// <summary>
    /// Ten points alternate between tips and notches and mirror each other about x = 60, as do the
    /// eyes; move a point on one side and its partner has to move too.
    /// </summary>
    public static Sprite Star(Runtime r) => Svg(r, "star", 120, 120,
        "<path d='M60 6L75 42L114 45L84 70L93 108L60 88L27 108L36 70L6 45L45 42Z' fill='#F5B83D' stroke='#D98E1E' stroke-width='6' stroke-linejoin='round'/>" +
        "<circle cx='48' cy='56' r='6' fill='#3A3350'/><circle cx='72' cy='56' r='6' fill='#3A3350'/>" +
        "<path d='M48 72Q60 82 72 72' stroke='#3A3350' stroke-width='5' fill='none' stroke-linecap='round'/>");

    /// <summary>A wooden crate the props department keeps its spare lenses in.</summary>
    public static Sprite Bin(Runtime r) => Svg(r, "bin", 200, 160,
        "<rect x='8' y='20' width='184' height='132' rx='12' fill='#C98B55' stroke='#8A5A2E' stroke-width='8'/>" +
        "<path d='M8 64H192M8 108H192' stroke='#8A5A2E' stroke-width='6'/>" +
        "<rect x='70' y='6' width='60' height='26' rx='8' fill='#F5B83D' stroke='#D98E1E' stroke-width='5'/>");

    /// <summary>
    /// The radius keeps the stroke inside the 400 square: a stroke of 20 gives 200 - 10 - 2 = 188,
    /// and the outer edge lies at 198. The halving is integer division, so a stroke of 15 gives 191
    /// and an edge at 198.5. Use a different name for each colour or stroke, or the first ring made
    /// comes back.
    /// </summary>
    public static Sprite Ring(Runtime r, string name, string colour, int stroke) => Svg(r, name, 400, 400,
        $"<circle cx='200' cy='200' r='{200 - stroke / 2 - 2}' fill='none' stroke='{colour}' stroke-width='{stroke}'/>");

    /// <summary>
    /// The rim is centred on radius 94, so it reaches 99 of the 100 available. The name must differ
    /// for each pair of colours, as with Ring.
    /// </summary>
    public static Sprite Disc(Runtime r, string name, string fill, string rim) => Svg(r, name, 200, 200,
        $"<circle cx='100' cy='100' r='94' fill='{fill}' stroke='{rim}' stroke-width='10'/>");

    /// <summary>
    /// The arm is drawn over the slate, whose top it overlaps on the left, and the dark stripes
    /// come after the arm so that they show on it.
    /// </summary>
    public static Sprite Clapper(Runtime r) => Svg(r, "clapper", 240, 200,
        "<rect x='20' y='70' width='200' height='120' rx='12' fill='#3A3350'/>" +
        "<path d='M20 40L210 6L220 48L28 82Z' fill='#FFF7EA' stroke='#3A3350' stroke-width='8' stroke-linejoin='round'/>" +
        "<g fill='#3A3350'><path d='M60 33L90 28L70 70L42 75Z'/><path d='M125 22L155 16L135 60L107 65Z'/></g>" +
        "<g stroke='#FFF7EA' stroke-width='6'><path d='M40 110H200M40 150H200'/></g>");

    /// <summary>
    /// The disc with its rim reaches 92 + 5 = 97 of 100, and the white stroke follows so that it
    /// lies on top.
    /// </summary>
    public static Sprite Tick(Runtime r) => Svg(r, "tick", 200, 200,
        "<circle cx='100' cy='100' r='92' fill='#4CC26B' stroke='#2E9A4C' stroke-width='10'/>" +
        "<path d='M55 104L88 136L148 70' stroke='#FFFFFF' stroke-width='20' fill='none' stroke-linecap='round' stroke-linejoin='round'/>");

    /// <summary>
    /// Varies one layout by number, so the same n gives the same poster. n must not be negative,
    /// because a negative remainder would index outside the colour array.
    /// </summary>
    public static Sprite Poster(Runtime r, int n)
    {
        string[] skies = ["#9ED8F5", "#FF9EC4", "#8C6FE0", "#3CC2B4", "#F5B83D", "#FF7A6B", "#4AA3F0"];
        // The offset of 3 in a list of seven means sky and ground never match. For n = 5 the sky
        // is entry 5 and the ground is entry 8 % 7 = 1.
        string sky = skies[n % skies.Length], ground = skies[(n + 3) % skies.Length];
        // The number is part of the name, so each n has its own sprite: 0 and 7 share colours but
        // differ in shape. For n = 5 the sun is at x = 50 + 115 % 100 = 65 and the hill's control
        // point at y = 150 + 35 = 185. The remainders hold x within 50 to 149, so a sun of radius
        // 30 stays on the 200 wide sheet.
        return Svg(r, "poster" + n, 200, 280,
            $"<rect width='200' height='280' rx='16' fill='{sky}'/>" +
            $"<circle cx='{50 + n * 23 % 100}' cy='80' r='30' fill='#FFF7EA' opacity='0.9'/>" +
            $"<path d='M0 200Q60 {150 + n * 7 % 40} 110 190T200 180V280H0Z' fill='{ground}'/>" +
            "<rect x='20' y='226' width='160' height='30' rx='8' fill='#3A3350' opacity='0.8'/>");
    }
}
