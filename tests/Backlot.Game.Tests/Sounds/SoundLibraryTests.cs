/*
 * Checks the synthesised sounds: that every name the game uses exists, that each clip is audible
 * and free of steps at its ends, that the music loops, and that rendering is repeatable. The class
 * fixture shares one library among the tests, since rendering is the costly part; only the
 * repeatability test builds a second one. Names come from the library itself for the quality
 * checks and from a fixed list for the existence check.
 */
using Backlot.Content.Sounds;

namespace Backlot.Game.Tests.Sounds;

/// <summary>Renders every sound once for the whole class.</summary>
public sealed class RenderedSounds
{
    public readonly SoundLibrary library = new();
}

public class SoundLibraryTests(RenderedSounds sounds) : IClassFixture<RenderedSounds>
{
    public static TheoryData<string> Names() => new(SoundLibrary.Names);

    /// <summary>
    /// Written out by hand and not taken from the library, so that a sound renamed or removed there
    /// fails here.
    /// </summary>
    public static TheoryData<string> GameNames() =>
    [
        "ui_button_click", "ui_open_popup", "ui_close_popup", "get_cash", "get_actor_or_director", "AreaUnlock",
        "upgrade_or_unlock", "fireworks", "ui_evolution", "TapUI", "slide_next_script", "BuffShow", "tap_hit",
        "tap_miss", "coin_land", "diamond_land", "music_lot", "wheel_spin", "wheel_tick", "wheel_stop", "swipe",
        "verdict_right", "verdict_wrong", "reveal_drumroll", "award_row", "award_win", "award_lose",
    ];

    [Theory]
    [MemberData(nameof(GameNames))]
    public void Every_sound_the_game_asks_for_is_there(string name)
    {
        Assert.True(SoundLibrary.Has(name));
        Assert.Equal(name, sounds.library.Get(name).name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_clean_and_of_a_sensible_length(string name)
    {
        var clip = sounds.library.Get(name);
        var s = clip.Samples;
        double sum = 0;
        float peak = 0;
        foreach (float x in s)
        {
            Assert.True(float.IsFinite(x), $"{name} has a sample that is not a number");
            peak = Math.Max(peak, Math.Abs(x));
            sum += x * x;
        }
        Assert.InRange(peak, 0.2f, 1f);
        // This is the root mean square of the samples. The peak alone would let through a clip
        // that is silent but for one spike.
        Assert.True(Math.Sqrt(sum / s.Length) > 0.01, $"{name} is almost silent");
        Assert.Equal(1, clip.channels);
        // The music is held to a minimum of 60 seconds; every other sound must last between 0.1
        // and 1.5 seconds.
        if (name == SoundNames.MusicLot)
            Assert.True(clip.length >= 60, $"the music lasts only {clip.length:0.0} s");
        else
        {
            Assert.InRange(clip.length, 0.1, 1.5);
            // An effect starts and ends at rest, so it never clicks in or out.
            Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f, $"{name} starts or ends with a step");
        }
    }

    /// <summary>
    /// The seam from the last sample to the first is judged against the music's own steps. The
    /// sizes of all neighbouring steps are sorted, and the one nine tenths of the way up is the
    /// largest jump allowed at the seam.
    /// </summary>
    [Fact]
    public void The_music_joins_its_end_to_its_start_without_a_click()
    {
        var s = sounds.library.Get(SoundNames.MusicLot).Samples;
        var steps = new float[s.Length - 1];
        for (int i = 0; i < steps.Length; i++)
            steps[i] = Math.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        float typical = steps[(int)(steps.Length * 0.9)];

        Assert.InRange(Math.Abs(s[0] - s[^1]), 0f, typical);
    }

    [Fact]
    public void The_same_name_gives_the_same_samples_from_another_library()
    {
        var again = new SoundLibrary();
        // Samples are compared for exact equality, so any random source in the synthesis has to
        // start from a fixed seed.
        foreach (var name in SoundLibrary.Names)
            Assert.True(sounds.library.Get(name).Samples.SequenceEqual(again.Get(name).Samples), $"{name} differs");
        // Within one library the clip is rendered once and the same object is returned again.
        Assert.Same(sounds.library.Get("tap_hit"), sounds.library.Get("tap_hit"));
    }

    [Fact]
    public void An_unknown_name_gives_no_clip()
    {
        Assert.False(sounds.library.TryGet("no_such_sound", out _));
        // Names carry no folder, so the prefixed form is unknown: Get throws where TryGet answers
        // false.
        Assert.Throws<KeyNotFoundException>(() => sounds.library.Get("Sounds/tap_hit"));
    }

    [Fact]
    public void Export_writes_a_playable_wav_per_sound()
    {
        // A fresh folder name per run keeps the file count below from picking up files of another
        // run.
        var folder = Path.Combine(Path.GetTempPath(), "backlot-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            sounds.library.ExportWav(folder);
            var files = Directory.GetFiles(folder, "*.wav");
            Assert.Equal(SoundLibrary.Names.Count(), files.Length);
            var click = sounds.library.Get("ui_button_click");
            var bytes = File.ReadAllBytes(Path.Combine(folder, "ui_button_click.wav"));
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            // In the WAV header the sample rate is the 32-bit number at byte 24.
            Assert.Equal(click.sampleRate, BitConverter.ToInt32(bytes, 24));
            // The header takes 44 bytes and each mono sample two, as 16-bit PCM.
            Assert.Equal(44 + 2 * click.Samples.Length, bytes.Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
