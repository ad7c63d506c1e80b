/*
 * Builds one row per item, its key followed by its icons; both public sheets cut the same list
 * after its twelfth item, so the list's order decides where an item shows.
 */
using Backlot.Content.Kit;
using Backlot.Content.Screens.Studio;
using Backlot.Content.Tables;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Dev.Gallery.Studio;

/// <summary>Every item's milestone icons side by side, the last one also in its locked look: studios, then the other areas.</summary>
static class ItemIconSheets
{
    public static void Studios(HeadlessHost host) => Sheet(ItemArt.Items().Take(12));

    public static void Areas(HeadlessHost host) => Sheet(ItemArt.Items().Skip(12));

    static void Sheet(IEnumerable<ItemSource> items)
    {
        var column = Column(Space.XS);
        foreach (var item in items)
        {
            // A fixed width for the key lines the icons up from row to row.
            var row = Row(Space.XS, Sized(Line(Type.Caption, item.key), 230));
            for (int k = 0; k < item.milestones.Count; k++) row.Add(Picture(item.IconPath(k)));
            // Indices start at 0, so an item with 4 milestones repeats icon 3 here, with the
            // suffix.
            row.Add(Picture(item.IconPath(item.milestones.Count - 1) + ItemArt.LockedSuffix));
            column.Add(row);
        }
        Screen(column);
    }

    static SceneObject Picture(string path)
    {
        var image = Icon(null, 112);
        image.sprite = KitArt.Load(path);
        return image.owner;
    }
}
