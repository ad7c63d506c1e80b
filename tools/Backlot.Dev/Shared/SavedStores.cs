using System.Globalization;
using Backlot.Engine.Storage;

namespace Backlot.Dev.Shared;

/// <summary>
/// Saved stores in a folder of their own, as the game writes them, for runs that measure what a frame costs: the
/// store the game ships with, not a stand-in. <see cref="Dispose"/> closes them and removes the folder.
/// </summary>
sealed class SavedStores : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "backlot-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
    readonly List<SqlitePreferenceStore> opened = [];

    public SqlitePreferenceStore Open()
    {
        Directory.CreateDirectory(folder);
        var store = SqlitePreferenceStore.Open(Path.Combine(folder, "store" + opened.Count.ToString(CultureInfo.InvariantCulture) + ".db"), TimeProvider.System);
        opened.Add(store);
        return store;
    }

    public void Dispose()
    {
        foreach (var store in opened) store.Dispose();
        opened.Clear();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }
}
