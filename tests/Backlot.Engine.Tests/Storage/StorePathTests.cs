/*
 * Puts a folder where the store file belongs and checks that opening throws an error naming it,
 * with or without a copy that could have been restored.
 */
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class StorePathTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_the_store_place_is_named_and_nothing_is_left_beside_it(bool withCopy)
    {
        var path = temp.File("store.db");
        Directory.CreateDirectory(path);
        if (withCopy)
        {
            // A clean open leaves its kept copy beside it.
            SqlitePreferenceStore.Open(temp.File("other.db"), TimeProvider.System).Dispose();
            File.Copy(temp.File("other.db.bak"), path + ".bak");
        }
        // Taken after the setup, so the comparison at the end shows any entry the failed open
        // added, removed or renamed.
        var before = Directory.GetFileSystemEntries(temp.Path).Order().ToArray();

        var e = Assert.Throws<StoreOpenException>(() => SqlitePreferenceStore.Open(path, TimeProvider.System));

        Assert.Contains($"'{path}' is a folder", e.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(temp.Path).Order().ToArray());
    }
}
