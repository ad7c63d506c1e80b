using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Films;

/// <summary>
/// One release on the strip. It advances its release every frame and pays it: the premiere share with 20 coins as
/// the premiere takings begin, each week's share with 5 coins as that week's bar fills. The release list is saved
/// in the frame of each payment, so a payment and its record land together.
/// </summary>
public sealed partial class ThumbnaiItem : Component, IPointerClick
{
    public const int PremiereCoins = 20, WeekCoins = 5;

    public SceneObject? PremiereStageGO, FollowStageGO, ProgressGO, MoneyGO;
    public ProgressBarController? MediaEvaSlider;
    public UiText? MediaEvaText, PremiereProfitText, FollowProfitText, FilmNameText;
    public FilmBarChat? FilmBarChat;
    public UiRect? PremiereEffectPoint, FollowEffectPoint;
    public ParticleEmitter? PremiereOverVFX;
    public FilmDisplayItem? mDisplayItem;
    int shownPercent = -1;

    public void Init(FilmDisplayItem item)
    {
        FilmBarChat?.Fit(item.Weeks);
        Bind(item);
        item.State = EFilmDisplayState.Premiere;
        if (AutoOpensDetail()) FilmDisplayPanel.ShowDetail(item);
    }

    public void Load(FilmDisplayItem item)
    {
        FilmBarChat?.Fit(item.Weeks);
        mDisplayItem = item;
        if (FilmNameText != null) FilmNameText.text = FilmTitles.Current(item.FilmName);
        switch (item.State)
        {
            case EFilmDisplayState.Premiere: ShowPremiere(); break;
            case EFilmDisplayState.PremiereProfit:
                Show(PremiereStageGO, true);
                Show(FollowStageGO, false);
                Show(ProgressGO, false);
                ShowMoney(item);
                break;
            case EFilmDisplayState.Follow:
                Show(PremiereStageGO, false);
                Show(FollowStageGO, true);
                Show(FollowProfitText?.owner, false);
                for (int week = 0; week <= item.CurWeek; week++) FilmBarChat?.LoadItem(item.GetWeekSliderValue(week));
                break;
        }
        Bind(item);
    }

    void Bind(FilmDisplayItem item)
    {
        Unbind();
        mDisplayItem = item;
        item.onStateChange += stateChanged ??= OnItemStateChange;
        item.onNewWeek += newWeek ??= OnNewWeek;
        item.onWeekAnimEnd += weekAnimEnded ??= OnWeekAnimEnd;
        item.OnPremiereOver += premiereOver ??= OnPremiereOver;
    }

    void Unbind()
    {
        if (mDisplayItem is not { } item) return;
        item.onStateChange -= stateChanged;
        item.onNewWeek -= newWeek;
        item.onWeekAnimEnd -= weekAnimEnded;
        item.OnPremiereOver -= premiereOver;
    }

    // The card follows release after release: its handlers are made once.
    Action<EFilmDisplayState>? stateChanged;
    Action<int>? newWeek, weekAnimEnded;
    Action? premiereOver;

    protected override void OnRemoved() => Unbind();

    /// <summary>
    /// Puts a card that showed an ended release back as the template made it, for the next release: no bars, no
    /// takings, every stage at rest, nothing left of the old film.
    /// </summary>
    public void Clear()
    {
        Unbind();
        mDisplayItem = null;
        shownPercent = -1;
        Tweens.KillTweensOf(owner, complete: true);
        foreach (var stage in (ReadOnlySpan<SceneObject?>)[PremiereStageGO, FollowStageGO, ProgressGO, MoneyGO, FollowProfitText?.owner])
        {
            if (stage == null) continue;
            Tweens.KillTweensOf(stage, complete: true);
            Tweens.KillTweensOf(stage.transform, complete: true);
            Tweens.KillTweensOf(stage.Rect(), complete: true);
            stage.transform.localScale = System.Numerics.Vector3.One;
        }
        if (MediaEvaSlider != null) MediaEvaSlider.progress = 0;
        if (MediaEvaText != null) MediaEvaText.text = PercentTexts.Tight(0);
        if (PremiereProfitText != null) PremiereProfitText.text = "";
        if (FollowProfitText != null) FollowProfitText.text = "";
        if (FilmNameText != null) FilmNameText.text = "";
        PremiereOverVFX?.Stop();
        FilmBarChat?.Clear();
    }

    static bool AutoOpensDetail()
    {
        var scripts = Studio.Cycle.PhotostudioScriptManager.instance;
        var guide = Guides.GuideStateManager.instance;
        return scripts != null && guide != null && UnlockedStudios() == 1 && scripts.GetMovieCount(1) <= guide.maxFilmDetail;
    }

    static int UnlockedStudios()
    {
        var data = Studio.Cycle.PhotoStudioItemDataManager.instance;
        if (data == null) return 0;
        int count = 0;
        // The sound stages only: the lounge, the cleaning yard and the workshops are areas, not studios.
        foreach (var config in data.studioConfigs)
            if (data.GetConfigData(config.configName) is Shell.Tables.StudioConfig && data.IsStudioUnlocked(config.configName)) count++;
        return count;
    }

    void OnNewWeek(int week) => FilmBarChat?.AddItem();

    void OnItemStateChange(EFilmDisplayState state)
    {
        switch (state)
        {
            case EFilmDisplayState.Premiere: EnterPremiere(); break;
            case EFilmDisplayState.PremiereProfit: EnterPremiereProfit(); break;
            case EFilmDisplayState.Follow: EnterFollow(); break;
            case EFilmDisplayState.End: EnterEnd(); break;
        }
        FilmDisplayManager.instance?.SaveData();
    }

    public void OnPointerClick(PointerEvent e) => ShowDetail();

    public void ShowDetail()
    {
        if (mDisplayItem == null) return;
        if (!mDisplayItem.Clicked)
        {
            mDisplayItem.Clicked = true;
            VxAnalytics.LogEvent("BoxOffice", "Thumbnail", "Click");
        }
        FilmDisplayPanel.ShowDetail(mDisplayItem);
    }

    protected override void OnFrame()
    {
        if (mDisplayItem is not { } item) return;
        item.OnUpdate();
        if (item.State == EFilmDisplayState.Follow) FilmBarChat?.SetCurItemProgress(item.CurSliderValue);
        else if (item.State == EFilmDisplayState.Premiere)
        {
            if (MediaEvaSlider != null) MediaEvaSlider.progress = item.MediaSliderProgress;
            int percent = (int)(item.MediaProgress * 100);
            // Written only when it changes: a steady frame allocates nothing.
            if (MediaEvaText != null && percent != shownPercent) MediaEvaText.text = PercentTexts.Tight(percent);
            shownPercent = percent;
        }
    }

    static void Show(SceneObject? o, bool on) => o?.SetActive(on);

    static void PlaySound(string sound) => AudioManager.instance?.PlaySound(sound, 1);

    /// <summary>The strip's canvas is on: effects and the premiere money show only then.</summary>
    bool CanvasShown() => owner.parent?.parent?.GetComponent<UiCanvas>() is { enabled: true, destroyed: false };

    /// <summary>
    /// The strip is drawn and no dialog is open over it, not even a film's detail: coins thrown from under the dim
    /// would fly over the dialog.
    /// </summary>
    bool InSight()
    {
        if (!CanvasShown() || FilmDisplayPanel.instance is not { } strip) return false;
        var root = strip.owner.GetComponent<UiRect>();
        if (strip.owner.GetComponent<UiCanvas>() is { enabled: false } || UiTree.InheritedAlpha(root) <= 0.01f) return false;
        return Panel.top == null;
    }
}
