using System.Text;

namespace Backlot.Engine.Platform;

/// <summary>
/// Appends log lines to a file. When a line would take the file past its cap, the file becomes "log.1.txt" (replacing
/// the one before) and a new file starts, so the log never takes more than twice the cap. A sink that cannot write
/// stops trying and keeps the reason; logging never throws.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    public const long DefaultCap = 1024 * 1024;

    private readonly string path;
    private readonly long cap;
    private readonly object gate = new();
    private FileStream? stream;

    public FileLogSink(string path, long cap = DefaultCap)
    {
        this.path = path;
        this.cap = cap;
        RotatedPath = Path.Combine(Path.GetDirectoryName(path) ?? "",
            Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));
        Run(() => stream = OpenForAppend());
    }

    public string RotatedPath { get; }

    /// <summary>Why the sink stopped writing; null while it works.</summary>
    public string? Error { get; private set; }

    public void Write(string level, string text)
    {
        var line = Encoding.UTF8.GetBytes($"{level} {text}\n");
        lock (gate)
        {
            if (stream is null)
                return;
            Run(() =>
            {
                if (stream.Length > 0 && stream.Length + line.Length > cap)
                {
                    stream.Dispose();
                    File.Move(path, RotatedPath, overwrite: true);
                    stream = OpenForAppend();
                }
                stream.Write(line);
                stream.Flush();
            });
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream OpenForAppend() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error = e.Message;
            var failed = stream;
            stream = null;
            try
            {
                // Closing flushes what the failed write left in the buffer, which fails the same way on a full disk;
                // the handle is closed all the same.
                failed?.Dispose();
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
