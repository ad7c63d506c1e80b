/*
 * Produces the bytes that the service scenes hand to their loopback server. Picture draws a PNG in
 * memory, while Clip has ffmpeg write an MP4 to disk and reads it back. Clip blocks its caller
 * until the program ends and returns null when there is no clip, so callers must check before
 * serving it.
 */
using System.Diagnostics;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using SkiaSharp;

namespace Backlot.TestScenes.Services;

/// <summary>What the services scene serves itself: a poster-like picture drawn here and a clip made by the video program.</summary>
static class ServiceMedia
{
    public static byte[] Picture()
    {
        const int size = 360;
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        var canvas = surface.Canvas;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size, size),
                [new SKColor(0xFF4AA3F0), new SKColor(0xFF2E6FC4)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(0, 0, size, size, 48, 48, paint);
        }
        // Without a sprite of this name the picture is just the gradient. The margin of 60 leaves
        // the icon a square of 360 - 120 = 240.
        if (KitArt.Icon("clapperboard") is Sprite icon)
            using (var paint = new SKPaint { IsAntialias = true })
                icon.Draw(canvas, new SKRect(60, 60, size - 60, size - 60), paint, new SKSamplingOptions(SKFilterMode.Linear));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A few seconds of the program's test pattern with a tone; none when the program is missing or fails.</summary>
    public static byte[]? Clip(string folder)
    {
        var file = Path.Combine(folder, "services-clip.mp4");
        var start = new ProcessStartInfo("ffmpeg") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // Arguments go in one by one, so a folder with spaces needs no quoting. The -y flag
        // overwrites the clip of an earlier run instead of asking.
        foreach (var a in new[] { "-y", "-nostdin", "-v", "error", "-f", "lavfi", "-i", "testsrc2=duration=4:size=320x180:rate=25", "-f", "lavfi", "-i", "sine=frequency=440:duration=4",
            "-pix_fmt", "yuv420p", "-shortest", file })
            start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start);
            if (p == null) return null;
            // Draining the error pipe before waiting matters: a child that fills an unread pipe
            // stalls, and WaitForExit would then not return.
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            // The exit code is tested too, because a file left by an earlier run may still exist
            // after a failed one.
            return p.ExitCode == 0 && File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (System.ComponentModel.Win32Exception) { return null; }
    }
}
