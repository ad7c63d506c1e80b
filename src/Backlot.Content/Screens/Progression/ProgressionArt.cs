/*
 * Holds the prize wheel's pictures as SVG text and registers each with the runtime's resources
 * under a fixed path. Install must run before anything asks for one of these paths. It goes
 * through All once and registers a function for each picture, which makes the sprite from its SVG
 * when called.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Progression;

/// <summary>The wheel's own pictures: a white disc that slices are cut from, its golden rim and hub, and a bulb.</summary>
static class ProgressionArt
{
    /// <summary>
    /// These paths are the keys the pictures are registered under, so other code should use the
    /// constants and not repeat the strings.
    /// </summary>
    public const string Disc = "Progression/disc", Rim = "Progression/rim", Hub = "Progression/hub", Bulb = "Progression/bulb", Pointer = "Progression/pointer";

    public static void Install(Runtime runtime)
    {
        // Each pass has its own path and svg, so every registered function keeps the pair it was
        // made with.
        foreach (var (path, svg) in All) runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(svg, path));
    }

    /// <summary>
    /// The disc and the rim share a 256 box so that they line up when drawn at one size: the rim's
    /// stroke of 16 around radius 120 covers 112 to 128 and ends exactly at the disc's edge. The
    /// pointer's tip is at the bottom of its picture, at 124 of 128, so unrotated it points down.
    /// </summary>
    static IEnumerable<(string, string)> All =>
    [
        (Disc, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256"><circle cx="128" cy="128" r="128" fill="#FFFFFF"/></svg>"""),
        (Rim, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256">
              <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFD97A"/><stop offset="1" stop-color="#D98E1E"/></linearGradient></defs>
              <circle cx="128" cy="128" r="120" fill="none" stroke="url(#g)" stroke-width="16"/>
              <circle cx="128" cy="128" r="111" fill="none" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="3"/>
            </svg>
            """),
        (Hub, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">
              <defs><radialGradient id="h" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#FFF1D6"/><stop offset="1" stop-color="#E39B28"/></radialGradient></defs>
              <circle cx="64" cy="64" r="60" fill="url(#h)" stroke="#FFFFFF" stroke-width="6"/>
              <path d="M64 28 L72 54 L100 54 L77 70 L86 96 L64 80 L42 96 L51 70 L28 54 L56 54 Z" fill="#FFFFFF" opacity="0.9"/>
            </svg>
            """),
        (Bulb, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
              <defs><radialGradient id="b" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFFFFF"/><stop offset="0.4" stop-color="#FFF1A8"/><stop offset="1" stop-color="#FFD24A" stop-opacity="0"/></radialGradient></defs>
              <circle cx="32" cy="32" r="32" fill="url(#b)"/>
            </svg>
            """),
        (Pointer, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 128" width="96" height="128">
              <path d="M48 124 L8 40 A40 40 0 1 1 88 40 Z" fill="#FF7A6B" stroke="#FFFFFF" stroke-width="6" stroke-linejoin="round"/>
              <circle cx="48" cy="40" r="14" fill="#FFFFFF"/>
            </svg>
            """),
    ];
}
