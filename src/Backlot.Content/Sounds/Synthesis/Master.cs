namespace Backlot.Content.Sounds.Synthesis;

/// <summary>The last steps of every effect: clean edges, no offset, a set peak and nothing past it.</summary>
public static class Master
{
    const double FadeIn = 0.001;
    const double FadeOut = 0.012;

    /// <summary>Where every effect starts to roll off: nothing above it should ever sound sharp.</summary>
    const double Air = 9000;

    /// <summary>
    /// Takes out offset and rumble, drops the silent end, fades both edges, limits the highest peaks and brings
    /// the loudest sample to <paramref name="peak"/>. A sound still ringing at <paramref name="longest"/> seconds
    /// fades out over its last quarter.
    /// </summary>
    public static Track Finish(Track track, float peak, double longest, float drive = 1.25f)
    {
        int rate = track.sampleRate;
        HighPass.Apply(track.Samples, rate, 30);
        LowPass.Apply(track.Samples, rate, Air, poles: 2);
        TrimSilence(track, 0.004f);
        int cap = track.IndexOf(longest);
        int fadeOut = track.IndexOf(FadeOut);
        if (track.Length > cap)
        {
            track.SetLength(cap);
            fadeOut = cap / 4;
        }
        var s = track.Samples;
        Fade(s, track.IndexOf(FadeIn), fadeOut);
        float loudest = Peak(s);
        if (loudest <= 0f)
            return track;
        // Driving the limiter rounds off the sharpest transient, so the body of the sound sits a little fuller.
        track.Scale(drive / loudest);
        Limiter.Apply(s, rate, 1f);
        track.Scale(peak / Math.Max(Peak(s), 1e-9f));
        return track;
    }

    public static float Peak(ReadOnlySpan<float> s)
    {
        float m = 0f;
        foreach (float x in s)
            m = Math.Max(m, Math.Abs(x));
        return m;
    }

    /// <summary>Cuts the end where the sound has fallen below <paramref name="floor"/> of its peak for good.</summary>
    public static void TrimSilence(Track track, float floor)
    {
        var s = track.Samples;
        float limit = Peak(s) * floor;
        int end = s.Length;
        while (end > 0 && Math.Abs(s[end - 1]) <= limit)
            end--;
        track.SetLength(Math.Min(s.Length, end + track.IndexOf(0.005)));
    }

    /// <summary>Raised-cosine fades over the first and last samples.</summary>
    public static void Fade(Span<float> s, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Min(fadeIn, s.Length);
        fadeOut = Math.Min(fadeOut, s.Length);
        for (int i = 0; i < fadeIn; i++)
            s[i] *= Ramp((i + 0.5) / fadeIn);
        for (int i = 0; i < fadeOut; i++)
            s[s.Length - 1 - i] *= Ramp((i + 0.5) / fadeOut);
    }

    static float Ramp(double x) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * x));
}
