using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Backlot.Engine.Platform;

/// <summary>
/// An exclusive lock on the data folder, held by keeping its lock file open with no sharing. The operating system
/// lets go of it when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream stream;

    private FolderLock(FileStream stream) => this.stream = stream;

    internal static bool TryTake(DataFolder folder, [NotNullWhen(true)] out FolderLock? held,
        [NotNullWhen(false)] out string? error)
    {
        held = null;
        try
        {
            var stream = new FileStream(folder.LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The process number is only a hint for whoever looks at the file.
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            stream.Flush();
            held = new FolderLock(stream);
            error = null;
            return true;
        }
        catch (IOException) when (File.Exists(folder.LockPath))
        {
            error = $"Another copy of Backlot is already using the data folder '{folder.Root}'.";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"Backlot cannot lock its data folder '{folder.Root}': {e.Message}";
            return false;
        }
    }

    public void Dispose() => stream.Dispose();
}
