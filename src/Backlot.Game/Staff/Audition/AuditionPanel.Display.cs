/*
 * Fills and animates the audition screen, from the casting request and résumé marks to the talk
 * bubble, swipe tip and fail window. The manager's StartFilter passes the same sex, age and
 * condition to ShowRequest and ShowTaskDetail, so the standing request and its pop-up agree;
 * StartCheck then replaces that request with the emotion icons. PopAnim, Shake, SildeTip and
 * ShowManagerTalk kill the tweens on their target before starting new ones, so that two runs don't
 * write the same property at once.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionPanel
{
    /// <summary>
    /// Sex 1 shows the male icon and 0 the female; another value shows neither. One of the three
    /// age signs matches the condition, and the number beside it is the limit, not a candidate's
    /// age.
    /// </summary>
    public void ShowRequest(int sex, int age, EAgeCondition condition)
    {
        BackBtn?.owner.SetActive(true);
        ResumeRoot?.SetActive(true);
        SexRoot?.SetActive(true);
        AgeRoot?.SetActive(true);
        MaleIcon?.SetActive(sex == 1);
        FemaleIcon?.SetActive(sex == 0);
        OverAge?.SetActive(condition == EAgeCondition.Over);
        UnderAge?.SetActive(condition == EAgeCondition.Under);
        EqualAge?.SetActive(condition == EAgeCondition.Equal);
        if (AgeText != null) AgeText.text = age.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowTaskDetail(int sex, int age, EAgeCondition condition)
    {
        if (TaskDetailTrans is { } popup)
        {
            popup.SetActive(true);
            PopIn(popup);
        }
        DetailSexRoot?.SetActive(true);
        DetailAgeRoot?.SetActive(true);
        DetailMaleIcon?.SetActive(sex == 1);
        DetailFemaleIcon?.SetActive(sex == 0);
        if (DetailSexDescText != null) DetailSexDescText.text = Localization.GetText(sex == 1 ? "AuditionRequired2" : "AuditionRequired1");
        DetailOverAge?.SetActive(condition == EAgeCondition.Over);
        DetailUnderAge?.SetActive(condition == EAgeCondition.Under);
        DetailEqualAge?.SetActive(condition == EAgeCondition.Equal);
        // Equal has no arm of its own and takes the fallback key.
        string key = condition switch { EAgeCondition.Over => "AuditionRequired5", EAgeCondition.Under => "AuditionRequired4", _ => "AuditionRequired3" };
        // The translated sentence is used as a format string, so a translation places the age with
        // {0}, and a stray brace in it would make the formatting throw.
        if (DetailAgeDescText != null) DetailAgeDescText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText(key), age);
        if (DetailAgeText != null) DetailAgeText.text = age.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowTaskDetail2(EEmotionType emotion)
    {
        if (TaskDetailTrans2 is { } popup)
        {
            popup.SetActive(true);
            PopIn(popup);
        }
        DetailEmotionRoot2?.SetActive(true);
        DetailHappyIcon?.SetActive(emotion == EEmotionType.Happy);
        DetailAngryIcon?.SetActive(emotion == EEmotionType.Angry);
        DetailSadIcon?.SetActive(emotion == EEmotionType.Sad);
        DetailAmazeIcon?.SetActive(emotion == EEmotionType.Amaze);
        if (DetailEmotionDescText != null) DetailEmotionDescText.text = Localization.GetText(EmotionKey(emotion));
    }

    /// <summary>
    /// Amaze falls to the last arm, as would a value outside the enum.
    /// </summary>
    public static string EmotionKey(EEmotionType emotion) => emotion switch
    {
        EEmotionType.Happy => "AuditionEmotion1",
        EEmotionType.Angry => "AuditionEmotion2",
        EEmotionType.Sad => "AuditionEmotion3",
        _ => "AuditionEmotion4",
    };

    /// <summary>
    /// Clears the decision flags and the drag offset along with the filtering display, so nothing
    /// from the last résumé carries over into the first candidate's check.
    /// </summary>
    public void StartCheck(EEmotionType emotion)
    {
        mCheck = false;
        mChosed = false;
        ResumeRoot?.SetActive(false);
        SexRoot?.SetActive(false);
        AgeRoot?.SetActive(false);
        MaleIcon?.SetActive(false);
        FemaleIcon?.SetActive(false);
        FailWindow?.SetActive(false);
        EmotionRoot?.SetActive(true);
        Emotion_Happy?.SetActive(emotion == EEmotionType.Happy);
        Emotion_Angry?.SetActive(emotion == EEmotionType.Angry);
        Emotion_Sad?.SetActive(emotion == EEmotionType.Sad);
        Emotion_Amaze?.SetActive(emotion == EEmotionType.Amaze);
        mSliderOffset = 0;
    }

    /// <summary>Resets the stage's drag to rest and turns input on or off.</summary>
    public void CanSlider(bool value)
    {
        manager?.SetSlideProgress(0, false);
        mCanSlide = value;
    }

    /// <summary>
    /// Counts from 1, so n = 1 lights Resumes[0]. A number outside 1 to 3, or a slot without a
    /// marker, is ignored without a sound.
    /// </summary>
    public void AddResume(int n)
    {
        if (n < 1 || n > 3 || Resumes[n - 1] is not { } marker) return;
        marker.SetActive(true);
        PopAnim(marker.transform, 0);
        ScreenSounds.Play(markerSound);
    }

    /// <summary>Every decision answers at once: the sheet or the candidate whooshes away and the verdict sounds.</summary>
    public void Verdict(bool right)
    {
        ScreenSounds.Play(swipeSound);
        ScreenSounds.Play(right ? rightSound : wrongSound);
    }

    public void CheckResume(int n, bool ok)
    {
        if (n < 1 || n > 3) return;
        // Exactly one of the pair is switched on, which also clears a mark left from an earlier
        // result.
        Ticks[n - 1]?.SetActive(ok);
        Forks[n - 1]?.SetActive(!ok);
        // PopAnim zeroes the scale at once, so the mark stays unseen for the 0.4 seconds of delay
        // although it is already active.
        if (Ticks[n - 1] is { } tick) PopAnim(tick.transform, 0.4f);
        if (Forks[n - 1] is { } fork) PopAnim(fork.transform, 0.4f);
    }

    /// <summary>From nothing to a little past full size after the delay, then settling at full size.</summary>
    public void PopAnim(Transform target, float delay)
    {
        Tweens.KillTweensOf(target);
        // Set directly instead of by the sequence, because the target would otherwise stand at its
        // old size until the delay ends. Growth then takes 0.3 seconds and settling 0.1.
        target.localScale = Vector3.Zero;
        var s = Tweens.Sequence(target.owner);
        s.Append(Tweens.Scale(target, 1.2f, 0.3f).SetDelay(delay));
        s.Append(Tweens.Scale(target, 1f, 0.1f));
    }

    /// <summary>Shakes the part of the request that a wrongly accepted résumé missed.</summary>
    public void ErrorChose(EAuditionGameState state, EMatchType matchType)
    {
        // NotMatchBoth appears in both tests and shakes both parts; Match appears in neither and
        // shakes nothing.
        if (matchType is EMatchType.NotMatchBoth or EMatchType.NotMatchAge) Shake(AgeRoot);
        if (matchType is EMatchType.NotMatchBoth or EMatchType.NotMatchSex) Shake(SexRoot);
    }

    void Shake(SceneObject? root)
    {
        if (root?.GetComponent<UiRect>() is not { } rect) return;
        Tweens.KillTweensOf(rect);
        var rest = rect.anchoredPosition;
        var random = Core.CoreServices.random;
        Tweens.Value(0f, 1f, duration, t =>
        {
            // The last step drops the jitter and puts the rect back on the position read before
            // the shake began.
            if (t >= 1) { rect.anchoredPosition = rest; return; }
            // Numbers the current swing, whose parity flips the sign of the offset. With a vibrato
            // of 10, t = 0.35 gives k = 3, which is odd, so the jitter is negated.
            float k = MathF.Floor(t * vibrato);
            var jitter = new Vector2(random.Range(-strength.X, strength.X), random.Range(-strength.Y, strength.Y));
            rect.anchoredPosition = rest + (snapping ? new Vector2(MathF.Round(jitter.X), MathF.Round(jitter.Y)) : jitter) * (k % 2 == 0 ? 1 : -1);
        }, root).SetEase(Ease.Linear).SetTarget(rect);
    }

    public void ShowManagerTalk(string text)
    {
        if (TalkTrans is not { } bubble) return;
        bubble.SetActive(true);
        if (TalkText != null) TalkText.text = text;
        // Also cancels a shrink still waiting from the previous line, which would otherwise close
        // the bubble on the new text.
        Tweens.KillTweensOf(bubble.transform);
        bubble.transform.localScale = Vector3.Zero;
        Tweens.Scale(bubble.transform, 1, 0.5f).SetEase(Ease.OutBack).SetOwner(bubble);
        // Both tweens are started together, so the delay sets the reading time: the bubble is full
        // size at 0.5 seconds, begins to shrink at 1.5 and is gone at 2. It stays active at zero
        // scale.
        Tweens.Scale(bubble.transform, 0, 0.5f).SetEase(Ease.InBack).SetDelay(1.5f).SetOwner(bubble);
    }

    /// <summary>The swipe tip, a hand sweeping toward the right answer.</summary>
    public void SildeTip(bool left)
    {
        if (GuidRoot == null) return;
        GuidRoot.SetActive(true);
        GuidRoot.GetComponent<Animator>()?.SetBool("Left", left);
        if (GuidHand is not { } hand) return;
        // The sweep below repeats without end and HideTip only hides its root, so an earlier sweep
        // has to be stopped here before the direction changes.
        Tweens.KillTweensOf(hand);
        // Runs from the anchor to 260 units on the chosen side; for a left tip, t = 0.5 puts the
        // hand at -130.
        Tweens.Value(0f, 1f, 1.2f, t => hand.anchoredPosition = new Vector2((left ? -1 : 1) * 260 * t, 0), GuidRoot)
            .SetEase(Ease.InOutQuad).SetLoops(-1).SetTarget(hand);
    }

    public void HideTip() => GuidRoot?.SetActive(false);

    public void ShowFailWindow(string iconPath, int sex, int rating)
    {
        if (HeadImg != null) HeadImg.sprite = runtime.Resources.Load<Sprite>(iconPath);
        if (FailWindow is { } w)
        {
            w.SetActive(true);
            PopIn(w);
        }
        // Only sex 1 takes the male wording, here and in the tip below; every other value takes
        // the female one.
        if (WatchAdvText != null) WatchAdvText.text = Localization.GetMultilineText(sex == 1 ? "GetHimButton" : "GetHerButton");
        if (TipText != null) TipText.text = Localization.GetMultilineText(sex == 1 ? "AuditionDesc1" : "AuditionDesc2");
        StarRating?.ShowStar(rating, false);
    }

    public void HideFailWindow() => FailWindow?.SetActive(false);
}
