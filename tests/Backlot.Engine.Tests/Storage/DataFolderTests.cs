/*
 * Checks how the data folder is chosen, prepared and locked. Path choice is tested on plain
 * strings through Resolve, while preparing and locking work on a real temporary folder that
 * Dispose removes after each test. TryPrepare and TryLock report failure through their result and
 * an error text that has to name the folder.
 */
using Backlot.Engine.Platform;

namespace Backlot.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("/srv/lot", "/home/ann/.local/share", "/srv/lot")]
    [InlineData(null, "/home/ann/.local/share", "/home/ann/.local/share/Backlot")]
    [InlineData("  ", "/home/ann/.local/share", "/home/ann/.local/share/Backlot")]
    public void The_home_variable_wins_over_the_user_data_folder(string? home, string userData, string expected)
    {
        // A home value is taken as it is, while the user data folder gets "Backlot" appended. The
        // row with two spaces shows that a blank value counts as not set.
        var folder = DataFolder.Resolve(home, userData);
        Assert.Equal(expected, folder.Root);
        Assert.Equal(Path.Combine(expected, "store.db"), folder.StorePath);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named_and_nothing_is_overwritten()
    {
        var blocker = temp.File("not-a-folder");
        File.WriteAllText(blocker, "keep me");
        // The parent of this path is a regular file, so the folder can't be created beneath it,
        // whatever rights the user has.
        var folder = new DataFolder(Path.Combine(blocker, "Backlot"));

        Assert.False(folder.TryPrepare(out var error));
        Assert.Contains(folder.Root, error);
        Assert.Equal("keep me", File.ReadAllText(blocker));
    }

    [Fact]
    public void A_writable_folder_is_made_with_its_caches_and_left_clean()
    {
        var folder = new DataFolder(temp.File("home"));
        Assert.True(folder.TryPrepare(out _));
        Assert.True(Directory.Exists(folder.FileCachePath));
        Assert.True(Directory.Exists(folder.ImageCachePath));
        // GetFiles looks at files directly in the root and skips folders, so the caches may stay
        // but a file written to test access may not.
        Assert.Empty(Directory.GetFiles(folder.Root));
    }

    [Fact]
    public void A_second_lock_on_the_same_folder_fails_until_the_first_is_let_go()
    {
        var folder = new DataFolder(temp.Path);
        Assert.True(folder.TryLock(out var first, out _));
        using (first)
        {
            // A separate DataFolder object on the same path must be refused too: the lock belongs
            // to the folder on disk, not to the instance that took it.
            Assert.False(new DataFolder(temp.Path).TryLock(out var second, out var error));
            Assert.Null(second);
            Assert.Contains("Another copy", error);
            Assert.Contains(temp.Path, error);
        }
        // Leaving the using block has released the first lock, so the same folder can be locked
        // again.
        Assert.True(folder.TryLock(out var again, out _));
        again.Dispose();
    }
}
