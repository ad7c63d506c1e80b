/*
 * Writes log lines through FileLogSink and inspects the files it leaves, first for rolling over at
 * a size cap, then for two kinds of write failure. Failures are expected to appear in the sink's
 * Error and not as exceptions.
 */
using Backlot.Engine.Platform;

namespace Backlot.Engine.Tests.Storage;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_log_rolls_over_at_its_cap_and_keeps_whole_lines()
    {
        var path = temp.File("log.txt");
        using (var sink = new FileLogSink(path, cap: 1000))
        {
            // Each line has 34 characters plus its line end, so 100 lines come to about 3500 bytes
            // and the cap of 1000 is passed several times.
            for (var i = 0; i < 100; i++)
                sink.Write("info", $"line {i:D3} " + new string('.', 20));
            Assert.Equal(temp.File("log.1.txt"), sink.RotatedPath);
            Assert.Null(sink.Error);
        }

        // The sink is disposed by now, so the files are complete before they're read.
        var current = File.ReadAllLines(path);
        var rotated = File.ReadAllLines(temp.File("log.1.txt"));
        Assert.True(new FileInfo(path).Length <= 1000);
        Assert.True(new FileInfo(temp.File("log.1.txt")).Length <= 1000);
        Assert.Equal("info line 099 " + new string('.', 20), current[^1]);
        Assert.All(rotated.Concat(current), line => Assert.Matches(@"^info line \d{3} \.{20}$", line));
        // Each rolled file continues where the one before stopped.
        Assert.Equal(int.Parse(rotated[^1][10..13]) + 1, int.Parse(current[0][10..13]));
    }

    [Fact]
    public void A_sink_that_cannot_write_keeps_the_reason_and_does_not_throw()
    {
        // The "missing" folder doesn't exist, so the log file can't be opened there.
        using var sink = new FileLogSink(temp.File(Path.Combine("missing", "log.txt")));
        sink.Write("error", "lost");
        Assert.NotNull(sink.Error);
    }

    [Fact]
    public void A_full_disk_stops_the_sink_without_a_throw()
    {
        // Without this device, as on Windows, the test ends here and passes without checking
        // anything.
        if (!File.Exists("/dev/full"))
            return;
        var log = temp.File("log.txt");
        // On Linux /dev/full can be opened, but writes to it fail with "no space left", so the
        // failure comes at the write and not at the open.
        File.CreateSymbolicLink(log, "/dev/full");
        using var sink = new FileLogSink(log);
        sink.Write("Warning", "the disk is full");
        sink.Write("Warning", "and still is");
        Assert.NotNull(sink.Error);
    }
}
