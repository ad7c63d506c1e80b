/*
 * Checks muting and the repeat limit of sounds by what reaches the audio device, which keeps a
 * list of plays instead of being listened to. The first two tests run a whole toolkit game, one of
 * them clicking real HUD buttons and restarting to see that the mutes were stored. The last builds
 * a bare host with an audio manager that has a single source. Most checks let a little time pass
 * first, because a sound asked for right at the start is dropped.
 */
using System.Numerics;
using Backlot.Engine.Audio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Game.Tests.Toolkit;

public class AudioTests
{
    /// <summary>A HUD with the two mute buttons side by side.</summary>
    static void MuteButtons(Runtime rt)
    {
        // The canvas must already be there, so this runs as a set-up callback of ToolkitGame.
        var canvas = rt.FindObject("Canvas")!;
        canvas.Add(
            Box("Music").Anchor(Align.Top, new Vector2(160, 160), new Vector2(-120, -40)).With<UiImage>().With<UiButton>()
                .With<MusicButton>(b => b.icon = null),
            Box("Sound").Anchor(Align.Top, new Vector2(160, 160), new Vector2(120, -40)).With<UiImage>().With<UiButton>()
                .With<SoundButton>());
    }

    static (bool music, bool sound) Muted() => (AudioManager.instance!.muteMusic, AudioManager.instance.muteSound);

    static SceneObject Hud(ToolkitGame game, string name) => game.runtime.FindObject("Canvas/" + name)!;

    [Fact]
    public void Music_and_sound_mute_separately_and_stay_so_after_a_kill()
    {
        using var game = new ToolkitGame(MuteButtons);
        game.Wait(0.1);
        Assert.Equal("music_lot", game.device.Music?.name);
        Assert.Equal((false, false), Muted());

        game.Click(Hud(game, "Music"));
        // The restart right after the click shows that the click itself stored the mute.
        game.host.Kill().Restart();
        game.Wait(0.1);
        Assert.Equal((true, false), Muted());
        Assert.Equal("music_lot", game.device.Music?.name);
        // The track is still set on the device: muting music brings its volume to 0 and does not
        // stop it.
        Assert.Equal(0f, game.device.MusicVolume);
        AudioManager.instance!.PlaySound("ui_button_click");
        Assert.Contains(game.device.Plays, p => p.clip.name == "ui_button_click");

        game.Click(Hud(game, "Sound"));
        game.host.Kill().Restart();
        game.Wait(0.1);
        Assert.Equal((true, true), Muted());
        AudioManager.instance!.PlaySound("ui_button_click");
        // Looping plays are left out of the check, as only one-shot sounds have to be missing.
        Assert.DoesNotContain(game.device.Plays, p => !p.loop);

        game.Click(Hud(game, "Music"));
        game.host.Kill().Restart();
        game.Wait(0.1);
        Assert.Equal((false, true), Muted());
        Assert.True(game.device.MusicVolume > 0);
    }

    [Fact]
    public void A_clip_plays_at_most_once_in_its_interval_and_not_in_the_first_one()
    {
        using var game = new ToolkitGame();
        var audio = AudioManager.instance!;
        int Clicks() => game.device.Plays.Count(p => p.clip.name == "ui_button_click");

        // No time has passed yet, so this call falls in the clip's first interval and is dropped.
        audio.PlaySound("ui_button_click");
        Assert.Equal(0, Clicks());
        game.Wait(0.1);
        audio.PlaySound("ui_button_click");
        // Of the three calls from 0.1 s on, the first plays; the second comes in the same frame
        // and the third two steps later, both inside the interval. A further 0.06 s is enough for
        // the next to play.
        audio.PlaySound("ui_button_click");
        game.host.Step(2);
        audio.PlaySound("ui_button_click");
        Assert.Equal(1, Clicks());
        game.Wait(0.06);
        audio.PlaySound("ui_button_click");
        Assert.Equal(2, Clicks());

        // The interval runs on scaled time: with the clock stopped, two calls a second apart still
        // count as one moment, and only one plays.
        game.runtime.Clock.timeScale = 0;
        game.Wait(1);
        audio.PlaySound("ui_open_popup");
        game.Wait(1);
        audio.PlaySound("ui_open_popup");
        Assert.Equal(1, game.device.Plays.Count(p => p.clip.name == "ui_open_popup"));
    }

    [Fact]
    public void With_one_source_music_and_sound_share_its_mute_and_another_source_takes_the_sound_mute()
    {
        // Boot only registers a template; the first read of AudioManager.instance below brings the
        // manager to life from it.
        using var host = new Backlot.Engine.Testing.HeadlessHost(new()
        {
            boot = rt => rt.Resources.RegisterTemplate("AudioManager", () =>
        {
            var o = new SceneObject("AudioManager");
            o.AddComponent<AudioManager>(m => m.lazyLoad = true);
            o.AddComponent<AudioPlayer>();
            return o;
        })
        });
        var audio = AudioManager.instance!;
        audio.muteMusic = true;
        // Muting the music alone makes the sound read as muted too, because both stand for the one
        // AudioPlayer.
        Assert.True(audio.muteSound);

        var device = (NullAudioDevice)AudioPlayer.Device(host.runtime);
        var other = new AudioSource(device);
        var clip = new AudioClip("blip", 8000, 1, new float[80]);
        // Gets past the clip's first interval, so that the empty play list below is due to the
        // mute alone.
        host.RunFor(0.1);
        audio.PlaySound(other, clip);
        // PlaySound puts the manager's sound mute on the source it is given, so the source follows
        // a change of the mute at its next play.
        Assert.True(other.mute);
        Assert.Empty(device.Plays);
        audio.muteSound = false;
        host.RunFor(0.1);
        audio.PlaySound(other, clip);
        Assert.False(other.mute);
        Assert.Single(device.Plays);
    }
}
