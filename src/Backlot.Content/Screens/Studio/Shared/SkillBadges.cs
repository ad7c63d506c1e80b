/*
 * Draws the skill badges as SVG text, one for each numeric skill code. All walks the codes in
 * rising order and has Badge put each picture together from a card colour, a sign from the middle
 * of the card and a mark for its lower right corner. The signs and marks are ready SVG fragments
 * in the card's 128 by 128 coordinates, so they can be combined freely but not moved or scaled on
 * their own.
 */
namespace Backlot.Content.Screens.Studio;

/// <summary>
/// A badge per staff skill: the genre's colour and sign (a heart for feature films, a magnifier for suspense, bars
/// for prison, a gravestone for zombies, a star for every genre), with a corner mark: green up for more takings, red
/// down for less, a gold coin for cheaper upgrades. The audience and critics skills have their own pictures.
/// </summary>
static class SkillBadges
{
    /// <summary>
    /// Only the card's frame takes its colour from here; the sign and mark fragments spell out the
    /// same value, so a new ink colour has to be changed in them too.
    /// </summary>
    const string Ink = "#3A3350";

    /// <summary>
    /// Lazy: each SVG string is built as the caller steps through the sequence, and a second pass
    /// builds them again.
    /// </summary>
    public static IEnumerable<(int code, string svg)> All()
    {
        yield return (1, Badge("#F5B83D", Star, Up));
        // Paired by index with the signs below: index 1 gives the violet card and the magnifier. A
        // new genre needs an entry in both arrays and a higher loop bound.
        string[] colours = ["#FF7A6B", "#8C6FE0", "#F59A3D", "#4CC26B"];
        string[] signs = [Heart, Magnifier, Bars, Grave];
        for (int g = 0; g < 4; g++)
        {
            // The tens digit is the genre and the last digit the mark: g = 2 gives 30 for bars
            // with the up mark, 31 with the down mark and 32 with the coin.
            int code = (g + 1) * 10;
            yield return (code, Badge(colours[g], signs[g], Up));
            yield return (code + 1, Badge(colours[g], signs[g], Down));
            yield return (code + 2, Badge(colours[g], signs[g], Coin));
        }
        yield return (50, Badge("#FF9EC4", Audience, Up));
        yield return (51, Badge("#4AA3F0", Critic, Up));
    }

    /// <summary>
    /// Later shapes paint over earlier ones, so the corner mark must come last to lie on top of the
    /// card and sign. The card spans 8 to 112, which puts its centre at 60, the middle the signs
    /// are drawn around.
    /// </summary>
    static string Badge(string colour, string sign, string corner) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">
          <rect x="8" y="8" width="104" height="104" rx="28" fill="{colour}" stroke="{Ink}" stroke-width="6"/>
          <rect x="20" y="18" width="56" height="10" rx="5" fill="#FFFFFF" opacity="0.35"/>
          {sign}
          {corner}
        </svg>
        """;

    const string Heart = """<path d="M60 92 C30 72 26 54 34 44 C42 34 56 38 60 48 C64 38 78 34 86 44 C94 54 90 72 60 92 Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""";
    const string Magnifier = """<circle cx="54" cy="56" r="22" fill="#FFFFFF" stroke="#3A3350" stroke-width="6"/><path d="M70 72 L90 92" stroke="#3A3350" stroke-width="10" stroke-linecap="round"/>""";
    const string Bars = """<rect x="30" y="34" width="60" height="56" rx="6" fill="#FFFFFF" stroke="#3A3350" stroke-width="5"/><path d="M44 36 V88 M60 36 V88 M76 36 V88" stroke="#3A3350" stroke-width="6"/>""";
    const string Grave = """<path d="M36 92 V56 C36 30 84 30 84 56 V92 Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/><path d="M60 48 V76 M50 58 H70" stroke="#3A3350" stroke-width="6" stroke-linecap="round"/>""";
    const string Star = """<path d="M60 26 L69 47 L92 49 L74 64 L80 87 L60 75 L40 87 L46 64 L28 49 L51 47 Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""";
    const string Audience = """<circle cx="44" cy="50" r="11" fill="#FFFFFF" stroke="#3A3350" stroke-width="5"/><circle cx="76" cy="50" r="11" fill="#FFFFFF" stroke="#3A3350" stroke-width="5"/><path d="M26 86 C26 68 62 68 62 86 Z M58 86 C58 68 94 68 94 86 Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""";
    const string Critic = """<rect x="34" y="26" width="52" height="66" rx="6" fill="#FFFFFF" stroke="#3A3350" stroke-width="5"/><path d="M44 42 H76 M44 54 H76 M44 66 H62" stroke="#3A3350" stroke-width="5" stroke-linecap="round"/>""";

    /// <summary>
    /// The three marks share one disc: centre 100, radius 22 and half the stroke reach 124.5, past
    /// the card's edge at 112 but still inside the 128 view box.
    /// </summary>
    const string Up = """<circle cx="100" cy="100" r="22" fill="#4CC26B" stroke="#3A3350" stroke-width="5"/><path d="M100 112 V90 M90 99 L100 89 L110 99" stroke="#FFFFFF" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""";
    const string Down = """<circle cx="100" cy="100" r="22" fill="#FF7A6B" stroke="#3A3350" stroke-width="5"/><path d="M100 88 V110 M90 101 L100 111 L110 101" stroke="#FFFFFF" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""";
    const string Coin = """<circle cx="100" cy="100" r="22" fill="#F5B83D" stroke="#3A3350" stroke-width="5"/><path d="M100 90 V110 M92 102 L100 110 L108 102" stroke="#A8650F" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""";
}
