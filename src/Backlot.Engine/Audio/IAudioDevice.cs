namespace Backlot.Engine.Audio;

/// <summary>
/// What the game asks of the sound hardware: any number of overlapping one-shots and one looping music channel.
/// A device that is not ready accepts every call and plays nothing.
/// </summary>
public interface IAudioDevice
{
    bool IsReady { get; }

    /// <summary>Plays the clip once from its start, over whatever is already sounding.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Starts the clip from its start as the music, looping without a gap, in place of any music before it.</summary>
    void PlayMusic(AudioClip clip, float volume);

    void StopMusic();

    /// <summary>The clip that <see cref="PlayMusic"/> last started, until <see cref="StopMusic"/>.</summary>
    AudioClip? Music { get; }

    /// <summary>The level of the music channel, for the music playing now and any started later.</summary>
    void SetMusicVolume(float volume);

    /// <summary>A master level over all one-shots, those sounding now included.</summary>
    void SetSoundVolume(float volume);
}
