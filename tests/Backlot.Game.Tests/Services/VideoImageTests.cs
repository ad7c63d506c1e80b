/*
 * Plays a small generated clip through VideoImage and checks its size, events, sound and errors,
 * and what happens when caching is interrupted. The constructor has ffmpeg write the clip into the
 * game's data folder, so the program must be installed for any test here to run. Tests build a
 * component with Video, or by hand for the caching case, and drive it with StepUntil, since
 * decoding and requests finish in their own time.
 */
using System.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Video;

namespace Backlot.Game.Tests.Services;

/// <summary>A real clip made by the decoder program, decoded to pictures the size of the rectangle, and the same without the program.</summary>
public sealed class VideoImageTests : IDisposable
{
    readonly ServiceGame game = new();
    readonly string clip;

    public VideoImageTests()
    {
        // ffmpeg does not create a missing output folder, so it has to exist first.
        Directory.CreateDirectory(game.folder);
        clip = Path.Combine(game.folder, "clip.mp4");
        var make = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true, UseShellExecute = false };
        // One second of a 64x64 test picture at 10 frames a second, about ten pictures, with a
        // sine tone as the sound track.
        foreach (var a in new[] { "-v", "error", "-f", "lavfi", "-i", "testsrc=duration=1:size=64x64:rate=10", "-f", "lavfi", "-i", "sine=duration=1", "-pix_fmt", "yuv420p", "-shortest", clip })
            make.ArgumentList.Add(a);
        using var p = Process.Start(make)!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    VideoImage Video(float width, float height)
    {
        var o = new SceneObject("Video", null, game.runtime);
        o.AddComponent<UiRect>().sizeDelta = new(width, height);
        var v = o.AddComponent<VideoImage>();
        v.useCache = false;
        v.aspectRatio = VideoAspectRatio.Stretch;
        return v;
    }

    /// <summary>
    /// Steps frames of 0.04 s of game time until the condition holds. After 20 seconds of
    /// wall-clock time it returns without failing, so callers must assert the condition themselves.
    /// </summary>
    void StepUntil(Func<bool> done)
    {
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (!done() && DateTime.UtcNow < limit)
        {
            Thread.Sleep(5);
            game.host.Frame(0.04);
        }
    }

    [Fact]
    public void A_clip_decodes_to_frames_of_the_truncated_rectangle_size_and_plays_with_ticks_and_loop_ends()
    {
        // The height of 18.7 is cut, not rounded: the pictures come out 32x18.
        var v = Video(32, 18.7f);
        int prepared = 0, finished = 0;
        var ticks = new List<(int, int)>();
        v.onVideoPrepared += () => prepared++;
        v.onVideoFinished += () => finished++;
        v.onVideoPlaying += (c, l) => ticks.Add((c, l));
        v.Prepare(clip);
        StepUntil(() => v.isPrepared);

        Assert.True(v.isPrepared, v.error);
        Assert.Equal(1, prepared);
        Assert.Equal((32, 18), (v.videoWidth, v.videoHeight));
        Assert.Equal(1, v.videoLength);
        Assert.True(v.isPlaying);
        var image = v.GetComponent<UiImage>();
        Assert.NotNull(image?.sprite);
        var first = image!.sprite;
        // Ten frames make 0.4 s of game time. At 10 pictures a second several are due, so the
        // sprite must have changed.
        for (int i = 0; i < 10; i++) game.host.Frame(0.04);
        Assert.NotSame(first, image.sprite);
        StepUntil(() => finished >= 2);
        Assert.True(finished >= 2, "a looping clip ends each loop");
        Assert.True(v.isPlaying);
        // A tick carries the position and the length: position 0 of a clip of length 1.
        Assert.Contains((0, 1), ticks);
        var sound = FfmpegAudio.Decode("ffmpeg", clip, CancellationToken.None);
        Assert.NotNull(sound);
        Assert.InRange(sound!.length, 0.9, 1.1);
    }

    [Fact]
    public void Without_the_decoder_program_the_video_reports_an_error_and_shows_nothing()
    {
        var before = FfmpegDecoder.program;
        // The program name is static and shared with other tests, so the finally block puts it
        // back even when an assertion fails.
        FfmpegDecoder.program = "no-such-video-decoder";
        try
        {
            var v = Video(32, 18);
            string? reported = null;
            v.onVideoError += e => reported = e;
            v.Prepare(clip);
            StepUntil(() => reported != null);
            // A few more frames after the error show that no picture turns up late.
            for (int i = 0; i < 5; i++) game.host.Frame(0.04);

            Assert.Contains("not available", reported);
            Assert.False(v.isPrepared);
            Assert.Null(v.GetComponent<UiImage>());
        }
        finally { FfmpegDecoder.program = before; }
    }

    [Fact]
    public void Deactivating_the_object_while_it_caches_lets_the_next_activation_cache_again()
    {
        using var server = new LoopbackServer();
        var o = new SceneObject("Video", null, game.runtime);
        o.AddComponent<UiRect>();
        // The "hang" route never answers, so the component is still caching when the object is
        // deactivated. A second hit can only come from a new request by the next activation.
        o.AddComponent<VideoImage>(v => v.url = server["hang"]);
        StepUntil(() => server.Hits("hang") == 1);
        o.SetActive(false);
        game.host.Frame(0.04);
        o.SetActive(true);
        StepUntil(() => server.Hits("hang") == 2);

        Assert.Equal(2, server.Hits("hang"));
    }

    public void Dispose() => game.Dispose();
}
