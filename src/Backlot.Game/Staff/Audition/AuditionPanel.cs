/*
 * Holds the screen's widgets and swipe flags and answers its buttons. OnCreate hides everything
 * through ResetScene, then wires the buttons. Swiping stays off until CloseTask raises mCheck and
 * mCanSlide, which OnFrame tests, and IsExitWindow suspends it while the exit window is up.
 * Closing the fail window, earning the video's reward and confirming the exit each end in the
 * manager's EndGame, the reward giving its award first.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// The audition's screen: the casting request, the three résumé markers, the task pop-ups, the manager's bubble and
/// the swipe tip, the fail window and the exit window. It turns horizontal drags into decisions for the manager.
/// </summary>
public sealed partial class AuditionPanel : Component
{
    public const string Name = "AuditionPanel";

    public bool AllowGuide = true;
    /// <summary>
    /// The ranges are the travel beyond the dead zone that counts as full progress: 300 in Filter,
    /// 900 in Check. mResponseWidth is that dead zone on each side, and a release just past it
    /// already decides, so 31 units are enough in both phases.
    /// </summary>
    public float mEffectiveRange1 = 300, mEffectiveRange2 = 900, mResponseWidth = 30;
    public float duration = 0.5f;
    public Vector3 strength = new(30, 5, 0);
    public int vibrato = 30;
    public float randomess = 90;
    public bool snapping = true;

    public bool IsExitWindow;
    /// <summary>
    /// mCheck gates all slide handling, mCanSlide only the pointer part, so with mCanSlide off the
    /// offset still springs back. mPointDown falls on release, while mOnDrag stays up until that
    /// release has been judged. mChosed goes to the manager with the progress and is cleared by the
    /// next press.
    /// </summary>
    public bool mCanSlide, mPointDown, mOnDrag, mCheck, mChosed;
    public float mLastX, mSliderOffset;

    public SceneObject? SexRoot, MaleIcon, FemaleIcon, AgeRoot, OverAge, UnderAge, EqualAge;
    public UiText? AgeText;
    public SceneObject? EmotionRoot, Emotion_Angry, Emotion_Happy, Emotion_Sad, Emotion_Amaze;
    public SceneObject? ResumeRoot;
    /// <summary>
    /// ResetScene walks indexes 0 to 2 of all three arrays, so none may be shorter; single entries
    /// may be null.
    /// </summary>
    public SceneObject?[] Resumes = new SceneObject?[3], Ticks = new SceneObject?[3], Forks = new SceneObject?[3];

    public SceneObject? TaskDetailTrans, DetailSexRoot, DetailMaleIcon, DetailFemaleIcon, DetailAgeRoot, DetailOverAge, DetailUnderAge, DetailEqualAge;
    public UiText? DetailSexDescText, DetailAgeText, DetailAgeDescText;
    public UiButton? TaskDetailCloseBtn;
    public SceneObject? TaskDetailTrans2, DetailEmotionRoot2, DetailAngryIcon, DetailHappyIcon, DetailSadIcon, DetailAmazeIcon;
    public UiText? DetailEmotionDescText;
    public UiButton? TaskDetailCloseBtn2;

    public SceneObject? GuidRoot;
    public UiRect? GuidHand;
    public SceneObject? TalkTrans;
    public UiText? TalkText;

    public SceneObject? FailWindow;
    public UiImage? HeadImg;
    public Screens.StarRating? StarRating;
    public UiText? TipText, WatchAdvText;
    public UiButton? OKBtn, WatchBtn;
    public UiImage? WatchBtnIcon;
    public Engine.Resources.Sprite? rewardIcon, replacedIcon;
    public bool grayMat;

    public SceneObject? ExitWindowRoot;
    public UiButton? ExitConfirmBtn, ExitCancelBtn, BackBtn;
    public SceneObject? ProgressTrans;

    /// <summary>Clip names: a decision's whoosh, a right and a wrong verdict, a résumé marker popping up.</summary>
    public string swipeSound = "", rightSound = "", wrongSound = "", markerSound = "";

    static AuditionGameManager? manager => AuditionGameManager.instance;

    protected override void OnCreate()
    {
        ResetScene();
        Wire(OKBtn, FailClose);
        Wire(WatchBtn, Watch);
        Wire(TaskDetailCloseBtn, () => CloseTask(TaskDetailTrans));
        Wire(TaskDetailCloseBtn2, () => CloseTask(TaskDetailTrans2));
        Wire(BackBtn, OpenExitWindow);
        Wire(ExitCancelBtn, ExitCancel);
        Wire(ExitConfirmBtn, ExitConfirm);
    }

    /// <summary>
    /// A button that is not set is skipped. The sound belongs to the click itself, so it also plays
    /// when Escape invokes the button.
    /// </summary>
    static void Wire(UiButton? button, Action action) => button?.onClick.AddListener(() =>
    {
        ScreenSounds.Play(ScreenSounds.Click);
        action();
    });

    /// <summary>Everything hidden, input off: the state of a fresh screen.</summary>
    public void ResetScene()
    {
        FailWindow?.SetActive(false);
        ProgressTrans?.SetActive(false);
        BackBtn?.owner.SetActive(false);
        SexRoot?.SetActive(false);
        AgeRoot?.SetActive(false);
        EmotionRoot?.SetActive(false);
        ResumeRoot?.SetActive(false);
        OverAge?.SetActive(false);
        UnderAge?.SetActive(false);
        EqualAge?.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            Resumes[i]?.SetActive(false);
            Ticks[i]?.SetActive(false);
            Forks[i]?.SetActive(false);
        }
        TaskDetailTrans?.SetActive(false);
        TaskDetailTrans2?.SetActive(false);
        ExitWindowRoot?.SetActive(false);
        GuidRoot?.SetActive(false);
        TalkTrans?.SetActive(false);
        // This alone makes OnFrame return before it reads the pointer; mCanSlide keeps its value.
        mCheck = false;
    }

    void FailClose()
    {
        VxAnalytics.LogEvent("Audition", "AdsActor", "Close");
        HideFailWindow();
        manager?.EndGame();
    }

    void Watch()
    {
        VxAnalytics.LogEvent("Audition", "AdsActor", "Show");
        // Readiness may have changed since the frame that enabled the button, so it is asked
        // again.
        if (!VideoReady()) return;
        void Rewarded()
        {
            // The reward arrives later, when the panel may already be gone.
            if (destroyed) return;
            HideFailWindow();
            manager?.GetAward();
            manager?.EndGame();
        }
        if (UserCategoryManager.instance is { } u) u.ShowRewardedVideoOrReplaced(Rewarded, null);
        else VxAds.ShowRewardedVideo(Rewarded, null);
    }

    /// <summary>
    /// The user category manager answers if there is one, since it may replace the video. Watch
    /// chooses in the same way, so the check and the showing use the same source.
    /// </summary>
    static bool VideoReady() => UserCategoryManager.instance is { } u ? u.IsRewardedVideoReadyOrReplacedReady() : VxAds.IsRewardedVideoReady();

    /// <summary>Input starts only once the player has read the task.</summary>
    void CloseTask(SceneObject? popup)
    {
        if (popup != null) PopOut(popup, () => popup.SetActive(false));
        mCheck = true;
        mCanSlide = true;
    }

    public void OpenExitWindow()
    {
        // Without a window the flag must stay down, as it would stop swipes with nothing on screen
        // to cancel. A second call while open would replay the pop.
        if (ExitWindowRoot == null || IsExitWindow) return;
        IsExitWindow = true;
        ExitWindowRoot.SetActive(true);
        PopIn(ExitWindowRoot);
    }

    void ExitCancel()
    {
        // Lowered before the animation, so swipes count again while the window is still shrinking.
        IsExitWindow = false;
        ScreenSounds.Play(PopupSounds.PopupClose);
        if (ExitWindowRoot is { } w) PopOut(w, () => w.SetActive(false));
    }

    void ExitConfirm()
    {
        IsExitWindow = false;
        if (ExitWindowRoot is { } w) PopOut(w, () => w.SetActive(false));
        TaskDetailTrans?.SetActive(false);
        HideFailWindow();
        mCheck = true;
        mCanSlide = true;
        manager?.EndGame();
    }

    /// <summary>A window pops by its frame, so its backdrop stays put.</summary>
    static SceneObject Frame(SceneObject o) => o.Find(Toolkit.Panels.PanelMotion.WindowName) ?? o;

    void PopIn(SceneObject window, float seconds = 0.3f)
    {
        var o = Frame(window);
        // An earlier pop is stopped first, or two tweens would write the same scale.
        Tweens.KillTweensOf(o.transform);
        o.transform.localScale = Vector3.Zero;
        Tweens.Scale(o.transform, 1, seconds).SetEase(Ease.OutBack).SetOwner(o);
    }

    /// <summary>
    /// Shrinks from whatever scale the frame has now; done runs at the end, so hiding the window
    /// does not cut the animation short.
    /// </summary>
    void PopOut(SceneObject window, Action done)
    {
        var o = Frame(window);
        Tweens.KillTweensOf(o.transform);
        Tweens.Scale(o.transform, 0, 0.3f).SetEase(Ease.InBack).SetOwner(o).OnComplete(done);
    }
}
