using Backlot.Engine.Audio;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Toolkit.Audio;

/// <summary>
/// The game's one way to play sounds: a clip by name, once, unless the same clip started less than
/// <see cref="soundInterval"/> ago. It owns the music source (the first <see cref="AudioPlayer"/> of its object) and
/// the sound source (the second, or the first when there is one), and their mute switches, which survive restarts.
/// </summary>
public sealed class AudioManager : BaseManager<AudioManager>
{
    public const string SoundsFolder = "Sounds";

    public bool lazyLoad;
    public float soundInterval = 0.05f;
    public bool recordMutedState = true;
    AudioSource musicSource = null!;
    AudioSource soundSource = null!;
    Dictionary<string, AudioClip> sounds = new();
    Dictionary<AudioClip, double> soundTimes = new();
    BoolPersistentProperty muteMusicState = null!;
    BoolPersistentProperty muteSoundState = null!;

    public override void Initialize()
    {
        base.Initialize();
        muteMusicState = new BoolPersistentProperty("MuteMusicState", false, false);
        muteSoundState = new BoolPersistentProperty("MuteSoundState", false, false);
        var players = new List<AudioPlayer>();
        owner.GetComponents(players);
        var first = players.Count > 0 ? players[0] : owner.AddComponent<AudioPlayer>();
        musicSource = first.source;
        soundSource = players.Count > 1 ? players[1].source : musicSource;
        if (recordMutedState)
        {
            muteMusic = muteMusicState.Value;
            muteSound = muteSoundState.Value;
        }
        sounds = new Dictionary<string, AudioClip>();
        soundTimes = new Dictionary<AudioClip, double>();
        if (!lazyLoad) LoadSounds();
    }

    public bool muteMusic
    {
        get => musicSource.mute;
        set
        {
            musicSource.mute = value;
            if (recordMutedState) muteMusicState.Value = value;
        }
    }

    public bool muteSound
    {
        get => soundSource.mute;
        set
        {
            soundSource.mute = value;
            if (recordMutedState) muteSoundState.Value = value;
        }
    }

    /// <summary>Every clip of the folder, by the folder's index (the resource "Sounds", a list of names).</summary>
    public void LoadSounds()
    {
        sounds = new Dictionary<string, AudioClip>();
        soundTimes = new Dictionary<AudioClip, double>();
        if (runtime.Resources.Load<IReadOnlyList<string>>(SoundsFolder) is not { } names) return;
        foreach (var n in names)
        {
            if (runtime.Resources.Load<AudioClip>(SoundsFolder + "/" + n) is not { } clip) continue;
            sounds[clip.name] = clip;
            soundTimes[clip] = 0;
        }
    }

    public AudioClip? LoadSound(string name)
    {
        if (sounds.TryGetValue(name, out var cached)) return cached;
        var clip = runtime.Resources.Load<AudioClip>(SoundsFolder + "/" + name);
        if (clip == null) return null;
        sounds[clip.name] = clip;
        soundTimes[clip] = 0;
        return clip;
    }

    public void PlaySound(string name, float volumeScale = 1) => PlaySound(Clip(name), volumeScale);

    public void PlaySound(AudioClip? clip, float volumeScale = 1)
    {
        if (clip != null && Due(clip)) soundSource.PlayOneShot(clip, volumeScale);
    }

    public void PlaySound(AudioSource? source, string name, float volumeScale = 1) => PlaySound(source, Clip(name), volumeScale);

    /// <summary>On another source, which takes the sound source's mute first.</summary>
    public void PlaySound(AudioSource? source, AudioClip? clip, float volumeScale = 1)
    {
        if (source == null || clip == null) return;
        source.mute = soundSource.mute;
        if (Due(clip)) source.PlayOneShot(clip, volumeScale);
    }

    public void PlayMusic()
    {
        if (!musicSource.isPlaying) musicSource.Play();
    }

    public void StopMusic()
    {
        if (musicSource.isPlaying) musicSource.Stop();
    }

    AudioClip? Clip(string name) => sounds.TryGetValue(name, out var clip) ? clip : LoadSound(name);

    /// <summary>Strictly more than the interval of game time since the clip last started; time 0 counts as a start.</summary>
    bool Due(AudioClip clip)
    {
        double now = runtime.Clock.time;
        double last = soundTimes.GetValueOrDefault(clip);
        if (now - last <= soundInterval) return false;
        soundTimes[clip] = now;
        return true;
    }
}
