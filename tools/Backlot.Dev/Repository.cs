/*
 * Walks up the folder tree to the nearest folder holding the solution file, and throws when there
 * is none.
 */
namespace Backlot.Dev;

/// <summary>Finds the repository the tool runs in, by its solution file.</summary>
static class Repository
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Backlot.sln"))) return dir.FullName;
        // Lets the tool work when started outside the repository, as long as its binaries lie
        // within it.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Backlot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Run ./dev inside the repository");
    }
}
