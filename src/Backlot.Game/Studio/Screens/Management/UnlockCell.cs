using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Screens;

/// <summary>A row of an unlock list was clicked; the argument is the row.</summary>
public sealed class UnlockCellClickEvent
{
    readonly EngineEvent<UnlockCell> inner = new();

    public void AddListener(Action<UnlockCell> listener) => inner.AddListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(UnlockCell cell) => inner.Invoke(cell);
}

/// <summary>One row of an unlock list: icon, title, description and either the price button or the unlocked mark.</summary>
public sealed class UnlockCell : Component
{
    public readonly UnlockCellClickEvent clickListener = new();
    public UiImage? m_Icon;
    public UiImage? m_UnlockIcon;
    public UiText? m_Title;
    public UiText? m_Description;
    public UnlockCellButton? m_Btn;
    public UnlockCellModel? m_Model;

    /// <summary>The row's place in its list, set each time the list binds it.</summary>
    public int dataIndex;

    protected override void OnCreate() => m_Btn?.onClick.AddListener(OnClick);

    public void OnClick() => clickListener.Invoke(this);

    public void SetModel(UnlockCellModel model)
    {
        m_Model = model;
        SetIcon(model.iconPath);
        SetText(m_Title, model.titleLocalization);
        SetText(m_Description, model.descriptionLocalization);
        Unlocked(model.isUnlocked);
        InitBtn();
    }

    void SetIcon(string path)
    {
        if (m_Icon == null) return;
        m_Icon.sprite = GameHelper.LoadResource<Sprite>(path);
        m_Icon.enabled = m_Icon.sprite != null;
    }

    static void SetText(UiText? text, string key)
    {
        if (text != null) text.text = GameHelper.GetLocalization(key);
    }

    public void Unlocked(bool isUnlock)
    {
        m_Btn?.Active(!isUnlock);
        m_UnlockIcon?.owner.SetActive(isUnlock);
    }

    public void InitBtn()
    {
        if (m_Btn == null || m_Model == null) return;
        m_Btn.SetPrice(m_Model.price);
        m_Btn.Enable(m_Model.canUnlock);
        // A row that cannot be bought yet is shown grey.
        if (m_Icon != null) m_Icon.grey = !m_Model.isUnlocked && !m_Model.canUnlock;
    }
}
