/*
 * Mirrors RewardGainMultiplierManager on the HUD: its remaining-time text goes into the label, and
 * its enabled state slides the icon and unfolds the label. OnCreate sets the resting pose,
 * OnFirstFrame subscribes and applies the current values, and OnRemoved unsubscribes. A tap opens
 * the multiplier panel.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Multiplier;

/// <summary>The HUD's multiplier button: while doubled income runs its icon steps aside for the time left.</summary>
public sealed class RewardGainMulButton : Component
{
    public UiButton? button;
    public SceneObject? icon;
    public SceneObject? iconInPos;
    public SceneObject? iconOutPos;
    public SceneObject? timeTextLabel;
    public UiText? timeText;
    public float animDuration = 0.5f;
    RewardGainMultiplierManager? heard;
    bool? shownState;

    protected override void OnCreate()
    {
        if (icon != null && iconInPos != null) icon.transform.localPosition = iconInPos.transform.localPosition;
        // A width of zero hides the label while keeping its height, so it can unfold sideways
        // later.
        if (timeTextLabel != null) timeTextLabel.transform.localScale = new Vector3(0, 1, 1);
    }

    protected override void OnFirstFrame()
    {
        button?.onClick.AddListener(OnClick);
        // Kept in a field so that OnRemoved unsubscribes from the very instance subscribed to
        // here. Without a manager the button still opens the panel, but the label and icon stay at
        // rest.
        heard = RewardGainMultiplierManager.instance;
        if (heard == null) return;
        heard.remainTimeStr.AddObserver(OnText);
        // Applied by hand so the current text shows without waiting for the next change.
        OnText(heard.remainTimeStr.Value);
        heard.rewardGainEnableState.AddObserver(OnEnableState);
        OnEnableState(heard.rewardGainEnableState.Value);
    }

    protected override void OnRemoved()
    {
        if (heard == null) return;
        heard.remainTimeStr.RemoveObserver(OnText);
        heard.rewardGainEnableState.RemoveObserver(OnEnableState);
    }

    void OnText(string? text)
    {
        if (timeText != null) timeText.text = text ?? "";
    }

    void OnEnableState(bool on)
    {
        // shownState starts as null, so the first call passes whatever its value; after that a
        // repeated state does not restart the animation.
        if (shownState == on) return;
        shownState = on;
        if (icon == null || timeTextLabel == null) return;
        // Stops a slide still under way, which would otherwise pull against the new one when the
        // state flips within animDuration.
        Tweens.KillTweensOf(icon.transform);
        Tweens.KillTweensOf(timeTextLabel.transform);
        // With the target marker missing, the icon's own position is the target and it stays where
        // it is.
        var to = (on ? iconOutPos : iconInPos)?.transform.localPosition ?? icon.transform.localPosition;
        var ease = on ? Ease.OutSine : Ease.Linear;
        Tweens.MoveLocal(icon.transform, to, animDuration).SetEase(ease);
        Tweens.Scale(timeTextLabel.transform, on ? Vector3.One : new Vector3(0, 1, 1), animDuration).SetEase(ease);
    }

    void OnClick()
    {
        Panel.Open(RewardGainMultiplierPanel.PanelName);
        AudioManager.instance?.PlaySound("ui_button_click", 1);
        VxAnalytics.LogEvent("Ads", "DoubleIncome", "Ask");
    }
}
