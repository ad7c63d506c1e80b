/*
 * Checks how audio sources turn into requests on a device, using a silent device that only records
 * them. A source without loop sends one-shots; a looping one takes over the device's single music
 * slot. The tests therefore read the device's list of plays, its current music and its music
 * volume. The clips are static and only read, while each test gets a fresh device.
 */
using Backlot.Engine.Audio;

namespace Backlot.Engine.Tests.Audio;

public class AudioSourceTests
{
    static readonly AudioClip Click = new("click", 44100, 1, new float[441]);
    static readonly AudioClip Song = new("song", 22050, 1, new float[22050]);
    static readonly AudioClip Other = new("other", 22050, 1, new float[22050]);

    readonly NullAudioDevice device = new();

    [Fact]
    public void Silent_device_records_every_request_in_order()
    {
        device.PlayOneShot(Click, 0.5f);
        device.PlayMusic(Song, 0.8f);
        device.PlayOneShot(Click, 1f);

        Assert.False(device.IsReady);
        // The flag at the end of an entry tells music from a one-shot.
        Assert.Equal([new(Click, 0.5f, false), new(Song, 0.8f, true), new(Click, 1f, false)], device.Plays);
        Assert.Same(Song, device.Music);
        device.StopMusic();
        Assert.Null(device.Music);
    }

    [Fact]
    public void Silent_device_keeps_only_the_most_recent_requests()
    {
        // The volume serves as a serial number. With K kept of 2K + 3 requests numbered from 0,
        // the oldest left is K + 3 and the newest 2K + 2.
        for (int i = 0; i < NullAudioDevice.KeptPlays * 2 + 3; i++) device.PlayOneShot(Click, i);
        Assert.Equal(NullAudioDevice.KeptPlays, device.Plays.Count);
        Assert.Equal(NullAudioDevice.KeptPlays + 3, device.Plays[0].volume);
        Assert.Equal(NullAudioDevice.KeptPlays * 2 + 2, device.Plays[^1].volume);
    }

    [Fact]
    public void One_shots_are_scaled_by_the_source_and_dropped_while_muted()
    {
        var source = new AudioSource(device) { clip = Click, volume = 0.5f };
        source.Play();
        source.PlayOneShot(Song, 0.5f);
        source.mute = true;
        source.Play();
        source.PlayOneShot(Click, 1f);

        // The source's volume multiplies the call's: 0.5 × 0.5 = 0.25. The two muted requests do
        // not reach the device at all.
        Assert.Equal([new(Click, 0.5f, false), new(Song, 0.25f, false)], device.Plays);
        // One-shots are not tracked, so they do not make a source count as playing.
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_looping_source_plays_music_until_stopped_and_mute_only_silences_it()
    {
        var source = new AudioSource(device) { clip = Song, loop = true, volume = 0.6f };
        source.Play();
        Assert.True(source.isPlaying);
        Assert.Equal(new AudioPlay(Song, 0.6f, true), Assert.Single(device.Plays));

        source.mute = true;
        // Music is turned down to 0 rather than stopped, so it can be heard again at its old
        // volume when unmuted.
        Assert.Equal(0f, device.MusicVolume);
        Assert.True(source.isPlaying);
        source.mute = false;
        Assert.Equal(0.6f, device.MusicVolume);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Null(device.Music);
    }

    [Fact]
    public void A_source_whose_music_was_replaced_neither_reports_playing_nor_stops_the_new_music()
    {
        var first = new AudioSource(device) { clip = Song, loop = true };
        var second = new AudioSource(device) { clip = Other, loop = true, volume = 0.3f };
        first.Play();
        second.Play();

        // The slot now belongs to the second source, so muting or stopping the first must leave
        // its music and volume alone.
        first.mute = true;
        first.Stop();

        Assert.False(first.isPlaying);
        Assert.True(second.isPlaying);
        Assert.Same(Other, device.Music);
        Assert.Equal(0.3f, device.MusicVolume);
    }

    [Fact]
    public void A_clip_must_hold_whole_frames()
    {
        var stereo = new AudioClip("stereo", 48000, 2, new float[96000]);
        // Two channels share the 96000 samples, giving 48000 frames, which at 48000 a second last
        // one second.
        Assert.Equal(48000, stereo.frames);
        Assert.Equal(1.0, stereo.length);
        // Three samples over two channels would leave half a frame.
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", 48000, 2, new float[3]));
    }
}
