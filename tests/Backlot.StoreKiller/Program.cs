using Backlot.Engine.Storage;

// Writes pairs of keys that always hold the same value, each pair inside one frame, until it is killed.
// Usage: Backlot.StoreKiller <store file>
using var store = SqlitePreferenceStore.Open(args[0], TimeProvider.System);
Console.WriteLine($"open {store.OpenResult.Status}");
var frame = store.GetInt("frame");
while (true)
{
    frame++;
    for (var n = 0; n < 3; n++)
    {
        var i = (frame * 7 + n * 13) % 50;
        if ((frame + n) % 11 == 0)
        {
            store.DeleteKey($"a_{i}");
            store.DeleteKey($"b_{i}");
        }
        else
        {
            store.SetInt($"a_{i}", frame);
            store.SetInt($"b_{i}", frame);
        }
    }
    store.SetInt("frame", frame);
    store.Commit();
    if (frame % 4 == 0)
        Thread.Sleep(1);
}
