/*
 * Draws one trophy slot and passes its clicks to the wall panel. The panel calls Init with the
 * slot's type and place, which hooks up the click, starts the diamond's pulse and draws the slot.
 * RefreshIcon then derives the look afresh from WallOfFameRecordManager's state, both there and
 * after a click.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>One trophy slot of the wall: the trophy or its grey twin, the film's name, a pulsing diamond until claimed.</summary>
public sealed class WallOfFameButton : Component
{
    public int rewardType, rewardSeq;
    public UiText? movieNameText;
    public WallOfFamePanel? wallOfFamePanel;
    public UiButton? button;
    public UiShape? bg;
    public UiImage? icon;
    public SceneObject? diamondIcon, lockIcon;

    /// <summary>
    /// The panel and slot numbers are set first because RefreshIcon returns early without a panel.
    /// One call per slot is enough: the pulse loops without end, and RefreshIcon only toggles the
    /// diamond's visibility.
    /// </summary>
    public void Init(WallOfFamePanel panel, int type, int seq)
    {
        (wallOfFamePanel, rewardType, rewardSeq) = (panel, type, seq);
        owner.transform.localPosition = Vector3.Zero;
        owner.transform.localScale = Vector3.One;
        owner.transform.localRotation = Quaternion.Identity;
        button?.onClick.AddListener(OnClick);
        if (diamondIcon != null)
            Tweens.Scale(diamondIcon.transform, 0.8f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetOwner(owner);
        RefreshIcon();
    }

    void OnClick()
    {
        wallOfFamePanel?.OnClickedRewardButton(rewardType, rewardSeq);
        // Redraws after the panel has handled the click, as that may have changed the trophy's
        // state.
        RefreshIcon();
    }

    public void RefreshIcon()
    {
        if (wallOfFamePanel == null || WallOfFameRecordManager.instance is not { } wall) return;
        // A negative state draws the grey twin, 0 a won trophy with its diamond, and a higher one
        // a won trophy without it.
        int state = wall.GetWallOfFameModelState(rewardType, rewardSeq);
        bool won = state >= 0;
        if (bg != null) bg.color = won ? wallOfFamePanel.GetBgSprite(rewardType, rewardSeq) : wallOfFamePanel.GetGrayBg();
        if (icon != null) icon.sprite = won ? wallOfFamePanel.GetIconSprite(rewardType, rewardSeq) : wallOfFamePanel.GetGrayIcon(rewardType, rewardSeq);
        lockIcon?.SetActive(false);
        diamondIcon?.SetActive(state == 0);
        if (movieNameText == null) return;
        var model = wall.GetWallOfFameModelByRewardType(rewardType);
        // The lists are indexed by rewardSeq only for a won trophy; an empty slot has no entry to
        // read.
        movieNameText.text = won && MovieRecordManager.instance is { } book
            ? book.GetMoveNameByNameSeriesIdAndSeq(model.rewardedMovieSeriesIds![rewardSeq], model.rewardedMovieSeqs![rewardSeq])
            : "-----";
    }
}
