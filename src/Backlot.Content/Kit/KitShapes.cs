namespace Backlot.Content.Kit;

/// <summary>The SVG of the kit's own shapes, drawn in the palette's colours.</summary>
static class KitShapes
{
    public static IEnumerable<(string path, string svg)> All =>
    [
        (KitArt.Page, Page), (KitArt.Ring, Ring), (KitArt.Glow, Glow),
        (KitArt.RibbonTail, RibbonTail), (KitArt.RibbonTailRight, RibbonTailRight),
    ];

    /// <summary>A warm page: sky at the top fading to cream, with soft light spots.</summary>
    public const string Page = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920" width="1080" height="1920">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#CDEBFA"/>
              <stop offset="0.45" stop-color="#FFF4E3"/>
              <stop offset="1" stop-color="#FCE6CC"/>
            </linearGradient>
            <radialGradient id="spot" cx="0.5" cy="0.5" r="0.5">
              <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.55"/>
              <stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <rect width="1080" height="1920" fill="url(#sky)"/>
          <circle cx="180" cy="260" r="420" fill="url(#spot)"/>
          <circle cx="960" cy="1180" r="520" fill="url(#spot)"/>
        </svg>
        """;

    /// <summary>A full ring on a 256 box, for the track and the radial fill of a countdown.</summary>
    public const string Ring = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256">
          <circle cx="128" cy="128" r="110" fill="none" stroke="#FFFFFF" stroke-width="28"/>
        </svg>
        """;

    /// <summary>A soft white glow, for the light behind an empty state's picture.</summary>
    public const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256">
          <defs>
            <radialGradient id="g" cx="0.5" cy="0.5" r="0.5">
              <stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/>
              <stop offset="0.6" stop-color="#FFFFFF" stop-opacity="0.6"/>
              <stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <circle cx="128" cy="128" r="128" fill="url(#g)"/>
        </svg>
        """;

    /// <summary>The left tail of a ribbon, with the dark fold where it meets the band; the right is its mirror.</summary>
    public const string RibbonTail = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 110 104" width="110" height="104">
          <path d="M0 0 H110 V104 H0 L38 52 Z" fill="#D98E1E"/>
          <path d="M70 68 H110 V104 Z" fill="#A8650F"/>
        </svg>
        """;

    public const string RibbonTailRight = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 110 104" width="110" height="104">
          <path d="M110 0 H0 V104 H110 L72 52 Z" fill="#D98E1E"/>
          <path d="M40 68 H0 V104 Z" fill="#A8650F"/>
        </svg>
        """;
}
