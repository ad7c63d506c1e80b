using System.Runtime.InteropServices;

namespace Backlot.Engine.Platform;

/// <summary>
/// Reads a file that someone else may have put in place: only a regular file (a link is followed), and only up to a
/// size. A named pipe would block the read for ever and a device or a huge file would fill memory, so those are
/// refused before they are opened, and the read itself stops one byte past the limit in case the file grows.
/// </summary>
public static partial class BoundedFile
{
    /// <summary>The file's bytes.</summary>
    /// <exception cref="IOException">It is not a regular file, or it is larger than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        if (Kind(path) is { } kind && kind != RegularKind)
            throw new IOException("it is not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        if (stream.CanSeek && stream.Length > maxBytes)
            throw TooLarge(maxBytes);
        return ReadAll(stream, maxBytes, stream.CanSeek ? stream.Length : 0) ?? throw TooLarge(maxBytes);
    }

    /// <summary>The rest of the stream, or none when it holds more than <paramref name="maxBytes"/>.</summary>
    public static byte[]? ReadAll(Stream source, int maxBytes, long expected = 0)
    {
        using var target = new MemoryStream((int)Math.Clamp(expected, 0, maxBytes));
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = source.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (target.Length + read > maxBytes)
                return null;
            target.Write(chunk, 0, read);
        }
        return target.ToArray();
    }

    public static IOException TooLarge(long maxBytes) => new($"it is larger than {Size(maxBytes)}");

    /// <summary>"1 MB", "512 KB" or "100 bytes".</summary>
    public static string Size(long bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB"
        : bytes >= 1 << 10 && bytes % (1 << 10) == 0 ? $"{bytes >> 10} KB"
        : $"{bytes} bytes";

    private const int RegularKind = 0x8000;
    private const int KindMask = 0xF000;
    private const int AtCurrentFolder = -100;
    private const uint WantType = 0x1;

    /// <summary>The file type bits of the link's final target, or none where the system cannot tell.</summary>
    private static int? Kind(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // The extended stat record has one layout on every Linux architecture; the mode sits at byte 28.
        Span<byte> record = stackalloc byte[256];
        try
        {
            if (statx(AtCurrentFolder, path, 0, WantType, ref MemoryMarshal.GetReference(record)) != 0)
                return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return BitConverter.ToUInt16(record[28..30]) & KindMask;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte record);
}
