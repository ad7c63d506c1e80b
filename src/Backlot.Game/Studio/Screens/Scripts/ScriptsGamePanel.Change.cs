/*
 * Swaps the script shown on the card, either by a free change or by one paid in diamonds, and
 * redraws the card and its buttons. A click only stores the change in waitingChange and starts the
 * slide-out; the change runs when that slide ends, or on closing if the panel closes first.
 * ChangeScript then replaces either the proposal in pendingScriptId or the script already set for
 * the studio, and both refresh methods redraw from that state. A proposal stays local to the panel
 * until closing sets it.
 */
using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Screens;

public sealed partial class ScriptsGamePanel
{
    public void OnClickedFreeChangeScriptButton()
    {
        // A change is still waiting for its slide-out, so a second click is dropped. waitingChange
        // is empty again once the slide-in starts, and clicks count from then on.
        if (waitingChange != null) return;
        PlaySound("ui_button_click");
        ShowSlideAnimAndDoAction(FreeChangeScript);
        if (GuideStateManager.instance is { } guide) guide.guide3Hint2_2Click = true;
        VxAnalytics.LogEvent("ScriptPanel", key, "Change");
    }

    public void OnClickedAdChangeScriptButton()
    {
        // Logged ahead of the checks, so clicks that are dropped or can't be paid for are logged
        // too.
        VxAnalytics.LogEvent("ScriptPanel", key, "GemChange");
        if (waitingChange != null) return;
        PlaySound("ui_button_click");
        // Payment comes after the waiting check, so a double click is charged once, and before the
        // slide. A negative result means nothing is changed.
        if (DataManager.instance is not { } data || data.CostDiamonds(diamondChangeScriptPrice, "ChangeScript") < 0) return;
        ShowSlideAnimAndDoAction(RewardChangeScript);
    }

    void FreeChangeScript() => ChangeScript(better: false);

    void RewardChangeScript() => ChangeScript(better: true);

    void ChangeScript(bool better)
    {
        if (scripts is not { } s) return;
        // A local function rather than a value, so that the draw happens after the old proposal
        // has been recorded and counted below.
        int Draw() => better ? s.GetBetterScript(photostudioId) : s.GetRandomScriptIdNotRecorede(photostudioId);
        // With no script set, the new draw replaces the proposal and stays one. Otherwise it is
        // set on the studio at once.
        if (s.photostudioCurrentScriptIds[photostudioId - 1].Value <= 0 && pendingScriptId > 0)
        {
            s.RecordScript(photostudioId, pendingScriptId);
            s.DiscountScriptChangeTimes(photostudioId);
            pendingScriptId = Draw();
        }
        else
        {
            // Cleared so that a leftover proposal neither counts as a spent change in the button
            // refresh nor gets set on closing.
            pendingScriptId = 0;
            s.SetScript(photostudioId, Draw());
        }
        RefreshScriptInfo();
        RefreshChangeScripButton();
    }

    /// <summary>Slides the card out, runs the change, slides the next one in; the change waits until the card is out.</summary>
    void ShowSlideAnimAndDoAction(Action action)
    {
        waitingChange = action;
        PlaySound("slide_next_script");
        // Without the card or one of its positions there is no slide, and the change runs
        // immediately.
        if (innerPanel == null || leftPos == null || rightPos == null || centerPos == null)
        {
            RunWaitingChange();
            return;
        }
        var panel = innerPanel;
        // A click during the slide-in is accepted, so that slide is stopped and the new one starts
        // from wherever the card is.
        Tweens.KillTweensOf(panel);
        var from = panel.anchoredPosition;
        Tweens.Value(0f, 1f, slideCenterToleftTime, f => panel.anchoredPosition = System.Numerics.Vector2.Lerp(from, leftPos.anchoredPosition, f), owner)
            .SetEase(Ease.OutSine).SetTarget(panel).OnComplete(() =>
            {
                // Does nothing if closing the panel has already run the change.
                RunWaitingChange();
                labelAnim?.SetBool("Open", false);
                panel.anchoredPosition = rightPos.anchoredPosition;
                Tweens.Value(0f, 1f, slideRightToCenterTime, f => panel.anchoredPosition = System.Numerics.Vector2.Lerp(rightPos.anchoredPosition, centerPos.anchoredPosition, f), owner)
                    .SetEase(Ease.InSine).SetTarget(panel).OnComplete(() => labelAnim?.SetBool("Open", true));
            });
    }

    void RefreshScriptInfo()
    {
        if (scripts is not { } s) return;
        int current = s.photostudioCurrentScriptIds[photostudioId - 1].Value;
        // The script set on the studio wins over a proposal: current 7 with pending 12 shows 7,
        // current 0 with pending 12 shows 12.
        int shown = current > 0 ? current : pendingScriptId;
        if (shown <= 0)
        {
            LogNoScript(photostudioId);
            return;
        }
        var row = s.GetScriptConfigItem(shown);
        if (scriptNameText != null) scriptNameText.text = ScriptTitle(photostudioId, row.index);
        if (valueText != null)
        {
            valueText.text = "× " + Format(row.value);
            valueText.color = row.value < 1 ? valueTextLow : valueTextHigh;
        }
        if (tag1Text != null) tag1Text.text = Localization.GetText(TagKeyPrefix + row.tag1);
        if (tag2Text != null) tag2Text.text = Localization.GetText(TagKeyPrefix + row.tag2);
        if (tag3Text != null) tag3Text.text = Localization.GetText(TagKeyPrefix + row.tag3);
        if (qualityText != null)
        {
            qualityText.text = Localization.GetText("ScriptRank" + row.quality.ToString(CultureInfo.InvariantCulture));
            // The quality's position in qualitys picks the colour at the same position. A quality
            // that is not listed, or has no colour of its own, takes the first colour.
            int at = qualitys.IndexOf(row.quality);
            if (qualityColors.Count > 0) qualityText.color = qualityColors[at >= 0 && at < qualityColors.Count ? at : 0];
        }
    }

    /// <summary>The title of the film this script would make next, as its release will show it.</summary>
    static string ScriptTitle(int photostudioId, int scriptIndex) =>
        Films.MovieRecordManager.instance is { } book
            ? book.GetNextMovieName(photostudioId, scriptIndex)
            : Localization.GetText("Stage" + photostudioId.ToString(CultureInfo.InvariantCulture) + "Script" + scriptIndex.ToString(CultureInfo.InvariantCulture));

    void RefreshChangeScripButton()
    {
        if (scripts is not { } s) return;
        // An unset proposal counts as one change already spent: with 3 left the button offers 2,
        // and with 1 left the diamond button appears instead.
        int remaining = s.photostudioRemainFreeScriptChangeTimes[photostudioId - 1].Value - (pendingScriptId > 0 ? 1 : 0);
        bool free = remaining >= 1;
        freeChangeScriptButton?.owner.SetActive(free);
        adChangeScriptButton?.owner.SetActive(!free);
        // Stays false while free changes remain, so even a best script can still be swapped for
        // free.
        bool best = false;
        if (free && freeChangeScriptButtonText != null)
            freeChangeScriptButtonText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText("ScriptChangeButton"),
                remaining, s.photostudioMaxFreeScriptChangeTimes - 1);
        if (!free)
        {
            int current = s.photostudioCurrentScriptIds[photostudioId - 1].Value;
            var bests = s.GetBestScriptId(photostudioId);
            best = bests.Contains(pendingScriptId) || bests.Contains(current);
            if (best) adChangeScriptButton?.owner.SetActive(false);
            else
            {
                adChangeScriptDiamondIcon?.owner.SetActive(true);
                adChangeScriptDiamondPriceText?.owner.SetActive(true);
                if (adChangeScriptDiamondPriceText != null) adChangeScriptDiamondPriceText.text = diamondChangeScriptPrice.ToString(CultureInfo.InvariantCulture);
                if (adChangeScriptButtonText != null) adChangeScriptButtonText.text = Localization.GetText("ScriptAdButton");
                adChangeScriptBestText?.owner.SetActive(false);
                // Worked out only when this refresh runs; the click itself still depends on
                // CostDiamonds.
                if (adChangeScriptButton != null) adChangeScriptButton.interactable = GameHelper.DiamondBalance >= diamondChangeScriptPrice;
            }
        }
        // With a best script both change buttons are hidden, and the close button moves to its
        // centre place.
        var place = best ? closeButtonPosCenter : closeButtonPos;
        if (closeButton != null && place != null) closeButton.owner.Rect().anchoredPosition = place.anchoredPosition;
        bestScriptText?.owner.SetActive(best);
        if (best && bestScriptText != null) bestScriptText.text = Localization.GetText("ScriptMaxButton");
    }
}
