/*
 * Draws one staff slot from a StaffSlotModel and reports taps on it. SetData stores the model,
 * lets ShowStaff or ShowEmpty switch the parts on or off, then applies the category sprite and the
 * early-game rule for directors on top, so that order matters. Both branches set the visibility of
 * the same parts, so a tile can go from a filled slot to an empty one and back without leftovers.
 * A tap sets tutorial flags in OnTap, then passes through Selected to the listeners of
 * onGridClick, which receive the tile itself.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Staff.Screens;

/// <summary>
/// One slot tile of the staff page: the portrait of who sits in it, with their stars, or the kind of person the slot
/// wants, tinted by whether it is selected, open or locked.
/// </summary>
public sealed class StaffGrid : Component
{
    public sealed class OnGridClick
    {
        readonly EngineEvent<StaffGrid> inner = new();

        public void AddListener(Action<StaffGrid> listener) => inner.AddListener(listener);
        public void RemoveAllListeners() => inner.RemoveAllListeners();
        public void Invoke(StaffGrid grid) => inner.Invoke(grid);
    }

    public readonly OnGridClick onGridClick = new();
    public StarRatingControl? m_StarRating;
    public UiImage? m_CategoryIcon, m_StaffIcon;
    public UiShape? m_Background;
    public SceneObject? m_SelectIndicator;

    /// <summary>Shown on a slot that is still to be bought.</summary>
    public SceneObject? m_LockIcon;
    public UiButton? m_ClickBtn;
    public Color m_SelectedBgCol = Color.white, m_UnselectedBgCol = Color.white, unselectedBgColWithActor = Color.white;
    public SceneObject? selectedBgFrame;
    public Color m_SelectedIconCol = Color.white, m_UnselectedIconCol = Color.white, m_LockedIconCol = Color.white;
    public string placeholderFolder = "Sprites/StaffSlots";
    public Sprite? m_CategoryIconMan, m_CategoryIconWoMan, m_CategoryIconDirector;
    public StaffSlotModel? m_Model;

    protected override void OnCreate() => m_ClickBtn?.onClick.AddListener(OnTap);

    void OnTap()
    {
        // The tutorial flags are set before the click is raised, so listeners already see them.
        // Calling Selected directly skips this step.
        if (GuideStateManager.instance is { } g)
        {
            if (g.guide3Hint6Click) g.guide3Hint9Click = true;
            if (g.guide7Finish.Value && g.guide8Hint2Click) g.guide8Hint3Click = true;
        }
        Selected();
    }

    /// <summary>Raises the tile's click, as a tap does.</summary>
    public void Selected() => onGridClick.Invoke(this);

    public void SetData(StaffSlotModel model)
    {
        m_Model = model;
        if (model.HasStaffInfo()) ShowStaff(model, model.staff!);
        else ShowEmpty(model);
        // Runs after ShowEmpty, so this sprite replaces the placeholder loaded there while the
        // tint stays.
        if (m_CategoryIcon != null)
            m_CategoryIcon.sprite = model.type == StaffType.Director ? m_CategoryIconDirector : model.sexy == 1 ? m_CategoryIconMan : m_CategoryIconWoMan;
        // With the managers missing this compares 0 with 15, which counts as early. It must follow
        // ShowEmpty, which turns the indicator on for an unlocked slot.
        bool early = (GameDataManager.instance?.FirstFilmStudioMovieCounts?.Value ?? 0) < (GuideStateManager.instance?.unlockCardGuide ?? 15);
        if (early && model.type == StaffType.Director) m_SelectIndicator?.SetActive(false);
    }

    void ShowStaff(StaffSlotModel model, StaffModel staff)
    {
        m_CategoryIcon?.owner.SetActive(false);
        if (m_Background != null) m_Background.color = model.isSelected ? m_SelectedBgCol : unselectedBgColWithActor;
        selectedBgFrame?.SetActive(model.isSelected);
        m_StaffIcon?.owner.SetActive(true);
        if (m_StaffIcon != null) m_StaffIcon.sprite = GameHelper.LoadResource<Sprite>(staff.iconPath);
        m_SelectIndicator?.SetActive(false);
        m_LockIcon?.SetActive(false);
        bool temp = staff.type == StaffType.TempActor;
        // A temporary actor shows no stars, and its rating is not passed on, so the control keeps
        // the last number it was given.
        m_StarRating?.Active(!temp);
        if (!temp) m_StarRating?.Rating(staff.rating);
    }

    void ShowEmpty(StaffSlotModel model)
    {
        m_StaffIcon?.owner.SetActive(false);
        if (m_Background != null) m_Background.color = model.isSelected ? m_SelectedBgCol : m_UnselectedBgCol;
        selectedBgFrame?.SetActive(model.isSelected);
        m_CategoryIcon?.owner.SetActive(true);
        if (m_CategoryIcon != null)
        {
            m_CategoryIcon.sprite = GameHelper.LoadResource<Sprite>(placeholderFolder, model.type.ToString());
            // Selection wins over the lock: a selected locked slot gets the selected tint, and
            // only the lock icon still tells it apart.
            m_CategoryIcon.color = model.isSelected ? m_SelectedIconCol : model.isUnlocked ? m_UnselectedIconCol : m_LockedIconCol;
        }
        m_SelectIndicator?.SetActive(model.isUnlocked);
        m_LockIcon?.SetActive(!model.isUnlocked);
        m_StarRating?.Active(false);
    }
}
