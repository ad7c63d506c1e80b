using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>
/// The festival's button on the main screen. It appears once the first studio has shot <c>unlockwallGuide</c> films
/// (and no audition or panel is in the way), and then stays. It counts down to the next festival, or calls with a red
/// dot while a nomination waits to be seen or the ceremony is due. After the last festival it stays, with no countdown,
/// while a trophy's diamonds are still unclaimed on the wall.
/// </summary>
public sealed class WallOfFameButtonArea : Singleton<WallOfFameButtonArea>
{
    public const string ScaleParameter = "Scale";

    public UiButton? wallOfFameButton;

    /// <summary>What is shown and hidden with the button: its holder on the HUD, or the button itself.</summary>
    public SceneObject? shownObject;
    public bool canrefresh;
    public float refreshInfoInterval = 0.5f;
    public float nextRefreshInfo;
    public UiText? wallOfFameInfoText;
    public Animator? animator;
    public SceneObject? redDot;
    public UiImage? icon;
    public Sprite? wallOfFameSpr, rewardSpr;

    Core.Persistence.IntPersistentProperty? watchedFilms;

    protected override void OnCreated() => wallOfFameButton?.onClick.AddListener(OnClick);

    protected override void OnFirstFrame()
    {
        watchedFilms = GameDataManager.instance?.FirstFilmStudioMovieCounts;
        watchedFilms?.AddObserver(OnFilmCount);
        CheckCanRefresh();
        Refresh();
    }

    protected override void OnRemoved()
    {
        watchedFilms?.RemoveObserver(OnFilmCount);
    }

    void OnFilmCount(int _) => CheckCanRefresh();

    void OnClick()
    {
        Studio.Screens.ScreenSounds.Play(Studio.Screens.ScreenSounds.Click);
        MovieRecordNomineeManager.instance?.OnClickedWallOfFameButton();
        if (GuideStateManager.instance is { } guides) guides.guide9Hint2Click = true;
    }

    /// <summary>Turns on for good once enough films are shot and nothing stands in the way.</summary>
    public void CheckCanRefresh()
    {
        if (canrefresh) return;
        int films = GameDataManager.instance?.FirstFilmStudioMovieCounts?.Value ?? 0;
        int needed = GuideStateManager.instance?.unlockwallGuide ?? 45;
        bool auditionIdle = AuditionGameManager.instance is not { } audition || audition.State == EAuditionGameState.Disable;
        canrefresh = films >= needed && auditionIdle && Panel.top == null;
    }

    protected override void OnFrame()
    {
        nextRefreshInfo -= (float)runtime.Clock.deltaTime;
        if (nextRefreshInfo > 0) return;
        nextRefreshInfo = refreshInfoInterval;
        CheckCanRefresh();
        Refresh();
    }

    public void Refresh()
    {
        var cycle = MovieRecordNomineeManager.instance;
        bool festivalsLeft = (cycle?.nextRewardType?.Value ?? -1) >= 0;
        bool unclaimed = WallOfFameRecordManager.instance?.HasUnclaimedTrophy() ?? false;
        bool shown = canrefresh && cycle != null && (festivalsLeft || unclaimed);
        // The button itself follows too, so that whoever asks whether it is active gets the same answer.
        if (wallOfFameButton != null && wallOfFameButton.owner.activeSelf != shown) wallOfFameButton.owner.SetActive(shown);
        if (shownObject != null && shownObject.activeSelf != shown) shownObject.SetActive(shown);
        if (!shown) return;
        bool calling = cycle!.isNomineeWaiting || cycle.isCeremonyDue;
        bool counting = !calling && festivalsLeft;
        string text = cycle.isNomineeWaiting ? Localization.GetText("HonorIconTip2")
            : cycle.isCeremonyDue ? Localization.GetText("HonorIconTip4")
            : "";
        if (!festivalsLeft) calling = unclaimed;
        if (icon != null) icon.sprite = calling ? rewardSpr : wallOfFameSpr;
        redDot?.SetActive(calling);
        animator?.SetBool(ScaleParameter, calling);
        if (wallOfFameInfoText == null) return;
        if (counting)
        {
            // The countdown is written into kept characters twice a second: it makes no text as it runs.
            int n = MovieNomineePanel.Clock(cycle.remainRewardTime, clock);
            wallOfFameInfoText.SetText(clock.AsSpan(0, n));
            wallOfFameInfoText.owner.SetActive(n > 0);
            return;
        }
        wallOfFameInfoText.text = text;
        wallOfFameInfoText.owner.SetActive(text.Length > 0);
    }

    readonly char[] clock = new char[16];
}
