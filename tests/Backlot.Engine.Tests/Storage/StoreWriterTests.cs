/*
 * Drives StoreWriter with a save delegate that fails on purpose, in place of a database. The first
 * test applies the same random changes to the batches and to an in-memory model, then compares the
 * model with what the delegate saved. The second lets every attempt fail and checks how that is
 * reported.
 */
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class StoreWriterTests
{
    [Fact]
    public void Failed_commits_are_retried_with_later_frames_merged_after_them_in_order()
    {
        var disk = new Dictionary<string, StoredValue>();
        var model = new MemoryPreferenceStore();
        var attempts = 0;
        var logged = new List<string>();
        var writer = new StoreWriter(batch =>
        {
            // Every third attempt fails, before anything of it lands.
            if (++attempts % 3 == 0)
                throw new IOException("disk I/O error");
            // The clear comes before the changes, so keys set after a DeleteAll in the same batch
            // survive it.
            if (batch.ClearFirst)
                disk.Clear();
            foreach (var (key, change) in batch.Changes)
            {
                if (change is { } value)
                    disk[key] = value;
                else
                    disk.Remove(key);
            }
        }, message => { lock (logged) logged.Add(message); }, TimeSpan.FromMilliseconds(1));

        var random = new Random(7);
        var frame = new ChangeBatch();
        for (var f = 0; f < 60; f++)
        {
            for (var op = random.Next(1, 4); op > 0; op--)
            {
                var key = "k" + random.Next(5);
                // Of ten draws, 0 deletes everything, 1 to 3 delete one key and 4 to 9 set it.
                switch (random.Next(10))
                {
                    case 0:
                        frame.DeleteAll();
                        model.DeleteAll();
                        break;
                    case < 4:
                        frame.Delete(key);
                        model.DeleteKey(key);
                        break;
                    default:
                        frame.Set(key, StoredValue.Of(f));
                        model.SetInt(key, f);
                        break;
                }
            }
            // The batch handed over now belongs to the writer; the next frame must be built in the
            // one returned.
            frame = writer.Hand(frame);
            Thread.Sleep(random.Next(3));
        }

        Assert.True(writer.Flush());
        writer.Dispose();
        Assert.True(attempts >= 3);
        Assert.Contains(logged, m => m.Contains("disk I/O error"));
        Assert.Equal(
            model.Map.Entries.OrderBy(e => e.Key).Select(e => (e.Key, e.Value.Int)),
            disk.OrderBy(e => e.Key).Select(e => (e.Key, e.Value.Int)));
    }

    [Fact]
    public void A_flush_gives_up_when_every_attempt_fails()
    {
        var logged = new List<string>();
        var writer = new StoreWriter(_ => throw new IOException("disk full"), logged.Add, TimeSpan.FromMilliseconds(1));
        var frame = new ChangeBatch();
        frame.Set("coins", StoredValue.Of(1));
        writer.Hand(frame);

        // Flush returns false rather than waiting for a disk that never recovers; the lost changes
        // are logged by the time Dispose returns.
        Assert.False(writer.Flush());
        Assert.Equal("disk full", writer.LastError);
        writer.Dispose();
        Assert.Contains("Store: the last changes could not be saved (disk full).", logged);
    }
}
