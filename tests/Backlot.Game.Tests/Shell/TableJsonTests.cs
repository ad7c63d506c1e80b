/*
 * Checks how JSON text becomes a typed table and back: which keys fill a column, which are
 * ignored, and which text is refused. The tests go through TableJson.Read and Write, then query
 * columns by name with GetNumbers, GetTexts and Column.
 */
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Tests.Shell;

public class TableJsonTests
{
    [Fact]
    public void Keys_fill_their_columns_extra_keys_are_skipped_and_missing_columns_stay_absent()
    {
        var table = TableJson.Read<Scenes1Studio1Config>(
            """{"BasicReward":[1,2,3],"Upgrade1Icon":["a","b"],"NoSuchColumn":[9],"ActorSlotExtra":[0,0,"500",800.5,1e3]}""");

        Assert.Equal([1.0, 2.0, 3.0], table.BasicReward);
        Assert.Equal(["a", "b"], table.GetTexts("Upgrade1Icon"));
        Assert.Null(table.CompleteTime);
        Assert.Equal(5, table.GetTotalActorCount());
        // The third value was written as the quoted text "500", and a number column still reads it
        // as 500.
        Assert.Equal(500, table.GetNumbers("ActorSlotExtra")![2]);
        Assert.Equal(("FeatureFilm", 10, "Scenes1Studio1Config"), (table.name, table.serial, table.configName));
        Assert.Equal("FeatureFilm", table.studioName);
    }

    [Fact]
    public void A_column_the_class_lacks_is_no_column_and_only_the_four_studios_count_actor_slots()
    {
        var group = TableJson.Read<Scenes1Group1Config>("""{"Upgrade3Icon":["x"],"Upgrade2Icon":["y"]}""");
        Assert.Null(group.Column("Upgrade3Icon"));
        Assert.Equal(["y"], group.GetTexts("Upgrade2Icon"));
        // The column exists but holds text, so asking for it as numbers gives null, not an error.
        Assert.Null(group.GetNumbers("Upgrade2Icon"));
        Assert.Equal(0, new Scenes1Studio2Config().GetTotalActorCount());
    }

    /// <summary>
    /// The three cases are valid JSON whose root is no object, text that is no JSON, and a boolean
    /// in a number column. Each must surface as FormatException.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    [InlineData("""{"BasicReward":[true]}""")]
    public void Text_that_is_no_table_is_refused(string json) =>
        Assert.Throws<FormatException>(() => TableJson.Read<Scenes1Studio1Config>(json));

    [Fact]
    public void Written_tables_read_back_the_same()
    {
        var table = new ActorConfig { id = [1, 2], name = ["Ada \"Ace\"", "Bo"], sexual = [0, 1], age = [24.5, 64] };
        var again = TableJson.Read<ActorConfig>(TableJson.Write(table));
        Assert.Equal(table.name, again.name);
        Assert.Equal(table.age, again.age);
        // A column that was never set stays null after the round trip; it does not come back as an
        // empty array.
        Assert.Null(again.skill1Type);
    }
}
