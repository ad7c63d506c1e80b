/*
 * Shows the day's multiplier level and lets the player watch a video to raise it. The level,
 * multiplier and time belong to RewardGainMultiplierManager; the panel observes them and redraws
 * in OnLevel, OnMultiplier and OnRemain. A tap goes through VideoAction to RewardedVideo, whose
 * success callback calls IncrementGainId, and the new level comes back through the observer.
 * OnFrame keeps the button in step with canWatch and showing.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Video;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Multiplier;

/// <summary>
/// "RewardGainMultiplierPanel": the day's videos on a bar of six stops, the multiplier and the time left, and the
/// button that watches the next video. A video being shown ignores further taps.
/// </summary>
public sealed class RewardGainMultiplierPanel : Panel
{
    public const string PanelName = "RewardGainMultiplierPanel";
    public const string Click = "ui_button_click";

    public UiButton? button;
    public UiImage? buttonIcon;
    public Sprite? rewardIcon;
    public Sprite? replacedIcon;
    public SceneObject? buttonWatchVideoText;
    public SceneObject? buttonClaimText;
    public UiButton? backButton;
    public UiText? mulText;
    public UiText? remainTimeText;
    public Backlot.Game.Toolkit.Widgets.ProgressBar? sliderFill;
    public SceneObject? sliderFillCircle;
    public UiText? rewardCoinText;
    public SceneObject? textArea;
    public SceneObject? textAreaLeft;
    public SceneObject? textAreaRight;
    public UiText? idText;
    public Engine.Geometry.Color arrivedRewardId, notArrivedRewardId;
    public UiText? descriptionText;
    public UiText? sliderDescriptionText;
    public Animator? anim;
    public UiText[] idTexts = [];
    /// <summary>
    /// True from the tap until either video callback runs or the video fails to start; it blocks a
    /// second show in between.
    /// </summary>
    bool showing;

    static RewardGainMultiplierManager? manager => RewardGainMultiplierManager.instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        backButton?.onClick.AddListener(CloseAction);
        button?.onClick.AddListener(VideoAction);
        if (manager is not { } m) return;
        // Index 0 of the table is the level before any video, so seven entries give six stops.
        int stops = m.rewardGainAddTimeById.Length - 1;
        // Must come before the first OnLevel call, which colours these labels and takes the number
        // of stops from them.
        MakeLabels(stops);
        m.rewardGainId.AddObserver(OnLevel);
        OnLevel(m.rewardGainId.Value);
        m.rewardGainMulitplier.AddObserver(OnMultiplier);
        OnMultiplier(m.rewardGainMulitplier.Value);
        m.remainTimeStr.AddObserver(OnRemain);
        OnRemain(m.remainTimeStr.Value);
        if (descriptionText != null) descriptionText.text = Format(Localization.GetMultilineText("AdvertisingAdDesc"), 60);
        // The inner call wraps the number of stops in a colour tag, and the outer one puts that
        // piece into the translated sentence.
        if (sliderDescriptionText != null)
            sliderDescriptionText.text = Format(Localization.GetMultilineText("AdvertisingAdGem"), Format("<color=#4D65FC>{0}</color>", stops));
        buttonIcon?.owner.SetActive(true);
        buttonWatchVideoText?.SetActive(true);
        buttonClaimText?.SetActive(false);
        if (rewardCoinText != null) rewardCoinText.text = "+" + RewardGainMultiplierManager.GemCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Undoes the three subscriptions, since the manager would otherwise go on calling a removed
    /// panel. Nothing is done when the manager is already gone.
    /// </summary>
    protected override void OnRemoved()
    {
        if (manager is { } m)
        {
            m.rewardGainId.RemoveObserver(OnLevel);
            m.rewardGainMulitplier.RemoveObserver(OnMultiplier);
            m.remainTimeStr.RemoveObserver(OnRemain);
        }
        base.OnRemoved();
    }

    void MakeLabels(int stops)
    {
        // Labels already present in idTexts are kept, so the row is not built twice.
        if (idText == null || textArea == null || idTexts.Length > 0) return;
        var left = textAreaLeft?.transform.localPosition ?? Vector3.Zero;
        var right = textAreaRight?.transform.localPosition ?? Vector3.Zero;
        var made = new List<UiText>(stops);
        for (int i = 0; i < stops; i++)
        {
            // A failed copy ends the loop; the labels made so far are kept, and OnLevel then
            // counts just those as stops.
            if (Toolkit.Pools.PoolPlacement.Copy(idText.owner, textArea) is not { } copy || copy.GetComponent<UiText>() is not { } label) break;
            copy.name = "IdText" + i.ToString(CultureInfo.InvariantCulture);
            // Divides by stops, not stops - 1: with six, label 0 sits at the left end, label 3
            // halfway and label 5 at five sixths. The right end gets no label.
            float t = (float)i / stops;
            // A stop is placed in its area's own terms: the anchored position of a rectangle, else the local position.
            if (copy.GetComponent<UiRect>() is { } rect && textAreaLeft?.GetComponent<UiRect>() is { } l && textAreaRight?.GetComponent<UiRect>() is { } r)
                rect.anchoredPosition = Vector2.Lerp(l.anchoredPosition, r.anchoredPosition, t);
            else copy.transform.localPosition = Vector3.Lerp(left, right, t);
            copy.transform.localScale = Vector3.One;
            copy.transform.localRotation = Quaternion.Identity;
            copy.SetActive(true);
            label.text = i.ToString(CultureInfo.InvariantCulture);
            made.Add(label);
        }
        idTexts = [.. made];
        // The template is hidden after the copying, and the copies are switched on one by one
        // above.
        idText.owner.SetActive(false);
    }

    void OnLevel(int level)
    {
        // Label 0 counts as arrived from the start: at level 2, labels 0, 1 and 2 take the arrived
        // colour and the rest the other.
        for (int i = 0; i < idTexts.Length; i++) idTexts[i].color = i > level ? notArrivedRewardId : arrivedRewardId;
        // At least 1, so a panel without labels does not divide by zero. With six stops, level 3
        // fills half the bar, and the circle appears at level 6.
        int stops = Math.Max(1, idTexts.Length);
        sliderFillCircle?.SetActive(level >= stops);
        if (sliderFill != null) sliderFill.progress = Math.Clamp((float)level / stops, 0, 1);
    }

    void OnMultiplier(float value)
    {
        if (mulText != null) mulText.text = "x" + value.ToString(CultureInfo.InvariantCulture);
    }

    void OnRemain(string? text)
    {
        if (remainTimeText != null) remainTimeText.text = text ?? "";
    }

    /// <summary>
    /// The level test matches the one in IncrementGainId, which ignores a video watched at the last
    /// level.
    /// </summary>
    bool canWatch => RewardedVideo.Ready() && manager is { } m && m.rewardGainId.Value < m.rewardGainAddTimeById.Length - 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        // The button's own disabled look stands for the greyed background.
        if (button != null) button.interactable = canWatch && !showing;
        // Chosen anew every frame, because the answer may change while the panel is open.
        if (buttonIcon != null) buttonIcon.sprite = RewardedVideo.WillBeReplaced() ? replacedIcon : rewardIcon;
    }

    void VideoAction()
    {
        PlaySound(Click);
        // Tested again here because the button's state dates from the last OnFrame and does not
        // cover a panel that is closing.
        if (showing || isClosing || !canWatch) return;
        // Set before Show, so that a callback running inside that call is not overwritten
        // afterwards.
        showing = true;
        // The first callback also raises the level; the second just frees the button. A false
        // result means the video did not start, so the flag is cleared here as well.
        if (!RewardedVideo.Show(() => { showing = false; manager?.IncrementGainId(); }, () => showing = false)) showing = false;
    }

    void CloseAction()
    {
        // A second tap during closing would otherwise repeat the sound, the trigger and the call
        // to UserCategoryManager.
        if (isClosing) return;
        PlaySound(Click);
        anim?.SetTrigger("Close");
        Close();
        if (!UserCategoryManager.HaveBeenDestroyedOrHaveNotInstantiated()) UserCategoryManager.instance!.OnCloseFullScreenPanel();
    }

    static string Format(string format, object arg) => string.Format(CultureInfo.InvariantCulture, format, arg);
}
