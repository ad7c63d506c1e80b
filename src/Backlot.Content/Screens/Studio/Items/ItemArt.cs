using Backlot.Content.Tables;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The upgrade items' pictures: one per milestone of each item, at the path its table names
/// ("Sprites/Upgrades/Stage1Camera_Lv2"), and the locked look of each at the same path with "_1" appended. The files
/// lie under Assets/Icons/Items, named after the path's last part.
/// </summary>
public static class ItemArt
{
    public const string Folder = "Icons/Items/";
    public const string LockedSuffix = "_1";

    /// <summary>Every item of every area, as the tables are made from them.</summary>
    public static IEnumerable<ItemSource> Items()
    {
        foreach (var studio in Studios.all)
            foreach (var item in studio.items) yield return item;
        yield return Areas.PostProduction.editing;
        yield return Areas.PostProduction.sound;
        yield return Areas.Props.workshop;
        yield return Areas.Props.wardrobe;
        yield return Areas.CleaningCrew;
        yield return Areas.CleaningTools;
        foreach (var item in Areas.Lounge) yield return item;
    }

    /// <summary>The items of each area in the order of the studio panel's areas (click id − 1), with their item numbers.</summary>
    public static IReadOnlyList<IReadOnlyList<ItemSource>> ByArea() =>
    [
        .. Studios.all.Select(s => s.items),
        [Areas.PostProduction.editing, Areas.PostProduction.sound],
        [Areas.Props.workshop, Areas.Props.wardrobe],
        [Areas.CleaningCrew, Areas.CleaningTools],
        Areas.Lounge,
    ];

    /// <summary>The picture of each item card, area by area: the item as it first comes.</summary>
    public static List<List<Sprite?>> CardIcons() =>
        ByArea().Select(items => items.Select(i => Kit.KitArt.Load(i.IconPath(0))).ToList()).ToList();

    /// <summary>The two studios that are shown in the studio list but not yet built.</summary>
    public static IReadOnlyList<string> Placebos { get; } = ["MagicStudio", "WestStudio"];

    /// <summary>The file of a sprite path: "Sprites/Upgrades/Stage1Camera_Lv2" is "Icons/Items/Stage1Camera_Lv2.svg".</summary>
    public static string FileOf(string spritePath) => Folder + spritePath[(spritePath.LastIndexOf('/') + 1)..] + ".svg";

    /// <summary>Every sprite path with its file, reached and locked looks alike.</summary>
    public static IEnumerable<string> SpritePaths()
    {
        foreach (var item in Items())
            for (int k = 0; k < item.milestones.Count; k++)
            {
                yield return item.IconPath(k);
                yield return item.IconPath(k) + LockedSuffix;
            }
        foreach (var name in Placebos) yield return Placebo(name);
    }

    public static void Install(Runtime runtime)
    {
        var assembly = typeof(ItemArt).Assembly;
        foreach (var path in SpritePaths()) SpriteLoader.RegisterSvg(runtime.Resources, path, assembly, FileOf(path));
    }

    /// <summary>The picture of a placebo studio in the studio list.</summary>
    public static string Placebo(string name) => "Sprites/Upgrades/" + name;

    /// <summary>The picture of an area in the studio list: its set (studios 1-4) or first item (the groups, 5 and 6), well grown.</summary>
    public static string AreaIcon(int clickId) => clickId switch
    {
        >= 1 and <= 4 => Studios.all[clickId - 1].set.IconPath(2),
        5 => Areas.PostProduction.editing.IconPath(2),
        _ => Areas.Props.workshop.IconPath(2),
    };
}
