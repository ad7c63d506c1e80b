using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Staff.Screens;

/// <summary>A candidate was chosen in the selection list; the argument is its cell.</summary>
public sealed class StaffSelectionEvent
{
    readonly EngineEvent<StaffSelectionCell> inner = new();

    public void AddListener(Action<StaffSelectionCell> listener) => inner.AddListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(StaffSelectionCell cell) => inner.Invoke(cell);
}

/// <summary>The temporary actor was chosen in the selection list.</summary>
public sealed class StaffTempCellEvent
{
    readonly EngineEvent<StaffTempCell> inner = new();

    public void AddListener(Action<StaffTempCell> listener) => inner.AddListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(StaffTempCell cell) => inner.Invoke(cell);
}

/// <summary>One candidate of the selection list: portrait, name and story, stars, skills, and the choose button.</summary>
public sealed class StaffSelectionCell : Component
{
    public readonly StaffSelectionEvent onSelected = new();
    public UiImage? m_Icon;
    public UiText? m_NameText, m_DescriptionText, m_ProfitText, m_PriceText;
    public PhotostudioPanel_SkillDisplay? m_SkillDisplay;
    public StarRatingControl? m_StarRating;
    public UiButton? m_ChooseBtn;
    public StaffModel? m_Model;

    protected override void OnCreate() => m_ChooseBtn?.onClick.AddListener(() => onSelected.Invoke(this));

    public void SetData(StaffModel model)
    {
        m_Model = model;
        if (m_Icon != null) m_Icon.sprite = GameHelper.LoadResource<Sprite>(model.iconPath);
        if (m_NameText != null) m_NameText.text = Localization.GetMultilineText(model.name);
        if (m_DescriptionText != null) m_DescriptionText.text = Localization.GetMultilineText(model.description);
        // The profit and price lines show only when they have something to say.
        if (m_ProfitText != null)
        {
            m_ProfitText.text = GameHelper.StringFormat("+{0}", model.profit);
            m_ProfitText.owner.SetActive(model.profit.Length > 0);
        }
        if (m_PriceText != null)
        {
            m_PriceText.text = model.unlockCost.ToBigNumber();
            m_PriceText.owner.SetActive(model.unlockCost > 0);
        }
        m_SkillDisplay?.SetSkills(model.skills);
        m_StarRating?.Rating(model.rating);
    }
}

/// <summary>The temporary actor of the selection list, offered when no own actor of the slot's sex is free.</summary>
public sealed class StaffTempCell : Component
{
    public readonly StaffTempCellEvent onSelected = new();
    public UiImage? m_Icon;
    public UiText? m_DescriptionText;
    public UiButton? m_ChooseBtn;
    public StaffModel? m_Model;

    protected override void OnCreate() => m_ChooseBtn?.onClick.AddListener(() => onSelected.Invoke(this));

    public void SetData(StaffModel model)
    {
        m_Model = model;
        if (m_Icon != null) m_Icon.sprite = GameHelper.LoadResource<Sprite>(model.iconPath);
        if (m_DescriptionText != null) m_DescriptionText.text = Localization.GetMultilineText("BackgroundActorDesc");
    }
}

/// <summary>The row that sends a studio with no director to the script choice, through the list that shows it.</summary>
public sealed class GoToScriptCell : Component
{
    public UiButton? goToScriptButton;
    public StaffSelectionController? staffSelectionController;

    protected override void OnFirstFrame() => goToScriptButton?.onClick.AddListener(OnClickedGoToScriptButton);

    public void OnClickedGoToScriptButton()
    {
        if (staffSelectionController is { goToScript: { } go }) go();
    }
}

/// <summary>A row of the selection list: holds one cell of each kind and shows the one its item needs.</summary>
public sealed class StaffSelectionRow : Component
{
    public StaffSelectionCell? staffCell;
    public StaffAcquireCell? hireCell;
    public StaffTempCell? tempCell;
    public GoToScriptCell? scriptCell;

    public void Show(Component? cell)
    {
        staffCell?.owner.SetActive(cell == staffCell);
        hireCell?.owner.SetActive(cell == hireCell);
        tempCell?.owner.SetActive(cell == tempCell);
        scriptCell?.owner.SetActive(cell == scriptCell);
    }
}
