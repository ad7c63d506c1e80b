/*
 * Draws the tables' pictures as SVG text and registers them by path with the runtime's resources.
 * Install goes through Items for the upgrade tiles and through Staff and Extras for the portraits,
 * giving each path a factory that builds its sprite. Tile composes an icon, tier colours and
 * stars; Locked and Greyed then rework that finished SVG as text, so they depend on how it is
 * written, notably on six-digit hex colours and a closing svg tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.People;

namespace Backlot.Content.Tables;

/// <summary>
/// The pictures the tables name: each upgrade milestone's tile and its locked "_1" twin, and the portrait of every
/// director, actor and passer-by (with the grey "_Gray" look of staff not yet hired).
/// </summary>
public static partial class TableArt
{
    /// <summary>
    /// Indexed by tier together with tierRims, so both need the same length; Tile clamps to this
    /// one's.
    /// </summary>
    static readonly string[] tierColours = ["#FFF7EA", "#F2C59B", "#DCE3EC", "#FFD873", "#FFB3A8", "#BDE6FF"];
    static readonly string[] tierRims = ["#D9C9AE", "#C98A52", "#9EA9B8", "#D98E1E", "#D9544A", "#4AA3F0"];

    /// <summary>
    /// Feeds both Install and UpgradeSpritePaths, so an item left out here gets no picture and is
    /// not listed either.
    /// </summary>
    public static IEnumerable<ItemSource> Items() =>
        Studios.all.SelectMany(s => s.items)
            .Concat([Areas.PostProduction.editing, Areas.PostProduction.sound, Areas.Props.workshop, Areas.Props.wardrobe])
            .Concat([Areas.CleaningCrew, Areas.CleaningTools]).Concat(Areas.Lounge);

    /// <summary>Every upgrade picture this registers: each milestone's path and its "_1" twin.</summary>
    public static HashSet<string> UpgradeSpritePaths() =>
        [.. Items().SelectMany(i => Enumerable.Range(0, i.milestones.Count).SelectMany(k => new[] { i.IconPath(k), i.IconPath(k) + "_1" }))];

    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        foreach (var item in Items())
            for (int k = 0; k < item.milestones.Count; k++)
            {
                // The loop variable k is shared by the lambdas, so each factory needs its own copy
                // of the tier; one run after the loop would otherwise see the final k.
                var (path, icon, tier) = (item.IconPath(k), item.icon, k);
                r.RegisterAsset(path, () => Sprite.FromSvg(Tile(icon, tier), path));
                r.RegisterAsset(path + "_1", () => Sprite.FromSvg(Locked(Tile(icon, tier)), path + "_1"));
            }
        foreach (var p in Staff.Directors) Portrait(runtime, "Sprites/Directors/Director" + p.id, p.appearance, PortraitRole.Director, gray: true);
        foreach (var p in Staff.Actors) Portrait(runtime, "Sprites/Actors/Actor" + p.id, p.appearance, PortraitRole.Actor, gray: true);
        // These two and the passers-by are not for hire, so they get no grey twin.
        Portrait(runtime, "Sprites/Actors/figurant", Appearance.FromSeed(9001, false), PortraitRole.Extra, gray: false);
        Portrait(runtime, "Sprites/Actors/walkinglady", Appearance.FromSeed(9002, true), PortraitRole.Extra, gray: false);
        foreach (var (id, sex, look) in Extras.Passersby)
            Portrait(runtime, "Sprites/Actors/Passersby/" + id, Extras.Look(look, sex), PortraitRole.Extra, gray: false);
    }

    static void Portrait(Runtime runtime, string path, Appearance look, PortraitRole role, bool gray)
    {
        runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(PortraitArt.Svg(look, role), path));
        // Drawn again from the same look and role, so the grey twin matches the coloured portrait
        // in all but colour.
        if (gray) runtime.Resources.RegisterAsset(path + "_Gray", () => Sprite.FromSvg(Greyed(PortraitArt.Svg(look, role)), path + "_Gray"));
    }

    /// <summary>A rounded tile in the milestone's tier colour with the item's icon and one star a tier.</summary>
    public static string Tile(string icon, int tier)
    {
        var inner = Inner(Icons.Svg(icon));
        // Only the colours are clamped: a tier past the last keeps the last colour but still gains
        // a star.
        var t = Math.Clamp(tier, 0, tierColours.Length - 1);
        // Centres the row on x = 64 with 21 between stars: tier 3 gives 43, 64 and 85, tier 2
        // gives 53.5 and 74.5, and tier 0 has none.
        var stars = string.Concat(Enumerable.Range(0, tier).Select(i => Star(64 + (i - (tier - 1) / 2f) * 21, 110)));
        return Inv($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128"><rect x="5" y="5" width="118" height="118" rx="26" fill="{tierColours[t]}" stroke="{tierRims[t]}" stroke-width="6"/><g transform="translate(22 14) scale(0.66)">{inner}</g>{stars}</svg>""");
    }

    /// <summary>The same picture in greys, with a padlock: a milestone not reached yet.</summary>
    public static string Locked(string svg) =>
        Greyed(svg).Replace("</svg>", """<g transform="translate(84 80)"><rect x="4" y="16" width="32" height="26" rx="6" fill="#8A8F99" stroke="#3A3350" stroke-width="4"/><path d="M11 17 V11 A9 9 0 0 1 29 11 V17" fill="none" stroke="#3A3350" stroke-width="5"/></g></svg>""", StringComparison.Ordinal);

    /// <summary>Every colour of the picture turned to its grey of equal lightness.</summary>
    public static string Greyed(string svg) => HexColour().Replace(svg, m =>
    {
        var hex = m.Groups[1].Value;
        int r = int.Parse(hex[..2], NumberStyles.HexNumber), g = int.Parse(hex[2..4], NumberStyles.HexNumber), b = int.Parse(hex[4..6], NumberStyles.HexNumber);
        int y = (int)Math.Round(0.3 * r + 0.59 * g + 0.11 * b);
        // Squeezes the weighted grey into 90 to 220, so black turns mid-grey and white is dimmed.
        // #F5B83D weighs 189, and 90 + 189 * 130 / 255 in whole numbers is 186, giving #BABABA.
        // Multiplying first matters, as the division drops the remainder.
        y = 90 + y * 130 / 255;
        return "#" + y.ToString("X2", CultureInfo.InvariantCulture) + y.ToString("X2", CultureInfo.InvariantCulture) + y.ToString("X2", CultureInfo.InvariantCulture);
    });

    /// <summary>
    /// Strips the icon's outer svg element so its shapes can sit inside the tile's group. That also
    /// leaves the tile one closing tag of its own, where Locked puts the padlock. Text without an
    /// svg element throws.
    /// </summary>
    static string Inner(string svg)
    {
        int start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[start..end];
    }

    static string Star(float cx, float cy) =>
        Inv($"""<path transform="translate({cx} {cy}) scale(0.55)" d="M0 -16 L4.7 -6.5 L15.2 -4.9 L7.6 2.5 L9.4 13 L0 8 L-9.4 13 L-7.6 2.5 L-15.2 -4.9 L-4.7 -6.5 Z" fill="#F5B83D" stroke="#3A3350" stroke-width="4" stroke-linejoin="round"/>""");

    /// <summary>
    /// Keeps the decimal point whatever the system culture; a comma in 53.5 would break the star's
    /// transform.
    /// </summary>
    static string Inv(FormattableString f) => f.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The word boundary leaves eight-digit colours alone, and three-digit or named ones don't
    /// match, so those would keep their colour in a grey picture.
    /// </summary>
    [GeneratedRegex("#([0-9A-Fa-f]{6})\\b")]
    private static partial Regex HexColour();
}
