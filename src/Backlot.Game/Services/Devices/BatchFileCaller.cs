using System.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Devices;

/// <summary>
/// A developer's tool for desktop runs: starts a batch or shell file. Arguments go as a list, each one exactly one
/// argument, so no text in them can become another command; nothing in the game calls it.
/// </summary>
public sealed class BatchFileCaller : Component
{
    /// <summary>Characters the Windows command interpreter would act on even inside an argument.</summary>
    const string CommandMetacharacters = "&|<>^%!\"\r\n";

    /// <summary>
    /// Starts <paramref name="cmd"/> with <paramref name="args"/>: a script through the system's interpreter
    /// (sh, or cmd for .bat and .cmd files), anything else by itself. Start failures are the caller's to catch.
    /// </summary>
    public static Process CreateShellExProcess(string cmd, IReadOnlyList<string> args, string workingDir)
    {
        var info = StartInfo(cmd, args, OperatingSystem.IsWindows());
        info.UseShellExecute = false;
        info.RedirectStandardInput = info.RedirectStandardOutput = info.RedirectStandardError = false;
        if (!string.IsNullOrEmpty(workingDir)) info.WorkingDirectory = workingDir;
        return Process.Start(info) ?? throw new InvalidOperationException("Could not start " + cmd);
    }

    /// <summary>Starts the file; with <paramref name="sync"/> waits for it to end. The process is never stopped here.</summary>
    public static void RunBat(string batfile, IReadOnlyList<string> args, string workingDir, bool sync)
    {
        using var process = CreateShellExProcess(batfile, args, workingDir);
        if (sync) process.WaitForExit();
    }

    /// <summary>Forward slashes become backslashes, except on macOS, where every separator is a forward slash.</summary>
    public static string FormatPath(string path) => FormatPath(path, OperatingSystem.IsMacOS());

    public static string FormatPath(string path, bool macOS)
    {
        var formatted = path.Replace('/', '\\');
        return macOS ? formatted.Replace('\\', '/') : formatted;
    }

    internal static ProcessStartInfo StartInfo(string cmd, IReadOnlyList<string> args, bool windows)
    {
        var ext = Path.GetExtension(cmd).ToLowerInvariant();
        ProcessStartInfo info;
        if (windows && ext is ".bat" or ".cmd")
        {
            foreach (var a in args.Prepend(cmd))
                if (a.IndexOfAny(CommandMetacharacters.ToCharArray()) >= 0)
                    throw new ArgumentException("A batch file argument may not hold any of & | < > ^ % ! or quotes: " + a, nameof(args));
            info = new ProcessStartInfo("cmd.exe");
            info.ArgumentList.Add("/d");
            info.ArgumentList.Add("/c");
            info.ArgumentList.Add(cmd);
        }
        else if (!windows && ext == ".sh")
        {
            info = new ProcessStartInfo("/bin/sh");
            info.ArgumentList.Add(cmd);
        }
        else info = new ProcessStartInfo(cmd);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }
}
