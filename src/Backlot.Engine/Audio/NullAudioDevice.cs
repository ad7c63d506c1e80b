namespace Backlot.Engine.Audio;

/// <summary>A silent device for machines with no sound and for tests: it plays nothing but keeps a record of what it was asked.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    readonly List<AudioPlay> plays = [];

    public bool IsReady => false;

    /// <summary>Every one-shot and music start, oldest first.</summary>
    public IReadOnlyList<AudioPlay> Plays => plays;

    public AudioClip? Music { get; private set; }

    public float MusicVolume { get; private set; } = 1f;

    public float SoundVolume { get; private set; } = 1f;

    public void PlayOneShot(AudioClip clip, float volume) => plays.Add(new(clip, volume, false));

    public void PlayMusic(AudioClip clip, float volume)
    {
        plays.Add(new(clip, volume, true));
        Music = clip;
        MusicVolume = volume;
    }

    public void StopMusic() => Music = null;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetSoundVolume(float volume) => SoundVolume = volume;
}
