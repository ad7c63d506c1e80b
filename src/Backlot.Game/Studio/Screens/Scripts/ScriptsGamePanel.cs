using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// "ScriptsGamePanel": one studio's script, with a free change while free changes remain, else a diamond change that
/// draws a better script. While it shows a studio that studio's director does not pick a script. However the panel
/// closes, a waiting change runs first, the proposed script is set and the director's countdown resumes.
/// </summary>
public sealed partial class ScriptsGamePanel : Panel, IScriptPanelView
{
    public const string Name = "ScriptsGamePanel";
    /// <summary>A tag's text key is this followed by the tag named in the script table.</summary>
    public const string TagKeyPrefix = "FilmTag";

    public int photostudioId;
    public int pendingScriptId;
    public int diamondChangeScriptPrice = 20;
    public bool canClose = true;
    public float slideCenterToleftTime = 0.25f;
    public float slideRightToCenterTime = 0.25f;
    public UiText? scriptNameText, valueText, tag1Text, tag2Text, tag3Text, qualityText, bestScriptText;
    public Color valueTextHigh = new(0.2f, 0.6f, 0.3f), valueTextLow = new(0.85f, 0.33f, 0.29f);
    public List<int> qualitys = [];
    public List<Color> qualityColors = [];
    public UiButton? freeChangeScriptButton, adChangeScriptButton;
    public UiText? freeChangeScriptButtonText;
    public UiImage? adChangeScriptDiamondIcon;
    public UiText? adChangeScriptDiamondPriceText, adChangeScriptButtonText, adChangeScriptBestText;
    public UiRect? closeButtonPos, closeButtonPosCenter;
    public UiRect? innerPanel, leftPos, rightPos, centerPos;
    public Animator? labelAnim;

    /// <summary>A change paid for or chosen that runs when the slide-out ends; at most one waits.</summary>
    Action? waitingChange;
    bool resumed;

    int IScriptPanelView.photostudioId => photostudioId;

    static PhotostudioScriptManager? scripts => PhotostudioScriptManager.instance;

    string key => PhotostudioStatesManager.instance is { } s && photostudioId >= 1
        && s.photostudioCurrentDiractorIds[s.PhotostudioIdToPhotostdioSeq(photostudioId)] != 0 ? "Director" : "NoDirector";

    public int GetCurrentShowingPhotostudioId() => photostudioId;

    public void SetPhotostudioId(int id)
    {
        photostudioId = id;
        if (scripts is { } s && s.photostudioCurrentScriptIds[id - 1].Value <= 0) GeneratePendingScript();
        RefreshScriptInfo();
        RefreshChangeScripButton();
        labelAnim?.SetBool("Open", true);
        PhotostudioStatesManager.instance?.StopDiractorChangeScrip(id);
        resumed = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlaySound("ui_open_popup");
        closeButton?.onClick.AddListener(OnClickedCloseButton);
        freeChangeScriptButton?.onClick.AddListener(OnClickedFreeChangeScriptButton);
        adChangeScriptButton?.onClick.AddListener(OnClickedAdChangeScriptButton);
        if (GuideStateManager.instance is { } guide) guide.guide3Hint2Click = true;
        canClose = true;
    }

    void GeneratePendingScript()
    {
        if (scripts == null) return;
        pendingScriptId = scripts.GetRandomScriptIdNotRecorede(photostudioId);
    }

    public void OnClickedCloseButton()
    {
        if (!canClose) return;
        VxAnalytics.LogEvent("ScriptPanel", key, "Close");
        if (GuideStateManager.instance is { } guide) guide.guide3Hint4Click = true;
        Close();
    }

    /// <summary>Every way of closing: the waiting change, the proposed script set, the countdown resumed.</summary>
    protected override void OnClose()
    {
        base.OnClose();
        FinishOnClose();
    }

    protected override void OnRemoved()
    {
        FinishOnClose();
        base.OnRemoved();
    }

    void FinishOnClose()
    {
        if (resumed || photostudioId < 1) return;
        resumed = true;
        RunWaitingChange();
        TrySetPendingScriptToCurrent();
        PhotostudioStatesManager.instance?.ResumeDiractorChangeScript(photostudioId);
    }

    void TrySetPendingScriptToCurrent()
    {
        if (scripts is not { } s || pendingScriptId <= 0 || s.photostudioCurrentScriptIds[photostudioId - 1].Value > 0) return;
        s.SetScript(photostudioId, pendingScriptId);
        pendingScriptId = 0;
    }

    void RunWaitingChange()
    {
        var change = waitingChange;
        waitingChange = null;
        change?.Invoke();
    }

    static string Format(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    static void LogNoScript(int id) => Log.Error("无选中剧本, 摄影棚: " + id);
}
