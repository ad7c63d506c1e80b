using System.Runtime.CompilerServices;
using Backlot.Content.Sounds.Synthesis;

namespace Backlot.Content.Sounds.Music;

/// <summary>Turns a rendering that rings past its loop point into a loop that joins without a seam.</summary>
public static class Seamless
{
    /// <summary>
    /// Adds everything after <paramref name="loop"/> samples back onto the start (the sound of the previous time
    /// round), cuts the track to the loop, and scales it to <paramref name="peak"/>. Only a plain scale follows the
    /// fold, so the join stays as smooth as any other point.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Track Fold(Track track, int loop, float peak)
    {
        var s = track.Samples;
        for (int i = loop; i < s.Length; i++)
            s[i % loop] += s[i];
        track.SetLength(loop);
        s = track.Samples;
        float loudest = Master.Peak(s);
        return loudest > 0 ? track.Scale(peak / loudest) : track;
    }
}
