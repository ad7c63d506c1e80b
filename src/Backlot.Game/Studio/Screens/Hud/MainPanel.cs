using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The main HUD over the lot: the wallet, the sound switches and the buttons to the secondary screens. The buttons of
/// screens that the game does not have are left out of the template (null here): the HUD shows nothing that does
/// nothing. Until the first studio has shot <c>unlockCardGuide</c> films the collection button stays hidden and the
/// multiplier takes its place.
/// </summary>
public sealed partial class MainPanel : Singleton<MainPanel>
{
    public const string Panel_Mission = "TaskPanel";
    public const string Panel_StaffCollection = "StaffCollectionPanel";
    public const string Panel_Awards = "AwardsPanel";
    public const string Panel_Management = "ManagementPanel";
    public const string Panel_Invest = "InvestPanel";
    public const string TipOpen = "MainPanelTip_Open", TipClose = "MainPanelTip_Close";

    public BoolPersistentProperty? m_MissionTipPersistent;
    public UiButton? m_Task0Btn;
    public Sprite?[] taskButtonIcons = [];
    public UiButton? m_Task1Btn;
    public UiButton? m_StatisticsBtn;
    public UiButton? m_CollectionBtn;
    public UiButton? m_AwardBtn;
    public UiButton? m_InvestBtn;
    public UiButton? m_AuditionGameBtn;
    public UiButton? m_ManagementBtn;
    public SceneObject? m_MultipleProfitObj;
    public SceneObject? m_MissionTipObj;
    public Animator? m_MissionTipAnimator;
    public CanvasGroup? canvasGroup;
    public UiRect? collectionBtnPos;
    public UiRect? rewardGainMulButtonPos;

    Engine.Routines.Routine? layoutRoutine;

    static GuideStateManager? guides => GuideStateManager.instance;

    int firstStudioFilms => GameDataManager.instance?.FirstFilmStudioMovieCounts?.Value ?? 0;

    bool filmsUnlockCollection => firstStudioFilms >= (guides?.unlockCardGuide ?? 15);

    protected override void OnCreated()
    {
        m_MissionTipPersistent = new BoolPersistentProperty("MissionTipOnce", false, false);
        bool taught = guides?.guide6Finish?.Value ?? false;
        m_MultipleProfitObj?.SetActive(taught);
        m_Task0Btn?.owner.SetActive(taught);
        m_MissionTipObj?.SetActive(!m_MissionTipPersistent.Value && m_Task0Btn != null);
        m_InvestBtn?.owner.SetActive(false);
        guides?.guide6Finish?.AddObserver(OnGuide6Finish);
        BindButtons();
        if (!filmsUnlockCollection) HideAllBtn();
        if (Staffing.LotLinks.Screens(runtime) is Staffing.LotScreensLink link) link.showAllHudButtons ??= ShowAllBtn;
    }

    void OnGuide6Finish(bool value)
    {
        m_MultipleProfitObj?.SetActive(value);
        m_Task0Btn?.owner.SetActive(value);
        if (m_MissionTipObj == null || m_Task0Btn == null) return;
        m_MissionTipObj.SetActive(true);
        m_MissionTipAnimator?.Play(TipOpen);
    }

    Progression.Missions.MissionManager? watchedMissions;

    protected override void OnFirstFrame()
    {
        layoutRoutine = StartRoutine(Layout());
        watchedMissions = missions;
        if (watchedMissions == null) return;
        watchedMissions.iconCanComplete.AddObserver(RefreshTaskButtonIcon);
        RefreshTaskButtonIcon(watchedMissions.iconCanComplete.Value);
    }

    protected override void OnRemoved()
    {
        guides?.guide6Finish?.RemoveObserver(OnGuide6Finish);
        if (watchedMissions is { destroyed: false } m) m.iconCanComplete.RemoveObserver(RefreshTaskButtonIcon);
    }

    /// <summary>Fades the whole HUD; its buttons stay where they are and still take the pointer.</summary>
    public void Active(bool active)
    {
        if (canvasGroup != null) canvasGroup.alpha = active ? 1 : 0;
    }

    /// <summary>
    /// The reduced layout: no collection button, the multiplier in its place. The hidden button is laid out now, with
    /// the holder that the bar folds away with it, so the film that unlocks it lays out nothing new.
    /// </summary>
    public void HideAllBtn()
    {
        m_CollectionBtn?.owner.SetActive(false);
        if (m_CollectionBtn?.owner.parent?.GetComponent<UiRect>() is { } holder) UiLayout.Prime(holder);
        Place(collectionBtnPos);
    }

    public void ShowAllBtn()
    {
        StopRoutine(layoutRoutine);
        layoutRoutine = null;
        m_CollectionBtn?.owner.SetActive(true);
        if (m_MultipleProfitObj?.GetComponent<UiRect>() is not { } r || rewardGainMulButtonPos == null) return;
        var to = rewardGainMulButtonPos.anchoredPosition;
        movingMultiplier = r;
        Tweens.Value(r.anchoredPosition.X, to.X, 0.5f, moveX ??= MoveX, owner).SetEase(Ease.InOutSine);
        Tweens.Value(r.anchoredPosition.Y, to.Y, 0.5f, moveY ??= MoveY, owner).SetEase(Ease.InOutSine);
    }

    // The multiplier's slide to its place, with steps made once: the unlock comes in the middle of play.
    UiRect? movingMultiplier;
    Action<float>? moveX, moveY;

    void MoveX(float x)
    {
        if (movingMultiplier != null) movingMultiplier.anchoredPosition = movingMultiplier.anchoredPosition with { X = x };
    }

    void MoveY(float y)
    {
        if (movingMultiplier != null) movingMultiplier.anchoredPosition = movingMultiplier.anchoredPosition with { Y = y };
    }

    void Place(UiRect? at)
    {
        if (at != null && m_MultipleProfitObj?.GetComponent<UiRect>() is { } r) r.anchoredPosition = at.anchoredPosition;
    }

    /// <summary>For 3 s from the start the chosen layout is applied after every frame, against anything that moves it.</summary>
    IEnumerator<object?> Layout()
    {
        bool reduced = !filmsUnlockCollection;
        double end = runtime.Clock.time + 3;
        while (runtime.Clock.time < end)
        {
            m_CollectionBtn?.owner.SetActive(!reduced);
            Place(reduced ? collectionBtnPos : rewardGainMulButtonPos);
            yield return Engine.Routines.Wait.EndOfFrame;
        }
        layoutRoutine = null;
    }

    /// <summary>The task button's picture by the task state: 0 nothing to claim, 1 a task to claim.</summary>
    public UiImage? taskButtonImage;

    public void RefreshTaskButtonIcon(int type)
    {
        var image = taskButtonImage ?? m_Task0Btn?.GetComponent<UiImage>();
        if (image != null && type >= 0 && type < taskButtonIcons.Length) image.sprite = taskButtonIcons[type];
    }
}
