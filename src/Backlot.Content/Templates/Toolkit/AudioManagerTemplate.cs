using Backlot.Content.Sounds;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"AudioManager": the music source (the lot's theme, playing by itself) and the sound source.</summary>
static class AudioManagerTemplate
{
    public const string Name = nameof(AudioManager);

    public static SceneObject Build()
    {
        var o = new SceneObject(Name);
        // Clips are made on first use, so a start does not wait for every sound to be synthesised.
        o.AddComponent<AudioManager>(m => m.lazyLoad = true);
        o.AddComponent<AudioPlayer>(p =>
        {
            p.clipName = SoundNames.MusicLot;
            p.loop = true;
            p.playOnStart = true;
            p.volume = 0.6f;
        });
        o.AddComponent<AudioPlayer>();
        return o;
    }
}
