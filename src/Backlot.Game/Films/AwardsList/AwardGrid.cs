using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>A tile of the awards list: the film's picture and name; shown only while it holds a film.</summary>
public sealed class AwardGrid : Component
{
    public EngineEvent<AwardGrid> onGridClick { get; } = new();
    public UiImage? m_Icon;
    public UiText? m_NameText;
    public UiButton? m_ClickBtn;
    public AwardInfo? m_Info;

    protected override void OnCreate() => m_ClickBtn?.onClick.AddListener(() => onGridClick.Invoke(this));

    public void SetData(AwardInfo? info)
    {
        m_Info = info;
        owner.SetActive(info != null);
        if (info == null) return;
        if (m_Icon != null) m_Icon.sprite = string.IsNullOrEmpty(info.iconPath) ? null : runtime.Resources.Load<Sprite>(info.iconPath);
        if (m_NameText != null) m_NameText.text = info.filmName;
    }
}
