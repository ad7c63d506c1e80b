/*
 * Tests the card panel that opens after a draw or a preview: its skill bars, its announcement, its
 * live figure or portrait, and what confirming it closes. Each test starts a CardHost, prepares a
 * staff member in the roster, opens the card through DrawCardManager and steps some frames before
 * reading the panel. A preview leaves the level as it is, while a draw raises it.
 */
using Backlot.Engine.Testing;
using Backlot.Game.Guides;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Hiring;

public class CardPanelTests
{
    static HeadlessHost Host() => CardHost.Start();

    /// <summary>
    /// Counts only grid cells whose owner is active, so the cell total can be compared with the
    /// skill's top level even if the bar holds spare hidden cells.
    /// </summary>
    static (int lit, int cells, string level, bool arrow) Bar(CardAbilityCell cell)
    {
        var bar = cell.m_LevelProgress!;
        var shown = bar.m_Grids.FindAll(g => g.owner.activeSelf);
        return (shown.Count(g => g.active), shown.Count, bar.m_LevelText!.text, bar.m_UpgradeIndicator!.activeSelf);
    }

    [Fact]
    public void Each_skill_bar_lights_the_level_and_only_a_real_rise_shows_its_arrow()
    {
        using var host = Host();
        var roster = StaffDataManager.instance!;
        // The top level must be at least 4, because the test brings the actor to level 3 and then
        // needs one more real rise.
        var actor = roster.GetStaffs(StaffType.Actor, 3)!.First(s => s.hasSkill && s.maxLevel >= 4);
        for (int i = 0; i < 3; i++) roster.StaffUpgrade(actor);
        DrawCardManager.instance!.CardPreview(actor);
        host.Step(2);
        var card = Panel.GetExist<CardAbilityPanel>(CardAbilityPanel.Name)!;
        var cells = card.m_AbilityListController!.shown;
        Assert.Equal(actor.skills.Count, cells.Count);
        Assert.All(cells, c => Assert.Equal((3, actor.maxLevel, "LV3", false), Bar(c)));
        // The first card is closed and given time to go, so that the lookup after the draw finds
        // the new card and not this one.
        card.Close();
        host.Step(2);

        // Raises the actor from 3 to 4, so four cells are lit and the arrow shows, unlike in the
        // preview above.
        DrawCardManager.instance.DrawCardAndDisplay(StaffType.Actor, actor.id, lightOn: false);
        host.Step(2);
        card = Panel.GetExist<CardAbilityPanel>(CardAbilityPanel.Name)!;
        Assert.All(card.m_AbilityListController!.shown, c => Assert.Equal((4, actor.maxLevel, "LV4", true), Bar(c)));
        Assert.Equal("Skills improved!", card.notice);
    }

    [Theory]
    [InlineData(StaffType.Director, 1, "New director!")]
    [InlineData(StaffType.Actor, 1, "New actor!")]
    [InlineData(StaffType.Actor, 0, "New actress!")]
    public void A_new_card_is_announced_as_a_director_an_actor_or_an_actress(StaffType type, int sexy, string notice)
    {
        using var host = Host();
        // The sexy value is compared for actors only; in the director row it has no effect.
        // Someone not yet hired is needed, or the card would not be announced as new.
        var staff = StaffDataManager.instance!.GetStaffs(type, 1)!.First(s => !s.isUnlocked && (type == StaffType.Director || s.sexy == sexy));
        DrawCardManager.instance!.DrawCardAndDisplay(type, staff.id, lightOn: false);
        host.Step(6);
        Assert.Equal(notice, Panel.GetExist<CardAbilityPanel>(CardAbilityPanel.Name)!.notice);
    }

    /// <summary>
    /// The rows cover a hired actor with a figure, an unhired one with a figure, and a hired one
    /// whose figure cannot be loaded.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_card_films_the_figure_live_in_colour_once_hired_and_shows_the_portrait_when_the_figure_is_missing(bool hired, bool missing)
    {
        using var host = Host();
        var roster = StaffDataManager.instance!;
        var actor = roster.GetStaffs(StaffType.Actor, 2)!.First(s => !s.isUnlocked);
        if (hired) roster.StaffUpgrade(actor);
        // Points the model at a path that does not exist, which should log the message checked
        // below and bring up the portrait in place of the live picture.
        if (missing) actor.modelPath = "Actors/Nobody";
        DrawCardManager.instance!.CardPreview(actor);
        host.Step(3);
        var card = Panel.GetExist<CardAbilityPanel>(CardAbilityPanel.Name)!;
        var display = card.m_ModelDisplay!;
        var raw = card.m_CardIconRaw!;
        Assert.Same(card.m_RenderTex, display.m_Camera!.targetTexture);
        Assert.Same(card.m_RenderTex, raw.texture);
        Assert.Equal(missing, host.log.Contains("Do not find ----------- Actors/Nobody"));
        Assert.Equal(!missing, display.model != null);
        Assert.Equal(!missing, raw.owner.activeSelf);
        Assert.Equal(missing, card.m_CardIcon!.owner.activeSelf);
        Assert.Equal(missing, card.m_CardIcon.sprite != null);
        // Grey follows hiring alone, so the row with the missing figure also expects 0 although
        // its live picture is hidden.
        Assert.Equal(hired ? 0f : 1f, raw.greyAmount);
        if (!missing)
        {
            Assert.Same(display.m_Container, display.model!.parent);
            if (hired) Assert.True(display.model.GetComponentInChildren<Engine.Animation.Animator>()!.IsInState(StaffDrawCardAnimate.Idle));
        }
        Assert.Equal(Game.Shell.Languages.Localization.GetText(actor.name), card.m_CardName!.text);
        // Kept in a local before closing, so the test can check that the texture was released
        // along with the destroyed card.
        var texture = card.m_RenderTex!;
        card.OKButtonClick();
        host.Step(10);
        Assert.True(card.destroyed);
        Assert.True(texture.released);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Until_the_hire_director_lesson_is_done_confirming_a_card_closes_the_other_panels_too(bool lessonDone)
    {
        using var host = Host();
        // Overrides the finished state that CardHost sets at boot, and does so before any panel
        // opens.
        GuideStateManager.instance!.guide7Finish.Value = lessonDone;
        Panel.Open<StaffCollectionPanel>(StaffCollectionPanel.Name);
        host.Step(5);
        var actor = StaffDataManager.instance!.GetStaffs(StaffType.Actor, 1)![0];
        DrawCardManager.instance!.CardPreview(actor);
        host.Step(3);
        Panel.GetExist<CardAbilityPanel>(CardAbilityPanel.Name)!.OKButtonClick();
        host.Step(10);
        Assert.False(Panel.IsOpened(CardAbilityPanel.Name));
        // With the lesson unfinished, OK closes the collection book behind the card as well; with
        // it done, the book stays open.
        Assert.Equal(lessonDone, Panel.IsOpened(StaffCollectionPanel.Name));
    }
}
