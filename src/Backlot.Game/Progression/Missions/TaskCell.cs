/*
 * Draws one mission and passes a tap on its button to whoever set onClaim. TaskPanel sets onClaim
 * and calls SetData each time it binds a row, so the same cell can show different missions in
 * turn; the cell itself decides nothing about payment.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Missions;

/// <summary>One row of the mission list: what to do, how far along, the reward and the claim button.</summary>
public sealed class TaskCell : Component
{
    public UiText? m_DescriptionText;
    public UiText? m_ProgressText;
    public ProgressBar? m_ProgressBar;
    public UiImage? m_RewardIcon;
    public UiImage? m_ReceiveButtonRewardIcon;
    public UiText? m_RewardValueText;
    public UiText? m_ReceiveButtonRewardValueText;
    public UiButton? m_ReceiveBtn;
    public SceneObject? m_LineImg;
    public SceneObject? m_RewardValueObj;
    public MissionModel? m_Model;
    public string m_ProgressFormat = "{0}/{1}";
    public Sprite? coinSprite;
    public Sprite? diamondSprite;

    /// <summary>Raised by the claim button with the row's mission.</summary>
    public Action<MissionModel>? onClaim;

    /// <summary>
    /// Added once per cell rather than per binding. OnReceive looks up m_Model and onClaim at the
    /// moment of the tap, so a rebound row needs no new listener.
    /// </summary>
    protected override void OnCreate() => m_ReceiveBtn?.onClick.AddListener(OnReceive);

    void OnReceive()
    {
        if (m_Model != null) onClaim?.Invoke(m_Model);
    }

    public void SetData(MissionModel model, bool claimable)
    {
        m_Model = model;
        // Clamped because Progress can pass 1. The text below is not capped: 7 of 5 fills the bar
        // and reads "7/5".
        if (m_ProgressBar != null) m_ProgressBar.progress = Math.Clamp(model.Progress, 0, 1);
        if (m_ProgressText != null)
            m_ProgressText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, m_ProgressFormat, model.current, model.require);
        if (m_DescriptionText != null) m_DescriptionText.text = model.description;
        // A reward type other than 1 or 2 clears the icon, so a reused row does not keep the one
        // from its last mission.
        var icon = model.rewardType switch { 1 => coinSprite, 2 => diamondSprite, _ => null };
        if (m_RewardIcon != null) m_RewardIcon.sprite = icon;
        if (m_ReceiveButtonRewardIcon != null) m_ReceiveButtonRewardIcon.sprite = icon;
        var amount = DoubleExtension.ToBigNumber(model.reward);
        if (m_RewardValueText != null) m_RewardValueText.text = amount;
        if (m_ReceiveButtonRewardValueText != null) m_ReceiveButtonRewardValueText.text = amount;
        m_RewardValueObj?.SetActive(true);
        if (m_ReceiveBtn != null)
        {
            m_ReceiveBtn.owner.SetActive(true);
            m_ReceiveBtn.interactable = claimable;
        }
    }

    /// <summary>
    /// TaskPanel passes false for the last row, so the line shows just between rows.
    /// </summary>
    public void DashedLineActive(bool active) => m_LineImg?.SetActive(active);
}
