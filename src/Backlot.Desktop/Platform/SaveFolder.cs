using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;

namespace Backlot.Desktop.Platform;

/// <summary>
/// The data folder made ready for one run: written to, locked against a second copy of the game, its settings read
/// and its store opened. Any failure is one sentence for the player, and nothing is overwritten.
/// </summary>
sealed class SaveFolder : IDisposable
{
    SaveFolder(DataFolder folder, FolderLock held, Settings settings, SqlitePreferenceStore store, FileLogSink log, string? notice)
    {
        this.folder = folder;
        this.held = held;
        this.settings = settings;
        this.store = store;
        this.log = log;
        this.notice = notice;
    }

    public DataFolder folder { get; }
    public Settings settings { get; }
    public SqlitePreferenceStore store { get; }
    public FileLogSink log { get; }

    /// <summary>What the player should be told at start (a store set aside, settings ignored), or none.</summary>
    public string? notice { get; }

    readonly FolderLock held;

    public static SaveFolder? Open(string? home, out string? error)
    {
        DataFolder folder;
        try
        {
            folder = home != null
                ? new DataFolder(home)
                : DataFolder.FromEnvironment();
        }
        catch (InvalidOperationException e)
        {
            error = e.Message;
            return null;
        }
        if (!folder.TryPrepare(out error)) return null;
        if (!folder.TryLock(out var held, out error)) return null;
        var log = new FileLogSink(folder.LogPath);
        var (settings, settingsError) = Settings.Load(folder.SettingsPath);
        if (settingsError != null) log.Write("Warning", settingsError);
        try
        {
            using var check = new SavedEntryCheck(AppIdentity.Backlot);
            var store = SqlitePreferenceStore.Open(folder.StorePath, TimeProvider.System, line => log.Write("Warning", line), check.Reads);
            string? notice = store.OpenResult.IsNews ? store.OpenResult.Message : settingsError;
            error = null;
            return new SaveFolder(folder, held, settings, store, log, notice);
        }
        catch (StoreOpenException e)
        {
            held.Dispose();
            log.Dispose();
            error = e.Message;
            return null;
        }
    }

    /// <summary>The log file, as a sink of the runtime's log.</summary>
    public ILogSink sink => new FileSink(log);

    /// <summary>
    /// Closes the store, waiting for its last changes, and gives the sentence for the player when some of them could
    /// not be saved; null when all are on disk.
    /// </summary>
    public string? Close()
    {
        store.Dispose();
        return store.UnsavedAtClose is { } why ? $"Backlot: the last changes could not be saved ({why})." : null;
    }

    public void Dispose()
    {
        store.Dispose();
        log.Dispose();
        held.Dispose();
    }

    sealed class FileSink(FileLogSink file) : ILogSink
    {
        public void Write(LogLevel level, string text) => file.Write(level.ToString(), text);
    }
}
