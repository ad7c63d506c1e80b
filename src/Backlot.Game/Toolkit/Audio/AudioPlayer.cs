using Backlot.Engine.Audio;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Audio;

/// <summary>
/// An audio source on a scene object, playing through the runtime's audio device (a silent one when the host
/// gave none). With <see cref="playOnStart"/> it starts its clip by itself before its first frame.
/// </summary>
public sealed class AudioPlayer : Component
{
    AudioSource? sourceValue;

    /// <summary>The clip's name in the resource folder "Sounds".</summary>
    public string clipName = "";
    public bool loop;
    public bool playOnStart;
    public float volume = 1f;

    public AudioSource source => sourceValue ??= new AudioSource(Device(runtime)) { volume = volume, loop = loop };

    /// <summary>The device a host registered (<c>Services.Set&lt;IAudioDevice&gt;</c>), else a silent one kept for the runtime.</summary>
    public static IAudioDevice Device(Runtime runtime) => runtime.Services.GetOrAdd<IAudioDevice>(() => new NullAudioDevice());

    protected override void OnFirstFrame()
    {
        if (!playOnStart || clipName.Length == 0) return;
        source.clip ??= runtime.Resources.Load<AudioClip>(AudioManager.SoundsFolder + "/" + clipName);
        source.loop = loop;
        if (!source.isPlaying) source.Play();
    }

    protected override void OnRemoved() => sourceValue?.Stop();
}
