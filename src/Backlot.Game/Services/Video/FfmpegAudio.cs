/*
 * Runs the decoder program on a local file, collects its raw stereo output in memory and
 * reinterprets the bytes as a clip's samples. Decode blocks until the program exits, so
 * VideoPlayer calls it from a background task; on a null result the pictures play without sound.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Backlot.Engine.Audio;

namespace Backlot.Game.Services.Video;

/// <summary>The sound track of a local video file as a clip, through the same program as the pictures; none without one.</summary>
public static class FfmpegAudio
{
    public const int SampleRate = 44100;

    public static AudioClip? Decode(string program, string file, CancellationToken cancel)
    {
        if (!File.Exists(file)) return null;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (var a in new[] { "-nostdin", "-v", "error", "-i", Path.GetFullPath(file), "-vn", "-ac", "2", "-ar", "44100", "-f", "f32le", "pipe:1" })
            start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            using var stop = cancel.Register(() => { try { process.Kill(); } catch (InvalidOperationException) { } });
            // Drained alongside the output: if the error pipe filled up, the program would block
            // and the CopyTo below would not end.
            var errors = process.StandardError.ReadToEndAsync(CancellationToken.None);
            using var bytes = new MemoryStream();
            process.StandardOutput.BaseStream.CopyTo(bytes);
            process.WaitForExit();
            _ = errors.Result;
            if (cancel.IsCancellationRequested || process.ExitCode != 0 || bytes.Length < 8) return null;
            // A stereo frame is 8 bytes, two 4-byte floats, so a torn tail is dropped: 20 bytes
            // are cut to 16, giving 4 samples.
            var samples = MemoryMarshal.Cast<byte, float>(bytes.GetBuffer().AsSpan(0, (int)(bytes.Length / 8 * 8))).ToArray();
            return new AudioClip(Path.GetFileName(file), SampleRate, 2, samples);
        }
        catch (Win32Exception) { return null; }
    }
}
