/*
 * Keeps the detail panel in step with the film in mDisplayItem, through its premiere stage and its
 * weekly follow-up stage. LoadState puts the panel straight into the state the film is already in,
 * without animation, while OnItemStateChange plays the passage from one state to the next. The
 * other On... handlers bring in single events, such as a media comment or a new week. Both routes
 * share the same helpers, with a flag that turns the animation on or off, so a change to a helper
 * shows in both.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Films;

public sealed partial class FilmDetailPanel
{
    public const string TotalKey = "BoxOfficeTotalBox", LeftKey = "BoxOfficeLeftShowTime", WeekKey = "BoxOfficeWeekUnit";

    void LoadState(FilmDisplayItem item)
    {
        switch (item.State)
        {
            case EFilmDisplayState.Premiere:
                Show(PremiereStage, true);
                Show(FollowStage, false);
                Show(PremiereProgressGO, true);
                // The passage to PremiereProfit shrinks this object to zero scale, so it must be
                // set back to full size before it can be seen again.
                if (PremiereProgressGO != null) PremiereProgressGO.transform.localScale = Vector3.One;
                Show(PremiereMoneyGO, false);
                // CurCommentIndex is the last comment already given, inclusive: 1 shows comments 0
                // and 1, -1 shows none, and the three slots cap it.
                for (int k = 0; k <= item.CurCommentIndex && k < 3; k++) ShowMediaComment(k, false);
                break;
            case EFilmDisplayState.PremiereProfit:
                Show(PremiereStage, true);
                Show(FollowStage, false);
                Show(PremiereProgressGO, false);
                ShowPremiereMoney(item, false);
                break;
            case EFilmDisplayState.Follow:
                Show(PremiereStage, false);
                Show(FollowStage, true);
                // The current week is included, so CurWeek 2 loads three bars; LoadItem places
                // them without sliding.
                for (int week = 0; week <= item.CurWeek; week++) FilmBarChat?.LoadItem(item.GetWeekSliderValue(week));
                Show(CurWeekProfitText?.owner, false);
                SetFollowTotalProfit(item.GetFollowTotalProfit(), false, 0, 0);
                SetRemainTime();
                break;
        }
    }

    void OnItemStateChange(EFilmDisplayState state)
    {
        if (mDisplayItem is not { } item) return;
        switch (state)
        {
            case EFilmDisplayState.PremiereProfit:
                if (PremiereProgressGO != null)
                {
                    var progress = PremiereProgressGO;
                    // Hidden only after the shrink has ended, otherwise the animation would not be
                    // seen.
                    Tweens.Scale(progress.transform, Vector3.Zero, 0.3f).SetEase(Ease.InBack).OnComplete(() => progress.SetActive(false));
                }
                ShowPremiereMoney(item, true);
                break;
            case EFilmDisplayState.Follow:
                SlideOut(PremiereStage);
                SlideIn(FollowStage);
                SetFollowTotalProfit(item.GetFollowTotalProfit(), false, 0, 0);
                SetRemainTime();
                break;
            case EFilmDisplayState.End:
                Core.Analytics.VxAnalytics.LogEvent("BoxOffice", "Details", "AutoClose");
                Close();
                break;
        }
    }

    void ShowPremiereMoney(FilmDisplayItem item, bool grow)
    {
        if (PremiereMoneyGO == null) return;
        PremiereMoneyGO.SetActive(true);
        if (PremiereMoneyText != null) PremiereMoneyText.text = "+" + Plain(item.PremiereProfit);
        if (!grow) return;
        PremiereMoneyGO.transform.localScale = Vector3.Zero;
        Tweens.Scale(PremiereMoneyGO.transform, Vector3.One, 0.3f).SetEase(Ease.OutBack);
    }

    static void SlideOut(SceneObject? stage)
    {
        if (stage == null) return;
        var r = stage.Rect();
        Tweens.Value(0f, -1000f, 0.3f, x => r.anchoredPosition = r.anchoredPosition with { X = x }, stage).OnComplete(() =>
        {
            stage.SetActive(false);
            // Moved back to 0 while hidden, because Show only switches a stage on and would
            // otherwise reveal it off to the left.
            r.anchoredPosition = r.anchoredPosition with { X = 0 };
        });
    }

    static void SlideIn(SceneObject? stage)
    {
        if (stage == null) return;
        stage.SetActive(true);
        var r = stage.Rect();
        r.anchoredPosition = r.anchoredPosition with { X = 1000 };
        Tweens.Value(1000f, 0f, 0.3f, x => r.anchoredPosition = r.anchoredPosition with { X = x }, stage);
    }

    void OnMediaComment(int index) => ShowMediaComment(index, true);

    void ShowMediaComment(int index, bool fade)
    {
        if (index is < 0 or > 2 || mDisplayItem is not { } item || comments[index] is not { } comment) return;
        comment.owner.SetActive(true);
        // A list shorter than the index gives 0 stars here and an empty text below, instead of
        // throwing.
        int star = index < item.MediaStars.Count ? item.MediaStars[index] : 0;
        string text = index < item.MediaComments.Count ? item.MediaComments[index] : "";
        comment.SetComment(star, text);
        if (!fade) return;
        if (comment.owner.GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = 0;
            Tweens.Value(0f, 1f, 0.3f, a => group.alpha = a, comment.owner);
        }
    }

    void OnNewWeek(int index)
    {
        SetRemainTime();
        // The new bar starts at progress 0 and the chart slides to make room for it, unless it is
        // fitted to its run.
        FilmBarChat?.AddItem();
    }

    void OnWeekEnd(int index) { }

    void OnWeekAnimEnd(int week)
    {
        if (mDisplayItem is not { } item || week < 0 || week >= item.PerWeekProfits.Count) return;
        double share = item.PerWeekProfits[week];
        if (CurWeekProfitText != null)
        {
            var label = CurWeekProfitText.owner;
            CurWeekProfitText.text = "+" + share.ToBigNumber();
            label.SetActive(true);
            runtime.Timers.After(2, () => label.SetActive(false), label);
        }
        double total = item.GetFollowTotalProfit();
        // The total already holds this week's share, so the count starts below it: with a total of
        // 500 and a share of 120 it runs from 380 to 500.
        SetFollowTotalProfit(total, true, total - share, 30);
    }

    void OnPremiereOver()
    {
        // Stopped first so that the effect starts afresh if it is still playing.
        PremiereOverVFX?.Stop();
        PremiereOverVFX?.Play();
    }

    public void SetRemainTime()
    {
        if (RemainTimeText == null || mDisplayItem is not { } item) return;
        RemainTimeText.text = Localization.GetText(LeftKey) + ":  " + item.RemainWeeks.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " " + Localization.GetText(WeekKey);
    }

    /// <summary>The running total; counted up over <paramref name="count"/> frames, ending exactly on the target.</summary>
    public void SetFollowTotalProfit(double target, bool withAnim, double current, int count)
    {
        if (TotalProfitText == null) return;
        // Ends a count still running, which would otherwise go on writing over the new total; it
        // is found by the text set as its target below.
        Tweens.KillTweensOf(TotalProfitText);
        // On an inactive panel the final amount is written at once, since nobody would see it
        // count.
        if (!withAnim || count <= 0 || !owner.activeInHierarchy)
        {
            TotalProfitText.text = TotalText(target);
            return;
        }
        int step = 0;
        Tweens.Value(0f, 1f, 0.5f, _ =>
        {
            // Progress goes by calls, not by the tween's own value. From 380 to 500 in 30 steps
            // each call adds 4: 384 after the first, 440 after the fifteenth, and the exact target
            // from the thirtieth on, free of rounding.
            step = Math.Min(count, step + 1);
            TotalProfitText.text = TotalText(step >= count ? target : current + (target - current) / count * step);
        }, owner).SetTarget(TotalProfitText).OnComplete(() => TotalProfitText.text = TotalText(target));
    }

    static string TotalText(double amount) => Localization.GetText(TotalKey) + ": +" + amount.ToBigNumber();

    static void Show(SceneObject? o, bool on) => o?.SetActive(on);
}
