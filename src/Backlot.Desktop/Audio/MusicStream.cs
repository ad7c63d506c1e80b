using Backlot.Engine.Audio;
using Raylib_cs;

namespace Backlot.Desktop.Audio;

/// <summary>
/// The music channel: a raylib stream whose two halves are refilled from the clip, wrapping from its last frame
/// to its first, so a loop made to join plays on without a gap. A quarter second a half rides out a slow frame.
/// </summary>
sealed unsafe class MusicStream : IDisposable
{
    const double HalfSeconds = 0.25;

    AudioStream stream;
    bool hasStream;
    int streamRate, streamChannels;
    int halfFrames;
    float[] feed = [];
    int cursor;
    float volume = 1f;
    bool ready;

    public AudioClip? Clip { get; private set; }

    public void Start(AudioClip clip, float level, bool deviceReady)
    {
        Clip = clip;
        volume = level;
        ready = deviceReady;
        if (!ready)
            return;
        Prepare(clip);
        Raylib.StopAudioStream(stream);
        cursor = 0;
        Feed();
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.PlayAudioStream(stream);
    }

    public void Stop()
    {
        Clip = null;
        if (hasStream)
            Raylib.StopAudioStream(stream);
    }

    public void SetVolume(float level)
    {
        volume = level;
        if (hasStream)
            Raylib.SetAudioStreamVolume(stream, volume);
    }

    /// <summary>Refills every half of the stream that has been played.</summary>
    public void Feed()
    {
        if (!ready || !hasStream || Clip is null)
            return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Fill(Clip.Samples);
            fixed (float* data = feed)
                Raylib.UpdateAudioStream(stream, data, halfFrames);
        }
    }

    void Fill(ReadOnlySpan<float> samples)
    {
        for (int written = 0; written < feed.Length;)
        {
            int n = Math.Min(feed.Length - written, samples.Length - cursor);
            samples.Slice(cursor, n).CopyTo(feed.AsSpan(written));
            written += n;
            cursor += n;
            if (cursor == samples.Length)
                cursor = 0;
        }
    }

    // A stream is made for one rate and channel count; a clip of another kind gets a new one.
    void Prepare(AudioClip clip)
    {
        if (hasStream && streamRate == clip.sampleRate && streamChannels == clip.channels)
            return;
        if (hasStream)
            Raylib.UnloadAudioStream(stream);
        streamRate = clip.sampleRate;
        streamChannels = clip.channels;
        halfFrames = (int)(clip.sampleRate * HalfSeconds);
        feed = new float[halfFrames * clip.channels];
        Raylib.SetAudioStreamBufferSizeDefault(halfFrames);
        stream = Raylib.LoadAudioStream((uint)clip.sampleRate, 32, (uint)clip.channels);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        hasStream = true;
    }

    public void Dispose()
    {
        if (!hasStream)
            return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        hasStream = false;
    }
}
