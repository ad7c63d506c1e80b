using Backlot.Engine.Audio;
using Raylib_cs;

namespace Backlot.Desktop.Audio;

/// <summary>
/// One clip loaded once, with up to <see cref="MaxVoices"/> aliases sharing its samples so that quick repeats
/// overlap. When all are busy the one started longest ago starts again.
/// </summary>
sealed unsafe class OneShotVoices : IDisposable
{
    const int MaxVoices = 6;

    readonly List<Sound> voices = [];
    readonly List<float> levels = [];
    int next;

    public OneShotVoices(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.frames, // raylib's first field counts frames, whatever the binding calls it
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = samples,
            };
            // raylib converts the samples into a buffer of its own here, so they need not stay pinned.
            voices.Add(Raylib.LoadSoundFromWave(wave));
        }
        levels.Add(0f);
    }

    public void Play(float volume, float master)
    {
        int voice = FreeVoice();
        levels[voice] = volume;
        Raylib.SetSoundVolume(voices[voice], volume * master);
        Raylib.PlaySound(voices[voice]);
    }

    public void SetMaster(float master)
    {
        for (int i = 0; i < voices.Count; i++)
            if (Raylib.IsSoundPlaying(voices[i]))
                Raylib.SetSoundVolume(voices[i], levels[i] * master);
    }

    int FreeVoice()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            int v = (next + i) % voices.Count;
            if (!Raylib.IsSoundPlaying(voices[v]))
                return Took(v);
        }
        if (voices.Count < MaxVoices)
        {
            voices.Add(Raylib.LoadSoundAlias(voices[0]));
            levels.Add(0f);
            return Took(voices.Count - 1);
        }
        Raylib.StopSound(voices[next]);
        return Took(next);
    }

    int Took(int voice)
    {
        next = (voice + 1) % MaxVoices;
        return voice;
    }

    public void Dispose()
    {
        for (int i = voices.Count - 1; i >= 1; i--)
            Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
        voices.Clear();
    }
}
