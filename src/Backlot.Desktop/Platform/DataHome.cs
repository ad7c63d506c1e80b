/*
 * Takes the first choice that is neither null nor empty, makes it absolute and creates it, so the
 * returned folder exists.
 */
namespace Backlot.Desktop.Platform;

/// <summary>Where the game keeps its files: --home, else BACKLOT_HOME, else the user's data folder.</summary>
static class DataHome
{
    public static string Resolve(string? fromCommandLine)
    {
        string? chosen = fromCommandLine;
        if (string.IsNullOrEmpty(chosen)) chosen = Environment.GetEnvironmentVariable("BACKLOT_HOME");
        if (string.IsNullOrEmpty(chosen))
        {
            string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            // An empty result means the system named no such folder; the fallback then ends in
            // .local/share/Backlot under the user's profile.
            if (string.IsNullOrEmpty(data)) data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            chosen = Path.Combine(data, "Backlot");
        }
        var full = Path.GetFullPath(chosen);
        Directory.CreateDirectory(full);
        return full;
    }
}
