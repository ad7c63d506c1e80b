namespace Backlot.Engine.Storage;

/// <summary>
/// Writes handed-over batches on its own thread, each as one transaction. A batch that fails to write is kept, later
/// batches are merged after it, and it is tried again after a growing pause, so nothing is lost or reordered.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    /// <summary>How many failed attempts a <see cref="Flush"/> sits through before it gives up.</summary>
    public const int FlushAttempts = 5;

    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LastRetry = TimeSpan.FromSeconds(5);

    private readonly Action<ChangeBatch> write;
    private readonly Action<string> log;
    private readonly object gate = new();
    private readonly Stack<ChangeBatch> spare = new();
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;
    private ChangeBatch? queued;
    private long handed;
    private long written;
    private long failures;
    private bool stopRequested;

    public StoreWriter(Action<ChangeBatch> write, Action<string> log)
    {
        this.write = write;
        this.log = log;
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <summary>Set when the last attempt failed; cleared by the next success.</summary>
    public string? LastError { get; private set; }

    /// <summary>Takes the caller's batch and gives back an empty one to fill next.</summary>
    public ChangeBatch Hand(ChangeBatch batch)
    {
        if (batch.IsEmpty)
            return batch;
        lock (gate)
        {
            batch.Generation = ++handed;
            if (queued is null)
            {
                queued = batch;
                batch = spare.Count > 0 ? spare.Pop() : new ChangeBatch();
            }
            else
            {
                queued.MergeFrom(batch);
                batch.Reset();
            }
            Monitor.PulseAll(gate);
        }
        return batch;
    }

    /// <summary>Waits until all handed batches are written; false when the writer kept failing.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            var target = handed;
            var failuresAtStart = failures;
            while (written < target)
            {
                if (failures - failuresAtStart >= FlushAttempts)
                    return false;
                Monitor.Wait(gate);
            }
            return true;
        }
    }

    public void Dispose()
    {
        if (!Flush())
            log($"Store: changes could not be saved before closing ({LastError}).");
        lock (gate)
        {
            stopRequested = true;
            Monitor.PulseAll(gate);
        }
        stopping.Set();
        thread.Join();
        stopping.Dispose();
    }

    private void Run()
    {
        var pause = FirstRetry;
        while (true)
        {
            ChangeBatch batch;
            lock (gate)
            {
                while (queued is null && !stopRequested)
                    Monitor.Wait(gate);
                if (queued is null || (stopRequested && LastError is not null))
                    return;
                batch = queued;
                queued = null;
            }
            if (TryWrite(batch))
            {
                pause = FirstRetry;
                continue;
            }
            stopping.Wait(pause);
            pause = pause * 2 < LastRetry ? pause * 2 : LastRetry;
        }
    }

    private bool TryWrite(ChangeBatch batch)
    {
        try
        {
            write(batch);
        }
        catch (Exception e)
        {
            lock (gate)
            {
                failures++;
                LastError = e.Message;
                if (queued is not null)
                {
                    batch.MergeFrom(queued);
                    queued.Reset();
                    spare.Push(queued);
                }
                queued = batch;
                Monitor.PulseAll(gate);
            }
            log($"Store: commit failed, will try again ({e.Message}).");
            return false;
        }
        var recovered = LastError is not null;
        lock (gate)
        {
            LastError = null;
            written = batch.Generation;
            batch.Reset();
            spare.Push(batch);
            Monitor.PulseAll(gate);
        }
        if (recovered)
            log("Store: commit succeeded again.");
        return true;
    }
}
