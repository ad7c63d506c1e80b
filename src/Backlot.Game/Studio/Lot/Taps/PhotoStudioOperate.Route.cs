using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

public sealed partial class PhotoStudioOperate
{
    public const string StudioOne = "Scenes1Studio1Config";

    void Route(Ray ray) => Answer(layer => Hit(ray, layer, out var hit) ? hit.volume.owner : null, WillAnswerClick());

    /// <summary>A tap on a mark over the lot, answered as a tap on the object it marks, through the same gates.</summary>
    public void AnswerMarkOf(SceneObject marked) => Answer(layer => marked.layer == layer ? marked : null, true);

    /// <summary>
    /// One action per tap, in order: sponsor, main building, script spot, area. A refused one falls through.
    /// <paramref name="hitOn"/> gives the object a tap reaches on a layer, if any.
    /// </summary>
    void Answer(Func<int, SceneObject?> hitOn, bool tap)
    {
        var g = guide;
        if (hitOn(sponsorBuffHinterLayer) != null && tap)
        {
            sponsorBuffHinter?.OnClickedHinter();
            return;
        }
        if (hitOn(mainBuildLayer) != null && tap && (g == null || g.Guide4Finish || !g.UpDirGuideFinish))
        {
            screens.Open("ManagementPanel");
            return;
        }
        if (CameraMoverAndZoomer.instance is { } mover && !mover.AllowCurrentFollowOverride())
        {
            Log.Error("正在移动镜头, 不通过点击移动镜头到摄影棚, 不响应摄影棚点击ui逻辑");
            return;
        }
        if (hitOn(scriptResponserLayer) is { } spot && tap && ScriptGate(g) &&
            spot.GetComponentInParent<PhotostudioScriptResponser>() is { } responser)
        {
            OpenScript(responser.photostudioId);
            return;
        }
        if (hitOn(photoStudioLayer) is not { } areaHit || !tap || g is { UnlockPhotoStudioGuideFinish: false }) return;
        if (g != null && !(g.guide3Hint2Click || !g.UpDirGuideFinish || g.Guide3Finish)) return;
        if (PhotoStudioCollider.AreaOf(areaHit) is { } area) TapArea(area, areaHit, g);
    }

    static bool ScriptGate(ITutorialFlags? g) =>
        g == null || (g.UnlockPhotoStudioGuideFinish && g.UpDirGuideFinish &&
                      (!g.guide7Finish || g.guide8Hint2Click || !g.guide8Hint1Click) &&
                      (!g.Guide5 || g.guide6Hint0_5Click || g.guide6Finish));

    void OpenScript(int photostudioId)
    {
        var cycle = LotLinks.Cycle(runtime);
        var unlock = PhotoStudioUnlockController.instance;
        int min = cycle?.photostudioMinId ?? 1;
        int seq = photostudioId - min;
        var area = unlock != null && seq >= 0 && seq < unlock.photoStudios.Length ? unlock.photoStudios[seq] : null;
        if (area is not { isActiveAndEnabled: true })
        {
            Log.Error("摄影棚没解锁:" + seq.ToString(CultureInfo.InvariantCulture));
            return;
        }
        bool director = cycle != null && cycle.GetCurrentDiractorId(photostudioId) != 0;
        VxAnalytics.LogEvent("ScriptPanel", director ? "Director" : "NoDirector", "ScenesOpen");
        screens.OpenScriptPanel(photostudioId);
    }

    /// <summary>
    /// The camera glides to the area; then, unless a tutorial or the lock says no, its panel opens, and the glide
    /// keeps the area in sight above it. A locked area is hidden, and its camera point with it when the point lies
    /// inside: the glide then goes to the plot that was hit.
    /// </summary>
    void TapArea(ISceneArea area, SceneObject hit, ITutorialFlags? g)
    {
        var point = area.cameraMoveTo is { owner.activeInHierarchy: true } p ? p : hit.transform;
        string? configName = Format(area.photoStudioConfigFormater, area.clickId);
        bool gated = g != null && ((g.UnlockPhotoStudioGuideFinish && !g.UpDirGuideFinish && configName != StudioOne) ||
                                   (g.Guide3Finish && !g.guideFollowDirectorDialog2Click) ||
                                   (g.guideRestRoomFinish && !g.guide6Finish && configName != StudioOne));
        string unlockName = configName + ".UnlockMoneyRequired";
        bool locked = ObservableProperty<double>.IsRegistered(unlockName) && ObservableProperty<double>.GetValue(unlockName) <= 0;
        bool opens = !gated && !string.IsNullOrEmpty(configName) && !locked;
        var mover = CameraMoverAndZoomer.instance;
        mover?.FollowTargetoffset(point, 2, opens ? mover.GroundShiftAbove(panelViewShift, area.clickId) : default, 2, 1, true);
        if (gated) return;
        if (string.IsNullOrEmpty(configName))
        {
            Log.Warning("未知 photostudio:" + area.clickId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (locked) return;
        screens.OpenStudioPanel(Format(area.photoStudioConfigFormater, area.photoStudioId) ?? configName, area.clickId);
    }

    static string? Format(string? format, int id) =>
        string.IsNullOrEmpty(format) ? null : string.Format(CultureInfo.InvariantCulture, format, id);
}
