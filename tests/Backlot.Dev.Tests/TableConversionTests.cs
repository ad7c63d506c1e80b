/*
 * Checks the conversion of workbooks into JSON tables, both through the command with its exit code
 * and output file, and through the sheet and JSON helpers on their own. The tests that run the
 * command write to a temporary folder and read the result back from there. xUnit builds a new
 * instance per test case, so each case has its own folder name, and Dispose clears up after it.
 */
using Backlot.Dev.Tables;
using Backlot.Game.Shell.Tables;

namespace Backlot.Dev.Tests;

public sealed class TableConversionTests : IDisposable
{
    /// <summary>
    /// Only the name is made here. The successful conversion relies on the command to create the
    /// folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "tables-" + Guid.NewGuid().ToString("N"));

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    public void Dispose()
    {
        // Some tests write no files, and deleting a folder that does not exist would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void A_workbook_from_another_program_becomes_a_table_the_game_loads()
    {
        Assert.Equal(0, TableCommand.Run([Fixture("staff.xlsx"), "DirectorConfig", "--out", folder]));
        var table = TableJson.Read<DirectorConfig>(File.ReadAllText(Path.Combine(folder, "DirectorConfig.json")));

        // The comment row is left out, the "**" column is dropped and the first "id" column wins.
        Assert.Equal([1.0, 2.0], table.id);
        Assert.Equal(["Ada", "导演"], table.name);
        Assert.Equal([12.5, 3.0], table.rank);
        Assert.DoesNotContain("scratch", File.ReadAllText(Path.Combine(folder, "DirectorConfig.json")));
    }

    [Fact]
    public void The_key_value_layout_makes_a_column_per_row()
    {
        var sheet = Sheet.Read(Fixture("staff.xlsx"));
        var data = CSV2Json.KeyValueLayout(sheet);
        // The sheet is turned on its side: what stood in the first column becomes the keys, so the
        // field name "name" is now the first value under "id".
        Assert.Equal(["id", "1", "2"], data.Select(e => e.Key));
        Assert.Equal("name", data[0].Value[0]);
    }

    [Theory]
    [InlineData("missing.xlsx")]
    [InlineData("damaged.xlsx")]
    public void A_missing_or_damaged_workbook_fails_and_leaves_the_old_table(string workbook)
    {
        Directory.CreateDirectory(folder);
        var old = Path.Combine(folder, "DirectorConfig.json");
        File.WriteAllText(old, "{\"id\":[7]}");
        // Exit code 1 alone is not enough: the old table must also survive byte for byte, so the
        // output may not be emptied before the workbook has been read.
        Assert.Equal(1, TableCommand.Run([Fixture(workbook), "DirectorConfig", "--out", folder]));
        Assert.Equal("{\"id\":[7]}", File.ReadAllText(old));
    }

    [Fact]
    public void Cells_are_written_by_their_kind_and_an_empty_cell_is_zero()
    {
        var json = CSV2Json.Json([new("mixed", ["a", 1.5, true, null, new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc)])]);
        var cells = System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("mixed").EnumerateArray().ToArray();
        Assert.Equal("a", cells[0].GetString());
        Assert.Equal(1.5, cells[1].GetDouble());
        Assert.True(cells[2].GetBoolean());
        Assert.Equal(0, cells[3].GetInt32());
        // A date keeps its place in the column as its text.
        Assert.StartsWith("01/02/2026", cells[4].GetString());
    }
}
