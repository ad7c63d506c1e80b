using System.Collections.Immutable;

namespace Backlot.Engine.Storage;

/// <summary>
/// File moves around the store. A file only ever appears under the store's name by a rename of a finished, synced
/// copy, so a kill at any moment leaves either the old file or the new one.
/// </summary>
internal static class StoreFiles
{
    /// <summary>The files SQLite keeps beside a database; they belong to it and move with it.</summary>
    public static readonly ImmutableArray<string> Siblings = ["-wal", "-shm"];

    /// <summary>Renames a damaged file (and its siblings) to a free name with a time stamp; nothing is deleted.</summary>
    public static string SetAside(string path, DateTimeOffset now)
    {
        var target = FreeName(path, now);
        if (File.Exists(path))
            File.Move(path, target);
        foreach (var sibling in Siblings)
        {
            if (File.Exists(path + sibling))
                File.Move(path + sibling, target + sibling);
        }
        return target;
    }

    /// <summary>
    /// Copies a store whose log is folded in to a free name with a time stamp, as <see cref="SetAside"/> names it, and
    /// leaves the store where it is.
    /// </summary>
    public static string CopyAside(string path, DateTimeOffset now)
    {
        var target = FreeName(path, now);
        File.Copy(path, target);
        Sync(target);
        return target;
    }

    /// <summary>Copies a file beside its destination, syncs it, and renames it into place.</summary>
    public static void CopyInto(string source, string destination)
    {
        var temporary = destination + ".restore";
        DeleteWithSiblings(temporary);
        File.Copy(source, temporary);
        Sync(temporary);
        File.Move(temporary, destination);
    }

    private static string FreeName(string path, DateTimeOffset now)
    {
        var stem = $"{path}.broken-{now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture)}";
        var target = stem;
        for (var n = 2; File.Exists(target) || Siblings.Any(s => File.Exists(target + s)); n++)
            target = $"{stem}-{n}";
        return target;
    }

    public static void Sync(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Removes one of the store's own temporary files.</summary>
    public static void DeleteWithSiblings(string path)
    {
        File.Delete(path);
        foreach (var sibling in Siblings)
            File.Delete(path + sibling);
    }
}
