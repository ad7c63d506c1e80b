using Backlot.Engine.Rendering;
using SkiaSharp;

namespace Backlot.Engine.Tests.Rendering;

public class PaintLedgerTests
{
    /// <summary>
    /// A thing that comes or goes marks only its own pixels, however many things after it shift place in the record;
    /// one that changes its look, or its place in the order, marks where it was and where it is. Each thing is a
    /// letter, an apostrophe a new look; each stands in a square of its own.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "AXBCD", "X", 1)]
    [InlineData("AXBCD", "ABCD", "X", 1)]
    [InlineData("ABCD", "XAB'CD", "XB", 0)]
    [InlineData("ABCDE", "ACDEB", "B", 1)]
    [InlineData("ABCD", "BACD", "A", 0)]
    [InlineData("ABCD", "ABD", "C", 2)]
    [InlineData("ABCD", "AB'CD", "B", 1)]
    [InlineData("ABCD", "ABCD", "", int.MaxValue)]
    public void Only_what_came_went_changed_or_moved_in_the_order_is_marked(string before, string after, string marked, int first)
    {
        var things = new Dictionary<char, object>();
        var ledger = new PaintLedger();
        var changes = new PaintChanges();
        foreach (var record in new[] { before, after })
        {
            changes.Clear();
            ledger.Begin();
            for (int i = 0; i < record.Length; i++)
            {
                if (record[i] == '\'') continue;
                bool newLook = i + 1 < record.Length && record[i + 1] == '\'';
                ledger.Record(things.TryGetValue(record[i], out var t) ? t : things[record[i]] = new object(), newLook ? 1 : 0, Square(record[i]));
            }
            ledger.End(changes, 4000, 100);
        }
        var got = new List<char>();
        for (int i = 0; i < changes.rectCount; i++) got.Add((char)('A' + changes[i].Left / 100));
        got.Sort();
        Assert.Equal(marked.OrderBy(c => c).ToArray(), got.ToArray());
        Assert.Equal(first, ledger.firstDifference);
    }

    static SKRect Square(char c) => SKRect.Create((c - 'A') * 100, 10, 20, 20);
}
