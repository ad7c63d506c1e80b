using Backlot.Engine.Resources;

namespace Backlot.Game.Services.Video;

/// <summary>
/// Plays a decoded clip: decoding runs off the main thread, and everything else (time, the shown picture, the
/// loop-end call) happens on the main thread in <see cref="Advance"/>.
/// </summary>
public sealed class VideoPlayer : IDisposable
{
    Task<VideoFrames>? decoding;
    CancellationTokenSource? cancel;
    VideoFrames? clip;

    public bool isLooping;
    public VideoAspectRatio aspectRatio = VideoAspectRatio.FitInside;
    public Action<VideoPlayer>? loopPointReached;
    public Action<string>? errorReceived;
    /// <summary>Decode the sound track too, into <see cref="audio"/>.</summary>
    public bool withAudio;
    Task<Engine.Audio.AudioClip?>? audioDecoding;

    /// <summary>The sound track once decoded; none for a silent clip.</summary>
    public Engine.Audio.AudioClip? audio => audioDecoding is { IsCompletedSuccessfully: true } ? audioDecoding.Result : null;

    public string url { get; private set; } = "";
    public int targetWidth { get; private set; }
    public int targetHeight { get; private set; }
    public bool isPrepared => clip is { error: null } && audioDecoding is null or { IsCompleted: true };
    /// <summary>The last preparation ended in an error; nothing is shown.</summary>
    public bool failed => clip is { error: not null };
    public bool isPlaying { get; private set; }
    public double time { get; private set; }
    public long frameCount => clip?.frames.Count ?? 0;
    public double frameRate => clip?.frameRate ?? 0;
    public Sprite? texture => isPrepared ? clip!.frames[Math.Min((int)(time * clip.frameRate), clip.frames.Count - 1)] : null;

    /// <summary>Starts decoding a local file to pictures of the given size; the previous clip is dropped.</summary>
    public void Prepare(string file, int width, int height)
    {
        Stop();
        url = file;
        targetWidth = width;
        targetHeight = height;
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        var mode = aspectRatio;
        // The decoder runs off the frame thread, where there is no current runtime: take its program name here.
        string program = FfmpegDecoder.program;
        decoding = Task.Run(() => FfmpegDecoder.Decode(program, file, width, height, mode, token), token);
        audioDecoding = withAudio ? Task.Run(() => FfmpegAudio.Decode(program, file, token), token) : null;
    }

    public void Play()
    {
        if (isPrepared) isPlaying = true;
    }

    public void Pause() => isPlaying = false;

    /// <summary>Collects a finished decode and moves playback on by the frame's time.</summary>
    public void Advance(double seconds)
    {
        if (decoding is { IsCompleted: true })
        {
            var done = decoding.IsCompletedSuccessfully ? decoding.Result : VideoFrames.Failed(decoding.Exception?.GetBaseException().Message ?? "cancelled");
            decoding = null;
            clip = done;
            time = 0;
            if (done.error != null) errorReceived?.Invoke(done.error);
        }
        if (!isPlaying || clip == null) return;
        double length = (double)clip.frames.Count / clip.frameRate;
        time += seconds;
        if (time < length) return;
        if (isLooping) time %= length;
        else
        {
            time = length - 1.0 / clip.frameRate;
            isPlaying = false;
        }
        loopPointReached?.Invoke(this);
    }

    /// <summary>Ends any decoding and forgets the clip.</summary>
    public void Stop()
    {
        cancel?.Cancel();
        cancel?.Dispose();
        cancel = null;
        var running = decoding;
        decoding = null;
        audioDecoding = null;
        running?.ContinueWith(t => { if (t.IsCompletedSuccessfully) t.Result.Dispose(); }, TaskScheduler.Default);
        clip?.Dispose();
        clip = null;
        isPlaying = false;
        time = 0;
    }

    public void Dispose() => Stop();
}
