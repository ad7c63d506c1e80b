using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Films;

/// <summary>
/// "FilmDetailPanel": one running release in full, followed live: the premiere with its rating bar and three critics,
/// the premiere takings, then the weekly run with its bars, total, weeks left, ratings and a small talking cinema.
/// It is bound to one release at a time and closes when that release ends.
/// </summary>
public sealed partial class FilmDetailPanel : Panel
{
    public UiText? FilmNameText;
    public UiButton? CloseBtn;
    public SceneObject? PremiereStage, FollowStage, PremiereProgressGO, PremiereMoneyGO;
    public ProgressBarController? PremiereProgressSlider;
    public UiText? PremiereProgressText, PremiereMoneyText;
    public FilmMediaComment? MediaComment01, MediaComment02, MediaComment03;
    public UiText? RemainTimeText, TotalProfitText, CurWeekProfitText, MediaRatingText, AudienceRatingText;
    public AnalogCinema? AnalogCinema;
    public FilmDetailBarChat? FilmBarChat;
    public ParticleEmitter? PremiereOverVFX;
    public FilmDisplayItem? mDisplayItem;
    bool closing;

    FilmMediaComment?[] comments => [MediaComment01, MediaComment02, MediaComment03];

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton ??= CloseBtn;
        CloseBtn?.onClick.AddListener(OnClickClose);
        if (Guides.GuideStateManager.instance is { } guide) guide.closeFilmDetaiWindows.Value = true;
    }

    /// <summary>Shows a release; one shown before is let go first, so it no longer writes into or closes this panel.</summary>
    public void ShowDetail(FilmDisplayItem displayItem)
    {
        Unbind();
        closing = false;
        PlaySound("ui_open_popup");
        mDisplayItem = displayItem;
        var window = owner.Find(PanelMotion.WindowName) ?? owner;
        window.transform.localScale = Vector3.One;
        Tweens.Scale(window.transform, new Vector3(1.1f), 0.25f).OnComplete(() => Tweens.Scale(window.transform, Vector3.One, 0.25f));
        foreach (var c in comments) c?.owner.SetActive(false);
        FilmBarChat?.Reset();
        FilmBarChat?.Fit(displayItem.Weeks);
        displayItem.onStateChange += OnItemStateChange;
        displayItem.onMediaComment += OnMediaComment;
        displayItem.onNewWeek += OnNewWeek;
        displayItem.onWeekEnd += OnWeekEnd;
        displayItem.onWeekAnimEnd += OnWeekAnimEnd;
        displayItem.OnPremiereOver += OnPremiereOver;
        if (FilmNameText != null) FilmNameText.text = FilmTitles.Current(displayItem.FilmName);
        LoadState(displayItem);
        AnalogCinema?.Init(displayItem.AudiStar);
    }

    void Unbind()
    {
        if (mDisplayItem is not { } item) return;
        item.onStateChange -= OnItemStateChange;
        item.onMediaComment -= OnMediaComment;
        item.onNewWeek -= OnNewWeek;
        item.onWeekEnd -= OnWeekEnd;
        item.onWeekAnimEnd -= OnWeekAnimEnd;
        item.OnPremiereOver -= OnPremiereOver;
        mDisplayItem = null;
    }

    void OnClickClose()
    {
        if (mDisplayItem is { Closed: false } item)
        {
            item.Closed = true;
            Core.Analytics.VxAnalytics.LogEvent("BoxOffice", "Details", "Close");
        }
        Close();
    }

    /// <summary>However the panel is closed, its effects run once and the release is let go.</summary>
    protected override void OnClose()
    {
        base.OnClose();
        if (closing) return;
        closing = true;
        PlaySound("ui_button_click");
        Unbind();
        if (Guides.GuideStateManager.instance is { } guide)
        {
            guide.firstStartGuide5.Value = true;
            guide.guide4Hint4Click = guide.guide4Hint5Click = true;
        }
        Studio.Screens.FullScreenPanels.Closed();
    }

    protected override void OnRemoved()
    {
        Unbind();
        base.OnRemoved();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mDisplayItem is not { } item) return;
        if (item.State == EFilmDisplayState.Premiere)
        {
            if (PremiereProgressSlider != null) PremiereProgressSlider.progress = item.MediaSliderProgress;
            SetPercent(PremiereProgressText, item.MediaProgress, ref premierePercent);
        }
        else if (item.State == EFilmDisplayState.Follow)
        {
            FilmBarChat?.SetCurItemProgress(item.CurSliderValue);
            SetPercent(AudienceRatingText, item.AudienceProgress, ref audiencePercent);
            SetPercent(MediaRatingText, (float)(item.MediaScore * 0.01), ref mediaPercent);
        }
    }

    int premierePercent = -1, audiencePercent = -1, mediaPercent = -1;

    /// <summary>Written only when the whole percent changes.</summary>
    static void SetPercent(UiText? text, float fraction, ref int shown)
    {
        int percent = (int)(fraction * 100);
        if (text == null || percent == shown) return;
        shown = percent;
        text.text = percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Whole coins as digits, never with an exponent, however large.</summary>
    public static string Plain(double amount) => Math.Truncate(amount).ToString("0", CultureInfo.InvariantCulture);
}
