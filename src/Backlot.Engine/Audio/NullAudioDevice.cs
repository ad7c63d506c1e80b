namespace Backlot.Engine.Audio;

/// <summary>
/// A silent device for machines with no sound and for tests: it plays nothing but keeps a record of the last
/// <see cref="KeptPlays"/> things it was asked, so that days of play do not fill memory with it.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public const int KeptPlays = 256;

    readonly List<AudioPlay> plays = [];

    public bool IsReady => false;

    /// <summary>The recent one-shots and music starts, oldest first.</summary>
    public IReadOnlyList<AudioPlay> Plays => plays;

    public AudioClip? Music { get; private set; }

    public float MusicVolume { get; private set; } = 1f;

    public float SoundVolume { get; private set; } = 1f;

    public void PlayOneShot(AudioClip clip, float volume) => Keep(new(clip, volume, false));

    public void PlayMusic(AudioClip clip, float volume)
    {
        Keep(new(clip, volume, true));
        Music = clip;
        MusicVolume = volume;
    }

    public void StopMusic() => Music = null;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetSoundVolume(float volume) => SoundVolume = volume;

    void Keep(AudioPlay play)
    {
        if (plays.Count == KeptPlays) plays.RemoveAt(0);
        plays.Add(play);
    }
}
