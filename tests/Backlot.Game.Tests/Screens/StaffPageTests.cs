/*
 * Works the staff page of the first studio: buying a locked actor role, filling a role with a
 * temporary actor, and the list shown when there is no director. Each test unlocks the studio,
 * opens its panel, taps a tile to select the role and then uses the detail view, whose choose
 * button opens the selection list. Results are read from the game's managers as well as from the
 * screen, so a display that changes without the data fails.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Tests.Screens;

public class StaffPageTests
{
    const string Slots = "Window/Pages/Content/StaffPage/Slots/";
    /// <summary>
    /// A tile index is appended and counts from 0, so Actors + "2" is the third role.
    /// </summary>
    const string Actors = Slots + "CastColumn/ActorRow/Container/";
    const string DirectorTile = Slots + "DirectorColumn/DirectorRow/Container/0";
    const string SlotSkill = "Scenes1Studio1Config.ActorSlotExtra";

    static StaffPageController Page(PhotostudioPanel panel) => panel.m_StaffController!;

    static SceneObject Tile(PhotostudioPanel panel, string path) => panel.owner.Find(path)!;

    /// <summary>
    /// Cells are found by their place in the list, so the tests also fix the order of the rows.
    /// </summary>
    static SceneObject Row(PhotostudioPanel panel, int cell) =>
        Page(panel).selectionController!.owner.Find("Candidates/Content/Cell" + cell)!;

    [Fact]
    public void Only_the_lowest_locked_role_can_be_bought_and_it_stays_open_after_a_restart()
    {
        using var play = new ScreenPlay();
        play.Unlock(1).Coins(0, diamonds: 500);
        var panel = play.Studio("Scenes1Studio1Config", 1);
        var detail = Page(panel).detial!;
        // Two roles are open at the start, so tile 2 is the lowest locked one and tile 3 comes
        // after it.
        Assert.Equal(2, ScreenPlay.LevelOf(SlotSkill));

        play.Tap(Tile(panel, Actors + "3"));
        Assert.True(detail.m_UnlockBtn!.owner.activeSelf);
        // Tile 3 shows its button but can't be bought, although the 500 diamonds are there,
        // because tile 2 is still locked.
        Assert.False(detail.m_UnlockBtn.interactable);

        play.Tap(Tile(panel, Actors + "2"));
        Assert.True(detail.m_UnlockBtn.interactable);
        // The cost is read before the tap, so the check uses the price on offer and not one
        // updated by the purchase.
        double cost = detail.m_Model!.unlockCost;
        play.Tap(detail.m_UnlockBtn.owner).Wait(0.5);
        Assert.Equal(3, ScreenPlay.LevelOf(SlotSkill));
        Assert.Equal(500 - cost, GameHelper.DiamondBalance);
        Assert.True(detail.m_ChooseBtn!.owner.activeSelf);

        play.game.Kill().Restart();
        // The manager is fetched again after the restart, so the slots come from the restarted
        // game.
        var slots = PhotoStudioItemDataManager.instance!.GetActorSlots("Scenes1Studio1Config")!;
        // Level 3 opens the first three of the four slots.
        Assert.Equal([true, true, true, false], slots.Select(s => s.isUnlocked));
    }

    [Fact]
    public void With_no_own_actor_free_a_role_is_filled_by_a_temporary_actor()
    {
        using var play = new ScreenPlay();
        play.Unlock(1);
        var panel = play.Studio("Scenes1Studio1Config", 1);
        play.Tap(Tile(panel, Actors + "0"));
        // The role's model is kept from before the choice, since the expected id is worked out
        // from it.
        var slot = Page(panel).detial!.m_Model!;
        play.Tap(Page(panel).detial!.m_ChooseBtn!.owner).Wait(0.5);

        var temp = Row(panel, 0).GetComponent<StaffSelectionRow>()!;
        Assert.True(temp.tempCell!.owner.activeSelf);
        Assert.True(Row(panel, 1).GetComponent<StaffSelectionRow>()!.hireCell!.owner.activeSelf);
        // The pattern accepts a missing third cell as well as an inactive one, so it allows for
        // pooled rows.
        Assert.False(Page(panel).selectionController!.owner.Find("Candidates/Content/Cell2") is { activeSelf: true });

        play.Tap(temp.tempCell.m_ChooseBtn!.owner).Wait(0.6);
        // Both lists count from 0: the first entry is studio 1, and its first id is the role just
        // filled.
        int id = PhotostudioStatesManager.instance!.photostudioNextActorIds[0].actorsIds[0];
        Assert.Equal(TempActors.Id(slot.sexy, 1, 0), id);
        Assert.False(Page(panel).selectionController!.owner.activeSelf);
        Assert.True(Tile(panel, Actors + "0").GetComponent<StaffGrid>()!.m_StaffIcon!.owner.activeSelf);
    }

    [Fact]
    public void With_no_director_the_list_leads_to_the_scripts_and_hiring_waits_for_the_first_studios_films()
    {
        using var play = new ScreenPlay();
        play.Unlock(1);
        var panel = play.Studio("Scenes1Studio1Config", 1);
        play.Tap(Tile(panel, DirectorTile));
        play.Tap(Page(panel).detial!.m_ChooseBtn!.owner).Wait(0.5);
        // The script cell comes first and the hire cell second, the latter with its lock button
        // and title showing.
        Assert.True(Row(panel, 0).GetComponent<StaffSelectionRow>()!.scriptCell!.owner.activeSelf);
        var hire = Row(panel, 1).GetComponent<StaffSelectionRow>()!.hireCell!;
        Assert.True(hire.owner.activeSelf);
        Assert.True(hire.lockBtn!.owner.activeSelf);
        Assert.True(hire.m_TitleText!.owner.activeSelf);
    }
}
