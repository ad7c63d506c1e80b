using Backlot.Engine.Rendering;
using SkiaSharp;

namespace Backlot.Engine.Tests.Rendering;

public class PaintChangesTests
{
    /// <summary>
    /// Rectangles that meet are joined where that takes in little beyond them (a bobbing badge's old and new place,
    /// two halves of a row), and kept apart where the rectangle round both would hold much that changed in neither.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 40, 40, 100, 101, 40, 40, 1)]
    [InlineData(0, 0, 50, 20, 50, 0, 50, 20, 1)]
    [InlineData(200, 200, 170, 170, 170, 180, 50, 50, 2)]
    [InlineData(0, 0, 10, 10, 30, 30, 10, 10, 2)]
    public void Rectangles_that_meet_are_joined_unless_that_takes_in_much_else(int ax, int ay, int aw, int ah, int bx, int by, int bw, int bh, int rects)
    {
        var changes = new PaintChanges();
        changes.Add(SKRect.Create(ax, ay, aw, ah), 1000, 1000);
        changes.Add(SKRect.Create(bx, by, bw, bh), 1000, 1000);
        Assert.Equal(rects, changes.rectCount);
        long covered = 0;
        for (int i = 0; i < changes.rectCount; i++) covered += changes[i].Width * changes[i].Height;
        Assert.True(covered >= (long)aw * ah, "the larger change is covered");
        for (int x = Math.Min(ax, bx); x < Math.Max(ax + aw, bx + bw); x += 3)
            for (int y = Math.Min(ay, by); y < Math.Max(ay + ah, by + bh); y += 3)
            {
                bool changed = (x >= ax && x < ax + aw && y >= ay && y < ay + ah) || (x >= bx && x < bx + bw && y >= by && y < by + bh);
                if (!changed) continue;
                bool inside = false;
                for (int i = 0; i < changes.rectCount; i++) inside |= changes[i].Contains(x, y);
                Assert.True(inside, $"changed pixel {x},{y} is in no rectangle");
            }
    }
}
