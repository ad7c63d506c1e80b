using System.Diagnostics.CodeAnalysis;

namespace Backlot.Engine.Platform;

/// <summary>
/// The folder that holds the player's data: the store, settings, log and caches. It is <c>BACKLOT_HOME</c> when that
/// is set, else "Backlot" in the user's data folder.
/// </summary>
public sealed class DataFolder
{
    public const string HomeVariable = "BACKLOT_HOME";

    public DataFolder(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    public string StorePath => Path.Combine(Root, "store.db");

    public string SettingsPath => Path.Combine(Root, "settings.json");

    public string LogPath => Path.Combine(Root, "log.txt");

    public string LockPath => Path.Combine(Root, "store.lock");

    public string FileCachePath => Path.Combine(Root, "FileCache");

    public string ImageCachePath => Path.Combine(Root, "ImageCache");

    /// <param name="home">The value of <see cref="HomeVariable"/>, if any.</param>
    /// <param name="userDataFolder">The user's data folder (on Linux, ~/.local/share).</param>
    public static DataFolder Resolve(string? home, string userDataFolder)
    {
        if (!string.IsNullOrWhiteSpace(home))
            return new DataFolder(home);
        if (string.IsNullOrEmpty(userDataFolder))
            throw new InvalidOperationException($"There is no user data folder; set {HomeVariable} to choose one.");
        return new DataFolder(Path.Combine(userDataFolder, "Backlot"));
    }

    public static DataFolder FromEnvironment() => Resolve(
        Environment.GetEnvironmentVariable(HomeVariable),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create));

    /// <summary>
    /// Makes the folder and its caches if needed and checks that a new file can be written there. No existing file
    /// is opened for writing.
    /// </summary>
    public bool TryPrepare([NotNullWhen(false)] out string? error)
    {
        var probe = Path.Combine(Root, $".write-check-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(Root);
            Directory.CreateDirectory(FileCachePath);
            Directory.CreateDirectory(ImageCachePath);
            using (var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write))
                stream.WriteByte(0);
            File.Delete(probe);
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"Backlot cannot write to its data folder '{Root}': {e.Message}";
            return false;
        }
    }

    /// <summary>
    /// Takes the folder for this process, for as long as the returned lock is held. It fails while another copy of
    /// the game holds it.
    /// </summary>
    public bool TryLock([NotNullWhen(true)] out FolderLock? held, [NotNullWhen(false)] out string? error) =>
        FolderLock.TryTake(this, out held, out error);
}
