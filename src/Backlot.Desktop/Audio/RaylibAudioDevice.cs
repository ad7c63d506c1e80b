using Backlot.Engine.Audio;
using Raylib_cs;

namespace Backlot.Desktop.Audio;

/// <summary>
/// The sound card through raylib: one-shots as sounds with a few aliases each so they overlap, and the music as a
/// stream fed from the clip round and round, so the loop joins exactly. Only the audio device is opened, never a
/// window. Where no device opens, <see cref="IsReady"/> is false and every call does nothing.
/// Call <see cref="Tick"/> once a frame on the thread that made the device.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    readonly bool ownsDevice;
    readonly Dictionary<AudioClip, OneShotVoices> oneShots = new(ReferenceEqualityComparer.Instance);
    readonly MusicStream music = new();
    float soundVolume = 1f;
    bool disposed;

    public RaylibAudioDevice()
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            Raylib.InitAudioDevice();
            ownsDevice = true;
        }
        IsReady = Raylib.IsAudioDeviceReady();
    }

    public bool IsReady { get; private set; }

    public AudioClip? Music => music.Clip;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!IsReady)
            return;
        if (!oneShots.TryGetValue(clip, out var voices))
            oneShots[clip] = voices = new OneShotVoices(clip);
        voices.Play(Math.Clamp(volume, 0f, 1f), soundVolume);
    }

    public void PlayMusic(AudioClip clip, float volume) => music.Start(clip, Math.Clamp(volume, 0f, 1f), IsReady);

    public void StopMusic() => music.Stop();

    public void SetMusicVolume(float volume) => music.SetVolume(Math.Clamp(volume, 0f, 1f));

    public void SetSoundVolume(float volume)
    {
        soundVolume = Math.Clamp(volume, 0f, 1f);
        if (!IsReady)
            return;
        foreach (var voices in oneShots.Values)
            voices.SetMaster(soundVolume);
    }

    /// <summary>Keeps the music stream fed; allocates nothing.</summary>
    public void Tick()
    {
        if (IsReady)
            music.Feed();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (IsReady)
        {
            music.Dispose();
            foreach (var voices in oneShots.Values)
                voices.Dispose();
        }
        oneShots.Clear();
        if (ownsDevice && IsReady)
            Raylib.CloseAudioDevice();
        IsReady = false;
    }
}
