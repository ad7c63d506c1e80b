using Backlot.Engine.Testing;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Studio;

/// <summary>The studio screens in the states a player meets them in.</summary>
static class StudioSheets
{
    public static void Hud(HeadlessHost host) => StudioStage.Boot(host, coins: 1_234_567, diamonds: 85);

    /// <summary>The first studio bought and enough coins for the second: its price is the one that can be pressed.</summary>
    public static void Management(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 12_500);
        Unlock(1);
        Panel.Open("ManagementPanel");
    }

    /// <summary>The same list on its second tab: the workshops, the first of them bought.</summary>
    public static void Workshops(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 12_500);
        Unlock(1);
        Level("Scenes1Group1Config.UnlockMoneyRequired", 1);
        Panel.Open("ManagementPanel");
        host.RunFor(0.6);
        var tabs = Panel.GetExist<ManagementPanel>("ManagementPanel")!.m_ToggleControl!;
        Backlot.Engine.Ui.EventSystem.For(host.runtime).Click(tabs.GetSwitchToggle(1)!.owner);
    }

    /// <summary>The feature studio a while in: its camera past the second milestone, coins for a few more levels.</summary>
    public static void Upgrades(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 4_800);
        Unlock(1);
        Level("Scenes1Studio1Config.Upgrade1Effect", 12);
        Level("Scenes1Studio1Config.Upgrade2Effect", 27);
        Level("Scenes1Studio1Config.Upgrade3Effect", 4);
        Cast(1, director: 13, 22, 4);
        OpenStudio("Scenes1Studio1Config", 1, page: 0);
    }

    /// <summary>The feature studio's staff page: a director and two actors cast, one role open, one to buy.</summary>
    public static void Staff(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 4_800, diamonds: 60);
        Unlock(1);
        Cast(1, director: 13, 22, 4);
        OpenStudio("Scenes1Studio1Config", 1, page: 1);
    }

    /// <summary>The selection list over the staff page, for the feature studio's second role.</summary>
    public static void Selection(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 4_800, diamonds: 60);
        Unlock(1);
        var roster = StaffDataManager.instance!;
        foreach (var id in new[] { 1, 4, 7, 9, 22 })
            if (roster.GetStaff(StaffType.Actor, id) is { } a) roster.StaffUpgrade(a);
        Cast(1, director: 13, 22);
        OpenStudio("Scenes1Studio1Config", 1, page: 1);
        host.RunFor(0.6);
        var page = Panel.GetExist<PhotostudioPanel>("PhotostudioPanel")!.m_StaffController!;
        var events = Backlot.Engine.Ui.EventSystem.For(host.runtime);
        events.Click(page.owner.Find("Slots/CastColumn/ActorRow/Container/1")!);
        events.Click(page.detial!.m_ChooseBtn!.owner);
    }

    /// <summary>The lounge: four comforts and no profit line.</summary>
    public static void Lounge(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 2_500);
        Level("Scenes1LoungeGroupConfig.Upgrade1Effect", 11);
        OpenStudio("Scenes1LoungeGroupConfig", 8, page: 0);
    }

    /// <summary>The cleaning crew's panel: the time it saves, with the clock.</summary>
    public static void Cleaning(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 9_000);
        Level("Scenes1CleanGroupConfig.Upgrade2Effect", 7);
        OpenStudio("Scenes1CleanGroupConfig", 7, page: 0);
    }

    static void OpenStudio(string table, int id, int page)
    {
        var panel = Panel.Open<PhotostudioPanel>("PhotostudioPanel")!;
        panel.Initialization(table, id);
        if (panel.m_ToggleControl != null) panel.m_ToggleControl.turnOnByDefault = page;
    }

    static void Unlock(params int[] studios)
    {
        foreach (var id in studios) GameData.instance!.SetGameDataLevel("Scenes1Studio" + id + "Config.UnlockMoneyRequired", 1);
    }

    static void Level(string skill, int level) => GameData.instance!.SetGameDataLevel(skill, level);

    /// <summary>Hires and casts a director and actors into a studio's first slots.</summary>
    static void Cast(int studio, int director, params int[] actors)
    {
        var roster = StaffDataManager.instance!;
        var studios = PhotostudioStatesManager.instance!;
        if (roster.GetStaff(StaffType.Director, director) is { } d) roster.StaffUpgrade(d);
        studios.SetPhotostudioDiractorId(studio, director);
        for (int slot = 0; slot < actors.Length; slot++)
        {
            if (roster.GetStaff(StaffType.Actor, actors[slot]) is { } a) roster.StaffUpgrade(a);
            studios.SetPhotostudioSlotActorId(studio, slot, actors[slot]);
        }
    }
}
