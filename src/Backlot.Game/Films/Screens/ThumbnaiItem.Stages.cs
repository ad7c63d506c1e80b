using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Films;

public sealed partial class ThumbnaiItem
{
    public const string FireworksSound = "fireworks", CashSound = "get_cash";

    void EnterPremiere()
    {
        ShowPremiere();
        if (FilmNameText != null && mDisplayItem != null) FilmNameText.text = FilmTitles.Current(mDisplayItem.FilmName);
    }

    void ShowPremiere()
    {
        Show(PremiereStageGO, true);
        Show(ProgressGO, true);
        Show(FollowStageGO, false);
        Show(MoneyGO, false);
    }

    /// <summary>The premiere payment: the whole share is credited now, its coins fly up from the thumbnail.</summary>
    void EnterPremiereProfit()
    {
        if (mDisplayItem is not { } item) return;
        if (ProgressGO != null) Tweens.Scale(ProgressGO.transform, Vector3.Zero, 0.5f).OnComplete(progressShrunk ??= ProgressShrunk);
        PlaySound(FireworksSound);
        if (ShowMoney(item) && MoneyGO != null)
        {
            MoneyGO.transform.localScale = Vector3.Zero;
            Tweens.Scale(MoneyGO.transform, Vector3.One, 0.5f).SetEase(Ease.OutBack);
        }
        Pay(item.PremiereProfit, PremiereCoins, PremiereEffectPoint);
    }

    bool ShowMoney(FilmDisplayItem item)
    {
        bool shown = CanvasShown();
        Show(MoneyGO, shown);
        if (PremiereProfitText != null) ShowSum(PremiereProfitText, item.PremiereProfit);
        return shown;
    }

    void EnterFollow()
    {
        if (PremiereStageGO != null)
            Tweens.Scale(PremiereStageGO.transform, new Vector3(1, 0, 1), 0.5f).SetEase(Ease.InBack).OnComplete(premiereFolded ??= PremiereFolded);
        if (FollowStageGO != null)
        {
            FollowStageGO.SetActive(true);
            FollowStageGO.transform.localScale = new Vector3(1, 0, 1);
            Tweens.Scale(FollowStageGO.transform, Vector3.One, 0.5f);
        }
    }

    void EnterEnd()
    {
        if (mDisplayItem is { } item) FilmDisplayManager.instance?.RemoveItem(item);
        Unbind();
        mDisplayItem = null;
        var r = owner.Rect();
        Tweens.KillTweensOf(owner, complete: true);
        Tweens.Value(r.anchoredPosition.X, r.anchoredPosition.X - 500, 0.3f, slideOut ??= SlideOut, owner).OnComplete(slidOut ??= SlidOut);
    }

    /// <summary>A week's bar has filled: its share is paid and the release list saved with it.</summary>
    void OnWeekAnimEnd(int week)
    {
        if (mDisplayItem is not { } item || week < 0 || week >= item.PerWeekProfits.Count) return;
        double share = item.PerWeekProfits[week];
        if (FollowProfitText != null)
        {
            var label = FollowProfitText.owner;
            ShowSum(FollowProfitText, share);
            label.SetActive(true);
            var r = label.Rect();
            Tweens.KillTweensOf(r);
            r.anchoredPosition = r.anchoredPosition with { Y = -50 };
            Tweens.Value(-50f, 0f, 2f, weekRise ??= WeekRise, label).SetTarget(r).OnComplete(weekRisen ??= WeekRisen);
        }
        PlaySound(CashSound);
        Pay(share, WeekCoins, FollowEffectPoint);
        FilmDisplayManager.instance?.SaveData();
    }

    // A card shows payment after payment: each sum is written into characters it keeps.
    readonly char[] sum = new char[64];

    void ShowSum(UiText label, double amount)
    {
        "+ ".CopyTo(sum);
        int n = Digit.Write(sum.AsSpan(2), amount, Digit.DIGITS_EN);
        if (n >= 0) label.SetText(sum.AsSpan(0, 2 + n));
        else label.text = "+ " + amount.ToBigNumber();
    }

    void OnPremiereOver()
    {
        if (PremiereOverVFX == null) return;
        PremiereOverVFX.Stop();
        if (CanvasShown()) PremiereOverVFX.Play();
    }

    /// <summary>
    /// Credits the amount even with no spawner in the scene: the takings never depend on the effect. Its coins fly
    /// only while the strip is in sight, so a release never throws coins over a screen or a dialog that covers it.
    /// </summary>
    void Pay(double amount, int coins, UiRect? from)
    {
        if (amount <= 0) return;
        if (InSight() && RewardEffectSpawners.instance?.ClaimCoinsWithSpecificCount(amount, coins, "", from) == true) return;
        if (Shell.Wallet.DataManager.instance?.dCoins is { } balance) balance.Value += amount;
    }

    // The tweens' steps, made once a card: a card serves release after release.
    Action? progressShrunk, premiereFolded, slidOut, weekRisen;
    Action<float>? slideOut, weekRise;

    void ProgressShrunk()
    {
        if (ProgressGO == null) return;
        ProgressGO.SetActive(false);
        ProgressGO.transform.localScale = Vector3.One;
    }

    void PremiereFolded()
    {
        if (PremiereStageGO == null) return;
        PremiereStageGO.transform.localScale = Vector3.One;
        PremiereStageGO.SetActive(false);
    }

    void SlideOut(float x)
    {
        var r = owner.Rect();
        r.anchoredPosition = r.anchoredPosition with { X = x };
    }

    void SlidOut() => FilmDisplayPanel.instance?.RemoveLayoutItem(owner);

    void WeekRise(float y)
    {
        if (FollowProfitText == null) return;
        var r = FollowProfitText.owner.Rect();
        r.anchoredPosition = r.anchoredPosition with { Y = y };
    }

    void WeekRisen()
    {
        if (FollowProfitText == null) return;
        var r = FollowProfitText.owner.Rect();
        r.anchoredPosition = r.anchoredPosition with { Y = -50 };
        FollowProfitText.owner.SetActive(false);
    }
}
