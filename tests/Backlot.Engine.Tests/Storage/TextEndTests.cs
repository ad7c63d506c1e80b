using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

/// <summary>A long text that changes only at its end: the saved store holds its end alone and reads the rest from disk.</summary>
public sealed class TextEndTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Ends_and_texts_changed_between_and_within_commits_read_back_whole_and_survive_a_restart()
    {
        var path = folder.File("store.db");
        var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
        var model = new MemoryPreferenceStore();
        var random = new Random(11);
        string Text(int length) => new([.. Enumerable.Range(0, length).Select(_ => (char)('A' + random.Next(26)))]);
        foreach (var s in new IPreferenceStore[] { store, model })
            s.SetString("other", "plain");
        store.SetString("series", "start");
        model.SetString("series", "start");

        for (var op = 0; op < 400; op++)
        {
            var length = model.GetStringLength("series");
            switch (random.Next(20))
            {
                case 0:
                    // Written whole again, as after a change made elsewhere.
                    var whole = Text(random.Next(0, 300));
                    store.SetString("series", whole);
                    model.SetString("series", whole);
                    break;
                case 2 or 3:
                    // Handed over as characters: a long text is held by nothing in memory, a short one by the store's own text.
                    var chars = Text(random.Next(2) == 0 ? random.Next(257, 600) : random.Next(0, 40)).ToCharArray();
                    store.SetStringChars("series", chars);
                    model.SetStringChars("series", chars);
                    break;
                case 1:
                    // Reaching before the kept end takes the text from disk, pending changes applied.
                    var early = random.Next(0, length + 1);
                    Assert.Equal(model.GetString("series")[early..], store.GetStringEnd("series", early).ToString());
                    break;
                default:
                    // Mostly a little before the end, as a growing record does; now and then anywhere.
                    var keep = random.Next(4) == 0 ? random.Next(0, length + 1) : Math.Max(0, length - random.Next(0, 40));
                    // Ends of a few lengths, as enciphered records have, now and then from characters the store
                    // copies into an end it held before.
                    var end = Text(random.Next(2) == 0 ? random.Next(0, 60) : 20 * random.Next(1, 4));
                    if (random.Next(2) == 0)
                        store.SetStringEndChars("series", keep, end.ToCharArray());
                    else
                        store.SetStringEnd("series", keep, end);
                    model.SetStringEnd("series", keep, end);
                    break;
            }
            Assert.Equal(model.GetStringLength("series"), store.GetStringLength("series"));
            var from = random.Next(0, model.GetStringLength("series") + 1);
            Assert.Equal(model.GetString("series")[from..], store.GetStringEnd("series", from).ToString());
            // Several changes go into one commit, and commits come faster than the writer, so batches merge.
            if (random.Next(3) == 0)
                store.Commit();
            if (op % 97 == 0)
                Assert.Equal(model.GetString("series"), store.GetString("series"));
        }

        // However long the text grows, memory holds its last end.
        for (var n = 0; n < 50; n++)
        {
            var end = Text(60);
            store.SetStringEnd("series", store.GetStringLength("series") - 2, end);
            model.SetStringEnd("series", model.GetStringLength("series") - 2, end);
        }
        Assert.InRange(store.Map.GetString("series", "").Length, 60, 60);
        Assert.Equal(model.GetString("series"), store.GetString("series"));
        store.Dispose();
        using var reopened = SqlitePreferenceStore.Open(path, TimeProvider.System);
        Assert.Equal(model.GetString("series"), reopened.GetString("series"));
        Assert.Equal("plain", reopened.GetString("other"));
    }

    /// <summary>
    /// Many texts changed at their end, each seldom, with ends of a few lengths: an end one key left behind
    /// is rewritten for another, never while a key or a batch on its way to disk still holds it.
    /// </summary>
    [Fact]
    public void Ends_of_many_texts_are_rewritten_for_one_another_without_allocating_and_read_back_right()
    {
        var path = folder.File("series.db");
        var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
        var model = new MemoryPreferenceStore();
        var random = new Random(5);
        var keys = Enumerable.Range(0, 150).Select(i => "series" + i).ToArray();
        foreach (var key in keys)
        {
            var start = new string((char)('a' + key.Length), 90);
            store.SetString(key, start);
            model.SetString(key, start);
            // Read as the book does at load: from here on the store keeps only the end.
            store.GetStringEnd(key, 60);
        }
        var end = new char[80];
        var allocated = 0L;
        for (var op = 0; op < 900; op++)
        {
            var key = keys[random.Next(keys.Length)];
            var length = 20 * random.Next(2, 5);
            for (var i = 0; i < length; i++)
                end[i] = (char)('A' + random.Next(26));
            var keep = model.GetStringLength(key) - 20;
            // A frame's change and its commit; the store's own work counts, once it has warmed up. Now and then the
            // writer is still busy with the frame before.
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.SetStringEndChars(key, keep, end.AsSpan(0, length));
            store.Commit();
            if (op >= 450)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (random.Next(8) != 0)
                store.Flush();
            model.SetStringEnd(key, keep, new string(end, 0, length));
        }
        foreach (var key in keys)
            Assert.Equal(model.GetString(key)[^60..], store.GetStringEnd(key, model.GetStringLength(key) - 60).ToString());
        // Each text changes six times in all, so that a text's own ends are seldom free: a key that could take only
        // those would make a new end for many of the last 450 changes, some 15,000 bytes.
        Assert.InRange(allocated, 0, 4 * 1024);
        store.Dispose();
        using var reopened = SqlitePreferenceStore.Open(path, TimeProvider.System);
        foreach (var key in keys)
            Assert.Equal(model.GetString(key), reopened.GetString(key));
    }

    [Fact]
    public void A_text_a_caller_has_read_is_never_rewritten_for_another_key()
    {
        using var store = SqlitePreferenceStore.Open(folder.File("read.db"), TimeProvider.System);
        store.SetStringChars("once", "first".ToCharArray());
        var read = store.GetString("once");
        store.SetStringChars("once", "again".ToCharArray());
        store.Flush();
        foreach (var key in new[] { "b", "c", "d" })
        {
            store.SetStringChars(key, key.PadRight(5, '-').ToCharArray());
            store.Flush();
        }
        Assert.Equal(("first", "again", "c----"), (read, store.GetString("once"), store.GetString("c")));
    }

    [Fact]
    public void A_deleted_or_replaced_text_forgets_its_kept_end()
    {
        using var store = SqlitePreferenceStore.Open(folder.File("store.db"), TimeProvider.System);
        store.SetString("series", "0123456789");
        store.Commit();
        store.SetStringEnd("series", 8, "xyz");
        Assert.Equal("01234567xyz", store.GetString("series"));
        store.DeleteKey("series");
        Assert.Equal(-1, store.GetStringLength("series"));
        Assert.Throws<InvalidOperationException>(() => store.SetStringEnd("series", 0, "a"));
        store.SetString("series", "abc");
        store.SetStringEnd("series", 1, "z");
        store.SetInt("series", 5);
        Assert.Equal((5, "none"), (store.GetInt("series"), store.GetString("series", "none")));
        store.Flush();
        Assert.Equal(5, store.GetInt("series"));
    }
}
