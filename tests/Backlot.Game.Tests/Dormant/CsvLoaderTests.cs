/*
 * Checks CSVLoader, which reads a whole file into a table of rows and answers lookups by column
 * and row. Tests either read a stored GBK fixture or pass text through Read, which writes a
 * temporary UTF-8 file. A lookup outside the table, or before a file is read, throws
 * InvalidOperationException with its own message.
 */
using Backlot.Game.Shell.Authoring;

namespace Backlot.Game.Tests.Dormant;

public class CsvLoaderTests
{
    /// <summary>
    /// The fixtures are read from the test's output folder, so the build has to copy them there.
    /// </summary>
    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Dormant", "Fixtures", name);

    /// <summary>
    /// A fresh GUID in the name keeps tests that run at the same time off each other's file. The
    /// returned loader works from memory after the file is deleted.
    /// </summary>
    static CSVLoader Read(string csv)
    {
        var path = Path.Combine(Path.GetTempPath(), "csv-" + Guid.NewGuid().ToString("N") + ".csv");
        File.WriteAllText(path, csv);
        try
        {
            var loader = new CSVLoader();
            loader.ReadUTF8File(path);
            return loader;
        }
        finally
        {
            // The reader has let go of the file: it can be deleted at once.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_gbk_file_made_with_iconv_reads_with_quotes_commas_and_line_breaks()
    {
        var loader = new CSVLoader();
        loader.ReadGBKFile(Fixture("cast-gbk.csv"));
        Assert.Equal(4, loader.GetRows());
        // The column comes first and the row second, both from 0.
        Assert.Equal(["Id", "名字", "片酬"], [loader.GetValueAt(0, 0), loader.GetValueAt(1, 0), loader.GetValueAt(2, 0)]);
        Assert.Equal("张三, 李四", loader.GetValueAt(1, 1));
        Assert.Equal("他说\"开拍\"", loader.GetValueAt(1, 2));
        // A "#" line inside a quoted field is text, not a comment.
        Assert.Equal("第一行\r\n# 不是注释\r\n第三行", loader.GetValueAt(1, 3));
        // The three lines of the quoted field belong to one record, so the next record is row 2.
        Assert.Equal("50", loader.GetValueAt(2, 3));
        Assert.Equal(2, loader.GetFirstIndexAtCol("2", 0));
        Assert.Equal(2, loader.GetFirstIndexAtRow("片酬", 0));
    }

    /// <summary>
    /// An empty field between commas is kept, but nothing is added after a trailing comma. A blank
    /// line is a row without fields, and a quote in the middle of a field is plain text.
    /// </summary>
    [Theory]
    [InlineData("a,b\n", new[] { "a", "b" })]
    [InlineData("a,,b\n", new[] { "a", "", "b" })]
    [InlineData("a,\n", new[] { "a" })]
    [InlineData("\n", new string[0])]
    [InlineData("\"\",x\n", new[] { "", "x" })]
    [InlineData("ab\"c,d\n", new[] { "ab\"c", "d" })]
    public void Fields_split_as_written(string csv, string[] fields)
    {
        // The header takes row 0, which puts the case under test in row 1.
        var loader = Read("h1,h2,h3\n" + csv);
        Assert.Equal(2, loader.GetRows());
        for (int c = 0; c < fields.Length; c++) Assert.Equal(fields[c], loader.GetValueAt(c, 1));
        // The row has no more fields than these: the next column is past its end.
        Assert.Throws<InvalidOperationException>(() => loader.GetValueAt(fields.Length, 1));
    }

    [Fact]
    public void Comment_lines_between_records_yield_no_row_and_queries_fail_clearly()
    {
        var loader = Read("# note\na,b\n# another\nc,d\n");
        Assert.Equal(2, loader.GetRows());
        // Indexes count records, not file lines: "a" stands on the second line but is row 0.
        Assert.Equal([0], loader.GetIndexsAtCol("a", 0));

        var error = Assert.Throws<InvalidOperationException>(() => loader.GetValueAt(2, 0));
        // The exception type is the same for each misuse, so the message is what tells them apart.
        Assert.Equal("参数错误：col大于最大行", error.Message);
        Assert.Equal("参数错误：row大于最大列", Assert.Throws<InvalidOperationException>(() => loader.GetValueAt(0, 2)).Message);
        Assert.Equal("参数错误：cow大于最大列", Assert.Throws<InvalidOperationException>(() => loader.GetIndexsAtRow("a", -1)).Message);
        Assert.Equal("table尚未初始化,请检查是否成功读取", Assert.Throws<InvalidOperationException>(() => new CSVLoader().GetRows()).Message);
        Assert.Equal("table内容为空", Assert.Throws<InvalidOperationException>(() => Read("# only a comment\n").GetCols()).Message);
    }

    /// <summary>
    /// The search goes on after each match: "aaaa" has "aa" at 0 and 2, and the one at 1 is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData("abcabc", "abc", 2)]
    [InlineData("aaaa", "aa", 2)]
    [InlineData("", "a", 0)]
    public void Occurrences_do_not_overlap(string parent, string part, int count) =>
        Assert.Equal(count, CSVLoader.containsNumber(parent, part));
}
