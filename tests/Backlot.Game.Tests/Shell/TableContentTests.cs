/*
 * Guards the shipped tables: the files on disk must equal the text generated from the sources, and
 * the content rules must report no fault.
 */
using Backlot.Content.Checks;
using Backlot.Content.Tables;

namespace Backlot.Game.Tests.Shell;

public class TableContentTests
{
    [Fact]
    public void The_table_files_are_generated_from_the_current_sources()
    {
        var root = Root();
        foreach (var (path, text) in TableFiles.Files())
            Assert.True(File.Exists(Path.Combine(root, path)) && File.ReadAllText(Path.Combine(root, path)) == text, $"{path} is stale: run ./dev content");
    }

    [Fact]
    public void The_shipped_tables_keep_every_rule()
    {
        var faults = ContentCheck.Run([new UpgradeTableCheck(), new StudioTableCheck(), new StaffCheck(), new StartUpCheck(), new PacingCheck()]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Climbs from the test binaries to the folder that holds the solution file. With no such
    /// folder above, dir becomes null and Path.Combine throws.
    /// </summary>
    static string Root()
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "Backlot.sln"))) dir = Path.GetDirectoryName(dir)!;
        return dir;
    }
}
