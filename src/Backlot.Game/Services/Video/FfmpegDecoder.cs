/*
 * Turns a video file into a list of sprites by reading raw RGBA pictures from the decoder
 * program's output pipe. Decode starts the program with the filter chain from VideoFilter,
 * ReadFrames cuts the byte stream into pictures of equal size, and the exit code then decides
 * between a clip and an error. It blocks until the program ends, so VideoPlayer runs it in a task
 * and cancels through the token, which kills the program and so ends the read.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Backlot.Engine.Resources;
using SkiaSharp;

namespace Backlot.Game.Services.Video;

/// <summary>
/// Decodes a local video file into ready pictures with the ffmpeg program. The program is started with an argument
/// list, never through a shell, and is only ever given a file on this machine. Frames are kept in memory, so a clip
/// is cut short once it would take more than <see cref="MaxBytes"/>.
/// </summary>
public static class FfmpegDecoder
{
    public const int FrameRate = 25;
    public const long MaxBytes = 256L << 20;

    /// <summary>The program to start, per runtime; a player without it gets an error, not a crash.</summary>
    public static string program
    {
        // With no current runtime the getter falls back to the default, while the setter needs
        // one. VideoPlayer.Prepare therefore reads the name before it starts its task.
        get => Backlot.Engine.Scenes.Runtime.Current?.Services.Get<VideoDecoderProgram>().name ?? "ffmpeg";
        set => Backlot.Engine.Scenes.Runtime.Current!.Services.Get<VideoDecoderProgram>().name = value;
    }

    public static VideoFrames Decode(string program, string file, int width, int height, VideoAspectRatio mode, CancellationToken cancel)
    {
        if (!File.Exists(file)) return VideoFrames.Failed("no such video file: " + file);
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        int frameBytes = width * height * 4;
        // At 640 × 360 a frame takes 921,600 bytes, so 291 fit into MaxBytes, about 11.6 seconds
        // at 25 frames per second. One frame is allowed even when it alone exceeds the limit.
        long maxFrames = Math.Max(1, MaxBytes / frameBytes);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (var a in new[] { "-nostdin", "-v", "error", "-i", Path.GetFullPath(file), "-an", "-vf",
            VideoFilter.For(mode, width, height, FrameRate), "-frames:v", maxFrames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1" })
            start.ArgumentList.Add(a);
        Process process;
        try { process = Process.Start(start) ?? throw new Win32Exception("not started"); }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return VideoFrames.Failed($"the video decoder ({program}) is not available: {e.Message}");
        }
        // The registration is disposed before the process, so a late cancel can't reach Kill with
        // a disposed process.
        using (process)
        using (cancel.Register(() => Kill(process)))
        {
            var errors = process.StandardError.ReadToEndAsync(CancellationToken.None);
            var frames = ReadFrames(process.StandardOutput.BaseStream, width, height, frameBytes, cancel);
            process.WaitForExit();
            // Checked before the exit code, because a killed program would otherwise be reported
            // as a decoding failure.
            if (cancel.IsCancellationRequested) return Dispose(frames, "cancelled");
            // No frames counts as a failure even on a clean exit: VideoPlayer indexes the last
            // frame and divides by the clip's length, so a clip without an error must hold a
            // picture.
            if (process.ExitCode != 0 || frames.Count == 0)
                return Dispose(frames, $"the video could not be decoded: {errors.Result.Trim()}");
            return new VideoFrames(frames, FrameRate, null);
        }
    }

    /// <summary>
    /// A pipe read may return less than asked for, so the inner loop fills the buffer before a
    /// picture is made; an incomplete last frame is dropped. The single buffer can be reused
    /// because FromPixelCopy copies the pixels.
    /// </summary>
    static List<Sprite> ReadFrames(Stream output, int width, int height, int frameBytes, CancellationToken cancel)
    {
        var frames = new List<Sprite>();
        var buffer = new byte[frameBytes];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        while (!cancel.IsCancellationRequested)
        {
            int got = 0;
            while (got < frameBytes)
            {
                int n = output.Read(buffer, got, frameBytes - got);
                if (n == 0) return frames;
                got += n;
            }
            var handle = GCHandle.Alloc(buffer, GCHandleType.Pinned);
            try
            {
                var image = SKImage.FromPixelCopy(info, handle.AddrOfPinnedObject(), width * 4);
                if (image != null) frames.Add(Sprite.FromImage(image, "video frame"));
            }
            finally { handle.Free(); }
        }
        return frames;
    }

    static VideoFrames Dispose(List<Sprite> frames, string error)
    {
        foreach (var f in frames) f.Dispose();
        return VideoFrames.Failed(error);
    }

    /// <summary>
    /// Runs on the thread that cancels, so an exception let through here would surface in
    /// VideoPlayer.Stop.
    /// </summary>
    static void Kill(Process process)
    {
        try { process.Kill(); }
        catch (InvalidOperationException) { }
    }
}
