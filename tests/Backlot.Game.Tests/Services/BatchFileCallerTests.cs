/*
 * Checks how a script path is formatted and how arguments are handed to a script. One test runs a
 * real shell script in a temporary folder and reads back what it received; the Windows rules are
 * tested through StartInfo alone, which builds the start settings without running anything.
 */
using Backlot.Game.Services.Devices;

namespace Backlot.Game.Tests.Services;

public class BatchFileCallerTests
{
    [Theory]
    [InlineData("a/b\\c", false, "a\\b\\c")]
    [InlineData("a/b\\c", true, "a/b/c")]
    [InlineData("", false, "")]
    public void Paths_carry_backslashes_except_on_macOS(string path, bool macOS, string expected) =>
        Assert.Equal(expected, BatchFileCaller.FormatPath(path, macOS));

    [Fact]
    public void Every_argument_reaches_the_script_as_one_argument_and_runs_nothing()
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateTempSubdirectory("batch-");
        try
        {
            var script = Path.Combine(folder.FullName, "echo.sh");
            // Writes one line per argument received, so "two words" split in two would give an
            // extra line.
            File.WriteAllText(script, "for a in \"$@\"; do printf '%s\\n' \"$a\" >> out.txt; done\n");
            string[] args = ["two words", "; touch pwned", "$(touch pwned)", "`touch pwned`", "a|b&c"];
            // sync makes the call wait for the script, without which out.txt might be read too
            // early.
            BatchFileCaller.RunBat(script, args, folder.FullName, sync: true);
            Assert.Equal(args, File.ReadAllLines(Path.Combine(folder.FullName, "out.txt")));
            Assert.False(File.Exists(Path.Combine(folder.FullName, "pwned")));
        }
        finally { folder.Delete(true); }
    }

    [Fact]
    public void A_batch_file_argument_that_the_command_interpreter_would_act_on_is_refused()
    {
        Assert.Throws<ArgumentException>(() => BatchFileCaller.StartInfo("build.bat", ["ok", "x & del *"], windows: true));
        var info = BatchFileCaller.StartInfo("build.bat", ["release", "C:\\out dir"], windows: true);
        // The path with a space stays a single unquoted entry, since ArgumentList does its own
        // quoting.
        Assert.Equal(["/d", "/c", "build.bat", "release", "C:\\out dir"], info.ArgumentList);
    }
}
