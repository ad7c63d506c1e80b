/*
 * Boots the hiring stage, upgrades part of the roster and then opens the staff collection panel.
 * Both public entries run the same Open and differ only in the tab index they pass.
 */
using Backlot.Engine.Testing;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Hiring;

/// <summary>The collection book, both pages, with a few staff of each rating hired.</summary>
static class BookSheets
{
    public static void Actors(HeadlessHost host) => Open(host, 0);

    public static void Directors(HeadlessHost host) => Open(host, 1);

    static void Open(HeadlessHost host, int page)
    {
        HiringSheets.Boot(host);
        var roster = StaffDataManager.instance!;
        foreach (var type in new[] { StaffType.Actor, StaffType.Director })
            for (int rating = 1; rating <= 5; rating++)
            {
                var staff = roster.GetStaffs(type, rating) ?? [];
                // Steps by two so each rating shows both upgraded and untouched staff: a list of
                // five upgrades indices 0, 2 and 4 and leaves 1 and 3. A null list counts as
                // empty.
                for (int i = 0; i < staff.Count; i += 2) roster.StaffUpgrade(staff[i]);
            }
        var book = Panel.Open<StaffCollectionPanel>(StaffCollectionPanel.Name);
        if (book?.m_Toggle != null) book.m_Toggle.turnOnByDefault = page;
    }
}
