/*
 * Tests the staff collection book: which people appear hired on its actor and director pages, and
 * how its rows are sized and reused. The helpers open the panel on a CardHost, step it until its
 * rows exist and read the cells from its scroller. One test hires people and restarts the host
 * first, so that what the book shows must come from stored state.
 */
using Backlot.Engine.Testing;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Hiring;

public class CollectionBookTests
{
    /// <summary>
    /// A fixed UTC time keeps anything that depends on the date the same on each run.
    /// </summary>
    static HeadlessHost Host() =>
        CardHost.Start(new Engine.Platform.PlatformServices { utcNow = () => new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc) });

    static StaffCollectionPanel OpenBook(HeadlessHost host)
    {
        var book = Panel.Open<StaffCollectionPanel>(StaffCollectionPanel.Name)!;
        host.Step(3);
        return book;
    }

    /// <summary>
    /// One scroller serves both pages: the first test reads actor rows from it and, after switching
    /// the toggle, director rows.
    /// </summary>
    static List<StaffCollectionCell> Cells(StaffCollectionPanel book)
    {
        var cells = new List<StaffCollectionCell>();
        foreach (var row in book.m_DirectorScroller!.rows) cells.Add(row.GetComponent<StaffCollectionCell>()!);
        return cells;
    }

    [Fact]
    public void The_book_shows_who_is_hired_after_a_restart_on_both_pages()
    {
        using var host = Host();
        var roster = StaffDataManager.instance!;
        var actor = roster.GetStaffs(StaffType.Actor, 5)![0];
        // The second director of the rating is hired, so the check also fails if the book simply
        // marks the first tile.
        var director = roster.GetStaffs(StaffType.Director, 5)![1];
        roster.StaffUpgrade(actor);
        roster.StaffUpgrade(director);
        host.Step();
        host.Restart();

        var book = OpenBook(host);
        Assert.Equal(0, book.curPageIndex);
        AssertTopRow(Cells(book)[0], actorId: actor.id, roster.GetStaffs(StaffType.Actor, 5)!.Count);
        Assert.False(book.m_HireBtn!.owner.activeSelf);
        Assert.True(book.hireActorButton!.activeSelf);

        // Switching to the second toggle swaps the page and, with it, which of the two hire
        // buttons is active.
        book.m_Toggle!.GetSwitchToggle(1)!.isOn = true;
        host.Step();
        Assert.Equal(1, book.curPageIndex);
        AssertTopRow(Cells(book)[0], actorId: director.id, roster.GetStaffs(StaffType.Director, 5)!.Count);
        Assert.True(book.m_HireBtn.owner.activeSelf);
        Assert.False(book.hireActorButton.activeSelf);
    }

    /// <summary>
    /// Expects exactly one hired person in the five-star row, hence "1/count". The director page
    /// passes a director's id as actorId too.
    /// </summary>
    static void AssertTopRow(StaffCollectionCell cell, int actorId, int count)
    {
        Assert.Equal(5, cell.model!.rating);
        Assert.Equal($"1/{count}", cell.m_ProgressText!.text);
        foreach (var grid in cell.grids)
        {
            bool hired = grid.model!.id == actorId;
            Assert.Equal(hired, grid.model.isUnlocked);
            Assert.Equal(hired ? grid.model.iconPath : grid.model.lockedIconPath, grid.m_Icon!.sprite!.name);
            Assert.Equal(hired ? grid.m_CollectedCol : grid.m_NotCollectedCol, grid.m_Background!.color);
        }
    }

    [Fact]
    public void Rows_grow_a_line_per_four_staff_and_a_recycled_row_hides_its_extra_tiles()
    {
        using var host = Host();
        var book = OpenBook(host);
        var cell = Cells(book)[0];
        var nine = Staff(9);
        cell.SetData(new StaffCollectionModel { rating = 3, staffModels = nine });
        Assert.Equal(9, Shown(cell));
        // The same cell is filled again with fewer people, so five of its nine tiles have to be
        // hidden.
        cell.SetData(new StaffCollectionModel { rating = 2, staffModels = Staff(4) });
        Assert.Equal(4, Shown(cell));
        Assert.Equal("0/4", cell.m_ProgressText!.text);

        var roster = StaffDataManager.instance!;
        for (int i = 0; i < book.GetNumberOfCells(); i++)
        {
            int n = book.rows[i].staffCount;
            // A row starts at 320 for up to four staff and grows by 210 for each further line of
            // four, so nine staff need three lines and 740.
            float expected = n switch { <= 4 => 320, <= 8 => 530, <= 12 => 740, _ => 950 };
            Assert.Equal(expected, book.GetCellViewSize(i));
        }
        Assert.Equal(5, book.GetNumberOfCells());
        // The rows together must account for the whole actor roster, so a person left out of them
        // would fail this sum.
        Assert.Equal(roster.actorModels.Count, book.rows.Sum(r => r.staffCount));
    }

    /// <summary>
    /// Takes people in roster order whatever their rating, which is enough here because only the
    /// number of tiles matters.
    /// </summary>
    static List<StaffModel> Staff(int n)
    {
        var roster = StaffDataManager.instance!;
        return [.. roster.actorModels.Take(n)];
    }

    static int Shown(StaffCollectionCell cell) => cell.grids.Count(g => g.owner.activeSelf);
}
