namespace Backlot.Content.Kit;

/// <summary>The SVG of the kit's own shapes, drawn in the palette's colours.</summary>
static class KitShapes
{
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

    /// <summary>A gold banner with folded tails; sliced, its middle stretches and its ends (120 wide) keep their shape.</summary>
    public const string Ribbon = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 150" width="600" height="150">
          <path d="M0 44 H112 V142 H0 L34 93 Z" fill="#D98E1E"/>
          <path d="M600 44 H488 V142 H600 L566 93 Z" fill="#D98E1E"/>
          <path d="M72 112 L112 142 V112 Z" fill="#A8650F"/>
          <path d="M528 112 L488 142 V112 Z" fill="#A8650F"/>
          <rect x="72" y="10" width="456" height="102" rx="16" fill="#F5B83D"/>
          <rect x="72" y="92" width="456" height="20" rx="8" fill="#E9A52E"/>
          <rect x="92" y="20" width="416" height="12" rx="6" fill="#FFD97A" opacity="0.8"/>
        </svg>
        """;
}
