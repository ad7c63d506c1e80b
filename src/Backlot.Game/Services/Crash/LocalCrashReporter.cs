using Backlot.Engine.Platform;

namespace Backlot.Game.Services.Crash;

/// <summary>
/// The crash reporter of a desktop: reports go to a size-capped file in the data folder (it rolls over into a ".1"
/// file), and nothing leaves the machine. Its check passes when the file can be written.
/// </summary>
public sealed class LocalCrashReporter(string path, long cap = LocalCrashReporter.DefaultCap) : ICrashReporter, IDisposable
{
    public const long DefaultCap = 256 * 1024;
    FileLogSink? file;

    public string path { get; } = path;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var sink = new FileLogSink(path, cap);
            if (sink.Error != null)
            {
                sink.Dispose();
                return DependencyStatus.UnavailableOther;
            }
            Interlocked.Exchange(ref file, sink)?.Dispose();
            return DependencyStatus.Available;
        }
        catch (IOException) { return DependencyStatus.UnavailableOther; }
        catch (UnauthorizedAccessException) { return DependencyStatus.UnavailableDisabled; }
    });

    public void UseDefaultInstance() { }

    public void SetCustomKey(string key, string value) => file?.Write("key", OneLine(key) + " = " + OneLine(value));

    public void RecordException(string message) => file?.Write("non-fatal", OneLine(message));

    static string OneLine(string text) => text.ReplaceLineEndings(" | ");

    public void Dispose() => file?.Dispose();
}
