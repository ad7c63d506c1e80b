/*
 * Shows one ad buff's offer and turns the player's choice into one callback argument: false for a
 * refusal or a failed video, true for a watched one. AdvertisingBuffMgr opens the panel and calls
 * Setup, which stores its handler and fills the fields; the buttons are wired on the first frame.
 * WatchVideo then leads to Watched or Failed. The handler is dropped with a final answer but kept
 * after a failure, so the player can try again.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Video;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// "BuffADConfirmPanel": what the buff is and what it pays, with "no thanks" and the video. While a video is being
/// shown further taps on the watch button are ignored, so one offer starts one buff.
/// </summary>
public sealed class BuffADConfirmPanel : Panel, IBuffConfirmPanel
{
    public const string Click = "ui_button_click";

    public UiText? titleText;
    public UiImage? iconImg;
    public UiText? descriptionText;
    public UiText? rewardDescriptionText;
    public UiImage? watchVideoIcon;
    public Sprite? rewardIcon;
    public Sprite? replacedIcon;
    public SceneObject? watchVideoText;
    public SceneObject? getRewardText;
    public UiButton? noThanksBtn;
    public UiButton? watchVideoBtn;
    public UiImage? currencyIcon;
    public UiText? currencyText;
    public SceneObject? currencyRewardNode;
    public Sprite? diamondSprite;
    public Sprite? coinSprite;
    public Action<bool>? m_WatchVideoHandler;
    public bool showing;

    public void Setup(AdvertisingBuff buff, Action<bool> watchVideoHandler)
    {
        m_WatchVideoHandler = watchVideoHandler;
        if (iconImg != null) iconImg.sprite = runtime.Resources.Load<Sprite>(buff.icon);
        if (titleText != null) titleText.text = buff.GetBuffName();
        if (descriptionText != null) descriptionText.text = buff.GetBuffDescription();
        // Both sponsor kinds show their amount beside a currency icon, so the plain reward text is
        // emptied for them; other kinds use that text and hide the currency node.
        bool sponsor = buff.buffType is AdvertisingBuffType.Sponsor or AdvertisingBuffType.SponsorDiamond;
        currencyRewardNode?.SetActive(sponsor);
        if (sponsor)
        {
            if (currencyIcon != null) currencyIcon.sprite = buff.buffType == AdvertisingBuffType.Sponsor ? coinSprite : diamondSprite;
            if (currencyText != null) currencyText.text = buff.GetRewardDescription();
            if (rewardDescriptionText != null) rewardDescriptionText.text = "";
        }
        else if (rewardDescriptionText != null) rewardDescriptionText.text = buff.GetRewardDescription();
        watchVideoIcon?.owner.SetActive(true);
        watchVideoText?.SetActive(true);
        getRewardText?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        noThanksBtn?.onClick.AddListener(NoThanks);
        watchVideoBtn?.onClick.AddListener(WatchVideo);
        if (watchVideoIcon != null) watchVideoIcon.sprite = RewardedVideo.WillBeReplaced() ? replacedIcon : rewardIcon;
    }

    void NoThanks()
    {
        if (isClosing) return;
        PlaySound(Click);
        // The field is cleared before the call, so this handler cannot be invoked a second time
        // from here while the panel closes.
        var handler = m_WatchVideoHandler;
        m_WatchVideoHandler = null;
        handler?.Invoke(false);
        Close();
    }

    public void WatchVideo()
    {
        if (isClosing || showing) return;
        PlaySound(Click);
        if (!RewardedVideo.Ready()) return;
        // Set before Show, so a callback that ran inside the call could still clear it; a refused
        // Show clears it here.
        showing = true;
        if (!RewardedVideo.Show(Watched, Failed)) showing = false;
    }

    void Watched()
    {
        showing = false;
        // The panel may be destroyed while the video plays; its result is then dropped.
        if (owner.destroyed) return;
        var handler = m_WatchVideoHandler;
        m_WatchVideoHandler = null;
        handler?.Invoke(true);
        Close();
    }

    void Failed()
    {
        showing = false;
        // The handler stays set: the manager takes the first failure as a decline, yet a later
        // true still starts the buff.
        if (!owner.destroyed) m_WatchVideoHandler?.Invoke(false);
    }
}
