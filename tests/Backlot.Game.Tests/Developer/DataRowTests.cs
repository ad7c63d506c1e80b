/*
 * Checks that DRTest fills its id, name and cost from a tab-separated text row or from a slice of
 * binary data, and returns false when it cannot. Text numbers must read the same in any culture,
 * so one test switches the current culture and restores it in a finally block.
 */
using System.Globalization;
using System.Text;

namespace Backlot.Game.Tests.Developer;

public class DataRowTests
{
    /// <summary>
    /// The first column is skipped and quotes around a field are removed. A failure in the last
    /// column also leaves the id and name unset: "1,5" is refused as a cost, and the 7 before it is
    /// not kept.
    /// </summary>
    [Theory]
    [InlineData("note\t7\tLakeside\t1250.5", true, 7, "Lakeside", 1250.5)]
    [InlineData("\t\"12\"\t\"Old Mill\"\t\"3e3\"", true, 12, "Old Mill", 3000)]
    [InlineData("note\t7\tLakeside", false, 0, "", 0)]
    [InlineData("", false, 0, "", 0)]
    [InlineData("note\tseven\tLakeside\t10", false, 0, "", 0)]
    [InlineData("note\t7\tLakeside\t1,5", false, 0, "", 0)]
    public void A_text_row_reads_id_name_and_cost_or_says_it_could_not(string row, bool read, int id, string name, double cost)
    {
        var r = new DRTest();
        Assert.Equal(read, r.ParseDataRow(row, null));
        Assert.Equal((id, name, cost), (r.Id, r.TouristsPathName, r.TouristsUnlockCost));
    }

    [Fact]
    public void Numbers_read_the_same_under_a_comma_culture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var r = new DRTest();
            Assert.True(r.ParseDataRow("x\t3\tHill\t12.25", null));
            Assert.Equal(12.25, r.TouristsUnlockCost);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Bytes_written_by_the_standard_writer_read_back_and_a_cut_row_does_not()
    {
        var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            // This int takes four bytes ahead of the row, so the parser has to honour the start
            // offset of 4.
            w.Write(0);
            w.Write(41);
            w.Write("Pier – 桥");
            w.Write(99.5);
        }
        var bytes = stream.ToArray();
        var r = new DRTest();
        Assert.True(r.ParseDataRow(bytes, 4, bytes.Length - 4, null));
        Assert.Equal((41, "Pier – 桥", 99.5), (r.Id, r.TouristsPathName, r.TouristsUnlockCost));

        var cut = new DRTest();
        // The length is four bytes short of the row, which cuts the closing eight-byte double in
        // half. The id was readable, yet it stays 0.
        Assert.False(cut.ParseDataRow(bytes, 4, bytes.Length - 8, null));
        Assert.Equal(0, cut.Id);
        Assert.False(cut.ParseDataRow(new MemoryStream(bytes), bytes.Length, null));
    }
}
