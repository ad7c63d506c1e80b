/*
 * Holds the drawing steps of the item detail: the milestone strip, the progress to the next
 * milestone, the title, the effect text and the price. InitItem runs them for a newly selected
 * item and OnUpLv after a level-up, both with dataKey, icons, unlock and names already filled for
 * that item. ShowMaximum has to come after ShowProgress, because at the maximum it overrides the
 * slider's fill. OnCoinChange also runs on its own, as the observer of the coin balance.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Studio.Screens;

public sealed partial class PhotostudioUpgradeItemDetail
{
    void ClearStrip()
    {
        if (parent == null) return;
        // Going from the last child down keeps the remaining indexes valid even if a child leaves
        // the list at once.
        for (int i = parent.owner.childCount - 1; i >= 0; i--) parent.owner.GetChild(i).Destroy();
        ScrollStrip(0);
    }

    void ScrollStrip(float x)
    {
        if (parent != null) parent.anchoredPosition = parent.anchoredPosition with { X = x };
    }

    void MakeMilestone(int k)
    {
        if (parent == null || runtime.Resources.Instantiate(milestoneTemplate, parent.owner) is not { } made) return;
        made.name = milestoneTemplate + k;
        made.GetComponent<PhotoStudioUpgradeItem>()?.Init(icons[k], Plain(U(k)), dataKey, unlock, k, index, itemId);
    }

    /// <summary>The way from the reached milestone <paramref name="k"/> to the next, or beyond the last to the maximum.</summary>
    void ShowProgress(double level, int k)
    {
        bool last = k >= unlock.Count - 1;
        if (last)
        {
            SetLvs(level - U(k), M - U(k));
            return;
        }
        // With unlock levels 1, 10 and 25, level 12 stands at k = 1: the span is 15, the fill 2/15
        // and the text "2/15". A span of zero or less shows a full bar instead of dividing by it.
        double span = U(k + 1) - U(k);
        float fill = span > 0 ? (float)((level - U(k)) / span) : 1f;
        if (slider != null) slider.fillAmount = fill;
        SetLvs(level - U(k), span);
        title?.owner.SetActive(true);
    }

    void SetLvs(double done, double of)
    {
        if (lvs != null) lvs.text = Plain(done) + "/" + Plain(of);
    }

    void ShowTitle(int k)
    {
        if (title == null) return;
        var milestone = k >= 0 && k < names.Count ? Localization.GetMultilineText(names[k]) : "";
        title.text = "<size=60>" + Localization.GetMultilineText(titlekey + "Upgrade" + itemId + "Name") + ":</size>" + milestone;
    }

    void ShowMaximum(double level)
    {
        bool max = level >= M;
        if (lvs != null) lvs.enabled = !max;
        upgradeBtn?.owner.SetActive(!max);
        finishGo?.SetActive(max);
        if (max && slider != null) slider.fillAmount = 1;
    }

    void ShowPrice()
    {
        if (buttonDesc != null) buttonDesc.text = Localization.GetMultilineText(L <= 0 ? "Unlock" : "Upgrade");
        if (price != null) price.text = Price.ToBigNumber();
        // A new item or level changes the price without touching the balance, so the grey look is
        // worked out again here.
        OnCoinChange(0);
    }

    /// <summary>The effect now and, below the maximum, what the next level adds; the cleaning time as a shorter percentage.</summary>
    public void SetCost(int index)
    {
        if (cost == null || registry is not { } r) return;
        int n = (int)L;
        // Effect times bonus: 10 × 2 now and 12 × 2 at the next level show 20 and a gain of 4. At
        // the maximum the next level is not looked up.
        double now = r.GetGameDataValue(BonusKey, n) * r.GetGameDataValue(dataKey, -1);
        bool max = L >= M;
        double gain = max ? 0 : r.GetGameDataValue(BonusKey, n + 1) * r.GetGameDataValue(dataKey, n + 1) - now;
        if (index == 6 && itemId == 2)
            cost.text = max ? "-" + Percent(now) + "%" : "-" + Percent(now) + "%+ <color=#10C565>-" + Percent(gain) + "%</color>";
        else
            cost.text = now.ToBigNumberBig() + (max ? "" : "+<color=#10C565>" + gain.ToBigNumberBig() + "</color>");
    }

    string BonusKey => configname + ".Upgrade" + itemId + "Bonus";

    static string Percent(double fraction) => (fraction * 100).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>The price icon and the button turn grey while the coins do not cover the price.</summary>
    public void OnCoinChange(double value)
    {
        // The balance is read from the wallet and the argument is ignored, which is why callers
        // may pass 0. Without a wallet the price counts as not covered.
        bool short_ = wallet == null || wallet.dCoins.Value < Price;
        if (priceIcon != null) priceIcon.grey = short_;
        gray?.Invoke(short_);
    }

    /// <summary>Scrolls the strip to a milestone newly reached, unless it is among the last four.</summary>
    public void MoveIcon()
    {
        // Of 8 icons, indexes 0 to 3 scroll and 4 to 7 leave the strip where it is. The last index
        // is stored either way, so each change is handled once.
        if (unlockIndexTemp != lastUnLockIndexTemp && unlockIndexTemp <= icons.Count - 5)
            ScrollStrip(unlockIndexTemp * -MilestonePitch - MilestoneInset);
        lastUnLockIndexTemp = unlockIndexTemp;
    }

    void PlaceProgressEffect(float fill)
    {
        if (levelUpPs?.owner.GetComponent<Engine.Ui.UiRect>() is { } r) r.anchoredPosition = new Vector2(fill * 460, r.anchoredPosition.Y);
        levelUpPs?.Play();
    }
}
