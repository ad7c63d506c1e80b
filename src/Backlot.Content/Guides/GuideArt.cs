/*
 * Registers the tutorial host's portrait and the hint button's icons as sprites under fixed
 * resource paths. Install hands the runtime a factory for each path, which turns SVG text into a
 * sprite when it is called. The portrait's SVG is held here as a constant, while the icons' SVG
 * comes from the shared Icons by name. In the portrait, later shapes cover earlier ones, so the
 * order of its elements matters: the back hair comes first, behind the head, and the hand last,
 * over the clipboard.
 */
using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Guides;

/// <summary>
/// The tutorials' pictures: Penny, the studio assistant who talks the player through the lessons (waist up, headset
/// on, clipboard in hand), and the hint button's three icons, "PlayerUiHinter/Icons/0" to "2" (cast, script, studio).
/// </summary>
public static class GuideArt
{
    /// <summary>
    /// Serves both as the resource path and as the name given to the sprite, so the two stay equal.
    /// </summary>
    public const string Host = "Guides/Host";
    /// <summary>
    /// A format string, not a path: {0} takes the icon's index, so index 1 gives
    /// "PlayerUiHinter/Icons/1".
    /// </summary>
    public const string HinterIcons = "PlayerUiHinter/Icons/{0}";

    /// <summary>
    /// The position in this array is the number in the path, so reordering the names changes which
    /// picture each path shows. A name added at the end would get the next number, here 3.
    /// </summary>
    static readonly string[] hinterIcons = ["actor", "script", "building"];

    /// <summary>
    /// Only registers the paths; a path can be looked up in this runtime's resources once this has
    /// run.
    /// </summary>
    public static void Install(Runtime runtime)
    {
        runtime.Resources.RegisterAsset(Host, () => Sprite.FromSvg(HostSvg, Host));
        for (int i = 0; i < hinterIcons.Length; i++)
        {
            // Both are declared inside the loop so that each factory keeps its own icon and path.
            // A factory that read i itself would see its final value, 3, if called after the loop,
            // which is past the end of the array. The invariant culture keeps the number in the
            // path the same under any system language.
            string icon = hinterIcons[i], path = string.Format(System.Globalization.CultureInfo.InvariantCulture, HinterIcons, i);
            runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(Icons.Svg(icon), path));
        }
    }

    /// <summary>Penny on a 400 by 480 box, her waist on its lower edge.</summary>
    public const string HostSvg = """
<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 480" width="400" height="480">
  <defs>
    <linearGradient id="jacket" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3CC2B4"/><stop offset="1" stop-color="#2A9C90"/></linearGradient>
    <linearGradient id="hair" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#7A4A2E"/><stop offset="1" stop-color="#5A321D"/></linearGradient>
    <radialGradient id="cheek" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FF8A80" stop-opacity="0.55"/><stop offset="1" stop-color="#FF8A80" stop-opacity="0"/></radialGradient>
  </defs>
  <ellipse cx="282" cy="150" rx="44" ry="70" fill="url(#hair)" transform="rotate(18 282 150)"/>
  <circle cx="300" cy="212" r="16" fill="#F5B83D"/>
  <path d="M70 480 C70 372 120 322 200 322 C280 322 330 372 330 480 Z" fill="url(#jacket)"/>
  <path d="M160 326 L200 392 L240 326 Z" fill="#FFF7EA"/>
  <path d="M200 392 L186 352 L200 340 L214 352 Z" fill="#FF7A6B"/>
  <path d="M122 352 L160 326 L182 420 Z" fill="#33AFA2"/>
  <path d="M278 352 L240 326 L218 420 Z" fill="#33AFA2"/>
  <rect x="178" y="282" width="44" height="50" rx="18" fill="#F2C3A0"/>
  <ellipse cx="200" cy="196" rx="92" ry="100" fill="#F7D1B1"/>
  <path d="M104 196 C98 110 150 78 206 80 C266 82 302 124 296 190 C280 150 250 128 210 124 C186 150 150 164 112 170 Z" fill="url(#hair)"/>
  <path d="M108 180 C100 150 110 120 134 104 C126 132 128 156 140 176 Z" fill="#5A321D"/>
  <ellipse cx="160" cy="206" rx="12" ry="15" fill="#3A3350"/>
  <ellipse cx="240" cy="206" rx="12" ry="15" fill="#3A3350"/>
  <circle cx="165" cy="200" r="4.5" fill="#FFFFFF"/>
  <circle cx="245" cy="200" r="4.5" fill="#FFFFFF"/>
  <path d="M140 178 Q160 166 178 176" stroke="#5A321D" stroke-width="6" fill="none" stroke-linecap="round"/>
  <path d="M222 176 Q240 166 260 178" stroke="#5A321D" stroke-width="6" fill="none" stroke-linecap="round"/>
  <ellipse cx="138" cy="240" rx="22" ry="14" fill="url(#cheek)"/>
  <ellipse cx="262" cy="240" rx="22" ry="14" fill="url(#cheek)"/>
  <path d="M196 222 Q200 234 206 226" stroke="#D9A07E" stroke-width="4" fill="none" stroke-linecap="round"/>
  <path d="M166 250 Q200 284 234 250 Q200 262 166 250 Z" fill="#B23D35"/>
  <path d="M176 254 Q200 264 224 254 Q200 258 176 254 Z" fill="#FFFFFF"/>
  <path d="M98 200 C92 120 150 70 204 70 C262 70 312 120 302 200" stroke="#3A3350" stroke-width="12" fill="none" stroke-linecap="round"/>
  <rect x="84" y="178" width="30" height="50" rx="14" fill="#3A3350"/>
  <rect x="288" y="178" width="30" height="50" rx="14" fill="#3A3350"/>
  <path d="M104 222 Q112 268 160 270" stroke="#3A3350" stroke-width="7" fill="none" stroke-linecap="round"/>
  <circle cx="164" cy="270" r="8" fill="#FF7A6B"/>
  <g transform="rotate(-8 300 410)">
    <rect x="236" y="350" width="118" height="140" rx="12" fill="#D98E1E"/>
    <rect x="248" y="366" width="94" height="116" rx="6" fill="#FFFFFF"/>
    <rect x="272" y="340" width="46" height="22" rx="8" fill="#8A8F99"/>
    <rect x="260" y="386" width="70" height="8" rx="4" fill="#B8BCC4"/>
    <rect x="260" y="406" width="56" height="8" rx="4" fill="#B8BCC4"/>
    <rect x="260" y="426" width="64" height="8" rx="4" fill="#B8BCC4"/>
    <path d="M262 450 l8 8 l16 -18" stroke="#4CC26B" stroke-width="6" fill="none" stroke-linecap="round" stroke-linejoin="round"/>
  </g>
  <ellipse cx="252" cy="430" rx="26" ry="22" fill="#F7D1B1"/>
</svg>
""";
}
