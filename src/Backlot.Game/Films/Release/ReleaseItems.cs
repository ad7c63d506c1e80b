namespace Backlot.Game.Films;

/// <summary>
/// Release items made ahead, when the release list is read, and taken back as their releases end: a film's end makes
/// no item. An ended item is handed out again only once nothing listens to it, and then as a new one.
/// </summary>
public sealed class ReleaseItems
{
    /// <summary>Items made beyond the releases a save holds; more are made in chunks as a list grows its room.</summary>
    public const int Room = 8;

    readonly List<FilmDisplayItem> free = [];
    int made;

    /// <summary>Makes room for <paramref name="running"/> releases and <see cref="Room"/> more.</summary>
    public void Fill(int running) => Make(running + Room);

    public FilmDisplayItem Take()
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            for (int i = free.Count - 1; i >= 0; i--)
            {
                var item = free[i];
                if (item.listened) continue;
                free[i] = free[^1];
                free.RemoveAt(free.Count - 1);
                item.Reset();
                return item;
            }
            Make(Math.Max(Room, made / 2));
        }
        return FilmDisplayItem.Kept();
    }

    /// <summary>An ended release's item, for a later release once nothing listens to it.</summary>
    public void Give(FilmDisplayItem item)
    {
        if (!free.Contains(item)) free.Add(item);
    }

    void Make(int count)
    {
        free.EnsureCapacity(made + count);
        for (int i = 0; i < count; i++) free.Add(FilmDisplayItem.Kept());
        made += count;
    }
}
