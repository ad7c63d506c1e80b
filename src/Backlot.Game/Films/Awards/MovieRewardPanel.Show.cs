/*
 * Stages the result of the ceremony once the rows are written. ShowButtons and ShowCongratulation
 * hide their controls at once and bring in what fits the result after RevealDelay.
 * StartCelebrations runs a Celebrate routine per row, which waits for that row's "you" marker to
 * become visible. It has to follow RevealRows, which makes the markers transparent until their
 * row's turn.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

public sealed partial class MovieRewardPanel
{
    public const float RevealDelay = 2.5f;

    /// <summary>Both buttons hidden; the one that fits appears after the reveal delay and fades in.</summary>
    void ShowButtons(bool won)
    {
        fistOkButton?.owner.SetActive(false);
        notFistOkButton?.owner.SetActive(false);
        var use = won ? fistOkButton : notFistOkButton;
        if (use == null) return;
        var group = use.owner.GetComponent<CanvasGroup>() ?? use.owner.AddComponent<CanvasGroup>();
        group.alpha = 0;
        runtime.Timers.After(RevealDelay, () =>
        {
            use.owner.SetActive(true);
            Tweens.Value(0f, 1f, 0.5f, a => group.alpha = a, owner).SetEase(Ease.OutSine);
        }, owner);
    }

    void ShowCongratulation(bool won)
    {
        if (congratulationText == null) return;
        var text = congratulationText.owner;
        text.SetActive(false);
        if (!won) return;
        congratulationText.text = Shell.Languages.Localization.GetText("CongratulationsButton");
        runtime.Timers.After(RevealDelay, () =>
        {
            text.SetActive(true);
            text.transform.localScale = Vector3.Zero;
            Tweens.Scale(text.transform, 1, 0.5f).SetEase(Ease.OutElastic).SetOwner(owner);
        }, owner);
    }

    void StartCelebrations()
    {
        // The first row bursts parFirst, the others the par1To4 entry at their own index; a list
        // too short gives null and the row pops without a burst. The marker array is indexed
        // directly, so it must be as long as rewardBg1To4.
        for (int k = 0; k < rewardBg1To4.Length; k++)
            StartRoutine(Celebrate(rewardBg1To4[k], rewardMovieTextYou1To4[k], k == 0 ? parFirst : At(par1To4, k)));
        StartRoutine(Celebrate(rewardBg5, rewardMovieTextYou5, par5));
        StartRoutine(Celebrate(rewardBgLast, rewardMovieTextYouLast, parLast));
    }

    static SceneObject? At(SceneObject?[] list, int k) => k < list.Length ? list[k] : null;

    /// <summary>A row with a shown "you" marker bursts its sparkle and pops in.</summary>
    IEnumerator<object?> Celebrate(SceneObject? row, SceneObject? you, SceneObject? par)
    {
        if (row == null || you == null) yield break;
        for (int i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        // The wait is bounded because a rival's marker stays hidden and its routine must end. With
        // five rows the winner shows after 0.3 + 4 * 0.35 = 1.7 seconds, well inside the default
        // 5.
        double until = runtime.Clock.time + showParCheckTime;
        var look = you.GetComponentInChildren<UiGraphic>(includeInactive: true);
        // Being active is not enough, as a marker awaiting its turn is active with alpha 0; one
        // without a graphic counts as opaque.
        bool Shown() => row.activeInHierarchy && you.activeInHierarchy && (look?.color.a ?? 1) >= 0.05f;
        while (!Shown() && runtime.Clock.time < until) yield return null;
        if (!Shown()) yield break;
        if (par != null)
        {
            par.transform.position = row.transform.position + new Vector3(0, 0, -200);
            par.SetActive(true);
        }
        row.transform.localScale = Vector3.Zero;
        Tweens.Scale(row.transform, 1.2f, 0.7f).SetEase(Ease.OutSine).SetOwner(owner)
            .OnComplete(() => Tweens.Scale(row.transform, 1, 0.3f).SetEase(Ease.InSine).SetOwner(owner));
    }
}
