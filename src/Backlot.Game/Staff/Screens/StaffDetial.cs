/*
 * Displays one staff slot and turns its two buttons into events. SetData remembers the slot in
 * m_Model and hands it to ShowStaff when someone sits in it, or to Default when it is empty;
 * Default calls ShowUnlock for a locked slot. Both paths set the visibility of the same widgets,
 * so a widget switched in one must be switched back in the other, or it keeps the state of the
 * slot shown before. The buttons send m_Model to their listeners and change nothing here, so the
 * owner calls Reload after altering the slot.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Staff.Screens;

/// <summary>
/// The detail of the selected slot on the staff page: who sits in it, with portrait, stars, skills, level and what
/// they add; or, for an empty slot, what it needs, with the button to choose someone or to buy the slot.
/// </summary>
public sealed partial class StaffDetial : Component
{
    /// <summary>The choose (or change) button was pressed for the slot shown.</summary>
    public sealed class OnChooseClick : SlotEvent;

    /// <summary>The unlock button was pressed for the slot shown.</summary>
    public sealed class OnUnlock : SlotEvent;

    public readonly OnChooseClick onChoose = new();
    public readonly OnUnlock onUnlock = new();
    public PhotostudioPanel_SkillDisplay? m_SkillDisplay;
    public UiImage? m_PlaceHolderIcon, m_StaffIcon;
    public StarRatingControl? m_StarRating;
    public UiText? m_LevelText, m_StaffCategoryText, m_NameText, m_DescriptionText, m_ProfitText, m_ChooseBtnText;
    public UiButton? m_ChooseBtn;
    public UiText? m_UnlockBtnCostText;
    public UiButton? m_UnlockBtn;
    public Sprite? diractorSpr, maleActorSpr, femalActorSpr;
    public string m_DefaultNameKey = "StaffEmptyName";
    public string m_DefaultDirectorDescriptionKey = "DirectorEquipTips";
    public string m_ChooseLk = "StaffChoose";
    public string m_ChangeLk = "StaffChange";
    public StaffSlotModel? m_Model;

    /// <summary>Whether a locked slot may be bought now; the page allows only the lowest locked slot.</summary>
    public Func<StaffSlotModel, bool>? canBuy;

    protected override void OnCreate()
    {
        m_ChooseBtn?.onClick.AddListener(ChooseClicked);
        m_UnlockBtn?.onClick.AddListener(UnlockClicked);
    }

    void ChooseClicked()
    {
        // Before the first SetData there is no slot to report, so a press makes no sound and
        // raises no event.
        if (m_Model == null) return;
        ScreenSounds.Play(ScreenSounds.Click);
        onChoose.Invoke(m_Model);
    }

    void UnlockClicked()
    {
        if (m_Model == null) return;
        ScreenSounds.Play(ScreenSounds.Click);
        onUnlock.Invoke(m_Model);
    }

    /// <summary>
    /// A null slot is ignored and the previous one stays on view, which also makes Reload harmless
    /// before any slot was given.
    /// </summary>
    public void SetData(StaffSlotModel? slot)
    {
        if (slot == null) return;
        m_Model = slot;
        if (slot.HasStaffInfo()) ShowStaff(slot, slot.staff!);
        else Default(slot);
    }

    public void Reload() => SetData(m_Model);

    /// <summary>
    /// The slot is made on the spot and becomes m_Model, so a press on the choose button hands
    /// listeners this object and not one of the page's own slots.
    /// </summary>
    public void ShowDefault() => SetData(new StaffSlotModel { type = StaffType.Director, isUnlocked = true, slotName = "Director" });

    void ShowStaff(StaffSlotModel slot, StaffModel staff)
    {
        bool temp = staff.type == StaffType.TempActor;
        m_PlaceHolderIcon?.owner.SetActive(false);
        // The parent is switched, not the image alone, so whatever surrounds the portrait appears
        // and disappears with it. The level and profit lines work the same way.
        m_StaffIcon?.owner.parent?.SetActive(true);
        if (m_StaffIcon != null) m_StaffIcon.sprite = GameHelper.LoadResource<Sprite>(staff.iconPath);
        SetText(m_DescriptionText, GameHelper.GetLocalization(temp ? "BackgroundActorDesc" : staff.description));
        SetText(m_StaffCategoryText, GameHelper.GetLocalization(slot.slotName) + ":");
        // A table record's name is a key such as "Actor22Name" and needs translating; a temporary
        // actor's name is already shown text, so the fixed key is used for it.
        SetText(m_NameText, temp ? GameHelper.GetLocalization("BackgroundActorName") : GameHelper.GetLocalization(staff.name));
        // A line with nothing to say (no level, as for a temporary actor; no profit text) is hidden.
        m_LevelText?.owner.parent?.SetActive(staff.level > 0);
        SetText(m_LevelText, staff.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        m_ProfitText?.owner.parent?.SetActive(staff.profit.Length > 0);
        SetText(m_ProfitText, staff.profit);
        // An occupied slot offers a change of staff and no purchase, without looking at
        // isUnlocked.
        m_UnlockBtn?.owner.SetActive(false);
        m_ChooseBtn?.owner.SetActive(true);
        SetText(m_ChooseBtnText, GameHelper.GetLocalization(m_ChangeLk));
        var skills = staff.skills;
        // Temporary actors are shown with a single None skill whatever their record holds, and
        // without stars.
        if (temp) skills = [new NoneSkill()];
        if (temp) m_StarRating?.Active(false);
        else
        {
            m_StarRating?.Active(true);
            m_StarRating?.Rating(staff.rating);
        }
        m_SkillDisplay?.SetSkills(skills);
    }

    void Default(StaffSlotModel slot)
    {
        bool director = slot.type == StaffType.Director;
        m_PlaceHolderIcon?.owner.SetActive(true);
        m_StaffIcon?.owner.parent?.SetActive(false);
        if (m_PlaceHolderIcon != null)
        {
            // For actor slots any sexy value other than 0 picks the male placeholder.
            m_PlaceHolderIcon.sprite = director ? diractorSpr : slot.sexy != 0 ? maleActorSpr : femalActorSpr;
            m_PlaceHolderIcon.color = Color.white;
        }
        // Director slots use one text whether locked or open; actor slots have one for each state.
        var description = director ? m_DefaultDirectorDescriptionKey : slot.isUnlocked ? "ActorEquipTips" : "ActorEquipTips2";
        SetText(m_DescriptionText, GameHelper.GetLocalization(description));
        SetText(m_StaffCategoryText, GameHelper.GetLocalization(slot.slotName) + ":");
        SetText(m_NameText, GameHelper.GetLocalization(m_DefaultNameKey));
        m_LevelText?.owner.parent?.SetActive(false);
        m_ProfitText?.owner.parent?.SetActive(false);
        m_SkillDisplay?.SetSkills(null);
        // The two buttons are exact opposites for an empty slot: an open slot can be filled, a
        // locked one bought.
        m_ChooseBtn?.owner.SetActive(slot.isUnlocked);
        m_UnlockBtn?.owner.SetActive(!slot.isUnlocked);
        if (slot.isUnlocked) SetText(m_ChooseBtnText, GameHelper.GetLocalization(m_ChooseLk));
        else ShowUnlock(slot);
        m_StarRating?.Active(false);
    }

    /// <summary>
    /// The cost is written even when the slot cannot be bought, so the player sees the price beside
    /// a disabled button.
    /// </summary>
    void ShowUnlock(StaffSlotModel slot)
    {
        SetText(m_UnlockBtnCostText, slot.unlockCost.ToBigNumber());
        // Both the balance check and the page's rule must pass, and canBuy is not asked if the
        // balance check fails. Without a canBuy callback the balance alone decides. The result is
        // not updated by itself: after the balance changes, Reload has to run.
        bool enable = GameHelper.DiamondBalanceCheck(slot.unlockCost) && (canBuy?.Invoke(slot) ?? true);
        if (m_UnlockBtn == null) return;
        m_UnlockBtn.interactable = enable;
        var sprite = GameHelper.GetCommonButtonSprite(enable);
        // The look is changed separately from interactable, and a missing sprite or image leaves
        // the old picture while the button state still applies.
        if (sprite != null && m_UnlockBtn.GetComponent<UiImage>() is { } image) image.sprite = sprite;
    }

    /// <summary>
    /// Text widgets are optional, so a layout that lacks one loses that line and the rest is still
    /// filled in.
    /// </summary>
    static void SetText(UiText? text, string value)
    {
        if (text != null) text.text = value;
    }
}
