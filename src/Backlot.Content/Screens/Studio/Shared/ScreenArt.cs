/*
 * Registers the studio screens' small pictures in the runtime's resource catalogue, each as a
 * sprite made from SVG text under a fixed path. Install goes through the bar, the line segments
 * and the sparkle written here, then the sets from SkillBadges and SlotPictures, all by way of
 * Svg. The templates ask for the pictures by the same path constants, so Install has to come
 * before they are built.
 */
using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The small pictures of the studio screens, drawn here: the milestone bar and its segments, the sparkle of the
/// bursts, the placeholders of empty slots and a badge per staff skill ("Sprites/Skills/{code}").
/// </summary>
public static class ScreenArt
{
    public const string BarFill = "Sprites/Screens/BarFill";
    public const string LineGray = "Sprites/Screens/LineGray";
    public const string LineNormal = "Sprites/Screens/LineNormal";
    public const string LineComplete = "Sprites/Screens/LineComplete";
    public const string Sparkle = "Sprites/Screens/Sparkle";
    public const string SlotFolder = "Sprites/StaffSlots";

    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        Svg(r, BarFill, Bar("#4CC26B", "#2E9A4C"));
        Svg(r, LineGray, Segment("#D9D2C5"));
        Svg(r, LineNormal, Segment("#F5B83D"));
        Svg(r, LineComplete, Segment("#4CC26B"));
        Svg(r, Sparkle, SparkleSvg);
        // The invariant culture keeps the path the same on every machine, whatever its number
        // format.
        foreach (var (code, svg) in SkillBadges.All()) Svg(r, "Sprites/Skills/" + code.ToString(CultureInfo.InvariantCulture), svg);
        foreach (var (name, svg) in SlotPictures.All()) Svg(r, SlotFolder + "/" + name, svg);
    }

    /// <summary>
    /// A path that is already taken keeps its asset, so a picture registered earlier wins and a
    /// second Install adds nothing. The sprite is made only when the catalogue calls the factory.
    /// </summary>
    static void Svg(ResourceCatalog r, string path, string svg)
    {
        if (!r.Has(path)) r.RegisterAsset(path, () => Sprite.FromSvg(svg, path));
    }

    /// <summary>
    /// The radius of 20 is half the height, which makes the ends round. The shade covers the lowest
    /// 16 units, and the highlight keeps 16 free at both ends: 16 + 428 + 16 = 460.
    /// </summary>
    static string Bar(string fill, string shade) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 460 40" width="460" height="40">
          <rect x="0" y="0" width="460" height="40" rx="20" fill="{fill}"/>
          <rect x="0" y="24" width="460" height="16" rx="8" fill="{shade}" opacity="0.6"/>
          <rect x="16" y="7" width="428" height="8" rx="4" fill="#FFFFFF" opacity="0.35"/>
        </svg>
        """;

    /// <summary>
    /// The stroke reaches 2 units to either side of the outline, so the drawing runs from 2 to 22
    /// and fits the height of 24.
    /// </summary>
    static string Segment(string fill) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 24" width="120" height="24">
          <rect x="0" y="4" width="120" height="16" rx="8" fill="{fill}" stroke="#3A3350" stroke-width="4"/>
        </svg>
        """;

    const string SparkleSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <path d="M32 2 C35 22 42 29 62 32 C42 35 35 42 32 62 C29 42 22 35 2 32 C22 29 29 22 32 2 Z" fill="#FFFFFF"/>
        </svg>
        """;
}
