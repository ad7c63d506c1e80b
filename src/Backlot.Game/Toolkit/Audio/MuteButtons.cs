using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Toolkit.Audio;

/// <summary>Switches one of the audio manager's mutes on and off; its icon shows <see cref="off"/> while muted.</summary>
public abstract class MuteButton : SimpleButton
{
    public Sprite? on;
    public Sprite? off;
    public UiImage? icon;

    /// <summary>The mute this button switches.</summary>
    protected abstract bool Muted(AudioManager audio);

    protected abstract void Mute(AudioManager audio, bool muted);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateIcon();
    }

    protected override void OnClick()
    {
        if (AudioManager.instance is not { } audio) return;
        Mute(audio, !Muted(audio));
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (icon != null && AudioManager.instance is { } audio) icon.sprite = Muted(audio) ? off : on;
    }
}

/// <summary>Switches the music on and off.</summary>
public sealed class MusicButton : MuteButton
{
    protected override bool Muted(AudioManager audio) => audio.muteMusic;

    protected override void Mute(AudioManager audio, bool muted) => audio.muteMusic = muted;
}

/// <summary>Switches the sounds on and off.</summary>
public sealed class SoundButton : MuteButton
{
    protected override bool Muted(AudioManager audio) => audio.muteSound;

    protected override void Mute(AudioManager audio, bool muted) => audio.muteSound = muted;
}
