namespace Backlot.Engine.Audio;

/// <summary>
/// A place sound comes from. A looping clip plays as the device's music; any other clip, and every
/// <see cref="PlayOneShot"/>, is a one-shot scaled by <see cref="volume"/>. A muted source keeps its music running
/// silently and drops one-shots.
/// </summary>
public sealed class AudioSource(IAudioDevice device)
{
    float sourceVolume = 1f;
    bool muted;
    AudioClip? startedMusic;

    public AudioClip? clip;
    public bool loop;

    public float volume
    {
        get => sourceVolume;
        set
        {
            sourceVolume = Math.Clamp(value, 0f, 1f);
            UpdateMusicLevel();
        }
    }

    public bool mute
    {
        get => muted;
        set
        {
            muted = value;
            UpdateMusicLevel();
        }
    }

    /// <summary>True while the music this source started is still the device's music.</summary>
    public bool isPlaying => OwnsMusic;

    bool OwnsMusic => startedMusic is not null && ReferenceEquals(device.Music, startedMusic);

    float Level => muted ? 0f : sourceVolume;

    public void Play()
    {
        if (clip is null)
            return;
        if (!loop)
        {
            PlayOneShot(clip, 1f);
            return;
        }
        startedMusic = clip;
        device.PlayMusic(clip, Level);
    }

    public void Stop()
    {
        if (OwnsMusic)
            device.StopMusic();
        startedMusic = null;
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale)
    {
        if (!muted)
            device.PlayOneShot(oneShot, sourceVolume * volumeScale);
    }

    void UpdateMusicLevel()
    {
        if (OwnsMusic)
            device.SetMusicVolume(Level);
    }
}
