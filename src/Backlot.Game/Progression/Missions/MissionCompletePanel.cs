using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Common;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Missions;

/// <summary>
/// "MissionCompletePanel": one reached mission on its own, with its reward and a claim button that closes the
/// dialog and hands the mission to whoever opened it. The list's own claim buttons do not use it.
/// </summary>
public sealed class MissionCompletePanel : Panel
{
    public const string PanelName = GameConstant.Panel_MissionComplete;

    public Action<MissionModel>? m_OnCloseHandler;
    public UiText? m_DescriptionText;
    public UiText? m_RewardValueText;
    public UiImage? m_RewardIcon;
    public UiButton? m_ClaimBtn;
    public MissionModel? m_Model;
    public MissionManager? m_MissionMgr;
    public Sprite? coinSprite;
    public Sprite? diamondSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_MissionMgr = MissionManager.instance;
        m_ClaimBtn?.onClick.AddListener(OnClaim);
    }

    public void SetData(MissionModel model, Action<MissionModel>? onCloseHandler)
    {
        m_Model = model;
        m_OnCloseHandler = onCloseHandler;
        if (m_DescriptionText != null) m_DescriptionText.text = MissionManager.GetMissionDescription(model);
        if (m_RewardValueText != null) m_RewardValueText.text = DoubleExtension.ToBigNumber(model.reward);
        if (m_RewardIcon != null) m_RewardIcon.sprite = model.rewardType switch { 1 => coinSprite, 2 => diamondSprite, _ => null };
    }

    /// <summary>The handler is told once: a second tap while the dialog closes finds it gone.</summary>
    void OnClaim()
    {
        PlaySound(GameConstant.Sound_Click);
        if (isClosing) return;
        var (model, handler) = (m_Model, m_OnCloseHandler);
        m_OnCloseHandler = null;
        Close();
        if (model != null) handler?.Invoke(model);
    }
}
