using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Toolkit.Audio;

/// <summary>Switches the music on and off; its icon shows <see cref="off"/> while muted.</summary>
public sealed class MusicButton : SimpleButton
{
    public Sprite? on;
    public Sprite? off;
    public UiImage? icon;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateIcon();
    }

    protected override void OnClick()
    {
        if (AudioManager.instance is not { } audio) return;
        audio.muteMusic = !audio.muteMusic;
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (icon != null && AudioManager.instance is { } audio) icon.sprite = audio.muteMusic ? off : on;
    }
}

/// <summary>Switches the sounds on and off; its icon shows <see cref="off"/> while muted.</summary>
public sealed class SoundButton : SimpleButton
{
    public Sprite? on;
    public Sprite? off;
    public UiImage? icon;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateIcon();
    }

    protected override void OnClick()
    {
        if (AudioManager.instance is not { } audio) return;
        audio.muteSound = !audio.muteSound;
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (icon != null && AudioManager.instance is { } audio) icon.sprite = audio.muteSound ? off : on;
    }
}
