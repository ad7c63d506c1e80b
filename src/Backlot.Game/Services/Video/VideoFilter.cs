/*
 * Builds the filter text that FfmpegDecoder passes to the program; the exact output size matters
 * because ReadFrames splits the stream by byte count alone.
 */
using System.Globalization;

namespace Backlot.Game.Services.Video;

/// <summary>The decoder's filter chain that brings every frame to exactly width × height, letterboxed with clear pixels.</summary>
static class VideoFilter
{
    public static string For(VideoAspectRatio mode, int width, int height, int frameRate)
    {
        string w = width.ToString(CultureInfo.InvariantCulture), h = height.ToString(CultureInfo.InvariantCulture);
        // Pads up to the target, then crops down to it, both centred: a 400 × 300 picture in a 400
        // × 400 target gets 50 clear rows above and below. The commas inside max are escaped
        // because a bare comma separates filters.
        string centre = $"pad=max(iw\\,{w}):max(ih\\,{h}):(ow-iw)/2:(oh-ih)/2:color=black@0,crop={w}:{h}";
        string fit = mode switch
        {
            VideoAspectRatio.Stretch => $"scale={w}:{h}",
            VideoAspectRatio.FitOutside => $"scale={w}:{h}:force_original_aspect_ratio=increase,crop={w}:{h}",
            VideoAspectRatio.FitVertically => $"scale=-1:{h},{centre}",
            VideoAspectRatio.FitHorizontally => $"scale={w}:-1,{centre}",
            VideoAspectRatio.NoScaling => centre,
            _ => $"scale={w}:{h}:force_original_aspect_ratio=decrease,{centre}",
        };
        return $"fps={frameRate.ToString(CultureInfo.InvariantCulture)},format=rgba,{fit}";
    }
}
