namespace Backlot.Content.Art;

/// <summary>The colours of one poster: sky from top to bottom, the light source, ground, silhouettes and a bright accent.</summary>
readonly record struct PosterPalette(string SkyTop, string SkyBottom, string Light, string Ground, string Shadow, string Accent);
