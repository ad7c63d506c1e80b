/*
 * Tests the tab row and the single tab toggle in a headless KitWorld. Row builds three tabs,
 * records the switched indices in the caller's list and runs two frames; the tests then click tabs
 * or set isOn, and compare the recorded indices, the sounds and which of title and icon is active.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Game.Tests.Kit;

public class TabTests
{
    /// <summary>
    /// The default tab, the handler and the saved state are set before Screen shows the row,
    /// because the default switch happens during the frames that follow and would otherwise be
    /// missed.
    /// </summary>
    static SwitchToggleControl Row(KitWorld w, List<int> switched, int defaultTab = 0, bool firstSavedOn = false)
    {
        var tabs = Tabs(("film_reel", "Kit_Tab_Films"), ("actor", "Kit_Tab_Staff"), ("building", "Kit_Tab_Sets"));
        tabs.turnOnByDefault = defaultTab;
        tabs.onToggleSwitched += switched.Add;
        // Sets the underlying toggle without raising its event, as if the state had been stored
        // that way.
        if (firstSavedOn) tabs.m_Toggles[0].GetComponent<UiToggle>()!.SetIsOnWithoutNotify(true);
        Screen(tabs);
        w.Step(2);
        return tabs;
    }

    static void Click(KitWorld w, SwitchToggle tab) => w.host.Click(tab.owner.Rect().viewRect.center);

    static bool TitleShown(SwitchToggle t) => t.m_Title!.owner.activeSelf;
    static bool IconShown(SwitchToggle t) => t.m_Icon!.owner.activeSelf;

    [Fact]
    public void The_default_tab_turns_on_before_the_first_frame_and_a_click_switches_with_a_sound()
    {
        using var w = new KitWorld();
        var switched = new List<int>();
        var tabs = Row(w, switched);
        var (films, staff, sets) = (tabs.m_Toggles[0], tabs.m_Toggles[1], tabs.m_Toggles[2]);
        Assert.Equal([0], switched);
        Assert.Equal(["ui_button_click"], w.sounds);
        Assert.True(films.isOn && TitleShown(films) && !IconShown(films) && !films.interactable);
        Assert.True(!staff.isOn && !TitleShown(staff) && IconShown(staff) && staff.interactable);

        Click(w, sets);
        Assert.Equal([0, 2], switched);
        Assert.True(sets.isOn && !films.isOn && films.interactable && !sets.interactable);
        Assert.True(TitleShown(sets) && IconShown(films) && !TitleShown(films));

        // The tab that is on is not interactable, so a second click adds no index and no sound.
        Click(w, sets);
        Assert.Equal([0, 2], switched);

        staff.isOn = true;
        Assert.Equal([0, 2, 1], switched);
        Assert.False(sets.isOn);
        // One sound each for the default tab, the click on sets and the assignment from code; the
        // repeated click made none.
        Assert.Equal(3, w.sounds.Count);
        Assert.Null(tabs.GetSwitchToggle(3));
        Assert.Same(staff, tabs.GetSwitchToggle(1));
    }

    [Fact]
    public void A_default_past_the_tabs_leaves_all_off_and_a_tab_saved_on_raises_nothing()
    {
        using var w = new KitWorld();
        var none = new List<int>();
        var tabs = Row(w, none, defaultTab: 5);
        Assert.All(tabs.m_Toggles, t => Assert.False(t.isOn));
        Assert.Empty(none);

        var savedOn = new List<int>();
        // The world is shared with the first row, so its sounds are cleared before the second is
        // built.
        w.sounds.Clear();
        var first = Row(w, savedOn, firstSavedOn: true).m_Toggles[0];
        Assert.Empty(savedOn);
        Assert.Empty(w.sounds);
        // The default tab is already on here, so no switch runs: the tab keeps its unswitched look
        // and stays interactable.
        Assert.True(first.isOn && first.interactable && !TitleShown(first));
    }

    [Fact]
    public void A_tab_toggle_shows_its_pages_only_while_on()
    {
        using var w = new KitWorld();
        var canvas = UiBuild.Canvas();
        var page = UiBuild.Box("Page", canvas);
        var toggle = UiBuild.Box("Tab", canvas).With<UiImage>().AddComponent<UiToggle>();
        toggle.owner.AddComponent<TabToggle>(t => t.contents = [page]);
        // The page is hidden only once the world has stepped, so the frame comes before the first
        // check.
        w.Step();
        Assert.False(page.activeSelf);
        toggle.isOn = true;
        Assert.True(page.activeSelf);
        Assert.False(toggle.interactable);
    }
}
