/*
 * Connects the tile rows, the slot detail and the selection list for one studio. SetData supplies
 * the studio name and the slot models; a tile click then makes its slot current in OnSlotSelected,
 * the detail's choose event opens the list for it, and the list's choice comes back through
 * Assign, which updates both the slot and the state manager. Rows, detail and list are handed the
 * same slot objects, so a change to isSelected or staff made here shows once they are reloaded or
 * set again.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Staff.Screens;

/// <summary>
/// The staff page of a film studio's panel: the director's tile, the actors' tiles and the detail of the selected
/// slot, from which the player fills a slot, buys one more, or goes to the script choice. It never changes a studio
/// itself: every assignment goes through the studio state manager, which applies it at once outside a shoot and
/// keeps it as the next cast during one. The page shows that next cast.
/// </summary>
public sealed partial class StaffPageController : Component
{
    public StaffController? directorController, actorController;
    public StaffSelectionController? selectionController;
    public StaffDetial? detial;
    public StaffSlotModel? m_CurSelectedSlot;
    public List<StaffSlotModel> m_DirectorSlotModels = [];
    public List<StaffSlotModel> m_ActorSlotModels = [];
    public StudioConfig? m_StudioConfig;
    public int m_StudioSerial;
    public string m_StudioName = "";

    static PhotostudioStatesManager? studios => PhotostudioStatesManager.instance;

    protected override void OnCreate()
    {
        directorController?.onSlotSelected.AddListener(OnSlotSelected);
        actorController?.onSlotSelected.AddListener(OnSlotSelected);
        if (detial != null)
        {
            detial.onChoose.AddListener(OnChoose);
            detial.onUnlock.AddListener(OnSlotUnlock);
            detial.canBuy = IsLowestLocked;
        }
        selectionController?.Active(false);
        if (selectionController != null)
        {
            selectionController.staffPageController = this;
            selectionController.onStaffSelected.AddListener(OnStaffSelected);
            selectionController.onStaffTempSelected.AddListener(OnStaffTempSelected);
            selectionController.goToScript = GoToScrip;
        }
        GameHelper.OnBalanceChanged.AddListener(OnBalanceChanged);
    }

    /// <summary>
    /// The balance event is static and can outlive the page, so without this it would go on calling
    /// a removed page.
    /// </summary>
    protected override void OnRemoved() => GameHelper.OnBalanceChanged.RemoveListener(OnBalanceChanged);

    /// <summary>
    /// Falls back to 0 when there is no state manager. Callers treat only ids above 0 as a studio,
    /// which is also what makes their studios! safe from null.
    /// </summary>
    int studioId => studios?.StudioConfigNameToPhotostudioId(m_StudioName, true) ?? 0;

    public void SetData(StudioConfig config)
    {
        m_StudioConfig = config;
        m_StudioSerial = config.serial;
        m_StudioName = config.configName;
        m_ActorSlotModels = PhotoStudioItemDataManager.instance?.GetActorSlots(m_StudioName) ?? [];
        int id = studioId;
        var director = id > 0 ? studios!.GetStudioNextDiractors(id) : [];
        // The director's slot is built afresh on each call, always unlocked, and takes only the
        // first director returned.
        m_DirectorSlotModels =
        [
            new StaffSlotModel
            {
                ownerSerial = m_StudioSerial,
                index = 0,
                type = StaffType.Director,
                isUnlocked = true,
                slotName = "Director",
                staff = director.Count > 0 ? director[0] : null,
            },
        ];
        var actors = id > 0 ? studios!.GetStudioNextActors(id) : [];
        // Actors are matched by slot index, not list position: with two actors, index 1 gets the
        // second and index 2 is emptied.
        foreach (var slot in m_ActorSlotModels) slot.staff = slot.index < actors.Count ? actors[slot.index] : null;
        directorController?.SetData(m_DirectorSlotModels);
        actorController?.SetData(m_ActorSlotModels);
    }

    void OnSlotSelected(StaffSlotModel slot)
    {
        if (m_CurSelectedSlot != null) m_CurSelectedSlot.isSelected = false;
        ScreenSounds.Play(ScreenSounds.Click);
        m_CurSelectedSlot = slot;
        slot.isSelected = true;
        detial?.SetData(slot);
        if (directorController != null) directorController.lastSelectedType = slot.type;
        if (actorController != null) actorController.lastSelectedType = slot.type;
        // The slot just deselected may sit in the other row, so both rows reload, and only after
        // both isSelected flags are set.
        directorController?.Reload();
        actorController?.Reload();
    }

    void OnChoose(StaffSlotModel slot)
    {
        if (m_StudioConfig == null || m_CurSelectedSlot == null || selectionController == null) return;
        selectionController.Active(true);
        var panel = owner.GetComponentInParent<PhotostudioPanel>();
        var g = GuideStateManager.instance;
        // Without a guide manager, or before Guide3Finish is true, the panel's scrolling is
        // stopped while the list is open.
        if (g?.Guide3Finish.Value == true) panel?.StartScrollViewScroll();
        else panel?.StopScrollViewScroll();
        selectionController.ShowList(m_CurSelectedSlot.type, m_StudioConfig, detial?.m_Model?.sexy ?? 1, m_CurSelectedSlot);
        if (g == null) return;
        // Each flag is tested before a later line sets it: the first choose sets guide2Hint3Click,
        // and only the next one sets guide2Hint6Click.
        if (g.guide3Hint7Click) g.guide3Hint10Click = true;
        if (g.guide2Hint3Click) g.guide2Hint6Click = true;
        g.guide2Hint3Click = true;
        if (g.guide7Finish.Value && g.guide8Hint3Click)
        {
            g.guide8Hint4Click = true;
            Log.Error("GuideStateManager.instance.guide8Hint4Click GuideStateManager.instance.guide8Hint4Click GuideStateManager.instance.guide8Hint4Click ");
        }
    }

    void OnStaffSelected(StaffModel staff) => Assign(staff);

    void OnStaffTempSelected(StaffModel staff) => Assign(staff);

    void Assign(StaffModel staff)
    {
        if (m_CurSelectedSlot is not { } slot || studios is not { } s) return;
        // The shared slot is changed first so that the detail and the reloaded row show the new
        // person without fetching the cast again through SetData.
        slot.staff = staff;
        detial?.SetData(slot);
        selectionController?.CloseSelectPage();
        if (slot.type == StaffType.Director)
        {
            s.SetPhotostudioDiractorId(m_StudioName, staff.id);
            directorController?.Reload();
        }
        else
        {
            s.SetPhotostudioSlotActorId(m_StudioName, slot.index, staff.id);
            actorController?.Reload();
        }
    }

    /// <summary>Closes the studio panel and opens the script choice of this studio half a second later.</summary>
    void GoToScrip()
    {
        // The id is read once into a local, so the delayed call opens the studio shown at the tap
        // even if the page is given another one meanwhile.
        int id = studioId;
        owner.GetComponentInParent<PhotostudioPanel>()?.OnCloseListener();
        var screens = runtime.Services.Find<ILotScreens>();
        runtime.Timers.After(0.5, () => screens?.OpenScriptPanel(id));
        bool hasDirector = id > 0 && studios!.photostudioCurrentDiractorIds[studios.PhotostudioIdToPhotostdioSeq(id)] != 0;
        VxAnalytics.LogEvent("ScriptPanel", hasDirector ? "Director" : "NoDirector", "PanelOpen");
    }

    /// <summary>Only the lowest locked slot can be bought: the store keeps a count of open slots, not which ones.</summary>
    bool IsLowestLocked(StaffSlotModel slot) => m_ActorSlotModels.Find(s => !s.isUnlocked) == slot;

    void OnSlotUnlock(StaffSlotModel slot)
    {
        // The lock state and order are checked again here, whatever the detail offered, and the
        // balance check comes last, so it runs only for a slot that can be bought.
        if (slot.isUnlocked || !IsLowestLocked(slot) || !GameHelper.DiamondBalanceCheck(slot.unlockCost)) return;
        // The cost is read before the unlock changes the slot, so the amount spent is the price
        // that was just checked.
        double cost = slot.unlockCost;
        PhotoStudioItemDataManager.instance?.SlotUnlock(slot);
        GameHelper.DiamondSpand(cost);
        actorController?.Reload();
        detial?.SetData(slot);
    }

    /// <summary>
    /// Redraws the detail on a change of any balance type. Before the first selection the slot
    /// passed is null.
    /// </summary>
    void OnBalanceChanged(string type, double value) => detial?.SetData(m_CurSelectedSlot);
}
