namespace Backlot.Engine.Storage;

/// <summary>
/// Writes handed-over batches on its own thread, each as one transaction. A batch that fails to write is kept, later
/// batches are merged after it, and it is tried again after a growing pause, so nothing is lost or reordered.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    /// <summary>How many failed attempts a <see cref="Flush"/> sits through before it gives up.</summary>
    public const int FlushAttempts = 5;

    /// <summary>How many more attempts, with no pause, a closing writer makes before it drops what is left.</summary>
    public const int ClosingAttempts = 2;

    private static readonly TimeSpan LastRetry = TimeSpan.FromSeconds(2);

    private readonly Action<ChangeBatch> write;
    private readonly Action<string> log;
    private readonly TimeSpan firstRetry;
    private readonly object gate = new();
    // Three batches (filling, queued, being written) are all a store ever needs; taken in turn, so that each has
    // grown to the frame's size after a few frames and a steady frame allocates nothing.
    private readonly Queue<ChangeBatch> spare = new([new ChangeBatch(), new ChangeBatch()]);
    private readonly Thread thread;
    private ChangeBatch? queued;
    // True from taking a batch until its transaction has ended (committed or rolled back).
    private bool writing;
    private ChangeBatch? inFlight;
    private int largest;
    private long handed;
    private long written;
    private long failures;
    private bool closeRequested;
    // Set by a waiting flush: the writer tries again at once instead of sitting out its pause.
    private bool hurry;
    private bool finished;

    public StoreWriter(Action<ChangeBatch> write, Action<string> log, TimeSpan? firstRetry = null)
    {
        this.write = write;
        this.log = log;
        this.firstRetry = firstRetry ?? TimeSpan.FromMilliseconds(50);
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <summary>Why the last attempt failed; null once an attempt succeeds.</summary>
    public string? LastError { get; private set; }

    /// <summary>Whether a batch handed over and not yet written holds <paramref name="text"/> as the value of <paramref name="key"/>.</summary>
    public bool Holds(string key, string text)
    {
        lock (gate)
            return Carries(inFlight, key, text) || Carries(queued, key, text);
    }

    private static bool Carries(ChangeBatch? batch, string key, string text) =>
        batch != null && batch.Changes.TryGetValue(key, out var change) && ReferenceEquals(change?.String, text);

    /// <summary>Whether every batch handed over so far is on disk.</summary>
    public bool AllWritten
    {
        get
        {
            lock (gate)
                return written >= handed;
        }
    }

    /// <summary>Takes the caller's batch and gives back an empty one to fill next.</summary>
    public ChangeBatch Hand(ChangeBatch batch)
    {
        if (batch.IsEmpty)
            return batch;
        lock (gate)
        {
            // A spare that has never been filled would grow on the frame thread the first time it is used, perhaps
            // long after start; so every spare grows now, whenever a frame writes more keys than any before.
            if (batch.Count > largest)
            {
                largest = batch.Count;
                foreach (var s in spare)
                    s.EnsureCapacity(largest);
            }
            batch.Generation = ++handed;
            if (queued is null)
            {
                queued = batch;
                batch = spare.Count > 0 ? spare.Dequeue() : new ChangeBatch();
                batch.EnsureCapacity(largest);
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
            while (written < target && !finished && failures - failuresAtStart < FlushAttempts)
            {
                hurry = true;
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }
            hurry = false;
            return written >= target;
        }
    }

    /// <summary>
    /// Runs <paramref name="read"/> while no transaction is under way, with the batch still waiting to be written (or
    /// null): what the file holds then, with that batch over it, is everything handed so far.
    /// </summary>
    public T WhileIdle<T>(Func<ChangeBatch?, T> read)
    {
        lock (gate)
        {
            while (writing)
                Monitor.Wait(gate);
            return read(queued);
        }
    }

    /// <summary>Writes what is left, trying a failing write a few more times, and stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closeRequested = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        if (written < handed)
            log($"Store: the last changes could not be saved ({LastError}).");
    }

    private void Run()
    {
        var pause = firstRetry;
        var failuresAtClose = -1L;
        while (true)
        {
            ChangeBatch batch;
            lock (gate)
            {
                while (queued is null && !closeRequested)
                    Monitor.Wait(gate);
                if (closeRequested && failuresAtClose < 0)
                    failuresAtClose = failures;
                if (queued is null || (closeRequested && failures - failuresAtClose >= ClosingAttempts))
                {
                    finished = true;
                    Monitor.PulseAll(gate);
                    return;
                }
                batch = queued;
                queued = null;
                writing = true;
                inFlight = batch;
            }
            if (TryWrite(batch))
            {
                pause = firstRetry;
                continue;
            }
            Pause(pause);
            pause = pause * 2 < LastRetry ? pause * 2 : LastRetry;
        }
    }

    /// <summary>Sits out a pause after a failed attempt, cut short by a close or a flush.</summary>
    private void Pause(TimeSpan pause)
    {
        var end = Environment.TickCount64 + (long)pause.TotalMilliseconds;
        lock (gate)
        {
            for (var left = end - Environment.TickCount64; left > 0 && !closeRequested && !hurry; left = end - Environment.TickCount64)
                Monitor.Wait(gate, TimeSpan.FromMilliseconds(left));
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
                writing = false;
                inFlight = null;
                LastError = e.Message;
                if (queued is not null)
                {
                    batch.MergeFrom(queued);
                    queued.Reset();
                    spare.Enqueue(queued);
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
            writing = false;
            inFlight = null;
            written = batch.Generation;
            batch.Reset();
            spare.Enqueue(batch);
            Monitor.PulseAll(gate);
        }
        if (recovered)
            log("Store: commit succeeded again.");
        return true;
    }
}
