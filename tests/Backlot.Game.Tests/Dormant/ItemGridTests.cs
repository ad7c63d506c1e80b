/*
 * Checks the studio's item grid, where a controller lays the items out in rows of five tiles, and
 * the detail card that shows one item's upgrade state. Rows are made from a template that has to
 * be registered before the grid gets its data. Item levels live in GameData under each item's
 * dataKey, so both tests start with a ShellFixture that has its tables loaded.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens.ItemGrid;
using Backlot.Game.Tests.Shell;

namespace Backlot.Game.Tests.Dormant;

public class ItemGridTests
{
    const string Template = "TestItemRow";

    /// <summary>
    /// Each tile needs a child called Container with a button. The cell component is added last,
    /// when its five tiles are already in place.
    /// </summary>
    static void RegisterRow(Runtime runtime) => runtime.Resources.RegisterTemplate(Template, () =>
    {
        var row = UiBuild.Box("Row");
        for (int i = 0; i < 5; i++)
        {
            var tile = UiBuild.Box("Tile" + i, row);
            UiBuild.Box("Container", tile).With<UiButton>();
            tile.AddComponent<PhotostudioItemGrid>();
        }
        return row.With<PhotostudioItemCell>();
    });

    /// <summary>
    /// Serials run from 1, and the keys repeat after six: item 7 uses Upgrade1 again.
    /// </summary>
    static List<PhotostudioItemModel> Items(int n) =>
        [.. Enumerable.Range(1, n).Select(i => new PhotostudioItemModel { dataKey = "Scenes1Studio1Config.Upgrade" + ((i - 1) % 6 + 1) + "Effect", serial = i })];

    [Fact]
    public void Twelve_items_make_three_rows_and_the_last_hides_three_tiles_and_a_second_tap_on_the_selection_does_nothing()
    {
        using var f = new ShellFixture().WithTables();
        RegisterRow(f.runtime);
        var view = UiBuild.Canvas("Canvas").Add(UiBuild.Box("Grid").Size(1000, 700).With<ScrollView>());
        var grid = view.children[0].AddComponent<PhotostudioItemController>(c => c.cellViewTemplate = Template);
        var selected = new List<PhotostudioItemModel>();
        grid.onItemSelected.AddListener(selected.Add);
        var items = Items(12);
        grid.SetData(items);
        f.Frame();

        // 12 items at five per row need two full rows and a third for the rest.
        Assert.Equal(3, grid.GetNumberOfCells());
        var row = f.runtime.Resources.Instantiate(Template, view)!;
        // Filling the row for index 2 names it "2" and starts it at item 2 * 5 = 10. That leaves
        // items 10 and 11, so two containers show and three are hidden.
        grid.GetCellView(row, 2);
        var last = row.GetComponent<PhotostudioItemCell>()!;
        Assert.Equal(("2", 10), (row.name, last.m_StartingIndex));
        Assert.Equal([true, true, false, false, false], last.grids.Select(g => g.m_Container!.activeSelf));

        grid.ItemSelectedAndReload(11);
        grid.ItemSelectedAndReload(11);
        // The event passes the model itself, and fires once although the same index was selected
        // twice.
        Assert.Equal([items[11]], selected);
        Assert.Equal([11], items.Select((m, i) => (m, i)).Where(p => p.m.isSelected).Select(p => p.i));
    }

    [Fact]
    public void An_item_one_short_of_its_last_level_counts_as_done_and_hides_its_button()
    {
        using var f = new ShellFixture().WithTables();
        var item = Items(1)[0];
        // The level is set before the card gets its item. One below maxLevel already shows the
        // marker in place of the button.
        GameData.instance!.SetGameDataLevel(item.dataKey, item.maxLevel - 1);
        var card = UiBuild.Box("Detail");
        var marker = UiBuild.Box("Max", card);
        var button = UiBuild.Box("Upgrade", card).With<UiButton>().GetComponent<UiButton>()!;
        var detail = card.AddComponent<PhotostudioItemDetial>(d =>
        {
            d.m_UnlockIcon = marker;
            d.m_UpgradeBtn = button;
        });
        detail.SetData(item);
        Assert.True(marker.activeSelf);
        Assert.False(button.owner.activeSelf);

        GameData.instance.SetGameDataLevel(item.dataKey, 1);
        // Reload reads the level again for the item the card already holds. At level 1 the button
        // is back.
        detail.Reload();
        Assert.False(marker.activeSelf);
        Assert.True(button.owner.activeSelf);
    }
}
